namespace Nursery.Game.Shell.PopUps;

/// <summary>A queued request of the pop-up manager: show (true) or hide (false) a panel.</summary>
public readonly record struct PopUpAction(PopUpIDAsset _popUp, bool _action);
