using Nursery.Content.Texts;
using Nursery.Game.Shell.Localization;
using Nursery.Platform;
using Nursery.Platform.Assets;
using Nursery.Platform.Objects;

namespace Nursery.Content.Assets.Localization;

/// <summary>
/// The two languages of the game, Spanish first (the one shown when none was chosen), and the
/// localization handler's template, which reads and writes the chosen language in the user data.
/// </summary>
public sealed class LocalizationAssets
{
    public const string SpanishPath = "Texts/ES";
    public const string EnglishPath = "Texts/EN";

    public SimpleLocalizationKeysAsset Keys { get; } = TextTables.MakeKeys();

    public SimpleLocalizationIDAsset Spanish { get; } = new() { Name = "Spanish", _locId = TextTables.Spanish, _localizationAsset = SpanishPath };

    public SimpleLocalizationIDAsset English { get; } = new() { Name = "English", _locId = TextTables.English, _localizationAsset = EnglishPath };

    /// <summary>Registers the tables (read on first use) and the handler's template in the engine's resources.</summary>
    public void Install(Engine engine, SharedAsset config)
    {
        engine.Resources.Register(SpanishPath, () => TextTables.MakeLanguage(TextTables.Spanish, "es.json", Keys));
        engine.Resources.Register(EnglishPath, () => TextTables.MakeLanguage(TextTables.English, "en.json", Keys));
        engine.Resources.Register(SimpleLocalizationHandler.ResourcePath, () => MakeHandlerTemplate(engine, config));
    }

    private SceneObject MakeHandlerTemplate(Engine engine, SharedAsset config)
    {
        var template = SceneObject.CreateTemplate(engine, "SimpleLocalizationHandler");
        var handler = template.AddComponent<SimpleLocalizationHandler>();
        handler._localizations.AddRange([Spanish, English]);
        handler._config = config;
        return template;
    }
}
