/*
 * Checks how a singleton base class finds, creates, replaces and forgets its instance. Reading
 * Instance triggers the lookup, and the attribute on the class decides whether the instance is
 * made on a new object, cloned from a resource or expected in the scene. The nested classes at the
 * end cover these cases, and some count their awakenings. Instance is static, so each test opens a
 * TestGame before it touches a singleton.
 */
using Nursery.Game.Framework.Common;
using Nursery.Platform.Objects;
using Nursery.Tests.Support;

namespace Nursery.Tests.Game.Framework.Common;

public class SingletonTests
{
    [Fact]
    public void Without_an_attribute_the_instance_is_made_on_a_new_object_silently()
    {
        using var game = new TestGame();

        var first = PlainSingleton.Instance;

        Assert.NotNull(first);
        Assert.Equal("PlainSingleton Singleton", first.SceneObject.Name);
        Assert.Same(first, PlainSingleton.Instance);
        Assert.Equal(1, first.Awakes);
        Assert.Empty(game.LogSink.Entries);
    }

    [Fact]
    public void A_resource_singleton_is_cloned_from_its_template_once()
    {
        using var game = new TestGame();
        var template = SceneObject.CreateTemplate("Handler").AddComponent<ResourceSingleton>();
        template.Value = 7;
        // The path has to match the one in the attribute of ResourceSingleton, because that is
        // where the first read looks for the template.
        game.Engine.Resources.Register("Singletons/ResourceSingleton", template.SceneObject);

        var instance = ResourceSingleton.Instance;

        Assert.NotNull(instance);
        Assert.NotSame(template, instance);
        Assert.Equal(7, instance.Value);
        Assert.Same(game.Scene, instance.SceneObject.Scene);
        Assert.Same(instance, ResourceSingleton.Instance);
        // Only the clone may wake up; the template remains a source to copy from.
        Assert.Equal(0, template.Awakes);
        Assert.Empty(game.LogSink.Entries);
    }

    /// <summary>
    /// The classes are private, so the public test data passes their names and Read turns each name
    /// back into a class.
    /// </summary>
    public static TheoryData<string, string> Failures => new()
    {
        {
            nameof(SceneSingleton),
            "Cannot find an object with a SceneSingleton.  Please add one to the scene."
        },
        {
            nameof(EmptyPathSingleton),
            "SingletonAttribute.resourcesLoadPath is not a valid Resources location in EmptyPathSingleton"
        },
        {
            nameof(MissingTemplateSingleton),
            "Failed to load template with MissingTemplateSingleton component attached to it from folder Resources/Singletons/Nowhere.  Please add a template with the component to that location, or update the location."
        },
    };

    [Theory]
    [MemberData(nameof(Failures))]
    public void A_failed_creation_logs_an_error_and_yields_none_until_a_later_read_retries(string singleton, string error)
    {
        using var game = new TestGame();

        // The second read must try again and log the same error once more, which shows that a
        // failure is not remembered.
        Assert.Null(Read(singleton));
        Assert.Null(Read(singleton));

        Assert.Equal([error, error], game.Errors);
        // Two entries in total means that nothing besides the two errors was logged.
        Assert.Equal(2, game.LogSink.Entries.Count);
    }

    [Fact]
    public void A_scene_singleton_is_found_in_the_scene_being_built_and_kept_when_it_wakes()
    {
        using var game = new TestGame();
        SceneSingleton? found = null;
        SceneSingleton? placed = null;
        game.Engine.Scenes.Register("Room", scene =>
        {
            placed = scene.CreateObject("Texts").AddComponent<SceneSingleton>();
            // The read happens while the scene is still being built, so the component is found
            // before the load has finished. When it wakes later it must recognise itself as the
            // instance and not remove itself as a duplicate.
            found = SceneSingleton.Instance;
        });

        game.LoadScene("Room");

        Assert.NotNull(placed);
        Assert.Same(placed, found);
        Assert.True(placed.IsAlive);
        Assert.Same(placed, SceneSingleton.Instance);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_second_component_removes_its_object_after_its_own_set_up_has_run()
    {
        using var game = new TestGame();
        var first = game.Add<SceneSingleton>("First");
        var second = game.Add<SceneSingleton>("Second");

        // The duplicate's object is gone only after a frame, whereas its OnAwake has already run
        // once by then. Set-up code in a duplicate therefore does take effect.
        game.Frame();

        Assert.Same(first, SceneSingleton.Instance);
        Assert.Equal(1, first.Awakes);
        Assert.Equal(1, second.Awakes);
        Assert.False(second.SceneObject.IsAlive);
        Assert.True(first.IsAlive);
    }

    [Fact]
    public void Replacing_the_instance_is_refused_unless_the_class_allows_it()
    {
        using var game = new TestGame();
        var scene = game.Add<SceneSingleton>("Placed");
        var plain = PlainSingleton.Instance;
        var kept = KeptSingleton.Instance;

        var spare = game.CreateObject("Spare");
        // An inactive object keeps its components from waking, so the spares are not treated as
        // duplicates before they are assigned.
        spare.SetActive(false);
        var replacement = spare.AddComponent<KeptSingleton>();

        // Three assignments, three outcomes: the first is refused by the attribute, the second
        // because the class has no attribute, and the third is accepted. That is why two errors
        // are expected.
        SceneSingleton.Instance = spare.AddComponent<SceneSingleton>();
        PlainSingleton.Instance = null;
        KeptSingleton.Instance = replacement;

        Assert.Same(scene, SceneSingleton.Instance);
        Assert.Same(plain, PlainSingleton.Instance);
        Assert.NotSame(kept, replacement);
        Assert.Same(replacement, KeptSingleton.Instance);
        Assert.Equal(
            [
                "SceneSingleton is not allowed to set instances.  Please set the allowSetInstace flag to true to enable this feature.",
                "Cannot find Singleton attribute on PlainSingleton",
            ],
            game.Errors);
    }

    [Fact]
    public void A_singleton_that_is_not_destroyed_on_load_outlives_the_scene_and_refuses_newcomers()
    {
        using var game = new TestGame();
        var kept = KeptSingleton.Instance;
        var plain = PlainSingleton.Instance;
        KeptSingleton? newcomer = null;
        // The next scene brings its own KeptSingleton, which has to give way to the one that
        // survived the load. PlainSingleton has no attribute and goes down with its scene.
        game.Engine.Scenes.Register("Next", scene => newcomer = scene.CreateObject("Newcomer").AddComponent<KeptSingleton>());

        game.LoadScene("Next");
        game.Frame();

        Assert.NotNull(kept);
        Assert.True(kept.IsAlive);
        Assert.Same(kept, KeptSingleton.Instance);
        Assert.False(newcomer!.SceneObject.IsAlive);
        Assert.False(plain!.IsAlive);
        // Exists only reports and creates nothing, whereas reading Instance here would make a new
        // one.
        Assert.False(PlainSingleton.Exists);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Destroying_the_instance_forgets_it_and_the_next_read_makes_another(bool wholeObject)
    {
        using var game = new TestGame();
        var first = PlainSingleton.Instance!;
        var holder = first.SceneObject;

        PlainSingleton.DestroyInstance(wholeObject);
        // The instance is forgotten at once, before the frame in which the component is actually
        // destroyed.
        Assert.False(PlainSingleton.Exists);
        game.Frame();

        // With wholeObject true the holder is destroyed too; with false it stays alive and loses
        // just the component.
        Assert.Equal(!wholeObject, holder.IsAlive);
        Assert.False(first.IsAlive);
        var second = PlainSingleton.Instance;
        Assert.NotNull(second);
        Assert.NotSame(first, second);
    }

    [Fact]
    public void A_gone_instance_that_cannot_be_found_again_yields_none_rather_than_the_dead_one()
    {
        using var game = new TestGame();
        var first = game.Add<SceneSingleton>("Texts");
        Assert.Same(first, SceneSingleton.Instance);

        SceneObject.Destroy(first.SceneObject);
        game.Frame();

        // The first read cached the instance, so this checks that a destroyed one is dropped and
        // searched for again, which here ends in an error and null.
        Assert.Null(SceneSingleton.Instance);
        Assert.False(SceneSingleton.Exists);
        Assert.Equal(["Cannot find an object with a SceneSingleton.  Please add one to the scene."], game.Errors);
    }

    [Fact]
    public void Persist_across_scenes_keeps_its_object_through_a_load()
    {
        using var game = new TestGame();
        var keeper = game.Add<PersistAcrossScenes>("Music");
        var other = game.CreateObject("Other");
        game.Engine.Scenes.Register("Next", static _ => { });

        game.LoadScene("Next");

        Assert.True(keeper.IsAlive);
        // The unmarked object shows that the load really does destroy the old scene, so the
        // keeper's survival is due to its component.
        Assert.False(other.IsAlive);
    }

    /// <summary>
    /// Instance is a static member of each class, so a name can only reach it through an explicit
    /// case. A new entry in Failures needs one here too, or the read throws.
    /// </summary>
    private static ISingleton? Read(string singleton) => singleton switch
    {
        nameof(SceneSingleton) => SceneSingleton.Instance,
        nameof(EmptyPathSingleton) => EmptyPathSingleton.Instance,
        nameof(MissingTemplateSingleton) => MissingTemplateSingleton.Instance,
        _ => throw new ArgumentOutOfRangeException(nameof(singleton)),
    };

    /// <summary>
    /// Has no attribute, which makes it the case for default behaviour: created on demand, lost
    /// with its scene and closed to replacement.
    /// </summary>
    private sealed class PlainSingleton : Singleton<PlainSingleton>
    {
        public int Awakes { get; private set; }

        protected override void OnAwake() => Awakes++;
    }

    [Singleton(SingletonAttribute.Type.ExistsInScene, true, "", false)]
    private sealed class SceneSingleton : Singleton<SceneSingleton>
    {
        public int Awakes { get; private set; }

        protected override void OnAwake() => Awakes++;
    }

    [Singleton(SingletonAttribute.Type.LoadedFromResources, true, "Singletons/ResourceSingleton", false)]
    private sealed class ResourceSingleton : Singleton<ResourceSingleton>
    {
        public int Value { get; set; }

        public int Awakes { get; private set; }

        protected override void OnAwake() => Awakes++;
    }

    [Singleton(SingletonAttribute.Type.LoadedFromResources, true, "", false)]
    private sealed class EmptyPathSingleton : Singleton<EmptyPathSingleton>
    {
    }

    [Singleton(SingletonAttribute.Type.LoadedFromResources, true, "Singletons/Nowhere", false)]
    private sealed class MissingTemplateSingleton : Singleton<MissingTemplateSingleton>
    {
    }

    /// <summary>
    /// Differs from the other attributed classes in both flags. The tests rely on it to outlive a
    /// scene load and to accept a replacement instance.
    /// </summary>
    [Singleton(SingletonAttribute.Type.CreateOnNewSceneObject, false, "", true)]
    private sealed class KeptSingleton : Singleton<KeptSingleton>
    {
    }
}
