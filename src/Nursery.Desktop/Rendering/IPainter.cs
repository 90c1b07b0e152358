using System.Numerics;
using Nursery.Platform.Graphics;
using Nursery.Platform.UI;

namespace Nursery.Desktop.Rendering;

/// <summary>
/// What the scene renderer asks of a drawing library, in drawing space (pixels of the canvas
/// texture, y down). The window paints with raylib; tests and benchmarks record or count.
/// </summary>
public interface IPainter : IShapePainter
{
    /// <summary>
    /// Draws a picture through <paramref name="placement"/>, which takes the picture's unit square
    /// (0 to 1 across and up, from its bottom-left corner) into drawing space: position, rotation,
    /// scale and mirroring in one. The tint multiplies the picture's colours.
    /// </summary>
    void DrawPicture(Picture picture, Matrix3x2 placement, Color tint);

    /// <summary>Limits drawing to a rectangle until the next call; null draws everywhere again.</summary>
    void SetClip(ScreenRect? clip);

    /// <summary>The size of the label's text at its own font size, in canvas units.</summary>
    Vector2 MeasureText(Label label);

    /// <summary>Draws the label's text with its top-left corner at <paramref name="topLeft"/>.</summary>
    void DrawText(Label label, Vector2 topLeft, float fontSize, Color color);

    /// <summary>The size of one run of an authored label's marked-up text at <paramref name="fontSize"/>, in canvas units.</summary>
    Vector2 MeasureRun(string text, float fontSize);

    /// <summary>Draws one run of marked-up text with its top-left corner at <paramref name="topLeft"/>.</summary>
    void DrawRun(string text, Vector2 topLeft, float fontSize, Color color);
}
