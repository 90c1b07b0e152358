/*
 * Keeps, for each shape picture drawn, the largest extent its placements gave it; other kinds of
 * picture, loose shapes, text and clips leave no record. Entries pile up over walks, so the sizes
 * of one frame alone need a fresh collector.
 */
using System.Numerics;
using Nursery.Desktop;
using Nursery.Desktop.Rendering;
using Nursery.Platform.Graphics;
using Nursery.Platform.UI;

namespace Nursery.Bench.Frames;

/// <summary>A painter that draws nothing and notes every shape picture a walk hands it, at the largest size it was drawn.</summary>
public sealed class PictureCollector : IPainter
{
    public Dictionary<ShapePicture, Vector2> Drawn { get; } = [];

    public void DrawPicture(Picture picture, Matrix3x2 placement, Color tint)
    {
        if (picture is ShapePicture shapes)
        {
            // Row lengths give the extent along each axis whatever the rotation: rows (0, 3) and
            // (-2, 0) yield 3 by 2.
            var size = new Vector2(new Vector2(placement.M11, placement.M12).Length(), new Vector2(placement.M21, placement.M22).Length());
            // The axes are compared separately: 100 by 50, then 80 by 60, leaves 100 by 60.
            Drawn[shapes] = Drawn.TryGetValue(shapes, out var before) ? Vector2.Max(before, size) : size;
        }
    }

    public void FillEllipse(Vector2 center, Vector2 radii, Color color)
    {
    }

    public void FillRoundedRect(ScreenRect rect, float radius, Color color)
    {
    }

    public void FillPolygon(ReadOnlySpan<Vector2> points, Color color)
    {
    }

    public void Stroke(ReadOnlySpan<Vector2> points, float width, Color color)
    {
    }

    public void SetClip(ScreenRect? clip)
    {
    }

    public Vector2 MeasureText(Label label) => new(label.Text.Length * label.FontSize * 0.6f, label.FontSize);

    public void DrawText(Label label, Vector2 topLeft, float fontSize, Color color)
    {
    }

    public Vector2 MeasureRun(string text, float fontSize) => new(text.Length * fontSize * 0.6f, fontSize);

    public void DrawRun(string text, Vector2 topLeft, float fontSize, Color color)
    {
    }
}
