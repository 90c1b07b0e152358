using System.Numerics;
using Nursery.Content.Assets;
using Nursery.Platform.Graphics;

namespace Nursery.Content.Art;

/// <summary>
/// The care room's pictures: a sunny nursery with a window, a mobile and a rug; the tool tray; the
/// round slots the tools sit on; the big round buttons that lead in and out of the room and turn
/// the tray's pages.
/// </summary>
public static class CareRoomArt
{
    /// <summary>Wall, window, mobile, plant, floor and rug in a 1920 x 1080 box.</summary>
    public static ShapePicture Room { get; } = ArtFiles.Picture("CareRoom");

    /// <summary>The tray the tools sit in: a cream panel with a pink border, 1400 x 260.</summary>
    public static ShapePicture Tray { get; } = ArtFiles.Picture("ToolTray");

    /// <summary>A home: the button that goes back to the start screen, in a 200 x 200 box.</summary>
    public static ShapePicture HomeButton { get; } = ArtFiles.Picture("HomeButton");

    /// <summary>A big play arrow: the button that goes into the care room, in a 200 x 200 box.</summary>
    public static ShapePicture PlayButton { get; } = ArtFiles.Picture("PlayButton");

    /// <summary>A round button with an arrow pointing right: the tray's next page, in a 200 x 200 box.</summary>
    public static ShapePicture NextButton { get; } = ArtFiles.Picture("NextButton");

    /// <summary>A round button with an arrow pointing left: the tray's previous page, in a 200 x 200 box.</summary>
    public static ShapePicture PreviousButton { get; } = ArtFiles.Picture("PreviousButton");
}
