using Nursery.Platform.Animation;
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
}
