using System.Numerics;
using Nursery.Content.Assets;
using Nursery.Platform.Graphics;

namespace Nursery.Content.Art;

/// <summary>The start screen's baby: a smiling face in a bonnet, and the pram beside it.</summary>
public static class BabyArt
{
    /// <summary>A happy baby's face in a frilled bonnet, in a 400 x 400 box.</summary>
    public static ShapePicture Face { get; } = ArtFiles.Picture("BabyFace");

    /// <summary>A pram with a hood, a handle and two wheels, in a 520 x 440 box.</summary>
    public static ShapePicture Pram { get; } = ArtFiles.Picture("Pram");
}
