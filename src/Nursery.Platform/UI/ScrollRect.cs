using System.Numerics;
using Nursery.Platform.Input;
using Nursery.Platform.Objects;
using Nursery.Platform.Responses;

namespace Nursery.Platform.UI;

/// <summary>
/// A scrolling window over a larger content element: the garment tray, the tool tray, the rooms
/// paged left and right. Dragging moves the content; released, it glides on and slows down
/// (inertia), springs back inside its edges (elastic) or stops at them (clamped). With page snapping
/// the view settles on whole pages of the viewport's size and reports page changes. A tray item
/// that refuses a drag passes its begin-drag, drag and end-drag notifications here and the view
/// scrolls instead. Positions are normalized from 0 (left or bottom) to 1 (right or top).
/// </summary>
public sealed partial class ScrollRect : Component, IInitializePotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    [NonSerialized]
    private bool _dragging;

    [NonSerialized]
    private Vector2 _pointerStart;

    [NonSerialized]
    private Vector2 _contentStart;

    [NonSerialized]
    private Vector2 _previousPosition;

    /// <summary>The element that moves; usually a child of the viewport, larger than it.</summary>
    public RectTransform? Content { get; set; }

    /// <summary>The window the content is seen through; the view's own rectangle when none is set.</summary>
    public RectTransform? Viewport { get; set; }

    public bool Horizontal { get; set; } = true;

    public bool Vertical { get; set; } = true;

    public ScrollMovement MovementType { get; set; } = ScrollMovement.Elastic;

    /// <summary>Roughly the seconds an elastic overshoot takes to spring back.</summary>
    public float Elasticity { get; set; } = 0.1f;

    public bool Inertia { get; set; } = true;

    /// <summary>The fraction of its speed the content keeps after gliding for one second.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>Canvas units the content moves per step of the mouse wheel.</summary>
    public float ScrollSensitivity { get; set; } = 20f;

    /// <summary>The content's speed in canvas units per second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>Called with the normalized position whenever the content moves.</summary>
    public ResponseList<Vector2> OnValueChanged { get; } = new();

    public bool IsDragging => _dragging;

    public void OnInitializePotentialDrag(PointerEventData eventData) => Velocity = Vector2.Zero;

    public void OnBeginDrag(PointerEventData eventData)
    {
        if (!IsActiveAndEnabled || Content is null || eventData.Button != PointerButton.Left)
        {
            return;
        }

        eventData.Use();
        _dragging = true;
        _snapping = false;
        Velocity = Vector2.Zero;
        _pointerStart = eventData.PressPosition;
        _contentStart = Content.AnchoredPosition;
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (!_dragging || !IsActiveAndEnabled || Content is null)
        {
            return;
        }

        eventData.Use();
        var position = _contentStart + CanvasToLocal(eventData.Position - _pointerStart);
        var offset = EdgeOffset(position - Content.AnchoredPosition);
        position += offset;
        if (MovementType == ScrollMovement.Elastic)
        {
            var view = ViewRect;
            var scale = LocalScale;
            position.X -= RubberDelta(offset.X * scale.X, view.Width) / scale.X;
            position.Y -= RubberDelta(offset.Y * scale.Y, view.Height) / scale.Y;
        }

        SetContentPosition(position);
    }

    public void OnEndDrag(PointerEventData eventData)
    {
        if (!_dragging)
        {
            return;
        }

        eventData.Use();
        _dragging = false;
        if (PageSnapping)
        {
            SnapAfterRelease();
        }
    }

    public void OnScroll(PointerEventData eventData)
    {
        if (!IsActiveAndEnabled || Content is null)
        {
            return;
        }

        eventData.Use();
        var wheel = eventData.ScrollDelta;
        var steps = MathF.Abs(wheel.Y) >= MathF.Abs(wheel.X) ? wheel.Y : -wheel.X;

        // Turning the wheel up goes back: towards the top of a list, the left of a row.
        if (PageSnapping)
        {
            GoToPage(CurrentPage - Math.Sign(steps));
            return;
        }

        var move = Vertical ? new Vector2(0f, -steps) : new Vector2(steps, 0f);
        var position = Content.AnchoredPosition + CanvasToLocal(move * ScrollSensitivity);
        position += EdgeOffset(position - Content.AnchoredPosition);

        Velocity = Vector2.Zero;
        SetContentPosition(position);
    }

    /// <summary>Stops gliding and snapping where the content is now.</summary>
    public void StopMovement()
    {
        Velocity = Vector2.Zero;
        _snapping = false;
    }

    protected override void OnDisable()
    {
        _dragging = false;
        _snapping = false;
        Velocity = Vector2.Zero;
    }

    /// <summary>How much an overshoot of <paramref name="overStretching"/> shows: less and less of it the further it goes.</summary>
    private static float RubberDelta(float overStretching, float viewSize) =>
        viewSize <= 0f ? 0f : (1f - (1f / ((MathF.Abs(overStretching) * 0.55f / viewSize) + 1f))) * viewSize * MathF.Sign(overStretching);

    private void SetContentPosition(Vector2 position)
    {
        if (Content is null)
        {
            return;
        }

        if (!Horizontal)
        {
            position.X = Content.AnchoredPosition.X;
        }

        if (!Vertical)
        {
            position.Y = Content.AnchoredPosition.Y;
        }

        if (position == Content.AnchoredPosition)
        {
            return;
        }

        Content.AnchoredPosition = position;
        OnValueChanged.Invoke(NormalizedPosition);
    }
}
