using Nursery.Content.Assets;
using Nursery.Platform.Graphics;

namespace Nursery.Content.Art;

/// <summary>The pictures of the start screen's backdrop and title: sky, sun, clouds, hills, card, balloons.</summary>
public static class TitleArt
{
    /// <summary>The sky from its deeper top to its pale horizon.</summary>
    public static ShapePicture SkyGradient { get; } = ArtFiles.Picture("SkyGradient");

    /// <summary>The smiling sun with its rays, in a 370 x 370 box; it stands apart so it can sway.</summary>
    public static ShapePicture Sun { get; } = ArtFiles.Picture("Sun");

    /// <summary>Clouds, hills and flowers over the sky, in a 1920 x 1080 box.</summary>
    public static ShapePicture Landscape { get; } = ArtFiles.Picture("Landscape");

    /// <summary>The title's card: a cream panel with a pink border, a soft shadow and stars.</summary>
    public static ShapePicture TitleCard { get; } = ArtFiles.Picture("TitleCard");

    /// <summary>How far in from each side of the ribbon its round end stops, with a little margin: text keeps inside.</summary>
    public const float RibbonEnd = 80f;

    /// <summary>A rounded ribbon behind the line under the title.</summary>
    public static ShapePicture Ribbon { get; } = ArtFiles.Picture("Ribbon");

    public static ShapePicture Balloons { get; } = ArtFiles.Picture("Balloons");
}
