using System.Numerics;
using Nursery.Platform.Graphics;

namespace Nursery.Desktop.Rendering;

/// <summary>
/// Filled paths: on each row the spans between the crossings of the outlines' edges that the fill
/// rule counts as inside. Edges count as the convex fill's do, so a path drawn where a convex
/// polygon was paints the very same pixels.
/// </summary>
public sealed partial class PixelShapes
{
    private readonly PathCrossings _crossings = new();

    public void FillPath(ReadOnlySpan<Vector2> points, ReadOnlySpan<int> contours, FillRule rule, Color color, Gradient? gradient, Matrix3x2 toGradient)
    {
        if (points.Length < 3 || color.A <= 0f)
        {
            return;
        }

        var high = float.PositiveInfinity;
        var low = float.NegativeInfinity;
        foreach (var point in points)
        {
            if (float.IsNaN(point.X) || float.IsNaN(point.Y))
            {
                return;
            }

            high = MathF.Min(high, point.Y);
            low = MathF.Max(low, point.Y);
        }

        var hasInk = Ink.TryFrom(color, out var ink);
        if ((gradient is null && !hasInk) || !RowRange(high, low, out var top, out var bottom))
        {
            return;
        }

        for (var row = top; row < bottom; row++)
        {
            _crossings.Find(points, contours, row + 0.5f);
            var winding = 0;
            for (var i = 0; i + 1 < _crossings.Count; i++)
            {
                winding += _crossings[i].Direction;
                if (!PathCrossings.Inside(rule, i, winding))
                {
                    continue;
                }

                if (gradient is null)
                {
                    FillSpan(row, _crossings[i].X, _crossings[i + 1].X, ink);
                }
                else
                {
                    FillGradientSpan(row, _crossings[i].X, _crossings[i + 1].X, color, gradient, toGradient);
                }
            }
        }
    }

    private void FillGradientSpan(int row, float left, float right, Color tint, Gradient gradient, Matrix3x2 toGradient)
    {
        if (!(left < right))
        {
            return;
        }

        var width = Target.Width;
        var first = Math.Max((int)MathF.Ceiling(Math.Clamp(left, -1f, width + 1f) - 0.5f), 0);
        var end = Math.Min((int)MathF.Ceiling(Math.Clamp(right, -1f, width + 1f) - 0.5f), width);
        if (first >= end)
        {
            return;
        }

        // A linear gradient that runs straight up or down the raster (a sky) is one colour along a
        // row: worked out once, the very colour each pixel would get, since x counts for nothing.
        if (gradient.Kind == GradientKind.Linear && toGradient.M11 == 0f)
        {
            var along = Vector2.Transform(new Vector2(first + 0.5f, row + 0.5f), toGradient);
            if (Ink.TryFrom(gradient.At(gradient.Along(along)) * tint, out var rowInk))
            {
                FillSpan(row, left, right, rowInk);
            }

            return;
        }

        var pixels = Target.Row(row);
        for (var x = first; x < end; x++)
        {
            var at = Vector2.Transform(new Vector2(x + 0.5f, row + 0.5f), toGradient);
            if (Ink.TryFrom(gradient.At(gradient.Along(at)) * tint, out var ink))
            {
                if (ink.Keep == 0)
                {
                    pixels[x] = ink.Opaque;
                }
                else
                {
                    Blend(pixels.Slice(x, 1), ink);
                }
            }
        }
    }
}
