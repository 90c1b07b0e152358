/*
 * Covers how a dragged object enters, orders and leaves its targets, and what its source is told
 * along the way. Each test builds a room with a source and some targets, drags by pointer moves,
 * and then compares the room's journal, which records notifications in the order they arrive.
 * Targets have sides of 100 and objects sides of 40, which is what the edge positions are
 * calculated from. Tests that look at targets in mid-drag pass release: false, since a release
 * empties the list.
 */
using System.Numerics;
using Nursery.Game.DragAndDrop.Core;
using Nursery.Game.DragAndDrop.Sources;
using Nursery.Platform.Logging;
using Nursery.Tests.Support;

namespace Nursery.Tests.Game.DragAndDrop.Core;

public class DragAndDropObjectTests
{
    [Fact]
    public void An_object_follows_the_pointer_and_leaves_a_target_only_once_clear_of_its_grown_rectangle()
    {
        using var game = new TestGame();
        var room = new DragRoom(game);
        var source = room.Source<DragAndDropSimpleSource>("Spoon", 200f, 200f);
        var mouth = room.Target("Mouth", 600f, 500f, outRatio: 1.5f);

        room.Drag(source, 600f, 500f, release: false);
        Assert.Equal(new Vector2(600f, 500f), source.Object!.WorldPosition);
        Assert.Same(mouth, source.Object.Target);

        // Grown 1.5 times the mouth reaches x = 675: an object centred at 690 still touches it.
        room.Pointer.MoveTo(690f, 500f);
        Assert.Same(mouth, source.Object.Target);
        // The object's left edge is now 700 - 20 = 680, past the grown edge at 675, so the mouth
        // is left.
        room.Pointer.MoveTo(700f, 500f);
        Assert.Null(source.Object.Target);

        // The object's own notification precedes the source's, both on entering and on leaving.
        Assert.Equal(["started SpoonObject", "over SpoonObject", "source over Mouth", "out SpoonObject", "source out Mouth"], room.Journal);
        Assert.Equal(["adding Mouth", "removing Mouth"], game.LogSink.Messages(LogLevel.Info).Where(static m => m.Contains("Mouth", StringComparison.Ordinal)));
    }

    // Below 1 the grown rectangle would be smaller than the one entered by, and the object would
    // leave and enter again on every move.
    [Theory]
    [InlineData(1f, false)]
    [InlineData(0.5f, true)]
    public void An_out_ratio_of_1_or_less_leaves_by_the_same_rectangle_it_entered_by(float outRatio, bool warned)
    {
        using var game = new TestGame();
        var room = new DragRoom(game);
        var source = room.Source<DragAndDropSimpleSource>("Brush", 200f, 200f);
        room.Target("Hair", 600f, 500f, outRatio: outRatio);

        // The hair's right edge is at 650; the brush reaches 20 either side of its centre.
        room.Drag(source, 600f, 500f, release: false);
        // At 669 the left edge is 649, one unit inside the hair. The small steps would expose
        // repeated leaving and entering, which would add journal lines.
        room.Pointer.MoveTo(669f, 500f, 4);
        Assert.Equal(["started BrushObject", "over BrushObject", "source over Hair"], room.Journal);

        // At 670 the edges only touch, and touching is not overlapping, so the hair is left. The
        // release then finds no target and counts as a failed drop.
        room.Pointer.MoveTo(670f, 500f).Release();
        Assert.Equal(["out BrushObject", "source out Hair", "failed BrushObject", "ended BrushObject"], room.Journal.Skip(3));
        // A ratio of exactly 1 is accepted without a warning; 0.5 is reported and treated as 1.
        Assert.Equal(warned, game.LogSink.Messages(LogLevel.Warning).Contains("DragAndDropTarget Hair has an outRatio below 1; 1 is used"));
    }

    /// <summary>
    /// With equal priorities Left wins by being registered first. In the second case 0 beats 1, and
    /// in the third a negative priority beats 0.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, "Left")]
    [InlineData(1f, 0f, "Right")]
    [InlineData(-1f, 0f, "Left")]
    public void Targets_entered_together_all_count_and_the_lowest_priority_then_the_first_registered_comes_first(float leftPriority, float rightPriority, string first)
    {
        using var game = new TestGame();
        var room = new DragRoom(game);
        var source = room.Source<DragAndDropSimpleSource>("Bottle", 200f, 200f);
        room.Target("Left", 580f, 500f, priority: leftPriority);
        room.Target("Right", 620f, 500f, priority: rightPriority);
        // The limit is 1, yet both targets are entered below: it decides whether a pass may begin
        // adding targets, and does not cut short a pass under way.
        Assert.Equal(1, source.MaxOverlapCount);

        // One jump, so that both are first overlapped by the same notification.
        room.Drag(source, 600f, 500f, frames: 1, release: false);

        Assert.Equal(2, source.Object!.Targets.Count);
        Assert.Equal(first, source.Object.Target!.Name);
        room.Pointer.Release();
        // The drop names both targets in list order, so the one that isn't first must come second.
        Assert.Equal("success " + first + "," + (first == "Left" ? "Right" : "Left"), room.Journal.Single(static e => e.StartsWith("success", StringComparison.Ordinal)));
    }

    [Fact]
    public void Once_the_limit_is_reached_no_further_target_is_entered()
    {
        using var game = new TestGame();
        var room = new DragRoom(game);
        var source = room.Source<DragAndDropSimpleSource>("Sponge", 200f, 200f);
        room.Target("Arm", 600f, 500f);
        room.Target("Leg", 700f, 500f);

        room.Drag(source, 600f, 500f, frames: 1, release: false);
        // At 650 the object spans 630 to 670 and overlaps both arm and leg. The arm is still held
        // and fills the default limit of 1, so the leg is refused.
        room.Pointer.MoveTo(650f, 500f);

        Assert.Equal(["Arm"], source.Object!.Targets.Select(static t => t.Name));
    }

    [Fact]
    public void Only_the_usable_targets_can_be_entered_and_a_target_asset_is_read_again_at_every_move()
    {
        using var game = new TestGame();
        var room = new DragRoom(game);
        var mouthAsset = Nursery.Platform.Assets.SharedAsset.Create<DragAndDropTargetAsset>("LeftMouth");
        // The asset is listed before it refers to any target, so the list isn't empty and still
        // restricts what can be entered.
        var source = room.Source<DragAndDropSimpleSource>("Spoon", 200f, 200f, configure: s => s.UsableTargets.Add(mouthAsset));
        var plate = room.Target("Plate", 600f, 500f);
        var mouth = room.Target("Mouth", 900f, 500f);

        room.Drag(source, 600f, 500f, release: false);
        // The object lies right over the plate, but the plate isn't among the usable targets.
        Assert.Null(source.Object!.Target);
        room.Pointer.Release();

        var binder = room.Canvas.AddComponent<SetTargetToAssetOnEnable>();
        binder.Target = mouth;
        binder.Asset = mouthAsset;
        // The binder was enabled before its target and asset were set. Switching it off and on
        // runs its enable step again, this time with both in place.
        binder.Enabled = false;
        binder.Enabled = true;
        room.Drag(source, 900f, 500f, release: false);
        // The source was never reconfigured, so the mouth can be entered only because the asset is
        // looked up during the drag.
        Assert.Same(mouth, source.Object.Target);
        Assert.DoesNotContain(plate, source.Object.Targets);
    }

    [Fact]
    public void A_release_reports_the_drop_then_leaves_every_target_so_the_next_drag_starts_over_none()
    {
        using var game = new TestGame();
        var room = new DragRoom(game);
        var source = room.Source<DragAndDropSimpleSource>("Comb", 200f, 200f, configure: static s => s.MaxOverlapCount = 2);
        var hair = room.Target("Hair", 600f, 500f);
        // The face spans y 370 to 470 and the hair 450 to 550, so an object centred at 470
        // overlaps both. The higher priority number puts the face second.
        room.Target("Face", 600f, 420f, priority: 1f);
        var test = room.Canvas.AddComponent<Test>();
        source.OnDropSuccessEvt.Add(test, static (t, o, ts) => t.OnDropSuccess(o, ts));
        source.OnDropFailedEvt.Add(test, static (t, o) => t.OnDropFailed(o));

        room.Drag(source, 600f, 470f, release: false);
        Assert.Same(hair, source.Object!.Target);
        room.Journal.Clear();
        room.Pointer.Release();

        // The drop must be reported while the list is still full. Only after the ended
        // notification are the targets left, last one first, with two entries each.
        Assert.Equal(["success Hair,Face", "ended CombObject", "out CombObject", "source out Face", "out CombObject", "source out Hair"], room.Journal);
        Assert.Empty(source.Object.Targets);
        Assert.False(source.Object.Dragging);
        Assert.False(source.Dragging);

        // The comb was left on the hair; picked up there and moved away it has nothing more to leave.
        room.Journal.Clear();
        // The first of the three steps already puts the object at x = 500, its right edge at 520
        // and short of both targets, so nothing is entered on the way.
        room.Pointer.Press(600f, 470f).MoveTo(300f, 300f, 3).Release();

        Assert.Equal(["started CombObject", "failed CombObject", "ended CombObject"], room.Journal);
        var lines = game.LogSink.Messages(LogLevel.Info).ToList();
        // List<T> has no text form of its own, so joining it to a string gives its type name. An
        // empty list therefore yields the same message as the one that was reported.
        Assert.Contains("OnDropSuccess CombObject " + new List<DragAndDropTarget>(), lines);
        Assert.Contains("OnDropFailed CombObject", lines);
    }

    [Fact]
    public void Clearing_targets_tells_the_source_of_each_last_first()
    {
        using var game = new TestGame();
        var room = new DragRoom(game);
        var source = room.Source<DragAndDropSimpleSource>("Stethoscope", 200f, 200f, configure: s => s.MaxOverlapCount = 2);
        room.Target("Chest", 590f, 500f, priority: 1f);
        room.Target("Belly", 610f, 500f, priority: 2f);
        room.Drag(source, 600f, 500f, release: false);
        room.Journal.Clear();

        // Called in mid-drag, without a release, so the notifications come from the clearing alone
        // and no drop is reported.
        source.Object!.ClearTargets();

        Assert.Empty(source.Object.Targets);
        Assert.Equal(["out StethoscopeObject", "source out Belly", "out StethoscopeObject", "source out Chest"], room.Journal);
        Assert.Equal(["removing Belly in ClearTargets", "removing Chest in ClearTargets"], game.LogSink.Messages(LogLevel.Info).Where(static m => m.EndsWith("in ClearTargets", StringComparison.Ordinal)));
    }

    [Fact]
    public void Targets_switched_on_or_off_by_an_enter_response_neither_hide_nor_repeat_the_others_of_that_pass()
    {
        using var game = new TestGame();
        var room = new DragRoom(game);
        // A limit of 10 keeps the overlap count from hiding the effect under test; all five
        // targets share one place.
        var source = room.Source<DragAndDropSimpleSource>("Sponge", 200f, 200f, configure: static s => s.MaxOverlapCount = 10);
        var first = room.Target("First", 600f, 500f);
        var switcher = room.Target("Switcher", 600f, 500f);
        var later = room.Target("Later", 600f, 500f);
        room.Target("Last", 600f, 500f);
        var late = room.Target("Late", 600f, 500f);
        // Starts switched off, so only the switcher's response can bring it into play.
        late.Enabled = false;

        // Entering the switcher turns off a target already entered and one not reached yet, and turns on another.
        switcher.OnDraggedOver.Add(new[] { first, later, late }, static (t, _) =>
        {
            t[0].Enabled = false;
            t[1].Enabled = false;
            t[2].Enabled = true;
        });

        room.Drag(source, 600f, 500f, release: false);
        // First was entered before it was switched off, so it stays. Later is skipped, Last is
        // still reached although the set of targets changed, and Late has to wait for another
        // pass.
        Assert.Equal(["First", "Switcher", "Last"], Entered(room));

        // A small move, still over all the targets, brings the next pass. It picks up Late and
        // doesn't enter the others a second time.
        room.Pointer.MoveBy(new Vector2(5f, 0f));
        Assert.Equal(["First", "Switcher", "Last", "Late"], Entered(room));
        // First is switched off by now but remains in the object's list, because switching a
        // target off doesn't remove it from a drag that has entered it.
        Assert.Equal(["First", "Switcher", "Last", "Late"], source.Object!.Targets.Select(static t => t.Name));
    }

    /// <summary>
    /// Keeps the source's entries only, as the object's own "over" lines don't name the target, and
    /// cuts the prefix off to leave target names in order of entry.
    /// </summary>
    private static IEnumerable<string> Entered(DragRoom room) =>
        room.Journal.Where(static l => l.StartsWith("source over ", StringComparison.Ordinal)).Select(static l => l["source over ".Length..]);
}
