using Nursery.Game.Framework.Events.Listeners;
using Nursery.Platform.Responses;

namespace Nursery.Game.Shell.PopUps;

/// <summary>Hears a <see cref="PopUpGameEvent"/> and runs its response list with the value.</summary>
public class PopUpGameEventListener : GameEvent1Listener<PopUpIDAsset, PopUpGameEvent, PopUpGameEventListener.UEvt>
{
    /// <summary>The response list of this listener.</summary>
    public class UEvt : ResponseList<PopUpIDAsset>;
}
