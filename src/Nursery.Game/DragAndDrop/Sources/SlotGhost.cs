using Nursery.Platform.UI;

namespace Nursery.Game.DragAndDrop.Sources;

/// <summary>
/// While a thing is carried out of its slot (a food, an instrument, a tool), the slot keeps a faint
/// picture of it, so the child sees where it came from and where it goes back.
/// </summary>
public static class SlotGhost
{
    /// <summary>How opaque the slot's picture is while its thing is out.</summary>
    public const float Alpha = 0.3f;

    /// <summary>Makes the slot's picture faint while its thing is out and whole once it is back, keeping its tint.</summary>
    public static void Show(PictureGraphic picture, bool thingIsOut)
    {
        ArgumentNullException.ThrowIfNull(picture);
        picture.Color = picture.Color.WithAlpha(thingIsOut ? Alpha : 1f);
    }
}
