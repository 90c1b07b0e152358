using Nursery.Content.Assets;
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
        var closed = controller.AddState("Closed", ArtFiles.Clip("HeartClosed"));
        var open = controller.AddState("Open", ArtFiles.Clip("HeartBeat"));
        closed.AddTransition(open).When(Stethoscope);
        open.AddTransition(closed).When(Stethoscope, AnimatorConditionMode.IfNot);
        controller.DefaultState = closed;
        return controller;
    }

    private static AnimatorController BuildPopUp()
    {
        var controller = SharedAsset.Create<AnimatorController>("ClinicPopUp");
        var pop = controller.AddState("Pop", ArtFiles.Clip("ClinicPop"));
        var rest = controller.AddState("Rest", ArtFiles.Clip("ClinicRest"));
        pop.AddTransition(rest).AfterExitTime();
        controller.DefaultState = pop;
        return controller;
    }

    private static AnimatorController BuildBulb()
    {
        var controller = SharedAsset.Create<AnimatorController>("CuffBulb");
        var rest = controller.AddState("Rest", ArtFiles.Clip("BulbRest"));
        Once(controller, rest, Squeeze, ArtFiles.Clip("BulbSqueeze"));
        return controller;
    }
}
