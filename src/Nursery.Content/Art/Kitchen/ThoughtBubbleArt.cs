using Nursery.Platform.Graphics;

namespace Nursery.Content.Art.Kitchen;

/// <summary>The mother's thought bubble: a big cloud with two little puffs trailing down to her head.</summary>
public static class ThoughtBubbleArt
{
    /// <summary>360 x 320; the cloud's middle is at (200, 190).</summary>
    public static ShapePicture Bubble { get; } = new ShapePicture("ThoughtBubble", 360f, 320f)
        .Circle(30f, 24f, 16f, Color.White)
        .Circle(70f, 62f, 26f, Color.White)
        .Circle(140f, 190f, 80f, Color.White)
        .Circle(260f, 190f, 80f, Color.White)
        .Circle(200f, 250f, 70f, Color.White)
        .Circle(200f, 140f, 76f, Color.White)
        .Arc(200f, 190f, 150f, 118f, 200f, 250f, 6f, Palette.Lilac.WithAlpha(0.4f));

    /// <summary>A little burst of hearts for a craving met, 300 x 300.</summary>
    public static ShapePicture Hearts { get; } = new ShapePicture("CravingHearts", 300f, 300f)
        .Heart(150f, 250f, 28f, Palette.HotPink)
        .Heart(60f, 170f, 22f, Palette.Pink)
        .Heart(240f, 170f, 22f, Palette.Pink)
        .Heart(90f, 60f, 18f, Palette.HotPink)
        .Heart(210f, 60f, 18f, Palette.HotPink);
}
