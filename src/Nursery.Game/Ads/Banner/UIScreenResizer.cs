using System.Globalization;
using System.Numerics;
using Nursery.Game.Shell.UserData;
using Nursery.Platform.Display;
using Nursery.Platform.Logging;
using Nursery.Platform.Objects;
using Nursery.Platform.UI;

namespace Nursery.Game.Ads.Banner;

/// <summary>
/// Moves a scene's interface out of the banner's way before the first frame: the block at the top
/// below a top banner, the block at the bottom above a bottom banner and above any strip of the
/// display the screen does not reach.
/// </summary>
public class UIScreenResizer : Component
{
    public const string NullChecksMessage = "Can't resize UI, null checks: mainUI {0}\ncanvas {1}\nbottomUI {2}";

    public RectTransform? mainUi;
    public RectTransform? bottomUi;
    public RectTransform? reservedBannerDistance;
    public Canvas? canvas;
    public TNS2UserDataAsset? _dataAsset;

    public virtual void ResizeScreen()
    {
        if (mainUi is null || bottomUi is null || canvas is null)
        {
            Log.Warning(string.Format(CultureInfo.InvariantCulture, NullChecksMessage, mainUi is not null ? "True" : "False", canvas is not null ? "True" : "False", bottomUi is not null ? "True" : "False"), this);
            return;
        }

        var screen = Engine.GetModule<ScreenMetrics>();
        var screenHeight = screen?.Height ?? 0;
        var displayHeight = screen?.DisplayHeight ?? 0;
        var loader = AdsLoader.Instance;
        var isTop = loader?.isBannerTop ?? false;
        // With adverts switched off no banner is ever seen: nothing makes way for one.
        var pixels = loader is { AdsEnabled: true } ? loader.GetBannerHeightInPixels() : 0;
        var utils = TalkingUtils.Manager;
        var b = utils.DistanceFromPixelsToUi(canvas, pixels, screenHeight);
        if (isTop)
        {
            Log.Info("Screen has top banner, going to move main ui from " + Format(mainUi.AnchoredPosition), this);
            mainUi.AnchoredPosition -= new Vector2(0f, b);
            Log.Info("Screen has top banner, moved main ui to " + Format(mainUi.AnchoredPosition), this);
        }
        else if (b != 0f)
        {
            Log.Info("Screen has bottom banner, going to move bottom ui from " + Format(bottomUi.AnchoredPosition), this);
            bottomUi.AnchoredPosition += new Vector2(0f, b - (reservedBannerDistance?.SizeDelta.Y ?? 0f));
            Log.Info("Screen has bottom banner, moved bottom ui to " + Format(bottomUi.AnchoredPosition), this);
        }

        if (screenHeight >= displayHeight)
        {
            return;
        }

        var reserved = displayHeight - screenHeight;
        Log.Info("Screen has reserved space: " + reserved.ToString(CultureInfo.InvariantCulture) + " going to move bottom ui from " + Format(bottomUi.AnchoredPosition), this);
        var reservedUi = utils.DistanceFromPixelsToUi(canvas, reserved, screenHeight);
        bottomUi.AnchoredPosition += new Vector2(0f, reservedUi);
        if (loader is not null)
        {
            loader.distanceFromTop = (int)MathF.Round(reservedUi);
        }

        Log.Info("Screen has reserved space: moved bottom ui to " + Format(bottomUi.AnchoredPosition), this);
    }

    protected override void Start() => ResizeScreen();

    /// <summary>A position as two components, as the layout messages write it.</summary>
    protected static string Format(Vector2 position) =>
        string.Create(CultureInfo.InvariantCulture, $"({position.X:F2}, {position.Y:F2})");
}
