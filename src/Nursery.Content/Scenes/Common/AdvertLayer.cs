/*
 * Builds the advert objects and hands their pieces to one AdvertCardPresenter. Add makes the root,
 * the ads loader, the canvas and the banner, then the presenter, and only then calls Interstitial
 * and Rewarded, because both fill in the presenter's fields and wire their close buttons to it.
 * Neither card is switched off here. Call Add once in a run, since each call makes another root
 * that outlives its scene.
 */
using System.Numerics;
using Nursery.Content.Art;
using Nursery.Content.Art.Adverts;
using Nursery.Content.Assets;
using Nursery.Game.Ads;
using Nursery.Game.Ads.Cards;
using Nursery.Platform.Graphics;
using Nursery.Platform.Objects;
using Nursery.Platform.Scenes;
using Nursery.Platform.UI;
using static Nursery.Content.Scenes.Common.SceneWidgets;

namespace Nursery.Content.Scenes.Common;

/// <summary>
/// The adverts' side of the game, made in the first scene and kept for the whole run: the ads
/// loader, and a canvas over everything, even the curtain, on which the machine's own adverts are
/// drawn: the interstitial's sky with its balloon and close button, the rewarded advert's present
/// with its countdown and bar, and the banner strip.
/// </summary>
public static class AdvertLayer
{
    public const string ObjectName = "Adverts";

    /// <summary>Over the curtain: an advert is the one thing seen while it runs.</summary>
    public const int SortingOrder = SceneCurtain.SortingOrder + 100;

    public static AdsLoader Add(Scene scene, GameAssets assets)
    {
        var root = scene.CreateObject(ObjectName);
        // The loader sits on this root and the canvas under it, so keeping the root keeps both
        // through a scene change.
        root.AddComponent<KeptAcrossLoads>();
        var loader = root.AddComponent<AdsLoader>();
        loader._adsDataProvider = assets.Family.UserData;
        loader._testDevicesData = assets.Ads.TestDevices;

        var canvasObject = new SceneObject("AdvertCanvas", root);
        canvasObject.AddComponent<Canvas>().SortingOrder = SortingOrder;
        canvasObject.AddComponent<RectTransform>();

        // Anchored along the whole bottom edge, so its width follows the canvas and only the
        // height of 60 is fixed. Being made before the cards, it lies under them.
        var banner = Picture(canvasObject, "Banner", AdvertArt.Banner, preserveAspect: false);
        (banner.AnchorMin, banner.AnchorMax, banner.SizeDelta) = (Vector2.Zero, new Vector2(1f, 0f), new Vector2(0f, 60f));

        var presenterObject = new SceneObject("Cards", canvasObject);
        presenterObject.AddComponent<RectTransform>().Stretch();
        var presenter = presenterObject.AddComponent<AdvertCardPresenter>();
        presenter.bannerStrip = banner;
        Interstitial(presenterObject, presenter);
        Rewarded(presenterObject, presenter);
        return loader;
    }

    private static void Interstitial(SceneObject parent, AdvertCardPresenter presenter)
    {
        // Full-screen and open to touches, so a tap beside the close button stops here instead of
        // reaching what lies below.
        var card = Picture(parent, "InterstitialCard", AdvertArt.InterstitialBackdrop, preserveAspect: false, raycastTarget: true).Stretch().SceneObject;
        presenter.interstitialCard = card;
        presenter.interstitialBouncer = Picture(card, "Balloon", AdvertArt.Balloon).Place(new Vector2(0.5f, 0.5f), new Vector2(0f, 40f), new Vector2(400f, 560f)).Transform;
        presenter.interstitialClose = CloseButton(card, presenter);
    }

    private static void Rewarded(SceneObject parent, AdvertCardPresenter presenter)
    {
        var card = Picture(parent, "RewardedCard", AdvertArt.RewardedBackdrop, preserveAspect: false, raycastTarget: true).Stretch().SceneObject;
        presenter.rewardedCard = card;
        presenter.rewardedBouncer = Picture(card, "Present", AdvertArt.Present).Place(new Vector2(0.5f, 0.5f), new Vector2(0f, 90f), new Vector2(420f, 420f)).Transform;

        var countdownBox = Picture(card, "CountdownFace", AdvertArt.CountdownDisc, preserveAspect: false).Place(new Vector2(0f, 1f), new Vector2(150f, -150f), new Vector2(190f, 190f));
        presenter.countdown = Text(countdownBox.SceneObject, "Countdown", "5", 120f, Palette.Violet).SceneObject.GetComponent<Label>();

        var track = Picture(card, "ProgressTrack", AdvertArt.ProgressTrack, preserveAspect: false).Place(new Vector2(0.5f, 0f), new Vector2(0f, 150f), new Vector2(1000f, 70f));
        // Anchors and pivot are at the left middle, so a change of width moves only the right end:
        // 250 of 1000 would cover the first quarter of the track.
        var fill = Picture(track.SceneObject, "ProgressFill", AdvertArt.ProgressFill, preserveAspect: false);
        (fill.AnchorMin, fill.AnchorMax, fill.Pivot) = (new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(0f, 0.5f));
        // Starts as wide as the track, which is also 1000 by 70; change the two sizes together.
        fill.SizeDelta = new Vector2(1000f, 70f);
        presenter.progressFill = fill;
        CloseButton(card, presenter);
    }

    /// <summary>
    /// Makes the same button for either card. The click passes no card, so the presenter has to
    /// know which one is up. The centre is 150 in from the top right corner and the button 200
    /// across, which leaves a margin of 50.
    /// </summary>
    private static SceneObject CloseButton(SceneObject card, AdvertCardPresenter presenter)
    {
        var close = Picture(card, "Close", AdvertArt.Close, raycastTarget: true).Place(new Vector2(1f, 1f), new Vector2(-150f, -150f), new Vector2(200f, 200f)).SceneObject;
        close.AddComponent<Button>().OnClick.Add(presenter, static p => p.CloseCard());
        return close;
    }
}
