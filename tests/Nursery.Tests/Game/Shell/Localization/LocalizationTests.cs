/*
 * Checks that labels follow the loaded language, and what happens when a key, a text, a language
 * or the handler itself is missing. The constructor registers two languages and a handler template
 * as engine resources, and the handler is then reached through its static Instance. Tests load a
 * language, build labels that localize themselves when enabled, and read back their text, the
 * saved language in _config and the log.
 */
using Nursery.Game.Shell.Localization;
using Nursery.Game.Shell.UserData;
using Nursery.Platform.Graphics;
using Nursery.Platform.Logging;
using Nursery.Platform.Objects;
using Nursery.Platform.UI;
using Nursery.Tests.Support;

namespace Nursery.Tests.Game.Shell.Localization;

public sealed class LocalizationTests : IDisposable
{
    private readonly TestGame _game = new();
    private readonly TNS2UserDataAsset _config = new();
    private readonly SimpleLocalizationKeysAsset _keys = new();

    public LocalizationTests()
    {
        // The key "secret" is left out on purpose although both languages have a text for it, so a
        // test can tell an unlisted key from a missing text.
        _keys._keysList.AddRange([new KeyData("hello", Color.White), new KeyData("bye", Color.White)]);
        Language("ES", ("hello", "Hola"), ("bye", "Adiós"), ("secret", "no listada"));
        Language("EN", ("hello", "Hello"), ("bye", ""), ("secret", "unlisted"));
        // Registering the factory does not create a handler, and the test of a label without one
        // relies on that. ES comes first in the list, which makes it the default language.
        _game.Engine.Resources.Register(SimpleLocalizationHandler.ResourcePath, () =>
        {
            var template = SceneObject.CreateTemplate(_game.Engine, "Handler");
            var handler = template.AddComponent<SimpleLocalizationHandler>();
            handler._localizations.AddRange([Id("ES"), Id("EN")]);
            handler._config = _config;
            return template;
        });
    }

    public void Dispose() => _game.Dispose();

    private static SimpleLocalizationHandler Handler => SimpleLocalizationHandler.Instance!;

    /// <summary>
    /// The resource path must match the one that Language registers, or the handler finds no texts
    /// for this code.
    /// </summary>
    private static SimpleLocalizationIDAsset Id(string code) => new() { Name = code, _locId = code, _localizationAsset = "Texts/" + code };

    private void Language(string code, params (string Key, string Value)[] items)
    {
        var asset = new SimpleLocalizationAsset { _keysAsset = _keys };
        asset._localizationItems.AddRange(items.Select(i => new ItemData(i.Key, i.Value)));
        _game.Engine.Resources.Register("Texts/" + code, asset);
    }

    /// <summary>
    /// Text and key are set while the object is inactive, because the label is localized as it is
    /// enabled. The returned label therefore already shows its text, or still shows the initial one
    /// if localizing failed.
    /// </summary>
    private Label Label(string key, string initial = "")
    {
        var obj = _game.CreateObject(key);
        obj.SetActive(false);
        var label = obj.AddComponent<Label>();
        label.Text = initial;
        obj.AddComponent<SimpleLocalizeText>()._localizationKey = key;
        obj.SetActive(true);
        return label;
    }

    /// <summary>
    /// Both null and an empty string count as no saved language and fall back to ES, the first in
    /// the list, giving "Hola"; a saved "EN" gives "Hello".
    /// </summary>
    [Theory]
    [InlineData(null, "Hola")]
    [InlineData("", "Hola")]
    [InlineData("EN", "Hello")]
    public void The_saved_language_is_loaded_and_none_saved_means_the_first_one(string? saved, string expected)
    {
        _config.Localization = saved;
        Handler.LoadCurrentLocalization();

        Assert.Equal(expected, Label("hello").Text);
    }

    [Fact]
    public void A_change_of_language_reaches_enabled_labels_at_once_and_a_disabled_one_when_it_is_enabled_again()
    {
        Handler.LoadLocalization("ES");
        var shown = Label("hello");
        var hidden = Label("hello");
        // Hidden after it was localized in Spanish, so it keeps "Hola" through the change and
        // catches up only on being enabled again.
        hidden.SceneObject.SetActive(false);

        Handler.LoadLocalization("EN");
        Assert.Equal("Hello", shown.Text);
        Assert.Equal("Hola", hidden.Text);

        hidden.SceneObject.SetActive(true);
        Assert.Equal("Hello", hidden.Text);
    }

    [Fact]
    public void Recording_a_language_or_asking_for_an_unknown_one_changes_no_text()
    {
        Handler.LoadLocalization("ES");
        var label = Label("hello");

        // This writes the choice to _config without loading it, so saved and current language
        // differ from here on: EN is saved while ES stays loaded.
        Handler.SetCurrentLocalizationId("EN");
        // FR is not among the handler's languages, so the request leaves both the saved and the
        // current one alone.
        Handler.LoadLocalization("FR");

        Assert.Equal("EN", _config.Localization);
        Assert.Equal("Hola", label.Text);
        Assert.Equal("ES", Handler.CurrentLocalizationId!.LocId);
    }

    [Fact]
    public void A_key_missing_from_the_key_list_or_with_an_empty_text_leaves_the_label_as_it_was_with_the_messages()
    {
        Handler.LoadLocalization("ES");
        // Spanish does have a text for this key, but the key list decides: an unlisted key logs an
        // error, then counts as empty and logs the warning too.
        var unlisted = Label("secret", initial: "before");
        Assert.Equal("before", unlisted.Text);
        Assert.Contains("key secret not found.", _game.Errors);
        Assert.Contains("localization empty for key secret", _game.LogSink.Messages(LogLevel.Warning));

        // Localized as "Adiós" first; the English text is empty, so the label keeps the Spanish
        // one instead of going blank.
        var bye = Label("bye");
        Handler.LoadLocalization("EN");
        Assert.Equal("Adiós", bye.Text);
        Assert.Contains("localization empty for key bye", _game.LogSink.Messages(LogLevel.Warning));
    }

    [Fact]
    public void A_label_enabled_before_there_is_a_handler_warns_and_disables_itself()
    {
        // Handler must not be read before this line, since the case depends on no handler existing
        // yet.
        var label = Label("hello", initial: "as authored");

        Assert.False(label.GetComponent<SimpleLocalizeText>()!.Enabled);
        Assert.Equal("as authored", label.Text);
        Assert.Contains("SimpleLocalizationHandler not ready while trying to localize text", _game.LogSink.Messages(LogLevel.Warning));
    }

    [Fact]
    public void Choosing_a_language_records_it_and_refreshes_the_labels_and_the_next_button_wraps_around()
    {
        Handler.LoadLocalization("ES");
        var label = Label("hello");
        var choice = _game.Add<LanguageChoice>();
        choice._userData = _config;

        choice.Next();
        Assert.Equal(("EN", "Hello"), (_config.Localization, label.Text));
        // With two languages, the second step goes past the end of the list and comes back to ES.
        choice.Next();
        Assert.Equal(("ES", "Hola"), (_config.Localization, label.Text));
    }
}
