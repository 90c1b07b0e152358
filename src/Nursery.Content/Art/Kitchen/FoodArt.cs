using System.Numerics;
using Nursery.Content.Assets;
using Nursery.Platform.Graphics;

namespace Nursery.Content.Art.Kitchen;

/// <summary>
/// The foods of the kitchen, each big and round and in its own colour so that a child tells them
/// apart at a glance: the mother's cravings and the vegetables and fruit for the blender, each in
/// a 100 x 100 box, and the chopped piece of each that goes into the blender's jar.
/// </summary>
public static class FoodArt
{
    public static ShapePicture Strawberry { get; } = ArtFiles.Picture("Strawberry");

    public static ShapePicture Watermelon { get; } = ArtFiles.Picture("Watermelon");

    public static ShapePicture Pickle { get; } = ArtFiles.Picture("Pickle");

    public static ShapePicture IceCream { get; } = ArtFiles.Picture("IceCream");

    public static ShapePicture Banana { get; } = ArtFiles.Picture("Banana");

    public static ShapePicture Carrot { get; } = ArtFiles.Picture("Carrot");

    public static ShapePicture Peas { get; } = ArtFiles.Picture("Peas");

    public static ShapePicture Apple { get; } = ArtFiles.Picture("Apple");

    public static ShapePicture Pumpkin { get; } = ArtFiles.Picture("Pumpkin");

    public static ShapePicture CarrotChunk { get; } = ArtFiles.Picture("CarrotChunk");

    public static ShapePicture PeasChunk { get; } = ArtFiles.Picture("PeasChunk");

    public static ShapePicture AppleChunk { get; } = ArtFiles.Picture("AppleChunk");

    public static ShapePicture BananaChunk { get; } = ArtFiles.Picture("BananaChunk");

    public static ShapePicture PumpkinChunk { get; } = ArtFiles.Picture("PumpkinChunk");
}
