using Nursery.Platform.Assets;

namespace Nursery.Platform.Audio;

/// <summary>
/// A sound the game can play: mono samples between -1 and 1 at a sample rate. Clips are made by the
/// content in code; the samples are worked out the first time anything asks for them (from any
/// thread, once), so that start-up does not pay for sounds nobody plays.
/// </summary>
public sealed class AudioClip : SharedAsset
{
    public const int DefaultSampleRate = 44100;

    private readonly Lazy<float[]> _samples;

    /// <summary>A clip whose samples <paramref name="make"/> works out when first needed.</summary>
    public AudioClip(string name, int sampleRate, Func<float[]> make)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        Name = name;
        SampleRate = sampleRate;
        _samples = new Lazy<float[]>(make, LazyThreadSafetyMode.ExecutionAndPublication);
    }

    /// <summary>A clip of samples already made.</summary>
    public AudioClip(string name, int sampleRate, float[] samples)
        : this(name, sampleRate, () => samples)
    {
    }

    public int SampleRate { get; }

    /// <summary>The samples, one per frame (the clip is mono). Never change them: the device may hold a copy.</summary>
    public float[] Samples => _samples.Value;

    /// <summary>Seconds the clip lasts.</summary>
    public float Length => (float)Samples.Length / SampleRate;
}
