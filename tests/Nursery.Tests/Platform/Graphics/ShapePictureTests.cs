using System.Numerics;
using Nursery.Platform.Graphics;

namespace Nursery.Tests.Platform.Graphics;

public sealed class ShapePictureTests
{
    [Fact]
    public async Task A_picture_read_when_used_is_read_once_by_the_first_of_many_threads_to_ask()
    {
        var reads = 0;
        using var asked = new ManualResetEventSlim();
        var picture = ShapePicture.ReadWhenUsed("Sun", () =>
        {
            Interlocked.Increment(ref reads);
            return new ShapePicture("Sun", 40f, 20f).Circle(20f, 10f, 10f, Color.White).Circle(5f, 5f, 2f, Color.Black);
        });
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
        Assert.All(results, r => Assert.Equal((new Vector2(40f, 20f), 2, 2), r));
        Assert.Equal(new Nursery.Platform.UI.CanvasRect(0f, 0f, 40f, 20f), picture.Bounds);
    }

    [Fact]
    public void A_picture_changed_before_it_was_read_keeps_the_change_on_top_of_what_it_reads()
    {
        static ShapePicture Read() => new ShapePicture("Card", 10f, 10f).Rect(0f, 0f, 10f, 10f, Color.White);

        var added = ShapePicture.ReadWhenUsed("Card", Read).Circle(5f, 5f, 1f, Color.Black);
        var cleared = ShapePicture.ReadWhenUsed("Card", Read).Clear();
        var replaced = ShapePicture.ReadWhenUsed("Card", Read);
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
        Assert.Equal(31, smile.Points!.Length);
        AssertNear(new Vector2(30f, 40f), smile.Points[0]);
        AssertNear(new Vector2(50f, 30f), smile.Points[15]);
        AssertNear(new Vector2(70f, 40f), smile.Points[^1]);

        var slice = picture.Shapes[1];
        Assert.Equal(ShapeKind.Polygon, slice.Kind);
        Assert.Equal(17, slice.Points!.Length);
        Assert.Equal(new Vector2(50f, 40f), slice.Points[0]);
        AssertNear(new Vector2(70f, 40f), slice.Points[1]);
        AssertNear(new Vector2(50f, 50f), slice.Points[^1]);
    }

    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");
}
