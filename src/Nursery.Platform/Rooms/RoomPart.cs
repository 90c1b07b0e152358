using Nursery.Platform.Objects;

namespace Nursery.Platform.Rooms;

/// <summary>
/// Something a room file can put on an object by name ("picture", "label", "camera"): the settings
/// it takes and of what kind, those it cannot do without, the components it adds (so the file's
/// wiring can be checked against them before anything is built) and how it is added.
/// </summary>
public sealed class RoomPart
{
    public RoomPart(string name, IReadOnlyDictionary<string, RoomValueKind> settings, Action<SceneObject, RoomSettings, RoomBuild> add, params Type[] adds)
    {
        Name = name;
        Settings = settings;
        Add = add;
        Adds = adds;
    }

    public string Name { get; }

    public IReadOnlyDictionary<string, RoomValueKind> Settings { get; }

    /// <summary>Settings the file has to give.</summary>
    public IReadOnlySet<string> Required { get; init; } = new HashSet<string>();

    public IReadOnlyList<Type> Adds { get; }

    public Action<SceneObject, RoomSettings, RoomBuild> Add { get; }
}
