using Nursery.Platform;
using Nursery.Platform.Audio;
using Nursery.Platform.Logging;
using Raylib_cs;

namespace Nursery.Desktop;

/// <summary>
/// The game's sound output on the window library's audio. A clip becomes a device sound the first
/// time it is played, and each voice gets its own alias of it (sharing the samples), so the same
/// sound can play on several voices at once. A looping clip (music) plays through a stream that the
/// frame loop keeps fed, wrapping round the clip without a gap. Servers and some laptops have no
/// sound device: that is one warning, and every voice then keeps time silently.
/// </summary>
public sealed partial class DesktopAudio : IAudioOutput, IDisposable
{
    private readonly SilentAudio _silent = new();
    private readonly List<DeviceVoice?> _voices = [];
    private readonly Stack<int> _free = new();
    private readonly Dictionary<AudioClip, Sound> _sounds = [];
    private bool _muted;

    public bool IsReady { get; private set; }

    /// <summary>The sounds loaded on the device, for the room walk's leak check.</summary>
    public int LoadedSounds => _sounds.Count;

    /// <summary>Silences everything while set (the window minimised), without stopping anything.</summary>
    public bool Muted
    {
        get => _muted;
        set
        {
            _muted = value;
            if (IsReady)
            {
                Raylib.SetMasterVolume(value ? 0f : 1f);
            }
        }
    }

    public void Open()
    {
        // The library reports a missing device in its own words too; the game's one warning is enough.
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        try
        {
            Raylib.InitAudioDevice();
            IsReady = Raylib.IsAudioDeviceReady();
        }
        catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException)
        {
            IsReady = false;
        }
        finally
        {
            Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        }

        if (!IsReady)
        {
            Log.Warning("No sound device was found; the game plays without sound.");
            return;
        }

        Raylib.SetAudioStreamBufferSizeDefault(LoopStream.ChunkFrames);
    }

    public int OpenVoice()
    {
        if (!IsReady)
        {
            return _silent.OpenVoice();
        }

        var voice = new DeviceVoice();
        if (_free.TryPop(out var reused))
        {
            _voices[reused] = voice;
            return reused;
        }

        _voices.Add(voice);
        return _voices.Count - 1;
    }

    public void Play(int voice, AudioClip clip, float volume, float pan, bool loop)
    {
        if (!IsReady)
        {
            _silent.Play(voice, clip, volume, pan, loop);
            return;
        }

        if (VoiceAt(voice) is not { } device)
        {
            return;
        }

        device.Stop();
        device.Volume = volume;
        device.Pan = pan;
        if (clip.Samples.Length == 0)
        {
            return;
        }

        if (loop)
        {
            device.PlayLooping(clip);
        }
        else
        {
            device.PlayOnce(clip, SoundOf(clip));
        }
    }

    public void Stop(int voice)
    {
        if (!IsReady)
        {
            _silent.Stop(voice);
        }
        else
        {
            VoiceAt(voice)?.Stop();
        }
    }

    public void SetVolume(int voice, float volume)
    {
        if (VoiceAt(voice) is { } device)
        {
            device.Volume = volume;
        }
    }

    public void SetPan(int voice, float pan)
    {
        if (VoiceAt(voice) is { } device)
        {
            device.Pan = pan;
        }
    }

    public bool IsPlaying(int voice) => IsReady ? VoiceAt(voice)?.IsPlaying ?? false : _silent.IsPlaying(voice);

    public void CloseVoice(int voice)
    {
        if (!IsReady)
        {
            _silent.CloseVoice(voice);
            return;
        }

        if (VoiceAt(voice) is { } device)
        {
            device.Dispose();
            _voices[voice] = null;
            _free.Push(voice);
        }
    }

    /// <summary>Keeps the music streams fed, before the frame's game logic runs.</summary>
    public void BeginFrame(Engine engine)
    {
        if (!IsReady)
        {
            _silent.BeginFrame(engine);
            return;
        }

        foreach (var voice in _voices)
        {
            voice?.Feed();
        }
    }

    public void Dispose()
    {
        if (!IsReady)
        {
            return;
        }

        foreach (var voice in _voices)
        {
            voice?.Dispose();
        }

        _voices.Clear();
        foreach (var sound in _sounds.Values)
        {
            Raylib.UnloadSound(sound);
        }

        _sounds.Clear();
        Raylib.CloseAudioDevice();
        IsReady = false;
    }

    private DeviceVoice? VoiceAt(int voice) => IsReady && voice >= 0 && voice < _voices.Count ? _voices[voice] : null;

    // The device copies the samples into its own format, so the clip's array is only pinned for the call.
    private unsafe Sound SoundOf(AudioClip clip)
    {
        if (_sounds.TryGetValue(clip, out var sound))
        {
            return sound;
        }

        var samples = clip.Samples;
        fixed (float* data = samples)
        {
            var wave = new Wave
            {
                SampleCount = (uint)samples.Length,
                SampleRate = (uint)clip.SampleRate,
                SampleSize = 32,
                Channels = 1,
                Data = data,
            };
            sound = Raylib.LoadSoundFromWave(wave);
        }

        _sounds[clip] = sound;
        return sound;
    }
}
