using Nursery.Content.Assets;
using Nursery.Platform.Graphics;

namespace Nursery.Content.Art.Tools;

/// <summary>The baby's bottle: warm milk behind clear plastic, a pink ring and a soft teat.</summary>
public static class BottleArt
{
    /// <summary>The bottle in a 200 x 200 box, teat up.</summary>
    public static ShapePicture Picture { get; } = ArtFiles.Picture("Bottle");
}
