/*
 * Pairs each sound's name with a function that synthesises it, which the program calls in turn,
 * writing the samples to a WAV file of that name. Building the list makes no sound, as the work
 * waits for the call.
 */
namespace Nursery.SoundTool;

/// <summary>How each sound file of the game is made: its name and the synthesis that makes its samples.</summary>
public static class SoundRecipes
{
    /// <summary>
    /// Names must be unique, since a repeated one would overwrite the earlier file. Recipes with
    /// parameters need a lambda to fix them: giggle1 has 5 syllables of 0.13 seconds plus 0.1, so
    /// 0.75 seconds.
    /// </summary>
    public static readonly IReadOnlyList<(string Name, Func<float[]> Make)> All =
    [
        ("giggle1", () => Voices.Giggle(5, 620f, 1)),
        ("giggle2", () => Voices.Giggle(4, 700f, 2)),
        ("giggle3", () => Voices.Giggle(6, 560f, 3)),
        ("coo1", () => Voices.Coo(380f, 560f)),
        ("coo2", () => Voices.Coo(430f, 520f)),
        ("cry", Voices.Cry),
        ("yawn", Voices.Yawn),
        ("snore", Voices.Snore),
        ("mmm", Voices.Mmm),
        ("nono", Voices.NoNo),
        ("chew", Voices.Chew),
        ("splash", SoundEffects.Splash),
        ("squish", SoundEffects.Squish),
        ("pop", SoundEffects.Pop),
        ("sparkle", SoundEffects.Sparkle),
        ("tap", SoundEffects.Tap),
        ("pageturn", SoundEffects.PageTurn),
        ("cheer", SoundEffects.Cheer),
        ("whoosh", SoundEffects.Whoosh),
        ("rustle", SoundEffects.Rustle),
        ("zip", SoundEffects.Zip),
        ("blend", ActivitySounds.Blend),
        ("beep", ActivitySounds.Beep),
        ("heartbeat", ActivitySounds.Heartbeat),
        ("puff", ActivitySounds.Puff),
        ("chime", ActivitySounds.Chime),
        ("music.play", MusicLoops.Play),
        ("music.lullaby", MusicLoops.Lullaby),
        ("music.stars", MusicLoops.Stars),
    ];
}
