using Nursery.Game.Framework.Events;

namespace Nursery.Game.Shell.States;

/// <summary>The request for another screen: raised with the state the game should go to.</summary>
public class StateGameEvent : GameEvent1<StateIDAsset>
{
    public override string arg0label => "state";
}
