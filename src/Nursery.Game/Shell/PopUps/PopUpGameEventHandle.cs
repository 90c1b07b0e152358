using Nursery.Game.Framework.Events.Handles;

namespace Nursery.Game.Shell.PopUps;

/// <summary>A handle on a <see cref="PopUpGameEvent"/> for the code of the component that holds it.</summary>
[Serializable]
public class PopUpGameEventHandle : GameEvent1Handle<PopUpIDAsset, PopUpGameEvent>;
