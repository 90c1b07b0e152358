namespace Nursery.SoundTool;

/// <summary>The shapes of tone the sounds are made of, all soft: no hard-edged square or saw.</summary>
public enum Wave
{
    /// <summary>A pure tone: coos, hums, music-box notes.</summary>
    Sine,

    /// <summary>A mellow, flute-like tone for melodies.</summary>
    Triangle,

    /// <summary>A sine with a few quiet overtones, warmer and more voice-like: giggles, cries.</summary>
    Voice,

    /// <summary>A sine with an inharmonic partial that dies faster: bells and sparkles.</summary>
    Bell,
}
