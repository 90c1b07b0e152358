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
    public static AnimatorController Sun { get; } = Looping("SunSway", Clip("SunSway", loop: true)
        .AddCurve(string.Empty, Turn, Smooth((0f, -6f), (2f, 6f), (4f, -6f)))
        .AddCurve(string.Empty, Scale, Smooth((0f, 1f), (1f, 1.05f), (2f, 1f), (3f, 1.05f), (4f, 1f))));

    public static AnimatorController Balloons { get; } = Looping("BalloonsBob", Clip("BalloonsBob", loop: true)
        .AddCurve(string.Empty, Turn, Smooth((0f, -3f), (1.5f, 3f), (3f, -3f))));

    /// <summary>The breathing of the room buttons, one controller per place in the row so they take turns.</summary>
    public static IReadOnlyList<AnimatorController> Buttons { get; } = [.. Enumerable.Range(0, 6).Select(Breathing)];

    private static AnimatorController Breathing(int place)
    {
        var lag = place * 0.3f;
        return Looping("ButtonBreath" + place, Clip("ButtonBreath" + place, loop: true)
            .AddCurve(string.Empty, Scale, Smooth((0f, 1f), (lag, 1f), (lag + 0.6f, 1.06f), (lag + 1.2f, 1f), (3f, 1f))));
    }

    private static AnimatorController Looping(string name, AnimationClip clip)
    {
        var controller = SharedAsset.Create<AnimatorController>(name);
        controller.AddState("Idle", clip);
        return controller;
    }
}
