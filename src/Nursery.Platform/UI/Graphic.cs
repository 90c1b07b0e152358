using Nursery.Platform.Graphics;
using Nursery.Platform.Objects;

namespace Nursery.Platform.UI;

/// <summary>
/// Something drawn on an interface canvas inside its rectangle (a picture, a label). A graphic that
/// is a touch target takes pointer hits for its object.
/// </summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>A colour that controls multiply over <see cref="Color"/> (a button's pressed shade), white when none.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Whether pointer hits stop at this graphic.</summary>
    public bool RaycastTarget { get; set; } = true;

    public RectTransform? RectTransform => SceneObject.GetComponent<RectTransform>();
}
