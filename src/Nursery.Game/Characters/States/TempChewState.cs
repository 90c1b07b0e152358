using Nursery.Platform.Logging;

namespace Nursery.Game.Characters.States;

/// <summary>The timed chewing state; notes each start in the log.</summary>
public class TempChewState : TimedLogicState
{
    protected override void OnEnable() => Log.Info("enable", this);
}
