using Nursery.Platform.Input;
using Nursery.Platform.Objects;
using Nursery.Platform.Responses;

namespace Nursery.Platform.UI;

/// <summary>
/// A button that acts while it is held (the blender's blend button): it reports true when the first
/// finger presses it and false when the last finger that pressed it lets go, so a second finger
/// neither restarts nor cuts short what the first one holds.
/// </summary>
public sealed class HoldButton : Component, IPointerDownHandler, IPointerUpHandler
{
    private int _holding;

    /// <summary>Invoked with true when the button starts being held and false when it stops.</summary>
    public ResponseList<bool> OnHeld { get; } = new();

    public bool IsHeld => _holding > 0;

    public void OnPointerDown(PointerEventData eventData)
    {
        eventData.Use();
        if (_holding++ == 0)
        {
            OnHeld.Invoke(true);
        }
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        if (_holding == 0)
        {
            return;
        }

        if (--_holding == 0)
        {
            OnHeld.Invoke(false);
        }
    }

    // A button that goes away while held lets go, so what it started does not run on unseen.
    protected override void OnDisable()
    {
        if (_holding > 0)
        {
            _holding = 0;
            OnHeld.Invoke(false);
        }
    }
}
