using System.Numerics;
using Nursery.Content.Assets;
using Nursery.Platform.Graphics;

namespace Nursery.Content.Art.StartScreen;

/// <summary>
/// The start screen's interface pieces: pill buttons, the pop-up card, the age wheel's arrows and
/// tick, the parents' lock and the gear, all soft and round like the title card.
/// </summary>
public static class StartScreenArt
{
    public static ShapePicture LanguagePill { get; } = ArtFiles.Picture("LanguagePill");

    public static ShapePicture YesPill { get; } = ArtFiles.Picture("YesPill");

    public static ShapePicture NoPill { get; } = ArtFiles.Picture("NoPill");

    public static ShapePicture AcceptPill { get; } = ArtFiles.Picture("AcceptPill");

    /// <summary>The card a pop-up sits on, 1200 x 800: white with a pink rim and a soft shadow.</summary>
    public static ShapePicture Card { get; } = ArtFiles.Picture("PopUpCard");

    /// <summary>The dimmed sky behind an open pop-up.</summary>
    public static ShapePicture Dimmer { get; } = ArtFiles.Picture("Dimmer");

    /// <summary>A round arrow button pointing up, 200 x 200.</summary>
    public static ShapePicture ArrowUp { get; } = ArtFiles.Picture("ArrowUp");

    /// <summary>A round arrow button pointing down, 200 x 200.</summary>
    public static ShapePicture ArrowDown { get; } = ArtFiles.Picture("ArrowDown");

    /// <summary>The slot of the wheel where the chosen year sits.</summary>
    public static ShapePicture WheelWindow { get; } = ArtFiles.Picture("WheelWindow");

    /// <summary>A round gear button for the parents' corner, 200 x 200.</summary>
    public static ShapePicture Gear { get; } = ArtFiles.Picture("Gear");

    /// <summary>A round button with a white tick, 200 x 200.</summary>
    public static ShapePicture Tick { get; } = ArtFiles.Picture("Tick");

    /// <summary>A round button with a white cross, 200 x 200.</summary>
    public static ShapePicture Cross { get; } = ArtFiles.Picture("Cross");

    /// <summary>A plain round key, 200 x 200, for a digit drawn over it.</summary>
    public static ShapePicture Key { get; } = ArtFiles.Picture("Key");

    /// <summary>A round button with a white minus, 200 x 200: quieter.</summary>
    public static ShapePicture Minus { get; } = ArtFiles.Picture("Minus");

    /// <summary>A round button with a white plus, 200 x 200: louder.</summary>
    public static ShapePicture Plus { get; } = ArtFiles.Picture("Plus");

    /// <summary>The track of a volume bar, 440 x 90: a white rim round a pale groove.</summary>
    public static ShapePicture VolumeTrack { get; } = ArtFiles.Picture("VolumeTrack");

    /// <summary>The fill of a volume bar, stretched to the level.</summary>
    public static ShapePicture VolumeFill { get; } = ArtFiles.Picture("VolumeFill");

    public static ShapePicture GirlBackground { get; } = ArtFiles.Picture("GirlBackground");

    public static ShapePicture BoyBackground { get; } = ArtFiles.Picture("BoyBackground");

    /// <summary>The white box a name is typed into, 520 x 130.</summary>
    public static ShapePicture NameBox { get; } = ArtFiles.Picture("NameBox");

    /// <summary>A friendly pointing hand, its fingertip at the top middle of a 200 x 260 box.</summary>
    public static ShapePicture Hand { get; } = ArtFiles.Picture("TutorialHand");
}
