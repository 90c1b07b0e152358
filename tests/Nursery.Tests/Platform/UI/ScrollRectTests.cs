/*
 * Checks a scroll view through dragging, gliding, edge behaviour, page snapping and calls from
 * code. Each test builds the same three-page tray, then moves a simulated finger or calls the
 * view, runs frames, and reads the content's anchored position. That position goes from 0 at the
 * first page to -800 at the last, because 1200 units of content pass through a 400-unit window.
 */
using System.Numerics;
using Nursery.Platform.Input;
using Nursery.Platform.Objects;
using Nursery.Platform.UI;
using Nursery.Tests.Support;

namespace Nursery.Tests.Platform.UI;

public class ScrollRectTests
{
    // The view shows 400 x 200 of a 1200 x 200 row: three pages side by side.
    private const float ViewX = 100;
    private const float ViewY = 100;

    [Fact]
    public void Dragging_moves_the_content_with_the_pointer_along_the_allowed_axis()
    {
        using var game = new TestGame();
        var (scroll, content) = Tray(game, inertia: false);
        var finger = new PointerDriver(game, pointerId: 0);

        finger.Press(300, 200).MoveTo(150, 260, frames: 5);
        Assert.True(scroll.IsDragging);
        // The finger also rises by 60, but vertical scrolling is off, so only the 150 units to the
        // left count.
        Assert.Equal(new Vector2(-150, 0), content.AnchoredPosition);
        Assert.Equal(150f / 800f, scroll.HorizontalNormalizedPosition, 3);

        finger.Release();
        // With inertia off, the content must stay exactly where it was released.
        game.Frames(10);
        Assert.Equal(new Vector2(-150, 0), content.AnchoredPosition);
    }

    [Fact]
    public void Released_content_glides_on_and_slows_to_a_stop()
    {
        using var game = new TestGame();
        var (scroll, content) = Tray(game, inertia: true);
        var finger = new PointerDriver(game, pointerId: 0);

        finger.Press(450, 200).MoveTo(350, 200, frames: 10);
        // Moving 100 units in 10 frames of 1/60 s is 600 units per second leftwards; the wide
        // range allows for how the speed is measured.
        Assert.InRange(scroll.Velocity.X, -700f, -300f);
        finger.Release();
        var atRelease = content.AnchoredPosition.X;
        game.Frames(5);
        var soon = content.AnchoredPosition.X;
        var speedSoon = MathF.Abs(scroll.Velocity.X);
        game.Advance(5f);

        Assert.True(soon < atRelease);
        Assert.True(content.AnchoredPosition.X < soon);
        Assert.True(MathF.Abs(scroll.Velocity.X) < speedSoon);
        Assert.Equal(Vector2.Zero, scroll.Velocity);
        // The drag itself covers 100 units, so ending beyond -200 proves a real glide, and staying
        // above -700 shows it stopped by itself before the edge at -800.
        Assert.InRange(content.AnchoredPosition.X, -700f, -200f);
    }

    [Theory]
    [InlineData(ScrollMovement.Elastic, true)]
    [InlineData(ScrollMovement.Clamped, false)]
    public void Pulling_past_the_edge_stretches_and_springs_back_or_stops(ScrollMovement movement, bool overshoots)
    {
        using var game = new TestGame();
        var (scroll, content) = Tray(game, inertia: false);
        scroll.MovementType = movement;
        var finger = new PointerDriver(game, pointerId: 0);

        finger.Press(150, 200).MoveTo(450, 200, frames: 5);
        var pulled = content.AnchoredPosition.X;
        // The finger pulls 300 units right from the first page. Elastic content follows only part
        // of the way, while clamped content does not leave 0.
        Assert.Equal(overshoots, pulled > 0f);
        Assert.True(pulled < 300f);

        finger.Release();
        game.Advance(1f);
        Assert.Equal(0f, content.AnchoredPosition.X, 1);
        Assert.Equal(0f, scroll.HorizontalNormalizedPosition, 3);
    }

    /// <summary>
    /// Drags over 60 frames are slow, so distance decides: 130 is under half of a 400-unit page and
    /// returns, 230 is over and turns. Two-frame drags are flicks, so 80 is enough to turn. The
    /// last case pulls beyond the last page and stays there.
    /// </summary>
    [Theory]
    [InlineData(0, 130f, 60, 0)]
    [InlineData(0, 230f, 60, 1)]
    [InlineData(0, 80f, 2, 1)]
    [InlineData(1, -80f, 2, 0)]
    [InlineData(2, 350f, 3, 2)]
    public void Page_snapping_settles_on_the_nearest_page_or_the_next_one_after_a_flick(int startPage, float dragLeft, int frames, int expectedPage)
    {
        using var game = new TestGame();
        var (scroll, content) = Tray(game, inertia: true);
        scroll.PageSnapping = true;
        scroll.GoToPage(startPage, animate: false);
        var pages = new List<int>();
        // Listening starts after the starting page is set, so the list holds only changes caused
        // by the drag.
        scroll.OnPageChanged.Add(pages.Add);
        var finger = new PointerDriver(game, pointerId: 0);

        finger.Press(300, 200).MoveTo(300 - dragLeft, 200, frames).Release();
        game.Advance(0.5f);

        Assert.Equal(3, scroll.PageCount);
        Assert.Equal(expectedPage, scroll.CurrentPage);
        Assert.Equal(-400f * expectedPage, content.AnchoredPosition.X, 1);
        Assert.Equal(expectedPage == startPage ? [] : [expectedPage], pages);
    }

    [Fact]
    public void Pages_and_normalized_positions_can_be_set_from_code()
    {
        using var game = new TestGame();
        var (scroll, content) = Tray(game, inertia: true);
        scroll.PageSnapping = true;
        var pages = new List<int>();
        scroll.OnPageChanged.Add(pages.Add);

        scroll.NextPage();
        game.Frames(3);
        // After three frames the content must be between pages, which shows that the turn is
        // animated.
        Assert.InRange(content.AnchoredPosition.X, -399f, -1f);
        game.Advance(0.3f);
        Assert.Equal(-400f, content.AnchoredPosition.X, 1);

        // Page 9 does not exist, so the request ends on the last page, index 2.
        scroll.GoToPage(9, animate: false);
        Assert.Equal(-800f, content.AnchoredPosition.X, 1);
        scroll.PreviousPage();
        scroll.PreviousPage();
        // No frame runs between these calls, so each steps on from the page chosen before it: 2 to
        // 1, 1 to 0, and the third changes nothing and reports nothing.
        scroll.PreviousPage();
        game.Advance(0.3f);
        Assert.Equal([1, 2, 1, 0], pages);

        scroll.HorizontalNormalizedPosition = 0.5f;
        Assert.Equal(-400f, content.AnchoredPosition.X, 1);
        Assert.Equal(0.5f, scroll.NormalizedPosition.X, 3);
    }

    [Fact]
    public void A_drag_refused_by_a_tray_item_scrolls_the_tray_and_items_outside_the_view_take_no_touch()
    {
        using var game = new TestGame();
        var (scroll, content) = Tray(game, inertia: false);
        var item = content.SceneObject.Box("Item", 0, 0, 150, 200);
        var hidden = content.SceneObject.Box("Hidden", 1000, 0, 150, 200);
        item.AddComponent<PassingItem>();
        var finger = new PointerDriver(game, pointerId: 0);

        finger.Press(150, 200);
        // The item, not the tray, receives the drag, so the tray can move only if the item passes
        // the events on.
        Assert.Same(item, finger.Data!.PointerDrag);
        finger.MoveTo(50, 200, frames: 4).Release();
        Assert.Equal(-100f, content.AnchoredPosition.X, 1);

        // After scrolling by -100 the hidden box spans x 1000 to 1150, so the point is inside it,
        // but the masked view ends at x 500.
        Assert.True(hidden.GetComponent<RectTransform>()!.CanvasRect.Contains(new Vector2(1050, 200)));
        finger.Press(1050, 200).Release();
        Assert.Null(finger.Data!.Hit);
    }

    /// <summary>
    /// Puts the content at the view's bottom-left corner, so its anchored position starts at zero.
    /// Only horizontal scrolling is left on, and each test chooses whether released content glides.
    /// </summary>
    private static (ScrollRect Scroll, RectTransform Content) Tray(TestGame game, bool inertia)
    {
        var view = game.Canvas().Box("View", ViewX, ViewY, 400, 200);
        view.AddComponent<RectMask>();
        var content = view.Box("Content", 0, 0, 1200, 200, image: false).GetComponent<RectTransform>()!;
        var scroll = view.AddComponent<ScrollRect>();
        scroll.Content = content;
        scroll.Vertical = false;
        scroll.Inertia = inertia;
        return (scroll, content);
    }

    /// <summary>A tray item that takes drags but hands every one to the scroll view around it.</summary>
    private sealed class PassingItem : Component, IBeginDragHandler, IDragHandler, IEndDragHandler
    {
        public void OnBeginDrag(PointerEventData eventData) =>
            PointerEvents.GetHandlerInParent<IBeginDragHandler>(SceneObject)?.OnBeginDrag(eventData);

        public void OnDrag(PointerEventData eventData) =>
            PointerEvents.GetHandlerInParent<IDragHandler>(SceneObject)?.OnDrag(eventData);

        public void OnEndDrag(PointerEventData eventData) =>
            PointerEvents.GetHandlerInParent<IEndDragHandler>(SceneObject)?.OnEndDrag(eventData);
    }
}
