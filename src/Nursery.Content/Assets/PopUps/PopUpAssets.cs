using Nursery.Game.Shell.PopUps;
using Nursery.Platform.Assets;

namespace Nursery.Content.Assets.PopUps;

/// <summary>The pop-up events and the identity of every pop-up panel, and of the tutorials.</summary>
public sealed class PopUpAssets
{
    public PopUpGameEvent ShowPopUp { get; } = SharedAsset.Create<PopUpGameEvent>("ShowPopUp");

    public PopUpGameEvent HidePopUp { get; } = SharedAsset.Create<PopUpGameEvent>("HidePopUp");

    public PopUpIDAsset AgeGate { get; } = SharedAsset.Create<PopUpIDAsset>("AgeGatePopUp");

    public PopUpIDAsset Tracking { get; } = SharedAsset.Create<PopUpIDAsset>("TrackingPopUp");

    public PopUpIDAsset MomChoice { get; } = SharedAsset.Create<PopUpIDAsset>("MomChoicePopUp");

    public const string NamingName = "NamingPopUp";

    public PopUpIDAsset Naming { get; } = SharedAsset.Create<PopUpIDAsset>(NamingName);

    /// <summary>The babies just born, at the end of the mother's check-up while the family's story is told.</summary>
    public PopUpIDAsset Birth { get; } = SharedAsset.Create<PopUpIDAsset>("BirthPopUp");

    public PopUpIDAsset ParentsGate { get; } = SharedAsset.Create<PopUpIDAsset>("ParentsGatePopUp");

    public PopUpIDAsset Parents { get; } = SharedAsset.Create<PopUpIDAsset>("ParentsPopUp");

    public PopUpIDAsset NewFamily { get; } = SharedAsset.Create<PopUpIDAsset>("NewFamilyPopUp");

    /// <summary>The care room's first lesson: pull a tool up out of the tray onto the baby.</summary>
    public PopUpIDAsset FirstDragTutorial { get; } = SharedAsset.Create<PopUpIDAsset>("FirstDragTutorial");
}
