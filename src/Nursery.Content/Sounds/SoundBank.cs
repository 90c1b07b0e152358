using Nursery.Platform.Audio;

namespace Nursery.Content.Sounds;

/// <summary>
/// Every sound of the game by name, with its variants: each is the WAV file of that name in the
/// content's <c>Sounds/files</c>, read the first time it is played.
/// </summary>
public static class SoundBank
{
    /// <summary>The effects by name, with their variants.</summary>
    public static readonly IReadOnlyList<SoundEntry> Effects =
    [
        new(SoundIds.Giggle, [Clip("giggle1"), Clip("giggle2"), Clip("giggle3")], UseChannel: true),
        new(SoundIds.Coo, [Clip("coo1"), Clip("coo2")], UseChannel: true),
        new(SoundIds.Cry, [Clip("cry")], UseChannel: true, CanBeStopped: true),
        new(SoundIds.Yawn, [Clip("yawn")], UseChannel: true),
        new(SoundIds.Snore, [Clip("snore")], UseChannel: true),
        new(SoundIds.Mmm, [Clip("mmm")], UseChannel: true),
        new(SoundIds.NoNo, [Clip("nono")], UseChannel: true),
        new(SoundIds.Chew, [Clip("chew")], UseChannel: true),
        new(SoundIds.Splash, [Clip("splash")]),
        new(SoundIds.Squish, [Clip("squish")]),
        new(SoundIds.Pop, [Clip("pop")]),
        new(SoundIds.Sparkle, [Clip("sparkle")]),
        new(SoundIds.Tap, [Clip("tap")], UseChannel: true),
        new(SoundIds.PageTurn, [Clip("pageturn")]),
        new(SoundIds.Cheer, [Clip("cheer")]),
        new(SoundIds.Whoosh, [Clip("whoosh")]),
        new(SoundIds.Rustle, [Clip("rustle")]),
        new(SoundIds.Zip, [Clip("zip")]),
        new(SoundIds.Blend, [Clip("blend")]),
        new(SoundIds.Beep, [Clip("beep")]),
        new(SoundIds.Heartbeat, [Clip("heartbeat")]),
        new(SoundIds.Puff, [Clip("puff")]),
        new(SoundIds.Chime, [Clip("chime")]),
    ];

    /// <summary>The music loops by name.</summary>
    public static readonly IReadOnlyList<(string Id, AudioClip Clip)> Music =
    [
        (SoundIds.MusicPlay, Clip("music.play")),
        (SoundIds.MusicLullaby, Clip("music.lullaby")),
        (SoundIds.MusicStars, Clip("music.stars")),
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
    /// Reads the start screen's music loop on a worker thread, so that it does not hold up the first
    /// frame. The other loops are read when a room first plays one, under the curtain, and an
    /// effect's file, which is small, when it first plays: a start holds only what it plays.
    /// </summary>
    public static Task PrepareInBackground() => Task.Run(static () =>
    {
        foreach (var (id, clip) in Music)
        {
            if (id == SoundIds.MusicPlay)
            {
                _ = clip.Samples;
            }
        }
    });

    // A clip whose samples are read from its file the first time it plays (or is prepared).
    private static AudioClip Clip(string name) => new(name, AudioClip.DefaultSampleRate, () => SoundFiles.Samples(name));
}
