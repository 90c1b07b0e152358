using Nursery.Platform;
using Nursery.Platform.Audio;

namespace Nursery.Tests.Support;

/// <summary>
/// A sound output for tests: it keeps time like the silent one (a clip played once is playing for
/// its length of real time) and writes down every play, stop and change of volume or pan.
/// </summary>
public sealed class RecordingAudio : IAudioOutput
{
    private readonly SilentAudio _clock = new();
    private readonly Dictionary<int, VoiceState> _voices = [];

    /// <summary>Every play, in order.</summary>
    public List<PlayedSound> Played { get; } = [];

    /// <summary>The voices stopped while they were playing, in order.</summary>
    public List<int> Cut { get; } = [];

    public IEnumerable<string> PlayedNames => Played.Select(static p => p.Clip.Name);

    /// <summary>The volume and pan a voice has now.</summary>
    public VoiceState Voice(int voice) => _voices[voice];

    public int OpenVoice()
    {
        var voice = _clock.OpenVoice();
        _voices[voice] = new VoiceState(null, 1f, 0f);
        return voice;
    }

    public void Play(int voice, AudioClip clip, float volume, float pan, bool loop)
    {
        StopPlaying(voice);
        _clock.Play(voice, clip, volume, pan, loop);
        _voices[voice] = new VoiceState(clip, volume, pan);
        Played.Add(new PlayedSound(voice, clip, volume, pan, loop));
    }

    public void Stop(int voice)
    {
        StopPlaying(voice);
        _clock.Stop(voice);
    }

    public void SetVolume(int voice, float volume) => _voices[voice] = _voices[voice] with { Volume = volume };

    public void SetPan(int voice, float pan) => _voices[voice] = _voices[voice] with { Pan = pan };

    public bool IsPlaying(int voice) => _clock.IsPlaying(voice);

    public void CloseVoice(int voice)
    {
        Stop(voice);
        _clock.CloseVoice(voice);
    }

    public void BeginFrame(Engine engine) => _clock.BeginFrame(engine);

    private void StopPlaying(int voice)
    {
        if (_clock.IsPlaying(voice))
        {
            Cut.Add(voice);
        }
    }

    public sealed record PlayedSound(int Voice, AudioClip Clip, float Volume, float Pan, bool Loop);

    public sealed record VoiceState(AudioClip? Clip, float Volume, float Pan);
}
