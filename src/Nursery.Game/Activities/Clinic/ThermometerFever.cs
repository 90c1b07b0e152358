using System.Globalization;
using Nursery.Game.Shell.Localization;
using Nursery.Platform.Objects;
using Nursery.Platform.UI;

namespace Nursery.Game.Activities.Clinic;

/// <summary>
/// The thermometer's read-out: each time it is shown it reads the mother's fever state and writes
/// the word and the temperature, each split over two labels ("H" "IGH" / "10" "1F" when high).
/// The word is the text of <see cref="highKey"/> or <see cref="safeKey"/> in the game's language
/// when it has one ("A" "LTA" in Spanish), "HIGH" or "SAFE" otherwise.
/// </summary>
public class ThermometerFever : Component
{
    public ClinicSceneRuntimeDataAsset? _dataAsset;

    public Label? temperatureFirstHalf;

    public Label? temperatureSecondHalf;

    public Label? stateFirstHalf;

    public Label? stateSecondHalf;

    /// <summary>The text keys of the word for a high and for a safe reading; none keeps the words as they are.</summary>
    public string highKey = string.Empty;

    public string safeKey = string.Empty;

    protected override void OnEnable()
    {
        var high = _dataAsset?.data.FeverState == FeverState.High;
        var word = Word(high ? highKey : safeKey, high ? "HIGH" : "SAFE");

        // The first letter as it is read, accents and all, on the first label.
        var first = StringInfo.GetNextTextElementLength(word);
        Write(stateFirstHalf, word[..first]);
        Write(stateSecondHalf, word[first..]);
        Write(temperatureFirstHalf, high ? "10" : "09");
        Write(temperatureSecondHalf, high ? "1F" : "8F");
    }

    private string Word(string key, string fallback)
    {
        if (key.Length == 0 || !SimpleLocalizationHandler.Exists)
        {
            return fallback;
        }

        var text = SimpleLocalizationHandler.Instance!.Get(key, this);
        return string.IsNullOrWhiteSpace(text) ? fallback : text.Trim();
    }

    private static void Write(Label? label, string text)
    {
        if (label is not null)
        {
            label.Text = text;
        }
    }
}
