using Nursery.Game.Framework.Actor;

namespace Nursery.Tests.Game.Framework.Actor;

/// <summary>A plugin that writes what its actor asks of it into a shared journal.</summary>
public class JournalPlugin : GameActorPluginBase
{
    public List<string> Journal { get; set; } = [];

    public string Tag { get; set; } = "P";

    public Action<JournalPlugin>? OnPluginUpdate { get; set; }

    public Action<JournalPlugin>? OnPluginInit { get; set; }

    public override void Init()
    {
        Journal.Add($"{Tag}.Init");
        OnPluginInit?.Invoke(this);
    }

    public override void PluginUpdate()
    {
        Journal.Add($"{Tag}.Update");
        OnPluginUpdate?.Invoke(this);
    }

    public override void PluginPhysicsUpdate() => Journal.Add($"{Tag}.Physics");

    protected override void OnSetData() => Journal.Add($"{Tag}.OnSetData({GameActor?.Name})");
}

/// <summary>A second plugin class, to tell plugins apart by class.</summary>
public sealed class OtherJournalPlugin : JournalPlugin
{
}

/// <summary>An actor that writes its own hooks into the same journal as its plugins.</summary>
public sealed class JournalActor : GameActor
{
    public List<string> Journal { get; set; } = [];

    protected override void HandleOnEnable() => Journal.Add("Actor.HandleOnEnable");

    protected override void HandleOnDisable() => Journal.Add("Actor.HandleOnDisable");

    protected override void OnInit() => Journal.Add("Actor.OnInit");

    protected override void OnUpdate() => Journal.Add("Actor.OnUpdate");

    protected override void OnPhysicsUpdate() => Journal.Add("Actor.OnPhysicsUpdate");
}
