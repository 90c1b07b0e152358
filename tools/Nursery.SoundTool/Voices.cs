namespace Nursery.SoundTool;

/// <summary>The babies' voices, made of voice-like tones that glide in pitch.</summary>
public static class Voices
{
    /// <summary>A run of short "hee" syllables, each a little lower and softer than the last.</summary>
    public static float[] Giggle(int syllables, float pitch, uint seed)
    {
        const float Syllable = 0.085f;
        const float Gap = 0.045f;
        var synth = new Synth((syllables * (Syllable + Gap)) + 0.1f, seed: seed);
        for (var i = 0; i < syllables; i++)
        {
            var start = 0.02f + (i * (Syllable + Gap));
            var top = pitch * MathF.Pow(0.96f, i);
            var level = 1f - (0.1f * i);
            synth.Tone(start, Syllable, top * 1.08f, top * 0.9f, level, Wave.Voice, attack: 0.012f, vibratoHz: 18f, vibratoDepth: 0.02f);
            synth.Noise(start, Syllable * 0.6f, 2500f, 1800f, level * 0.12f, attack: 0.005f);
        }

        return synth.Normalize(0.5f).Samples();
    }

    /// <summary>A soft "ooh" that rises and settles.</summary>
    public static float[] Coo(float low, float high)
    {
        var synth = new Synth(0.75f);
        synth.Tone(0.02f, 0.35f, low, high, 1f, Wave.Sine, attack: 0.12f, vibratoHz: 5f, vibratoDepth: 0.01f, sustain: 0.5f);
        synth.Tone(0.3f, 0.42f, high, low * 1.1f, 0.8f, Wave.Sine, attack: 0.06f, vibratoHz: 5f, vibratoDepth: 0.012f);
        return synth.Normalize(0.42f).Samples();
    }

    /// <summary>Two sobbing "waah"s with a wobble: sad, but not piercing.</summary>
    public static float[] Cry()
    {
        var synth = new Synth(1.5f, seed: 7);
        synth.Tone(0.02f, 0.62f, 430f, 520f, 1f, Wave.Voice, attack: 0.1f, vibratoHz: 7f, vibratoDepth: 0.025f, sustain: 0.5f);
        synth.Tone(0.72f, 0.72f, 500f, 380f, 0.9f, Wave.Voice, attack: 0.08f, vibratoHz: 6f, vibratoDepth: 0.03f, sustain: 0.45f);
        synth.Noise(0.66f, 0.12f, 1200f, 900f, 0.15f, attack: 0.03f);
        return synth.Normalize(0.4f).Samples();
    }

    /// <summary>A long breath that falls in pitch.</summary>
    public static float[] Yawn()
    {
        var synth = new Synth(1.3f, seed: 11);
        synth.Tone(0.02f, 1.2f, 520f, 240f, 1f, Wave.Voice, attack: 0.3f, vibratoHz: 4f, vibratoDepth: 0.008f, sustain: 0.3f);
        synth.Noise(0.02f, 1.2f, 1400f, 600f, 0.35f, attack: 0.35f, sustain: 0.3f);
        return synth.Normalize(0.38f).Samples();
    }

    /// <summary>A soft snore: a slow breath in through the nose and a sigh out.</summary>
    public static float[] Snore()
    {
        var synth = new Synth(1.9f, seed: 17);
        synth.Noise(0.05f, 0.9f, 300f, 500f, 0.5f, attack: 0.4f, grain: 0.02f, sustain: 0.4f);
        synth.Tone(0.05f, 0.9f, 110f, 130f, 0.35f, Wave.Voice, attack: 0.4f, sustain: 0.4f);
        synth.Noise(1.0f, 0.8f, 900f, 400f, 0.3f, attack: 0.2f, sustain: 0.2f);
        return synth.Normalize(0.25f).Samples();
    }

    /// <summary>A closed-mouth hum that lifts at the end: tasty.</summary>
    public static float[] Mmm()
    {
        var synth = new Synth(0.8f);
        synth.Tone(0.02f, 0.45f, 230f, 250f, 1f, Wave.Voice, attack: 0.08f, vibratoHz: 5f, vibratoDepth: 0.01f, sustain: 0.6f);
        synth.Tone(0.4f, 0.36f, 250f, 330f, 1f, Wave.Voice, attack: 0.05f, vibratoHz: 5f, vibratoDepth: 0.012f);
        return synth.Normalize(0.45f).Samples();
    }

    /// <summary>"Uh-uh": two soft falling tones.</summary>
    public static float[] NoNo()
    {
        var synth = new Synth(0.55f);
        synth.Tone(0.02f, 0.18f, 420f, 390f, 1f, Wave.Voice, attack: 0.02f, sustain: 0.4f);
        synth.Tone(0.28f, 0.24f, 360f, 310f, 0.9f, Wave.Voice, attack: 0.02f, sustain: 0.4f);
        return synth.Normalize(0.4f).Samples();
    }

    /// <summary>Three soft munches.</summary>
    public static float[] Chew()
    {
        var synth = new Synth(0.7f, seed: 5);
        for (var i = 0; i < 3; i++)
        {
            var start = 0.02f + (i * 0.22f);
            synth.Noise(start, 0.12f, 900f, 300f, 1f, attack: 0.01f);
            synth.Tone(start, 0.1f, 160f, 110f, 0.5f, Wave.Sine, attack: 0.008f);
        }

        return synth.Normalize(0.4f).Samples();
    }
}
