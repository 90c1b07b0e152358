/*
 * Drives drag sources with simulated fingers and checks which touches become drags and how a drag
 * ends. Apart from the direction gate, which is asked directly, the tests build a DragRoom, move a
 * PointerDriver and compare the room's journal, whose entries the wired response lists append in
 * the order they fire. A tool's direction flags decide whether a touch starts a drag; a refused
 * touch is left to a surrounding scroll view. Object positions and the Dragging flags show what
 * the journal can't.
 */
using System.Numerics;
using Nursery.Game.DragAndDrop.Core;
using Nursery.Game.DragAndDrop.Sources;
using Nursery.Platform.Input;
using Nursery.Platform.Objects;
using Nursery.Platform.UI;
using Nursery.Tests.Platform.UI;
using Nursery.Tests.Support;

namespace Nursery.Tests.Game.DragAndDrop.Sources;

public class DragAndDropSourceTests
{
    // The movement is given as an angle clockwise from straight up and a length (0: no movement).
    [Theory]
    [InlineData(DragDirection.None, 90f, 1f, true)]
    [InlineData(DragDirection.UP, 0f, 1f, true)]
    [InlineData(DragDirection.UP, 30f, 1f, false)]
    [InlineData(DragDirection.UP | DragDirection.UPRIGHT, 30f, 1f, true)]
    [InlineData(DragDirection.DOWN, 157.5f, 1f, true)]
    [InlineData(DragDirection.DOWNRIGHT, 157.5f, 1f, true)]
    [InlineData(DragDirection.RIGHT, 157.5f, 1f, false)]
    [InlineData(DragDirection.DOWN, 181f, 1f, true)]
    [InlineData(DragDirection.LEFT, 270f, 1f, true)]
    [InlineData(DragDirection.DOWNLEFT, 225f, 1f, true)]
    [InlineData(DragDirection.UP, 0f, 0f, true)]
    [InlineData(DragDirection.DOWN, 0f, 0f, false)]
    public void The_direction_gate_allows_a_drag_only_in_a_sector_whose_flag_is_set(DragDirection flags, float degreesFromUp, float length, bool allowed)
    {
        using var game = new TestGame();
        var source = game.Add<DragAndDropSimpleSource>("Tool");
        source.DirectionConstrait = flags;
        var radians = degreesFromUp * MathF.PI / 180f;
        // Sine gives X and cosine Y because the angle runs clockwise from up: 0 yields (0, 20) and
        // 90 yields (20, 0). Sectors are 45 degrees wide, so 30 is past UP's edge at 22.5, and
        // 157.5, the edge between DOWNRIGHT and DOWN, passes with either flag. A length of 0
        // yields a zero delta, which the gate takes as up.
        var data = new PointerEventData(0) { Delta = new Vector2(MathF.Sin(radians), MathF.Cos(radians)) * length * 20f };

        Assert.Equal(allowed, source.CheckDragAllowed(data));
    }

    [Fact]
    public void A_sideways_touch_on_an_upward_tool_scrolls_its_tray_and_an_upward_one_pulls_the_tool_out()
    {
        using var game = new TestGame();
        var room = new DragRoom(game);
        var view = room.Canvas.Box("Tray", 100f, 0f, 400f, 200f);
        view.AddComponent<RectMask>();
        var content = view.Box("Content", 0f, 0f, 1200f, 200f, image: false).GetComponent<RectTransform>()!;
        var scroll = view.AddComponent<ScrollRect>();
        scroll.Content = content;
        // With vertical scrolling and inertia off, the content follows the finger's sideways
        // travel and stops at release, which makes the offset of -50 exact.
        scroll.Vertical = false;
        scroll.Inertia = false;
        var comb = room.Source<DragAndDropSimpleSource>("Comb", 100f, 100f, parent: content.SceneObject, configure: static s => s.DirectionConstrait = DragDirection.UP);
        Assert.Equal(new Vector2(200f, 100f), comb.WorldPosition);

        room.Pointer.Press(200f, 100f).MoveTo(150f, 100f, 4).Release();

        Assert.Equal(-50f, content.AnchoredPosition.X, 1);
        Assert.Empty(room.Journal);
        Assert.Equal(comb.WorldPosition, comb.Object!.WorldPosition);

        // The comb moved with the content to (150, 100), so the press goes there and the drag runs
        // straight up. No target lies at (150, 500), so the drop fails.
        room.Pointer.Press(comb.WorldPosition).MoveTo(150f, 500f, 4).Release();

        Assert.Equal(-50f, content.AnchoredPosition.X, 1);
        Assert.Equal(["started CombObject", "failed CombObject", "ended CombObject"], room.Journal);
    }

    [Fact]
    public void A_second_finger_neither_restarts_moves_nor_drops_a_drag_in_progress()
    {
        using var game = new TestGame();
        var room = new DragRoom(game);
        var source = room.Source<DragAndDropSimpleSource>("Sponge", 200f, 200f);
        var arm = room.Target("Arm", 600f, 500f);
        var first = new PointerDriver(game, pointerId: 0);
        var second = new PointerDriver(game, pointerId: 1);

        // The first finger stays down over Arm while the second presses the source, wanders and
        // releases; none of that may reach the object or the journal.
        first.Press(200f, 200f).MoveTo(600f, 500f, 4);
        second.Press(200f, 200f).MoveTo(200f, 400f, 3);
        second.MoveTo(300f, 300f, 2).MoveTo(600f, 500f, 2).Release();
        Assert.Equal(new Vector2(600f, 500f), source.Object!.WorldPosition);
        Assert.True(source.Dragging);

        // Arm spans 550 to 650, so 610 is still on it and the drop succeeds there.
        first.MoveTo(610f, 500f);
        Assert.Same(arm, source.Object.Target);
        first.Release();
        Assert.Equal(["started SpongeObject", "over SpongeObject", "source over Arm", "success Arm", "ended SpongeObject", "out SpongeObject", "source out Arm"], room.Journal);

        // Once the first finger has gone, another one drags as usual.
        second.Press(610f, 500f).MoveTo(300f, 300f, 3).Release();
        // The last press met the object where the earlier drop had left it, not the source at
        // (200, 200). The object stays at its new spot although this drop hits nothing.
        Assert.Equal(new Vector2(300f, 300f), source.Object.WorldPosition);
    }

    [Fact]
    public void A_multi_source_hands_out_a_new_copy_per_drag_and_a_refused_touch_keeps_the_parked_copy()
    {
        using var game = new TestGame();
        var room = new DragRoom(game);
        var template = SceneObject.CreateTemplate("Pea");
        template.AddComponent<RectTransform>().SizeDelta = new Vector2(40f, 40f);
        template.AddComponent<Image>();
        template.AddComponent<DragAndDropObject>().Size = new Vector2(40f, 40f);
        var bowl = room.Source<DragAndDropMultiSource>("Bowl", 200f, 200f, configure: s =>
        {
            // Replaces the object that Source made, so the bowl hands out copies of the template.
            s.Object = template.GetComponent<DragAndDropObject>();
            s.DirectionConstrait = DragDirection.UP | DragDirection.UPRIGHT | DragDirection.UPLEFT;
            s.OnDropFailedEvt.Add(s, static (s, _) => s.ResetCurrent());
        });
        room.Target("Plate", 600f, 600f);
        Assert.Null(bowl.Current);

        // The sideways pull is refused, yet the touch has already made a copy, which remains
        // Current at the bowl's centre.
        room.Pointer.Press(200f, 200f).MoveTo(400f, 200f, 3).Release();
        var parked = bowl.Current;
        Assert.NotNull(parked);
        Assert.Equal(new Vector2(200f, 200f), parked.WorldPosition);
        Assert.DoesNotContain(room.Journal, static e => e.StartsWith("started", StringComparison.Ordinal));

        // From (200, 200) to (600, 600) is 45 degrees, inside UPRIGHT. The successful drop clears
        // Current, so the next drag needs a new copy.
        room.Drag(bowl, 600f, 600f);
        Assert.Null(bowl.Current);

        // A drop on nothing returns the new copy to the bowl; the first stays on the plate.
        room.Drag(bowl, 200f, 500f);
        var copies = room.Canvas.Children.Where(static c => c.Name == "Pea(Clone)").Select(static c => c.GetComponent<DragAndDropObject>()!).ToList();
        // Three touches made two copies, since the second touch used the one parked by the first.
        Assert.Equal(2, copies.Count);
        Assert.Same(parked, copies[0]);
        Assert.Equal(new Vector2(600f, 600f), parked.WorldPosition);
        Assert.Equal(new Vector2(200f, 200f), copies[1].WorldPosition);
        Assert.Equal(
            ["started Pea(Clone)", "over Pea(Clone)", "source over Plate", "success Plate", "ended Pea(Clone)", "out Pea(Clone)", "source out Plate",
             "started Pea(Clone)", "failed Pea(Clone)", "ended Pea(Clone)"],
            room.Journal);
    }

    [Fact]
    public void A_tool_hidden_during_its_drag_still_reports_its_drop_and_the_next_drag_works()
    {
        using var game = new TestGame();
        var room = new DragRoom(game);

        // The object takes no touches, so the source itself follows the pointer's drag.
        var source = room.Source<DragAndDropSimpleSource>("Cream", 200f, 200f, configure: s => s.Object!.GetComponent<Image>()!.RaycastTarget = false);
        var arm = room.Target("Arm", 600f, 500f);
        // Arm hides the object the moment it comes over, so the rest of the drag runs with the
        // object inactive.
        arm.OnDraggedOver.Add(static o => o.SceneObject.SetActive(false));

        room.Drag(source, 600f, 500f, release: false);
        room.Pointer.MoveTo(650f, 500f, 2).Release();
        Assert.False(source.Dragging);
        Assert.False(source.Object!.Dragging);
        Assert.Equal(["started CreamObject", "over CreamObject", "source over Arm", "success Arm", "ended CreamObject", "out CreamObject", "source out Arm"], room.Journal);
        Assert.Empty(game.Errors);

        // Showing the object again and emptying the journal lets the second drag be judged alone;
        // (300, 300) is outside Arm, so it ends in a failure.
        source.Object.SceneObject.SetActive(true);
        room.Journal.Clear();
        room.Drag(source, 300f, 300f);
        Assert.Equal(["started CreamObject", "failed CreamObject", "ended CreamObject"], room.Journal);
    }
}
