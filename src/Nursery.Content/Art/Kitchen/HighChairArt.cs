using Nursery.Platform.Graphics;

namespace Nursery.Content.Art.Kitchen;

/// <summary>
/// A baby's high chair, 520 x 660, drawn behind the baby sitting in it: splayed wooden legs with a
/// footbar, a cushioned seat whose top is <see cref="SeatHeight"/> over the floor, a padded back
/// and two armrests.
/// </summary>
public static class HighChairArt
{
    /// <summary>How high over the bottom of the picture the baby sits.</summary>
    public const float SeatHeight = 270f;

    private static readonly Color Wood = Color.FromHex("#f2b46f");
    private static readonly Color WoodShade = Color.FromHex("#d99a5e");
    private static readonly Color Back = Color.FromHex("#9be8d2");
    private static readonly Color BackShade = Color.FromHex("#6fcfb4");
    private static readonly Color Cushion = Color.FromHex("#ffe15c");

    public static ShapePicture Picture { get; } = new ShapePicture("HighChair", 520f, 660f)
        .Ellipse(260f, 10f, 200f, 12f, Palette.Shadow)
        .Line(110f, 14f, 190f, 250f, 28f, WoodShade)
        .Line(410f, 14f, 330f, 250f, 28f, WoodShade)
        .Line(140f, 104f, 380f, 104f, 16f, WoodShade)
        .RoundedRect(40f, 240f, 440f, 416f, 120f, BackShade)
        .RoundedRect(52f, 250f, 416f, 396f, 110f, Back)
        .Ellipse(130f, 560f, 44f, 28f, Color.White.WithAlpha(0.35f))
        .RoundedRect(70f, 226f, 380f, 52f, 26f, Wood)
        .RoundedRect(86f, 250f, 348f, 26f, 13f, Cushion)
        .RoundedRect(16f, 340f, 84f, 28f, 14f, Wood)
        .RoundedRect(420f, 340f, 84f, 28f, 14f, Wood)
        .Line(58f, 278f, 58f, 340f, 14f, WoodShade)
        .Line(462f, 278f, 462f, 340f, 14f, WoodShade);
}
