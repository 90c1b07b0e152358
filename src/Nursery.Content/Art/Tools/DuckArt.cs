/*
 * Builds the duck picture once, back to front: shadow, body, tail and wing, then the head over the
 * body and the beak over the head's right edge.
 */
using System.Numerics;
using Nursery.Platform.Graphics;

namespace Nursery.Content.Art.Tools;

/// <summary>The rubber duck: a round yellow body, a smiling head and an orange beak.</summary>
public static class DuckArt
{
    /// <summary>The duck in a 200 x 200 box, looking right.</summary>
    public static ShapePicture Picture { get; } = Build();

    private static ShapePicture Build()
    {
        var art = new ShapePicture("Duck", 200f, 200f);
        // The lemon body sits 6 higher and is 4 smaller each way than the shade beneath it, so the
        // shade shows 10 units at the bottom but just 2 inside the top, where lemon covers it.
        art.Ellipse(100f, 18f, 74f, 10f, Palette.Shadow)
            .Ellipse(92f, 66f, 80f, 48f, ToolColors.DuckShade)
            .Ellipse(92f, 72f, 76f, 44f, Palette.Lemon)
            .Polygon(Palette.Lemon, new Vector2(14f, 84f), new Vector2(2f, 122f), new Vector2(40f, 96f))
            .Ellipse(80f, 76f, 34f, 20f, ToolColors.DuckShade)
            .Circle(126f, 134f, 46f, Palette.Lemon)
            .Ellipse(176f, 124f, 24f, 12f, ToolColors.Beak)
            .Ellipse(172f, 116f, 18f, 7f, ToolColors.BeakShade)
            .Circle(136f, 146f, 9f, Palette.Features)
            .Circle(139f, 149f, 3f, Color.White)
            .Ellipse(120f, 122f, 10f, 6f, Palette.Cheek)
            .Arc(112f, 150f, 32f, 28f, 110f, 150f, 6f, Color.White.WithAlpha(0.7f));
        return art;
    }
}
