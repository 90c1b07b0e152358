/*
 * Supplies the mother's skeleton animations and the controller that plays them by mood.
 * AddAnimations writes the movements into the skeleton data, and Controller then looks up each
 * animation named in the shared Moods list, so they have to be in the data first. State names,
 * animation names and helpers such as Breath and Blink come from BabyLooks, while bones and
 * timings are the mother's own.
 */
using Nursery.Platform.Animation;
using Nursery.Platform.Skeletons;
using static Nursery.Content.Art.Characters.BabyLooks;

namespace Nursery.Content.Art.Characters;

/// <summary>
/// How a mother moves: breathing, blinking and swaying a little while she waits, leaning in to
/// eat and chewing, opening her mouth (for a craving, for the thermometer), laughing with her arms
/// up, sad with a tear, sleepy, and shaking her head at a food she does not want. Her controller has the same moods and names as a baby's.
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

    internal static void AddAnimations(SkeletonAuthor a)
    {
        var torso = a.BoneIndex("torso");
        var hips = a.BoneIndex("hips");
        var head = a.BoneIndex(MotherSkeleton.HeadBone);
        var armL = a.BoneIndex("arm_l");
        var armR = a.BoneIndex("arm_r");
        var eyes = a.SlotIndex(BabySlots.Eyes);
        var mouth = a.SlotIndex(BabySlots.Mouth);

        // The first and last keys are equal, so the loop has no jump. No mouth is keyed, because
        // CharacterMotion.Play has already restored the set-up one.
        a.Data.AddAnimation(new SkeletonAnimation(IdleAnimation, 3.2f)
            .Add(Breath(torso, 3.2f, 1.02f))
            .Add(new BoneRotationTimeline(head, (0f, 0f), (1.6f, 3f), (3.2f, 0f)))
            .Add(new BoneRotationTimeline(armL, (0f, 0f), (1.6f, -3f), (3.2f, 0f)))
            .Add(new BoneRotationTimeline(armR, (0f, 0f), (1.6f, 3f), (3.2f, 0f)))
            .Add(Blink(eyes, 2.6f)));

        a.Data.AddAnimation(new SkeletonAnimation(EatingAnimation, 1.2f)
            .Add(Breath(torso, 1.2f, 1.015f))
            .Add(new BoneRotationTimeline(head, (0f, 0f), (0.6f, -5f), (1.2f, 0f)))
            .Add(new AttachmentTimeline(mouth, (0f, MouthO)))
            .Add(Blink(eyes, 0.9f)));

        // The head rocks between 4 and 6 degrees without returning to 0, so it stays tilted for
        // the whole loop.
        a.Data.AddAnimation(new SkeletonAnimation(MouthOpenAnimation, 1f)
            .Add(Breath(torso, 1f, 1.015f))
            .Add(new BoneRotationTimeline(head, (0f, 4f), (0.5f, 6f), (1f, 4f)))
            .Add(new AttachmentTimeline(mouth, (0f, MouthOpen))));

        // The mouth closes to a smile at 0.15 and 0.45, just as the head dips: two chews in each
        // 0.6 seconds.
        a.Data.AddAnimation(new SkeletonAnimation(ChewAnimation, 0.6f)
            .Add(new BoneTranslateTimeline(head, (0f, (0f, 0f)), (0.15f, (0f, -0.05f)), (0.3f, (0f, 0f)), (0.45f, (0f, -0.05f)), (0.6f, (0f, 0f))))
            .Add(new AttachmentTimeline(mouth, (0f, MouthChew), (0.15f, MouthSmile), (0.3f, MouthChew), (0.45f, MouthSmile)))
            .Add(new AttachmentTimeline(eyes, (0f, EyesHappy))));

        // Two hops, the second lower, land at 1 second; the arms come down by 1.2. Ending at rest
        // matters, as the first mood follows.
        a.Data.AddAnimation(new SkeletonAnimation(HappyAnimation, 1.2f)
            .Add(new BoneTranslateTimeline(hips, (0f, (0f, 0f)), (0.25f, (0f, 0.2f)), (0.5f, (0f, 0f)), (0.75f, (0f, 0.12f)), (1f, (0f, 0f))))
            .Add(new BoneRotationTimeline(armL, (0f, 0f), (0.3f, -150f), (0.9f, -150f), (1.2f, 0f)))
            .Add(new BoneRotationTimeline(armR, (0f, 0f), (0.3f, 150f), (0.9f, 150f), (1.2f, 0f)))
            .Add(new BoneRotationTimeline(head, (0f, 0f), (0.3f, 5f), (0.6f, -5f), (0.9f, 5f), (1.2f, 0f)))
            .Add(new AttachmentTimeline(mouth, (0f, MouthLaugh)))
            .Add(new AttachmentTimeline(eyes, (0f, EyesHappy))));

        a.Data.AddAnimation(new SkeletonAnimation(CryAnimation, 1.6f)
            .Add(new BoneRotationTimeline(head, (0f, -6f), (0.8f, -9f), (1.6f, -6f)))
            .Add(Breath(torso, 0.8f, 1.03f))
            .Add(new AttachmentTimeline(mouth, (0f, MouthCry)))
            .Add(new AttachmentTimeline(eyes, (0f, EyesCry))));

        a.Data.AddAnimation(new SkeletonAnimation(SleepyAnimation, 3f)
            .Add(Breath(torso, 3f, 1.03f))
            .Add(new BoneRotationTimeline(head, (0f, -8f), (1.5f, -12f), (3f, -8f)))
            .Add(new AttachmentTimeline(eyes, (0f, EyesClosed)))
            .Add(new AttachmentTimeline(mouth, (0f, MouthO))));

        // The shared helper builds the whole animation from the mother's own bone and slot
        // indexes.
        a.Data.AddAnimation(HeadShake(head, torso, eyes, mouth));
    }
}
