using Nursery.Game.Framework.Events;

namespace Nursery.Game.Shell.PopUps;

/// <summary>One pop-up panel, shown and hidden by this identity.</summary>
public class PopUpIDAsset : IDAsset;
