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
    private readonly List<SceneObject> _templates = [];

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

    /// <summary>
    /// Makes an object template that belongs to this scene: what the scene's own objects clone (a
    /// wardrobe's buttons, say). It is destroyed when the scene is unloaded, so a room visited again
    /// and again does not leave one more template behind each time.
    /// </summary>
    public SceneObject CreateTemplate(string name)
    {
        var template = SceneObject.CreateTemplate(Engine, name);
        _templates.Add(template);
        return template;
    }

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

    internal void DestroyTemplates()
    {
        foreach (var template in _templates)
        {
            Engine.Lifecycle.DestroyNow(template);
        }

        _templates.Clear();
    }
}
