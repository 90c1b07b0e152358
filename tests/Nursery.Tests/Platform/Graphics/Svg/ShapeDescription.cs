using System.Globalization;
using System.Numerics;
using Nursery.Platform.Graphics;

namespace Nursery.Tests.Platform.Graphics.Svg;

/// <summary>Every number of a picture's shapes, written exactly, so two pictures compare by text.</summary>
internal static class ShapeDescription
{
    public static string Of(ShapePicture picture) =>
        $"{picture.Name} {N(picture.Size.X)}x{N(picture.Size.Y)}\n" + string.Join('\n', picture.Shapes.Select(Of));

    public static string Of(Shape shape)
    {
        var text = $"{shape.Kind} {C(shape.Color)} box {N(shape.Bounds.X)},{N(shape.Bounds.Y)},{N(shape.Bounds.Width)},{N(shape.Bounds.Height)} r {N(shape.Radius)} w {N(shape.Width)}";
        if (shape.Points is { } points)
        {
            text += " pts " + string.Join(' ', points.Select(P));
        }

        if (shape.Contours is { } contours)
        {
            text += $" ends {string.Join(',', contours)} {shape.FillRule}";
        }

        if (shape.Gradient is { } g)
        {
            var m = g.FromPicture;
            // A gradient's placement goes through the file as end points or a transform and back,
            // so it is compared to six figures; its stops are exact.
            text += $" {g.Kind} [{G(m.M11)} {G(m.M12)} {G(m.M21)} {G(m.M22)} {G(m.M31)} {G(m.M32)}] "
                + string.Join(' ', g.Stops.Select(s => $"{N(s.Offset)}:{C(s.Color)}"));
        }

        return text;
    }

    private static string N(float value) => value.ToString("R", CultureInfo.InvariantCulture);

    private static string G(float value) => value.ToString("G6", CultureInfo.InvariantCulture);

    private static string P(Vector2 point) => $"{N(point.X)},{N(point.Y)}";

    private static string C(Color color) => $"({N(color.R)} {N(color.G)} {N(color.B)} {N(color.A)})";
}
