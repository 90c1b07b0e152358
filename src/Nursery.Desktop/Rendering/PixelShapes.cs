using System.Numerics;
using Nursery.Platform.Graphics;

namespace Nursery.Desktop.Rendering;

/// <summary>
/// Shapes rasterised on the processor into a <see cref="PixelBuffer"/>, the same pixels as
/// <see cref="RaylibShapes"/> drawing into a texture with colour blended by the source's opacity and
/// opacity added up (premultiplied): a pixel is painted when its centre lies inside the shape, with
/// no smoothing of the edges. Each shape is filled row by row, one span per row. It touches nothing
/// but its target, so painters on different threads may work on different buffers at once.
/// </summary>
public sealed partial class PixelShapes : IShapePainter
{
    private readonly StrokeSpans _stroke = new();

    public PixelShapes(PixelBuffer target) => Target = target;

    public PixelBuffer Target { get; set; }

    public void FillEllipse(Vector2 center, Vector2 radii, Color color)
    {
        if (radii.X > 0f && radii.Y > 0f && Ink.TryFrom(color, out var ink))
        {
            FillEllipse(center, radii, ink);
        }
    }

    public void FillRoundedRect(ScreenRect rect, float radius, Color color)
    {
        if (!Ink.TryFrom(color, out var ink))
        {
            return;
        }

        // A box with no short side is drawn square, as the texture painter does.
        var (x, y, width, height) = rect;
        var shortSide = MathF.Min(width, height);
        var corner = radius > 0f && shortSide > 0f ? MathF.Min(radius, shortSide / 2f) : 0f;
        if (width < 0f)
        {
            x += width;
            width = -width;
        }

        if (height < 0f)
        {
            y += height;
            height = -height;
        }

        if (!RowRange(y, y + height, out var top, out var bottom))
        {
            return;
        }

        for (var row = top; row < bottom; row++)
        {
            var centre = row + 0.5f;
            var inset = 0f;
            var fromEdge = MathF.Min(centre - y, y + height - centre);
            if (fromEdge < corner)
            {
                inset = corner - MathF.Sqrt(fromEdge * ((2f * corner) - fromEdge));
            }

            FillSpan(row, x + inset, x + width - inset, ink);
        }
    }

    public void FillPolygon(ReadOnlySpan<Vector2> points, Color color)
    {
        if (points.Length < 3 || !Ink.TryFrom(color, out var ink))
        {
            return;
        }

        // One triangle at a time, as the texture painter's fan: neighbours share an edge exactly, so
        // no pixel is painted twice by them.
        Span<Vector2> triangle = stackalloc Vector2[3];
        triangle[0] = points[0];
        for (var i = 1; i + 1 < points.Length; i++)
        {
            triangle[1] = points[i];
            triangle[2] = points[i + 1];
            FillConvex(triangle, ink);
        }
    }

    public void Stroke(ReadOnlySpan<Vector2> points, float width, Color color)
    {
        if (!(width > 0f) || !Ink.TryFrom(color, out var ink))
        {
            return;
        }

        // A see-through line is one shape, blended once wherever it lies, so it is one even tint
        // and not darker where its segments and joints overlap.
        if (ink.Keep != 0)
        {
            StrokeAsOne(points, width, ink);
            return;
        }

        // An opaque one covers the same pixels painted band by band and disc by disc.
        Span<Vector2> band = stackalloc Vector2[4];
        for (var i = 0; i + 1 < points.Length; i++)
        {
            var start = points[i];
            var end = points[i + 1];
            var along = end - start;
            var length = along.Length();
            if (!(length > 0f))
            {
                continue;
            }

            var scale = width / (2f * length);
            var across = new Vector2(-scale * along.Y, scale * along.X);
            band[0] = start - across;
            band[1] = start + across;
            band[2] = end + across;
            band[3] = end - across;
            FillConvex(band, ink);
        }

        var radius = new Vector2(width / 2f);
        foreach (var point in points)
        {
            FillEllipse(point, radius, ink);
        }
    }

    private void StrokeAsOne(ReadOnlySpan<Vector2> points, float width, in Ink ink)
    {
        if (!_stroke.Begin(points, width) || !RowRange(_stroke.Top, _stroke.Bottom, out var top, out var bottom))
        {
            return;
        }

        for (var row = top; row < bottom; row++)
        {
            var spans = _stroke.Row(row + 0.5f);
            for (var i = 0; i < spans.Count; i++)
            {
                FillSpan(row, spans[i].Left, spans[i].Right, ink);
            }
        }
    }

    private void FillEllipse(Vector2 center, Vector2 radii, in Ink ink)
    {
        if (!RowRange(center.Y - radii.Y, center.Y + radii.Y, out var top, out var bottom))
        {
            return;
        }

        for (var row = top; row < bottom; row++)
        {
            var dy = (row + 0.5f - center.Y) / radii.Y;
            var inside = 1f - (dy * dy);
            if (inside > 0f)
            {
                var half = radii.X * MathF.Sqrt(inside);
                FillSpan(row, center.X - half, center.X + half, ink);
            }
        }
    }

    // A convex polygon, either way round: on each row the span between the edges that cross the
    // row's centre line. An edge counts from its upper end to just above its lower end, so a row
    // through a corner is met by exactly two edges.
    private void FillConvex(ReadOnlySpan<Vector2> corners, in Ink ink)
    {
        var high = float.PositiveInfinity;
        var low = float.NegativeInfinity;
        foreach (var corner in corners)
        {
            if (float.IsNaN(corner.X) || float.IsNaN(corner.Y))
            {
                return;
            }

            high = MathF.Min(high, corner.Y);
            low = MathF.Max(low, corner.Y);
        }

        if (!RowRange(high, low, out var top, out var bottom))
        {
            return;
        }

        for (var row = top; row < bottom; row++)
        {
            var centre = row + 0.5f;
            var left = float.PositiveInfinity;
            var right = float.NegativeInfinity;
            for (var i = 0; i < corners.Length; i++)
            {
                var a = corners[i];
                var b = corners[i + 1 < corners.Length ? i + 1 : 0];
                if (a.Y > b.Y)
                {
                    (a, b) = (b, a);
                }

                if (a.Y <= centre && centre < b.Y)
                {
                    var x = a.X + ((centre - a.Y) * (b.X - a.X) / (b.Y - a.Y));
                    left = MathF.Min(left, x);
                    right = MathF.Max(right, x);
                }
            }

            FillSpan(row, left, right, ink);
        }
    }
}
