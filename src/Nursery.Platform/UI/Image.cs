namespace Nursery.Platform.UI;

/// <summary>
/// A plain rectangle of the interface filled with its colour: panels, tray backgrounds, hit areas,
/// fades. As a raycast target it is what a touch lands on. Pictures are shown by
/// <see cref="PictureGraphic"/>.
/// </summary>
public sealed class Image : Graphic
{
}
