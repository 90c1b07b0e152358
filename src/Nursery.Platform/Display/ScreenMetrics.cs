namespace Nursery.Platform.Display;

/// <summary>
/// The size and the way up of the screen the game shows on, reported by the host (the desktop
/// window, every frame). Until the first report the orientation is unknown.
/// </summary>
public sealed class ScreenMetrics : IEngineModule
{
    /// <summary>What a screen that does not say is taken to have.</summary>
    public const float DefaultDotsPerInch = 96f;

    public int Width { get; private set; }

    public int Height { get; private set; }

    /// <summary>The full height of the physical display in pixels; taller than <see cref="Height"/> where the system keeps a strip of it.</summary>
    public int DisplayHeight { get; private set; }

    public float DotsPerInch { get; private set; } = DefaultDotsPerInch;

    public ScreenOrientation Orientation { get; private set; } = ScreenOrientation.Unknown;

    /// <summary>
    /// Takes the screen's size in pixels; a screen wider than tall (or square) is landscape. The
    /// display is as tall as the screen unless <paramref name="displayHeight"/> says more.
    /// </summary>
    public void Report(int width, int height, float dotsPerInch = DefaultDotsPerInch, int displayHeight = 0)
    {
        Width = Math.Max(0, width);
        Height = Math.Max(0, height);
        DisplayHeight = Math.Max(Height, displayHeight);
        DotsPerInch = dotsPerInch > 0f ? dotsPerInch : DefaultDotsPerInch;
        Orientation = Width == 0 || Height == 0
            ? ScreenOrientation.Unknown
            : Width >= Height ? ScreenOrientation.LandscapeLeft : ScreenOrientation.Portrait;
    }
}
