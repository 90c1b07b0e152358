using System.Numerics;

namespace Nursery.Platform.UI;

/// <summary>
/// A text on the interface: titles, names, button captions. The text is drawn at
/// <see cref="FontSize"/> canvas units in the label's colour and placed in its rectangle by
/// <see cref="Alignment"/>; a line break in the text starts a new line.
/// </summary>
public sealed class Label : Graphic
{
    public Label() => RaycastTarget = false;

    public string Text { get; set; } = string.Empty;

    /// <summary>Height of a line of text, in canvas units.</summary>
    public float FontSize { get; set; } = 48f;

    public TextAnchor Alignment { get; set; } = TextAnchor.MiddleCenter;

    /// <summary>
    /// Whether the text's colour, bold, italic and size marks are applied (authored texts only).
    /// Off by default, so a text the player typed is shown exactly as typed, marks and all.
    /// </summary>
    public bool RichText { get; set; }

    /// <summary>Whether a text too wide for the rectangle is drawn smaller until it fits, so it never spills over.</summary>
    public bool ShrinkToFit { get; set; } = true;

    /// <summary>
    /// The size to draw at: <see cref="FontSize"/> times the element's <paramref name="scale"/>,
    /// made smaller when the text, <paramref name="width"/> wide at that size, would not fit
    /// <paramref name="rectWidth"/>.
    /// </summary>
    public float FittedFontSize(float width, float rectWidth, float scale = 1f)
    {
        var size = FontSize * scale;
        return ShrinkToFit && width > rectWidth && width > 0f ? size * MathF.Max(0f, rectWidth) / width : size;
    }

    /// <summary>
    /// Where text of <paramref name="textSize"/> starts inside <paramref name="rect"/>: its top-left
    /// corner in canvas units (y up), so the renderer only has to flip it.
    /// </summary>
    public static Vector2 TextOrigin(CanvasRect rect, Vector2 textSize, TextAnchor alignment)
    {
        var column = (int)alignment % 3;
        var row = (int)alignment / 3;
        var x = column switch
        {
            0 => rect.X,
            1 => rect.X + ((rect.Width - textSize.X) / 2f),
            _ => rect.X + rect.Width - textSize.X,
        };
        var top = row switch
        {
            0 => rect.Y + rect.Height,
            1 => rect.Y + ((rect.Height + textSize.Y) / 2f),
            _ => rect.Y + textSize.Y,
        };
        return new Vector2(x, top);
    }
}
