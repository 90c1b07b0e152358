/*
 * Checks the points that arcs and sectors are turned into. Angles are in degrees and y grows
 * downward, so 270 degrees is the top of the ellipse.
 */
using System.Numerics;
using Nursery.Platform.Graphics;

namespace Nursery.Tests.Platform.Graphics;

public sealed class ShapePictureTests
{
    [Fact]
    public void Arcs_and_sectors_run_along_the_ellipse_from_the_start_to_the_end_angle()
    {
        var picture = new ShapePicture("Face", 100f, 100f)
            .Arc(50f, 40f, 20f, 10f, 180f, 360f, 4f, Color.Black)
            .Sector(50f, 40f, 20f, 10f, 0f, 90f, Color.White);

        var smile = picture.Shapes[0];
        Assert.Equal(ShapeKind.Stroke, smile.Kind);
        // One point per 6 degrees plus the starting one: 180 / 6 + 1 = 31, which puts index 15 at
        // 270 degrees, (50, 40 - 10).
        Assert.Equal(31, smile.Points!.Length);
        AssertNear(new Vector2(30f, 40f), smile.Points[0]);
        AssertNear(new Vector2(50f, 30f), smile.Points[15]);
        AssertNear(new Vector2(70f, 40f), smile.Points[^1]);

        var slice = picture.Shapes[1];
        Assert.Equal(ShapeKind.Polygon, slice.Kind);
        // The quarter turn gives 90 / 6 + 1 = 16 points, and the centre placed in front of them
        // makes 17.
        Assert.Equal(17, slice.Points!.Length);
        Assert.Equal(new Vector2(50f, 40f), slice.Points[0]);
        AssertNear(new Vector2(70f, 40f), slice.Points[1]);
        AssertNear(new Vector2(50f, 50f), slice.Points[^1]);
    }

    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");
}
