using Nursery.Platform.Audio;
using Nursery.Platform.Objects;

namespace Nursery.Game.Shell.Audio;

/// <summary>What the sound and the music handler share: a table of clips known by name.</summary>
public abstract class SoundsHandlerBase : Component
{
    private readonly List<ClipData> _clips = [];

    public List<ClipData> Clips => _clips;

    /// <summary>The first entry with that name, or none.</summary>
    public ClipData? GetClipData(string id)
    {
        foreach (var data in _clips)
        {
            if (data.id == id)
            {
                return data;
            }
        }

        return null;
    }

    public AudioClip? GetClipFromData(ClipData? data) => data?.clip;
}
