using System.Numerics;
using Nursery.Platform.Objects;
using Nursery.Platform.UI;

namespace Nursery.Platform.Input;

/// <summary>
/// What the pointer module knows about one pointer (the mouse or a finger), handed to every handler
/// it notifies. There is one per pointer for the whole run: handlers read it during the call and
/// keep no reference to it. Positions are canvas units (1920 x 1080, origin bottom-left, y up).
/// </summary>
public sealed class PointerEventData
{
    private readonly List<SceneObject> _hovered = [];

    internal PointerEventData(int pointerId) => PointerId = pointerId;

    /// <summary><see cref="PointerInput.MouseId"/> for the mouse, the finger number for a touch.</summary>
    public int PointerId { get; }

    public bool IsMouse => PointerId == PointerInput.MouseId;

    public PointerButton Button { get; internal set; }

    /// <summary>Where the pointer is now.</summary>
    public Vector2 Position { get; internal set; }

    /// <summary>How far the pointer moved with the sample being handled; zero at a press.</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>Where the current or last press happened.</summary>
    public Vector2 PressPosition { get; internal set; }

    /// <summary>Unscaled engine time of the current or last press, in seconds.</summary>
    public float PressTime { get; internal set; }

    /// <summary>Wheel movement of the scroll notification being handled.</summary>
    public Vector2 ScrollDelta { get; internal set; }

    /// <summary>The pointer is down (a finger on the screen, the left button held).</summary>
    public bool Pressed { get; internal set; }

    /// <summary>A drag began since the press and the pointer has not been released.</summary>
    public bool Dragging { get; internal set; }

    /// <summary>A release now would be a click: no drag began since the press.</summary>
    public bool EligibleForClick { get; internal set; }

    /// <summary>
    /// What was under the pointer at the last sample: the topmost interface touch target, else the
    /// topmost world object with a collider, or none.
    /// </summary>
    public SceneObject? Hit { get; internal set; }

    /// <summary>The graphic that took the hit of <see cref="Hit"/>; none when the hit is a world object.</summary>
    public Graphic? HitGraphic { get; internal set; }

    /// <summary>The element that was under the pointer at the press.</summary>
    public SceneObject? RawPointerPress { get; internal set; }

    /// <summary>The object that took the press (a down or click handler), told of the release.</summary>
    public SceneObject? PointerPress { get; internal set; }

    /// <summary>The object that takes this press's drag (the first drag handler from the pressed element upwards).</summary>
    public SceneObject? PointerDrag { get; internal set; }

    /// <summary>The element the pointer is over, as enter and exit notifications last told it.</summary>
    public SceneObject? PointerEnter { get; internal set; }

    /// <summary>Every object that was told the pointer entered and not yet that it left: the hovered element and its ancestors.</summary>
    public IReadOnlyList<SceneObject> Hovered => _hovered;

    /// <summary>Set by a handler that acted on the notification, so that others passed the same notification leave it.</summary>
    public bool Used { get; private set; }

    public bool IsPointerMoving => Delta != Vector2.Zero;

    public void Use() => Used = true;

    internal List<SceneObject> HoveredList => _hovered;

    /// <summary>Cleared before each notification the module sends.</summary>
    internal void ResetUsed() => Used = false;
}
