using System.Numerics;
using Nursery.Content.Assets;
using Nursery.Platform.Graphics;

namespace Nursery.Content.Art.Garments;

/// <summary>
/// The dressing rooms' own pictures: the rooms, the wardrobe tray, the card under each garment, the
/// badge of a garment that waits for an advert, and the remove buttons, each showing the garment it
/// takes off with a big cross.
/// </summary>
public static class DressUpArt
{
    /// <summary>The mother's dressing room: lilac wall with a mirror, pink rug.</summary>
    public static ShapePicture MomRoom { get; } = ArtFiles.Picture("MomDressUpRoom");

    /// <summary>The babies' dressing room: mint wall with bunting, sunny floor.</summary>
    public static ShapePicture BabiesRoom { get; } = ArtFiles.Picture("BabiesDressUpRoom");

    /// <summary>The wardrobe down the right side of a room, 600 x 1000.</summary>
    public static ShapePicture Tray { get; } = ArtFiles.Picture("WardrobeTray");

    /// <summary>The round card a garment sits on in the tray.</summary>
    public static ShapePicture Card { get; } = ArtFiles.Picture("GarmentCard");

    /// <summary>A gold badge with a play sign: watch a little film to get this garment.</summary>
    public static ShapePicture RewardBadge { get; } = ArtFiles.Picture("RewardBadge");

    /// <summary>A big soft red cross: take it off.</summary>
    public static ShapePicture Cross { get; } = ArtFiles.Picture("RemoveCross");
}
