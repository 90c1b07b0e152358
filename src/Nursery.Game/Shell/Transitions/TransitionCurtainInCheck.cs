using Nursery.Game.Shell.States;
using Nursery.Platform.Objects;
using Nursery.Platform.Responses;

namespace Nursery.Game.Shell.Transitions;

/// <summary>
/// Brings a room's curtain in when the player asks for one of the listed states, so the change of
/// room happens behind it.
/// </summary>
public sealed class TransitionCurtainInCheck : Component
{
    /// <summary>The states whose request brings the curtain in.</summary>
    public List<StateIDAsset> statesWithCurtainIn = [];

    private readonly StateGameEventHandle _stateChangeEvt = new();
    private readonly ResponseList _curtainInEvt = new();
    private readonly Action<StateIDAsset> _check;

    public TransitionCurtainInCheck() => _check = Check;

    /// <summary>The state event it follows.</summary>
    public StateGameEventHandle StateChangeEvt => _stateChangeEvt;

    /// <summary>Called when a listed state is asked for; wired to the curtain's slide in.</summary>
    public ResponseList CurtainInEvt => _curtainInEvt;

    protected override void OnEnable() => _stateChangeEvt.AddEventListener(_check);

    protected override void OnDisable() => _stateChangeEvt.RemoveEventListener(_check);

    private void Check(StateIDAsset state)
    {
        if (statesWithCurtainIn.Contains(state))
        {
            _curtainInEvt.Invoke();
        }
    }
}
