namespace Nursery.Content.Art.Characters;

/// <summary>
/// The scale the characters' skeleton files are laid out in: positions and sizes in world units, a
/// hundred canvas units (of a 1920 x 1080 screen) to one.
/// </summary>
public static class SkeletonScale
{
    /// <summary>World units per canvas unit.</summary>
    public const float Unit = 0.01f;
}
