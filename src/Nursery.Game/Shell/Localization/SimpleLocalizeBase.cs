using Nursery.Platform.Logging;
using Nursery.Platform.Objects;

namespace Nursery.Game.Shell.Localization;

/// <summary>
/// A label that shows the text of a key in the language of the game. It is registered with the
/// localization handler exactly while it is enabled, so a change of language reaches it at once.
/// </summary>
public abstract class SimpleLocalizeBase : Component
{
    public string _localizationKey = string.Empty;

    public string LocalizationKey
    {
        get => _localizationKey;
        set
        {
            _localizationKey = value;
            if (IsActiveAndEnabled)
            {
                RefreshLocalization();
            }
        }
    }

    /// <summary>Fetches the text again.</summary>
    public virtual void RefreshLocalization()
    {
    }

    protected virtual void HandleOnEnable()
    {
    }

    protected virtual void HandleOnDisable()
    {
    }

    protected sealed override void OnEnable()
    {
        if (!SimpleLocalizationHandler.Exists)
        {
            Log.Warning("SimpleLocalizationHandler not ready while trying to localize text", SceneObject);
            Enabled = false;
            return;
        }

        SimpleLocalizationHandler.Instance!.Register(this);
        HandleOnEnable();
        RefreshLocalization();
    }

    protected sealed override void OnDisable()
    {
        HandleOnDisable();
        if (SimpleLocalizationHandler.Exists)
        {
            SimpleLocalizationHandler.Instance!.Unregister(this);
        }
    }

    /// <summary>The key's text in the current language, with the warning when there is none to show.</summary>
    protected string? Lookup()
    {
        var text = SimpleLocalizationHandler.Exists ? SimpleLocalizationHandler.Instance!.Get(_localizationKey, SceneObject) : null;
        return text;
    }

    protected void WarnEmpty() => Log.Warning("localization empty for key " + _localizationKey, SceneObject);
}
