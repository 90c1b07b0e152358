using System.Numerics;

namespace Nursery.Platform.Input;

/// <summary>
/// One way of finding what a pointer is over. The pointer module asks its testers in order and the
/// first that finds something wins: the interface first, then the world.
/// </summary>
public interface IHitTester
{
    /// <summary>What lies under <paramref name="canvasPoint"/> (canvas units, y up), or none.</summary>
    PointerHit? Raycast(Engine engine, Vector2 canvasPoint);
}
