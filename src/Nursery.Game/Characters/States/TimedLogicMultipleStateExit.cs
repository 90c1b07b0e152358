using Nursery.Platform.Logging;

namespace Nursery.Game.Characters.States;

/// <summary>A timed state whose way out is picked among several by response lists.</summary>
public class TimedLogicMultipleStateExit : TimedLogicState
{
    private List<LogicState> _possibleNextStates = [];

    public List<LogicState> PossibleNextStates
    {
        get => _possibleNextStates;
        set => _possibleNextStates = value;
    }

    /// <summary>Makes the exit at <paramref name="index"/> the next state; an index outside the list is an error and changes nothing.</summary>
    public void ChangeNextState(int index)
    {
        if (index < 0 || index >= _possibleNextStates.Count)
        {
            Log.Error("Invalid timed logic multiple state exit index", this);
            return;
        }

        NextState = _possibleNextStates[index];
    }
}
