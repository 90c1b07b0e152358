using Nursery.Platform.Audio;

namespace Nursery.Content.Sounds;

/// <summary>
/// Every sound effect of the game, made in code. Each is soft and short: a rounded start, a fade to
/// silence, a peak well below full scale. The samples are made the first time a clip is played.
/// </summary>
public static class SoundBank
{
    /// <summary>The effects by name, with their variants.</summary>
    public static readonly IReadOnlyList<SoundEntry> Effects =
    [
        new(SoundIds.Giggle, [Clip("giggle1", () => Voices.Giggle(5, 620f, 1)), Clip("giggle2", () => Voices.Giggle(4, 700f, 2)), Clip("giggle3", () => Voices.Giggle(6, 560f, 3))], UseChannel: true),
        new(SoundIds.Coo, [Clip("coo1", () => Voices.Coo(380f, 560f)), Clip("coo2", () => Voices.Coo(430f, 520f))], UseChannel: true),
        new(SoundIds.Cry, [Clip("cry", Voices.Cry)], UseChannel: true, CanBeStopped: true),
        new(SoundIds.Yawn, [Clip("yawn", Voices.Yawn)], UseChannel: true),
        new(SoundIds.Snore, [Clip("snore", Voices.Snore)], UseChannel: true),
        new(SoundIds.Mmm, [Clip("mmm", Voices.Mmm)], UseChannel: true),
        new(SoundIds.NoNo, [Clip("nono", Voices.NoNo)], UseChannel: true),
        new(SoundIds.Chew, [Clip("chew", Voices.Chew)], UseChannel: true),
        new(SoundIds.Splash, [Clip("splash", SoundEffects.Splash)]),
        new(SoundIds.Squish, [Clip("squish", SoundEffects.Squish)]),
        new(SoundIds.Pop, [Clip("pop", SoundEffects.Pop)]),
        new(SoundIds.Sparkle, [Clip("sparkle", SoundEffects.Sparkle)]),
        new(SoundIds.Tap, [Clip("tap", SoundEffects.Tap)], UseChannel: true),
        new(SoundIds.PageTurn, [Clip("pageturn", SoundEffects.PageTurn)]),
        new(SoundIds.Cheer, [Clip("cheer", SoundEffects.Cheer)]),
        new(SoundIds.Whoosh, [Clip("whoosh", SoundEffects.Whoosh)]),
        new(SoundIds.Rustle, [Clip("rustle", SoundEffects.Rustle)]),
        new(SoundIds.Zip, [Clip("zip", SoundEffects.Zip)]),
        new(SoundIds.Blend, [Clip("blend", ActivitySounds.Blend)]),
        new(SoundIds.Beep, [Clip("beep", ActivitySounds.Beep)]),
        new(SoundIds.Heartbeat, [Clip("heartbeat", ActivitySounds.Heartbeat)]),
        new(SoundIds.Puff, [Clip("puff", ActivitySounds.Puff)]),
        new(SoundIds.Chime, [Clip("chime", ActivitySounds.Chime)]),
    ];

    /// <summary>The music loops by name.</summary>
    public static readonly IReadOnlyList<(string Id, AudioClip Clip)> Music =
    [
        (SoundIds.MusicPlay, Clip("music.play", MusicLoops.Play)),
        (SoundIds.MusicLullaby, Clip("music.lullaby", MusicLoops.Lullaby)),
        (SoundIds.MusicStars, Clip("music.stars", MusicLoops.Stars)),
    ];

    /// <summary>The effect with that name, or none.</summary>
    public static SoundEntry? Find(string id)
    {
        foreach (var entry in Effects)
        {
            if (entry.Id == id)
            {
                return entry;
            }
        }

        return null;
    }

    /// <summary>
    /// Makes every clip's samples on a worker thread, so that the first play of a sound or a music
    /// does not hold up a frame; a clip asked for before its turn is simply made then.
    /// </summary>
    public static Task PrepareInBackground() => Task.Run(static () =>
    {
        foreach (var (_, clip) in Music)
        {
            _ = clip.Samples;
        }

        foreach (var entry in Effects)
        {
            foreach (var variant in entry.Variants)
            {
                _ = variant.Samples;
            }
        }
    });

    private static AudioClip Clip(string name, Func<float[]> make) => new(name, Synth.SampleRate, make);
}
