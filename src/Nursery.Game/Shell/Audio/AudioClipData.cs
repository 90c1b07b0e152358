using Nursery.Platform.Audio;

namespace Nursery.Game.Shell.Audio;

/// <summary>One variant of a sound with several (three giggles that take turns).</summary>
[Serializable]
public sealed class AudioClipData
{
    public AudioClip? clip;

    /// <summary>Authored with the variant; the choice among variants does not weigh it.</summary>
    public float priority;
}
