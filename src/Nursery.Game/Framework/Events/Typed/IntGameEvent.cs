namespace Nursery.Game.Framework.Events.Typed;

/// <summary>An event channel that carries a whole number (a count, an index, a chosen option).</summary>
public class IntGameEvent : GameEvent1<int>
{
    public override string arg0label => "v";
}
