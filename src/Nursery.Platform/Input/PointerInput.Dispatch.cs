/*
 * Turns each queued sample into handler calls, comparing the sample's pressed flag with the state
 * kept in the pointer's one PointerEventData. HandlePointer refreshes position and hit first, then
 * picks a press, a move, a release or plain hovering. The objects chosen at the press stay in that
 * data, so later samples reach them even when the pointer is over something else. BeginFrame must
 * have stored the engine before samples are handled, because the hit test finds nothing without
 * it.
 */
using System.Numerics;
using Nursery.Platform.Objects;

namespace Nursery.Platform.Input;

/// <summary>How one pointer sample becomes notifications: press, move and drag, release, hover.</summary>
public partial class PointerInput
{
    private void HandlePointer(int pointerId, Vector2 position, bool pressed)
    {
        var data = GetOrCreate(pointerId, position);
        var wasPressed = data.Pressed;
        // A finger that is up and was not down has nothing to release and cannot hover; only the
        // mouse goes on without a button.
        if (!pressed && !wasPressed && !data.IsMouse)
        {
            return;
        }

        // Delta needs the old position, so it is taken before Position is overwritten.
        data.Delta = position - data.Position;
        data.Position = position;
        Raycast(data);
        if (pressed && !wasPressed)
        {
            Press(data);
        }
        else if (pressed)
        {
            Move(data);
        }
        else if (wasPressed)
        {
            Release(data);
        }
        else
        {
            UpdateHover(data, data.Hit);
        }
    }

    private void HandleScroll(Vector2 delta)
    {
        // A wheel sample carries the turn in place of a position, so the hit test uses the last
        // mouse position handled.
        var data = GetOrCreate(MouseId, MousePosition);
        data.Delta = Vector2.Zero;
        Raycast(data);
        UpdateHover(data, data.Hit);
        data.ScrollDelta = delta;
        SendUp<IScrollHandler>(data.Hit, data, static (h, d) => h.OnScroll(d));
        data.ScrollDelta = Vector2.Zero;
    }

    private PointerEventData GetOrCreate(int pointerId, Vector2 position)
    {
        if (!_pointers.TryGetValue(pointerId, out var data))
        {
            // Starting at the sample's own position makes the first Delta zero instead of a jump
            // from the origin.
            data = new PointerEventData(pointerId) { Position = position };
            _pointers.Add(pointerId, data);
            _pointerList.Add(data);
        }

        return data;
    }

    private void Raycast(PointerEventData data)
    {
        PointerHit? hit = null;
        for (var i = 0; _engine is not null && hit is null && i < _hitTesters.Count; i++)
        {
            hit = _hitTesters[i].Raycast(_engine, data.Position);
        }

        data.HitGraphic = hit?.Graphic;
        data.Hit = hit?.Object;
    }

    private void Press(PointerEventData data)
    {
        // A finger may land far from where it last lifted, and that distance is not movement.
        data.Delta = Vector2.Zero;
        data.Pressed = true;
        data.Dragging = false;
        data.EligibleForClick = true;
        data.PressPosition = data.Position;
        data.PressTime = _engine?.Time.UnscaledTime ?? 0f;
        UpdateHover(data, data.Hit);

        data.RawPointerPress = data.Hit;
        // The nearest down handler takes the press; only without one does the nearest click
        // handler. A child with just a down handler therefore keeps the press from a clickable
        // parent, and Release then finds no match for a click.
        data.PointerPress = SendUp<IPointerDownHandler>(data.Hit, data, static (h, d) => h.OnPointerDown(d))
            ?? PointerEvents.GetEventHandler<IPointerClickHandler>(data.Hit);
        data.PointerDrag = PointerEvents.GetEventHandler<IDragHandler>(data.Hit);
        if (data.PointerDrag is not null)
        {
            Send<IInitializePotentialDragHandler>(data.PointerDrag, data, static (h, d) => h.OnInitializePotentialDrag(d));
        }
    }

    private void Move(PointerEventData data)
    {
        UpdateHover(data, data.Hit);
        if (data.PointerDrag is null)
        {
            return;
        }

        // Squared lengths avoid a root. With the threshold at 10, a move of (6, 8) gives 100 and
        // begins the drag, while (6, 7) gives 85 and does not.
        if (!data.Dragging && Vector2.DistanceSquared(data.Position, data.PressPosition) >= DragThreshold * DragThreshold)
        {
            data.Dragging = true;
            data.EligibleForClick = false;
            Send<IBeginDragHandler>(data.PointerDrag, data, static (h, d) => h.OnBeginDrag(d));

            // A drag is never a tap: an element that took the press but not the drag (a button in a
            // scrolling tray) is released now and gets no click.
            if (data.PointerPress is not null && !ReferenceEquals(data.PointerPress, data.PointerDrag))
            {
                Send<IPointerUpHandler>(data.PointerPress, data, static (h, d) => h.OnPointerUp(d));
                data.PointerPress = null;
                data.RawPointerPress = null;
            }
        }

        // The sample that begins the drag also gets here, so OnBeginDrag is followed at once by
        // OnDrag if the pointer moved in that sample. A held but still pointer sends nothing.
        if (data.Dragging && data.IsPointerMoving)
        {
            Send<IDragHandler>(data.PointerDrag, data, static (h, d) => h.OnDrag(d));
        }
    }

    /// <summary>
    /// Order matters: up, click, drop, then end of drag, with the press and drag fields cleared
    /// only afterwards so that handlers can still read them. A release sample never begins a drag,
    /// however far it lies from the press.
    /// </summary>
    private void Release(PointerEventData data)
    {
        data.Pressed = false;
        Send<IPointerUpHandler>(data.PointerPress, data, static (h, d) => h.OnPointerUp(d));
        var clickHandler = PointerEvents.GetEventHandler<IPointerClickHandler>(data.Hit);
        if (data.EligibleForClick && data.PointerPress is not null && ReferenceEquals(data.PointerPress, clickHandler))
        {
            Send<IPointerClickHandler>(data.PointerPress, data, static (h, d) => h.OnPointerClick(d));
        }

        if (data.Dragging)
        {
            SendUp<IDropHandler>(data.Hit, data, static (h, d) => h.OnDrop(d));
            Send<IEndDragHandler>(data.PointerDrag, data, static (h, d) => h.OnEndDrag(d));
        }

        data.Dragging = false;
        data.EligibleForClick = false;
        data.PointerPress = null;
        data.RawPointerPress = null;
        data.PointerDrag = null;

        // A finger that leaves the screen leaves whatever it was over; the mouse stays where it is.
        UpdateHover(data, data.IsMouse ? data.Hit : null);
    }

    // Every notification the module sends starts unused, whatever the one before it did.
    private static void Send<T>(SceneObject? target, PointerEventData data, Action<T, PointerEventData> call)
        where T : class, IPointerHandler
    {
        data.ResetUsed();
        PointerEvents.Execute(target, data, call);
    }

    private static SceneObject? SendUp<T>(SceneObject? target, PointerEventData data, Action<T, PointerEventData> call)
        where T : class, IPointerHandler
    {
        data.ResetUsed();
        return PointerEvents.ExecuteHierarchy(target, data, call);
    }

    private static void UpdateHover(PointerEventData data, SceneObject? entered)
    {
        var hovered = data.HoveredList;
        var previous = data.PointerEnter;
        if (entered is null || previous is null)
        {
            for (var i = 0; i < hovered.Count; i++)
            {
                Send<IPointerExitHandler>(hovered[i], data, static (h, d) => h.OnPointerExit(d));
            }

            hovered.Clear();
            if (entered is null)
            {
                data.PointerEnter = null;
                return;
            }
        }
        else if (ReferenceEquals(previous, entered))
        {
            return;
        }

        // Objects above both elements stay hovered and hear nothing. Going from A to its sibling B
        // under P sends exit to A and enter to B, and the list goes from [A, P] to [B, P].
        var common = CommonAncestor(previous, entered);
        for (var o = previous; o is not null && !ReferenceEquals(o, common); o = o.Parent)
        {
            Send<IPointerExitHandler>(o, data, static (h, d) => h.OnPointerExit(d));
            hovered.Remove(o);
        }

        // The list stays innermost first, so that leaving everything tells the element before its ancestors.
        data.PointerEnter = entered;
        var at = 0;
        for (var o = entered; o is not null && !ReferenceEquals(o, common); o = o.Parent)
        {
            Send<IPointerEnterHandler>(o, data, static (h, d) => h.OnPointerEnter(d));
            hovered.Insert(at++, o);
        }
    }

    private static SceneObject? CommonAncestor(SceneObject? a, SceneObject b)
    {
        // Climbing from a, the first object also found on b's chain is the nearest shared one.
        // Null, for separate trees or no a, makes the caller walk to the root.
        for (var x = a; x is not null; x = x.Parent)
        {
            for (var y = b; y is not null; y = y.Parent)
            {
                if (ReferenceEquals(x, y))
                {
                    return x;
                }
            }
        }

        return null;
    }
}
