using Nursery.Platform.Objects;
using Nursery.Platform.UI;

namespace Nursery.Game.Activities.Clinic;

/// <summary>
/// The thermometer's read-out: each time it is shown it reads the mother's fever state and writes
/// the word and the temperature, each split over two labels ("H" "IGH" / "10" "1F" when high).
/// </summary>
public class ThermometerFever : Component
{
    public ClinicSceneRuntimeDataAsset? _dataAsset;

    public Label? temperatureFirstHalf;

    public Label? temperatureSecondHalf;

    public Label? stateFirstHalf;

    public Label? stateSecondHalf;

    protected override void OnEnable()
    {
        var high = _dataAsset?.data.FeverState == FeverState.High;
        Write(stateFirstHalf, high ? "H" : "S");
        Write(stateSecondHalf, high ? "IGH" : "AFE");
        Write(temperatureFirstHalf, high ? "10" : "09");
        Write(temperatureSecondHalf, high ? "1F" : "8F");
    }

    private static void Write(Label? label, string text)
    {
        if (label is not null)
        {
            label.Text = text;
        }
    }
}
