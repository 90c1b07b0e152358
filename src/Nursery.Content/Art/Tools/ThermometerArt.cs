using Nursery.Content.Assets;
using Nursery.Platform.Graphics;

namespace Nursery.Content.Art.Tools;

/// <summary>The thermometer: a white tube with a red column and a round red bulb.</summary>
public static class ThermometerArt
{
    /// <summary>The thermometer in a 200 x 200 box, bulb down.</summary>
    public static ShapePicture Picture { get; } = ArtFiles.Picture("Thermometer");
}
