/*
 * Raises part and body property events at character plugins and checks the ratios they store, the
 * messages they log or the object they scale. Most tests build a PropertyRig on the shared
 * TestGame, take a plugin from it, fill in its records, and only then call rig.Start and raise
 * events through rig.Part or rig.Body. Those helpers default to the dirt property and the first
 * baby, so a call naming Fever or Other checks the plugin's filtering.
 */
using System.Numerics;
using Nursery.Game.Characters.Identity;
using Nursery.Game.Characters.Plugins;
using Nursery.Game.DragAndDrop.Tools;
using Nursery.Platform.Assets;
using Nursery.Platform.Logging;
using Nursery.Tests.Support;

namespace Nursery.Tests.Game.Characters.Plugins;

public sealed class PropertyPluginTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Part_values_reach_every_record_of_the_part_and_body_values_every_record()
    {
        var rig = new PropertyRig(_game);
        var plugin = rig.PartPlugin<PropertyPartsPlugin<PartData>>();
        var face = new PartData { babyPart = rig.Face };
        var faceAgain = new PartData { babyPart = rig.Face };
        var belly = new PartData { babyPart = rig.Belly, ratio = 0.3f };
        plugin.Parts.AddRange([face, faceAgain, belly]);
        rig.Start();

        // Of these four events only the first may land: Hair has no record here, the third names
        // the other character and the fourth another property. Both Face records therefore end at
        // 0.7 and Belly keeps its 0.3.
        rig.Part(0.7f, rig.Face);
        rig.Part(5f, rig.Hair);
        rig.Part(0.9f, rig.Face, who: rig.Other);
        rig.Part(0.9f, rig.Face, property: rig.Fever);

        Assert.Equal([0.7f, 0.7f, 0.3f], plugin.Parts.Select(p => p.ratio));

        // A body value replaces the part values and is stored above one without clamping.
        rig.Body(1.5f);
        Assert.Equal([1.5f, 1.5f, 1.5f], plugin.Parts.Select(p => p.ratio));
    }

    [Fact]
    public void A_body_plugin_keeps_the_last_value_of_its_own_property_and_character()
    {
        var rig = new PropertyRig(_game);
        var plugin = rig.BodyPlugin<PropertyBodyPlugin>(rig.Fever);
        rig.Start();

        rig.Body(0.4f, rig.Fever);
        rig.Body(0.9f, rig.Dirt);
        rig.Body(0.8f, rig.Fever, rig.Other);

        Assert.Equal(0.4f, plugin.Ratio);
        rig.Baby.Root.SetActive(false);
        rig.Body(0.1f, rig.Fever);
        Assert.Equal(0.4f, plugin.Ratio);
    }

    [Fact]
    public void A_handler_a_plugin_does_not_take_over_notes_the_event()
    {
        var rig = new PropertyRig(_game);
        rig.PartPlugin<SilentPlugin>();
        rig.Start();

        rig.Part(1f, rig.Face);
        rig.Body(1f);

        Assert.Equal(2, _game.LogSink.Messages(LogLevel.Info).Count(m => m == "received multipart evt"));
    }

    [Fact]
    public void A_plugin_on_an_actor_that_is_no_character_takes_nothing_and_says_so_once()
    {
        var rig = new PropertyRig(_game);
        var host = _game.CreateObject("Prop");
        // The host stays inactive until the property, event handle and registration are in place,
        // so activation finds a fully set-up plugin.
        host.SetActive(false);
        var actor = host.AddComponent<Nursery.Game.Framework.Actor.GameActor>();
        var plugin = host.AddComponent<PropertyBodyPlugin>();
        plugin.BabyPropertyAsset = rig.Dirt;
        plugin.OnSetPropertyEvt = new Nursery.Game.Characters.Events.BabyPropertyGameEventHandle { Event = rig.BodyEvent };
        actor.RegisterPlugin(plugin);
        host.SetActive(true);

        rig.Body(0.5f);
        rig.Body(0.5f);

        Assert.Equal(0f, plugin.Ratio);
        Assert.Single(_game.Errors, m => m.Contains("not a character", StringComparison.Ordinal));
    }

    [Fact]
    public void An_object_grows_to_its_maximum_once_then_resets_or_vanishes()
    {
        var rig = new PropertyRig(_game);
        var plugin = rig.BodyPlugin<PropertyPartScalePlugin>();
        var bubble = _game.CreateObject("Bubble").Transform;
        bubble.LocalScale = new Vector3(0.9f);
        var finished = SharedAsset.Create<ToolActionGameEvent>("PropertyTest.BubbleDone");
        var raised = 0;
        var handle = new ToolActionGameEventHandle { Event = finished };
        Action<ToolIDAsset?, Nursery.Game.DragAndDrop.Core.DragAndDropTarget?, bool> count = (_, _, _) => raised++;
        handle.AddEventListener(count);
        var caller = _game.Add<ToolActionGameEventCaller>();
        caller.Event = finished;
        plugin.ScaleData = new ScaleData { scaleObject = bubble, maxScale = Vector3.One, onFinishScaleEvent = caller };
        rig.Start();

        // The step is added whole, so 0.9 + 0.5 gives 1.4, past the maximum of 1. The second event
        // finds the object already beyond it and adds nothing.
        rig.Body(0.5f);
        Assert.Equal(1.4f, bubble.LocalScale.X, 5);
        rig.Body(0.5f);
        Assert.Equal(1.4f, bubble.LocalScale.X, 5);
        Assert.Equal(1, raised);

        // Here -1 puts the scale at one and -2 at zero. Growth then restarts from zero, so 0.25 is
        // the new scale and no second finish is raised.
        rig.Body(-1f);
        Assert.Equal(Vector3.One, bubble.LocalScale);
        rig.Body(-2f);
        Assert.Equal(Vector3.Zero, bubble.LocalScale);
        rig.Body(0.25f);
        Assert.Equal(0.25f, bubble.LocalScale.Y, 5);
        Assert.Equal(1, raised);
        handle.RemoveEventListener(count);
    }

    /// <summary>
    /// Overrides nothing, so both events reach the base class handlers, which log the message
    /// counted above.
    /// </summary>
    private sealed class SilentPlugin : PropertyPartBasePlugin;
}
