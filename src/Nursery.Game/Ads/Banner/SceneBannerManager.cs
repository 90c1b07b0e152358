using Nursery.Platform.Logging;

namespace Nursery.Game.Ads.Banner;

/// <summary>A scene's banner: after the layout is made room for it, it is shown unless the scene is one without a banner.</summary>
public class SceneBannerManager : UIScreenResizer
{
    public const string HideBannerMessage = ">ADS hide banner";

    public List<string> noAdsScenes = ["Splash", "SceneAds", "MainScene"];

    public void ShowBanner() => AdsLoader.Instance?.ToggleBanner(!noAdsScenes.Contains(Engine.Scenes.ActiveScene.Name));

    public void HideBanner()
    {
        Log.Info(HideBannerMessage, this);
        AdsLoader.Instance?.ToggleBanner(false);
    }

    protected override void Start()
    {
        ResizeScreen();
        HandleStart();
    }

    protected virtual void HandleStart()
    {
    }
}
