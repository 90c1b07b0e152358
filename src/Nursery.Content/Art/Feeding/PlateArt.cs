using Nursery.Content.Art.Tools;
using Nursery.Content.Assets;
using Nursery.Platform.Graphics;

namespace Nursery.Content.Art.Feeding;

/// <summary>
/// The plate of baby food: a wide plate with a heart on its rim, the mound of food on it at each of
/// its five levels, and the plate as a tool in the tray. The blender's bowl is drawn the same way.
/// </summary>
public static class PlateArt
{
    /// <summary>The empty plate, 320 x 160.</summary>
    public static ShapePicture Plate { get; } = ArtFiles.Picture("Plate");

    /// <summary>The bowl of the blender, 320 x 200.</summary>
    public static ShapePicture Bowl { get; } = ArtFiles.Picture("Bowl");

    /// <summary>The five levels of mash on a plate, one portion to five.</summary>
    public static IReadOnlyList<ShapePicture> Levels { get; } = [ArtFiles.Picture("PlateFood1"), ArtFiles.Picture("PlateFood2"), ArtFiles.Picture("PlateFood3"), ArtFiles.Picture("PlateFood4"), ArtFiles.Picture("PlateFood5")];

    /// <summary>The plate as a tool of the tray, 200 x 200.</summary>
    public static ShapePicture Tool { get; } = ArtFiles.Picture("PlateTool");

    /// <summary>The feeding spoon with nothing on it, 200 x 200, bowl up; its food is shown apart.</summary>
    public static ShapePicture EmptySpoon { get; } = ArtFiles.Picture("EmptySpoon");

    /// <summary>The food the spoon carries, 120 x 80.</summary>
    public static ShapePicture SpoonFood { get; } = ArtFiles.Picture("SpoonFood");

    /// <summary>A smear of food round a mouth, 140 x 80.</summary>
    public static ShapePicture Smear { get; } = ArtFiles.Picture("FoodSmear");
}
