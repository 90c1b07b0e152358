using System.Numerics;
using Nursery.Platform.Graphics;

namespace Nursery.Desktop.Rendering;

/// <summary>The shape primitives of a drawing library, in drawing space (pixels, y down).</summary>
public interface IShapePainter
{
    void FillEllipse(Vector2 center, Vector2 radii, Color color);

    void FillRoundedRect(ScreenRect rect, float radius, Color color);

    /// <summary>A polygon, convex or seen whole from its first point; the points may go either way round.</summary>
    void FillPolygon(ReadOnlySpan<Vector2> points, Color color);

    /// <summary>An open line through the points with round ends and joints.</summary>
    void Stroke(ReadOnlySpan<Vector2> points, float width, Color color);

    /// <summary>
    /// A filled area of closed outlines (each ends in <paramref name="points"/> where
    /// <paramref name="contours"/> says) by <paramref name="rule"/>; with a gradient, each pixel takes
    /// the gradient's colour at <paramref name="toGradient"/> of its centre, tinted by <paramref name="color"/>.
    /// </summary>
    void FillPath(ReadOnlySpan<Vector2> points, ReadOnlySpan<int> contours, FillRule rule, Color color, Gradient? gradient, Matrix3x2 toGradient);
}
