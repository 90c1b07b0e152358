using System.Numerics;
using Nursery.Content.Assets;
using Nursery.Platform.Animation;
using Nursery.Platform.Assets;
using Nursery.Platform.Objects;
using Nursery.Platform.UI;

namespace Nursery.Content.Art.Garments;

/// <summary>
/// How the dressing rooms move: a garment button that cannot be taken yet shakes its head, and a
/// remove button pops when pressed.
/// </summary>
public static class DressUpAnimations
{
    /// <summary>The garment button's trigger: it was pressed while locked.</summary>
    public const string Shake = "Shake";

    /// <summary>The remove button's trigger.</summary>
    public const string Pop = "Pop";

    /// <summary>The garment's picture inside a button, the part that shakes.</summary>
    public const string VisualPath = "Visual";

    public static AnimatorController GarmentButton { get; } = BuildGarmentButton();

    public static AnimatorController RemoveButton { get; } = BuildRemoveButton();

    private static AnimatorController BuildGarmentButton()
    {
        var controller = SharedAsset.Create<AnimatorController>("GarmentButton");
        controller.AddTrigger(Shake);
        var still = controller.AddState("Still");
        var shake = controller.AddState("Shake", ArtFiles.Clip("GarmentShake"));
        controller.AddAnyStateTransition(shake).When(Shake);
        shake.AddTransition(still).AfterExitTime();
        return controller;
    }

    private static AnimatorController BuildRemoveButton()
    {
        var controller = SharedAsset.Create<AnimatorController>("RemoveButton");
        controller.AddTrigger(Pop);
        var still = controller.AddState("Still");
        var pop = controller.AddState("Pop", ArtFiles.Clip("RemovePop"));
        controller.AddAnyStateTransition(pop).When(Pop);
        pop.AddTransition(still).AfterExitTime();
        return controller;
    }
}
