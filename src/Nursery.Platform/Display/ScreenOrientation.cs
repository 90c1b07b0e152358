namespace Nursery.Platform.Display;

/// <summary>Which way up the screen is held; a desktop window is landscape when wider than tall.</summary>
public enum ScreenOrientation
{
    /// <summary>Not known yet: nothing has reported the screen.</summary>
    Unknown = 0,
    Portrait = 1,
    PortraitUpsideDown = 2,
    LandscapeLeft = 3,
    LandscapeRight = 4,
}
