using System.Numerics;
using Nursery.Platform.World;

namespace Nursery.Platform.Input;

/// <summary>
/// Finds the world object under a canvas point, seen through the main camera: of the enabled
/// colliders that contain the point, the one with the highest <see cref="WorldCollider.HitOrder"/>
/// and, among equals, the one enabled last.
/// </summary>
public sealed class WorldRaycaster : IHitTester
{
    public PointerHit? Raycast(Engine engine, Vector2 canvasPoint)
    {
        var world = WorldRegistry.Of(engine);
        var colliders = world.Colliders;
        if (colliders.Count == 0)
        {
            return null;
        }

        var point = world.View.CanvasToWorldPoint(canvasPoint);
        WorldCollider? best = null;
        var bestOrder = 0;
        for (var i = 0; i < colliders.Count; i++)
        {
            var collider = colliders[i];
            if (!collider.IsAlive || !collider.OverlapPoint(new Vector2(point.X, point.Y)))
            {
                continue;
            }

            var order = collider.HitOrder;
            if (best is null || order >= bestOrder)
            {
                best = collider;
                bestOrder = order;
            }
        }

        return best is null ? null : new PointerHit(best.SceneObject, null);
    }
}
