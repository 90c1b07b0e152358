using Nursery.Platform.UI;

namespace Nursery.Game.Shell.Localization;

/// <summary>A plain label (never read as markup) that shows a key's text; subclasses may rework the text first.</summary>
public class SimpleLocalizeText : SimpleLocalizeBase
{
    public Label? _text;

    public override void RefreshLocalization()
    {
        if (_text is null)
        {
            return;
        }

        var text = HandleCustomLocalization(Lookup());
        if (string.IsNullOrEmpty(text))
        {
            WarnEmpty();
            return;
        }

        _text.Text = text;
    }

    /// <summary>The looked-up text as it will be shown; unchanged here.</summary>
    protected virtual string? HandleCustomLocalization(string? text) => text;

    protected override void HandleOnEnable()
    {
        _text ??= GetComponent<Label>();
        RefreshLocalization();
    }
}
