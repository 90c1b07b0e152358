using System.Numerics;
using Nursery.Content.Assets;
using Nursery.Platform.Graphics;

namespace Nursery.Content.Art;

/// <summary>
/// The pictures of the care room's sections: the bathroom wall behind the bath, the front of the
/// tub each baby sits in, the night window and the swaying hint of the bedroom, the dark of the
/// dimmed lights and the little hand that rocks a baby.
/// </summary>
public static class CareSectionArt
{
    /// <summary>Tiles, a towel on its rail, a shelf of bath toys and a wet floor, 1920 x 1080.</summary>
    public static ShapePicture BathRoom { get; } = ArtFiles.Picture("BathRoom");

    /// <summary>The front of a tub, 720 x 300: a white rim over water and bubbles, on yellow feet.</summary>
    public static ShapePicture TubFront { get; } = ArtFiles.Picture("TubFront");

    /// <summary>The window at night, over the room's own: a crescent moon among stars, 330 x 376.</summary>
    public static ShapePicture NightWindow { get; } = ArtFiles.Picture("NightWindow");

    /// <summary>A hand between two curved arrows: drag to and fro to rock, 300 x 200.</summary>
    public static ShapePicture RockHint { get; } = ArtFiles.Picture("RockHint");

    /// <summary>The dark of the dimmed lights, stretched over the room; its opacity is the dimming.</summary>
    public static ShapePicture Dark { get; } = ArtFiles.Picture("NightDark");

    /// <summary>The soft hand that rocks a baby, 160 x 160, shown under the finger while rocking.</summary>
    public static ShapePicture RockingHand { get; } = ArtFiles.Picture("RockingHand");

    /// <summary>The songs of the music corner, 200 x 200 each: a moon, and three stars.</summary>
    public static ShapePicture MoonSong { get; } = ArtFiles.Picture("MoonSong");

    public static ShapePicture StarSong { get; } = ArtFiles.Picture("StarSong");
}
