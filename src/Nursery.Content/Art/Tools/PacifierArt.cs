using Nursery.Content.Assets;
using Nursery.Platform.Graphics;

namespace Nursery.Content.Art.Tools;

/// <summary>The pacifier: a sky-blue shield with a ring to hold and a soft teat.</summary>
public static class PacifierArt
{
    /// <summary>The pacifier in a 200 x 200 box, teat up.</summary>
    public static ShapePicture Picture { get; } = ArtFiles.Picture("Pacifier");
}
