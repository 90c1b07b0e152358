using Nursery.Platform.Animation;
using static Nursery.Content.Art.Characters.BabyLooks;

namespace Nursery.Content.Art.Characters;

/// <summary>
/// How a mother moves: breathing, blinking and swaying a little while she waits, leaning in to
/// eat and chewing, opening her mouth (for a craving, for the thermometer), laughing with her arms
/// up, sad with a tear, sleepy, and shaking her head at a food she does not want. Her controller has the same moods and names as a baby's; the animations are in her skeleton's file.
/// </summary>
public static class MotherLooks
{
    /// <summary>
    /// Has to stay above Controller: initialisers run in written order, and the controller's clips
    /// keep this list to reset the face whenever a mood starts.
    /// </summary>
    public static readonly IReadOnlyList<string> FaceSlots = [BabySlots.Eyes, BabySlots.Mouth];

    /// <summary>
    /// Happy and No play once and return to the first mood; the others loop. An animation missing
    /// from the data throws here, during class initialisation.
    /// </summary>
    public static AnimatorController Controller { get; } = CharacterMotion.Controller("MotherMoods", MotherSkeleton.Data, FaceSlots, Moods, Happy, No);
}
