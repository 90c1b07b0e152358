using System.Globalization;
using Nursery.Game.Characters.Identity;
using Nursery.Game.Framework.Common.Authoring;
using Nursery.Game.Shell.States;
using Nursery.Platform;
using Nursery.Platform.Logging;
using Nursery.Platform.Preferences;

namespace Nursery.Game.Shell.UserData;

/// <summary>
/// The one store of what the player sets up and keeps: the selected mother, every mother's babies
/// and outfit, the babies' outfits, the unlocked garments, the language and the completed
/// tutorials. Every scene references this asset and reads and changes its live record; the record
/// is written to the preferences as one JSON document under "config". It also carries the state
/// shown now and the tracking answer, which are not part of that document, and composes the skin
/// names the characters' skeletons combine.
/// </summary>
public sealed partial class TNS2UserDataAsset : SharedAssetWithDescription
{
    /// <summary>The preference key of the saved document.</summary>
    public const string ConfigKey = "config";

    /// <summary>
    /// Where a saved document that could not be read, or had to be repaired, is kept as it was, so
    /// that nothing the player had is lost for good when the game falls back to a fresh family.
    /// </summary>
    public const string UnreadableConfigKey = "config.unreadable";

    public const string TrackingEnabledKey = "TrackingEnabled";

    /// <summary>The state shown now, set by the state handler; not saved.</summary>
    public StateIDAsset? currentState;

    /// <summary>The states in which the mother is being dressed.</summary>
    public List<StateIDAsset> dressupStates = [];

    /// <summary>The default outfit of each mother, one entry per complexion.</summary>
    public List<MotherDefaultData> defaultMotherDatas = [];

    /// <summary>The default outfit of each baby, one entry per baby identity.</summary>
    public BabiesDressUpData defaultBabiesDressUpData = new();

    private bool _fixFor2Babies;
    private SavedData _saveData = new();
    private List<TNS2CharacterIDAsset> _babeIDs = [];

    /// <summary>When set, loading gives two babies to every mother that has fewer.</summary>
    public bool FixFor2Babies
    {
        get => _fixFor2Babies;
        init => _fixFor2Babies = value;
    }

    /// <summary>The identities of the twins, first baby first.</summary>
    public List<TNS2CharacterIDAsset> BabeIDs
    {
        get => _babeIDs;
        init => _babeIDs = value;
    }

    /// <summary>The live record; after <see cref="Load"/> it holds the player's data.</summary>
    public SavedData SaveData
    {
        get => _saveData;
        init => _saveData = value;
    }

    /// <summary>
    /// Reads the device's language when a fresh family is made; a code such as "es_ES.UTF-8" or
    /// "en-GB", or none. Tests and hosts replace it.
    /// </summary>
    public Func<string?> SystemLanguage { get; set; } = DeviceLanguage.Read;

    /// <summary>
    /// The engine whose preference store keeps the document and whose random source makes new babies:
    /// the game's asset set hands in the engine it was made for, and the start-up item that loads the
    /// asset hands in its own.
    /// </summary>
    public Engine? Engine { get; set; }

    /// <summary>Where the document is kept: the engine's preference store, when the host added one.</summary>
    private PreferenceStore? Preferences => Engine?.GetModule<PreferenceStore>();

    /// <summary>
    /// Reads the saved document into the live record, or makes and saves a fresh family when there
    /// is none. A document that cannot be read is kept aside; the family of the preferences' backup
    /// takes its place when that one can be read, else a fresh family does, and the damaged file
    /// never becomes the backup. Values out of range are repaired entry by entry. Then, when the
    /// flag is set, every mother gets two babies, and a repaired record is saved.
    /// </summary>
    public void Load(Engine engine)
    {
        Engine = engine;
        Load();
    }

    /// <summary>Loads with the engine handed in before (see <see cref="Engine"/>).</summary>
    public void Load()
    {
        var preferences = Preferences;
        if (preferences is null)
        {
            GenerateDefaultData();
            return;
        }

        var problem = ReadFromFile(preferences, out var text);
        if (problem is null)
        {
            Settle(preferences, text!, fromBackup: false);
            return;
        }

        // The file's family is lost or damaged: whatever is used now, that file never becomes the backup.
        var key = text is null ? null : KeepUnreadable(preferences, text);
        preferences.KeepBackup();

        var backup = preferences.GetBackupString(ConfigKey);
        var backupError = string.Empty;
        if (backup is not null && SavedDataDocument.TryMerge(backup, _saveData, out backupError))
        {
            if (key is null)
            {
                Log.Warning($"The preferences held no saved user data; the family of the backup '{preferences.BackupPath}' was used.", this);
            }
            else
            {
                Log.Error($"The saved user data could not be read ({problem}). It was kept under \"{key}\" and the family of the backup '{preferences.BackupPath}' was used.", this);
            }

            Settle(preferences, backup, fromBackup: true);
            return;
        }

        if (key is not null)
        {
            var neither = backup is null ? string.Empty : $", nor the backup's ({backupError})";
            Log.Error($"The saved user data could not be read ({problem}){neither}. It was kept under \"{key}\" and a new family was made.", this);
        }
        else if (backup is not null)
        {
            Log.Error($"The preferences held no saved user data and the backup's could not be read ({backupError}); a new family was made.", this);
        }

        GenerateDefaultData();
    }

    /// <summary>
    /// Writes the live record to the preferences and flushes them to disk; the log gets one short
    /// line, and the whole document at debug level.
    /// </summary>
    public void Save()
    {
        var text = SavedDataDocument.Write(_saveData);
        if (text is null)
        {
            return;
        }

        Log.Info(string.Format(
            CultureInfo.InvariantCulture,
            "The user data was saved: {0} characters, {1} mothers, mother {2} selected.",
            text.Length,
            _saveData.motherDatas?.Count ?? 0,
            _saveData.selectedMom), this);

        // The whole document holds the children's names: only for a developer who asks for detail.
        Log.Debug(text, this);
        var preferences = Preferences;
        if (preferences is null)
        {
            Log.Error("The user data could not be saved: the game has no preference store.", this);
            return;
        }

        preferences.SetString(ConfigKey, text);
        preferences.Save();
    }

    /// <summary>Forgets the state shown now.</summary>
    public void ResetData() => currentState = null;

    /// <summary>
    /// Reads the document under "config" into the live record. Null when it was read, with its text;
    /// else what was wrong, with the stored text to keep aside (none when there is no document at all).
    /// </summary>
    private string? ReadFromFile(PreferenceStore preferences, out string? text)
    {
        text = null;
        if (!preferences.HasKey(ConfigKey))
        {
            return "there is none";
        }

        var stored = preferences.GetString(ConfigKey, defaultValue: null!);
        if (stored is null)
        {
            // An object, array, number, boolean or null under the key: no document, but the player's
            // bytes all the same, kept as the file held them.
            text = preferences.GetJson(ConfigKey) ?? preferences.GetInt(ConfigKey).ToString(CultureInfo.InvariantCulture);
            return $"\"{ConfigKey}\" holds no text but {Describe(text)}";
        }

        text = stored;
        return SavedDataDocument.TryMerge(stored, _saveData, out var readError) ? null : readError;
    }

    /// <summary>Repairs what was read, gives the twins, keeps aside a text that changed and saves when needed.</summary>
    private void Settle(PreferenceStore preferences, string text, bool fromBackup)
    {
        var problems = RepairOutOfRange();
        var twinsGiven = _fixFor2Babies && GiveEveryMotherTwoBabies();
        if (problems.Count > 0)
        {
            var key = KeepUnreadable(preferences, text);
            if (!fromBackup)
            {
                preferences.KeepBackup();
            }

            Log.Error($"The saved user data was repaired from what could be read: {string.Join("; ", problems)}. The text as it was is kept under \"{key}\".", this);
        }
        else if (SavedDataDocument.Write(_saveData) != text)
        {
            // Read without a fault, yet what the next save writes differs: babies added, or members
            // the game does not know (a damaged name, say). The text the player had is kept as it was.
            var key = KeepUnreadable(preferences, text);
            var why = twinsGiven ? "every mother was given two babies" : "it held text the game does not read";
            Log.Warning($"The saved user data changed on loading ({why}); the text as it was is kept under \"{key}\".", this);
        }

        if (fromBackup || twinsGiven || problems.Count > 0)
        {
            Save();
        }
    }

    private static string Describe(string json) => json.TrimStart() switch
    {
        ['{', ..] => "an object",
        ['[', ..] => "an array",
        ['t', ..] or ['f', ..] => "a boolean",
        ['n', ..] => "null",
        _ => "a number",
    };

    /// <summary>
    /// Keeps a text under the first backup key that is free or already holds it ("config.unreadable",
    /// then "config.unreadable.2" and on), so a later damaged save never overwrites an earlier one.
    /// Answers the key.
    /// </summary>
    private static string KeepUnreadable(PreferenceStore preferences, string text)
    {
        var key = UnreadableConfigKey;
        for (var n = 2; preferences.HasKey(key) && preferences.GetString(key, defaultValue: null!) != text; n++)
        {
            key = $"{UnreadableConfigKey}.{n}";
        }

        preferences.SetString(key, text);
        return key;
    }
}
