/*
 * Builds the sponge picture once: the block in layers, then its holes, then three bubbles that
 * Bubble adds to the same picture, over everything before them.
 */
using Nursery.Platform.Graphics;

namespace Nursery.Content.Art.Tools;

/// <summary>The bath sponge: a fat yellow block with a green scrubbing side, holes and bubbles.</summary>
public static class SpongeArt
{
    /// <summary>The sponge in a 200 x 200 box.</summary>
    public static ShapePicture Picture { get; } = Build();

    private static ShapePicture Build()
    {
        var art = new ShapePicture("Sponge", 200f, 200f);
        // The lemon layer starts 10 above the shade's lower edge, which leaves a darker underside.
        // The mint side covers the top from y = 112, and the holes stay below that line.
        art.Ellipse(100f, 24f, 78f, 12f, Palette.Shadow)
            .RoundedRect(22f, 30f, 156f, 112f, 30f, ToolColors.SpongeShade)
            .RoundedRect(22f, 40f, 156f, 102f, 30f, Palette.Lemon)
            .RoundedRect(22f, 112f, 156f, 42f, 20f, Palette.Mint)
            .RoundedRect(34f, 138f, 132f, 10f, 5f, Color.White.WithAlpha(0.45f));
        art.Ellipse(58f, 92f, 13f, 10f, ToolColors.SpongeShade)
            .Ellipse(100f, 72f, 10f, 8f, ToolColors.SpongeShade)
            .Ellipse(142f, 94f, 14f, 11f, ToolColors.SpongeShade)
            .Ellipse(84f, 104f, 7f, 6f, ToolColors.SpongeShade)
            .Ellipse(124f, 60f, 7f, 6f, ToolColors.SpongeShade)
            .Ellipse(56f, 58f, 6f, 5f, ToolColors.SpongeShade);
        Bubble(art, 150f, 168f, 22f);
        Bubble(art, 178f, 140f, 13f);
        Bubble(art, 118f, 184f, 11f);
        return art;
    }

    /// <summary>
    /// The glint scales with the bubble and stays inside it: for r = 22 it lies 7.7 left and 7.7
    /// up, with radius 5.5.
    /// </summary>
    private static void Bubble(ShapePicture art, float x, float y, float r) =>
        art.Circle(x, y, r, ToolColors.Bubble)
            .Arc(x, y, r, r, 0f, 360f, 3f, ToolColors.BubbleRim)
            .Circle(x - (r * 0.35f), y + (r * 0.35f), r * 0.25f, Color.White);
}
