namespace Nursery.SoundTool;

/// <summary>The sounds of things: water, bubbles, sparkles, the interface, cloth and air.</summary>
public static class SoundEffects
{
    /// <summary>A splash of water and a few droplets after it.</summary>
    public static float[] Splash()
    {
        var synth = new Synth(0.7f, seed: 21);
        synth.Noise(0.01f, 0.45f, 3200f, 700f, 1f, attack: 0.01f);
        synth.Tone(0.12f, 0.09f, 700f, 1500f, 0.35f, attack: 0.005f);
        synth.Tone(0.25f, 0.08f, 900f, 1800f, 0.3f, attack: 0.005f);
        synth.Tone(0.38f, 0.08f, 800f, 1600f, 0.22f, attack: 0.005f);
        return synth.Normalize(0.5f).Samples();
    }

    /// <summary>A low, wobbly squelch: cream, a sponge.</summary>
    public static float[] Squish()
    {
        var synth = new Synth(0.4f, seed: 9);
        synth.Tone(0.01f, 0.32f, 240f, 110f, 1f, Wave.Sine, attack: 0.03f, vibratoHz: 22f, vibratoDepth: 0.08f);
        synth.Noise(0.01f, 0.3f, 800f, 300f, 0.5f, attack: 0.03f);
        return synth.Normalize(0.45f).Samples();
    }

    /// <summary>A bubble popping: a quick upward blip.</summary>
    public static float[] Pop()
    {
        var synth = new Synth(0.14f);
        synth.Tone(0.005f, 0.11f, 380f, 1100f, 1f, Wave.Sine, attack: 0.004f);
        return synth.Normalize(0.45f).Samples();
    }

    /// <summary>Bells running up a bright chord: something good happened.</summary>
    public static float[] Sparkle()
    {
        var synth = new Synth(0.9f);
        float[] notes = [Pitch.Of(84), Pitch.Of(88), Pitch.Of(91), Pitch.Of(96)];
        for (var i = 0; i < notes.Length; i++)
        {
            synth.Tone(0.01f + (i * 0.07f), 0.55f, notes[i], notes[i], 1f - (0.12f * i), Wave.Bell, attack: 0.004f);
        }

        return synth.Normalize(0.38f).Samples();
    }

    /// <summary>A soft wooden tap, like a marimba: buttons.</summary>
    public static float[] Tap()
    {
        var synth = new Synth(0.16f);
        synth.Tone(0.003f, 0.14f, 880f, 820f, 1f, Wave.Sine, attack: 0.003f);
        synth.Tone(0.003f, 0.06f, 1760f, 1700f, 0.25f, Wave.Sine, attack: 0.002f);
        return synth.Normalize(0.35f).Samples();
    }

    /// <summary>A page turned: a short swish that swells and fades.</summary>
    public static float[] PageTurn()
    {
        var synth = new Synth(0.4f, seed: 13);
        synth.Noise(0.01f, 0.36f, 1500f, 5000f, 1f, attack: 0.12f);
        synth.Noise(0.2f, 0.15f, 1200f, 600f, 0.4f, attack: 0.02f);
        return synth.Normalize(0.35f).Samples();
    }

    /// <summary>A little fanfare: a major arpeggio ending on a held note.</summary>
    public static float[] Cheer()
    {
        var synth = new Synth(1.1f);
        int[] notes = [72, 76, 79];
        for (var i = 0; i < notes.Length; i++)
        {
            synth.Note(0.01f + (i * 0.12f), 0.16f, Pitch.Of(notes[i]), 0.9f, Wave.Triangle, attack: 0.01f);
        }

        synth.Tone(0.37f, 0.7f, Pitch.Of(84), Pitch.Of(84), 1f, Wave.Triangle, attack: 0.02f, vibratoHz: 6f, vibratoDepth: 0.006f, sustain: 0.4f);
        synth.Tone(0.37f, 0.7f, Pitch.Of(79), Pitch.Of(79), 0.5f, Wave.Sine, attack: 0.02f, sustain: 0.4f);
        return synth.Normalize(0.42f).Samples();
    }

    /// <summary>Air rushing past: rises and falls in brightness.</summary>
    public static float[] Whoosh()
    {
        var synth = new Synth(0.6f, seed: 17);
        synth.Noise(0.01f, 0.28f, 300f, 2600f, 1f, attack: 0.2f, sustain: 0.8f);
        synth.Noise(0.27f, 0.3f, 2600f, 300f, 1f, attack: 0.005f);
        return synth.Normalize(0.4f).Samples();
    }

    /// <summary>Cloth rustling: a soft crackle of bright noise.</summary>
    public static float[] Rustle()
    {
        var synth = new Synth(0.45f, seed: 29);
        synth.Noise(0.01f, 0.42f, 3500f, 2500f, 1f, attack: 0.06f, grain: 24f);
        return synth.Normalize(0.42f).Samples();
    }

    /// <summary>A zip done up: a quick run of ticks climbing in pitch.</summary>
    public static float[] Zip()
    {
        var synth = new Synth(0.4f, seed: 31);
        synth.Noise(0.01f, 0.3f, 2000f, 6000f, 0.5f, attack: 0.03f, grain: 55f);
        for (var i = 0; i < 9; i++)
        {
            var frequency = 1200f + (i * 140f);
            synth.Tone(0.015f + (i * 0.032f), 0.02f, frequency, frequency, 0.3f, Wave.Sine, attack: 0.002f);
        }

        return synth.Normalize(0.35f).Samples();
    }
}
