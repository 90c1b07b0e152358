namespace Nursery.Game.Framework.Events.Typed;

/// <summary>An event channel that carries a yes-or-no value (a toggle turned on, a panel shown).</summary>
public class BoolGameEvent : GameEvent1<bool>
{
    public override string arg0label => "v";
}
