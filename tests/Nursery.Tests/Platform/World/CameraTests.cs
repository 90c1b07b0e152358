/*
 * Checks conversion between world, viewport, screen and canvas points, and the choice of the
 * camera the world is seen through. Most tests use fixed views and plain arithmetic; the last runs
 * an engine and reads the view from its world registry.
 */
using System.Numerics;
using Nursery.Platform.World;
using Nursery.Tests.Support;

namespace Nursery.Tests.Platform.World;

public sealed class CameraTests
{
    // A camera at (2, 1) of half-height 5.4, 16:9, 1280 x 720 pixels: 19.2 x 10.8 world units in view.
    private static readonly CameraView View = new(new Vector3(2f, 1f, -10f), 5.4f, 16f / 9f, new Vector2(1280f, 720f));

    [Theory]
    [InlineData(2f, 1f, 0.5f, 0.5f)]
    [InlineData(-7.6f, -4.4f, 0f, 0f)]
    [InlineData(11.6f, 6.4f, 1f, 1f)]
    [InlineData(6.8f, 3.7f, 0.75f, 0.75f)]
    public void World_viewport_screen_and_canvas_points_convert_both_ways(float x, float y, float vx, float vy)
    {
        // For x = 6.8, (6.8-2)/19.2+0.5 = 0.75. That fraction is then scaled by 1280 x 720 for the
        // screen and by 1920 x 1080 for the canvas, whatever the screen size.
        var world = new Vector3(x, y, 0f);

        AssertNear(new Vector2(vx, vy), View.WorldToViewportPoint(world));
        AssertNear(new Vector2(vx * 1280f, vy * 720f), View.WorldToScreenPoint(world));
        AssertNear(new Vector2(vx * 1920f, vy * 1080f), View.WorldToCanvasPoint(world));
        AssertNear(new Vector2(x, y), View.ViewportToWorldPoint(new Vector3(vx, vy, 0f)));
        AssertNear(new Vector2(x, y), View.ScreenToWorldPoint(new Vector3(vx * 1280f, vy * 720f, 0f)));
        AssertNear(new Vector2(x, y), View.CanvasToWorldPoint(new Vector2(vx * 1920f, vy * 1080f)));
    }

    [Fact]
    public void Depth_is_kept_relative_to_the_camera()
    {
        // The camera is at z -10, so the origin is 10 in front of it, and a depth of 3 lies at
        // -10+3 = -7.
        Assert.Equal(10f, View.WorldToViewportPoint(Vector3.Zero).Z, 4);
        Assert.Equal(-7f, View.ViewportToWorldPoint(new Vector3(0.5f, 0.5f, 3f)).Z, 4);
    }

    [Fact]
    public void The_default_view_is_a_hundred_canvas_units_to_a_world_unit_around_the_origin()
    {
        var view = CameraView.Default;

        AssertNear(new Vector2(960f, 540f), view.WorldToCanvasPoint(Vector3.Zero));
        AssertNear(new Vector2(1920f, 0f), view.WorldToCanvasPoint(new Vector3(9.6f, -5.4f, 0f)));
        AssertNear(new Vector2(100f, 100f), view.CanvasUnitsPerWorldUnit(new Vector2(1920f, 1080f)));
    }

    [Fact]
    public void The_world_is_seen_through_the_first_enabled_main_camera_or_the_default_view()
    {
        using var game = new TestGame();
        var registry = WorldRegistry.Of(game.Engine);
        Assert.Null(Camera2D.Main(game.Engine));
        Assert.Equal(CameraView.Default, registry.View);

        var side = game.Add<Camera2D>("Side");
        // This camera is added first but not marked as main, so it must be passed over.
        side.IsMain = false;
        var main = game.Add<Camera2D>("Main");
        main.Transform.LocalPosition = new Vector3(3f, 0f, 0f);
        main.OrthographicSize = 2f;
        game.Frame();

        Assert.Same(main, Camera2D.Main(game.Engine));
        AssertNear(new Vector2(960f, 540f), registry.View.WorldToCanvasPoint(new Vector3(3f, 0f, 0f)));
        // A half-height of 2 shows 4 world units over 1080 canvas units, so one unit to the right
        // of the camera is 270 canvas units.
        AssertNear(new Vector2(960f + 270f, 540f), registry.View.WorldToCanvasPoint(new Vector3(4f, 0f, 0f)));

        // The change counts at once, without a frame, and the side camera does not take over.
        main.Enabled = false;
        Assert.Null(Camera2D.Main(game.Engine));
    }

    private static void AssertNear(Vector2 expected, Vector3 actual) => AssertNear(expected, new Vector2(actual.X, actual.Y));

    private static void AssertNear(Vector2 expected, Vector2 actual)
    {
        // Compares by distance because float rounding makes exact equality unreliable.
        Assert.True(Vector2.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");
    }
}
