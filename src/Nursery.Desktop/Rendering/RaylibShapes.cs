using System.Numerics;
using Nursery.Platform.Graphics;
using Raylib_cs;
using Color = Nursery.Platform.Graphics.Color;

namespace Nursery.Desktop.Rendering;

/// <summary>
/// Shapes drawn with raylib in whatever blend mode and target are current: ellipses and polygons as
/// triangle fans, opaque strokes as thick lines with round joints, see-through ones as their spans
/// (blended once). Its buffers are kept between calls.
/// </summary>
public sealed unsafe class RaylibShapes : IShapePainter
{
    private readonly Vector2[] _fan = new Vector2[130];
    private readonly PathCrossings _crossings = new();
    private readonly StrokeSpans _stroke = new();

    /// <summary>When set, every call to raylib is also written down (the bench's recorded frame).</summary>
    public FrameRecorder? Recorder { get; set; }

    public void FillEllipse(Vector2 center, Vector2 radii, Color color)
    {
        if (radii.X <= 0f || radii.Y <= 0f)
        {
            return;
        }

        // Enough segments that a big ellipse stays round; raylib's own ellipse uses a fixed 36.
        var perimeter = MathF.PI * (radii.X + radii.Y);
        var segments = Math.Clamp((int)(perimeter / 8f), 24, _fan.Length - 2);
        _fan[0] = center;
        for (var i = 0; i <= segments; i++)
        {
            var angle = i * MathF.Tau / segments;
            _fan[i + 1] = center + new Vector2(radii.X * MathF.Cos(angle), -radii.Y * MathF.Sin(angle));
        }

        Fan(_fan.AsSpan(0, segments + 2), color.ToRaylib());
    }

    public void FillRoundedRect(ScreenRect rect, float radius, Color color)
    {
        var area = new Rectangle(rect.X, rect.Y, rect.Width, rect.Height);
        var shortSide = MathF.Min(rect.Width, rect.Height);
        if (radius <= 0f || shortSide <= 0f)
        {
            Recorder?.Rectangle(area, 0f, color.ToRaylib());
            Raylib.DrawRectangleRec(area, color.ToRaylib());
            return;
        }

        var roundness = Math.Clamp(2f * radius / shortSide, 0f, 1f);
        Recorder?.Rectangle(area, roundness, color.ToRaylib());
        Raylib.DrawRectangleRounded(area, roundness, 0, color.ToRaylib());
    }

    public void FillPolygon(ReadOnlySpan<Vector2> points, Color color) => Fan(points, color.ToRaylib());

    public void Stroke(ReadOnlySpan<Vector2> points, float width, Color color)
    {
        var c = color.ToRaylib();
        if (color.A < 1f)
        {
            StrokeAsOne(points, width, c);
            return;
        }

        for (var i = 0; i + 1 < points.Length; i++)
        {
            Recorder?.LineSegment(points[i], points[i + 1], width, c);
            Raylib.DrawLineEx(points[i], points[i + 1], width, c);
        }

        foreach (var point in points)
        {
            Recorder?.Circle(point, width / 2f, c);
            Raylib.DrawCircleV(point, width / 2f, c);
        }
    }

    /// <summary>
    /// A path as a rectangle a pixel high for each span inside it, the same spans the processor's
    /// rasteriser fills; a gradient is taken at each span's middle.
    /// </summary>
    public void FillPath(ReadOnlySpan<Vector2> points, ReadOnlySpan<int> contours, FillRule rule, Color color, Gradient? gradient, Matrix3x2 toGradient) =>
        FillPath(points, contours, rule, color, gradient, toGradient, static c => c);

    /// <summary>The same, each span's colour passed through <paramref name="finish"/> (premultiplied for the texture blend).</summary>
    public void FillPath(ReadOnlySpan<Vector2> points, ReadOnlySpan<int> contours, FillRule rule, Color color, Gradient? gradient, Matrix3x2 toGradient, Func<Color, Color> finish)
    {
        var high = float.PositiveInfinity;
        var low = float.NegativeInfinity;
        foreach (var point in points)
        {
            high = MathF.Min(high, point.Y);
            low = MathF.Max(low, point.Y);
        }

        if (!(high < low))
        {
            return;
        }

        // No target is taller than this: rows past it would only be walked for nothing.
        for (var row = MathF.Max(MathF.Floor(high), -1f); row < MathF.Min(low, 16384f); row++)
        {
            var centre = row + 0.5f;
            _crossings.Find(points, contours, centre);
            var winding = 0;
            for (var i = 0; i + 1 < _crossings.Count; i++)
            {
                winding += _crossings[i].Direction;
                var (left, right) = (_crossings[i].X, _crossings[i + 1].X);
                if (!PathCrossings.Inside(rule, i, winding) || !(left < right))
                {
                    continue;
                }

                var paint = gradient is null ? color : gradient.At(gradient.Along(Vector2.Transform(new Vector2((left + right) / 2f, centre), toGradient))) * color;
                var span = new Rectangle(left, row, right - left, 1f);
                var c = finish(paint).ToRaylib();
                Recorder?.Rectangle(span, 0f, c);
                Raylib.DrawRectangleRec(span, c);
            }
        }
    }

    // A see-through line as one shape, a rectangle a pixel high for each span of it, blended once:
    // the spans the processor's rasteriser fills for it.
    private void StrokeAsOne(ReadOnlySpan<Vector2> points, float width, Raylib_cs.Color color)
    {
        if (!_stroke.Begin(points, width))
        {
            return;
        }

        for (var row = MathF.Max(MathF.Floor(_stroke.Top), -1f); row < MathF.Min(_stroke.Bottom, 16384f); row++)
        {
            var spans = _stroke.Row(row + 0.5f);
            for (var i = 0; i < spans.Count; i++)
            {
                var span = new Rectangle(spans[i].Left, row, spans[i].Right - spans[i].Left, 1f);
                Recorder?.Rectangle(span, 0f, color);
                Raylib.DrawRectangleRec(span, color);
            }
        }
    }

    private void Fan(ReadOnlySpan<Vector2> points, Raylib_cs.Color color)
    {
        Recorder?.Fan(points, color);
        fixed (Vector2* p = points)
        {
            Raylib.DrawTriangleFan(p, points.Length, color);
        }
    }
}
