/*
 * Runs clinic instruments through whole drags: the part that glides to a target's pivot and home
 * again, the ratios that feed an animation, and two helpers that place objects on or near others.
 * Most tests build a room, press at the rest position, move the pointer, then hold it for a number
 * of frames so that movement or a ratio can build up. The two private helpers supply the arm with
 * its raised pivot and the instrument with its moving part. Positions are compared in canvas
 * coordinates.
 */
using System.Numerics;
using Nursery.Game.DragAndDrop.Clinic;
using Nursery.Game.DragAndDrop.Core;
using Nursery.Game.DragAndDrop.Sources;
using Nursery.Game.DragAndDrop.Tools;
using Nursery.Platform.Animation;
using Nursery.Platform.Assets;
using Nursery.Platform.Objects;
using Nursery.Platform.UI;
using Nursery.Tests.Support;

namespace Nursery.Tests.Game.DragAndDrop.Clinic;

public class ClinicToolTests
{
    /// <summary>
    /// Instruments are created here and presses land here, so the two must stay the same point for
    /// a drag to begin.
    /// </summary>
    private static readonly Vector2 Rest = new(200f, 200f);
    /// <summary>
    /// Must agree with ArmWithPivot: the arm's centre at y = 500 plus the pivot's offset of 100.
    /// </summary>
    private static readonly Vector2 ArmPivot = new(1000f, 600f);

    [Fact]
    public void The_instrument_glides_to_the_pivot_of_the_target_it_is_held_over_and_back_reporting_arrival_once()
    {
        using var game = new TestGame();
        var room = new DragRoom(game);
        var arm = ArmWithPivot(room);
        var (tool, source, moving) = Instrument<ClinicTool>(room);
        var arrivals = 0;
        tool.ReachSourceEvt.Add(tool, _ => arrivals++);
        // The distance the part should cover in one frame at its own velocity.
        var step = tool.Vel * TestGame.FrameTime;

        // Held over the arm (its hit area is well away from its pivot): the part heads for the pivot.
        room.Pointer.Press(Rest).MoveTo(new Vector2(1000f, 500f), frames: 3);
        Assert.Same(arm, source.Current!.Target);
        var before = moving.CanvasPosition;
        room.Pointer.Hold(1);
        // One held frame must move the part by one step, compared to two decimals. The next check
        // adds the direction, since a step away from the pivot would have the same length.
        Assert.Equal(step, Vector2.Distance(before, moving.CanvasPosition), 2);
        Assert.True(Vector2.Distance(moving.CanvasPosition, ArmPivot) < Vector2.Distance(before, ArmPivot));
        room.Pointer.Hold(120);
        // Exact equality after a long hold shows that the part stops on the pivot rather than
        // swinging around it.
        Assert.Equal(ArmPivot, moving.CanvasPosition);
        Assert.True(tool.reachedTarget, "a drag keeps the rest flag it began with");
        // Reaching the target is not an arrival; the event concerns the return to the source only.
        Assert.Equal(0, arrivals);

        // Let go: it flies home, never past it, and says so once.
        room.Pointer.Release().Hold(2);
        // Two frames after release the part is still on its way, so the flag has dropped. It rises
        // again only once the part is home.
        Assert.False(tool.reachedTarget);
        room.Pointer.Hold(120);
        Assert.Equal(Rest, moving.CanvasPosition);
        Assert.True(tool.reachedTarget);
        Assert.Equal(1, arrivals);
        // Further frames at rest must not raise the event again.
        room.Pointer.Hold(30);
        Assert.Equal(1, arrivals);
    }

    [Fact]
    public void Without_locking_the_part_follows_the_finger_and_a_drop_leaves_the_targets_before_the_drop_is_reported()
    {
        using var game = new TestGame();
        var room = new DragRoom(game);
        ArmWithPivot(room);
        var (tool, source, moving) = Instrument<ClinicTool>(room, s =>
        {
            s.SelectedToolEvt = SharedAsset.Create<ToolActionGameEvent>("Selected");
            s.ActionToolEvt = SharedAsset.Create<ToolActionGameEvent>("Action");
            s.DragOverToolEvt = SharedAsset.Create<ToolActionGameEvent>("DragOver");
        });
        // With locking off the part stays with the pointer at (1000, 500), even though the arm
        // under it has a pivot at (1000, 600).
        tool.LockToTarget = false;
        var heard = new List<string>();
        var tools = (DragAndDropToolSource)source;
        new ToolActionGameEventHandle { Event = tools.ActionToolEvt }.AddEventListener((_, target, flag) => heard.Add($"action {target?.Name ?? "none"} {flag}"));
        new ToolActionGameEventHandle { Event = tools.DragOverToolEvt }.AddEventListener((_, target, flag) => heard.Add($"over {target?.Name ?? "none"} {flag}"));

        room.Pointer.Press(Rest).MoveTo(new Vector2(1000f, 500f), frames: 3).Hold(120);
        Assert.Equal(new Vector2(1000f, 500f), moving.CanvasPosition);
        room.Pointer.Release();

        Assert.Empty(source.Current!.Targets);
        // The order matters: the arm is left first, so the drop that follows carries no target and
        // is heard as none.
        Assert.Equal(["over Arm True", "over Arm False", "action none True"], heard);
    }

    [Fact]
    public void The_stethoscope_ratio_rises_while_held_stays_within_bounds_and_falls_to_zero_after_release()
    {
        using var game = new TestGame();
        var room = new DragRoom(game);
        var (tool, _, _) = Instrument<StethoscopeClinicTool>(room);
        var anim = tool.SceneObject.AddComponent<Animator>();
        anim.Controller = new AnimatorController().AddFloat("CloseToTarget");
        tool.Anim = anim;
        tool.AnimRatioVelocity = 2f;

        // The room has no target, so the ratio rises merely because the instrument is held. The
        // check falls partway, before the upper bound is reached.
        room.Pointer.Press(Rest).MoveTo(new Vector2(600f, 600f), frames: 3).Hold(12);
        Assert.InRange(tool.animRatio, 0.4f, 0.6f);
        Assert.Equal(tool.animRatio, anim.GetFloat("CloseToTarget"));
        room.Pointer.Hold(120);
        // 120 more frames would carry the ratio well beyond 1 if it were not capped.
        Assert.Equal(1f, tool.animRatio);

        room.Pointer.Release();
        // At a velocity of 2 the fall from 1 to 0 takes 1 / 2 = 0.5 seconds; the extra frame
        // leaves room for the step in which the release is noticed.
        game.Advance(0.5f + TestGame.FrameTime);
        Assert.Equal(0f, tool.animRatio);
        Assert.Equal(0f, anim.GetFloat("CloseToTarget"));
    }

    [Fact]
    public void The_cuff_ratio_rises_only_while_resting_on_a_target()
    {
        using var game = new TestGame();
        var room = new DragRoom(game);
        ArmWithPivot(room);
        var (tool, _, _) = Instrument<CloseTargetClinicTool>(room);
        tool.AnimRatioVelocity = 1f;

        // This point is clear of the arm, so 30 frames of holding leave the ratio at zero.
        room.Pointer.Press(Rest).MoveTo(new Vector2(600f, 900f), frames: 3).Hold(30);
        Assert.Equal(0f, tool.animRatio);
        room.Pointer.MoveTo(new Vector2(1000f, 500f), frames: 2).Hold(30);
        // At a velocity of 1 the 30 frames on the arm bring the ratio to about one half; the range
        // allows for the frames spent arriving.
        Assert.InRange(tool.animRatio, 0.45f, 0.55f);
    }

    /// <summary>
    /// The readout starts at x = 100 and the target stands at x = 500. In Movement mode a velocity
    /// of 30 carries it to 130 in a single frame, so the velocity counts units per frame, and 0
    /// leaves it still. Position mode ignores the velocity and lands on 500 at once.
    /// </summary>
    [Theory]
    [InlineData(FollowMode.Movement, 0f, 100f, 100f)]
    [InlineData(FollowMode.Movement, 30f, 130f, 100f)]
    [InlineData(FollowMode.Position, 0f, 500f, 100f)]
    public void A_follower_jumps_onto_its_target_or_moves_towards_it_at_its_speed(FollowMode mode, float velocity, float x, float y)
    {
        using var game = new TestGame();
        var canvas = new DragRoom(game).Canvas;
        var target = new SceneObject("Thermometer", canvas);
        target.AddComponent<RectTransform>().Place(Vector2.Zero, new Vector2(500f, 100f), new Vector2(10f, 10f));
        var readout = new SceneObject("Readout", canvas);
        readout.AddComponent<RectTransform>().Place(Vector2.Zero, new Vector2(100f, 100f), new Vector2(10f, 10f));
        var follower = readout.AddComponent<FollowPivot>();
        follower.Target = target;
        follower.Mode = mode;
        follower.Velocity = velocity;

        game.Frame();
        Assert.Equal(new Vector2(x, y), readout.GetComponent<RectTransform>()!.CanvasPosition);
    }

    [Fact]
    public void A_prop_sits_on_the_pivot_of_the_target_under_the_drag_and_stays_put_otherwise()
    {
        using var game = new TestGame();
        var room = new DragRoom(game);
        ArmWithPivot(room);
        var source = room.Source<DragAndDropSimpleSource>("Cuff", Rest.X, Rest.Y);
        var prop = new SceneObject("Strap", room.Canvas);
        var propRect = prop.AddComponent<RectTransform>().Place(Vector2.Zero, new Vector2(50f, 50f), new Vector2(10f, 10f));
        prop.AddComponent<PutOnPivot>().Source = source;

        room.Pointer.Press(Rest).MoveTo(new Vector2(600f, 900f), frames: 3);
        // Dragging over empty canvas leaves the prop at the place it was given.
        Assert.Equal(new Vector2(50f, 50f), propRect.CanvasPosition);
        room.Pointer.MoveTo(new Vector2(1000f, 500f), frames: 2);
        Assert.Equal(ArmPivot, propRect.CanvasPosition);
        // Neither the release nor the later pointer move sends the prop back; it keeps the last
        // pivot it was put on.
        room.Pointer.Release().MoveTo(new Vector2(300f, 300f));
        Assert.Equal(ArmPivot, propRect.CanvasPosition);
    }

    /// <summary>An arm target centred at (1000, 500) whose pivot stands 100 above it.</summary>
    private static DragAndDropTarget ArmWithPivot(DragRoom room)
    {
        var arm = room.Target("Arm", 1000f, 500f, size: 200f);
        var pivot = new SceneObject("Pivot", arm.SceneObject);
        // Anchored to the middle of the arm and shifted up by 100, so the pivot lies apart from
        // the hit area's centre and tests can tell the two apart.
        arm.Pivot = pivot.AddComponent<RectTransform>().Place(new Vector2(0.5f, 0.5f), new Vector2(0f, 100f), new Vector2(10f, 10f));
        return arm;
    }

    /// <summary>An instrument resting at <see cref="Rest"/>: a tool source with the instrument on it and a moving part of its own.</summary>
    private static (T Tool, DragAndDropSourceBase Source, RectTransform Moving) Instrument<T>(DragRoom room, Action<DragAndDropToolSource>? configure = null)
        where T : ClinicTool, new()
    {
        // Both are filled in by the callback below, which has to run before room.Source returns;
        // the null-forgiving return relies on that.
        T? tool = null;
        RectTransform? moving = null;
        var source = room.Source<DragAndDropToolSource>("Instrument", Rest.X, Rest.Y, configure: s =>
        {
            // The caller's settings come first, so the source already has its events when the
            // instrument is added to it.
            configure?.Invoke(s);
            moving = new SceneObject("Moving", s.SceneObject).AddComponent<RectTransform>().Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(60f, 60f));
            tool = s.SceneObject.AddComponent<T>();
            tool.Source = s;
            tool.MovingObject = moving;
        });
        return (tool!, source, moving!);
    }
}
