using Nursery.Content.Art.Tools;
using Nursery.Platform.Graphics;

namespace Nursery.Content.Art.Feeding;

/// <summary>
/// The plate of baby food: a wide plate with a heart on its rim, the mound of food on it at each of
/// its five levels, and the plate as a tool in the tray. The blender's bowl is drawn the same way.
/// </summary>
public static class PlateArt
{
    public static readonly Color Rim = Color.FromHex("#ffc2dc");

    /// <summary>The empty plate, 320 x 160.</summary>
    public static ShapePicture Plate { get; } = new ShapePicture("Plate", 320f, 160f)
        .Ellipse(160f, 40f, 150f, 34f, Palette.Shadow)
        .Ellipse(160f, 70f, 150f, 60f, Rim)
        .Ellipse(160f, 74f, 116f, 44f, Color.White)
        .Heart(40f, 70f, 10f, Palette.HotPink)
        .Heart(280f, 70f, 10f, Palette.HotPink);

    /// <summary>The bowl of the blender, 320 x 200.</summary>
    public static ShapePicture Bowl { get; } = new ShapePicture("Bowl", 320f, 200f)
        .Ellipse(160f, 20f, 130f, 18f, Palette.Shadow)
        .Sector(160f, 120f, 140f, 110f, 180f, 360f, Color.FromHex("#8fd0ff"))
        .Ellipse(160f, 120f, 140f, 34f, Color.FromHex("#bfe6ff"))
        .Ellipse(160f, 120f, 118f, 24f, Color.White)
        .Heart(160f, 60f, 16f, Color.White);

    /// <summary>The food on a plate holding <paramref name="portions"/> of five portions, 320 x 160.</summary>
    public static ShapePicture Food(int portions, Color color)
    {
        var art = new ShapePicture("PlateFood" + portions, 320f, 160f);
        var width = 30f + (16f * portions);
        var height = 10f + (9f * portions);
        art.Ellipse(160f, 80f, width, height, color)
            .Ellipse(160f - (width * 0.3f), 80f + (height * 0.35f), width * 0.25f, height * 0.25f, Color.White.WithAlpha(0.35f));
        return art;
    }

    /// <summary>The five levels of mash on a plate, one portion to five.</summary>
    public static IReadOnlyList<ShapePicture> Levels { get; } = [Food(1, ToolColors.Mash), Food(2, ToolColors.Mash), Food(3, ToolColors.Mash), Food(4, ToolColors.Mash), Food(5, ToolColors.Mash)];

    /// <summary>The plate as a tool of the tray, 200 x 200.</summary>
    public static ShapePicture Tool { get; } = new ShapePicture("PlateTool", 200f, 200f)
        .Ellipse(100f, 80f, 90f, 40f, Rim)
        .Ellipse(100f, 84f, 68f, 28f, Color.White)
        .Ellipse(100f, 96f, 46f, 30f, ToolColors.Mash)
        .Ellipse(86f, 106f, 12f, 7f, Color.White.WithAlpha(0.4f))
        .Heart(100f, 150f, 20f, Palette.HotPink);

    /// <summary>The feeding spoon with nothing on it, 200 x 200, bowl up; its food is shown apart.</summary>
    public static ShapePicture EmptySpoon { get; } = new ShapePicture("EmptySpoon", 200f, 200f)
        .Ellipse(100f, 14f, 40f, 8f, Palette.Shadow)
        .Line(100f, 28f, 100f, 112f, 30f, Palette.HotPink)
        .Line(100f, 34f, 100f, 104f, 10f, Palette.Pink)
        .Heart(100f, 50f, 14f, Color.White)
        .Ellipse(100f, 148f, 50f, 46f, ToolColors.SpoonRim)
        .Ellipse(100f, 150f, 42f, 38f, ToolColors.Spoon)
        .Arc(100f, 150f, 42f, 38f, 110f, 160f, 6f, Color.White.WithAlpha(0.8f));

    /// <summary>The food the spoon carries, 120 x 80.</summary>
    public static ShapePicture SpoonFood { get; } = new ShapePicture("SpoonFood", 120f, 80f)
        .Ellipse(60f, 40f, 50f, 30f, ToolColors.Mash)
        .Ellipse(46f, 50f, 14f, 8f, Color.White.WithAlpha(0.4f));

    /// <summary>A smear of food round a mouth, 140 x 80.</summary>
    public static ShapePicture Smear { get; } = new ShapePicture("FoodSmear", 140f, 80f)
        .Ellipse(30f, 30f, 20f, 12f, ToolColors.Mash.WithAlpha(0.9f))
        .Ellipse(110f, 34f, 16f, 10f, ToolColors.Mash.WithAlpha(0.9f))
        .Ellipse(70f, 16f, 14f, 9f, ToolColors.Mash.WithAlpha(0.9f));
}
