using System.Text.Json;
using Nursery.Game.Shell.Localization;
using Nursery.Platform.Graphics;
using Nursery.Platform.Logging;

namespace Nursery.Content.Texts;

/// <summary>
/// The language tables shipped inside the game (es.json and en.json, one object of key and text
/// each) read into the language assets the localization handler shows.
/// </summary>
public static class TextTables
{
    public const string Spanish = "ES";
    public const string English = "EN";

    private static readonly Lazy<IReadOnlyDictionary<string, string>> SpanishTable = new(() => Read("es.json"));

    /// <summary>A key's Spanish text, which a label shows before any language is loaded.</summary>
    public static string Fallback(string key) => SpanishTable.Value.TryGetValue(key, out var text) ? text : string.Empty;

    /// <summary>The key list every language is checked against.</summary>
    public static SimpleLocalizationKeysAsset MakeKeys()
    {
        var keys = new SimpleLocalizationKeysAsset { Name = "TextKeys" };
        foreach (var key in TextKeys.All)
        {
            keys._keysList.Add(new KeyData(key, Color.White));
        }

        return keys;
    }

    /// <summary>The texts of one language, read from the table of that file name.</summary>
    public static SimpleLocalizationAsset MakeLanguage(string code, string fileName, SimpleLocalizationKeysAsset keys)
    {
        var asset = new SimpleLocalizationAsset { Name = "Texts" + code, _keysAsset = keys };
        foreach (var (key, value) in Read(fileName))
        {
            asset._localizationItems.Add(new ItemData(key, value));
        }

        asset.OnLoaded();
        return asset;
    }

    /// <summary>The key and text pairs of an embedded table, in file order; a table that cannot be read gives none.</summary>
    internal static IReadOnlyDictionary<string, string> Read(string fileName)
    {
        var table = new Dictionary<string, string>(StringComparer.Ordinal);
        using var stream = typeof(TextTables).Assembly.GetManifestResourceStream("Nursery.Content.Texts." + fileName);
        if (stream is null)
        {
            Log.Error($"The language table {fileName} is missing from the game.");
            return table;
        }

        try
        {
            using var document = JsonDocument.Parse(stream);
            foreach (var property in document.RootElement.EnumerateObject())
            {
                table[property.Name] = property.Value.GetString() ?? string.Empty;
            }
        }
        catch (Exception ex) when (ex is JsonException or InvalidOperationException)
        {
            Log.Error($"The language table {fileName} could not be read: {ex.Message}");
        }

        return table;
    }
}
