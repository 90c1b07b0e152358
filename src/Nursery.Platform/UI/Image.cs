namespace Nursery.Platform.UI;

/// <summary>
/// A rectangle of the interface filled with a colour (tinting its picture, when it has one): panels,
/// buttons, tray items, badges. As a raycast target it is what a touch lands on.
/// </summary>
public sealed class Image : Graphic
{
    /// <summary>Whether the picture keeps its proportions inside the rectangle instead of stretching.</summary>
    public bool PreserveAspect { get; set; }
}
