using Nursery.Content.Art;
using Nursery.Content.Assets;
using Nursery.Content.Assets.States;
using Nursery.Content.Scenes.Common;
using Nursery.Game.Ads;
using Nursery.Game.Shell.States;
using Nursery.Platform.Graphics;
using Nursery.Platform.Scenes;

namespace Nursery.Content.Scenes;

/// <summary>
/// The advert scene passed between two rooms. The curtain stays over it; its transition asks for an
/// interstitial (drawn over the curtain) and then for the room the player wanted; when none is due it moves on at once.
/// </summary>
public static class SceneAds
{
    public const string Name = StateAssets.SceneAdsName;

    // Behind the curtain, in its cloth, so that the gaps between its scallops show no bare screen.
    private static readonly ShapePicture Backdrop = ArtFiles.Picture("AdsBackdrop");

    public static void Build(Scene scene)
    {
        var assets = GameAssets.Of(scene.Engine);
        SceneWidgets.Picture(SceneWidgets.Canvas(scene, "Canvas").SceneObject, "Backdrop", Backdrop, preserveAspect: false).Stretch();
        SceneCurtain.Add(scene, assets.States, slidesAwayOnArrival: false);

        var transitionObject = scene.CreateObject("AdsTransition");
        var caller = transitionObject.AddComponent<StateGameEventCaller>();
        caller.Event = assets.States.ChangeState;
        var transition = transitionObject.AddComponent<StateAdsTransition>();
        transition.dataAsset = assets.Family.UserData;
        transition.Interstitials = AdsLoader.Instance;
    }
}
