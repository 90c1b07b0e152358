using Nursery.Platform.Logging;
using Nursery.Platform.Scenes;

namespace Nursery.Platform.Rooms;

/// <summary>
/// The rooms the game reads from files (<c>Rooms/&lt;Room&gt;.json</c>): each file is read and
/// checked the first time its room is entered and kept for the next times. A room whose file is
/// missing or refused is not entered, and the game stays in the room it is in. A development
/// reload reads every file again: a file that is now refused keeps the room as it last read well.
/// </summary>
public sealed class RoomFiles : IEngineModule
{
    public const string Folder = "Rooms/";

    private readonly RoomVocabulary _vocabulary;
    private readonly Dictionary<string, RoomPlan?> _plans = new(StringComparer.Ordinal);
    private readonly List<string> _rooms = [];
    private Func<string, string?> _read;

    /// <param name="vocabulary">Every name the files may use.</param>
    /// <param name="read">The text of a file by its path ("Rooms/Cravings.json"); none when there is no such file.</param>
    public RoomFiles(RoomVocabulary vocabulary, Func<string, string?> read)
    {
        _vocabulary = vocabulary;
        _read = read;
    }

    public IReadOnlyList<string> Rooms => _rooms;

    public static string PathOf(string room) => Folder + room + ".json";

    /// <summary>Makes <paramref name="room"/> one of the scenes, built from its file.</summary>
    public void Register(SceneManager scenes, string room)
    {
        _rooms.Add(room);
        scenes.Register(room, () => Plan(room) is { } plan ? plan.Build : null);
    }

    /// <summary>The room's plan, read from its file the first time; none when the file is missing or refused (logged).</summary>
    public RoomPlan? Plan(string room)
    {
        if (!_plans.TryGetValue(room, out var plan))
        {
            plan = Read(room);
            _plans[room] = plan;
        }

        return plan;
    }

    /// <summary>
    /// Reads every room's file again, from <paramref name="read"/> when given (a folder being
    /// edited); answers the rooms that read anew. A refused file keeps its room's last good plan.
    /// </summary>
    public IReadOnlyList<string> Reload(Func<string, string?>? read = null)
    {
        _read = read ?? _read;
        var changed = new List<string>();
        foreach (var room in _rooms)
        {
            if (Read(room) is { } plan)
            {
                _plans[room] = plan;
                changed.Add(room);
            }
        }

        return changed;
    }

    private RoomPlan? Read(string room)
    {
        var path = PathOf(room);
        if (_read(path) is not { } text)
        {
            Log.Error($"The room file '{path}' is missing and the game stays where it was.");
            return null;
        }

        return RoomReader.Read(room, path, text, _vocabulary);
    }
}
