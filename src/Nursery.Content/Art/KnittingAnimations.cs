using Nursery.Content.Assets;
using Nursery.Game.Activities.Knitting;
using Nursery.Platform.Animation;
using Nursery.Platform.Assets;

namespace Nursery.Content.Art;

/// <summary>
/// How the knitting room moves: the hands bob in turn while they knit and rest when they stop; each
/// piece grows down from the needles while it is knitted and then goes into the basket, its clip
/// telling the room when it is done and when it is in the basket.
/// </summary>
public static class KnittingAnimations
{
    public static AnimatorController Hands { get; } = BuildHands();

    public static AnimatorController Pieces { get; } = BuildPieces();

    private static AnimatorController BuildHands()
    {
        var controller = SharedAsset.Create<AnimatorController>("KnittingHands");
        controller.AddTrigger(KnitController.KnitTrigger).AddTrigger(KnitController.StopTrigger);
        var rest = controller.AddState("Rest");
        var knitting = controller.AddState("Knit", ArtFiles.Clip("KnittingHandsKnit"));
        controller.AddAnyStateTransition(knitting).When(KnitController.KnitTrigger);
        controller.AddAnyStateTransition(rest).When(KnitController.StopTrigger);
        return controller;
    }

    // A state a piece, named as the piece, playing the clip "Knitting" + its name.
    private static AnimatorController BuildPieces()
    {
        var controller = SharedAsset.Create<AnimatorController>("KnittingPieces");
        foreach (var piece in new[] { KnittingPieces.Hat, KnittingPieces.Scarf, KnittingPieces.Booties })
        {
            controller.AddState(piece.Name, ArtFiles.Clip("Knitting" + piece.Name));
        }

        return controller;
    }
}
