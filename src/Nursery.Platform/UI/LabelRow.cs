using Nursery.Platform.Objects;

namespace Nursery.Platform.UI;

/// <summary>
/// Lays its child labels out in one line by their measured widths, side by side with
/// <see cref="Spacing"/> between them and the line centred in this element's rectangle, so words of
/// any length ("Inés y Ángel", "Jo and Al") sit as a sentence rather than in fixed boxes with gaps.
/// Only active, plain labels take part; when the line is wider than the rectangle every label is
/// drawn smaller alike. The renderer measures the text, so the line is worked out where it is drawn.
/// </summary>
public sealed class LabelRow : Component
{
    /// <summary>Canvas units between two labels of the line, at their full size.</summary>
    public float Spacing { get; set; } = 14f;
}
