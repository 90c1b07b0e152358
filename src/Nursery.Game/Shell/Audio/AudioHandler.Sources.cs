using Nursery.Game.Framework.Events;
using Nursery.Platform.Audio;
using Nursery.Platform.Logging;
using Nursery.Platform.Objects;

namespace Nursery.Game.Shell.Audio;

public partial class AudioHandler
{
    // A channel keeps the source it was given: its next sound cuts the last one off. A source that
    // belongs to a channel serves no other sound, so two channels (the twins' voices) never cut each
    // other off and an interface tap never silences a giggle.
    private AudioSource? GetSource(IDAsset? channel)
    {
        if (channel is not null && _channels.TryGetValue(channel, out var owned) && EngineObject.IsLive(owned))
        {
            owned.Stop();
            owned.StereoPan = PanOf(channel);
            return owned;
        }

        var source = FreeSource() ?? AddSource();
        if (source is null)
        {
            return null;
        }

        source.StereoPan = PanOf(channel);
        if (channel is not null)
        {
            _channels[channel] = source;
        }

        return source;
    }

    private static float PanOf(IDAsset? channel) => channel is AudioChannelAsset audioChannel ? audioChannel.StereoPan : 0f;

    private AudioSource? FreeSource()
    {
        foreach (var source in _sfxSource)
        {
            if (EngineObject.IsLive(source) && !source.IsPlaying && !BelongsToChannel(source))
            {
                return source;
            }
        }

        return null;
    }

    private bool BelongsToChannel(AudioSource source)
    {
        foreach (var owned in _channels.Values)
        {
            if (ReferenceEquals(owned, source))
            {
                return true;
            }
        }

        return false;
    }

    private AudioSource? AddSource()
    {
        if (_sfxSource.Count == 0 || !EngineObject.IsLive(_sfxSource[0]))
        {
            Log.Error("The sound handler has no source to copy, so the sound is not played.", this);
            return null;
        }

        var source = SceneObject.Instantiate(_sfxSource[0], SceneObject);
        source.SceneObject.Name = PooledSourceName + _sfxSource.Count;
        source.Clip = null;
        _sfxSource.Add(source);
        return source;
    }
}
