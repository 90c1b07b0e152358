using Nursery.Content.Assets;
using Nursery.Platform.Rooms;

namespace Nursery.Content.Rooms;

/// <summary>
/// The words of the game's room files: the parts, templates, lists and responses every room may
/// name, each a thin call into the game's components. The rules themselves live in those
/// components; here is only how a file's name reaches them.
/// </summary>
public static partial class GameVocabulary
{
    public static RoomVocabulary For(GameAssets assets)
    {
        var names = new RoomNames(assets);
        var vocabulary = new RoomVocabulary();
        AddWidgets(vocabulary, names);
        AddPieces(vocabulary, names, assets);
        AddDragAndDrop(vocabulary, names);
        AddCravings(vocabulary, names);
        AddDressUp(vocabulary, names);
        AddStartScreen(vocabulary, assets);
        AddKitchen(vocabulary, names, assets);
        AddClinic(vocabulary, names, assets);
        AddKnitting(vocabulary, names, assets);
        AddBabiesRoom(vocabulary, names, assets);
        AddScenes(vocabulary, names, assets);
        AddResponses(vocabulary, names);
        return vocabulary;
    }

    private static Dictionary<string, RoomValueKind> Settings(params (string Key, RoomValueKind Kind)[] settings)
    {
        var map = new Dictionary<string, RoomValueKind>(StringComparer.Ordinal);
        foreach (var (key, kind) in settings)
        {
            map.Add(key, kind);
        }

        return map;
    }

    private static HashSet<string> Needs(params string[] keys) => new(keys, StringComparer.Ordinal);
}
