using Nursery.Platform.Graphics;

namespace Nursery.Content.Art.Tools;

/// <summary>The bath's soapy sponge: a round blue sponge under a heap of foam that it leaves on the baby.</summary>
public static class SoapSpongeArt
{
    /// <summary>The sponge in a 200 x 200 box.</summary>
    public static ShapePicture Picture { get; } = Build();

    private static ShapePicture Build()
    {
        var art = new ShapePicture("SoapSponge", 200f, 200f);
        art.Ellipse(100f, 22f, 74f, 11f, Palette.Shadow)
            .RoundedRect(26f, 28f, 148f, 92f, 40f, ToolColors.SoapShade)
            .RoundedRect(26f, 36f, 148f, 84f, 40f, ToolColors.Soap)
            .Ellipse(62f, 70f, 11f, 9f, ToolColors.SoapShade)
            .Ellipse(104f, 56f, 9f, 7f, ToolColors.SoapShade)
            .Ellipse(140f, 78f, 12f, 9f, ToolColors.SoapShade);

        // The foam: a cloud of white bubbles piled on top.
        foreach (var (x, y, r) in new[] { (52f, 124f, 26f), (92f, 138f, 32f), (136f, 126f, 27f), (72f, 160f, 22f), (116f, 166f, 24f), (160f, 148f, 16f) })
        {
            art.Circle(x, y, r, ToolColors.Foam)
                .Arc(x, y, r, r, 200f, 340f, 3f, ToolColors.BubbleRim);
        }

        return art.Circle(84f, 146f, 7f, Color.White)
            .Circle(124f, 172f, 5f, Color.White);
    }
}
