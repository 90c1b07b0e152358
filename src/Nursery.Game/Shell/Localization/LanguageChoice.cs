using Nursery.Game.Shell.UserData;

namespace Nursery.Game.Shell.Localization;

/// <summary>
/// What the language buttons call: the chosen language is recorded in the user data, shown on every
/// label at once and saved, so the next start opens in it.
/// </summary>
public sealed class LanguageChoice : Platform.Objects.Component
{
    public TNS2UserDataAsset? _userData;

    public void Choose(string id)
    {
        if (SimpleLocalizationHandler.Instance is not { } handler)
        {
            return;
        }

        var before = handler.CurrentLocalizationId;
        handler.LoadLocalization(id);
        if (handler.CurrentLocalizationId is not { } now || now == before && _userData?.Localization == id)
        {
            return;
        }

        handler.SetCurrentLocalizationId(now.LocId);
        _userData?.Save();
    }

    /// <summary>Moves to the language after the one shown, the first after the last.</summary>
    public void Next()
    {
        if (SimpleLocalizationHandler.Instance is not { _localizations.Count: > 0 } handler)
        {
            return;
        }

        var index = handler.CurrentLocalizationId is { } current ? handler._localizations.IndexOf(current) : -1;
        Choose(handler._localizations[(index + 1) % handler._localizations.Count].LocId);
    }
}
