/*
 * Checks how PixelShapes fills a path, reading the results straight from the pixels of small
 * buffers. Two tests use another fill as the yardstick and demand equal pixels: the polygon fill
 * against the path fill, and a gradient running up against the same one running across. The other
 * two look at chosen pixels for holes and gradient colours. FillPath takes the points of all
 * outlines in one run, with the index just past the last point of each, and a matrix leading from
 * raster to gradient space.
 */
using System.Numerics;
using Nursery.Desktop.Rendering;
using Nursery.Platform.Graphics;

namespace Nursery.Desktop.Tests.Rendering;

public sealed class PixelShapesPathTests
{
    private static readonly Vector2[] Outer = [new(2f, 2f), new(18f, 2f), new(18f, 18f), new(2f, 18f)];
    private static readonly Vector2[] InnerSameWay = [new(7f, 7f), new(13f, 7f), new(13f, 13f), new(7f, 13f)];
    private static readonly Vector2[] InnerOtherWay = [new(7f, 7f), new(7f, 13f), new(13f, 13f), new(13f, 7f)];

    public static TheoryData<string, Color> Colours => new()
    {
        { "opaque", new Color(0.9f, 0.3f, 0.4f) },
        { "see-through", new Color(0.2f, 0.6f, 0.9f, 0.45f) },
    };

    [Theory]
    [MemberData(nameof(Colours))]
    public void A_convex_outline_filled_as_a_path_paints_the_very_pixels_of_the_polygon_fill(string name, Color color)
    {
        // A hexagon off the pixel grid, and a sliver, over a background, so blending counts too.
        Vector2[][] outlines =
        [
            [new(3.3f, 1.7f), new(15.2f, 2.9f), new(21.6f, 11.4f), new(16.1f, 20.3f), new(4.4f, 19.9f), new(0.6f, 10.2f)],
            [new(1f, 1f), new(22f, 3.5f), new(1.5f, 4.2f)],
        ];
        foreach (var points in outlines)
        {
            var polygon = Background(24, 24);
            var path = Background(24, 24);
            new PixelShapes(polygon).FillPolygon(points, color);
            new PixelShapes(path).FillPath(points, [points.Length], FillRule.NonZero, color, null, Matrix3x2.Identity);

            Assert.True(polygon.Pixels.SequenceEqual(path.Pixels), name);
        }
    }

    /// <summary>
    /// Inside the inner square the winding is 1 + 1 = 2 when both squares turn the same way and 1 -
    /// 1 = 0 when they do not, and non-zero leaves a hole only at 0. Even-odd counts two outlines
    /// around the point, an even number, so it cuts a hole either way.
    /// </summary>
    public static TheoryData<string, FillRule, Vector2[], bool> Holes => new()
    {
        { "even-odd, inner the same way", FillRule.EvenOdd, InnerSameWay, true },
        { "even-odd, inner the other way", FillRule.EvenOdd, InnerOtherWay, true },
        { "non-zero, inner the same way", FillRule.NonZero, InnerSameWay, false },
        { "non-zero, inner the other way", FillRule.NonZero, InnerOtherWay, true },
    };

    [Theory]
    [MemberData(nameof(Holes))]
    public void The_fill_rule_says_whether_an_outline_inside_another_cuts_a_hole(string name, FillRule rule, Vector2[] inner, bool hole)
    {
        var buffer = new PixelBuffer(20, 20);
        new PixelShapes(buffer).FillPath([.. Outer, .. inner], [4, 8], rule, new Color(1f, 0f, 0f), null, Matrix3x2.Identity);

        // Pixel (4, 4) lies between the two squares and (10, 10) inside the inner one, while 1 and
        // 19 fall outside the outer square's span of 2 to 18.
        Assert.True(Painted(buffer, 4, 4), name);
        Assert.True(Painted(buffer, 10, 10) != hole, name);
        Assert.False(Painted(buffer, 1, 10) || Painted(buffer, 19, 19), name);
    }

    [Fact]
    public void A_gradient_colours_each_pixel_by_where_its_centre_lies_along_it_tinted_by_the_colour()
    {
        // Across the 20 pixels from red at x = 0 to blue at x = 20, at half opacity.
        var gradient = new Gradient(GradientKind.Linear, Matrix3x2.Identity, [new(0f, new Color(1f, 0f, 0f)), new(1f, new Color(0f, 0f, 1f))]);
        var buffer = new PixelBuffer(20, 4);
        new PixelShapes(buffer).FillPath([new(0f, 0f), new(20f, 0f), new(20f, 4f), new(0f, 4f)], [4], FillRule.NonZero, Color.White.WithAlpha(0.5f), gradient, Matrix3x2.CreateScale(1f / 20f));

        var row = buffer.Row(2).ToArray().Select(Channels).ToArray();
        // The first pixel's centre is at x 0.5, which is 0.5 / 20 = 0.025 along the gradient.
        // Channels are stored already multiplied by the opacity: red 0.975 × 128 is about 125 and
        // blue 0.025 × 128 about 3. The last pixel mirrors this.
        Assert.Equal((125, 0, 3, 128), row[0]);
        Assert.Equal((3, 0, 125, 128), row[19]);
        Assert.True(row.Zip(row.Skip(1)).All(p => p.First.R > p.Second.R && p.First.B < p.Second.B), "red fades into blue");
    }

    [Fact]
    public void A_gradient_running_up_the_raster_paints_the_very_pixels_the_same_gradient_run_across_it_does_turned()
    {
        // Three stops, half see-through over a background: a sky is worked out once a row, and must
        // come out as the pixel-by-pixel fill of the same gradient lying the other way.
        GradientStop[] stops = [new(0f, new Color(1f, 0.2f, 0f)), new(0.4f, new Color(0.1f, 0.9f, 0.3f)), new(1f, new Color(0f, 0f, 1f))];
        var up = Background(5, 37);
        var across = Background(37, 5);
        // Both matrices give 1/37 per pixel plus 0.01, this one from y and the next from x, so
        // pixel n of either run lies at (n + 0.5) / 37 + 0.01, from about 0.024 to 0.996.
        var toUp = new Matrix3x2(0f, 0f, 1f / 37f, 0f, 0.01f, 0f);
        var toAcross = new Matrix3x2(1f / 37f, 0f, 0f, 0f, 0.01f, 0f);

        new PixelShapes(up).FillPath([new(0f, 0f), new(5f, 0f), new(5f, 37f), new(0f, 37f)], [4], FillRule.NonZero, Color.White.WithAlpha(0.6f), new Gradient(GradientKind.Linear, Matrix3x2.Identity, stops), toUp);
        new PixelShapes(across).FillPath([new(0f, 0f), new(37f, 0f), new(37f, 5f), new(0f, 5f)], [4], FillRule.NonZero, Color.White.WithAlpha(0.6f), new Gradient(GradientKind.Linear, Matrix3x2.Identity, stops), toAcross);

        for (var y = 0; y < 37; y++)
        {
            for (var x = 0; x < 5; x++)
            {
                Assert.Equal(across.Row(x)[y], up.Row(y)[x]);
            }
        }

        // Two flat fills would pass the loop as well, so this makes sure the colour does change
        // along the run.
        Assert.NotEqual(up.Row(0)[0], up.Row(36)[0]);
    }

    private static PixelBuffer Background(int width, int height)
    {
        var buffer = new PixelBuffer(width, height);
        buffer.Pixels.Fill(0xFF336699u);
        return buffer;
    }

    /// <summary>
    /// Tells something only on a buffer that starts clear; after Background each pixel is non-zero
    /// already.
    /// </summary>
    private static bool Painted(PixelBuffer buffer, int x, int y) => buffer.Row(y)[x] != 0u;

    private static (int R, int G, int B, int A) Channels(uint pixel) =>
        ((int)(pixel & 0xFF), (int)((pixel >> 8) & 0xFF), (int)((pixel >> 16) & 0xFF), (int)(pixel >> 24));
}
