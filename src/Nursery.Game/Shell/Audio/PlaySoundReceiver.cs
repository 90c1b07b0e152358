using Nursery.Game.Framework.Events;
using Nursery.Platform.Objects;

namespace Nursery.Game.Shell.Audio;

/// <summary>
/// Asks for sounds on behalf of a scene: response lists and animation events call
/// <see cref="PlaySound"/> with a sound's name, and the receiver raises the sound event with it on
/// its channel.
/// </summary>
public class PlaySoundReceiver : Component
{
    private AudioGameEvent? _playSoundEvt;
    private IDAsset? _channelID;

    /// <summary>The sound event it raises.</summary>
    public AudioGameEvent? PlaySoundEvt
    {
        get => _playSoundEvt;
        set => _playSoundEvt = value;
    }

    /// <summary>The channel its sounds go on, or none.</summary>
    public IDAsset? ChannelID
    {
        get => _channelID;
        set => _channelID = value;
    }

    /// <summary>Asks for the sound only when <paramref name="play"/> holds: a button's "pressed", not its "let go".</summary>
    public void PlaySoundWhen(bool play, string str)
    {
        if (play)
        {
            PlaySound(str);
        }
    }

    /// <summary>Asks for the sound, while the receiver is active and enabled.</summary>
    public virtual void PlaySound(string str)
    {
        if (IsActiveAndEnabled)
        {
            _playSoundEvt?.Raise(str, _channelID);
        }
    }
}
