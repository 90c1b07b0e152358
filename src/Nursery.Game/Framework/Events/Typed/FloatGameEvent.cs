namespace Nursery.Game.Framework.Events.Typed;

/// <summary>An event channel that carries a number (a volume, a fill level, a speed).</summary>
public class FloatGameEvent : GameEvent1<float>
{
    public override string arg0label => "v";
}
