using Nursery.Platform.Graphics;

namespace Nursery.Content.Art.Tools;

/// <summary>The soothing cream: a round pot with a lilac lid, a heart label and a dollop on top.</summary>
public static class CreamArt
{
    /// <summary>The pot in a 200 x 200 box, lid up.</summary>
    public static ShapePicture Picture { get; } = Build();

    private static ShapePicture Build()
    {
        var art = new ShapePicture("Cream", 200f, 200f);
        return art.Ellipse(100f, 16f, 70f, 9f, Palette.Shadow)
            .RoundedRect(34f, 20f, 132f, 96f, 30f, ToolColors.PotShade)
            .RoundedRect(40f, 24f, 120f, 88f, 26f, Color.White)
            .Circle(100f, 68f, 30f, Palette.Pink.WithAlpha(0.35f))
            .Heart(100f, 70f, 20f, Palette.HotPink)
            .RoundedRect(26f, 108f, 148f, 38f, 16f, Palette.Violet)
            .RoundedRect(30f, 114f, 140f, 26f, 12f, Palette.Lilac)
            .Ellipse(100f, 156f, 46f, 16f, Palette.Cream)
            .Ellipse(100f, 170f, 26f, 14f, Palette.Cream)
            .Circle(104f, 186f, 9f, Palette.Cream)
            .Ellipse(86f, 160f, 12f, 5f, Color.White);
    }
}
