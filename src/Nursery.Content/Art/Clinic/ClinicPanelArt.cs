using System.Numerics;
using Nursery.Content.Art.Tools;
using Nursery.Platform.Graphics;

namespace Nursery.Content.Art.Clinic;

/// <summary>
/// What the clinic shows: the fever bar with a hot face at one end and a happy one at the other,
/// the thermometer's read-out, the stethoscope's heart, the cuff round the arm with its bulb and
/// gauge, and the scan's screen with a baby picture for a boy and for a girl.
/// </summary>
public static class ClinicPanelArt
{
    public static readonly Color Screen = Color.FromHex("#21314f");
    public static readonly Color ScanGlow = Color.FromHex("#9fe3ff");
    public static readonly Color Boy = Color.FromHex("#6fb6ff");
    public static readonly Color Girl = Color.FromHex("#ff8fc8");

    /// <summary>The bar's frame, 620 x 90.</summary>
    public static ShapePicture BarFrame { get; } = new ShapePicture("FeverBarFrame", 620f, 90f)
        .RoundedRect(0f, 0f, 620f, 90f, 45f, Color.White)
        .RoundedRect(10f, 10f, 600f, 70f, 35f, Color.FromHex("#ffe3e8"));

    /// <summary>The bar's fill, which shrinks as the fever rises.</summary>
    public static ShapePicture BarFill { get; } = new ShapePicture("FeverBarFill", 100f, 70f).RoundedRect(0f, 0f, 100f, 70f, 35f, Palette.Mint);

    public static ShapePicture HotFace { get; } = Face("HotFace", ToolColors.Fever, happy: false);

    public static ShapePicture HappyFace { get; } = Face("HappyFace", Palette.Mint, happy: true);

    /// <summary>The thermometer's read-out: a screen for two lines, 360 x 220.</summary>
    public static ShapePicture Readout { get; } = new ShapePicture("ThermometerReadout", 360f, 220f)
        .RoundedRect(0f, 0f, 360f, 220f, 40f, Color.White)
        .RoundedRect(16f, 16f, 328f, 188f, 30f, Color.FromHex("#e8f7ff"));

    /// <summary>The stethoscope's panel: a big heart, 300 x 300.</summary>
    public static ShapePicture HeartPanel { get; } = new ShapePicture("HeartPanel", 300f, 300f)
        .Circle(150f, 150f, 146f, Color.White)
        .Circle(150f, 150f, 132f, Color.FromHex("#ffe3ee"))
        .Heart(150f, 140f, 80f, Palette.HotPink)
        .Stroke(8f, Color.White, new Vector2(70f, 150f), new Vector2(110f, 150f), new Vector2(130f, 190f), new Vector2(160f, 100f), new Vector2(180f, 150f), new Vector2(230f, 150f));

    /// <summary>The cuff round the upper arm, 130 x 220; it swells as it fills.</summary>
    public static ShapePicture Strap { get; } = new ShapePicture("CuffStrap", 130f, 220f)
        .RoundedRect(0f, 0f, 130f, 220f, 40f, ClinicToolArt.CuffBlue)
        .RoundedRect(14f, 14f, 102f, 192f, 32f, Color.FromHex("#7db0f5"))
        .Line(65f, 40f, 65f, 180f, 6f, Color.White.WithAlpha(0.6f));

    /// <summary>The rubber bulb that is squeezed, 200 x 200.</summary>
    public static ShapePicture Bulb { get; } = new ShapePicture("CuffBulb", 200f, 200f)
        .Circle(100f, 90f, 80f, Palette.Shadow)
        .Ellipse(100f, 100f, 70f, 80f, Palette.HotPink)
        .Ellipse(80f, 124f, 18f, 24f, Color.White.WithAlpha(0.45f))
        .Rect(90f, 170f, 20f, 30f, Palette.Features);

    /// <summary>The gauge's frame, 120 x 420, and one of its bars, 90 x 60.</summary>
    public static ShapePicture Gauge { get; } = new ShapePicture("CuffGauge", 120f, 420f)
        .RoundedRect(0f, 0f, 120f, 420f, 30f, Color.White)
        .RoundedRect(10f, 10f, 100f, 400f, 24f, Color.FromHex("#eef3fb"));

    public static ShapePicture GaugeBar { get; } = new ShapePicture("CuffGaugeBar", 90f, 60f).RoundedRect(0f, 0f, 90f, 60f, 16f, Palette.Mint);

    /// <summary>A puff of air pumped into the cuff, 40 x 40.</summary>
    public static ShapePicture Blob { get; } = new ShapePicture("CuffBlob", 40f, 40f).Circle(20f, 20f, 18f, Color.White.WithAlpha(0.85f));

    /// <summary>The scan's screen on its stand, 560 x 420.</summary>
    public static ShapePicture Monitor { get; } = new ShapePicture("ScanMonitor", 560f, 420f)
        .RoundedRect(250f, 0f, 60f, 80f, 10f, Palette.Wheel)
        .RoundedRect(0f, 60f, 560f, 360f, 40f, Palette.Wheel)
        .RoundedRect(24f, 84f, 512f, 312f, 28f, Screen);

    /// <summary>A baby curled up as the scan shows it, in blue for a boy or pink for a girl, 200 x 200.</summary>
    public static ShapePicture Fetus(string name, Color colour) => new ShapePicture(name, 200f, 200f)
        .Circle(100f, 100f, 92f, colour.WithAlpha(0.25f))
        .Ellipse(110f, 80f, 52f, 44f, colour)
        .Circle(78f, 128f, 40f, colour)
        .Circle(66f, 132f, 6f, Screen)
        .Arc(72f, 116f, 10f, 6f, 200f, 340f, 3f, Screen)
        .Ellipse(140f, 60f, 20f, 12f, colour);

    public static ShapePicture BoyScan { get; } = Fetus("ScanBoy", Boy);

    public static ShapePicture GirlScan { get; } = Fetus("ScanGirl", Girl);

    /// <summary>What the scan announces, in hearts of the babies' colours: one heart per baby.</summary>
    public static ShapePicture Hearts(string name, params Color[] colours)
    {
        var art = new ShapePicture(name, 100f * colours.Length, 100f);
        for (var i = 0; i < colours.Length; i++)
        {
            art.Heart(50f + (i * 100f), 50f, 38f, colours[i]);
        }

        return art;
    }

    private static ShapePicture Face(string name, Color colour, bool happy)
    {
        var art = new ShapePicture(name, 120f, 120f)
            .Circle(60f, 60f, 56f, Color.White)
            .Circle(60f, 60f, 48f, colour)
            .Circle(44f, 70f, 6f, Palette.Features)
            .Circle(76f, 70f, 6f, Palette.Features);
        return happy
            ? art.Arc(60f, 54f, 22f, 16f, 200f, 340f, 6f, Palette.Features)
            : art.Arc(60f, 30f, 18f, 12f, 20f, 160f, 6f, Palette.Features).Circle(96f, 92f, 8f, ToolColors.BubbleRim);
    }
}
