using System.Numerics;
using Nursery.Game.DragAndDrop.Tools;
using Nursery.Platform.Input;
using Nursery.Platform.Logging;
using Nursery.Platform.Objects;
using Nursery.Platform.Responses;

namespace Nursery.Game.DragAndDrop.Gestures;

/// <summary>
/// Reads quick swipes from the raw pointer: a press and release at least
/// <see cref="swipeThreshold"/> apart along an axis within <see cref="timeThreshold"/> seconds
/// fires the list of its direction (horizontal first, then vertical). A press that lands on an
/// element marked with <see cref="IgnoreSwipeManagerTag"/> (or inside one: a tool in the tray,
/// the tray itself) starts no swipe, whether made by the mouse or by a finger, so that dragging a
/// tool is never taken for paging. Times are the engine's real clock.
/// </summary>
public sealed class SwipeManager : Component
{
    /// <summary>The least distance along an axis, in canvas units.</summary>
    public float swipeThreshold = 50f;

    /// <summary>The longest a swipe may take, in seconds.</summary>
    public float timeThreshold = 0.3f;

    [NonSerialized]
    public Vector2 fingerDown;

    [NonSerialized]
    public float fingerDownTime;

    [NonSerialized]
    public Vector2 fingerUp;

    [NonSerialized]
    public float fingerUpTime;

    [NonSerialized]
    public bool isDetectingSwipe;

    private int _fingerSwiping = -1;

    public ResponseList OnSwipeLeft { get; } = new();

    public ResponseList OnSwipeRight { get; } = new();

    public ResponseList OnSwipeUp { get; } = new();

    public ResponseList OnSwipeDown { get; } = new();

    protected override void Update()
    {
        var input = PointerInput.Of(Engine);
        if (input.GetMouseButtonDown(0))
        {
            var under = input.GetLastPointerEventData(PointerInput.MouseId)?.RawPointerPress;
            if (!Ignored(under))
            {
                Log.Info("swipe over " + (under?.Name ?? string.Empty), this);
                Begin(input.MousePosition);
                isDetectingSwipe = true;
            }
        }

        if (isDetectingSwipe && input.GetMouseButtonUp(0))
        {
            End(input.MousePosition);
            isDetectingSwipe = false;
        }

        for (var i = 0; i < input.TouchCount; i++)
        {
            var touch = input.GetTouch(i);
            if (touch.Phase == TouchPhase.Began && !Ignored(input.GetLastPointerEventData(touch.FingerId)?.RawPointerPress))
            {
                Begin(touch.Position);
                _fingerSwiping = touch.FingerId;
            }
            else if (touch.Phase == TouchPhase.Ended && touch.FingerId == _fingerSwiping)
            {
                End(touch.Position);
                _fingerSwiping = -1;
            }
        }
    }

    private static bool Ignored(SceneObject? under)
    {
        for (var obj = under; obj is not null; obj = obj.Parent)
        {
            if (obj.GetComponent<IgnoreSwipeManagerTag>() is not null)
            {
                return true;
            }
        }

        return false;
    }

    private void Begin(Vector2 at)
    {
        fingerDown = at;
        fingerUp = at;
        fingerDownTime = Time.UnscaledTime;
    }

    private void End(Vector2 at)
    {
        fingerDown = at;
        fingerUpTime = Time.UnscaledTime;
        Evaluate();
    }

    private void Evaluate()
    {
        if (fingerUpTime - fingerDownTime > timeThreshold)
        {
            return;
        }

        var dx = fingerDown.X - fingerUp.X;
        if (MathF.Abs(dx) > swipeThreshold)
        {
            (dx > 0f ? OnSwipeRight : OnSwipeLeft).Invoke();
        }

        var dy = fingerDown.Y - fingerUp.Y;
        if (MathF.Abs(dy) > swipeThreshold)
        {
            (dy > 0f ? OnSwipeUp : OnSwipeDown).Invoke();
        }

        fingerUp = fingerDown;
    }
}
