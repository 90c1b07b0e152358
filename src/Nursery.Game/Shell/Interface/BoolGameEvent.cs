using Nursery.Game.Framework.Events;

namespace Nursery.Game.Shell.Interface;

/// <summary>An interface switch turned on or off (a toggle, a panel shown).</summary>
public class BoolGameEvent : GameEvent1<bool>
{
    public override string arg0label => "value";
}
