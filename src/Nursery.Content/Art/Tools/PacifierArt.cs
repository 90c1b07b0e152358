using Nursery.Platform.Graphics;

namespace Nursery.Content.Art.Tools;

/// <summary>The pacifier: a sky-blue shield with a ring to hold and a soft teat.</summary>
public static class PacifierArt
{
    /// <summary>The pacifier in a 200 x 200 box, teat up.</summary>
    public static ShapePicture Picture { get; } = Build();

    private static ShapePicture Build()
    {
        var art = new ShapePicture("Pacifier", 200f, 200f);
        return art.Ellipse(100f, 14f, 50f, 8f, Palette.Shadow)
            .Arc(100f, 58f, 40f, 36f, 0f, 360f, 16f, Palette.Coral)
            .Ellipse(100f, 162f, 26f, 30f, ToolColors.Teat)
            .Ellipse(100f, 108f, 84f, 42f, ToolColors.ShieldShade)
            .Ellipse(100f, 112f, 78f, 36f, Palette.SkyTop)
            .Circle(100f, 112f, 20f, Color.White)
            .Heart(100f, 112f, 11f, Palette.Coral)
            .Arc(100f, 112f, 66f, 26f, 120f, 160f, 6f, Color.White.WithAlpha(0.7f));
    }
}
