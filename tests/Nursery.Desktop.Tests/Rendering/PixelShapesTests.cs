/*
 * Checks what PixelShapes leaves in a PixelBuffer by drawing small shapes and reading the pixels
 * back, either as a '#' and '.' mask, as a list of painted positions or as exact channel values.
 * Draw makes a fresh buffer and hands a PixelShapes over it to a callback; Painted and Mask both
 * rest on IsPainted, which takes a nonzero pixel as painted. Coverage is decided at pixel centres,
 * so the expected counts and edges come from asking whether x + 0.5 and y + 0.5 lie in the shape.
 * Colours are held premultiplied, with red in the lowest byte.
 */
using System.Numerics;
using Nursery.Desktop.Rendering;
using Nursery.Platform.Graphics;

namespace Nursery.Desktop.Tests.Rendering;

public sealed class PixelShapesTests
{
    private static readonly Color Red = new(1f, 0f, 0f);
    /// <summary>
    /// Premultiplied into bytes this is (128, 64, 0, 128): 0.5 x 0.5 x 255 = 63.75 gives the green.
    /// The tests below look for that value as proof of a single coat.
    /// </summary>
    private static readonly Color HalfOrange = new(1f, 0.5f, 0f, 0.5f);

    /// <summary>
    /// Each case holds a name, the box, the corner radius and the mask, whose rows are parted by
    /// '|'. With radius 3, pixel (0, 0) has its centre 3.54 from the corner's centre at (3, 3) and
    /// is dropped, while (1, 0) at 2.92 stays, so a corner loses one pixel.
    /// </summary>
    public static TheoryData<string, ScreenRect, float, string> Rectangles => new()
    {
        // Pixel centres x + 0.5 in [1.2, 4.2) and y + 0.5 in [1.5, 3.5).
        { "plain", new ScreenRect(1.2f, 1.5f, 3f, 2f), 0f, "......|.###..|.###..|......|......" },
        { "rounded", new ScreenRect(0f, 0f, 8f, 8f), 3f, ".######.|########|########|########|########|########|########|.######." },

        // A radius past half the short side makes a pill of it: corners of radius 2.
        { "pill", new ScreenRect(0f, 0f, 8f, 4f), 100f, ".######.|########|########|.######." },

        // A box drawn with a negative width covers the same place.
        { "flipped", new ScreenRect(4.2f, 1.5f, -3f, 2f), 0f, "......|.###..|.###..|......|......" },
    };

    /// <summary>
    /// The number is how many pixels of a 10 x 10 buffer end up painted. Coordinates that are NaN
    /// or infinite and radii of zero or less must paint nothing without throwing; finite but huge
    /// shapes that contain the buffer must still fill all 100 pixels.
    /// </summary>
    public static TheoryData<string, Action<PixelShapes>, int> Clipped => new()
    {
        { "ellipse far outside", p => p.FillEllipse(new Vector2(-500f, 30f), new Vector2(20f), Red), 0 },
        { "rect far below", p => p.FillRoundedRect(new ScreenRect(0f, 1e6f, 10f, 10f), 2f, Red), 0 },
        { "zero radius ellipse", p => p.FillEllipse(new Vector2(5f), new Vector2(0f, 4f), Red), 0 },
        { "negative radius ellipse", p => p.FillEllipse(new Vector2(5f), new Vector2(4f, -4f), Red), 0 },
        { "NaN ellipse", p => p.FillEllipse(new Vector2(float.NaN, 5f), new Vector2(4f), Red), 0 },
        { "NaN rect", p => p.FillRoundedRect(new ScreenRect(0f, 0f, float.NaN, 5f), 1f, Red), 0 },
        { "NaN polygon", p => p.FillPolygon([new(0f, 0f), new(float.NaN, 9f), new(9f, 9f)], Red), 0 },
        { "NaN stroke", p => p.Stroke([new(0f, float.NaN), new(9f, 9f)], float.NaN, Red), 0 },
        { "infinite stroke", p => p.Stroke([new(float.NegativeInfinity, 0f), new(float.PositiveInfinity, 0f)], 4f, Red), 0 },
        { "huge ellipse", p => p.FillEllipse(new Vector2(5f), new Vector2(1e30f), Red), 100 },
        { "huge rounded rect", p => p.FillRoundedRect(new ScreenRect(-1e30f, -1e30f, 2e30f, 2e30f), 1e29f, Red), 100 },
        { "huge polygon", p => p.FillPolygon([new(-1e30f, -1e30f), new(1e30f, -1e30f), new(0f, 1e30f)], Red), 100 },
    };

    [Theory]
    [MemberData(nameof(Rectangles))]
    public void An_opaque_rectangle_paints_the_pixels_whose_centres_it_covers_and_rounds_its_corners(string name, ScreenRect rect, float radius, string expected)
    {
        // The mask sets the buffer's size as well, so its rows must be equally long.
        var rows = expected.Split('|');
        var buffer = new PixelBuffer(rows[0].Length, rows.Length);
        new PixelShapes(buffer).FillRoundedRect(rect, radius, Red);

        Assert.True(expected == Mask(buffer), name);
        // An opaque fill has hard edges: a pixel is either untouched or full red with full alpha,
        // with no partly covered values between.
        Assert.All(buffer.Pixels.ToArray(), p => Assert.True(p is 0u or 0xFF0000FFu, $"{name}: pixel {p:x8}"));
    }

    [Fact]
    public void An_ellipse_covers_about_its_area_within_its_box()
    {
        var buffer = new PixelBuffer(100, 80);
        new PixelShapes(buffer).FillEllipse(new Vector2(50f, 40f), new Vector2(30f, 17.5f), Red);

        var painted = Painted(buffer);
        // The area is pi x 30 x 17.5, about 1649 pixels, and sampling at centres may miss it by
        // one percent.
        Assert.InRange(painted.Count, MathF.PI * 30f * 17.5f * 0.99f, MathF.PI * 30f * 17.5f * 1.01f);
        Assert.Equal((20, 79), (painted.Min(p => p.X), painted.Max(p => p.X)));
        // The ellipse spans y 22.5 to 57.5. The centres of row 22 lie level with its topmost
        // point, which falls at x = 50 between two pixel centres, so the first painted row is 23.
        Assert.Equal((23, 56), (painted.Min(p => p.Y), painted.Max(p => p.Y)));
    }

    /// <summary>
    /// The expected bytes follow source + under x (255 - alpha) / 255, with the source
    /// premultiplied and rounded first. Over white, alpha 128 leaves 127 of each channel, so green
    /// is 64 + 127 = 191. Alpha 0 must leave the pixel as it was and alpha 1 must replace it.
    /// </summary>
    [Theory]
    [InlineData(0x00000000u, 1f, 0.5f, 0f, 0.5f, 128, 64, 0, 128)]
    [InlineData(0xFFFFFFFFu, 1f, 0.5f, 0f, 0.5f, 255, 191, 127, 255)]
    [InlineData(0xFFFF0000u, 0f, 0f, 0f, 0.25f, 0, 0, 191, 255)]
    [InlineData(0x80004080u, 1f, 0.5f, 0f, 0.5f, 192, 96, 0, 192)]
    [InlineData(0x80004080u, 0.2f, 0.4f, 0.6f, 0f, 128, 64, 0, 128)]
    [InlineData(0x80004080u, 0.2f, 0.4f, 0.6f, 1f, 51, 102, 153, 255)]
    public void A_colour_blends_by_its_opacity_into_premultiplied_pixels(uint under, float r, float g, float b, float a, int expectedR, int expectedG, int expectedB, int expectedA)
    {
        var buffer = new PixelBuffer(3, 1);
        buffer.Pixels.Fill(under);
        // The box matches the 3 x 1 buffer exactly, so the check below can ask the same result of
        // all its pixels.
        new PixelShapes(buffer).FillRoundedRect(new ScreenRect(0f, 0f, 3f, 1f), 0f, new Color(r, g, b, a));

        Assert.All(buffer.Pixels.ToArray(), p => Assert.Equal((expectedR, expectedG, expectedB, expectedA), Channels(p)));
    }

    [Fact]
    public void A_fan_polygon_seen_whole_from_its_first_point_fills_once_either_way_round()
    {
        // A dart pointing left: the notch at (10, 10) is seen from the tip, area 64 (its thin arms
        // lose a few pixels to sampling at the centres).
        Vector2[] dart = [new(2f, 10f), new(18f, 2f), new(10f, 10f), new(18f, 18f)];
        var forward = Draw(20, 20, p => p.FillPolygon(dart, Red));
        // The tip stays first because the fan is spread from that point; only the order of the
        // others is reversed, which turns the winding round.
        var backward = Draw(20, 20, p => p.FillPolygon([dart[0], dart[3], dart[2], dart[1]], Red));

        Assert.Equal(Mask(forward), Mask(backward));
        Assert.InRange(Painted(forward).Count, 50, 70);
        // One pixel in each arm and one near the tip. At x = 14.5 the upper arm spans y 3.75 to
        // 5.5, which holds the centre 4.5 of row 4.
        Assert.True(IsPainted(forward, 14, 4) && IsPainted(forward, 14, 15) && IsPainted(forward, 4, 10), Mask(forward));
        // At x = 15.5 the notch is open from y = 4.5 to 15.5, so these two pixels lie between the
        // arms.
        Assert.False(IsPainted(forward, 15, 9) || IsPainted(forward, 15, 10), Mask(forward));

        // The fan's triangles meet edge to edge: a see-through hexagon is one even tint, no seams.
        var hexagon = Enumerable.Range(0, 6).Select(i => new Vector2(20f + (15f * MathF.Cos(i * MathF.Tau / 6f)), 20f + (15f * MathF.Sin(i * MathF.Tau / 6f)))).ToArray();
        var tinted = Draw(40, 40, p => p.FillPolygon(hexagon, HalfOrange));
        // A pixel blended twice would reach alpha 192 instead of 128 and show up as a second
        // distinct value. Unpainted pixels are filtered out here, which leaves coverage to the
        // count below.
        Assert.Equal([128u | (64u << 8) | (128u << 24)], tinted.Pixels.ToArray().Where(p => p != 0u).Distinct());
        // A regular hexagon of radius 15 has an area of about 585.
        Assert.InRange(Painted(tinted).Count, 560, 610);
    }

    [Fact]
    public void A_stroke_covers_its_segments_and_round_ends_and_a_see_through_one_is_one_even_tint_over_the_same_pixels()
    {
        var line = Draw(40, 20, p => p.Stroke([new(5f, 10f), new(25f, 10f)], 6f, Red));
        // Width 6 reaches 3 to either side of y = 10, which takes in the centres of rows 7 to 12.
        for (var y = 7; y <= 12; y++)
        {
            Assert.True(Enumerable.Range(5, 20).All(x => IsPainted(line, x, y)), $"row {y}:\n{Mask(line)}");
        }

        Assert.False(IsPainted(line, 5, 6) || IsPainted(line, 5, 13), Mask(line));
        Assert.True(IsPainted(line, 3, 10) && IsPainted(line, 26, 10), Mask(line));
        // Pixel (2, 7) tells a round end from a square one: its centre is 2.5 away from the end
        // point on both axes, within a square of half-width 3 but 3.54 from the point.
        Assert.False(IsPainted(line, 2, 7) || IsPainted(line, 1, 10) || IsPainted(line, 28, 10) || IsPainted(line, 27, 12), Mask(line));

        // Bent back over itself, so its bands and discs overlap at the joints and where it doubles back.
        Vector2[] bent = [new(5f, 10f), new(20f, 10f), new(20f, 30f), new(12f, 12f)];
        var opaque = Draw(40, 40, p => p.Stroke(bent, 6f, Red));
        var seeThrough = Draw(40, 40, p => p.Stroke(bent, 6f, HalfOrange));
        // Painted lists positions row by row, so equal lists mean the same pixels.
        Assert.Equal(Painted(opaque), Painted(seeThrough));
        Assert.Equal([128u | (64u << 8) | (128u << 24)], seeThrough.Pixels.ToArray().Where(p => p != 0u).Distinct());
    }

    [Theory]
    [MemberData(nameof(Clipped))]
    public void Shapes_out_of_reach_or_out_of_range_paint_only_what_lies_in_the_buffer(string name, Action<PixelShapes> draw, int expected)
    {
        var buffer = Draw(10, 10, draw);
        Assert.True(expected == Painted(buffer).Count, $"{name}:\n{Mask(buffer)}");
    }

    [Fact]
    public void Shapes_across_the_edges_paint_what_the_same_shapes_paint_inside_a_larger_buffer()
    {
        // Draws the same overlapping shapes moved by o. A whole-number offset keeps the pixel
        // centres at the same places within the shapes, without which the two drawings could
        // differ by sampling alone.
        static void Shapes(PixelShapes p, Vector2 o)
        {
            p.FillEllipse(o + new Vector2(9f, 3f), new Vector2(4f, 6f), Red);
            p.FillRoundedRect(new ScreenRect(o.X - 3f, o.Y + 5f, 6f, 8f), 2f, HalfOrange);
            p.FillPolygon([o + new Vector2(5f, -4f), o + new Vector2(14f, 6f), o + new Vector2(4f, 7f)], HalfOrange);
            p.Stroke([o + new Vector2(-2f, 9f), o + new Vector2(6f, 11.5f), o + new Vector2(12f, 2f)], 3f, HalfOrange);
        }

        var small = Draw(10, 10, p => Shapes(p, Vector2.Zero));
        // Moved by 10, the shapes fit wholly inside 30 x 30, so this drawing is made without
        // cutting at the edges and serves as the reference for the small one.
        var large = Draw(30, 30, p => Shapes(p, new Vector2(10f)));
        for (var y = 0; y < 10; y++)
        {
            // Pixel (x, y) of the small buffer matches (x + 10, y + 10) of the large one, compared
            // by colour and not just by coverage.
            Assert.Equal(large.Row(y + 10).Slice(10, 10).ToArray(), small.Row(y).ToArray());
        }
    }

    [Fact]
    public void A_buffer_resized_or_cleared_starts_transparent()
    {
        var buffer = Draw(8, 8, p => p.FillEllipse(new Vector2(4f), new Vector2(4f), Red));
        buffer.Resize(4, 12);
        Assert.Equal((4, 12, 48), (buffer.Width, buffer.Height, buffer.Pixels.Length));
        Assert.Empty(Painted(buffer));

        // Fills the buffer again so that Clear has something to remove.
        new PixelShapes(buffer).FillRoundedRect(new ScreenRect(0f, 0f, 4f, 12f), 0f, Red);
        // Fixes the order in memory as red, green, blue, alpha, the byte view of the value
        // 0xFF0000FF.
        Assert.Equal(new byte[] { 255, 0, 0, 255 }, buffer.Bytes[..4].ToArray());
        buffer.Clear();
        Assert.Empty(Painted(buffer));
    }

    private static PixelBuffer Draw(int width, int height, Action<PixelShapes> draw)
    {
        var buffer = new PixelBuffer(width, height);
        draw(new PixelShapes(buffer));
        return buffer;
    }

    private static (int R, int G, int B, int A) Channels(uint p) => ((int)(p & 0xFF), (int)((p >> 8) & 0xFF), (int)((p >> 16) & 0xFF), (int)(p >> 24));

    /// <summary>
    /// Tests the whole value and not the alpha alone; zero is what a new or cleared buffer holds.
    /// </summary>
    private static bool IsPainted(PixelBuffer buffer, int x, int y) => buffer.Row(y)[x] != 0u;

    private static List<(int X, int Y)> Painted(PixelBuffer buffer)
    {
        var painted = new List<(int, int)>();
        for (var y = 0; y < buffer.Height; y++)
        {
            for (var x = 0; x < buffer.Width; x++)
            {
                if (IsPainted(buffer, x, y))
                {
                    painted.Add((x, y));
                }
            }
        }

        return painted;
    }

    /// <summary>
    /// Writes the buffer in the format of the expected masks, which also makes it readable in
    /// failure messages.
    /// </summary>
    private static string Mask(PixelBuffer buffer) =>
        string.Join('|', Enumerable.Range(0, buffer.Height).Select(y => string.Concat(Enumerable.Range(0, buffer.Width).Select(x => IsPainted(buffer, x, y) ? '#' : '.'))));
}
