using Nursery.Platform.Objects;

namespace Nursery.Platform.Scenes;

/// <summary>
/// A loaded scene: a name and its root objects. Two scenes are special: the scene of object
/// templates, whose name is empty and which never runs, and the scene that holds the objects kept
/// across scene loads.
/// </summary>
public sealed class Scene
{
    private readonly List<SceneObject> _roots = [];

    internal Scene(Engine engine, string name)
    {
        Engine = engine;
        Name = name;
    }

    public Engine Engine { get; }

    public string Name { get; }

    public bool IsLoaded { get; internal set; }

    public IReadOnlyList<SceneObject> Roots => _roots;

    /// <summary>Makes a new root object in this scene.</summary>
    public SceneObject CreateObject(string name) => new(name, this);

    /// <summary>Finds a root object by name, or a path below it ("Canvas/Tray/Spoon").</summary>
    public SceneObject? Find(string path)
    {
        var slash = path.IndexOf('/', StringComparison.Ordinal);
        var rootName = slash < 0 ? path : path[..slash];
        foreach (var root in _roots)
        {
            if (root.Name == rootName && !root.DestroyPending)
            {
                return slash < 0 ? root : root.Find(path[(slash + 1)..]);
            }
        }

        return null;
    }

    public override string ToString() => Name;

    internal void AddRoot(SceneObject obj) => _roots.Add(obj);

    internal void RemoveRoot(SceneObject obj) => _roots.Remove(obj);
}
