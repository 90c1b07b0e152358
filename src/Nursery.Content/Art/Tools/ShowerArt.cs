using System.Numerics;
using Nursery.Platform.Graphics;

namespace Nursery.Content.Art.Tools;

/// <summary>The hand shower: a round mint head on a handle, water drops falling from it.</summary>
public static class ShowerArt
{
    /// <summary>The shower in a 200 x 200 box, its head up and the water below it.</summary>
    public static ShapePicture Picture { get; } = Build();

    private static ShapePicture Build()
    {
        var art = new ShapePicture("Shower", 200f, 200f);
        art.Line(150f, 196f, 122f, 150f, 22f, ToolColors.ShowerHandle)
            .Polygon(Palette.Mint, new Vector2(46f, 118f), new Vector2(154f, 118f), new Vector2(136f, 160f), new Vector2(64f, 160f))
            .Ellipse(100f, 118f, 56f, 16f, ToolColors.ShowerFace)
            .Circle(100f, 166f, 18f, Palette.Mint);
        foreach (var x in new[] { 66f, 84f, 100f, 116f, 134f })
        {
            art.Circle(x, 118f, 3.5f, ToolColors.ShowerHandle);
        }

        // Drops falling in a fan.
        foreach (var (x, y) in new[] { (60f, 86f), (82f, 70f), (100f, 92f), (118f, 70f), (140f, 86f), (72f, 40f), (100f, 52f), (128f, 40f), (100f, 18f) })
        {
            art.Circle(x, y, 7f, ToolColors.Water)
                .Polygon(ToolColors.Water, new Vector2(x - 6f, y + 2f), new Vector2(x + 6f, y + 2f), new Vector2(x, y + 14f));
        }

        return art;
    }
}
