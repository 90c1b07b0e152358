using Nursery.Platform.Graphics;

namespace Nursery.Content.Art.Tools;

/// <summary>The hair comb: a wide mint comb with round teeth and a star on its back.</summary>
public static class CombArt
{
    /// <summary>The comb in a 200 x 200 box, teeth down.</summary>
    public static ShapePicture Picture { get; } = Build();

    private static ShapePicture Build()
    {
        var art = new ShapePicture("Comb", 200f, 200f);
        art.Ellipse(100f, 24f, 74f, 9f, Palette.Shadow);
        for (var i = 0; i < 9; i++)
        {
            art.RoundedRect(26f + (i * 17f), 40f, 12f, 74f, 6f, ToolColors.CombShade);
        }

        return art.RoundedRect(16f, 100f, 168f, 64f, 30f, ToolColors.CombShade)
            .RoundedRect(22f, 106f, 156f, 52f, 26f, Palette.Mint)
            .Star(100f, 132f, 22f, Color.White)
            .RoundedRect(36f, 146f, 128f, 6f, 3f, Color.White.WithAlpha(0.6f));
    }
}
