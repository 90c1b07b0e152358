using System.Globalization;
using System.Numerics;
using System.Text;

namespace Nursery.Platform.Graphics.Svg;

/// <summary>
/// Writes a <see cref="ShapePicture"/> as a standard SVG file that a browser or a vector editor
/// opens: the picture's box is the view box (y down, as SVG has it), ellipses and circles stay
/// ellipses and circles, rounded rectangles rects with rounded corners, polygons and paths paths,
/// strokes polylines with round caps and joins, gradients gradients. Every number is written so that
/// <see cref="SvgPictureReader"/> reads back exactly the shapes written.
/// </summary>
public static class SvgPictureWriter
{
    public static string Write(ShapePicture picture)
    {
        ArgumentNullException.ThrowIfNull(picture);
        var width = picture.Size.X;
        var height = picture.Size.Y;
        var svg = new StringBuilder();
        var w = SvgNumbers.Of(width);
        var h = SvgNumbers.Of(height);
        svg.Append(CultureInfo.InvariantCulture, $"<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"{w}\" height=\"{h}\" viewBox=\"0 0 {w} {h}\" overflow=\"visible\">\n");
        var gradients = 0;
        foreach (var shape in picture.Shapes)
        {
            if (shape.Gradient is { } gradient)
            {
                svg.Append(gradients == 0 ? "  <defs>\n" : string.Empty);
                WriteGradient(svg, "g" + (++gradients).ToString(CultureInfo.InvariantCulture), gradient, height);
            }
        }

        svg.Append(gradients > 0 ? "  </defs>\n" : string.Empty);
        gradients = 0;
        foreach (var shape in picture.Shapes)
        {
            svg.Append("  ");
            switch (shape.Kind)
            {
                case ShapeKind.Ellipse:
                    WriteEllipse(svg, shape, height);
                    break;
                case ShapeKind.RoundedRect:
                    WriteRect(svg, shape, height);
                    break;
                case ShapeKind.Polygon when FanIsOutline(shape.Points!):
                    svg.Append("<polygon points=\"");
                    WritePoints(svg, shape.Points!, 0, shape.Points!.Length, height, ' ');
                    svg.Append('"');
                    WriteFill(svg, shape.Color);
                    break;
                case ShapeKind.Polygon:
                    WriteFan(svg, shape, height);
                    continue;
                case ShapeKind.Stroke:
                    svg.Append("<polyline points=\"");
                    WritePoints(svg, shape.Points!, 0, shape.Points!.Length, height, ' ');
                    svg.Append("\" fill=\"none\"");
                    WritePaint(svg, "stroke", shape.Color);
                    svg.Append(CultureInfo.InvariantCulture, $" stroke-width=\"{SvgNumbers.Of(shape.Width)}\" stroke-linecap=\"round\" stroke-linejoin=\"round\"");
                    break;
                case ShapeKind.Path:
                    WritePath(svg, shape, height, shape.Gradient is null ? null : "g" + (++gradients).ToString(CultureInfo.InvariantCulture));
                    break;
            }

            svg.Append("/>\n");
        }

        svg.Append("</svg>\n");
        return svg.ToString();
    }

    // The game fills a polygon as a fan of triangles from its first point. Where every triangle
    // turns the same way the fan covers just the outline, as SVG fills it.
    private static bool FanIsOutline(Vector2[] points)
    {
        var turn = 0;
        for (var i = 1; i + 1 < points.Length; i++)
        {
            var cross = Cross(points[i] - points[0], points[i + 1] - points[0]);
            var sign = Math.Sign(cross);
            if (sign != 0 && turn != 0 && sign != turn)
            {
                return false;
            }

            turn = sign == 0 ? turn : sign;
        }

        return true;
    }

    private static float Cross(Vector2 a, Vector2 b) => (a.X * b.Y) - (a.Y * b.X);

    // A polygon whose fan reaches past its outline (a concave one) as the fan's own triangles, each
    // filled on its own as the game fills them, so another program draws what the game draws.
    private static void WriteFan(StringBuilder svg, Shape shape, float height)
    {
        var points = shape.Points!;
        svg.Append("<g>\n");
        for (var i = 1; i + 1 < points.Length; i++)
        {
            svg.Append("    <polygon points=\"");
            WritePoints(svg, [points[0], points[i], points[i + 1]], 0, 3, height, ' ');
            svg.Append('"');
            WriteFill(svg, shape.Color);
            svg.Append("/>\n");
        }

        svg.Append("  </g>\n");
    }

    private static void WriteEllipse(StringBuilder svg, Shape shape, float height)
    {
        var b = shape.Bounds;
        var rx = SvgNumbers.Shortest(b.Width / 2.0, d => (float)(2.0 * d) == b.Width);
        var ry = SvgNumbers.Shortest(b.Height / 2.0, d => (float)(2.0 * d) == b.Height);
        var rxValue = SvgNumbers.Parse(rx);
        var ryValue = SvgNumbers.Parse(ry);
        var cx = SvgNumbers.Shortest(b.X + rxValue, d => (float)(d - rxValue) == b.X);
        var cy = SvgNumbers.Shortest(height - ((double)b.Y + ryValue), d => (float)(height - d - ryValue) == b.Y);
        svg.Append(rx == ry ? $"<circle cx=\"{cx}\" cy=\"{cy}\" r=\"{rx}\"" : $"<ellipse cx=\"{cx}\" cy=\"{cy}\" rx=\"{rx}\" ry=\"{ry}\"");
        WriteFill(svg, shape.Color);
    }

    private static void WriteRect(StringBuilder svg, Shape shape, float height)
    {
        var b = shape.Bounds;
        var x = SvgNumbers.Of(b.X);
        var w = SvgNumbers.Of(b.Width);
        var h = SvgNumbers.Of(b.Height);
        var hValue = SvgNumbers.Parse(h);
        var y = SvgNumbers.Shortest(height - (double)b.Y - b.Height, d => (float)(height - d - hValue) == b.Y);
        svg.Append(CultureInfo.InvariantCulture, $"<rect x=\"{x}\" y=\"{y}\" width=\"{w}\" height=\"{h}\"");

        // The game rounds no corner by more than half the short side, so a radius past that is
        // written as that much: SVG would keep the other side's radius and make the corner oval.
        var radius = MathF.Min(shape.Radius, MathF.Min(MathF.Abs(b.Width), MathF.Abs(b.Height)) / 2f);
        if (radius > 0f)
        {
            var r = SvgNumbers.Of(radius);
            svg.Append(CultureInfo.InvariantCulture, $" rx=\"{r}\" ry=\"{r}\"");
        }

        WriteFill(svg, shape.Color);
    }

    private static void WritePath(StringBuilder svg, Shape shape, float height, string? gradientId)
    {
        svg.Append("<path d=\"");
        var start = 0;
        foreach (var end in shape.Contours!)
        {
            svg.Append(start == 0 ? "M" : " M");
            WritePoints(svg, shape.Points!, start, end, height, ' ');
            svg.Append(" Z");
            start = end;
        }

        svg.Append('"');
        if (shape.FillRule == FillRule.EvenOdd)
        {
            svg.Append(" fill-rule=\"evenodd\"");
        }

        if (gradientId is null)
        {
            WriteFill(svg, shape.Color);
        }
        else
        {
            svg.Append(CultureInfo.InvariantCulture, $" fill=\"url(#{gradientId})\"");
            if (shape.Color.A < 1f)
            {
                svg.Append(CultureInfo.InvariantCulture, $" fill-opacity=\"{SvgNumbers.Of(shape.Color.A)}\"");
            }
        }
    }

    private static void WritePoints(StringBuilder svg, Vector2[] points, int start, int end, float height, char separator)
    {
        for (var i = start; i < end; i++)
        {
            var p = points[i];
            if (i > start)
            {
                svg.Append(separator);
            }

            svg.Append(SvgNumbers.Of(p.X)).Append(',').Append(SvgNumbers.Shortest(height - (double)p.Y, d => (float)(height - d) == p.Y));
        }
    }

    private static void WriteFill(StringBuilder svg, Color color) => WritePaint(svg, "fill", color);

    private static void WritePaint(StringBuilder svg, string property, Color color)
    {
        svg.Append(CultureInfo.InvariantCulture, $" {property}=\"{SvgColors.Format(color)}\"");
        if (color.A < 1f)
        {
            svg.Append(CultureInfo.InvariantCulture, $" {property}-opacity=\"{SvgNumbers.Of(color.A)}\"");
        }
    }

    // The gradient's own space seen from the file's user space (y down): the picture's point of a
    // file point is (x, height - y), and the gradient takes it on from there.
    private static void WriteGradient(StringBuilder svg, string id, Gradient gradient, float height)
    {
        var fromFile = new Matrix3x2(1f, 0f, 0f, -1f, 0f, height) * gradient.FromPicture;
        if (gradient.Kind == GradientKind.Linear)
        {
            // t = g . p + c along the gradient; it starts at -c g / |g|^2 and ends g / |g|^2 further on.
            var g = new Vector2(fromFile.M11, fromFile.M21);
            var c = fromFile.M31;
            var squared = g.LengthSquared();
            var from = squared > 0f ? -c * g / squared : Vector2.Zero;
            var to = squared > 0f ? from + (g / squared) : Vector2.UnitX;
            svg.Append(CultureInfo.InvariantCulture, $"    <linearGradient id=\"{id}\" gradientUnits=\"userSpaceOnUse\" x1=\"{SvgNumbers.Of(from.X)}\" y1=\"{SvgNumbers.Of(from.Y)}\" x2=\"{SvgNumbers.Of(to.X)}\" y2=\"{SvgNumbers.Of(to.Y)}\">\n");
        }
        else
        {
            Matrix3x2.Invert(fromFile, out var toFile);
            svg.Append(CultureInfo.InvariantCulture, $"    <radialGradient id=\"{id}\" gradientUnits=\"userSpaceOnUse\" cx=\"0\" cy=\"0\" r=\"1\" gradientTransform=\"matrix({SvgNumbers.Of(toFile.M11)} {SvgNumbers.Of(toFile.M12)} {SvgNumbers.Of(toFile.M21)} {SvgNumbers.Of(toFile.M22)} {SvgNumbers.Of(toFile.M31)} {SvgNumbers.Of(toFile.M32)})\">\n");
        }

        foreach (var stop in gradient.Stops)
        {
            svg.Append(CultureInfo.InvariantCulture, $"      <stop offset=\"{SvgNumbers.Of(stop.Offset)}\" stop-color=\"{SvgColors.Format(stop.Color)}\"");
            if (stop.Color.A < 1f)
            {
                svg.Append(CultureInfo.InvariantCulture, $" stop-opacity=\"{SvgNumbers.Of(stop.Color.A)}\"");
            }

            svg.Append("/>\n");
        }

        svg.Append(gradient.Kind == GradientKind.Linear ? "    </linearGradient>\n" : "    </radialGradient>\n");
    }
}
