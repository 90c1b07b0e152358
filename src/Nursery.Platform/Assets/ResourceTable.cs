using Nursery.Platform.Objects;

namespace Nursery.Platform.Assets;

/// <summary>
/// The game's resources addressed by path ("Singletons/ItemDataHandler"): object templates, shared
/// assets and texts. Content registers a maker for each path; the resource is made on first load and
/// the same one is returned afterwards.
/// </summary>
public sealed class ResourceTable
{
    private readonly Dictionary<string, Func<object>> _makers = new(StringComparer.Ordinal);
    private readonly Dictionary<string, object> _made = new(StringComparer.Ordinal);

    public void Register(string path, Func<object> maker)
    {
        _makers[path] = maker;
        _made.Remove(path);
    }

    public void Register(string path, object resource)
    {
        _makers[path] = () => resource;
        _made[path] = resource;
    }

    public bool Contains(string path) => _makers.ContainsKey(path);

    /// <summary>
    /// The resource at the path when it is of the asked class; for a component class, the component
    /// on the template object at the path. None when the path is unknown or the class does not match.
    /// </summary>
    public T? Load<T>(string path)
        where T : class
    {
        var resource = LoadObject(path);
        return resource switch
        {
            T match => match,
            SceneObject template when typeof(Component).IsAssignableFrom(typeof(T)) => template.GetComponent<T>(),
            _ => null,
        };
    }

    private object? LoadObject(string path)
    {
        if (_made.TryGetValue(path, out var made))
        {
            return made;
        }

        if (!_makers.TryGetValue(path, out var maker))
        {
            return null;
        }

        made = maker();
        _made[path] = made;
        return made;
    }
}
