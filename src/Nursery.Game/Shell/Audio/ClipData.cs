using Nursery.Platform.Audio;

namespace Nursery.Game.Shell.Audio;

/// <summary>A sound the handlers know by name: one clip, and whether a channel asked for with it is honoured.</summary>
[Serializable]
public sealed class ClipData
{
    public string id = string.Empty;

    public AudioClip? clip;

    public bool useChannel;
}
