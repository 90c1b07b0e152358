using Nursery.Platform.Audio;
using Raylib_cs;

namespace Nursery.Desktop;

/// <summary>
/// A looping clip played through a device stream: the frame loop hands the stream the next chunk of
/// the clip whenever it has used one up, going round from the clip's end to its start, so the loop
/// has no gap. A chunk lasts about a tenth of a second and the stream holds two, so a frame may
/// stall that long before the music stutters.
/// </summary>
internal sealed class LoopStream : IDisposable
{
    public const int ChunkFrames = 4096;

    private readonly float[] _chunk = new float[ChunkFrames];
    private AudioStream _stream;
    private bool _loaded;
    private int _sampleRate;
    private float[] _samples = [];
    private int _position;

    public bool IsPlaying { get; private set; }

    public void Start(AudioClip clip, float volume, float pan)
    {
        Stop();
        if (!_loaded || _sampleRate != clip.SampleRate)
        {
            Unload();
            _stream = Raylib.LoadAudioStream((uint)clip.SampleRate, 32, 1);
            _sampleRate = clip.SampleRate;
            _loaded = true;
        }

        _samples = clip.Samples;
        _position = 0;
        SetVolume(volume);
        SetPan(pan);
        IsPlaying = true;
        Feed();
        Raylib.PlayAudioStream(_stream);
    }

    public void SetVolume(float volume)
    {
        if (_loaded)
        {
            Raylib.SetAudioStreamVolume(_stream, volume);
        }
    }

    public void SetPan(float pan)
    {
        if (_loaded)
        {
            Raylib.SetAudioStreamPan(_stream, DesktopAudio.DevicePan(pan));
        }
    }

    /// <summary>Refills what the device has played since the last frame.</summary>
    public void Feed()
    {
        // At most the stream's two chunks: a device that reports more is not kept waiting on.
        for (var i = 0; i < 2 && IsPlaying && Raylib.IsAudioStreamProcessed(_stream); i++)
        {
            Push();
        }
    }

    public void Stop()
    {
        if (_loaded && IsPlaying)
        {
            Raylib.StopAudioStream(_stream);
        }

        IsPlaying = false;
    }

    public void Dispose()
    {
        Stop();
        Unload();
    }

    private unsafe void Push()
    {
        var filled = 0;
        while (filled < ChunkFrames)
        {
            var take = Math.Min(ChunkFrames - filled, _samples.Length - _position);
            Array.Copy(_samples, _position, _chunk, filled, take);
            filled += take;
            _position = (_position + take) % _samples.Length;
        }

        fixed (float* data = _chunk)
        {
            Raylib.UpdateAudioStream(_stream, data, ChunkFrames);
        }
    }

    private void Unload()
    {
        if (_loaded)
        {
            Raylib.UnloadAudioStream(_stream);
            _loaded = false;
        }
    }
}
