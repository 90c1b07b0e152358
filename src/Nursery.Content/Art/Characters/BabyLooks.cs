using Nursery.Platform.Animation;
using Nursery.Platform.Graphics;
using Nursery.Platform.Skeletons;
using static Nursery.Content.Art.Characters.BabySlots;

namespace Nursery.Content.Art.Characters;

/// <summary>
/// How a baby moves and what its face does: breathing and blinking while it waits, leaning in to
/// eat, mouth wide open for the spoon, chewing, giggling with its arms waving, crying with tears,
/// nodding off with little Zs, and shaking its head. The animation controller's states have the same moods.
/// </summary>
public static class BabyLooks
{
    public const string EyesOpen = "eyes_open";
    public const string EyesClosed = "eyes_closed";
    public const string EyesHappy = "eyes_happy";
    public const string EyesDrowsy = "eyes_drowsy";
    public const string EyesCry = "eyes_cry";
    public const string MouthSmile = "mouth_smile";
    public const string MouthLaugh = "mouth_laugh";
    public const string MouthOpen = "mouth_open";
    public const string MouthO = "mouth_o";
    public const string MouthChew = "mouth_chew";
    public const string MouthCry = "mouth_cry";

    /// <summary>The skeleton animations.</summary>
    public const string IdleAnimation = "idle";
    public const string EatingAnimation = "eating";
    public const string MouthOpenAnimation = "mouth_open";
    public const string ChewAnimation = "chew";
    public const string HappyAnimation = "happy";
    public const string CryAnimation = "cry";
    public const string SleepyAnimation = "sleepy";
    public const string DrowsyAnimation = "drowsy";
    public const string NoAnimation = "no";

    /// <summary>The controller's states and triggers, one per mood.</summary>
    public const string Idle = "Idle";
    public const string Eating = "Eating";
    public const string OpenMouth = "MouthOpen";
    public const string Chew = "Chew";
    public const string Happy = "Happy";
    public const string Cry = "Cry";
    public const string Sleepy = "Sleepy";

    /// <summary>Rocked and nearly asleep: heavy eyes, a slow nod and a yawn.</summary>
    public const string Drowsy = "Drowsy";

    /// <summary>A shake of the head with the lips pressed shut: "not that one". Plays once.</summary>
    public const string No = "No";

    /// <summary>What the moods change and every new mood puts back first.</summary>
    public static readonly IReadOnlyList<string> FaceSlots = [Eyes, Mouth, Tears, SleepZ];

    public static readonly IReadOnlyList<(string State, string Animation)> Moods =
    [
        (Idle, IdleAnimation), (Eating, EatingAnimation), (OpenMouth, MouthOpenAnimation), (Chew, ChewAnimation),
        (Happy, HappyAnimation), (Cry, CryAnimation), (Sleepy, SleepyAnimation), (No, NoAnimation),
    ];

    /// <summary>A baby's moods: the shared ones and drowsiness, which only babies rocked to sleep have.</summary>
    public static readonly IReadOnlyList<(string State, string Animation)> BabyMoods = [.. Moods, (Drowsy, DrowsyAnimation)];

    /// <summary>The controller of the baby on the left and of the baby on the right; a giggle or a head shake plays once and goes back to idle.</summary>
    public static AnimatorController LeftController { get; } = CharacterMotion.Controller("BabyLeftMoods", BabySkeleton.Left, FaceSlots, BabyMoods, Happy, No);

    public static AnimatorController RightController { get; } = CharacterMotion.Controller("BabyRightMoods", BabySkeleton.Right, FaceSlots, BabyMoods, Happy, No);

    /// <summary>
    /// The baby skeleton's animations. <paramref name="idleSeconds"/> sets the pace of breathing and
    /// blinking, so that twins side by side do not breathe and blink as one.
    /// </summary>
    internal static void AddAnimations(SkeletonAuthor a, float idleSeconds)
    {
        var body = a.BoneIndex(BodyBone);
        var hips = a.BoneIndex(HipsBone);
        var head = a.BoneIndex(HeadBone);
        var armL = a.BoneIndex("arm_l");
        var armR = a.BoneIndex("arm_r");
        var eyes = a.SlotIndex(Eyes);
        var mouth = a.SlotIndex(Mouth);

        var half = idleSeconds / 2f;
        a.Data.AddAnimation(new SkeletonAnimation(IdleAnimation, idleSeconds)
            .Add(Breath(body, idleSeconds, 1.03f))
            .Add(new BoneRotationTimeline(head, (0f, 0f), (half, 2.5f), (idleSeconds, 0f)))
            .Add(new BoneRotationTimeline(armL, (0f, 0f), (half, -4f), (idleSeconds, 0f)))
            .Add(new BoneRotationTimeline(armR, (0f, 0f), (half, 4f), (idleSeconds, 0f)))
            .Add(Blink(eyes, idleSeconds * 0.8f)));

        a.Data.AddAnimation(new SkeletonAnimation(EatingAnimation, 1.2f)
            .Add(Breath(body, 1.2f, 1.02f))
            .Add(new BoneRotationTimeline(head, (0f, 0f), (0.6f, -4f), (1.2f, 0f)))
            .Add(new BoneTranslateTimeline(head, (0f, (0f, 0f)), (0.6f, (0f, -0.08f)), (1.2f, (0f, 0f))))
            .Add(new AttachmentTimeline(mouth, (0f, MouthO)))
            .Add(Blink(eyes, 0.9f)));

        a.Data.AddAnimation(new SkeletonAnimation(MouthOpenAnimation, 1f)
            .Add(Breath(body, 1f, 1.02f))
            .Add(new BoneRotationTimeline(head, (0f, 3f), (0.5f, 5f), (1f, 3f)))
            .Add(new AttachmentTimeline(mouth, (0f, MouthOpen)))
            .Add(new AttachmentTimeline(eyes, (0f, EyesOpen))));

        a.Data.AddAnimation(new SkeletonAnimation(ChewAnimation, 0.6f)
            .Add(new BoneTranslateTimeline(head, (0f, (0f, 0f)), (0.15f, (0f, -0.06f)), (0.3f, (0f, 0f)), (0.45f, (0f, -0.06f)), (0.6f, (0f, 0f))))
            .Add(new AttachmentTimeline(mouth, (0f, MouthChew), (0.15f, MouthSmile), (0.3f, MouthChew), (0.45f, MouthSmile)))
            .Add(new AttachmentTimeline(eyes, (0f, EyesHappy))));

        a.Data.AddAnimation(new SkeletonAnimation(HappyAnimation, 1.2f)
            .Add(new BoneTranslateTimeline(hips, (0f, (0f, 0f)), (0.2f, (0f, 0.3f)), (0.4f, (0f, 0f)), (0.6f, (0f, 0.2f)), (0.8f, (0f, 0f))))
            .Add(new BoneScaleTimeline(body, (0f, (1f, 1f)), (0.1f, (1.06f, 0.94f)), (0.3f, (0.97f, 1.04f)), (0.5f, (1f, 1f))))
            .Add(new BoneRotationTimeline(armL, (0f, 0f), (0.3f, -35f), (0.6f, 0f), (0.9f, -35f), (1.2f, 0f)))
            .Add(new BoneRotationTimeline(armR, (0f, 0f), (0.3f, 35f), (0.6f, 0f), (0.9f, 35f), (1.2f, 0f)))
            .Add(new BoneRotationTimeline(head, (0f, 0f), (0.3f, 6f), (0.6f, -6f), (0.9f, 6f), (1.2f, 0f)))
            .Add(new AttachmentTimeline(mouth, (0f, MouthLaugh)))
            .Add(new AttachmentTimeline(eyes, (0f, EyesHappy))));

        a.Data.AddAnimation(new SkeletonAnimation(CryAnimation, 0.8f)
            .Add(new BoneRotationTimeline(head, (0f, -4f), (0.2f, 4f), (0.4f, -4f), (0.6f, 4f), (0.8f, -4f)))
            .Add(new BoneRotationTimeline(armL, (0f, 0f), (0.4f, 10f), (0.8f, 0f)))
            .Add(new BoneRotationTimeline(armR, (0f, 0f), (0.4f, -10f), (0.8f, 0f)))
            .Add(Breath(body, 0.4f, 1.04f))
            .Add(new AttachmentTimeline(mouth, (0f, MouthCry)))
            .Add(new AttachmentTimeline(eyes, (0f, EyesCry)))
            .Add(new SlotColorTimeline(a.SlotIndex(Tears), (0f, Color.White), (0.4f, Color.White.WithAlpha(0.6f)), (0.8f, Color.White))));

        a.Data.AddAnimation(new SkeletonAnimation(SleepyAnimation, 3f)
            .Add(Breath(body, 3f, 1.04f))
            .Add(new BoneRotationTimeline(head, (0f, -6f), (1.5f, -10f), (3f, -6f)))
            .Add(new BoneRotationTimeline(armL, (0f, 0f), (1.5f, 8f), (3f, 0f)))
            .Add(new BoneRotationTimeline(armR, (0f, 0f), (1.5f, -8f), (3f, 0f)))
            .Add(new AttachmentTimeline(eyes, (0f, EyesClosed)))
            .Add(new AttachmentTimeline(mouth, (0f, MouthO)))
            .Add(new SlotColorTimeline(a.SlotIndex(SleepZ), (0f, Color.White.WithAlpha(0f)), (1f, Color.White), (2.4f, Color.White), (3f, Color.White.WithAlpha(0f)))));

        a.Data.AddAnimation(new SkeletonAnimation(DrowsyAnimation, 3f)
            .Add(Breath(body, 3f, 1.035f))
            .Add(new BoneRotationTimeline(head, (0f, 0f), (1.2f, -9f), (1.6f, -3f), (3f, -7f)))
            .Add(new BoneRotationTimeline(armL, (0f, 0f), (0.8f, -30f), (1.6f, 0f)))
            .Add(new AttachmentTimeline(eyes, (0f, EyesDrowsy), (0.6f, EyesClosed), (1.6f, EyesDrowsy)))
            .Add(new AttachmentTimeline(mouth, (0f, MouthSmile), (0.6f, MouthO), (1.6f, MouthSmile))));

        a.Data.AddAnimation(HeadShake(head, body, eyes, mouth));
    }

    /// <summary>Three quick turns of the head, leaning back, eyes screwed shut and lips pressed: a refusal a child reads at once.</summary>
    internal static SkeletonAnimation HeadShake(int head, int body, int eyes, int mouth) =>
        new SkeletonAnimation(NoAnimation, 0.9f)
            .Add(new BoneRotationTimeline(head, (0f, 0f), (0.15f, 14f), (0.3f, -14f), (0.45f, 14f), (0.6f, -14f), (0.75f, 8f), (0.9f, 0f)))
            .Add(new BoneRotationTimeline(body, (0f, 0f), (0.2f, -4f), (0.7f, -4f), (0.9f, 0f)))
            .Add(new AttachmentTimeline(mouth, (0f, MouthO)))
            .Add(new AttachmentTimeline(eyes, (0f, EyesClosed)));

    /// <summary>The chest rising and falling once per <paramref name="period"/> seconds.</summary>
    internal static BoneScaleTimeline Breath(int bone, float period, float depth) =>
        new(bone, (0f, (1f, 1f)), (period / 2f, (1f + ((depth - 1f) / 2f), depth)), (period, (1f, 1f)));

    /// <summary>Eyes open, shut for a moment at <paramref name="at"/> seconds, open again.</summary>
    internal static AttachmentTimeline Blink(int eyes, float at) =>
        new(eyes, (0f, EyesOpen), (at, EyesClosed), (at + 0.15f, EyesOpen));
}
