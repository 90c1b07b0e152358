using Nursery.Platform.Graphics;

namespace Nursery.Content.Art.Tools;

/// <summary>The thermometer: a white tube with a red column and a round red bulb.</summary>
public static class ThermometerArt
{
    /// <summary>The thermometer in a 200 x 200 box, bulb down.</summary>
    public static ShapePicture Picture { get; } = Build();

    private static ShapePicture Build()
    {
        var art = new ShapePicture("Thermometer", 200f, 200f);
        art.Ellipse(100f, 12f, 40f, 7f, Palette.Shadow)
            .RoundedRect(70f, 40f, 60f, 152f, 30f, ToolColors.GlassRim)
            .RoundedRect(76f, 46f, 48f, 140f, 24f, Color.White)
            .Circle(100f, 48f, 38f, ToolColors.GlassRim)
            .Circle(100f, 48f, 31f, ToolColors.Fever)
            .RoundedRect(91f, 50f, 18f, 96f, 9f, ToolColors.Fever);
        for (var i = 0; i < 4; i++)
        {
            art.Line(112f, 96f + (i * 22f), 120f, 96f + (i * 22f), 4f, ToolColors.GlassRim);
        }

        return art.Circle(90f, 58f, 8f, Color.White.WithAlpha(0.6f))
            .RoundedRect(80f, 120f, 6f, 56f, 3f, ToolColors.Bubble);
    }
}
