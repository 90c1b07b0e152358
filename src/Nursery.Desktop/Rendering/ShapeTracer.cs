using System.Numerics;
using Nursery.Platform.Graphics;

namespace Nursery.Desktop.Rendering;

/// <summary>
/// Hands the shapes of a <see cref="ShapePicture"/> to a painter, back to front. A picture point p
/// (its own units, y up) lands on <c>origin + (p.X * unit.X, -p.Y * unit.Y)</c> of drawing space
/// (y down): origin is where the picture's bottom-left corner goes, unit the pixels per picture unit.
/// Its point buffer is kept between calls.
/// </summary>
public sealed class ShapeTracer
{
    private Vector2[] _points = new Vector2[64];

    public void Trace(ShapePicture picture, Vector2 origin, Vector2 unit, Color tint, IShapePainter painter)
    {
        var shapes = picture.Shapes;
        var thickness = MathF.Min(unit.X, unit.Y);
        for (var i = 0; i < shapes.Count; i++)
        {
            var shape = shapes[i];
            var color = shape.Color * tint;
            if (color.A <= 0f)
            {
                continue;
            }

            switch (shape.Kind)
            {
                case ShapeKind.Ellipse:
                    painter.FillEllipse(Place(shape.Bounds.Center, origin, unit), shape.Bounds.Size / 2f * unit, color);
                    break;
                case ShapeKind.RoundedRect:
                    var b = shape.Bounds;
                    var topLeft = Place(new Vector2(b.X, b.Y + b.Height), origin, unit);
                    painter.FillRoundedRect(new ScreenRect(topLeft.X, topLeft.Y, b.Width * unit.X, b.Height * unit.Y), shape.Radius * thickness, color);
                    break;
                case ShapeKind.Polygon:
                    painter.FillPolygon(PlacePoints(shape.Points!, origin, unit), color);
                    break;
                case ShapeKind.Stroke:
                    painter.Stroke(PlacePoints(shape.Points!, origin, unit), shape.Width * thickness, color);
                    break;
                case ShapeKind.Path:
                    // Drawing space back to the picture's units, then on into the gradient's own space.
                    var toPicture = new Matrix3x2(1f / unit.X, 0f, 0f, -1f / unit.Y, -origin.X / unit.X, origin.Y / unit.Y);
                    var toGradient = shape.Gradient is { } gradient ? toPicture * gradient.FromPicture : Matrix3x2.Identity;
                    painter.FillPath(PlacePoints(shape.Points!, origin, unit), shape.Contours, shape.FillRule, color, shape.Gradient, toGradient);
                    break;
            }
        }
    }

    private static Vector2 Place(Vector2 p, Vector2 origin, Vector2 unit) => new(origin.X + (p.X * unit.X), origin.Y - (p.Y * unit.Y));

    private ReadOnlySpan<Vector2> PlacePoints(Vector2[] points, Vector2 origin, Vector2 unit)
    {
        if (_points.Length < points.Length)
        {
            _points = new Vector2[Math.Max(points.Length, _points.Length * 2)];
        }

        for (var i = 0; i < points.Length; i++)
        {
            _points[i] = Place(points[i], origin, unit);
        }

        return _points.AsSpan(0, points.Length);
    }
}
