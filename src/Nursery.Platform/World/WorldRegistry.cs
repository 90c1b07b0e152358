namespace Nursery.Platform.World;

/// <summary>
/// The engine's world: the cameras, renderers and colliders enabled now, each listed while enabled,
/// so that drawing and touching never search the scenes. Added to the engine the first time it is
/// asked for.
/// </summary>
public sealed class WorldRegistry : IEngineModule
{
    private readonly List<Camera2D> _cameras = [];
    private readonly List<WorldRenderer> _renderers = [];
    private readonly List<WorldCollider> _colliders = [];

    public static WorldRegistry Of(Engine engine)
    {
        if (engine.GetModule<WorldRegistry>() is { } existing)
        {
            return existing;
        }

        var module = new WorldRegistry();
        engine.AddModule(module);
        return module;
    }

    /// <summary>The first enabled main camera, or none.</summary>
    public Camera2D? MainCamera
    {
        get
        {
            for (var i = 0; i < _cameras.Count; i++)
            {
                if (_cameras[i].IsMain)
                {
                    return _cameras[i];
                }
            }

            return null;
        }
    }

    /// <summary>What the main camera sees, or the default view when there is none.</summary>
    public CameraView View => MainCamera?.View ?? CameraView.Default;

    /// <summary>Enabled renderers, in the order they were enabled.</summary>
    public IReadOnlyList<WorldRenderer> Renderers => _renderers;

    /// <summary>Enabled colliders, in the order they were enabled.</summary>
    public IReadOnlyList<WorldCollider> Colliders => _colliders;

    /// <summary>Refills <paramref name="results"/> with the enabled renderers in drawing order, bottom first.</summary>
    public void CollectInDrawOrder(List<WorldRenderer> results)
    {
        results.Clear();
        results.AddRange(_renderers);

        // Insertion sort: stable, no allocation, and quick for a list that is nearly in order already.
        for (var i = 1; i < results.Count; i++)
        {
            var renderer = results[i];
            var j = i - 1;
            while (j >= 0 && renderer.DrawsBefore(results[j]))
            {
                results[j + 1] = results[j];
                j--;
            }

            results[j + 1] = renderer;
        }
    }

    internal void AddCamera(Camera2D camera) => _cameras.Add(camera);

    internal void RemoveCamera(Camera2D camera) => _cameras.Remove(camera);

    internal void AddRenderer(WorldRenderer renderer) => _renderers.Add(renderer);

    internal void RemoveRenderer(WorldRenderer renderer) => _renderers.Remove(renderer);

    internal void AddCollider(WorldCollider collider) => _colliders.Add(collider);

    internal void RemoveCollider(WorldCollider collider) => _colliders.Remove(collider);
}
