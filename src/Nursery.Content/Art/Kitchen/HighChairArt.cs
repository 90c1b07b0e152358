using Nursery.Content.Assets;
using Nursery.Platform.Graphics;

namespace Nursery.Content.Art.Kitchen;

/// <summary>
/// A baby's high chair, 520 x 660, drawn behind the baby sitting in it: splayed wooden legs with a
/// footbar, a cushioned seat whose top is <see cref="SeatHeight"/> over the floor, a padded back
/// and two armrests.
/// </summary>
public static class HighChairArt
{
    /// <summary>How high over the bottom of the picture the baby sits.</summary>
    public const float SeatHeight = 270f;

    public static ShapePicture Picture { get; } = ArtFiles.Picture("HighChair");
}
