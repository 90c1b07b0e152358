/*
 * Builds three animator controllers, each made once when the class is first used and then shared
 * by whatever plays it. Every state plays a clip that sets only scale, so position and colour are
 * left alone. The heart follows a bool for as long as it is set, the pop-up runs by itself from
 * its default state, and the bulb plays a single squeeze from rest.
 */
using Nursery.Platform.Animation;
using Nursery.Platform.Assets;
using static Nursery.Content.Art.Moves;

namespace Nursery.Content.Art.Clinic;

/// <summary>
/// How the clinic's panels move: the stethoscope's heart opens and beats while the stethoscope is
/// held, read-outs and screens pop up when shown, the cuff's bulb squashes when squeezed.
/// </summary>
public static class ClinicAnimations
{
    public const string Stethoscope = "Stethoscope";
    public const string Squeeze = "Squeeze";

    public static AnimatorController HeartPanel { get; } = BuildHeartPanel();

    /// <summary>Pops up each time it is shown, then rests.</summary>
    public static AnimatorController PopUp { get; } = BuildPopUp();

    public static AnimatorController Bulb { get; } = BuildBulb();

    private static AnimatorController BuildHeartPanel()
    {
        var controller = SharedAsset.Create<AnimatorController>("StethoscopePanel");
        controller.AddBool(Stethoscope);
        // A single key at scale 0 keeps the panel out of sight while this state lasts.
        var closed = controller.AddState("Closed", Clip("HeartClosed", loop: true).AddCurve(string.Empty, Scale, Smooth((0f, 0f))));
        // Two swells, to 1.12 and then 1.08, are over by 0.5; the last key at 0.9 repeats scale 1
        // only to add a pause before the loop starts again. Beginning and ending at 1 avoids a
        // jump.
        var open = controller.AddState("Open", Clip("HeartBeat", loop: true)
            .AddCurve(string.Empty, Scale, Smooth((0f, 1f), (0.1f, 1.12f), (0.25f, 1f), (0.35f, 1.08f), (0.5f, 1f), (0.9f, 1f))));
        closed.AddTransition(open).When(Stethoscope);
        // Without this way back the heart would go on beating after the bool is cleared.
        open.AddTransition(closed).When(Stethoscope, AnimatorConditionMode.IfNot);
        controller.DefaultState = closed;
        return controller;
    }

    private static AnimatorController BuildPopUp()
    {
        var controller = SharedAsset.Create<AnimatorController>("ClinicPopUp");
        // Grows from 0.3 past full size to 1.1, then settles at 1, the value Rest holds, so the
        // change of state does not show.
        var pop = controller.AddState("Pop", Clip("ClinicPop", loop: false).AddCurve(string.Empty, Scale, Smooth((0f, 0.3f), (0.18f, 1.1f), (0.3f, 1f))));
        var rest = controller.AddState("Rest", Clip("ClinicRest", loop: true).AddCurve(string.Empty, Scale, Smooth((0f, 1f))));
        pop.AddTransition(rest).AfterExitTime();
        controller.DefaultState = pop;
        return controller;
    }

    private static AnimatorController BuildBulb()
    {
        var controller = SharedAsset.Create<AnimatorController>("CuffBulb");
        var rest = controller.AddState("Rest", Clip("BulbRest", loop: true).AddCurve(string.Empty, ScaleY, Smooth((0f, 1f))));
        // Height drops to 0.7 while width grows to 1.15 at the same key times, so the bulb seems
        // to bulge instead of shrinking. Both end at 1, which matters for the width because Rest
        // has no curve for it.
        Once(controller, rest, Squeeze, Clip("BulbSqueeze", loop: false)
            .AddCurve(string.Empty, ScaleY, Smooth((0f, 1f), (0.08f, 0.7f), (0.25f, 1f)))
            .AddCurve(string.Empty, ScaleX, Smooth((0f, 1f), (0.08f, 1.15f), (0.25f, 1f))));
        return controller;
    }
}
