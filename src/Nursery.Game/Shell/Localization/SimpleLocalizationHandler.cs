using Nursery.Game.Framework.Common;
using Nursery.Game.Shell.UserData;
using Nursery.Platform.Assets;

namespace Nursery.Game.Shell.Localization;

/// <summary>
/// Holds the texts of the language the game is shown in and the labels on screen that show one of
/// them; loading or changing the language tells every registered label to fetch its text again.
/// The language the player chose is kept in the configuration (the user data).
/// </summary>
[Singleton(SingletonAttribute.Type.LoadedFromResources, false, ResourcePath, false)]
public sealed class SimpleLocalizationHandler : Singleton<SimpleLocalizationHandler>
{
    /// <summary>Where the handler's template lives in the game's resources.</summary>
    public const string ResourcePath = "Singletons/SimpleLocalizationHandler";

    /// <summary>Load the device's language when enabled.</summary>
    public bool _autoInit;

    /// <summary>The languages offered; the first is the one used when none was chosen.</summary>
    public List<SimpleLocalizationIDAsset> _localizations = [];

    /// <summary>Used only when it keeps the chosen language (<see cref="ISimpleLocalizationConfig"/>).</summary>
    public SharedAsset? _config;

    private readonly List<SimpleLocalizeBase> _items = [];
    private SimpleLocalizationAsset? _currentLocalization;
    private SimpleLocalizationIDAsset? _currentId;

    /// <summary>Reads the device's language for <see cref="_autoInit"/>; hosts and tests replace it.</summary>
    public Func<string?> SystemLanguage { get; set; } = DeviceLanguage.Read;

    /// <summary>The language shown now, none before the first load.</summary>
    public SimpleLocalizationIDAsset? CurrentLocalizationId => _currentId;

    public SimpleLocalizationAsset? CurrentLocalization => _currentLocalization;

    /// <summary>Loads the language the configuration names, or the first language when it names none.</summary>
    public void LoadCurrentLocalization()
    {
        if (_config is not ISimpleLocalizationConfig config)
        {
            return;
        }

        var id = config.Localization;
        if (string.IsNullOrEmpty(id) && _localizations.Count > 0)
        {
            id = _localizations[0].LocId;
        }

        if (!string.IsNullOrEmpty(id))
        {
            LoadLocalization(id);
        }
    }

    /// <summary>Shows the language with the code <paramref name="id"/>; an unknown code changes nothing.</summary>
    public void LoadLocalization(string id)
    {
        foreach (var localization in _localizations)
        {
            if (localization is not null && localization.LocId == id)
            {
                Use(localization);
                return;
            }
        }
    }

    public void LoadLocalizationIdx(int idx)
    {
        if (idx >= 0 && idx < _localizations.Count && _localizations[idx] is { } localization)
        {
            Use(localization);
        }
    }

    /// <summary>Records the chosen language in the configuration; it neither loads it nor saves.</summary>
    public void SetCurrentLocalizationId(string id)
    {
        if (_config is ISimpleLocalizationConfig config)
        {
            config.Localization = id;
        }
    }

    /// <summary>Every registered label fetches its text again, in the order they registered.</summary>
    public void RefreshLocalization()
    {
        // A label may enable or disable others while it refreshes.
        var count = _items.Count;
        for (var i = 0; i < count && i < _items.Count; i++)
        {
            _items[i].RefreshLocalization();
        }
    }

    public string? Get(string key, object? context) => _currentLocalization?.Get(key, context);

    public bool Has(string key, object? context) => _currentLocalization?.Has(key, context) ?? false;

    public void Register(SimpleLocalizeBase label)
    {
        if (!_items.Contains(label))
        {
            _items.Add(label);
        }
    }

    public void Unregister(SimpleLocalizeBase label) => _items.Remove(label);

    protected override void OnEnable()
    {
        if (_autoInit)
        {
            LoadLocalization(DeviceLanguage.IsSpanish(SystemLanguage()) ? "ES" : "EN");
        }
    }

    private void Use(SimpleLocalizationIDAsset localization)
    {
        var texts = localization.Load(Engine);
        if (texts is null)
        {
            Platform.Logging.Log.Error($"The texts of the language {localization.LocId} are missing at {localization.LocalizationAsset}.", this);
            return;
        }

        _currentId = localization;
        _currentLocalization = texts;
        RefreshLocalization();
    }
}
