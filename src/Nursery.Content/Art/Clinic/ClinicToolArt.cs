/*
 * Draws the clinic's tool pictures from chained shape calls, each built once and kept. Later
 * shapes cover earlier ones, so tubes and cables come first and the parts that hide their ends
 * follow. Coordinates start at the bottom left, with y pointing up.
 */
using System.Numerics;
using Nursery.Content.Art.Tools;
using Nursery.Platform.Graphics;

namespace Nursery.Content.Art.Clinic;

/// <summary>
/// The clinic's instruments, each in a 200 x 200 box: the stethoscope, the blood-pressure cuff, a
/// cold cloth for a hot forehead and the scanner's probe. The thermometer is the care room's.
/// </summary>
public static class ClinicToolArt
{
    /// <summary>
    /// The colours must stay above the pictures, whose initialisers read them in textual order and
    /// would otherwise find them unset.
    /// </summary>
    public static readonly Color Tube = Color.FromHex("#5aa7f0");
    public static readonly Color Metal = Color.FromHex("#d6dde8");
    public static readonly Color CuffBlue = Color.FromHex("#4f8fe6");
    public static readonly Color ClothBlue = Color.FromHex("#9fdcff");

    /// <summary>
    /// Passes on the shared picture, so a change to ThermometerArt shows here too.
    /// </summary>
    public static ShapePicture Thermometer => ThermometerArt.Picture;

    /// <summary>
    /// The tube's seven points mirror each other about x = 100, and the tips at y = 184 cover its
    /// ends. The short line down to 52 finishes beneath the metal disc, which reaches up to 36 + 30
    /// = 66.
    /// </summary>
    public static ShapePicture Stethoscope { get; } = new ShapePicture("Stethoscope", 200f, 200f)
        .Stroke(12f, Tube, new Vector2(60f, 180f), new Vector2(56f, 120f), new Vector2(80f, 80f), new Vector2(100f, 70f), new Vector2(120f, 80f), new Vector2(144f, 120f), new Vector2(140f, 180f))
        .Line(100f, 70f, 100f, 52f, 10f, Tube)
        .Circle(60f, 184f, 10f, Metal)
        .Circle(140f, 184f, 10f, Metal)
        .Circle(100f, 36f, 30f, Metal)
        .Circle(100f, 36f, 20f, Palette.HotPink)
        .Heart(100f, 36f, 9f, Color.White);

    /// <summary>
    /// The lighter panel is inset by 10 on each side. The hose ends at y = 54, under the bulb,
    /// whose top is at 66.
    /// </summary>
    public static ShapePicture Cuff { get; } = new ShapePicture("Cuff", 200f, 200f)
        .RoundedRect(30f, 90f, 140f, 70f, 26f, CuffBlue)
        .RoundedRect(40f, 100f, 120f, 50f, 20f, Color.FromHex("#7db0f5"))
        .Line(100f, 90f, 100f, 54f, 8f, Palette.Features)
        .Ellipse(100f, 36f, 26f, 30f, Palette.HotPink)
        .Ellipse(92f, 44f, 8f, 10f, Color.White.WithAlpha(0.5f))
        .Circle(150f, 176f, 18f, Color.White)
        .Line(150f, 176f, 160f, 184f, 4f, Palette.HotPink);

    /// <summary>
    /// The drops keep clear of the cloth: its top is at 60 + 90 = 150 and the lowest drop begins at
    /// 160.
    /// </summary>
    public static ShapePicture ColdCloth { get; } = new ShapePicture("ColdCloth", 200f, 200f)
        .RoundedRect(30f, 60f, 140f, 90f, 24f, ClothBlue)
        .RoundedRect(30f, 96f, 140f, 14f, 6f, Color.White)
        .Circle(60f, 170f, 10f, ToolColors.BubbleRim)
        .Circle(90f, 184f, 7f, ToolColors.BubbleRim)
        .Circle(140f, 172f, 9f, ToolColors.BubbleRim);

    /// <summary>
    /// The cable runs to y = 130, 10 inside the body, so no gap shows where they meet.
    /// </summary>
    public static ShapePicture Probe { get; } = new ShapePicture("ScanProbe", 200f, 200f)
        .Line(100f, 190f, 100f, 130f, 10f, Palette.Features)
        .RoundedRect(66f, 40f, 68f, 100f, 22f, Palette.Lilac)
        .Ellipse(100f, 40f, 44f, 22f, Palette.Violet)
        .Arc(100f, 22f, 30f, 14f, 200f, 340f, 5f, Palette.Mint)
        .Arc(100f, 12f, 44f, 18f, 210f, 330f, 5f, Palette.Mint);
}
