using Nursery.Game.Framework.Events;

namespace Nursery.Game.Shell.States;

/// <summary>Asks for a change to another state of the game.</summary>
public class StateGameEvent : GameEvent1<StateIDAsset>
{
    public override string arg0label => "state";
}
