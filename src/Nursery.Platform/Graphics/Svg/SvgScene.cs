/*
 * Builds a picture from a parsed SVG tree. The constructor indexes every id; Build then fixes the
 * picture's size, and Walk goes down the groups, passing each child the joined transform and
 * style. Draw resolves an element's paints and adds a plain shape where TryPlainShape allows,
 * otherwise filled or stroked outlines. Coordinates keep the file's y down until the last step,
 * where _height turns them up. Most problems are reported and drawing goes on, but a picture
 * without a usable size throws.
 */
using System.Numerics;
using Nursery.Platform.UI;

namespace Nursery.Platform.Graphics.Svg;

/// <summary>
/// One SVG file being turned into a picture: the walk down its groups with the transform and the
/// presentation each element draws with, and the shapes each drawing element makes.
/// </summary>
internal sealed partial class SvgScene
{
    /// <summary>
    /// Children with these names are skipped without a report, unlike unknown ones. Gradients among
    /// them are still reached by id.
    /// </summary>
    private static readonly HashSet<string> Passed = ["title", "desc", "metadata", "defs", "linearGradient", "radialGradient", "stop", "symbol", "namedview"];

    private readonly string _name;
    private readonly SvgNode _root;
    /// <summary>
    /// May be null, and then reports are dropped.
    /// </summary>
    private readonly ICollection<string>? _problems;
    /// <summary>
    /// Ids are matched with case, and when two nodes share one, the first in file order keeps it.
    /// </summary>
    private readonly Dictionary<string, SvgNode> _byId = new(StringComparer.Ordinal);
    private ShapePicture _picture = new();
    /// <summary>
    /// The picture's height, from which every y is subtracted to turn it up; it is 0 until Build
    /// sets it.
    /// </summary>
    private double _height;

    public SvgScene(string name, SvgNode root, ICollection<string>? problems)
    {
        _name = name;
        _root = root;
        _problems = problems;
        // Done for the whole tree before any drawing, so an element can use a gradient defined
        // after it.
        Index(root);
    }

    /// <summary>
    /// The size must be set before the walk: placing points and measuring gradients both read
    /// _height, and shapes go into _picture as they are met.
    /// </summary>
    public ShapePicture Build()
    {
        var (width, height, view) = ViewOf(_root);
        _height = (float)height;
        _picture = new ShapePicture(_name, (float)width, (float)height);
        Walk(_root, view, SvgStyle.Initial);
        return _picture;
    }

    private void Index(SvgNode node)
    {
        if (node["id"] is { } id)
        {
            _byId.TryAdd(id, node);
        }

        foreach (var child in node.Children)
        {
            Index(child);
        }
    }

    // The picture's box is the view box; without one, the width and height. A view box that does
    // not start at 0, 0 moves everything by as much.
    private static (double Width, double Height, Affine View) ViewOf(SvgNode svg)
    {
        if (svg["viewBox"] is { } box)
        {
            // A view box that is present but bad throws, even when width and height could have
            // given a size.
            var numbers = Numbers(box);
            if (numbers.Count != 4 || !(numbers[2] > 0) || !(numbers[3] > 0))
            {
                throw new FormatException($"line {svg.Line}: its viewBox \"{box}\" is not four numbers with a width and height above 0");
            }

            // For "10 20 100 50" everything moves by -10, -20, so the file's (10, 20) lands on 0,
            // 0 in a picture 100 by 50.
            var view = numbers[0] == 0 && numbers[1] == 0 ? Affine.Identity : new Affine(1, 0, 0, 1, -numbers[0], -numbers[1]);
            return (numbers[2], numbers[3], view);
        }

        // A missing or unreadable length is null and fails the "> 0" pattern, so it leads to the
        // exception below, as zero does.
        if (Length(svg["width"]) is > 0 and var width && Length(svg["height"]) is > 0 and var height)
        {
            return (width, height, Affine.Identity);
        }

        throw new FormatException($"line {svg.Line}: the <svg> has neither a viewBox nor a width and height, so the picture has no size");
    }

    private void Walk(SvgNode node, Affine transform, SvgStyle inherited)
    {
        // Hides the node and all below it. Nothing in it is read, so nothing in it is reported
        // either.
        if (node["display"] == "none" || StyleValue(node, "display") == "none")
        {
            return;
        }

        var style = StyleOf(node, inherited);
        if (node["transform"] is { } own)
        {
            // The node's own transform acts on a point first, then those of its parents.
            transform = transform.Then(ParseTransform(own, node));
        }

        foreach (var child in node.Children)
        {
            if (!child.IsSvg || Passed.Contains(child.Name))
            {
                continue;
            }

            switch (child.Name)
            {
                case "g" or "svg" or "a":
                    // Passes on this node's transform and style; the child's own are added at the
                    // start of its Walk.
                    Walk(child, transform, style);
                    break;
                case "rect" or "circle" or "ellipse" or "line" or "polyline" or "polygon" or "path":
                    Draw(child, transform, style);
                    break;
                default:
                    Report(child, $"<{child.Name}> is not drawn by the game");
                    break;
            }
        }
    }

    private void Draw(SvgNode node, Affine parent, SvgStyle inherited)
    {
        if (node["display"] == "none" || StyleValue(node, "display") == "none")
        {
            return;
        }

        var style = StyleOf(node, inherited);
        var transform = node["transform"] is { } own ? parent.Then(ParseTransform(own, node)) : parent;
        // A line has no inside, so its fill is dropped before the paint is looked up.
        var fill = style.Fill.IsNone || node.Name == "line" ? null : Resolve(style.Fill, node);
        var stroke = style.Stroke.IsNone || !(style.StrokeWidth > 0) ? null : Resolve(style.Stroke, node);
        if (fill is null && stroke is null)
        {
            return;
        }

        // Plain ellipses and rectangles stay what they are, so the game draws them exactly.
        if (fill is { Gradient: null } plain && transform.IsAxisAligned && TryPlainShape(node, transform, plain.Color.WithAlpha(plain.Color.A * style.FillOpacity * style.Opacity), out var shape))
        {
            // No shape means an element of zero size, whose fill is finished with nothing to add.
            if (shape is { } made)
            {
                _picture.Add(made);
            }

            // The fill is done, so only a stroke, if there is one, still needs the outlines.
            fill = null;
        }

        if (fill is null && stroke is null)
        {
            return;
        }

        var outlines = Outlines(node);
        if (outlines.Count == 0)
        {
            return;
        }

        // The fill goes into the picture before the stroke, so that the stroke is added after it.
        if (fill is { } paint)
        {
            FillOutlines(outlines, transform, style, paint);
        }

        if (stroke is { } line)
        {
            StrokeOutlines(outlines, transform, style, line);
        }
    }

    // True when the element is a plain ellipse or rectangle: the shape, or none when it covers nothing.
    private bool TryPlainShape(SvgNode node, Affine t, Color color, out Shape? shape)
    {
        // A false result sends Draw on to outlines. True with a null shape means handled but
        // empty, so Draw must not try the outlines for that fill.
        shape = null;
        switch (node.Name)
        {
            case "circle" or "ellipse":
                var cx = Length(node["cx"]) ?? 0;
                var cy = Length(node["cy"]) ?? 0;
                var rx = node.Name == "circle" ? Length(node["r"]) ?? 0 : Length(node["rx"]) ?? Length(node["ry"]) ?? 0;
                var ry = node.Name == "circle" ? rx : Length(node["ry"]) ?? rx;
                if (!(rx > 0) || !(ry > 0))
                {
                    return true;
                }

                (cx, cy) = t.Apply(cx, cy);
                // A and D are the scales along x and y; a mirroring transform makes them negative,
                // and radii must stay positive.
                rx *= Math.Abs(t.A);
                ry *= Math.Abs(t.D);
                // The rectangle starts at the smaller y after the turn: with height 100, cy 30 and
                // ry 10 it begins at 60 and is 20 high.
                var bounds = new CanvasRect((float)(cx - rx), (float)(_height - cy - ry), (float)(2.0 * rx), (float)(2.0 * ry));
                shape = new Shape(ShapeKind.Ellipse, color, bounds, 0f, 0f, null);
                return true;
            case "rect":
                var w = Length(node["width"]) ?? 0;
                var h = Length(node["height"]) ?? 0;
                if (!(w > 0) || !(h > 0))
                {
                    return true;
                }

                // SVG keeps each corner radius within half its side; corners that come out round stay
                // a rounded rectangle, others are drawn as an outline.
                var (cornerX, cornerY) = Corners(node, w, h);
                var uniform = Math.Abs(t.A) == Math.Abs(t.D);
                // A shape carries one corner radius, so unequal radii, or round corners under
                // uneven scaling, go to the outline. Square corners can be scaled unevenly and
                // still pass.
                if (cornerX != cornerY || (cornerX > 0 && !uniform))
                {
                    return false;
                }

                var corner = cornerX;

                var (x, y) = t.Apply(Length(node["x"]) ?? 0, Length(node["y"]) ?? 0);
                w *= t.A;
                h *= t.D;
                // A mirroring transform leaves the size negative, with x at the right edge: x 10
                // and w -20 become x -10 and w 20. The y side is treated alike.
                if (w < 0)
                {
                    x += w;
                    w = -w;
                }

                if (h < 0)
                {
                    y += h;
                    h = -h;
                }

                var rect = new CanvasRect((float)x, (float)(_height - y - h), (float)w, (float)h);
                shape = new Shape(ShapeKind.RoundedRect, color, rect, (float)(corner * Math.Abs(t.A)), 0f, null);
                return true;
            default:
                return false;
        }
    }

    /// <summary>
    /// One missing radius takes the other's value, then each is held to half its own side: rx="8"
    /// on a 10 by 40 rectangle gives 5 and 8. Both sides must be positive, since Math.Clamp throws
    /// when its maximum is below its minimum.
    /// </summary>
    private static (double X, double Y) Corners(SvgNode node, double width, double height)
    {
        var rx = Length(node["rx"]);
        var ry = Length(node["ry"]);
        return (Math.Clamp(rx ?? ry ?? 0, 0, width / 2), Math.Clamp(ry ?? rx ?? 0, 0, height / 2));
    }

    private void FillOutlines(List<Outline> outlines, Affine t, SvgStyle style, ResolvedPaint paint)
    {
        var points = new List<Vector2>();
        // Holds where each contour ends, as a running count of points: a triangle and then a
        // square give 3 and 7.
        var contours = new List<int>();
        foreach (var outline in outlines)
        {
            // Fewer than three points enclose no area.
            if (outline.Points.Count < 3)
            {
                continue;
            }

            foreach (var (x, y) in outline.Points)
            {
                points.Add(Place(t, x, y));
            }

            contours.Add(points.Count);
        }

        if (contours.Count == 0)
        {
            return;
        }

        var alpha = style.FillOpacity * style.Opacity;
        // The gradient gets the outlines before their transform, because its bounding box is
        // measured in the element's own space.
        var gradient = paint.Gradient is { } g ? GradientFor(g, outlines, t) : null;
        var color = gradient is null ? paint.Color.WithAlpha(paint.Color.A * alpha) : Color.White.WithAlpha(alpha);
        // All contours go in one call so that the fill rule sees them together; an inner outline
        // can then cut a hole.
        _picture.Path(color, [.. points], [.. contours], style.FillRule, gradient);
    }

    private void StrokeOutlines(List<Outline> outlines, Affine t, SvgStyle style, ResolvedPaint paint)
    {
        // A gradient along a line is taken at its middle: strokes are one colour in the game.
        var color = paint.Gradient is { } g ? StopsOf(g).At(0.5f) : paint.Color;
        color = color.WithAlpha(color.A * style.StrokeOpacity * style.Opacity);
        // A stroke has one width, so uneven scaling enters as a mean instead of thickening one
        // direction more.
        var width = (float)(style.StrokeWidth * t.MeanScale);
        foreach (var outline in outlines)
        {
            // A closed outline needs its first point again at the end: a triangle is stroked
            // through 4 points. The test below drops lone open points and empty closed outlines.
            var count = outline.Points.Count + (outline.Closed ? 1 : 0);
            if (count < 2)
            {
                continue;
            }

            var points = new Vector2[count];
            for (var i = 0; i < outline.Points.Count; i++)
            {
                points[i] = Place(t, outline.Points[i].X, outline.Points[i].Y);
            }

            if (outline.Closed)
            {
                points[^1] = points[0];
            }

            _picture.Stroke(width, color, points);
        }
    }

    // A point of an element's own space in the picture: through its transforms, then y turned up.
    private Vector2 Place(Affine t, double x, double y)
    {
        var (px, py) = t.Apply(x, y);
        // The turn comes after the transforms, which are written for y down: in a picture 100
        // high, 30 becomes 70.
        return new Vector2((float)px, (float)(_height - py));
    }

    /// <summary>
    /// Only records the problem with the node's line; the caller decides whether to go on.
    /// </summary>
    private void Report(SvgNode node, string what) => _problems?.Add($"line {node.Line}: {what}");
}
