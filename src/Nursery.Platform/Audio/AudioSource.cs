using Nursery.Platform.Objects;

namespace Nursery.Platform.Audio;

/// <summary>
/// A place on a scene object that plays sounds: a clip with a volume, a stereo pan and a loop flag.
/// A source plays one sound at a time; a new one cuts off the last. It sounds through the audio
/// output of its own engine (silent when the engine has none), and stops when it is disabled.
/// </summary>
public sealed class AudioSource : Component
{
    private float _volume = 1f;
    private float _stereoPan;

    [NonSerialized]
    private int _voice = -1;

    [NonSerialized]
    private IAudioOutput? _output;

    /// <summary>The clip <see cref="Play"/> plays.</summary>
    public AudioClip? Clip { get; set; }

    public bool Loop { get; set; }

    /// <summary>From 0 (silent) to 1; a change is heard at once, also in the sound playing.</summary>
    public float Volume
    {
        get => _volume;
        set
        {
            _volume = Math.Clamp(value, 0f, 1f);
            if (_voice >= 0)
            {
                _output!.SetVolume(_voice, _volume);
            }
        }
    }

    /// <summary>From -1 (left) through 0 (middle) to 1 (right).</summary>
    public float StereoPan
    {
        get => _stereoPan;
        set
        {
            _stereoPan = Math.Clamp(value, -1f, 1f);
            if (_voice >= 0)
            {
                _output!.SetPan(_voice, _stereoPan);
            }
        }
    }

    public bool IsPlaying => _voice >= 0 && _output!.IsPlaying(_voice);

    /// <summary>Plays <see cref="Clip"/> from its start, looping when <see cref="Loop"/> is set; nothing without a clip.</summary>
    public void Play()
    {
        if (Clip is not null)
        {
            Sound(Clip, _volume, Loop);
        }
    }

    /// <summary>Plays a clip once, whatever the source's own clip, at the source's volume times <paramref name="volumeScale"/>.</summary>
    public void PlayOneShot(AudioClip clip, float volumeScale = 1f) => Sound(clip, Math.Clamp(_volume * volumeScale, 0f, 1f), loop: false);

    public void Stop()
    {
        if (_voice >= 0)
        {
            _output!.Stop(_voice);
        }
    }

    protected override void OnDisable() => Stop();

    protected override void OnDestroy()
    {
        if (_voice >= 0)
        {
            _output!.CloseVoice(_voice);
            _voice = -1;
        }
    }

    private void Sound(AudioClip clip, float volume, bool loop)
    {
        if (!IsActiveAndEnabled)
        {
            return;
        }

        if (_voice < 0)
        {
            _output = IAudioOutput.Of(Engine);
            _voice = _output.OpenVoice();
        }

        _output!.Play(_voice, clip, volume, _stereoPan, loop);
    }
}
