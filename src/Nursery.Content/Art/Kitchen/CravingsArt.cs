using Nursery.Content.Assets;
using Nursery.Platform.Graphics;

namespace Nursery.Content.Art.Kitchen;

/// <summary>The mother's kitchen where she has her cravings: the room behind her and the counter of foods.</summary>
public static class CravingsArt
{
    public static ShapePicture Room { get; } = ArtFiles.Picture("CravingsRoom");

    public static ShapePicture Counter { get; } = ArtFiles.Picture("CravingsCounter");
}
