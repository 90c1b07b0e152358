using Nursery.Platform.Objects;
using Nursery.Platform.Scenes;

namespace Nursery.Platform.Rooms;

/// <summary>
/// A room being built from its file: the objects made so far by their names in the file, and the
/// links between them that wait until every object and part exists.
/// </summary>
public sealed class RoomBuild
{
    private readonly Dictionary<string, SceneObject> _objects = new(StringComparer.Ordinal);
    private readonly List<Action> _later = [];

    internal RoomBuild(Scene scene) => Scene = scene;

    public Scene Scene { get; }

    public Engine Engine => Scene.Engine;

    /// <summary>The object the file calls <paramref name="name"/>: the reading of the file has made sure it is there.</summary>
    public SceneObject Object(RoomObjectName name) => _objects[name.Name];

    /// <summary>The object a setting names, or none when the setting is not given.</summary>
    public SceneObject? Object(RoomSettings settings, string key) =>
        settings.Has(key) ? Object(settings.Get<RoomObjectName>(key)) : null;

    /// <summary>Runs <paramref name="link"/> once every object and part of the room is there.</summary>
    public void Later(Action link) => _later.Add(link);

    internal bool TryGet(string name, out SceneObject obj) => _objects.TryGetValue(name, out obj!);

    internal void Add(string name, SceneObject obj) => _objects[name] = obj;

    internal void RunLinks()
    {
        foreach (var link in _later)
        {
            link();
        }
    }
}
