using Nursery.Content.Assets;
using Nursery.Game.Ads.Banner;
using Nursery.Platform.Objects;
using Nursery.Platform.UI;

namespace Nursery.Content.Scenes.Common;

/// <summary>
/// The banner of a room that has one: the room's top block (its home button) moves down below the
/// banner strip before the first frame, its bottom block up above any strip of the display the
/// window does not reach, and the banner is loaded and shown. The wardrobe already stands clear of
/// the top 60 units, where the strip goes.
/// </summary>
public static class RoomBanner
{
    /// <summary>A block that fills the canvas, for the room's interface anchored at the bottom.</summary>
    public static SceneObject BottomBlock(SceneObject canvas)
    {
        var block = new SceneObject("BottomUi", canvas);
        block.AddComponent<RectTransform>().Stretch();
        return block;
    }

    public static StatesBannerHandler Add(SceneObject canvas, RectTransform topBlock, SceneObject bottomBlock)
    {
        var assets = GameAssets.Of(canvas.Engine);
        var handler = new SceneObject("Banner", canvas).AddComponent<StatesBannerHandler>();
        handler.mainUi = topBlock;
        handler.bottomUi = bottomBlock.GetComponent<RectTransform>();
        handler.canvas = canvas.GetComponent<Canvas>();
        handler._dataAsset = assets.Family.UserData;
        handler.adsScene = assets.States.SceneAds;
        return handler;
    }
}
