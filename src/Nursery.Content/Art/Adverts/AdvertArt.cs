using System.Numerics;
using Nursery.Content.Assets;
using Nursery.Platform.Graphics;

namespace Nursery.Content.Art.Adverts;

/// <summary>
/// The machine's own adverts and the reward offer: friendly cards with nothing to read. The
/// interstitial is a sunny sky with a bouncing balloon; the rewarded advert is a starry lilac card
/// with a bouncing present and a bar that fills; the banner is a slim strip of stars. The offer shows
/// the garment on a card with a big green play button and a cross. The parents' switch marks its
/// choice with a tick.
/// </summary>
public static class AdvertArt
{
    public static ShapePicture InterstitialBackdrop { get; } = ArtFiles.Picture("AdvertSky");

    /// <summary>A red balloon on a string, 400 x 560, its middle at the picture's middle.</summary>
    public static ShapePicture Balloon { get; } = ArtFiles.Picture("AdvertBalloon");

    public static ShapePicture RewardedBackdrop { get; } = ArtFiles.Picture("AdvertStars");

    /// <summary>A present with a bow, 420 x 420.</summary>
    public static ShapePicture Present { get; } = ArtFiles.Picture("AdvertPresent");

    public static ShapePicture ProgressTrack { get; } = ArtFiles.Picture("AdvertProgressTrack");

    public static ShapePicture ProgressFill { get; } = ArtFiles.Picture("AdvertProgressFill");

    /// <summary>The big round close button with a cross.</summary>
    public static ShapePicture Close { get; } = ArtFiles.Picture("AdvertClose");

    /// <summary>The white disc the rewarded advert's seconds are counted down on.</summary>
    public static ShapePicture CountdownDisc { get; } = ArtFiles.Picture("AdvertCountdownDisc");

    /// <summary>The banner strip: mint with little stars, 1920 x 60.</summary>
    public static ShapePicture Banner { get; } = ArtFiles.Picture("AdvertBanner");

    /// <summary>The room dimmed behind the reward offer.</summary>
    public static ShapePicture OfferDim { get; } = ArtFiles.Picture("RewardOfferDim");

    public static ShapePicture OfferCard { get; } = ArtFiles.Picture("RewardOfferCard");

    /// <summary>The play button: watch the little film.</summary>
    public static ShapePicture Play { get; } = ArtFiles.Picture("RewardOfferPlay");

    /// <summary>The tick on the chosen one of the parents' yes and no.</summary>
    public static ShapePicture ChosenTick { get; } = ArtFiles.Picture("ChosenTick");
}
