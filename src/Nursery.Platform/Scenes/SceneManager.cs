using Nursery.Platform.Logging;
using Nursery.Platform.Objects;

namespace Nursery.Platform.Scenes;

/// <summary>
/// Knows the scenes by name (content registers a builder for each) and loads them. A load asked for
/// during a frame completes at the end of that frame, after every frame call and routine of it (one
/// asked for between frames, at the end of the next): the objects not kept across loads are
/// destroyed, the new scene is built, its objects are created and enabled, then the loaded
/// notification runs. Waiting a frame longer would gain nothing, since the scene is built there all
/// the same, and would lengthen every change of room by a frame for each load it takes.
/// </summary>
public sealed class SceneManager
{
    private readonly Engine _engine;
    private readonly Dictionary<string, Func<Action<Scene>?>> _builders = new(StringComparer.Ordinal);
    private readonly Queue<SceneLoadOperation> _pending = new();

    internal SceneManager(Engine engine)
    {
        _engine = engine;
        TemplateScene = new Scene(engine, string.Empty);
        KeptScene = new Scene(engine, "KeptAcrossLoads") { IsLoaded = true };
        ActiveScene = new Scene(engine, "Untitled") { IsLoaded = true };
    }

    /// <summary>The scene that shows now; objects made at run time join it.</summary>
    public Scene ActiveScene { get; private set; }

    /// <summary>Holds object templates: never loaded, never run.</summary>
    public Scene TemplateScene { get; }

    /// <summary>Holds the objects that survive scene loads.</summary>
    public Scene KeptScene { get; }

    public IEnumerable<string> SceneNames => _builders.Keys;

    /// <summary>Raised once a scene has been built and its objects created and enabled.</summary>
    public event Action<Scene>? SceneLoaded;

    /// <summary>Raised once a scene's objects have been destroyed by a load.</summary>
    public event Action<Scene>? SceneUnloaded;

    /// <summary>Raised with the old and the new active scene.</summary>
    public event Action<Scene, Scene>? ActiveSceneChanged;

    public bool IsLoading => _pending.Count > 0;

    public void Register(string sceneName, Action<Scene> builder) => _builders[sceneName] = () => builder;

    /// <summary>
    /// Registers a scene whose builder is made ready when a load asks for it (a room read from its
    /// file); none from <paramref name="prepare"/> refuses the load, and the scene that shows stays.
    /// </summary>
    public void Register(string sceneName, Func<Action<Scene>?> prepare) => _builders[sceneName] = prepare;

    public bool HasScene(string sceneName) => _builders.ContainsKey(sceneName);

    /// <summary>
    /// Starts loading a scene by name. An unknown name is logged and yields no operation: the scene
    /// that shows stays.
    /// </summary>
    public SceneLoadOperation? LoadSceneAsync(string sceneName)
    {
        if (!_builders.TryGetValue(sceneName, out var prepare))
        {
            Log.Error($"Scene '{sceneName}' couldn't be loaded because it is not one of the game's scenes.");
            return null;
        }

        if (prepare() is not { } builder)
        {
            return null;
        }

        var operation = new SceneLoadOperation(sceneName, builder);
        _pending.Enqueue(operation);
        return operation;
    }

    /// <summary>Moves a root object (or the root of the given object) to the scene kept across loads.</summary>
    public void KeepAcrossLoads(SceneObject obj)
    {
        var root = obj;
        while (root.Parent is not null)
        {
            root = root.Parent;
        }

        if (ReferenceEquals(root.Scene, KeptScene) || !root.Scene.IsLoaded)
        {
            return;
        }

        root.Scene.RemoveRoot(root);
        root.MoveToScene(KeptScene);
        KeptScene.AddRoot(root);
    }

    /// <summary>Every loaded scene that runs: the active one and the one kept across loads.</summary>
    public void GetLoadedScenes(List<Scene> results)
    {
        results.Add(KeptScene);
        results.Add(ActiveScene);
    }

    internal void CompletePendingLoad()
    {
        if (_pending.Count == 0)
        {
            return;
        }

        var operation = _pending.Dequeue();
        var old = ActiveScene;
        foreach (var root in old.Roots.ToArray())
        {
            _engine.Lifecycle.DestroyNow(root);
        }

        old.DestroyTemplates();
        old.IsLoaded = false;
        SceneUnloaded?.Invoke(old);

        var scene = new Scene(_engine, operation.SceneName);
        ActiveScene = scene;
        try
        {
            operation.Builder(scene);
        }
        catch (Exception ex)
        {
            Log.Error($"Scene '{operation.SceneName}' failed while being built: {ex.Message}\n{ex.StackTrace}");
        }

        scene.IsLoaded = true;
        ActiveSceneChanged?.Invoke(old, scene);
        _engine.Lifecycle.ActivateScene(scene);
        operation.Complete();
        SceneLoaded?.Invoke(scene);
    }
}
