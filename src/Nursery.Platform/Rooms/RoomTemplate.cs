using Nursery.Platform.Objects;

namespace Nursery.Platform.Rooms;

/// <summary>
/// A ready-made piece a room file places by name (the saved mother, a round state button, a drag
/// slot): it makes its own object (and whatever goes with it) under the file's parent, or at the
/// scene's root. Like a part it says which settings it takes and which components it makes.
/// </summary>
public sealed class RoomTemplate
{
    public RoomTemplate(string name, IReadOnlyDictionary<string, RoomValueKind> settings, Func<RoomPlacing, SceneObject?> place, params Type[] makes)
    {
        Name = name;
        Settings = settings;
        Place = place;
        Makes = makes;
    }

    public string Name { get; }

    public IReadOnlyDictionary<string, RoomValueKind> Settings { get; }

    public IReadOnlySet<string> Required { get; init; } = new HashSet<string>();

    public IReadOnlyList<Type> Makes { get; }

    /// <summary>Makes the piece; none when it cannot be made here (its own log line says why), and the room goes on without it.</summary>
    public Func<RoomPlacing, SceneObject?> Place { get; }
}
