using System.Globalization;
using Nursery.Game.Shell.Localization;

namespace Nursery.Game.Shell.StartScreen;

/// <summary>The parents' question in the game's language, with the two numbers of the sum put in for {0} and {1}.</summary>
public sealed class ParentsQuestionText : SimpleLocalizeText
{
    private int _first;
    private int _second;

    public void Show(int first, int second)
    {
        (_first, _second) = (first, second);
        if (IsActiveAndEnabled)
        {
            RefreshLocalization();
        }
    }

    protected override string? HandleCustomLocalization(string? text) =>
        text?.Replace("{0}", _first.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal)
            .Replace("{1}", _second.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);
}
