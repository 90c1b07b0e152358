/*
 * Checks how a vector picture is read late, changed, classified and given its curved outlines. A
 * picture made by ReadWhenUsed holds a function that runs when its content is first needed, and
 * the tests count those runs and look at what changes made beforehand lead to. The wash tests
 * cover which pictures count as a plain or linear-gradient fill of their whole box. The last test
 * compares the points of arcs and sectors with places worked out by hand, with y pointing up.
 */
using System.Numerics;
using Nursery.Platform.Graphics;

namespace Nursery.Tests.Platform.Graphics;

public sealed class ShapePictureTests
{
    [Fact]
    public async Task A_picture_read_when_used_is_read_once_by_the_first_of_many_threads_to_ask()
    {
        var reads = 0;
        // Holds the tasks back until they have been started, so that they ask the unread picture
        // as nearly together as possible; without it the first might finish before the others
        // begin.
        using var asked = new ManualResetEventSlim();
        var picture = ShapePicture.ReadWhenUsed("Sun", () =>
        {
            // Counted with Interlocked because the function runs on a pool thread, and a faulty
            // picture could run it on several at once.
            Interlocked.Increment(ref reads);
            return new ShapePicture("Sun", 40f, 20f).Circle(20f, 10f, 10f, Color.White).Circle(5f, 5f, 2f, Color.Black);
        });
        // Asking IsRead must not itself cause the read, or the count checked next would already be
        // 1.
        Assert.False(picture.IsRead);
        Assert.Equal(0, reads);

        var seen = Enumerable.Range(0, 8).Select(_ => Task.Run(() =>
        {
            asked.Wait();
            return (picture.Size, picture.Shapes.Count, picture.Version);
        })).ToArray();
        asked.Set();
        var results = await Task.WhenAll(seen);

        Assert.Equal(1, reads);
        Assert.True(picture.IsRead);
        // Each thread must see the finished picture with both circles. A thread let through during
        // the read could see a zero size or fewer shapes.
        Assert.All(results, r => Assert.Equal((new Vector2(40f, 20f), 2, 2), r));
        Assert.Equal(new Nursery.Platform.UI.CanvasRect(0f, 0f, 40f, 20f), picture.Bounds);
    }

    /// <summary>
    /// A box may overhang: from -1 to 5 across and -1 to 129 up still covers 4 by 128. One only 127
    /// high leaves a strip bare, and the slanted outline leaves a wedge because its last corner is
    /// at x 0.5. A single shape that does not fill the box, such as the sun, spoils the wash
    /// although the sky beneath fills it.
    /// </summary>
    public static TheoryData<string, ShapePicture, bool> Washes => new()
    {
        { "a plain box", new ShapePicture("Wash", 4f, 128f).Rect(0f, 0f, 4f, 128f, Color.White), true },
        { "a sky over a plain box", Sky(new ShapePicture("Sky", 4f, 128f).Rect(-1f, -1f, 6f, 130f, Color.White), GradientKind.Linear), true },
        { "a glow", Sky(new ShapePicture("Glow", 4f, 128f), GradientKind.Radial), false },
        { "rounded corners", new ShapePicture("Card", 4f, 128f).RoundedRect(0f, 0f, 4f, 128f, 1f, Color.White), false },
        { "a box short of the edge", new ShapePicture("Band", 4f, 128f).Rect(0f, 0f, 4f, 127f, Color.White), false },
        { "a sun on the sky", Sky(new ShapePicture("Day", 4f, 128f), GradientKind.Linear).Circle(2f, 100f, 1f, Color.White), false },
        { "a slanted outline", new ShapePicture("Slant", 4f, 128f).Path(Color.White, [new(0f, 0f), new(4f, 0f), new(4f, 128f), new(0.5f, 128f)], [4]), false },
        { "nothing", new ShapePicture("Empty", 4f, 128f), false },
    };

    [Theory]
    [MemberData(nameof(Washes))]
    public void A_wash_is_a_picture_whose_every_shape_fills_its_box_plain_or_in_a_linear_gradient(string name, ShapePicture picture, bool wash)
    {
        Assert.True(picture.IsWash == wash, name);
    }

    [Fact]
    public void A_picture_changed_before_it_was_read_keeps_the_change_on_top_of_what_it_reads()
    {
        static ShapePicture Read() => new ShapePicture("Card", 10f, 10f).Rect(0f, 0f, 10f, 10f, Color.White);

        // The circle is added before the card has been read, yet it must come second in the list,
        // since later shapes are drawn over earlier ones.
        var added = ShapePicture.ReadWhenUsed("Card", Read).Circle(5f, 5f, 1f, Color.Black);
        var cleared = ShapePicture.ReadWhenUsed("Card", Read).Clear();
        var replaced = ShapePicture.ReadWhenUsed("Card", Read);
        // The replacement is itself unread, so its size and shapes have to be fetched through its
        // own function; the result takes its 4 by 2 size along with its one shape.
        replaced.ReplaceWith(ShapePicture.ReadWhenUsed("Other", () => new ShapePicture("Other", 4f, 2f).Rect(0f, 0f, 1f, 1f, Color.Black)));

        Assert.Equal([ShapeKind.RoundedRect, ShapeKind.Ellipse], added.Shapes.Select(s => s.Kind));
        Assert.Empty(cleared.Shapes);
        Assert.Equal((new Vector2(4f, 2f), Color.Black), (replaced.Size, Assert.Single(replaced.Shapes).Color));
    }

    [Fact]
    public void Arcs_and_sectors_run_along_the_ellipse_from_the_start_to_the_end_angle()
    {
        var picture = new ShapePicture("Face", 100f, 100f)
            .Arc(50f, 40f, 20f, 10f, 180f, 360f, 4f, Color.Black)
            .Sector(50f, 40f, 20f, 10f, 0f, 90f, Color.White);

        var smile = picture.Shapes[0];
        Assert.Equal(ShapeKind.Stroke, smile.Kind);
        // The half turn of 180 degrees is cut into 30 steps of 6 degrees, which makes 31 points
        // with both ends. Point 15 is thus at 270 degrees, the lowest point of the ellipse: 40 -
        // 10 = 30.
        Assert.Equal(31, smile.Points!.Length);
        AssertNear(new Vector2(30f, 40f), smile.Points[0]);
        AssertNear(new Vector2(50f, 30f), smile.Points[15]);
        AssertNear(new Vector2(70f, 40f), smile.Points[^1]);

        var slice = picture.Shapes[1];
        Assert.Equal(ShapeKind.Polygon, slice.Kind);
        // A quarter turn in steps of 6 degrees is 15 steps and 16 points, and the centre put in
        // front of them makes 17.
        Assert.Equal(17, slice.Points!.Length);
        Assert.Equal(new Vector2(50f, 40f), slice.Points[0]);
        AssertNear(new Vector2(70f, 40f), slice.Points[1]);
        AssertNear(new Vector2(50f, 50f), slice.Points[^1]);
    }

    /// <summary>
    /// Points on the ellipse come from sines and cosines in floating point, so they are compared by
    /// distance and not for equality.
    /// </summary>
    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");

    // The sky's upright box, filled from its deep top to its pale foot.
    private static ShapePicture Sky(ShapePicture picture, GradientKind kind) =>
        picture.Path(Color.White, [new(0f, 0f), new(4f, 0f), new(4f, 128f), new(0f, 128f)], [4], FillRule.NonZero, new Gradient(kind, Matrix3x2.Identity, [new(0f, Color.Black), new(1f, Color.White)]));
}
