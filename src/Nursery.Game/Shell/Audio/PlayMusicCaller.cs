using Nursery.Platform.Objects;

namespace Nursery.Game.Shell.Audio;

/// <summary>Asks for a scene's music before its first frame, through a caller of the music event that names it.</summary>
public class PlayMusicCaller : Component
{
    private AudioGameEventCaller? _caller;

    public AudioGameEventCaller? Caller
    {
        get => _caller;
        set => _caller = value;
    }

    protected override void Start()
    {
        if (_caller is not null)
        {
            _caller.Raise();
        }
    }
}
