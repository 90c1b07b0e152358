/*
 * Checks that SVG text becomes the right list of shapes, and that the writer's output reads back
 * as the picture it came from. SVG measures y downwards from the top while a picture measures it
 * upwards from the bottom, so expected heights are the picture's height less the SVG value. Small
 * snippets cover transforms, styles, path data and strokes, with results worked out by hand.
 * Elements that cannot be drawn are listed as problems while the rest is kept, but text that is no
 * SVG picture at all throws a FormatException.
 */
using System.Numerics;
using Nursery.Platform.Graphics;
using Nursery.Platform.Graphics.Svg;

namespace Nursery.Tests.Platform.Graphics.Svg;

public sealed class SvgPictureReaderTests
{
    private const string Head = "<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"0 0 100 50\">";

    [Fact]
    public void A_picture_written_as_svg_reads_back_to_exactly_the_same_shapes()
    {
        // The matrix turns a picture point into a place along the gradient, here 0.0125 * y - 0.1:
        // the first stop lies at y 8 and the last at y 88.
        var sky = new Gradient(GradientKind.Linear, new Matrix3x2(0f, 0f, 0.0125f, 0f, -0.1f, 0f), [new(0f, Color.FromHex("3a7bd5")), new(0.6f, Color.FromHex("9fd3ff")), new(1f, new Color(1f, 1f, 1f, 0.5f))]);
        // This one scales x by 1/30 and y by 1/20 and then shifts, which puts the centre at (51,
        // 44) with radii of 30 and 20: an ellipse and not a circle.
        var glow = new Gradient(GradientKind.Radial, new Matrix3x2(1f / 30f, 0f, 0f, 1f / 20f, -1.7f, -2.2f), [new(0f, Color.White), new(1f, Color.White.WithAlpha(0f))]);
        // Two outlines in one array, an outer square of four points and an inner one of four. The
        // ends 4 and 8 passed with it say where each stops, and the even-odd rule makes the inner
        // one a hole.
        var ring = new Vector2[] { new(10f, 10f), new(40f, 10f), new(40f, 40f), new(10f, 40f), new(20f, 20f), new(20f, 30f), new(30f, 30f), new(30f, 20f) };
        // Sizes such as 10/3 and 0.00001 have no short decimal form or may be written with an
        // exponent, so they show whether the writer rounds and whether the reader takes back each
        // form.
        var picture = new ShapePicture("Everything", 123.4f, 77.7f)
            .Ellipse(50.3f, 20.1f, 13.37f, 7.7f, Color.FromHex("ffcc99"))
            .Circle(10f / 3f, 60f, 0.1f, new Color(0.2f, 0.4f, 0.6f, 0.35f))
            .RoundedRect(5.5f, 6.25f, 40f, 12.125f, 4f, new Color(0.123f, 0.456f, 0.789f))
            .RoundedRect(60f, 2f, 30f, 8f, 4f, Color.Black)
            .Rect(1f, 1f, 2f, 3f, Color.White)
            .Polygon(Color.FromHex("e05a7a"), new(0f, 0f), new(1e-5f, 40f), new(33.333f, 71.1f))
            .Arc(70f, 50f, 12f, 6f, 200f, 340f, 2.5f, Color.FromHex("5a3b2a").WithAlpha(0.8f))
            .Path(Color.FromHex("88cc66"), ring, [4, 8], FillRule.EvenOdd)
            .Path(Color.White, [new(0f, 60f), new(123.4f, 60f), new(123.4f, 77.7f), new(0f, 77.7f)], [4], gradient: sky)
            .Path(Color.White.WithAlpha(0.7f), [new(40f, 30f), new(70f, 30f), new(70f, 60f)], [3], gradient: glow);

        var read = SvgPictureReader.Read("Everything", SvgPictureWriter.Write(picture));

        // A polygon comes back as the one-outline path SVG fills it as: the same points.
        var expected = ShapeDescription.Of(picture).Replace("Polygon (0.8784314 0.3529412 0.47843137 1)", "Path (0.8784314 0.3529412 0.47843137 1)", StringComparison.Ordinal)
            .Replace("33.333,71.1\n", "33.333,71.1 ends 3 NonZero\n", StringComparison.Ordinal);
        Assert.Equal(expected, ShapeDescription.Of(read));
    }

    [Fact]
    public void Groups_transforms_and_styles_place_and_paint_the_shapes_with_y_turned_up()
    {
        var read = SvgPictureReader.Read("Moved", Head
            + "<g transform=\"translate(10 5) scale(2)\" style=\"fill:#ff0000;opacity:0.5\">"
            + "  <rect x=\"1\" y=\"2\" width=\"3\" height=\"4\" rx=\"1\"/>"
            + "  <circle cx=\"5\" cy=\"5\" r=\"2\" fill-opacity=\"0.5\" style=\"fill:blue\"/>"
            + "</g></svg>");

        Assert.Equal(new System.Numerics.Vector2(100f, 50f), read.Size);
        var rect = read.Shapes[0];
        Assert.Equal(ShapeKind.RoundedRect, rect.Kind);
        // The scale applies before the move: x is 1 * 2 + 10 = 12 and the top is 2 * 2 + 5 = 9.
        // With a height of 8 the lower edge, counted upwards, is 50 - 9 - 8 = 33. The corner
        // radius doubles too.
        Assert.Equal((12f, 50f - 5f - 4f - 8f, 6f, 8f, 2f), (rect.Bounds.X, rect.Bounds.Y, rect.Bounds.Width, rect.Bounds.Height, rect.Radius));
        Assert.Equal(new Color(1f, 0f, 0f, 0.5f), rect.Color);

        var circle = read.Shapes[1];
        Assert.Equal(ShapeKind.Ellipse, circle.Kind);
        Assert.Equal((16f, 50f - 15f - 4f, 8f, 8f), (circle.Bounds.X, circle.Bounds.Y, circle.Bounds.Width, circle.Bounds.Height));
        // The circle's own blue replaces the group's red, but opacities multiply: 0.5 from the
        // group times 0.5 from its fill gives 0.25.
        Assert.Equal(new Color(0f, 0f, 1f, 0.25f), circle.Color);
    }

    /// <summary>
    /// In the second case "30.5.5" is two numbers, 30.5 and 0.5, since a second point starts a new
    /// one. The cubic reaches y = 10 / 4 + 30 * 3 / 4 = 25 at its middle, not its control points'
    /// 30. The T mirrors the control point before it, so its half bends the other way. The turned
    /// square reaches half its diagonal, 7.07, from its centre.
    /// </summary>
    public static TheoryData<string, string, float[]> Paths => new()
    {
        // The box the outline reaches: x from, x to, y from, y to, in the picture's units (y up).
        { "relative lines and a close", "<path d=\"m10 10 h20 v10 l-20 0z\"/>", [10f, 30f, 30f, 40f] },
        { "numbers run together", "<path d=\"M10-0 30,0 30.5.5L10 .5Z\" transform=\"translate(0 10)\"/>", [10f, 30.5f, 39.5f, 40f] },
        { "a cubic curve bulging down", "<path d=\"M0 10 C0 30 40 30 40 10 Z\"/>", [0f, 40f, 50f - 25f, 40f] },
        { "a smooth quadratic", "<path d=\"M0 10 Q10 0 20 10 T40 10 Z\"/>", [0f, 40f, 35f, 45f] },
        { "a half-circle arc", "<path d=\"M10 20 A10 10 0 0 1 30 20 Z\"/>", [10f, 30f, 30f, 40f] },
        { "a rotated square", "<rect x=\"-5\" y=\"-5\" width=\"10\" height=\"10\" transform=\"translate(50 25) rotate(45)\"/>", [42.93f, 57.07f, 17.93f, 32.07f] },
    };

    [Theory]
    [MemberData(nameof(Paths))]
    public void Path_data_curves_arcs_and_turned_elements_become_filled_outlines(string name, string element, float[] box)
    {
        var read = SvgPictureReader.Read(name, Head + element + "</svg>");

        var shape = Assert.Single(read.Shapes);
        // The rotated rect must also arrive as a path, because a box with upright sides cannot
        // hold it.
        Assert.Equal(ShapeKind.Path, shape.Kind);
        var points = shape.Points!;
        // Curves become rows of points that may just miss the furthest spot, and the square's
        // corners are given to two decimals, hence the tolerance.
        Assert.Equal(box[0], points.Min(p => p.X), 0.02f);
        Assert.Equal(box[1], points.Max(p => p.X), 0.02f);
        Assert.Equal(box[2], points.Min(p => p.Y), 0.02f);
        Assert.Equal(box[3], points.Max(p => p.Y), 0.02f);
    }

    [Fact]
    public void A_stroked_outline_is_a_line_of_its_width_closed_back_to_its_start()
    {
        var read = SvgPictureReader.Read("Ring", Head + "<polygon points=\"0,0 10,0 10,10\" fill=\"none\" stroke=\"#00ff00\" stroke-width=\"3\" transform=\"scale(2)\"/></svg>");

        var line = Assert.Single(read.Shapes);
        Assert.Equal(ShapeKind.Stroke, line.Kind);
        // The scale of 2 widens the line from 3 to 6 as well as moving its points.
        Assert.Equal(6f, line.Width);
        // The first point is repeated at the end, since a polygon's outline is closed though its
        // three points do not say so. With no fill, the line is the only shape.
        Assert.Equal([new(0f, 50f), new(20f, 50f), new(20f, 30f), new(0f, 50f)], line.Points!);
    }

    [Fact]
    public void What_an_editor_adds_is_passed_over_and_what_the_game_cannot_draw_is_reported_by_line()
    {
        var problems = new List<string>();
        var read = SvgPictureReader.Read("Labelled", Head + "\n<metadata><x/></metadata>\n"
            + "<sodipodi:namedview xmlns:sodipodi=\"http://sodipodi.sourceforge.net/DTD/sodipodi-0.dtd\"/>\n"
            + "<text x=\"1\" y=\"1\">Hi</text>\n<rect width=\"5\" height=\"5\" fill=\"url(#nothing)\"/>\n"
            + "<ellipse rx=\"3\" ry=\"2\" fill=\"chartreuse-ish\"/></svg>", problems);

        Assert.Equal(["line 4: <text> is not drawn by the game", "line 5: it is painted with \"#nothing\", which is no gradient of the file", "line 6: its colour \"chartreuse-ish\" is not one the game reads"], problems);

        // The ellipse keeps the black it inherits; the rect with no paint is left out.
        var ellipse = Assert.Single(read.Shapes);
        Assert.Equal((ShapeKind.Ellipse, Color.Black), (ellipse.Kind, ellipse.Color));
    }

    [Theory]
    [InlineData("<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"0 0 10 10\"><rect></svg>", "line 1")]
    [InlineData("", "Root element is missing")]
    [InlineData("<html><body/></html>", "line 1: its first element is <html>, not an SVG <svg>")]
    [InlineData("<svg viewBox=\"0 0 10 10\"/>", "not an SVG <svg>")]
    [InlineData("<svg xmlns=\"http://www.w3.org/2000/svg\"><rect width=\"1\" height=\"1\"/></svg>", "has neither a viewBox nor a width and height")]
    [InlineData("<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"0 0 -4 10\"/>", "is not four numbers with a width and height above 0")]
    [InlineData("<!DOCTYPE svg [<!ENTITY x SYSTEM \"file:///etc/passwd\">]><svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"0 0 1 1\"><desc>&x;</desc></svg>", "line 1")]
    public void A_file_that_is_no_picture_throws_a_format_error_saying_where_and_what(string text, string says)
    {
        var error = Assert.Throws<FormatException>(() => SvgPictureReader.Read("Broken", text));

        // Looks for the words anywhere in the message, because for malformed XML the rest is the
        // parser's own wording.
        Assert.Contains(says, error.Message, StringComparison.Ordinal);
    }
}
