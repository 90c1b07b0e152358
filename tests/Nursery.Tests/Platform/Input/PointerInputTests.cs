/*
 * Checks how pointer input becomes events on interface elements: hit testing, hover, clicks,
 * drags, scrolling and the search for handlers on ancestors. A PointerDriver plays gestures on a
 * test game, and log components on the boxes write "name.kind" entries into one shared journal.
 * Only then picks out the kinds a test cares about, and the order of the entries is what is
 * compared. Most gesture tests start from TwoBoxes, whose layout the canvas points below depend
 * on. Drag tests add DragLog components afterwards and must give them the same journal.
 */
using System.Numerics;
using Nursery.Platform.Input;
using Nursery.Platform.Objects;
using Nursery.Platform.UI;
using Nursery.Tests.Platform.UI;
using Nursery.Tests.Support;

namespace Nursery.Tests.Platform.Input;

public class PointerInputTests
{
    // Canvas points inside the two boxes of the fixture and on empty canvas.
    private static readonly Vector2 OverA = new(250, 250);
    private static readonly Vector2 OverB = new(550, 250);
    private static readonly Vector2 Nowhere = new(1500, 900);

    [Theory]
    [InlineData("tap", "A.down A.up A.click")]
    [InlineData("press on A, release on B", "A.down A.up")]
    [InlineData("press on A, wander off and back, release on A", "A.down A.up A.click")]
    [InlineData("press on nothing, release on A", "")]
    public void A_click_needs_the_press_and_the_release_on_the_same_element(string gesture, string expected)
    {
        using var game = new TestGame();
        var (journal, _) = TwoBoxes(game);
        var finger = new PointerDriver(game, pointerId: 0);
        switch (gesture)
        {
            case "tap":
                finger.Click(OverA);
                break;
            case "press on A, release on B":
                finger.Press(OverA).MoveTo(OverB).Release();
                break;
            case "press on A, wander off and back, release on A":
                finger.Press(OverA).MoveTo(Nowhere).MoveTo(OverA).Release();
                break;
            default:
                // The release lands on A, but without a press there A gets neither an up nor a
                // click.
                finger.Press(Nowhere).MoveTo(OverA).Release();
                break;
        }

        Assert.Equal(expected, Only(journal, "down", "up", "click"));
    }

    [Fact]
    public void Hover_enters_and_leaves_elements_and_their_ancestors_once()
    {
        using var game = new TestGame();
        var (journal, _) = TwoBoxes(game);
        var mouse = new PointerDriver(game);

        mouse.MoveTo(OverA);
        Assert.Equal("A.enter Panel.enter", Only(journal, "enter", "exit"));
        // The canvas is hovered too, but it has no log component, so it is missing from the
        // journal.
        Assert.Equal(["A", "Panel", "Canvas"], mouse.Data!.Hovered.Select(o => o.Name));

        journal.Clear();
        mouse.MoveTo(OverB);
        // Panel is an ancestor of both boxes, so moving between them neither leaves nor enters it.
        Assert.Equal("A.exit B.enter", Only(journal, "enter", "exit"));

        journal.Clear();
        mouse.Press(OverB).Release();
        // A mouse already hovers before it presses, so pressing and releasing in place changes
        // nothing.
        Assert.Equal("", Only(journal, "enter", "exit"));

        mouse.MoveTo(Nowhere);
        Assert.Equal("B.exit Panel.exit", Only(journal, "enter", "exit"));
        Assert.Empty(mouse.Data!.Hovered);
        Assert.Null(mouse.Data.PointerEnter);
    }

    [Fact]
    public void A_finger_enters_at_the_press_and_leaves_at_the_release()
    {
        using var game = new TestGame();
        var (journal, _) = TwoBoxes(game);
        var finger = new PointerDriver(game, pointerId: 3);

        finger.Press(OverA);
        // A finger has no position before it touches, so the enters come with the press and
        // precede the down. At the release the exits follow the up and the click.
        Assert.Equal("A.enter Panel.enter A.down", Only(journal, "enter", "exit", "down"));
        journal.Clear();
        finger.Release();
        Assert.Equal("A.up A.click A.exit Panel.exit", Only(journal, "enter", "exit", "up", "click"));
    }

    [Theory]
    [InlineData(9f, false)]
    [InlineData(10f, true)]
    [InlineData(40f, true)]
    public void A_drag_begins_once_the_pointer_has_moved_the_threshold_from_the_press(float distance, bool begins)
    {
        using var game = new TestGame();
        var (journal, boxes) = TwoBoxes(game);
        boxes["A"].AddComponent<DragLog>().Journal = journal;
        var finger = new PointerDriver(game, pointerId: 0);

        finger.Press(OverA);
        Assert.Equal("A.potential", Only(journal, "potential", "begin"));
        // The move is spread over three frames, so what counts is the distance from the press
        // position rather than the step per frame. The limit is inclusive: 10 starts a drag and 9
        // does not.
        finger.MoveTo(OverA + new Vector2(0, distance), frames: 3);

        Assert.Equal(begins, journal.Contains("A.begin"));
        Assert.Equal(begins, finger.Data!.Dragging);
        if (begins)
        {
            // The first drag entry directly follows the begin, with nothing of another kind in
            // between.
            Assert.Equal(journal.IndexOf("A.begin") + 1, journal.IndexOf("A.drag"));
        }
    }

    [Fact]
    public void A_drag_ends_with_a_drop_on_the_element_under_the_pointer_then_the_end_and_no_click()
    {
        using var game = new TestGame();
        var (journal, boxes) = TwoBoxes(game);
        boxes["A"].AddComponent<DragLog>().Journal = journal;
        boxes["B"].AddComponent<DragLog>().Journal = journal;
        var finger = new PointerDriver(game, pointerId: 0);

        finger.Drag(OverA, OverB, frames: 4);

        // The begin shares its frame with the first drag, so four frames of movement give four
        // drag entries. At the release the order is up, drop, end, so the drop target acts before
        // the source learns that the drag is over.
        Assert.Equal("A.down A.potential A.begin A.drag A.drag A.drag A.drag A.up B.drop A.end",
            Only(journal, "down", "potential", "begin", "drag", "up", "click", "drop", "end"));
        var data = finger.Data!;
        Assert.False(data.Dragging);
        // The drag target is cleared at the release, while the press and last positions stay
        // readable.
        Assert.Null(data.PointerDrag);
        Assert.Equal(OverA, data.PressPosition);
        Assert.Equal(OverB, data.Position);
    }

    [Fact]
    public void A_drag_taken_by_an_ancestor_releases_the_pressed_button_at_once()
    {
        using var game = new TestGame();
        var (journal, boxes) = TwoBoxes(game);
        // Only Panel handles drags, so the press belongs to A and the drag to its ancestor.
        var panelDrag = boxes["Panel"].AddComponent<DragLog>();
        panelDrag.Journal = journal;
        var finger = new PointerDriver(game, pointerId: 0);

        finger.Press(OverA);
        Assert.Same(boxes["A"], finger.Data!.PointerPress);
        Assert.Same(boxes["Panel"], finger.Data.PointerDrag);
        // The pointer moves from x 250 to 280 and so is still over A when released.
        finger.MoveBy(new Vector2(30, 0), frames: 2).Release();

        // Because the drag target differs from the pressed element, A gets its up as soon as the
        // drag begins. The release then brings no second up and no click, even though it happens
        // over A. The drop climbs from A to Panel, the nearest drop handler.
        Assert.Equal("A.down Panel.potential Panel.begin A.up Panel.drag Panel.drag Panel.drop Panel.end",
            Only(journal, "down", "potential", "begin", "drag", "up", "click", "drop", "end"));
    }

    [Fact]
    public void Hits_go_to_the_topmost_element_honouring_sorting_order_groups_and_masks()
    {
        using var game = new TestGame();
        var input = PointerInput.Of(game.Engine);
        var high = game.Canvas("High", sortingOrder: 5);
        var low = game.Canvas("Low", sortingOrder: 0);
        var under = low.Box("Under", 0, 0, 400, 400);
        // Over has the same area as Under and is added later, so it lies in front of Under and its
        // child.
        var over = low.Box("Over", 0, 0, 400, 400);
        var child = under.Box("UnderChild", 0, 0, 100, 100);
        var top = high.Box("Top", 300, 300, 100, 100);
        var finger = new PointerDriver(game, pointerId: 0);

        // Tapping refreshes the hit for a finger; the name is read after the release, and null
        // means nothing was hit.
        string? HitAt(float x, float y)
        {
            finger.Press(x, y).Release();
            return finger.Data!.Hit?.Name;
        }

        Assert.Equal("Top", HitAt(350, 350));
        Assert.Equal("Over", HitAt(50, 50));
        Assert.Null(HitAt(900, 900));

        // Hits now pass through Over: (50, 50) reaches the child of Under, while (200, 200) lies
        // outside that 100 by 100 child and reaches Under.
        over.AddComponent<CanvasGroup>().BlocksRaycasts = false;
        Assert.Equal("UnderChild", HitAt(50, 50));
        Assert.Equal("Under", HitAt(200, 200));

        var childGroup = new SceneObject("Inner", over).AddComponent<CanvasGroup>();
        childGroup.SceneObject.Box("Rescued", 0, 0, 50, 50);
        // Rescued lies in front here, but the group on its ancestor Over still blocks hits until
        // the inner group ignores its parents.
        Assert.Equal("UnderChild", HitAt(25, 25));
        childGroup.IgnoreParentGroups = true;
        Assert.Equal("Rescued", HitAt(25, 25));

        under.GetComponent<Image>()!.RaycastTarget = false;
        Assert.Null(HitAt(200, 200));

        // The mask limits the children to Under's area, shrunk to 60 by 60. The point (80, 80) is
        // inside the child but outside the mask. The point (55, 55) is inside both, and just
        // outside the 50 by 50 Rescued box.
        under.AddComponent<RectMask>();
        under.GetComponent<RectTransform>()!.SizeDelta = new Vector2(60, 60);
        Assert.Null(HitAt(80, 80));
        Assert.Equal("UnderChild", HitAt(55, 55));

        // With Top inactive, nothing below it takes hits at this point: Over lets them through and
        // Under is no raycast target.
        top.SetActive(false);
        Assert.Null(HitAt(350, 350));
        Assert.False(input.IsPointerOverInterface(0));
    }

    [Fact]
    public void Handlers_are_found_on_ancestors_and_refused_drags_can_be_handed_up()
    {
        using var game = new TestGame();
        var canvas = game.Canvas();
        var tray = canvas.Box("Tray", 0, 0, 600, 200);
        // Item has no image of its own, so the press hits Picture and the handler search must
        // climb to Item.
        var item = tray.Box("Item", 0, 0, 100, 100, image: false);
        var picture = item.Box("Picture", 0, 0, 100, 100);
        var journal = new List<string>();
        tray.AddComponent<DragLog>().Journal = journal;
        var refuser = item.AddComponent<RefusingSource>();
        var finger = new PointerDriver(game, pointerId: 0);

        finger.Drag(new Vector2(50, 50), new Vector2(250, 50), frames: 2);

        Assert.Same(item, PointerEvents.GetEventHandler<IDragHandler>(picture));
        // Begin, drag and end reach Tray because the refuser passes them on, but the drop arrives
        // directly: the pointer ends over Tray. There is no potential entry, since Item takes the
        // drag without handling that notification.
        Assert.Equal(["Tray.begin", "Tray.drag", "Tray.drag", "Tray.drop", "Tray.end"], journal);
        Assert.Equal(["begin", "end"], refuser.Refused);
        // This search starts above the object given, so from Item it finds Tray, and from Tray it
        // finds nothing although Tray has a handler itself.
        Assert.Same(tray.GetComponent<DragLog>(), PointerEvents.GetHandlerInParent<IDragHandler>(item));
        Assert.Null(PointerEvents.GetHandlerInParent<IDragHandler>(tray));

        // The list starts with an entry on purpose: the refuser must appear just once afterwards,
        // which shows that the call replaces the contents instead of adding to them.
        var handlers = new List<IBeginDragHandler> { refuser };
        canvas.AddComponent<DragLog>();
        PointerEvents.GetHandlersInParents(picture, handlers);
        // Handlers come nearest first, from Item up to the canvas.
        Assert.Equal([refuser, tray.GetComponent<DragLog>()!, canvas.GetComponent<DragLog>()!], handlers.Cast<Component>());
        // A disabled component is skipped, and the search goes on above it.
        tray.GetComponent<DragLog>()!.Enabled = false;
        PointerEvents.GetHandlersInParents(picture, handlers);
        Assert.Equal([refuser, canvas.GetComponent<DragLog>()!], handlers.Cast<Component>());
    }

    [Fact]
    public void A_failing_handler_is_logged_and_the_others_still_run()
    {
        using var game = new TestGame();
        var (journal, boxes) = TwoBoxes(game);
        // The thrower sits on the same box as the log, so its exception must stop neither the down
        // reaching the log nor the later up and click.
        boxes["A"].AddComponent<ThrowingHandler>();
        var finger = new PointerDriver(game, pointerId: 0);

        finger.Click(OverA);

        Assert.Equal("A.down A.up A.click", Only(journal, "down", "up", "click"));
        Assert.Contains(game.Errors, e => e.Contains("InvalidOperationException in ThrowingHandler handling a pointer"));
    }

    [Fact]
    public void The_wheel_scrolls_the_handler_under_the_mouse()
    {
        using var game = new TestGame();
        var (journal, _) = TwoBoxes(game);
        var mouse = new PointerDriver(game);
        mouse.MoveTo(OverB);

        // The fed scroll is delivered by the next frame and lasts for that one only; the frame
        // after it reads zero again.
        mouse.Input.FeedScroll(new Vector2(0, -3));
        game.Frame();

        Assert.Equal("B.scroll -3", Only(journal, "scroll"));
        Assert.Equal(new Vector2(0, -3), mouse.Input.MouseScrollDelta);
        game.Frame();
        Assert.Equal(Vector2.Zero, mouse.Input.MouseScrollDelta);
    }

    /// <summary>
    /// Builds a panel holding boxes A and B, each of the three logging to the returned journal. The
    /// canvas gets no log. Boxes are returned by name so tests can add further components.
    /// </summary>
    private static (List<string> Journal, Dictionary<string, SceneObject> Boxes) TwoBoxes(TestGame game)
    {
        var journal = new List<string>();
        var canvas = game.Canvas();
        // Positions are relative to the parent, so on the canvas A spans 200 to 400 and B 500 to
        // 700 in x, both 200 to 400 in y. Moving the panel or a box means adjusting OverA and
        // OverB as well.
        var panel = canvas.Box("Panel", 100, 100, 800, 400);
        var a = panel.Box("A", 100, 100, 200, 200);
        var b = panel.Box("B", 400, 100, 200, 200);
        foreach (var obj in new[] { panel, a, b })
        {
            obj.AddComponent<TapLog>().Journal = journal;
        }

        return (journal, new Dictionary<string, SceneObject> { ["Panel"] = panel, ["A"] = a, ["B"] = b });
    }

    /// <summary>The journal entries of the given kinds ("A.down" is of kind "down"), space separated.</summary>
    private static string Only(List<string> journal, params string[] kinds) =>
        string.Join(' ', journal.Where(e => kinds.Contains(e.Split('.', ' ')[1])));

    /// <summary>Refuses every drag and hands it to the nearest handler above, as a locked tray item does.</summary>
    private sealed class RefusingSource : Component, IBeginDragHandler, IDragHandler, IEndDragHandler
    {
        public List<string> Refused { get; } = [];

        public void OnBeginDrag(PointerEventData eventData)
        {
            Refused.Add("begin");
            // The search begins above this object, so the refuser never finds itself. With no
            // handler above, the event is dropped.
            PointerEvents.GetHandlerInParent<IBeginDragHandler>(SceneObject)?.OnBeginDrag(eventData);
        }

        /// <summary>
        /// Drags are passed on without a note, which is why Refused holds only "begin" and "end".
        /// </summary>
        public void OnDrag(PointerEventData eventData) =>
            PointerEvents.GetHandlerInParent<IDragHandler>(SceneObject)?.OnDrag(eventData);

        public void OnEndDrag(PointerEventData eventData)
        {
            Refused.Add("end");
            PointerEvents.GetHandlerInParent<IEndDragHandler>(SceneObject)?.OnEndDrag(eventData);
        }
    }

    private sealed class ThrowingHandler : Component, IPointerDownHandler
    {
        public void OnPointerDown(PointerEventData eventData) => throw new InvalidOperationException("broken");
    }
}
