using Nursery.Platform.Graphics;

namespace Nursery.Content.Art.Tools;

/// <summary>The feeding spoon: a pink handle with a heart and a shiny bowl full of orange mash.</summary>
public static class SpoonArt
{
    /// <summary>The spoon in a 200 x 200 box, bowl up.</summary>
    public static ShapePicture Picture { get; } = Build();

    private static ShapePicture Build()
    {
        var art = new ShapePicture("Spoon", 200f, 200f);
        art.Ellipse(100f, 14f, 40f, 8f, Palette.Shadow)
            .Line(100f, 28f, 100f, 112f, 30f, Palette.HotPink)
            .Line(100f, 34f, 100f, 104f, 10f, Palette.Pink)
            .Heart(100f, 50f, 14f, Color.White)
            .Ellipse(100f, 148f, 50f, 46f, ToolColors.SpoonRim)
            .Ellipse(100f, 150f, 42f, 38f, ToolColors.Spoon)
            .Ellipse(100f, 146f, 32f, 24f, ToolColors.Mash)
            .Ellipse(92f, 152f, 12f, 7f, Palette.Lemon.WithAlpha(0.8f))
            .Arc(100f, 150f, 42f, 38f, 110f, 160f, 6f, Color.White.WithAlpha(0.8f));
        return art;
    }
}
