/*
 * Builds the diaper picture once by stacking shapes from back to front. A shaded outline goes down
 * first and a smaller white one over it, leaving a rim; the waistband then hides their straight
 * top edges, and the tabs and stars lie over that. The stars come from TitleArt's Star extension.
 */
using System.Numerics;
using Nursery.Platform.Graphics;

namespace Nursery.Content.Art.Tools;

/// <summary>The clean diaper: soft white with a blue waistband, yellow tabs and little stars.</summary>
public static class DiaperArt
{
    /// <summary>The diaper in a 200 x 200 box, seen from the front.</summary>
    public static ShapePicture Picture { get; } = Build();

    private static ShapePicture Build()
    {
        var art = new ShapePicture("Diaper", 200f, 200f);
        // Both outlines list their corners in order round the edge and are convex. The tabs, of
        // radius 18, end flush with the waistband: 30 - 18 = 12 and 170 + 18 = 188.
        art.Ellipse(100f, 18f, 60f, 9f, Palette.Shadow)
            .Polygon(
                ToolColors.DiaperShade,
                new Vector2(16f, 164f),
                new Vector2(184f, 164f),
                new Vector2(156f, 84f),
                new Vector2(130f, 30f),
                new Vector2(70f, 30f),
                new Vector2(44f, 84f))
            .Polygon(
                Color.White,
                new Vector2(24f, 160f),
                new Vector2(176f, 160f),
                new Vector2(150f, 86f),
                new Vector2(126f, 38f),
                new Vector2(74f, 38f),
                new Vector2(50f, 86f))
            .Ellipse(100f, 42f, 30f, 16f, Color.White)
            .RoundedRect(12f, 146f, 176f, 36f, 18f, Palette.Bonnet)
            .RoundedRect(24f, 166f, 152f, 8f, 4f, Color.White.WithAlpha(0.6f))
            .Circle(30f, 162f, 18f, Palette.Lemon)
            .Circle(170f, 162f, 18f, Palette.Lemon);
        return art.Star(78f, 110f, 15f, Palette.Pink)
            .Star(122f, 110f, 15f, Palette.Mint)
            .Star(100f, 74f, 13f, Palette.Lilac);
    }
}
