using System.Numerics;
using Nursery.Content.Art.Garments;
using Nursery.Content.Assets;
using Nursery.Game.DressUp.Catalogue;
using Nursery.Platform.Graphics;

namespace Nursery.Content.Art;

/// <summary>
/// The start screen's way into the rooms: big round buttons in bright rings, each with a picture a
/// child knows at a glance (the baby, a strawberry, a dress, a baby's bodysuit), and the home
/// button that leads back.
/// </summary>
public static class MenuArt
{
    public const float ButtonSize = 260f;

    public static ShapePicture BabiesRoomButton { get; } = ArtFiles.Picture("BabiesRoomButton");

    public static ShapePicture CravingsButton { get; } = ArtFiles.Picture("CravingsButton");

    public static ShapePicture MomDressUpButton { get; } = ArtFiles.Picture("MomDressUpButton");

    public static ShapePicture BabiesDressUpButton { get; } = ArtFiles.Picture("BabiesDressUpButton");

    public static ShapePicture ClinicButton { get; } = ArtFiles.Picture("ClinicButton");

    public static ShapePicture KitchenButton { get; } = ArtFiles.Picture("KitchenButton");

    public static ShapePicture KnittingButton { get; } = ArtFiles.Picture("KnittingButton");

    /// <summary>A shiny strawberry with leaves, in a 100 x 100 box: the cravings.</summary>
    public static ShapePicture Strawberry { get; } = ArtFiles.Picture("Strawberry");

    /// <summary>The mother's dress: dressing the mother.</summary>
    public static ShapePicture Dress { get; } = ArtFiles.Picture("MenuDress");

    /// <summary>A baby's bodysuit: dressing the babies.</summary>
    public static ShapePicture Bodysuit { get; } = ArtFiles.Picture("MenuBodysuit");
}
