using Nursery.Game.Framework.Events;

namespace Nursery.Game.Shell.Audio;

/// <summary>Asks for a sound by name, optionally on a channel: sounds on one channel cut each other off.</summary>
public class AudioGameEvent : GameEvent2<string, IDAsset?>
{
    public override string arg0label => "str";

    public override string arg1label => "channel";

    /// <summary>Asks for a sound on no particular channel.</summary>
    public void Raise(string str) => Raise(str, null);
}
