namespace Nursery.Platform.Audio;

/// <summary>
/// The sound output of a game without a sound device (headless, tests, a server): nothing is heard,
/// but every voice keeps time as the device would, so a clip played once is playing for exactly its
/// length of real time and a looping one until it is stopped. The game behaves the same with sound
/// or without.
/// </summary>
public sealed class SilentAudio : IAudioOutput
{
    private readonly List<Voice> _voices = [];
    private readonly Stack<int> _free = new();

    public int OpenVoice()
    {
        if (_free.TryPop(out var reused))
        {
            _voices[reused] = new Voice { Open = true };
            return reused;
        }

        _voices.Add(new Voice { Open = true });
        return _voices.Count - 1;
    }

    public void Play(int voice, AudioClip clip, float volume, float pan, bool loop)
    {
        if (IsOpen(voice))
        {
            // A loop never ends by itself, so its samples need not be made to know its length.
            _voices[voice] = new Voice { Open = true, Remaining = loop ? 0f : clip.Length, Loop = loop };
        }
    }

    public void Stop(int voice)
    {
        if (IsOpen(voice))
        {
            _voices[voice] = new Voice { Open = true };
        }
    }

    public void SetVolume(int voice, float volume)
    {
    }

    public void SetPan(int voice, float pan)
    {
    }

    public bool IsPlaying(int voice) => IsOpen(voice) && (_voices[voice].Loop || _voices[voice].Remaining > 0f);

    public void CloseVoice(int voice)
    {
        if (IsOpen(voice))
        {
            _voices[voice] = default;
            _free.Push(voice);
        }
    }

    /// <summary>Runs the voices' clocks on by the frame's real time.</summary>
    public void BeginFrame(Engine engine)
    {
        var elapsed = engine.Time.UnscaledDeltaTime;
        for (var i = 0; i < _voices.Count; i++)
        {
            var voice = _voices[i];
            if (voice.Remaining > 0f && !voice.Loop)
            {
                voice.Remaining = MathF.Max(0f, voice.Remaining - elapsed);
                _voices[i] = voice;
            }
        }
    }

    private bool IsOpen(int voice) => voice >= 0 && voice < _voices.Count && _voices[voice].Open;

    private struct Voice
    {
        public bool Open;
        public float Remaining;
        public bool Loop;
    }
}
