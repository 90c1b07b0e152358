using System.Numerics;
using Nursery.Game.Framework.Common;
using Nursery.Platform.World;
using Nursery.Tests.Support;

namespace Nursery.Tests.Game.Framework.Common;

public sealed class MathPlaneTests
{
    [Fact]
    public void A_ray_meets_the_plane_through_the_object_across_its_up_direction_and_follows_the_setters()
    {
        using var game = new TestGame();
        var obj = game.CreateObject("Floor");
        obj.Transform.LocalPosition = new Vector3(0f, 2f, 0f);
        var plane = obj.AddComponent<MathPlane>();

        // Made level at height 2: a ray falling from (1, 5) at 45 degrees meets it at (4, 2).
        var falling = new Ray(new Vector3(1f, 5f, 0f), new Vector3(1f, -1f, 0f));
        Assert.True(plane.Raycast(falling, out var point));
        AssertNear(new Vector3(4f, 2f, 0f), point);
        Assert.False(plane.Raycast(falling with { Direction = new Vector3(1f, 1f, 0f) }, out _));

        // Stood upright through x = 6, it is met where the ray crosses x = 6 instead.
        plane.SetWorldPositionRotation(new Vector3(6f, 0f, 0f), 90f);
        Assert.True(plane.Raycast(falling, out point));
        AssertNear(new Vector3(6f, 0f, 0f), point);
        AssertNear(new Vector3(-1f, 0f, 0f), plane.Normal);

        // Moving the transform behind the plane's back leaves the plane where it was.
        obj.Transform.LocalPosition = new Vector3(20f, 0f, 0f);
        Assert.True(plane.Raycast(falling, out point));
        AssertNear(new Vector3(6f, 0f, 0f), point);
    }

    [Fact]
    public void The_cameras_rays_run_along_every_plane_so_the_pointer_is_never_in_one()
    {
        using var game = new TestGame();
        var plane = game.Add<MathPlane>("Wall");
        plane.SetWorldRotation(30f);

        Assert.False(plane.IsMouseInPlane(new Vector2(960f, 540f)));
        Assert.Equal(Vector3.Zero, plane.GetMousePosition(new Vector2(960f, 540f)));
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
}
