/*
 * Works out what each element is painted with. StyleOf lays an element's own properties over the
 * inherited style, with PaintOf reading the paints; a gradient is kept only as an id until Resolve
 * looks it up at drawing time. FillOutlines then has GradientFor build the matrix and stops, while
 * strokes use StopsOf alone. Lookups need the id index made in the constructor, and gradient
 * coordinates need the height and picture that Build sets before the walk.
 */
using System.Numerics;

namespace Nursery.Platform.Graphics.Svg;

/// <summary>Presentation attributes and style declarations, colours, and the file's gradients.</summary>
internal sealed partial class SvgScene
{
    /// <summary>
    /// A property that is missing or can't be read leaves the inherited value as it was, so every
    /// step replaces a value only after a successful parse.
    /// </summary>
    private SvgStyle StyleOf(SvgNode node, SvgStyle inherited)
    {
        var style = inherited with { Opacity = inherited.Opacity };
        if (Property(node, "fill") is { } fill && PaintOf(fill, node) is { } fillPaint)
        {
            style = style with { Fill = fillPaint };
        }

        if (Property(node, "stroke") is { } stroke && PaintOf(stroke, node) is { } strokePaint)
        {
            style = style with { Stroke = strokePaint };
        }

        if (Fraction(Property(node, "fill-opacity")) is { } fillOpacity)
        {
            style = style with { FillOpacity = fillOpacity };
        }

        if (Fraction(Property(node, "stroke-opacity")) is { } strokeOpacity)
        {
            style = style with { StrokeOpacity = strokeOpacity };
        }

        if (Length(Property(node, "stroke-width")) is { } width)
        {
            style = style with { StrokeWidth = width };
        }

        if (Property(node, "fill-rule") is { } rule)
        {
            style = style with { FillRule = rule.Trim() == "evenodd" ? FillRule.EvenOdd : FillRule.NonZero };
        }

        if (Fraction(Property(node, "opacity")) is { } opacity)
        {
            // Opacity multiplies down the tree instead of replacing: a shape at 0.5 in a group at
            // 0.5 is drawn at 0.25. The other properties override what they inherit.
            style = style with { Opacity = inherited.Opacity * opacity };
        }

        return style;
    }

    // A declaration in the style attribute wins over the attribute of the same name.
    private static string? Property(SvgNode node, string name) => StyleValue(node, name) ?? node[name];

    private static string? StyleValue(SvgNode node, string name)
    {
        if (node["style"] is not { } style)
        {
            return null;
        }

        foreach (var declaration in style.Split(';'))
        {
            var colon = declaration.IndexOf(':', StringComparison.Ordinal);
            // The test for colon > 0 passes over pieces without a name, such as the empty one
            // after a closing semicolon. Names must match exactly, case included, and the first
            // match is returned.
            if (colon > 0 && declaration.AsSpan(0, colon).Trim().SequenceEqual(name))
            {
                return declaration[(colon + 1)..].Trim();
            }
        }

        return null;
    }

    /// <summary>
    /// Reads "0.5" and "50%" alike as 0.5 and holds the result within 0 to 1, so "1.5" gives 1.
    /// Null means missing or unreadable, and the caller keeps its own value.
    /// </summary>
    private static float? Fraction(string? text)
    {
        if (text is null)
        {
            return null;
        }

        var span = text.AsSpan().Trim();
        var percent = span.EndsWith("%");
        if (!SvgNumbers.TryParse(percent ? span[..^1] : span, out var value))
        {
            return null;
        }

        return Math.Clamp(percent ? (float)(value / 100.0) : (float)value, 0f, 1f);
    }

    /// <summary>
    /// Null tells StyleOf to keep the inherited paint, which is different from SvgPaint.None, a
    /// paint in its own right that draws nothing.
    /// </summary>
    private SvgPaint? PaintOf(string text, SvgNode node)
    {
        text = text.Trim();
        if (text.StartsWith("url(", StringComparison.Ordinal))
        {
            var close = text.IndexOf(')', StringComparison.Ordinal);
            // Index 4 is just past "url(", so url(#a) and url('#a') both give "a", the form in
            // which ids are kept in the index.
            var id = close > 4 ? text[4..close].Trim().Trim('\'', '"').TrimStart('#') : string.Empty;
            return new SvgPaint(false, Color.Black, id);
        }

        if (text is "inherit" or "currentColor")
        {
            return null;
        }

        if (SvgColors.TryParse(text, out var color, out var none))
        {
            return none ? SvgPaint.None : SvgPaint.Of(color);
        }

        Report(node, $"its colour \"{text}\" is not one the game reads");
        return null;
    }

    /// <summary>
    /// Null means that this fill or stroke is left out. Draw calls it only for paint it would use,
    /// so a bad reference on an unused paint is not reported.
    /// </summary>
    private ResolvedPaint? Resolve(SvgPaint paint, SvgNode node)
    {
        if (paint.GradientId is not { } id)
        {
            return new ResolvedPaint(paint.Color, null);
        }

        if (_byId.TryGetValue(id, out var gradient) && gradient.Name is "linearGradient" or "radialGradient")
        {
            // The white is not read later: with a gradient set, fills and strokes take their
            // colour from its stops.
            return new ResolvedPaint(Color.White, gradient);
        }

        Report(node, $"it is painted with \"#{id}\", which is no gradient of the file");
        return null;
    }

    /// <summary>
    /// The gradient as the picture has it: a picture point goes back to the file's space (y down),
    /// back through the element's transforms, into its bounding box when the gradient is laid out
    /// on the box, back through the gradient's own transform, and onto its line or circle.
    /// </summary>
    private Gradient GradientFor(SvgNode gradient, List<Outline> outlines, Affine transform)
    {
        // Anything but userSpaceOnUse, a missing attribute included, lays the gradient out on the
        // bounding box.
        var onBox = Attribute(gradient, "gradientUnits") != "userSpaceOnUse";
        var toUser = transform.Inverse();
        var (minX, minY, maxX, maxY) = BoxOf(outlines);
        // Shifts the box to the origin, then scales it to 1 by 1: with x from 10 to 30, 20 becomes
        // 0.5. A side of no length keeps scale 1, which avoids dividing by zero.
        var box = onBox ? new Affine(maxX > minX ? 1 / (maxX - minX) : 1, 0, 0, maxY > minY ? 1 / (maxY - minY) : 1, 0, 0).Then(new Affine(1, 0, 0, 1, -minX, -minY)) : Affine.Identity;
        var own = Attribute(gradient, "gradientTransform") is { } text ? ParseTransform(text, gradient).Inverse() : Affine.Identity;
        // The last matrix acts first: file space to the element's space, then to the box, then to
        // the gradient's own space. Another order would misplace the gradient under a transform.
        var fromFile = own.Then(box).Then(toUser);
        Affine shape;
        GradientKind kind;
        if (gradient.Name == "linearGradient")
        {
            var (x1, y1) = (Coordinate(gradient, "x1", 0), Coordinate(gradient, "y1", 0));
            var (x2, y2) = (Coordinate(gradient, "x2", 1), Coordinate(gradient, "y2", 0));
            var (dx, dy) = (x2 - x1, y2 - y1);
            var squared = (dx * dx) + (dy * dy);
            // Projects a point onto the line, so x becomes 0 at its start and 1 at its end, and y
            // is always 0. For a line from (0, 0) to (4, 0), A is 4/16 and x = 1 gives 0.25. A
            // line of no length sends every point to 1.
            shape = squared > 0 ? new Affine(dx / squared, 0, dy / squared, 0, -((x1 * dx) + (y1 * dy)) / squared, 0) : new Affine(0, 0, 0, 0, 1, 0);
            kind = GradientKind.Linear;
        }
        else
        {
            var (cx, cy, r) = (Coordinate(gradient, "cx", 0.5), Coordinate(gradient, "cy", 0.5), Coordinate(gradient, "r", 0.5));
            // Maps the circle to one of radius 1 around the origin, so distance from the origin
            // runs from 0 at the centre to 1 at the edge. Without a radius every point lands at
            // distance 1.
            shape = r > 0 ? new Affine(1 / r, 0, 0, 1 / r, -cx / r, -cy / r) : new Affine(0, 0, 0, 0, 1, 0);
            kind = GradientKind.Radial;
        }

        // The flip acts before everything else because picture points have y up and the file has y
        // down.
        var all = shape.Then(fromFile).Then(new Affine(1, 0, 0, -1, 0, _height));
        var matrix = new Matrix3x2((float)all.A, (float)all.B, (float)all.C, (float)all.D, (float)all.E, (float)all.F);
        // Only the stops are taken from the gradient StopsOf returns; its kind and identity matrix
        // are dropped.
        return new Gradient(kind, matrix, StopsOf(gradient).Stops);
    }

    /// <summary>
    /// Measures the points before the element's transform. An empty list would leave each minimum
    /// above its maximum, but FillOutlines asks for a gradient only after finding an outline of
    /// three points or more.
    /// </summary>
    private static (double MinX, double MinY, double MaxX, double MaxY) BoxOf(List<Outline> outlines)
    {
        double minX = double.MaxValue, minY = double.MaxValue, maxX = double.MinValue, maxY = double.MinValue;
        foreach (var outline in outlines)
        {
            foreach (var (x, y) in outline.Points)
            {
                (minX, minY, maxX, maxY) = (Math.Min(minX, x), Math.Min(minY, y), Math.Max(maxX, x), Math.Max(maxY, y));
            }
        }

        return (minX, minY, maxX, maxY);
    }

    // A gradient's coordinate: a number, or a percentage (of the box, or of the picture's box).
    private double Coordinate(SvgNode gradient, string name, double fallback)
    {
        if (Attribute(gradient, name) is not { } text)
        {
            return fallback;
        }

        var span = text.AsSpan().Trim();
        if (span.EndsWith("%") && SvgNumbers.TryParse(span[..^1], out var percent))
        {
            var onBox = Attribute(gradient, "gradientUnits") != "userSpaceOnUse";
            // On the box 50% is 0.5. In user space it is a share of the picture: 50% for x1 in a
            // picture 200 wide is 100, while names with a y in them measure against the height.
            var whole = onBox ? 1 : name.Contains('y', StringComparison.Ordinal) ? _height : _picture.Size.X;
            return percent / 100 * whole;
        }

        return SvgNumbers.TryParse(span, out var value) ? value : fallback;
    }

    // An attribute of the gradient, or of the gradient it takes its settings from (href), as editors write them.
    private string? Attribute(SvgNode gradient, string name)
    {
        // The nearest gradient that has the attribute wins. The limit of 8 also ends the walk when
        // gradients link to each other in a ring.
        for (var (node, depth) = (gradient, 0); node is not null && depth < 8; node = Linked(node), depth++)
        {
            if (node[name] is { } value)
            {
                return value;
            }
        }

        return null;
    }

    /// <summary>
    /// Follows only references of the form "#id" within the file; null ends the walks in Attribute
    /// and StopsOf.
    /// </summary>
    private SvgNode? Linked(SvgNode node) =>
        node["href"] is { } href && href.StartsWith('#') && _byId.TryGetValue(href[1..], out var linked) ? linked : null;

    /// <summary>
    /// All stops come from the first gradient in the chain that has any; those of linked gradients
    /// are not mixed in. The result is a Gradient so that StrokeOutlines can ask it for the colour
    /// at one offset.
    /// </summary>
    private Gradient StopsOf(SvgNode gradient)
    {
        for (var (node, depth) = (gradient, 0); node is not null && depth < 8; node = Linked(node), depth++)
        {
            var stops = new List<GradientStop>();
            foreach (var stop in node.Children)
            {
                if (stop.Name != "stop")
                {
                    continue;
                }

                // A stop whose colour is missing, unreadable or none counts as black; its alpha is
                // set apart from that, by stop-opacity.
                var color = Property(stop, "stop-color") is { } text && SvgColors.TryParse(text, out var c, out var none) && !none ? c : Color.Black;
                var alpha = Fraction(Property(stop, "stop-opacity")) ?? 1f;
                stops.Add(new GradientStop(Fraction(stop["offset"]) ?? 0f, color.WithAlpha(alpha)));
            }

            if (stops.Count > 0)
            {
                return new Gradient(GradientKind.Linear, Matrix3x2.Identity, stops);
            }
        }

        Report(gradient, "the gradient has no stops");
        // One clear stop keeps the list from being empty, so callers need no case of their own and
        // the shape comes out see-through.
        return new Gradient(GradientKind.Linear, Matrix3x2.Identity, [new GradientStop(0f, Color.Clear)]);
    }

    /// <summary>
    /// A null Gradient means the flat Color is the paint.
    /// </summary>
    private readonly record struct ResolvedPaint(Color Color, SvgNode? Gradient);
}
