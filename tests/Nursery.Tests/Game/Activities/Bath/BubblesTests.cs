/*
 * Builds a skeleton whose foam is the alpha of one slot per spot, 0 for clear and 1 for foamed,
 * and lets real pointer drags change it. A dragged tool reports its position through the shared
 * position event; the sponge's handler and the shower's handler both listen there and act on the
 * points within their radius. Each handler's onFoamChanged then makes BathRinse check whether the
 * baby is covered or clean. The tests read the slots through AllFoam and the order of notices
 * through _heard.
 */
using System.Numerics;
using Nursery.Game.Activities.Bath;
using Nursery.Game.Characters.ToolPosition;
using Nursery.Game.DragAndDrop.Sources;
using Nursery.Game.DragAndDrop.Tools;
using Nursery.Platform.Assets;
using Nursery.Platform.Objects;
using Nursery.Platform.Skeletons;
using Nursery.Tests.Game.DragAndDrop;
using Nursery.Tests.Support;

namespace Nursery.Tests.Game.Activities.Bath;

/// <summary>
/// A baby in the bath with four foam spots, three in a row along her middle and one high on her
/// head, and a bare bone without a foam slot; the soapy sponge and the shower are carried over her
/// with the pointer. Without a camera, canvas (960, 540) is world (0, 0), 100 canvas units a unit.
/// </summary>
public sealed class BubblesTests : IDisposable
{
    /// <summary>
    /// On the canvas the row stands at x 960, 1060 and 1160 with y 540, and the head at (960, 840).
    /// AllFoam gives its values in this order.
    /// </summary>
    private static readonly (string Bone, float X, float Y)[] Spots = [("foam_a", 0f, 0f), ("foam_b", 1f, 0f), ("foam_c", 2f, 0f), ("foam_head", 0f, 3f)];

    private readonly TestGame _game = new();
    private readonly DragRoom _room;
    private readonly ToolPositionGameEvent _position = SharedAsset.Create<ToolPositionGameEvent>("BubblesTest.Position");
    private readonly ToolIDAsset _sponge = SharedAsset.Create<ToolIDAsset>("SoapSponge");
    private readonly ToolIDAsset _shower = SharedAsset.Create<ToolIDAsset>("Shower");
    private readonly SkeletonRenderer _baby;
    private readonly BathRinse _rinse;
    private readonly List<string> _heard = [];

    public BubblesTests()
    {
        _room = new DragRoom(_game);
        var data = new SkeletonData { Name = "BathBaby" };
        data.AddBone("root");
        // Stands exactly where foam_b does, so a tool that reaches foam_b reaches this bone too
        // and must cope with its having no slot.
        data.AddBone("bare", "root").X = 1f;
        foreach (var (bone, x, y) in Spots)
        {
            var b = data.AddBone(bone, "root");
            b.X = x;
            b.Y = y;
            // White with alpha 0: the foam is there from the start but cannot be seen.
            data.AddSlot(bone + "_slot", bone).Color = new Nursery.Platform.Graphics.Color(1f, 1f, 1f, 0f);
        }

        var babyObject = _game.CreateObject("Baby");
        _baby = babyObject.AddComponent<SkeletonRenderer>();
        _baby.SkeletonData = data;

        var on = Handler<BubblesOnHandler>(_sponge, "bare");
        var off = Handler<BubblesOffHandler>(_shower, "bare");
        _rinse = babyObject.AddComponent<BathRinse>();
        _rinse.Foam = on;
        _rinse.onCovered.Add(_heard, static h => h.Add("covered"));
        _rinse.onClean.Add(_heard, static h => h.Add("clean"));
        on.onFoamChanged.Add(_heard, static h => h.Add("soap"));
        off.onFoamChanged.Add(_heard, static h => h.Add("pop"));
        // Added after the listeners that write "soap" and "pop", so that "covered" and "clean"
        // land behind the change that caused them. The tests rely on this when they read the last
        // entry.
        on.onFoamChanged.Add(_rinse, static r => r.Check());
        off.onFoamChanged.Add(_rinse, static r => r.Check());
        Tool("Sponge", _sponge, 300f);
        Tool("Shower", _shower, 400f);
    }

    public void Dispose() => _game.Dispose();

    private float Foam(string bone) => _baby.Skeleton!.FindSlot(bone + "_slot")!.Color.A;

    private float[] AllFoam() => [.. Spots.Select(s => Foam(s.Bone))];

    /// <summary>A handler of one tool with a point on every foam spot and one on the bare bone, reaching half a unit.</summary>
    private T Handler<T>(ToolIDAsset tool, string bare)
        where T : BubblesHandler, new()
    {
        var obj = _game.CreateObject(typeof(T).Name);
        // Kept inactive until its fields and points are filled in, so that the handler does not
        // wake up half set.
        obj.SetActive(false);
        var handler = obj.AddComponent<T>();
        handler.BroadcastToolEvt = new ToolPositionGameEventHandle { Event = _position };
        handler.ToolID = tool;
        handler.SkeletonRenderer = _baby;
        handler.radius = 0.5f;
        foreach (var (name, x, y) in Spots.Append((bare, 1f, 0f)))
        {
            // The point carries its bone's name; apart from its place, nothing else here ties it
            // to the bone.
            var point = new SceneObject(name, obj);
            point.Transform.LocalPosition = new Vector3(x, y, 0f);
            handler.allColliders.Add(point.Transform);
        }

        obj.SetActive(true);
        return handler;
    }

    private void Tool(string name, ToolIDAsset id, float x)
    {
        var source = _room.Source<DragAndDropSimpleSource>(name, x, 100f);
        var notifier = source.SceneObject.AddComponent<ToolDragPositionNotifier>();
        notifier.BroadcastToolEvt = _position;
        notifier.ToolId = id;
        // The carried object is followed, not the source, which keeps its place in the tray.
        notifier.ToolObject = source.Object!.Transform;
        // Positions are to be reported only between the start and the end of a drag.
        source.OnDragStartedEvt.Add(notifier, static (n, _) => n.SetDragging(true));
        source.OnDragEndedEvt.Add(notifier, static (n, _) => n.SetDragging(false));
    }

    /// <summary>Carries a tool from its place in the tray to (x0, y), along to (x1, y), and lets go.</summary>
    private void Sweep(float trayX, float x0, float x1, float y = 540f)
    {
        // The long stretch takes 30 frames. From 860 to 1260 that is about 13 canvas units a
        // frame, or 0.13 world units, well under the reach of 0.5, so no spot is jumped over.
        _room.Pointer.Press(new Vector2(trayX, 100f)).MoveTo(new Vector2(x0, y), 8).MoveTo(new Vector2(x1, y), 30).Release();
        _game.Frames(2);
    }

    [Fact]
    public void The_sponge_foams_exactly_the_spots_within_its_reach_where_it_passes()
    {
        Sweep(300f, 860f, 1260f);

        // The sweep runs from world x -1 to 3 at height 0, and the head is 3 units above it.
        Assert.Equal([1f, 1f, 1f, 0f], AllFoam());
        // Four, although the handler has five points: the one on the bare bone does not count.
        Assert.Equal(4, _rinse.Foam!.SpotCount);
    }

    [Fact]
    public void The_shower_rinses_only_where_it_passes_and_passing_twice_is_harmless()
    {
        Sweep(300f, 860f, 1260f);
        // Goes to canvas (960, 840), the spot on the head, so that all four are foamed before the
        // shower comes.
        Sweep(300f, 960f, 960f, 840f);
        Sweep(400f, 1060f, 1060f);
        Sweep(400f, 1060f, 1060f);

        Assert.Equal([1f, 0f, 1f, 1f], AllFoam());
        // The second pass finds foam_b already clear, so it raises no change.
        Assert.Equal(1, _heard.Count(static h => h == "pop"));
    }

    [Fact]
    public void A_tool_out_of_reach_or_another_tool_changes_nothing()
    {
        // Height 740 is world y 2: two units above the row and one below the head, both beyond the
        // reach of 0.5.
        Sweep(300f, 860f, 1260f, 740f);
        // Right on top of foam_a, but with an ID that neither handler has.
        _position.Raise(SharedAsset.Create<ToolIDAsset>("Comb"), Vector3.Zero);

        Assert.Equal([0f, 0f, 0f, 0f], AllFoam());
        Assert.Empty(_heard);
    }

    [Fact]
    public void A_baby_covered_and_then_rinsed_is_clean_but_a_rinse_alone_is_not()
    {
        Sweep(400f, 860f, 1260f);
        Assert.Empty(_heard);

        Sweep(300f, 860f, 1260f);
        // This sweep foams three of the four spots, so being covered does not take the one on the
        // head. The notice is the last entry, which means it came with the third spot and not
        // before.
        Assert.Equal("covered", _heard[^1]);
        Assert.Single(_heard, "covered");
        // Stops at world x 0.5, which is 1.5 units short of foam_c, so some foam is left.
        Sweep(400f, 860f, 1010f);
        Assert.DoesNotContain("clean", _heard);
        Sweep(400f, 1010f, 1260f);

        Assert.Equal("clean", _heard[^1]);
        // Being clean also ends being covered, so a further rinse does not start from a covered
        // baby.
        Assert.False(_rinse.covered);
        Assert.Empty(_game.Errors);
    }
}
