namespace Nursery.Game.Framework.Events.Typed;

/// <summary>An event channel that carries a text (a sound name, a scene name).</summary>
public class StringGameEvent : GameEvent1<string>
{
    public override string arg0label => "v";
}
