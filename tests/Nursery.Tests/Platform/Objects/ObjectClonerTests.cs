/*
 * Checks what becomes of a component's fields when its object tree is cloned, how templates differ
 * from their clones, and how response lists treat a destroyed target. Wired carries the kinds of
 * field under test, and Recorder shows through its Tag and Journal which instance was really
 * called.
 */
using Nursery.Platform.Assets;
using Nursery.Platform.Objects;
using Nursery.Platform.Responses;
using Nursery.Tests.Support;

namespace Nursery.Tests.Platform.Objects;

public class ObjectClonerTests
{
    [Fact]
    public void Cloning_remaps_references_inside_the_tree_and_keeps_those_outside()
    {
        using var game = new TestGame();
        var outside = game.Add<Recorder>("Outside");
        var asset = SharedAsset.Create<NoteAsset>("Note");
        var template = SceneObject.CreateTemplate("Template");
        var child = new SceneObject("Child", template);
        var target = child.AddComponent<Recorder>();
        var wired = template.AddComponent<Wired>();
        wired.Inside = target;
        wired.Outside = outside;
        wired.Asset = asset;
        // One list mixes both cases, so whether to remap has to be decided element by element.
        wired.Many = [target, outside];
        wired.Record = new WiredRecord { Target = target, Count = 3 };
        wired.Table = new Dictionary<string, int> { ["kept"] = 1 };
        // The lambda captures nothing and gets its target as an argument, so the copied response
        // can be pointed at the copied Recorder.
        wired.Responses.Add(target, static r => r.Tag = "called");

        var copy = SceneObject.Instantiate(template).GetComponent<Wired>()!;
        var copiedTarget = copy.SceneObject.Find("Child")!.GetComponent<Recorder>()!;

        Assert.NotSame(target, copiedTarget);
        Assert.Same(copiedTarget, copy.Inside);
        Assert.Same(outside, copy.Outside);
        Assert.Same(asset, copy.Asset);
        Assert.Equal<Component>([copiedTarget, outside], copy.Many);
        Assert.NotSame(wired.Many, copy.Many);
        Assert.Same(copiedTarget, copy.Record!.Target);
        Assert.Equal(3, copy.Record.Count);
        // The dictionary's content isn't carried over; the copy has the empty table from its
        // initializer.
        Assert.Empty(copy.Table);

        copy.Responses.Invoke();
        Assert.Equal("called", copiedTarget.Tag);
        Assert.Equal("R", target.Tag);
    }

    [Fact]
    public void Templates_never_run_and_their_clones_do()
    {
        using var game = new TestGame();
        var template = SceneObject.CreateTemplate("Template");
        var recorder = template.AddComponent<Recorder>();
        game.Frames(2);
        Assert.Empty(recorder.Journal);
        Assert.Equal(string.Empty, template.Scene.Name);

        // Given a component, Instantiate clones its object and returns the matching component of
        // the clone. Awake and OnEnable have run by the time it returns.
        var clone = SceneObject.Instantiate(recorder);
        Assert.Equal(["R.Awake", "R.OnEnable"], clone.Journal);
        Assert.Equal("Test", clone.SceneObject.Scene.Name);
        Assert.Empty(recorder.Journal);
    }

    [Fact]
    public void A_destroyed_target_is_passed_over_by_a_response_list()
    {
        using var game = new TestGame();
        var gone = game.Add<Recorder>("Gone");
        var stays = game.Add<Recorder>("Stays");
        var list = new ResponseList<string>();
        list.Add(gone, static (r, tag) => r.Tag = tag);
        list.Add(stays, static (r, tag) => r.Tag = tag);
        SceneObject.Destroy(gone.SceneObject);
        // Destruction takes effect with the frame, so the list is invoked only after it.
        game.Frame();

        list.Invoke("hit");
        Assert.Equal("R", gone.Tag);
        Assert.Equal("hit", stays.Tag);
    }

    public sealed class NoteAsset : SharedAsset
    {
    }

    /// <summary>
    /// Neither a component nor an asset: the cloner has to go into the record to remap the
    /// reference it holds.
    /// </summary>
    [Serializable]
    public sealed class WiredRecord
    {
        public Component? Target;
        public int Count;
    }

    public sealed class Wired : Component
    {
        public Component? Inside;
        public Component? Outside;
        public NoteAsset? Asset;
        public List<Component> Many = [];
        public WiredRecord? Record;
        public Dictionary<string, int> Table = [];
        public readonly ResponseList Responses = new();
    }
}
