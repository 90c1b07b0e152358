using Nursery.Content.Assets;
using Nursery.Platform.Animation;
using Nursery.Platform.Assets;
using static Nursery.Content.Art.Moves;

namespace Nursery.Content.Art.StartScreen;

/// <summary>
/// How the start screen idles while it waits for a finger: the sun sways and glows, the balloons
/// bob on their strings, and each room button breathes, a beat after the one before.
/// </summary>
public static class StartScreenMoves
{
    public static AnimatorController Sun { get; } = Looping("SunSway", ArtFiles.Clip("SunSway"));

    public static AnimatorController Balloons { get; } = Looping("BalloonsBob", ArtFiles.Clip("BalloonsBob"));

    /// <summary>The breathing of the room buttons, one controller per place in the row so they take turns.</summary>
    public static IReadOnlyList<AnimatorController> Buttons { get; } = [.. Enumerable.Range(0, 6).Select(Breathing)];

    private static AnimatorController Breathing(int place)
    {
        var lag = place * 0.3f;
        return Looping("ButtonBreath" + place, ArtFiles.Clip("ButtonBreath" + place));
    }

    private static AnimatorController Looping(string name, AnimationClip clip)
    {
        var controller = SharedAsset.Create<AnimatorController>(name);
        controller.AddState("Idle", clip);
        return controller;
    }
}
