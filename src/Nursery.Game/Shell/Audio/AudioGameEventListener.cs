using Nursery.Game.Framework.Events;
using Nursery.Game.Framework.Events.Listeners;
using Nursery.Platform.Responses;

namespace Nursery.Game.Shell.Audio;

/// <summary>Hears a <see cref="AudioGameEvent"/> and runs its response list with the values.</summary>
public class AudioGameEventListener : GameEvent2Listener<string, IDAsset?, AudioGameEvent, AudioGameEventListener.UEvt>
{
    /// <summary>The response list of this listener.</summary>
    public class UEvt : ResponseList<string, IDAsset?>;
}
