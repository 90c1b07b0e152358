using Nursery.Platform.Graphics;

namespace Nursery.Content.Art;

/// <summary>
/// What lights up the babies' body parts in the care room: the glow of a part a tool is over, and
/// the sparkles of a part that got what it needed.
/// </summary>
public static class BodyPartArt
{
    /// <summary>A golden ring with a white inner line that rings a body part while a tool is over it, leaving the baby in sight.</summary>
    public static ShapePicture Glow { get; } = new ShapePicture("Glow", 200f, 200f)
        .Arc(100f, 100f, 94f, 94f, 0f, 360f, 8f, Palette.Sun)
        .Arc(100f, 100f, 86f, 86f, 0f, 360f, 4f, Color.White.WithAlpha(0.85f));

    /// <summary>Stars and hearts bursting outwards: a body part is happy with what it got.</summary>
    public static ShapePicture Sparkles { get; } = BuildSparkles();

    private static ShapePicture BuildSparkles()
    {
        var art = new ShapePicture("Sparkles", 300f, 300f);
        art.Star(150f, 270f, 30f, Palette.Lemon)
            .Star(40f, 200f, 24f, Palette.Mint)
            .Star(262f, 196f, 26f, Palette.Lilac)
            .Star(60f, 58f, 22f, Palette.Lemon)
            .Star(244f, 52f, 24f, Palette.Mint)
            .Heart(96f, 246f, 20f, Palette.HotPink)
            .Heart(214f, 256f, 18f, Palette.Coral)
            .Heart(150f, 24f, 18f, Palette.HotPink)
            .Circle(20f, 120f, 9f, Color.White)
            .Circle(282f, 124f, 10f, Color.White)
            .Circle(118f, 290f, 7f, Color.White)
            .Circle(190f, 14f, 7f, Color.White);
        return art;
    }
}
