using Nursery.Platform.Graphics;

namespace Nursery.Content.Art.Tools;

/// <summary>The baby wipes: a soft blue pack with a flap and a wipe pulled half out.</summary>
public static class WipesArt
{
    /// <summary>The wipes in a 200 x 200 box.</summary>
    public static ShapePicture Picture { get; } = new ShapePicture("Wipes", 200f, 200f)
        .Ellipse(100f, 26f, 80f, 12f, Palette.Shadow)
        .RoundedRect(20f, 34f, 160f, 100f, 34f, ToolColors.ShieldShade)
        .RoundedRect(20f, 42f, 160f, 92f, 34f, Color.FromHex("#8fd3ff"))
        .RoundedRect(50f, 96f, 100f, 30f, 14f, Palette.Mint)
        .Polygon(Color.White, new(66f, 112f), new(134f, 112f), new(146f, 168f), new(100f, 182f), new(54f, 168f))
        .Arc(100f, 150f, 30f, 14f, 200f, 340f, 4f, ToolColors.DiaperShade)
        .Heart(100f, 68f, 16f, Palette.HotPink);
}
