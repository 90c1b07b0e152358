using Nursery.Platform.UI;

namespace Nursery.Game.Ads.Banner;

/// <summary>Turns screen pixels into interface units, for laying the interface out around a banner.</summary>
public sealed class TalkingUtils
{
    private static TalkingUtils? _manager;

    public static TalkingUtils Manager => _manager ??= new TalkingUtils();

    /// <summary>The canvas's height over the screen's height in pixels, times the distance; 0 on a screen of no height.</summary>
    public float DistanceFromPixelsToUi(Canvas canvas, float distance, int screenHeightInPixels) =>
        screenHeightInPixels <= 0 ? 0f : canvas.Rect.Height / screenHeightInPixels * distance;
}
