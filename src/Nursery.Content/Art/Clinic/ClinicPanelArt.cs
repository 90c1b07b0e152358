using System.Numerics;
using Nursery.Content.Art.Tools;
using Nursery.Content.Assets;
using Nursery.Platform.Graphics;

namespace Nursery.Content.Art.Clinic;

/// <summary>
/// What the clinic shows: the fever bar with a hot face at one end and a happy one at the other,
/// the thermometer's read-out, the stethoscope's heart, the cuff round the arm with its bulb and
/// gauge, and the scan's screen with a baby picture for a boy and for a girl.
/// </summary>
public static class ClinicPanelArt
{
    public static readonly Color Boy = Color.FromHex("#6fb6ff");

    public static readonly Color Girl = Color.FromHex("#ff8fc8");

    /// <summary>The bar's frame, 620 x 90.</summary>
    public static ShapePicture BarFrame { get; } = ArtFiles.Picture("FeverBarFrame");

    /// <summary>The bar's fill, which shrinks as the fever rises.</summary>
    public static ShapePicture BarFill { get; } = ArtFiles.Picture("FeverBarFill");

    public static ShapePicture HotFace { get; } = ArtFiles.Picture("HotFace");

    public static ShapePicture HappyFace { get; } = ArtFiles.Picture("HappyFace");

    /// <summary>The thermometer's read-out: a screen for two lines, 360 x 220.</summary>
    public static ShapePicture Readout { get; } = ArtFiles.Picture("ThermometerReadout");

    /// <summary>The stethoscope's panel: a big heart, 300 x 300.</summary>
    public static ShapePicture HeartPanel { get; } = ArtFiles.Picture("HeartPanel");

    /// <summary>The cuff round the upper arm, 130 x 220; it swells as it fills.</summary>
    public static ShapePicture Strap { get; } = ArtFiles.Picture("CuffStrap");

    /// <summary>The rubber bulb that is squeezed, 200 x 200.</summary>
    public static ShapePicture Bulb { get; } = ArtFiles.Picture("CuffBulb");

    /// <summary>The gauge's frame, 120 x 420, and one of its bars, 90 x 60.</summary>
    public static ShapePicture Gauge { get; } = ArtFiles.Picture("CuffGauge");

    public static ShapePicture GaugeBar { get; } = ArtFiles.Picture("CuffGaugeBar");

    /// <summary>A puff of air pumped into the cuff, 40 x 40.</summary>
    public static ShapePicture Blob { get; } = ArtFiles.Picture("CuffBlob");

    /// <summary>The scan's screen on its stand, 560 x 420.</summary>
    public static ShapePicture Monitor { get; } = ArtFiles.Picture("ScanMonitor");

    public static ShapePicture BoyScan { get; } = ArtFiles.Picture("ScanBoy");

    public static ShapePicture GirlScan { get; } = ArtFiles.Picture("ScanGirl");
}
