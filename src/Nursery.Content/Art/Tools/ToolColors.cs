/*
 * Holds fixed colours as static read-only values, each parsed from a hex string once, when the
 * type is initialised, and shared by all callers after that. Three of them, the bubble, the foam
 * and the water, are also given an alpha below 1, so whatever is drawn beneath them shows through
 * a little.
 */
using Nursery.Platform.Graphics;

namespace Nursery.Content.Art.Tools;

/// <summary>The colours of the care tools that the rest of the game's palette does not have.</summary>
public static class ToolColors
{
    public static readonly Color SpongeShade = Color.FromHex("#f2b93b");
    /// <summary>
    /// The hex string gives only red, green and blue, so the opacity is set separately: 0.9 lets
    /// about a tenth of the backdrop through.
    /// </summary>
    public static readonly Color Bubble = Color.FromHex("#d9f1ff").WithAlpha(0.9f);
    public static readonly Color BubbleRim = Color.FromHex("#8fd0f5");
    public static readonly Color Spoon = Color.FromHex("#eef3fb");
    public static readonly Color SpoonRim = Color.FromHex("#b9c6e0");
    public static readonly Color Mash = Color.FromHex("#ffa64d");
    public static readonly Color GlassRim = Color.FromHex("#9cc9ea");
    public static readonly Color Fever = Color.FromHex("#ff5a6a");
    public static readonly Color DiaperShade = Color.FromHex("#cfe6f7");
    public static readonly Color Teat = Color.FromHex("#ffc98f");
    public static readonly Color DuckShade = Color.FromHex("#f5c12e");
    public static readonly Color Beak = Color.FromHex("#ff9a3c");
    public static readonly Color BeakShade = Color.FromHex("#e8742a");
    public static readonly Color CombShade = Color.FromHex("#43c4a2");
    public static readonly Color PotShade = Color.FromHex("#d8ccf5");
    public static readonly Color ShieldShade = Color.FromHex("#4fa8e0");
    public static readonly Color Soap = Color.FromHex("#8fd3ff");
    public static readonly Color SoapShade = Color.FromHex("#5fb4ec");
    public static readonly Color Foam = Color.FromHex("#ffffff").WithAlpha(0.95f);
    /// <summary>
    /// Same value as CombShade but a separate field, so changing one leaves the other as it is.
    /// </summary>
    public static readonly Color ShowerHandle = Color.FromHex("#43c4a2");
    public static readonly Color ShowerFace = Color.FromHex("#e8fbf5");
    public static readonly Color Water = Color.FromHex("#6cc4f5").WithAlpha(0.9f);
}
