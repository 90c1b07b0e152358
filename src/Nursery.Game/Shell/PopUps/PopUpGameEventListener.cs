using Nursery.Game.Framework.Events;
using Nursery.Game.Framework.Events.Listeners;
using Nursery.Platform.Responses;

namespace Nursery.Game.Shell.PopUps;

/// <summary>
/// Hears a <see cref="PopUpGameEvent"/> and runs its response list with the value; with
/// <see cref="OnlyFor"/> set, only for that pop-up (the cheer as the naming card comes up).
/// </summary>
public class PopUpGameEventListener : GameEvent1Listener<PopUpIDAsset, PopUpGameEvent, PopUpGameEventListener.UEvt>
{
    /// <summary>The one pop-up this listener answers; none answers every pop-up.</summary>
    public PopUpIDAsset? OnlyFor;

    public override void OnEventRaised(GameEvent1<PopUpIDAsset> evt, PopUpIDAsset arg0)
    {
        if (OnlyFor is null || ReferenceEquals(OnlyFor, arg0))
        {
            base.OnEventRaised(evt, arg0);
        }
    }

    /// <summary>The response list of this listener.</summary>
    public class UEvt : ResponseList<PopUpIDAsset>;
}
