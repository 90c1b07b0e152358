using System.Numerics;
using Nursery.Content.Assets;
using Nursery.Platform.Graphics;

namespace Nursery.Content.Art.Tools;

/// <summary>The rubber duck: a round yellow body, a smiling head and an orange beak.</summary>
public static class DuckArt
{
    /// <summary>The duck in a 200 x 200 box, looking right.</summary>
    public static ShapePicture Picture { get; } = ArtFiles.Picture("Duck");
}
