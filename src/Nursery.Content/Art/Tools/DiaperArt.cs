using System.Numerics;
using Nursery.Content.Assets;
using Nursery.Platform.Graphics;

namespace Nursery.Content.Art.Tools;

/// <summary>The clean diaper: soft white with a blue waistband, yellow tabs and little stars.</summary>
public static class DiaperArt
{
    /// <summary>The diaper in a 200 x 200 box, seen from the front.</summary>
    public static ShapePicture Picture { get; } = ArtFiles.Picture("Diaper");
}
