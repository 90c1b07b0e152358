namespace Nursery.Content.Sounds;

/// <summary>
/// The names scenes ask for sounds and music by. Sounds with several variants (the giggles, the
/// coos) take shuffled turns, so the same request does not always sound the same.
/// </summary>
public static class SoundIds
{
    public const string Giggle = "giggle";
    public const string Coo = "coo";
    public const string Cry = "cry";
    public const string Yawn = "yawn";
    public const string Snore = "snore";
    public const string Splash = "splash";
    public const string Squish = "squish";
    public const string Pop = "pop";
    public const string Sparkle = "sparkle";
    public const string Chew = "chew";

    /// <summary>A soft tap: every button of the interface.</summary>
    public const string Tap = "tap";

    public const string PageTurn = "pageturn";

    /// <summary>A happy "mmm" after something tasty.</summary>
    public const string Mmm = "mmm";

    /// <summary>A little fanfare: a task finished.</summary>
    public const string Cheer = "cheer";

    /// <summary>A gentle "uh-uh" with a shake of the head: not that, not now. Never a scolding.</summary>
    public const string NoNo = "nono";

    /// <summary>Air rushing past: the curtain, a thing flying into place.</summary>
    public const string Whoosh = "whoosh";

    /// <summary>Cloth rustling: a garment picked up or put on.</summary>
    public const string Rustle = "rustle";

    /// <summary>A zip done up: a garment in place.</summary>
    public const string Zip = "zip";

    /// <summary>The blender whirring while the blend button is held.</summary>
    public const string Blend = "blend";

    /// <summary>The thermometer's beeps: the reading is ready.</summary>
    public const string Beep = "beep";

    /// <summary>A heartbeat through the stethoscope.</summary>
    public const string Heartbeat = "heartbeat";

    /// <summary>The cuff's bulb squeezed: one more blob of air.</summary>
    public const string Puff = "puff";

    /// <summary>The scan shows the babies.</summary>
    public const string Chime = "chime";

    /// <summary>The start screen and the dressing rooms: bright and bouncy.</summary>
    public const string MusicPlay = "music.play";

    /// <summary>The care rooms: a slow, soft music-box lullaby.</summary>
    public const string MusicLullaby = "music.lullaby";

    /// <summary>The songs of the bedroom's music corner.</summary>
    public const string MusicStars = "music.stars";
}
