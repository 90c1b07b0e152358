/*
 * Reads path data into outlines, one command per turn of the loop in ParsePath. The loop carries
 * the pen, the start of the subpath, the last control point and the previous command, since
 * relative, smooth and closing commands depend on them. Line, Cubic and Arc append points to the
 * open outline, which Current supplies or starts anew. They add only what comes after the pen, so
 * a segment's start must already be in the outline.
 */
namespace Nursery.Platform.Graphics.Svg;

/// <summary>SVG path data: every command, absolute and relative, with curves and arcs flattened into points.</summary>
internal sealed partial class SvgScene
{
    /// <summary>Segments a curve is cut into: enough to look round drawn several times its size.</summary>
    private const int CurveSegments = 24;

    /// <summary>
    /// On bad data the problem is reported and reading stops, but outlines already added stay in
    /// the list and are still drawn.
    /// </summary>
    private void ParsePath(string data, SvgNode node, List<Outline> outlines)
    {
        var scanner = new PathScanner(data);
        Outline? current = null;
        // The pen position and the point that Z returns to, both kept in absolute coordinates even
        // for relative commands.
        double x = 0, y = 0, startX = 0, startY = 0;
        // Holds the second control point of a cubic or the single one of a quadratic. It is used
        // only when the previous command was a curve of the same kind, so other commands need not
        // reset it.
        double lastControlX = 0, lastControlY = 0;
        var previous = '\0';
        var command = '\0';
        while (true)
        {
            if (scanner.TryCommand(out var next))
            {
                // When no letter comes, the old command stays and takes the next numbers: "L 1 1 2
                // 2" draws two lines.
                command = next;
            }
            else if (scanner.AtEnd)
            {
                return;
            }
            else if (command is '\0' or 'Z' or 'z')
            {
                // Z takes no numbers, so repeating it here would never move the scanner on and the
                // loop would not end.
                Report(node, "its path data is not read past a number without a command");
                return;
            }

            // Relative numbers count from the pen, absolute ones from 0: with the pen at (10, 10),
            // "l 5 0" goes to (15, 10).
            var relative = char.IsAsciiLetterLower(command);
            var (ox, oy) = relative ? (x, y) : (0.0, 0.0);
            bool Read(ref PathScanner s, out double value) => s.TryNumber(out value);
            switch (char.ToUpperInvariant(command))
            {
                case 'M':
                    if (!Read(ref scanner, out var mx) || !Read(ref scanner, out var my))
                    {
                        Broken(node);
                        return;
                    }

                    (x, y) = (ox + mx, oy + my);
                    (startX, startY) = (x, y);
                    // The outline stays open until a Z marks it closed. A move with nothing after
                    // it leaves a single point, which both filling and stroking skip.
                    current = new Outline();
                    current.Points.Add((x, y));
                    outlines.Add(current);

                    // Pairs after a move are lines.
                    command = relative ? 'l' : 'L';
                    break;
                case 'L':
                    if (!Read(ref scanner, out var lx) || !Read(ref scanner, out var ly))
                    {
                        Broken(node);
                        return;
                    }

                    (x, y) = (ox + lx, oy + ly);
                    Line(ref current, outlines, x, y);
                    break;
                case 'H':
                    if (!Read(ref scanner, out var hx))
                    {
                        Broken(node);
                        return;
                    }

                    x = ox + hx;
                    Line(ref current, outlines, x, y);
                    break;
                case 'V':
                    if (!Read(ref scanner, out var vy))
                    {
                        Broken(node);
                        return;
                    }

                    y = oy + vy;
                    Line(ref current, outlines, x, y);
                    break;
                case 'C' or 'S':
                    // C reads its first control point. S mirrors the last one through the pen: pen
                    // (10, 0) and control (8, 3) give (12, -3). After anything but C or S the pen
                    // itself serves.
                    double c1x, c1y;
                    if (char.ToUpperInvariant(command) == 'C')
                    {
                        if (!Read(ref scanner, out c1x) || !Read(ref scanner, out c1y))
                        {
                            Broken(node);
                            return;
                        }

                        (c1x, c1y) = (ox + c1x, oy + c1y);
                    }
                    else
                    {
                        (c1x, c1y) = char.ToUpperInvariant(previous) is 'C' or 'S' ? ((2 * x) - lastControlX, (2 * y) - lastControlY) : (x, y);
                    }

                    if (!Read(ref scanner, out var c2x) || !Read(ref scanner, out var c2y) || !Read(ref scanner, out var ex) || !Read(ref scanner, out var ey))
                    {
                        Broken(node);
                        return;
                    }

                    (c2x, c2y, ex, ey) = (ox + c2x, oy + c2y, ox + ex, oy + ey);
                    // The pen is moved only after this call, because the curve needs its old
                    // position as the start.
                    Cubic(ref current, outlines, x, y, c1x, c1y, c2x, c2y, ex, ey);
                    (lastControlX, lastControlY, x, y) = (c2x, c2y, ex, ey);
                    break;
                case 'Q' or 'T':
                    // T mirrors the last quadratic control point as S does the cubic one, but only
                    // after Q or T; otherwise it uses the pen and the curve is straight.
                    double qx, qy;
                    if (char.ToUpperInvariant(command) == 'Q')
                    {
                        if (!Read(ref scanner, out qx) || !Read(ref scanner, out qy))
                        {
                            Broken(node);
                            return;
                        }

                        (qx, qy) = (ox + qx, oy + qy);
                    }
                    else
                    {
                        (qx, qy) = char.ToUpperInvariant(previous) is 'Q' or 'T' ? ((2 * x) - lastControlX, (2 * y) - lastControlY) : (x, y);
                    }

                    if (!Read(ref scanner, out var qex) || !Read(ref scanner, out var qey))
                    {
                        Broken(node);
                        return;
                    }

                    (qex, qey) = (ox + qex, oy + qey);
                    // Draws the quadratic as an equal cubic, whose control points lie two thirds
                    // of the way from each end to the quadratic's own: from 0 to 6 with control 3
                    // they are 2 and 4. The original control point, not these, is remembered for
                    // T.
                    Cubic(ref current, outlines, x, y, x + (2.0 / 3 * (qx - x)), y + (2.0 / 3 * (qy - y)), qex + (2.0 / 3 * (qx - qex)), qey + (2.0 / 3 * (qy - qey)), qex, qey);
                    (lastControlX, lastControlY, x, y) = (qx, qy, qex, qey);
                    break;
                case 'A':
                    // Flags are read apart from numbers since SVG lets them touch what follows: in
                    // "0 015 5" they are 0 and 1, and the end point is 5, 5.
                    if (!Read(ref scanner, out var rx) || !Read(ref scanner, out var ry) || !Read(ref scanner, out var turn)
                        || !scanner.TryFlag(out var large) || !scanner.TryFlag(out var sweep)
                        || !Read(ref scanner, out var ax) || !Read(ref scanner, out var ay))
                    {
                        Broken(node);
                        return;
                    }

                    (ax, ay) = (ox + ax, oy + ay);
                    // Only the end point is relative; the radii, turn and flags mean the same in
                    // "a" and "A".
                    Arc(ref current, outlines, x, y, rx, ry, turn, large, sweep, ax, ay);
                    (x, y) = (ax, ay);
                    break;
                case 'Z':
                    if (current is not null)
                    {
                        // Letting go of the outline makes the next segment start a new one through
                        // Current, while the pen goes back to the start. A second Z in a row finds
                        // none and changes nothing.
                        current.Closed = true;
                        current = null;
                    }

                    (x, y) = (startX, startY);
                    break;
                default:
                    Report(node, $"its path data has a command '{command}' that SVG does not have");
                    return;
            }

            // After a move this holds the line command it was changed into, so a smooth curve that
            // follows uses the pen instead of an old control point.
            previous = command;
        }
    }

    private void Broken(SvgNode node) => Report(node, "its path data stops short of a command's numbers; the rest is not drawn");

    // A segment starts a new outline where a closed one left off, as SVG has it.
    private static Outline Current(ref Outline? current, List<Outline> outlines)
    {
        if (current is null)
        {
            // The list belongs to one element, so the last outline is from the same path, and its
            // first point is where Z left the pen.
            var last = outlines.Count > 0 ? outlines[^1] : null;
            current = new Outline();
            if (last is { Points.Count: > 0 })
            {
                current.Points.Add(last.Points[0]);
            }

            outlines.Add(current);
        }

        return current;
    }

    private static void Line(ref Outline? current, List<Outline> outlines, double x, double y) =>
        Current(ref current, outlines).Points.Add((x, y));

    /// <summary>
    /// Cuts the curve evenly in its parameter t. Counting starts at 1 because the outline already
    /// has the start; at the last step t is 1, three weights are 0, and the point is exactly the
    /// end.
    /// </summary>
    private static void Cubic(ref Outline? current, List<Outline> outlines, double x0, double y0, double x1, double y1, double x2, double y2, double x3, double y3)
    {
        var outline = Current(ref current, outlines);
        for (var i = 1; i <= CurveSegments; i++)
        {
            var t = i / (double)CurveSegments;
            var u = 1 - t;
            var a = u * u * u;
            var b = 3 * u * u * t;
            var c = 3 * u * t * t;
            var d = t * t * t;
            outline.Points.Add(((a * x0) + (b * x1) + (c * x2) + (d * x3), (a * y0) + (b * y1) + (c * y2) + (d * y3)));
        }
    }

    // SVG's arc from its end points to its centre and angles (the SVG implementation notes' steps).
    private static void Arc(ref Outline? current, List<Outline> outlines, double x1, double y1, double rx, double ry, double turnDegrees, bool large, bool sweep, double x2, double y2)
    {
        rx = Math.Abs(rx);
        ry = Math.Abs(ry);
        // Ends that coincide or a radius of 0 give a straight line, which also keeps the divisions
        // by the radii below from meeting zero.
        if ((x1 == x2 && y1 == y2) || rx == 0 || ry == 0)
        {
            Line(ref current, outlines, x2, y2);
            return;
        }

        var turn = turnDegrees * Math.PI / 180;
        var (cos, sin) = (Math.Cos(turn), Math.Sin(turn));
        var dx = (x1 - x2) / 2;
        var dy = (y1 - y2) / 2;
        // Half the line between the ends, turned back by the ellipse's rotation so that the rest
        // can work with upright axes.
        var x1p = (cos * dx) + (sin * dy);
        var y1p = (-sin * dx) + (cos * dy);
        var lambda = (x1p * x1p / (rx * rx)) + (y1p * y1p / (ry * ry));
        // Above 1, the ellipse is too small to reach both ends, and it grows just enough: radii of
        // 5 for ends 20 apart give lambda 4, so both become 10.
        if (lambda > 1)
        {
            rx *= Math.Sqrt(lambda);
            ry *= Math.Sqrt(lambda);
        }

        var num = (rx * rx * ry * ry) - (rx * rx * y1p * y1p) - (ry * ry * x1p * x1p);
        var den = (rx * rx * y1p * y1p) + (ry * ry * x1p * x1p);
        // After growing, num should be 0 but rounding can take it just below; without the Max the
        // root would be NaN and so would every point.
        var root = den > 0 ? Math.Sqrt(Math.Max(0, num / den)) : 0;
        // Two ellipses of this size pass through both ends. The sign picks the centre that fits
        // the flags: negative when they are equal, positive when they differ.
        if (large == sweep)
        {
            root = -root;
        }

        var cxp = root * rx * y1p / ry;
        var cyp = -root * ry * x1p / rx;
        var cx = (cos * cxp) - (sin * cyp) + ((x1 + x2) / 2);
        var cy = (sin * cxp) + (cos * cyp) + ((y1 + y2) / 2);
        // Dividing by the radii gives the angles of the ellipse's own parameter, the kind
        // ArcPoints steps through.
        var start = Math.Atan2((y1p - cyp) / ry, (x1p - cxp) / rx);
        var end = Math.Atan2((-y1p - cyp) / ry, (-x1p - cxp) / rx);
        var delta = end - start;
        // Makes the turn follow the sweep flag: from 170 to -170 degrees the difference is -340,
        // which becomes 20 with sweep set and stays -340 without.
        if (sweep && delta < 0)
        {
            delta += 2 * Math.PI;
        }
        else if (!sweep && delta > 0)
        {
            delta -= 2 * Math.PI;
        }

        var startDegrees = start * 180 / Math.PI;
        var outline = Current(ref current, outlines);
        ArcPoints(outline, cx, cy, rx, ry, turnDegrees, startDegrees, startDegrees + (delta * 180 / Math.PI), first: false);
        // Puts the given end point over the computed one, so that rounding leaves no gap before
        // the next segment. ArcPoints has added at least two points, so the start is not
        // overwritten.
        outline.Points[^1] = (x2, y2);
    }
}
