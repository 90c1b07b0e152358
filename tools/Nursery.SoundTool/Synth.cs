namespace Nursery.SoundTool;

/// <summary>
/// A small sound synthesiser: a buffer of samples that tones and noises are added into, each with
/// its own envelope that starts and ends at silence, so nothing clicks. Times are in seconds.
/// Noise comes from a seeded generator, so a sound is the same on every run. A looping buffer
/// wraps what runs past its end round to its start, so music loops without a seam.
/// </summary>
public sealed class Synth
{
    public const int SampleRate = Nursery.Platform.Audio.AudioClip.DefaultSampleRate;

    private readonly float[] _samples;
    private readonly bool _wraps;
    private uint _noise;

    public Synth(float seconds, bool wraps = false, uint seed = 1)
    {
        _samples = new float[Math.Max(1, (int)(seconds * SampleRate))];
        _wraps = wraps;
        _noise = seed == 0 ? 1u : seed;
    }

    public float Seconds => (float)_samples.Length / SampleRate;

    /// <summary>
    /// Adds a tone whose pitch glides from <paramref name="from"/> to <paramref name="to"/> Hz (evenly
    /// in musical steps), rising in <paramref name="attack"/> seconds and dying away over the rest of
    /// its length along a curve, with an optional vibrato.
    /// </summary>
    public Synth Tone(float start, float length, float from, float to, float level, Wave wave = Wave.Sine, float attack = 0.01f, float vibratoHz = 0f, float vibratoDepth = 0f, float sustain = 0f)
    {
        var count = (int)(length * SampleRate);
        var first = (int)(start * SampleRate);
        var phase = 0.0;

        // The glide and the bell's fading partial move by a fixed factor each sample.
        var glide = MathF.Pow(to / from, 1f / Math.Max(count, 1));
        var partialFade = MathF.Exp(-6f / SampleRate);
        var frequency = from;
        var partial = 1f;
        var vibratoStep = 2f * MathF.PI * vibratoHz / SampleRate;
        for (var i = 0; i < count; i++)
        {
            var t = (float)i / SampleRate;
            var heard = vibratoDepth > 0f ? frequency * (1f + (vibratoDepth * MathF.Sin(vibratoStep * i))) : frequency;
            phase += heard / SampleRate;
            Add(first + i, level * Envelope(t, length, attack, sustain) * Shape(wave, phase, partial));
            frequency *= glide;
            partial *= partialFade;
        }

        return this;
    }

    /// <summary>A note that holds its level and fades over its last quarter: for melodies and pads.</summary>
    public Synth Note(float start, float length, float frequency, float level, Wave wave = Wave.Triangle, float attack = 0.02f) =>
        Tone(start, length, frequency, frequency, level, wave, attack, sustain: 0.75f);

    /// <summary>
    /// Adds a hiss softened by a low-pass filter whose corner moves from <paramref name="fromHz"/> to
    /// <paramref name="toHz"/>: water, cloth, air. <paramref name="grain"/> above 0 breaks it into a
    /// crackle of that many bursts a second.
    /// </summary>
    public Synth Noise(float start, float length, float fromHz, float toHz, float level, float attack = 0.01f, float grain = 0f, float sustain = 0f)
    {
        var count = (int)(length * SampleRate);
        var first = (int)(start * SampleRate);
        float low = 0f, lower = 0f, k = 0f;
        for (var i = 0; i < count; i++)
        {
            var t = (float)i / SampleRate;

            // The filter's corner moves slowly enough to be worked out every 32 samples.
            if ((i & 31) == 0)
            {
                var corner = fromHz + ((toHz - fromHz) * i / count);
                k = 1f - MathF.Exp(-2f * MathF.PI * corner / SampleRate);
            }

            low += k * (NextNoise() - low);
            lower += k * (low - lower);
            var crackle = 1f;
            if (grain > 0f)
            {
                var wave = 0.5f + (0.5f * MathF.Sin(2f * MathF.PI * grain * t * (1f + (0.3f * NextNoise()))));
                crackle = wave * wave * wave * wave;
            }

            Add(first + i, level * 2.5f * lower * crackle * Envelope(t, length, attack, sustain));
        }

        return this;
    }

    /// <summary>Scales the sound so its loudest sample reaches <paramref name="peak"/> (below 1: the sounds are modest).</summary>
    public Synth Normalize(float peak)
    {
        var loudest = 0f;
        foreach (var sample in _samples)
        {
            loudest = MathF.Max(loudest, MathF.Abs(sample));
        }

        if (loudest > 0f)
        {
            var gain = peak / loudest;
            for (var i = 0; i < _samples.Length; i++)
            {
                _samples[i] *= gain;
            }
        }

        return this;
    }

    /// <summary>The samples; a sound that does not loop gets a few milliseconds of fade at both ends, in case.</summary>
    public float[] Samples()
    {
        if (!_wraps)
        {
            var edge = Math.Min(_samples.Length / 2, SampleRate / 250);
            for (var i = 0; i < edge; i++)
            {
                var gain = (float)i / edge;
                _samples[i] *= gain;
                _samples[^(i + 1)] *= gain;
            }
        }

        return _samples;
    }

    // Rises along a quarter sine, then (after an optional hold) falls along a half cosine to silence.
    private static float Envelope(float t, float length, float attack, float sustain)
    {
        attack = MathF.Min(MathF.Max(attack, 0.002f), length * 0.5f);
        if (t < attack)
        {
            return MathF.Sin(0.5f * MathF.PI * t / attack);
        }

        var hold = attack + ((length - attack) * sustain);
        if (t < hold)
        {
            return 1f;
        }

        var fall = (t - hold) / MathF.Max(length - hold, 1e-4f);
        return 0.5f + (0.5f * MathF.Cos(MathF.PI * MathF.Min(fall, 1f)));
    }

    private static float Shape(Wave wave, double phase, float partial)
    {
        var cycle = (float)(phase - Math.Floor(phase));
        var angle = 2f * MathF.PI * cycle;
        return wave switch
        {
            Wave.Triangle => (4f * MathF.Abs(cycle - 0.5f)) - 1f,
            Wave.Voice => (MathF.Sin(angle) + (0.35f * MathF.Sin(2f * angle)) + (0.15f * MathF.Sin(3f * angle)) + (0.05f * MathF.Sin(4f * angle))) / 1.3f,
            Wave.Bell => MathF.Sin(angle) + (0.4f * partial * MathF.Sin(2.76f * angle)),
            _ => MathF.Sin(angle),
        };
    }

    private void Add(int index, float value)
    {
        if (_wraps)
        {
            index %= _samples.Length;
        }
        else if (index >= _samples.Length)
        {
            return;
        }

        _samples[index] += value;
    }

    // A xorshift generator: white noise between -1 and 1, the same every run.
    private float NextNoise()
    {
        _noise ^= _noise << 13;
        _noise ^= _noise >> 17;
        _noise ^= _noise << 5;
        return ((_noise & 0xFFFFFF) / (float)0x7FFFFF) - 1f;
    }
}
