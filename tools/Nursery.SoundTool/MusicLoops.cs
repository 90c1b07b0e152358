namespace Nursery.SoundTool;

/// <summary>
/// The music loops: eight bars each, a melody over soft chords and a quiet bass. They are laid
/// into a looping buffer, so notes that ring past the end carry over into the start and the loop
/// has no seam.
/// </summary>
public static class MusicLoops
{
    /// <summary>Bright and bouncy, in C major, 104 beats a minute, four beats a bar.</summary>
    public static float[] Play()
    {
        const float Beat = 60f / 104f;
        (int Note, float Beats)[] melody =
        [
            (76, 1), (79, 1), (81, 1), (79, 1),
            (76, 2), (72, 1), (74, 1),
            (77, 1), (81, 1), (84, 1), (81, 1),
            (79, 2), (77, 1), (74, 1),
            (76, 1), (79, 1), (84, 1), (79, 1),
            (81, 2), (77, 1), (81, 1),
            (79, 1), (77, 1), (76, 1), (74, 1),
            (72, 3), (0, 1),
        ];
        int[][] chords = [[60, 64, 67], [57, 60, 64], [53, 57, 60], [55, 59, 62], [60, 64, 67], [53, 57, 60], [55, 59, 62], [60, 64, 67]];

        var synth = new Synth(Beat * 4 * chords.Length, wraps: true);
        LayMelody(synth, melody, Beat, Wave.Triangle, 0.32f, ring: 1f);
        for (var bar = 0; bar < chords.Length; bar++)
        {
            var chord = chords[bar];
            var start = bar * 4 * Beat;

            // The bass plays the root on the first and third beat; the chord ripples in eighths.
            synth.Note(start, Beat * 1.9f, Pitch.Of(chord[0] - 12), 0.3f, Wave.Sine, attack: 0.02f);
            synth.Note(start + (2 * Beat), Beat * 1.9f, Pitch.Of(chord[0] - 12), 0.26f, Wave.Sine, attack: 0.02f);
            for (var eighth = 0; eighth < 8; eighth++)
            {
                var note = chord[eighth % 4 == 3 ? 1 : eighth % 4];
                synth.Tone(start + (eighth * Beat / 2f), Beat * 0.9f, Pitch.Of(note + 12), Pitch.Of(note + 12), 0.09f, Wave.Bell, attack: 0.005f);
            }
        }

        return synth.Normalize(0.5f).Samples();
    }

    /// <summary>A music-box lullaby in F major, 80 beats a minute, three beats a bar, over a soft pad.</summary>
    public static float[] Lullaby()
    {
        const float Beat = 60f / 80f;
        (int Note, float Beats)[] melody =
        [
            (81, 2), (77, 1),
            (79, 1), (76, 1), (72, 1),
            (74, 2), (77, 1),
            (74, 1), (77, 1), (82, 1),
            (81, 2), (84, 1),
            (82, 1), (81, 1), (79, 1),
            (79, 2), (76, 1),
            (77, 3),
        ];
        int[][] chords = [[53, 57, 60], [48, 52, 55], [50, 53, 57], [46, 50, 53], [53, 57, 60], [46, 50, 53], [48, 52, 55], [53, 57, 60]];

        var synth = new Synth(Beat * 3 * chords.Length, wraps: true, seed: 3);
        LayMelody(synth, melody, Beat, Wave.Bell, 0.34f, ring: 1.8f);
        for (var bar = 0; bar < chords.Length; bar++)
        {
            var chord = chords[bar];
            var start = bar * 3 * Beat;
            synth.Note(start, Beat * 3.2f, Pitch.Of(chord[0] - 12), 0.22f, Wave.Sine, attack: 0.08f);
            foreach (var note in chord)
            {
                synth.Note(start, Beat * 3.3f, Pitch.Of(note + 12), 0.06f, Wave.Sine, attack: 0.5f);
            }
        }

        return synth.Normalize(0.5f).Samples();
    }

    /// <summary>A slow starry lullaby in C major, 72 beats a minute, three beats a bar, a music box over a hum.</summary>
    public static float[] Stars()
    {
        const float Beat = 60f / 72f;
        (int Note, float Beats)[] melody =
        [
            (72, 1), (72, 1), (79, 1),
            (79, 1), (81, 1), (81, 1),
            (79, 3),
            (77, 1), (77, 1), (76, 1),
            (76, 1), (74, 1), (74, 1),
            (72, 3),
            (79, 1), (77, 1), (76, 1),
            (74, 3),
        ];
        int[][] chords = [[48, 52, 55], [53, 57, 60], [48, 52, 55], [53, 57, 60], [55, 59, 62], [48, 52, 55], [48, 52, 55], [55, 59, 62]];

        var synth = new Synth(Beat * 3 * chords.Length, wraps: true, seed: 5);
        LayMelody(synth, melody, Beat, Wave.Bell, 0.32f, ring: 2f);
        for (var bar = 0; bar < chords.Length; bar++)
        {
            var chord = chords[bar];
            var start = bar * 3 * Beat;
            synth.Note(start, Beat * 3.2f, Pitch.Of(chord[0] - 12), 0.2f, Wave.Sine, attack: 0.1f);
            for (var beat = 0; beat < 3; beat++)
            {
                synth.Note(start + (beat * Beat), Beat * 1.2f, Pitch.Of(chord[beat] + 12), 0.05f, Wave.Sine, attack: 0.2f);
            }
        }

        return synth.Normalize(0.5f).Samples();
    }

    // Notes of number 0 are rests. A note rings on for `ring` times its length: a music box's
    // notes overlap, a flute's do not.
    private static void LayMelody(Synth synth, (int Note, float Beats)[] melody, float beat, Wave wave, float level, float ring)
    {
        var time = 0f;
        foreach (var (note, beats) in melody)
        {
            if (note > 0)
            {
                var frequency = Pitch.Of(note);
                var length = beats * beat * ring;
                if (wave == Wave.Bell)
                {
                    synth.Tone(time, length, frequency, frequency, level, wave, attack: 0.006f);
                }
                else
                {
                    synth.Note(time, length * 0.95f, frequency, level, wave, attack: 0.02f);
                }
            }

            time += beats * beat;
        }
    }
}
