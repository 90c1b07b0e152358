namespace Nursery.Platform.Preferences;

/// <summary>
/// The player's preferences: text and integer values by key (the saved user data under "config",
/// "TrackingEnabled", "ViewedTracking"). Changes stay in memory until <see cref="Save"/>, which writes
/// the whole store as one JSON file in the data folder without ever leaving half a file behind.
/// The host adds it to the engine as a module; game code finds it with
/// <c>Engine.GetModule&lt;PreferenceStore&gt;()</c>.
/// </summary>
public sealed partial class PreferenceStore : IEngineModule
{
    public const string DefaultFileName = "preferences.json";

    private readonly Dictionary<string, PreferenceValue> _values = new(StringComparer.Ordinal);
    private readonly HashSet<string> _savedWhenSet = new(StringComparer.Ordinal);

    /// <summary>Opens the store kept in <paramref name="folder"/>, reading what the file holds now.</summary>
    public PreferenceStore(string folder, string fileName = DefaultFileName)
    {
        Folder = folder;
        FilePath = Path.Combine(folder, fileName);
        BackupPath = FilePath + ".bak";
        Load();
    }

    public string Folder { get; }

    public string FilePath { get; }

    /// <summary>The previous good file, read when the main one is missing or damaged.</summary>
    public string BackupPath { get; }

    /// <summary>Whether there are changes that <see cref="Save"/> has not written yet.</summary>
    public bool HasUnsavedChanges { get; private set; }

    public int Count => _values.Count;

    /// <summary>The keys held now, in no particular order.</summary>
    public IReadOnlyCollection<string> Keys => _values.Keys;

    public bool HasKey(string key) => _values.ContainsKey(key);

    /// <summary>The text under the key; <paramref name="defaultValue"/> when absent or not a text.</summary>
    public string GetString(string key, string defaultValue = "") =>
        _values.TryGetValue(key, out var value) && value.Text is { } text ? text : defaultValue;

    /// <summary>The integer under the key; <paramref name="defaultValue"/> when absent or not an integer.</summary>
    public int GetInt(string key, int defaultValue = 0) =>
        _values.TryGetValue(key, out var value) && value.Text is null && value.Json is null ? value.Integer : defaultValue;

    /// <summary>
    /// The value under the key as the JSON text the file held, when it is neither a text nor an
    /// integer (an object, an array, a boolean, null, a fraction); such a value is kept and written
    /// back as it was. None for an absent key, a text or an integer.
    /// </summary>
    public string? GetJson(string key) => _values.TryGetValue(key, out var value) ? value.Json : null;

    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        Set(key, new PreferenceValue(value, 0));
    }

    public void SetInt(string key, int value) => Set(key, new PreferenceValue(null, value));

    /// <summary>
    /// Makes every change of the key write the store to disk at once: for answers the game stores
    /// without a save of its own, which a kill right after answering must not lose.
    /// </summary>
    public void SaveWhenSet(string key) => _savedWhenSet.Add(key);

    public void DeleteKey(string key)
    {
        if (_values.Remove(key))
        {
            HasUnsavedChanges = true;
        }
    }

    public void DeleteAll()
    {
        if (_values.Count > 0)
        {
            _values.Clear();
            HasUnsavedChanges = true;
        }
    }

    private void Set(string key, PreferenceValue value)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (_values.TryGetValue(key, out var old) && old == value)
        {
            return;
        }

        _values[key] = value;
        HasUnsavedChanges = true;
        if (_savedWhenSet.Contains(key))
        {
            Save();
        }
    }

    /// <summary>
    /// One stored value: a text; JSON of another kind kept as it was read, in <see cref="Json"/>;
    /// or an integer when both are null.
    /// </summary>
    private readonly record struct PreferenceValue(string? Text, int Integer, string? Json = null);
}
