using System.Numerics;
using Nursery.Platform.Graphics;
using Nursery.Platform.UI;

namespace Nursery.Desktop;

/// <summary>
/// What the canvas renderer asks of a drawing library, in drawing space (pixels of the canvas
/// texture, y down). The window paints with raylib; tests and benchmarks record or ignore.
/// </summary>
public interface ICanvasPainter
{
    void FillEllipse(Vector2 center, Vector2 radii, Color color);

    void FillRoundedRect(ScreenRect rect, float radius, Color color);

    /// <summary>A polygon, convex or seen whole from its first point; the points may go either way round.</summary>
    void FillPolygon(ReadOnlySpan<Vector2> points, Color color);

    /// <summary>An open line through the points with round ends and joints.</summary>
    void Stroke(ReadOnlySpan<Vector2> points, float width, Color color);

    /// <summary>Limits drawing to a rectangle until the next call; null draws everywhere again.</summary>
    void SetClip(ScreenRect? clip);

    void DrawPixels(PixelPicture picture, ScreenRect rect, Color tint);

    /// <summary>The size of the label's text at its own font size, in canvas units.</summary>
    Vector2 MeasureText(Label label);

    /// <summary>Draws the label's text with its top-left corner at <paramref name="topLeft"/>.</summary>
    void DrawText(Label label, Vector2 topLeft, float fontSize, Color color);
}
