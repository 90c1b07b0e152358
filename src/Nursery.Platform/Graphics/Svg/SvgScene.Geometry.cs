/*
 * Turns a drawing element's attributes into outlines, which are lists of points in the element's
 * own space with y down. Outlines chooses by element name and hands rectangles to RectOutline and
 * path data to ParsePath. Round shapes, rounded corners and path arcs all get their points from
 * ArcPoints. Numbers and Length read attribute text for the whole scene, and ParseTransform builds
 * a matrix from a transform list through Step. No transform is applied to points here; that
 * happens when the outlines are filled or stroked.
 */
namespace Nursery.Platform.Graphics.Svg;

/// <summary>The outlines of SVG's drawing elements, numbers and lengths, and transforms.</summary>
internal sealed partial class SvgScene
{
    /// <summary>Degrees of an ellipse or an arc per flattened segment, as the game's own arcs have it.</summary>
    private const double ArcStepDegrees = 6;

    /// <summary>
    /// An element without an area, such as a circle of radius 0, gives an empty list, and Draw then
    /// stops.
    /// </summary>
    private List<Outline> Outlines(SvgNode node)
    {
        var outlines = new List<Outline>();
        switch (node.Name)
        {
            case "rect":
                RectOutline(node, outlines);
                break;
            case "circle" or "ellipse":
                // An ellipse with one radius takes it for both: ry="5" alone gives 5 by 5.
                // Unreadable radii count as missing ones.
                var rx = node.Name == "circle" ? Length(node["r"]) ?? 0 : Length(node["rx"]) ?? Length(node["ry"]) ?? 0;
                var ry = node.Name == "circle" ? rx : Length(node["ry"]) ?? rx;
                if (rx > 0 && ry > 0)
                {
                    var outline = new Outline { Closed = true };
                    ArcPoints(outline, Length(node["cx"]) ?? 0, Length(node["cy"]) ?? 0, rx, ry, 0, 0, 360, first: true);
                    // The full turn makes 61 points, the last lying on the first. Closed already
                    // joins the ends, so the repeat goes and 60 stay.
                    outline.Points.RemoveAt(outline.Points.Count - 1);
                    outlines.Add(outline);
                }

                break;
            case "line":
                var line = new Outline();
                line.Points.Add((Length(node["x1"]) ?? 0, Length(node["y1"]) ?? 0));
                line.Points.Add((Length(node["x2"]) ?? 0, Length(node["y2"]) ?? 0));
                outlines.Add(line);
                break;
            case "polyline" or "polygon":
                var numbers = Numbers(node["points"] ?? string.Empty);
                var poly = new Outline { Closed = node.Name == "polygon" };
                // A last number without a partner is dropped: "0,0 10,0 10" gives two points.
                for (var i = 0; i + 1 < numbers.Count; i += 2)
                {
                    poly.Points.Add((numbers[i], numbers[i + 1]));
                }

                outlines.Add(poly);
                break;
            case "path":
                ParsePath(node["d"] ?? string.Empty, node, outlines);
                break;
        }

        return outlines;
    }

    private static void RectOutline(SvgNode node, List<Outline> outlines)
    {
        var x = Length(node["x"]) ?? 0;
        var y = Length(node["y"]) ?? 0;
        var w = Length(node["width"]) ?? 0;
        var h = Length(node["height"]) ?? 0;
        // Written as a negated test so that NaN is turned away along with zero and negative sizes.
        if (!(w > 0) || !(h > 0))
        {
            return;
        }

        var (rx, ry) = Corners(node, w, h);
        var outline = new Outline { Closed = true };
        if (rx > 0 && ry > 0)
        {
            // With y down, 270 degrees is the top and 0 the right, so the corners run clockwise
            // from the top right. The straight sides come from joining one arc's end to the next
            // one's start, which is why each arc must include its first point and the order must
            // stay.
            ArcPoints(outline, x + w - rx, y + ry, rx, ry, 0, 270, 360, first: true);
            ArcPoints(outline, x + w - rx, y + h - ry, rx, ry, 0, 0, 90, first: true);
            ArcPoints(outline, x + rx, y + h - ry, rx, ry, 0, 90, 180, first: true);
            ArcPoints(outline, x + rx, y + ry, rx, ry, 0, 180, 270, first: true);
        }
        else
        {
            outline.Points.AddRange([(x, y), (x + w, y), (x + w, y + h), (x, y + h)]);
        }

        outlines.Add(outline);
    }

    // Points along an ellipse turned by `rotation` degrees, from `start` to `end` degrees of it (the
    // file's y down, so angles grow clockwise on screen), the start point included when `first`.
    private static void ArcPoints(Outline outline, double cx, double cy, double rx, double ry, double rotation, double start, double end, bool first)
    {
        // Rounding up keeps a segment within the step: a quarter turn takes 15 steps, a full one
        // 60. Even the smallest arc gets 2, so a caller can count on points having been added.
        var steps = Math.Clamp((int)Math.Ceiling(Math.Abs(end - start) / ArcStepDegrees), 2, 180);
        var turn = rotation * Math.PI / 180;
        var (cos, sin) = (Math.Cos(turn), Math.Sin(turn));
        for (var i = first ? 0 : 1; i <= steps; i++)
        {
            // When end is below start the angles run backwards, which Arc relies on for arcs drawn
            // against the sweep direction.
            var angle = (start + ((end - start) * i / steps)) * Math.PI / 180;
            var (ex, ey) = (rx * Math.Cos(angle), ry * Math.Sin(angle));
            outline.Points.Add((cx + (ex * cos) - (ey * sin), cy + (ex * sin) + (ey * cos)));
        }
    }

    /// <summary>The numbers of an attribute such as points or viewBox, apart by spaces or commas.</summary>
    private static List<double> Numbers(string text)
    {
        var numbers = new List<double>();
        var scanner = new PathScanner(text);
        // Reading ends quietly at the first thing that is no number, so callers must judge the
        // list by its count, as ViewOf and Step do.
        while (scanner.TryNumber(out var value))
        {
            numbers.Add(value);
        }

        return numbers;
    }

    /// <summary>A length in user units; "px" is the same, other units and percentages are not read.</summary>
    private static double? Length(string? text)
    {
        if (text is null)
        {
            return null;
        }

        var span = text.AsSpan().Trim();
        if (span.EndsWith("px", StringComparison.Ordinal))
        {
            span = span[..^2];
        }

        // Null stands both for a missing length and for one that can't be read, so a caller's ??
        // default covers the two alike.
        return SvgNumbers.TryParse(span, out var value) ? value : null;
    }

    /// <summary>
    /// Steps are joined from left to right, and the rightmost acts on a point first:
    /// "translate(10,0) scale(2)" takes x = 3 to 6 and then to 16. On a step that can't be read the
    /// problem is reported and the steps before it are kept.
    /// </summary>
    private Affine ParseTransform(string text, SvgNode node)
    {
        var result = Affine.Identity;
        var rest = text.AsSpan();
        while (true)
        {
            rest = rest.TrimStart(" ,\t\r\n");
            if (rest.IsEmpty)
            {
                return result;
            }

            var open = rest.IndexOf('(');
            var close = rest.IndexOf(')');
            // Catches a missing "(", one with no name before it, and a missing ")", whose index of
            // -1 is below open.
            if (open <= 0 || close < open)
            {
                Report(node, $"its transform \"{text}\" is not read");
                return result;
            }

            var kind = rest[..open].Trim().ToString();
            var args = Numbers(rest[(open + 1)..close].ToString());
            rest = rest[(close + 1)..];
            var step = Step(kind, args);
            if (step is null)
            {
                Report(node, $"its transform \"{text}\" is not read");
                return result;
            }

            result = result.Then(step.Value);
        }
    }

    /// <summary>
    /// Null means an unknown name or a wrong count of numbers. The matrix maps x to A*x + C*y + E
    /// and y to B*x + D*y + F, so skewX(45) takes (0, 1) to (1, 1).
    /// </summary>
    private static Affine? Step(string kind, List<double> a)
    {
        // Supplies arguments that may be left out: translate(5) moves y by 0, while scale(2)
        // scales y by 2 as well.
        double At(int i, double fallback) => i < a.Count ? a[i] : fallback;
        switch (kind)
        {
            case "matrix" when a.Count == 6:
                return new Affine(a[0], a[1], a[2], a[3], a[4], a[5]);
            case "translate" when a.Count is 1 or 2:
                return new Affine(1, 0, 0, 1, a[0], At(1, 0));
            case "scale" when a.Count is 1 or 2:
                return new Affine(a[0], 0, 0, At(1, a[0]), 0, 0);
            case "rotate" when a.Count is 1 or 3:
                var turn = a[0] * Math.PI / 180;
                var (cos, sin) = (Math.Cos(turn), Math.Sin(turn));
                var (px, py) = (At(1, 0), At(2, 0));
                // Moves the pivot to the origin, turns, and moves back, read from right to left.
                // rotate(90 10 10) takes (20, 10) to (10, 0), then (0, 10), then (10, 20).
                return new Affine(1, 0, 0, 1, px, py).Then(new Affine(cos, sin, -sin, cos, 0, 0)).Then(new Affine(1, 0, 0, 1, -px, -py));
            case "skewX" when a.Count == 1:
                return new Affine(1, 0, Math.Tan(a[0] * Math.PI / 180), 1, 0, 0);
            case "skewY" when a.Count == 1:
                return new Affine(1, Math.Tan(a[0] * Math.PI / 180), 0, 1, 0, 0);
            default:
                return null;
        }
    }
}
