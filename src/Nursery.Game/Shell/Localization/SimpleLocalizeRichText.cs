using Nursery.Platform.UI;

namespace Nursery.Game.Shell.Localization;

/// <summary>A label that shows a key's text with its colour, bold, italic and size marks applied.</summary>
public class SimpleLocalizeRichText : SimpleLocalizeBase
{
    public Label? _text;

    public override void RefreshLocalization()
    {
        if (_text is null)
        {
            return;
        }

        var text = Lookup();
        if (string.IsNullOrEmpty(text))
        {
            WarnEmpty();
            return;
        }

        _text.Text = text;
    }

    protected override void HandleOnEnable()
    {
        _text ??= GetComponent<Label>();
        if (_text is not null)
        {
            _text.RichText = true;
        }
    }
}
