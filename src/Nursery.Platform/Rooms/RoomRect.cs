using System.Numerics;
using Nursery.Platform.UI;

namespace Nursery.Platform.Rooms;

/// <summary>An object's rectangle on its canvas as a room file gives it; what the file leaves out keeps its value.</summary>
internal sealed record RoomRect(bool Stretch, Vector2? AnchorMin, Vector2? AnchorMax, Vector2? Pivot, Vector2? At, Vector2? Size)
{
    public void ApplyTo(RectTransform rect)
    {
        if (Stretch)
        {
            rect.Stretch();
        }

        rect.AnchorMin = AnchorMin ?? rect.AnchorMin;
        rect.AnchorMax = AnchorMax ?? rect.AnchorMax;
        rect.Pivot = Pivot ?? rect.Pivot;
        rect.AnchoredPosition = At ?? rect.AnchoredPosition;
        rect.SizeDelta = Size ?? rect.SizeDelta;
    }
}
