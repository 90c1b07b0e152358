using Nursery.Content.Assets;
using Nursery.Platform.Graphics;

namespace Nursery.Content.Art.Tools;

/// <summary>The bath's soapy sponge: a round blue sponge under a heap of foam that it leaves on the baby.</summary>
public static class SoapSpongeArt
{
    /// <summary>The sponge in a 200 x 200 box.</summary>
    public static ShapePicture Picture { get; } = ArtFiles.Picture("SoapSponge");
}
