/*
 * Checks how an actor drives its plugins: feeding them data, initialising them, updating them each
 * frame, and adding or removing them while running. Nearly every expectation is an ordered list of
 * journal entries, written by the actor, its plugins and its event listeners. BuildActor returns
 * an inactive actor whose plugins share the test's journal, so a test can change settings first
 * and then activate it. Plugins added later through AddPlugin keep a journal of their own.
 */
using Nursery.Game.Framework.Actor;
using Nursery.Platform.Objects;
using Nursery.Tests.Support;

namespace Nursery.Tests.Game.Framework.Actor;

public class GameActorTests
{
    /// <summary>
    /// The test framework creates a new instance of the class for each test case, so each case
    /// starts with an empty journal.
    /// </summary>
    private readonly List<string> _journal = [];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_enabling_feeds_the_plugins_in_order_and_initialises_them_only_with_auto_init(bool autoInit)
    {
        using var game = new TestGame();
        var (actor, _) = BuildActor(game, autoInit, "P1", "P2");
        Action<GameActor> enabled = a => _journal.Add($"Enabled({a.Name})");
        Action<GameActor> disabled = a => _journal.Add($"Disabled({a.Name})");
        // These events are static and outlive the test's game, so the finally block must remove
        // the handlers; otherwise actors in later tests would still write to this journal.
        GameActor.OnGameActorEnabled += enabled;
        GameActor.OnGameActorDisabled += disabled;
        try
        {
            actor.SceneObject.SetActive(true);
            actor.SceneObject.SetActive(false);
            actor.SceneObject.SetActive(true);
        }
        finally
        {
            GameActor.OnGameActorEnabled -= enabled;
            GameActor.OnGameActorDisabled -= disabled;
        }

        // With auto init each plugin is initialised and announced before the next one is touched,
        // and the closing announcement comes once after them. Without it these six entries are
        // missing, so an enabling writes four entries instead of ten.
        string[] init = autoInit
            ? ["Actor.OnInit", "P1.Init", "Initialized(P1)", "P2.Init", "Initialized(P2)", "AllInitialized"]
            : [];
        string[] enabling = ["Enabled(Mother)", "P1.OnSetData(Mother)", "P2.OnSetData(Mother)", .. init, "Actor.HandleOnEnable"];
        // The second enabling must repeat the whole sequence, including the data feed and, with
        // auto init, the initialisation.
        Assert.Equal([.. enabling, "Disabled(Mother)", "Actor.HandleOnDisable", .. enabling], _journal);
    }

    [Fact]
    public void Frames_and_physics_steps_run_only_live_plugins_that_asked_for_it_then_the_actor_hook()
    {
        using var game = new TestGame();
        var (actor, plugins) = BuildActor(game, autoInit: false, "NoUpdate", "NoPhysics", "Off", "Hidden", "Both");
        plugins[0].DoUpdate = false;
        plugins[1].DoPhysicsUpdate = false;
        plugins[2].Enabled = false;
        plugins[3].SceneObject.SetActive(false);
        actor.SceneObject.SetActive(true);
        // This frame and the clearing discard the entries from enabling, so the journal below
        // holds a single frame.
        game.Frame();
        _journal.Clear();

        // One frame long enough for exactly one physics step.
        game.Frame(game.Engine.Time.FixedDeltaTime);

        // Physics comes before the update, and each pass ends with the actor's own hook. Off and
        // Hidden appear in neither pass, as one is disabled and the other sits on an inactive
        // object.
        Assert.Equal(
            ["NoUpdate.Physics", "Both.Physics", "Actor.OnPhysicsUpdate", "NoPhysics.Update", "Both.Update", "Actor.OnUpdate"],
            _journal);
    }

    [Fact]
    public void A_plugin_taken_off_the_list_during_the_frame_makes_the_next_one_wait_a_frame()
    {
        using var game = new TestGame();
        var (actor, plugins) = BuildActor(game, autoInit: false, "A", "B");
        // A leaves the list during its own update. B therefore gets no turn in the first frame and
        // is updated in the second, while the actor's hook runs in both.
        plugins[0].OnPluginUpdate = p => p.GameActor!.UnregisterPlugin(p);
        actor.SceneObject.SetActive(true);
        _journal.Clear();

        game.Frame();
        game.Frame();

        // Physics entries are filtered out so that the result does not depend on how many physics
        // steps the frames contain.
        Assert.Equal(["A.Update", "Actor.OnUpdate", "B.Update", "Actor.OnUpdate"], _journal.Where(static e => !e.Contains("Physics", StringComparison.Ordinal)));
    }

    [Fact]
    public void Added_plugins_are_fed_and_initialised_at_once_and_can_be_found_and_removed()
    {
        using var game = new TestGame();
        var (actor, _) = BuildActor(game, autoInit: false, "P1");
        actor.SceneObject.SetActive(true);
        _journal.Clear();

        var added = actor.AddPlugin<OtherJournalPlugin>();

        Assert.Same(actor, added.GameActor);
        Assert.Same(actor.SceneObject, added.SceneObject);
        // The new plugin was given neither a tag nor the shared journal, so it writes to its own
        // under the default tag P. It is initialised even though auto init is off.
        Assert.Equal(["P.OnSetData(Mother)", "P.Init"], added.Journal);
        // The announcement carries the name Mother because the component sits on the actor's own
        // object.
        Assert.Equal(["Initialized(Mother)"], _journal);
        Assert.True(actor.HasPlugin<OtherJournalPlugin>());
        Assert.True(actor.HasPlugin(added));
        // OtherJournalPlugin is also a JournalPlugin, so both plugins match this lookup and the
        // first in the list is returned.
        Assert.Same(actor.GameActorPlugins[0], actor.GetPlugin<JournalPlugin>());
        Assert.Same(added, actor.GetPlugin<OtherJournalPlugin>());

        Assert.True(actor.RemovePlugin<OtherJournalPlugin>());
        Assert.False(actor.RemovePlugin<OtherJournalPlugin>());
        // The frame lets the destruction finish. Just the component goes, since its object belongs
        // to the actor.
        game.Frame();
        Assert.False(added.IsAlive);
        Assert.True(actor.SceneObject.IsAlive);
        Assert.Single(actor.GameActorPlugins);
    }

    [Fact]
    public void A_plugin_that_adds_a_plugin_while_being_initialised_leaves_every_plugin_initialised_once()
    {
        using var game = new TestGame();
        var (actor, plugins) = BuildActor(game, autoInit: true, "Hunger", "Mood");
        OtherJournalPlugin? added = null;
        // Adding happens inside Hunger's Init, while the actor is still working through its
        // plugins. The null check limits it to one addition even if Init were called again.
        plugins[0].OnPluginInit = p => added ??= p.GameActor!.AddPlugin<OtherJournalPlugin>();

        actor.SceneObject.SetActive(true);

        Assert.Equal(["P.OnSetData(Mother)", "P.Init"], added!.Journal);
        Assert.Equal(["Hunger.Init", "Mood.Init"], _journal.Where(static e => e.EndsWith(".Init", StringComparison.Ordinal)));
        // The added plugin is announced first because AddPlugin completes before Hunger's Init has
        // returned.
        Assert.Equal(["Initialized(Mother)", "Initialized(Hunger)", "Initialized(Mood)", "AllInitialized"], _journal.Where(static e => e.StartsWith("Init", StringComparison.Ordinal) || e == "AllInitialized"));
        Assert.Equal(3, actor.GameActorPlugins.Count);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_plugin_added_from_a_template_lives_on_its_own_copy_that_removal_destroys()
    {
        using var game = new TestGame();
        var (actor, _) = BuildActor(game, autoInit: false);
        actor.SceneObject.SetActive(true);
        var template = SceneObject.CreateTemplate("Sleepiness").AddComponent<OtherJournalPlugin>();
        template.Tag = "Template";
        // Before the addition the template is not recognised; afterwards the same question is
        // answered with yes, although the actor holds the copy and not the template.
        Assert.False(actor.HasPlugin(template));
        _journal.Clear();

        var added = actor.AddPlugin(template);

        Assert.NotSame(template, added);
        Assert.Null(added.SceneObject.Parent);
        Assert.Same(actor, added.GameActor);
        Assert.Equal(["Template.OnSetData(Mother)", "Template.Init"], added.Journal);
        Assert.Equal(["Initialized(Sleepiness(Clone))"], _journal);
        Assert.True(actor.HasPlugin(template));

        Assert.True(actor.RemovePlugin<OtherJournalPlugin>());
        game.Frame();
        Assert.False(added.SceneObject.IsAlive);
        Assert.False(actor.HasPlugin(template));
    }

    /// <summary>
    /// Returns the actor still inactive, with one child object per tag, named after it, so that the
    /// tag and the announced name agree.
    /// </summary>
    private (JournalActor Actor, List<JournalPlugin> Plugins) BuildActor(TestGame game, bool autoInit, params string[] tags)
    {
        var root = game.CreateObject("Mother");
        root.SetActive(false);
        var actor = root.AddComponent<JournalActor>();
        actor.Journal = _journal;
        actor.AutoInit = autoInit;
        actor.OnInitializedPlugin.Add(_journal, static (j, _, p) => j.Add($"Initialized({p.Name})"));
        actor.OnInitializedPlugins.Add(_journal, static (j, _) => j.Add("AllInitialized"));
        var plugins = new List<JournalPlugin>();
        foreach (var tag in tags)
        {
            var plugin = new SceneObject(tag, root).AddComponent<JournalPlugin>();
            plugin.Journal = _journal;
            plugin.Tag = tag;
            plugins.Add(plugin);
            // Plugins go straight into the list rather than through AddPlugin, which would feed
            // and initialise them at once and hide what enabling does.
            actor.GameActorPlugins.Add(plugin);
        }

        return (actor, plugins);
    }
}
