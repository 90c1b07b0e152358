using System.Numerics;
using Nursery.Platform.UI;

namespace Nursery.Platform.Graphics;

/// <summary>
/// One vector shape of a picture, in the picture's own units (origin bottom-left, y up). Ellipses
/// and rounded rectangles use <see cref="Bounds"/>; polygons and strokes use <see cref="Points"/>.
/// </summary>
public readonly record struct Shape(ShapeKind Kind, Color Color, CanvasRect Bounds, float Radius, float Width, Vector2[]? Points);
