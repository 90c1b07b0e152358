using Nursery.Platform.Graphics;

namespace Nursery.Content.Art.Tools;

/// <summary>The baby's bottle: warm milk behind clear plastic, a pink ring and a soft teat.</summary>
public static class BottleArt
{
    /// <summary>The bottle in a 200 x 200 box, teat up.</summary>
    public static ShapePicture Picture { get; } = Build();

    private static ShapePicture Build()
    {
        var art = new ShapePicture("Bottle", 200f, 200f);
        art.Ellipse(100f, 12f, 48f, 8f, Palette.Shadow)
            .Ellipse(100f, 166f, 22f, 26f, ToolColors.Teat)
            .Circle(100f, 190f, 9f, ToolColors.Teat)
            .RoundedRect(60f, 16f, 80f, 124f, 30f, ToolColors.GlassRim)
            .RoundedRect(66f, 22f, 68f, 112f, 26f, ToolColors.Bubble)
            .RoundedRect(66f, 22f, 68f, 78f, 26f, Palette.Cream)
            .RoundedRect(52f, 128f, 96f, 30f, 14f, Palette.HotPink)
            .RoundedRect(60f, 146f, 80f, 6f, 3f, Color.White.WithAlpha(0.5f));
        for (var i = 0; i < 3; i++)
        {
            art.Line(112f, 44f + (i * 24f), 126f, 44f + (i * 24f), 4f, Palette.Lilac);
        }

        return art.RoundedRect(74f, 34f, 8f, 84f, 4f, Color.White.WithAlpha(0.7f));
    }
}
