namespace Nursery.Platform.Rooms;

/// <summary>
/// Every name a room file may use: the parts it puts on objects, the templates it places, the
/// response lists it wires and the responses it puts in them. The game's content fills it once;
/// a file is read against it, and a name missing from it refuses the file.
/// </summary>
public sealed class RoomVocabulary
{
    private readonly Dictionary<string, RoomPart> _parts = new(StringComparer.Ordinal);
    private readonly Dictionary<string, RoomTemplate> _templates = new(StringComparer.Ordinal);
    private readonly Dictionary<string, List<RoomList>> _lists = new(StringComparer.Ordinal);
    private readonly Dictionary<string, RoomResponse> _responses = new(StringComparer.Ordinal);

    public RoomVocabulary Add(RoomPart part)
    {
        _parts.Add(part.Name, part);
        return this;
    }

    public RoomVocabulary Add(RoomTemplate template)
    {
        _templates.Add(template.Name, template);
        return this;
    }

    public RoomVocabulary Add(RoomList list)
    {
        if (!_lists.TryGetValue(list.Name, out var named))
        {
            named = [];
            _lists.Add(list.Name, named);
        }

        named.Add(list);
        return this;
    }

    public RoomVocabulary Add(RoomResponse response)
    {
        _responses.Add(response.Name, response);
        return this;
    }

    public RoomPart? Part(string name) => _parts.GetValueOrDefault(name);

    public RoomTemplate? Template(string name) => _templates.GetValueOrDefault(name);

    public RoomResponse? Response(string name) => _responses.GetValueOrDefault(name);

    /// <summary>The list of that name on one of <paramref name="components"/>; none when no such list is there.</summary>
    public RoomList? List(string name, IReadOnlyList<Type> components)
    {
        if (!_lists.TryGetValue(name, out var named))
        {
            return null;
        }

        foreach (var list in named)
        {
            foreach (var component in components)
            {
                if (list.Owner.IsAssignableFrom(component))
                {
                    return list;
                }
            }
        }

        return null;
    }
}
