/*
 * Checks that a resizer shifts the main and bottom interface blocks for a banner and a reserved
 * display strip, and that a room's banner manager hides the banner in listed scenes. Each test
 * builds its own ads rig and fills the component's fields before calling on it. The resizer is
 * then driven by a frame, the manager by a direct call. Results are read from block positions, the
 * loader's distance, the warning log and the scripted banner's flag.
 */
using System.Numerics;
using Nursery.Game.Ads.Banner;
using Nursery.Platform.Display;
using Nursery.Platform.Logging;
using Nursery.Platform.UI;

namespace Nursery.Tests.Game.Ads.Banner;

/// <summary>The interface moved out of the banner's way, and out of a strip of the display the screen does not reach.</summary>
public class UIScreenResizerTests
{
    /// <summary>
    /// A 1080-unit canvas on a 540-pixel screen (2 units a pixel), a banner of 60 pixels, a bottom
    /// block at y 100 with a 40-unit placeholder for the banner; the display is taller by
    /// <paramref name="reservedPixels"/>.
    /// </summary>
    [Theory]
    [InlineData(true, true, 0, -120f, 100f, 0)]
    [InlineData(false, true, 0, 0f, 180f, 0)]
    [InlineData(false, false, 0, 0f, 100f, 0)]
    [InlineData(false, false, 100, 0f, 300f, 200)]
    [InlineData(true, true, 100, -120f, 300f, 200)]
    public void The_blocks_move_by_the_banner_and_the_reserved_strip_in_interface_units(bool top, bool withBanner, int reservedPixels, float mainY, float bottomY, int distanceFromTop)
    {
        using var rig = new AdsLoaderRig();
        var screen = new ScreenMetrics();
        screen.Report(960, 540, displayHeight: 540 + reservedPixels);
        rig.Game.Engine.AddModule(screen);
        // The side is chosen before the banner is loaded, so the loader already holds it when it
        // asks for one.
        rig.Loader.isBannerTop = top;
        if (withBanner)
        {
            rig.Loader.LoadBanner();
        }

        var canvas = rig.Game.Add<Canvas>("Canvas");
        var main = new Nursery.Platform.Objects.SceneObject("Main", canvas.SceneObject).AddComponent<RectTransform>();
        var bottom = new Nursery.Platform.Objects.SceneObject("Bottom", canvas.SceneObject).AddComponent<RectTransform>();
        bottom.AnchoredPosition = new Vector2(0f, 100f);
        var reserved = new Nursery.Platform.Objects.SceneObject("Reserved", canvas.SceneObject).AddComponent<RectTransform>();
        reserved.SizeDelta = new Vector2(0f, 40f);
        var resizer = rig.Game.CreateObject("Resizer").AddComponent<UIScreenResizer>();
        (resizer.mainUi, resizer.bottomUi, resizer.reservedBannerDistance, resizer.canvas) = (main, bottom, reserved, canvas);
        // The frame lets the resizer act once its four fields are filled. A bottom banner of 60
        // pixels is 120 units, of which the placeholder already gives 40, so the block rises from
        // 100 to 180. A strip of 100 pixels is 200 units, so without a bottom banner it rises from
        // 100 to 300.
        rig.Game.Frame();

        Assert.Equal(new Vector2(0f, mainY), main.AnchoredPosition);
        Assert.Equal(new Vector2(0f, bottomY), bottom.AnchoredPosition);
        Assert.Equal(distanceFromTop, rig.Loader.distanceFromTop);
    }

    [Fact]
    public void A_scene_missing_a_block_says_which_and_moves_nothing()
    {
        using var rig = new AdsLoaderRig();
        var canvas = rig.Game.Add<Canvas>("Canvas");
        var resizer = rig.Game.CreateObject("Resizer").AddComponent<UIScreenResizer>();
        resizer.canvas = canvas;
        rig.Game.Frame();

        Assert.True(rig.Game.LogSink.Contains(LogLevel.Warning, "Can't resize UI, null checks: mainUI False\ncanvas True\nbottomUI False"));
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void A_room_shows_the_banner_unless_it_is_one_without(bool listed, bool hidden)
    {
        using var rig = new AdsLoaderRig();
        rig.Loader.LoadBanner();
        var banner = rig.Service.Last("banner");
        banner.Say("loaded");
        // Say raises its event on another thread, so a frame is run for the game to take in the
        // news before the manager is asked to act.
        rig.Game.Frame();
        var manager = rig.Game.CreateObject("Banner").AddComponent<SceneBannerManager>();
        if (listed)
        {
            manager.noAdsScenes.Add(rig.Game.Scene.Name);
        }

        manager.ShowBanner();

        // Hidden starts false and only Hide sets it, so true here means the listed scene led to a
        // Hide call.
        Assert.Equal(hidden, banner.Hidden);
    }
}
