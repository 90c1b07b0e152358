/*
 * Counts the drawing and clip calls a renderer makes and answers its text measurements by plain
 * arithmetic, with no font consulted and no pixels written.
 */
using System.Numerics;
using Nursery.Desktop;
using Nursery.Desktop.Rendering;
using Nursery.Platform.Graphics;
using Nursery.Platform.UI;

namespace Nursery.Bench.Frames;

/// <summary>A painter that draws nothing, so a benchmark measures the renderer's own walk.</summary>
public sealed class NullPainter : IPainter
{
    /// <summary>
    /// A running total that is not set back between draws, so the calls of one frame are the
    /// difference between readings before and after it.
    /// </summary>
    public int Calls { get; private set; }

    public void FillEllipse(Vector2 center, Vector2 radii, Color color) => Calls++;

    public void FillRoundedRect(ScreenRect rect, float radius, Color color) => Calls++;

    public void FillPolygon(ReadOnlySpan<Vector2> points, Color color) => Calls++;

    public void Stroke(ReadOnlySpan<Vector2> points, float width, Color color) => Calls++;

    public void FillPath(ReadOnlySpan<Vector2> points, ReadOnlySpan<int> contours, FillRule rule, Color color, Gradient? gradient, Matrix3x2 toGradient) => Calls++;

    public void DrawPicture(Picture picture, Matrix3x2 placement, Color tint) => Calls++;

    public void SetClip(ScreenRect? clip) => Calls++;

    /// <summary>
    /// Estimated as one line, 0.6 of the font size per character: 5 characters at size 20 give 60
    /// by 20. Measuring leaves Calls unchanged.
    /// </summary>
    public Vector2 MeasureText(Label label) => new(label.Text.Length * label.FontSize * 0.6f, label.FontSize);

    public void DrawText(Label label, Vector2 topLeft, float fontSize, Color color) => Calls++;

    public Vector2 MeasureRun(string text, float fontSize) => new(text.Length * fontSize * 0.6f, fontSize);

    public void DrawRun(string text, Vector2 topLeft, float fontSize, Color color) => Calls++;
}
