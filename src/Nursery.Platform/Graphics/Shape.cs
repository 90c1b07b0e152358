using System.Numerics;
using Nursery.Platform.UI;

namespace Nursery.Platform.Graphics;

/// <summary>
/// One vector shape of a picture, in the picture's own units (origin bottom-left, y up). Ellipses
/// and rounded rectangles use <see cref="Bounds"/>; polygons, strokes and paths use <see cref="Points"/>.
/// </summary>
public readonly record struct Shape(ShapeKind Kind, Color Color, CanvasRect Bounds, float Radius, float Width, Vector2[]? Points)
{
    /// <summary>For a path: the end (exclusive) in <see cref="Points"/> of each closed outline, in order.</summary>
    public int[]? Contours { get; init; }

    /// <summary>For a path: which points its outlines cover.</summary>
    public FillRule FillRule { get; init; }

    /// <summary>For a path: colours blending across it, multiplied by <see cref="Color"/>; none for one plain colour.</summary>
    public Gradient? Gradient { get; init; }
}
