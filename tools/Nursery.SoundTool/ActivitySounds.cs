namespace Nursery.SoundTool;

/// <summary>The sounds of the kitchen and the clinic: the blender, the thermometer, a heartbeat, the cuff's pump and the scan.</summary>
public static class ActivitySounds
{
    /// <summary>The blender whirring: a buzzing hum that rises as it gets going.</summary>
    public static float[] Blend()
    {
        var synth = new Synth(1.1f, seed: 31);
        synth.Tone(0.01f, 1.05f, 90f, 150f, 1f, Wave.Triangle, attack: 0.1f, vibratoHz: 30f, vibratoDepth: 0.05f, sustain: 0.8f);
        synth.Noise(0.01f, 1.05f, 600f, 1400f, 0.4f, attack: 0.1f, sustain: 0.8f);
        return synth.Normalize(0.32f).Samples();
    }

    /// <summary>The thermometer's two little beeps: the reading is ready.</summary>
    public static float[] Beep()
    {
        var synth = new Synth(0.4f);
        synth.Tone(0.01f, 0.1f, 1760f, 1760f, 1f, Wave.Sine, attack: 0.004f, sustain: 0.6f);
        synth.Tone(0.2f, 0.1f, 1760f, 1760f, 1f, Wave.Sine, attack: 0.004f, sustain: 0.6f);
        return synth.Normalize(0.3f).Samples();
    }

    /// <summary>Two soft thumps of a heart, heard through the stethoscope.</summary>
    public static float[] Heartbeat()
    {
        var synth = new Synth(0.9f);
        synth.Tone(0.01f, 0.16f, 80f, 50f, 1f, Wave.Sine, attack: 0.01f);
        synth.Tone(0.22f, 0.14f, 70f, 45f, 0.8f, Wave.Sine, attack: 0.01f);
        return synth.Normalize(0.5f).Samples();
    }

    /// <summary>The cuff's rubber bulb squeezed: a short puff of air.</summary>
    public static float[] Puff()
    {
        var synth = new Synth(0.25f, seed: 5);
        synth.Noise(0.005f, 0.2f, 900f, 400f, 1f, attack: 0.02f);
        synth.Tone(0.005f, 0.15f, 200f, 260f, 0.3f, Wave.Sine, attack: 0.02f);
        return synth.Normalize(0.35f).Samples();
    }

    /// <summary>A wondering chime running down and up: the scan shows the babies.</summary>
    public static float[] Chime()
    {
        var synth = new Synth(1.4f);
        int[] notes = [91, 88, 84, 88, 96];
        for (var i = 0; i < notes.Length; i++)
        {
            synth.Tone(0.01f + (i * 0.16f), 0.6f, Pitch.Of(notes[i]), Pitch.Of(notes[i]), 0.9f, Wave.Bell, attack: 0.004f);
        }

        return synth.Normalize(0.35f).Samples();
    }
}
