namespace Nursery.Platform.Skeletons;

/// <summary>
/// The animations a character plays, one per track. Tracks are applied in order, so a higher track
/// (a blink over a breathing idle) overrides what a lower one keys.
/// </summary>
public sealed class AnimationState
{
    private readonly List<TrackEntry?> _tracks = [];

    /// <summary>How fast every track plays.</summary>
    public float TimeScale { get; set; } = 1f;

    public IReadOnlyList<TrackEntry?> Tracks => _tracks;

    /// <summary>Plays <paramref name="animation"/> from its start on the track, replacing what played there.</summary>
    public TrackEntry SetAnimation(int trackIndex, SkeletonAnimation animation, bool loop)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(trackIndex);
        while (_tracks.Count <= trackIndex)
        {
            _tracks.Add(null);
        }

        var entry = new TrackEntry(trackIndex, animation, loop);
        _tracks[trackIndex] = entry;
        return entry;
    }

    public TrackEntry? GetCurrent(int trackIndex) => trackIndex >= 0 && trackIndex < _tracks.Count ? _tracks[trackIndex] : null;

    /// <summary>Moves every track on by <paramref name="deltaSeconds"/>.</summary>
    public void Update(float deltaSeconds)
    {
        for (var i = 0; i < _tracks.Count; i++)
        {
            if (_tracks[i] is { } entry)
            {
                entry.Time += deltaSeconds * TimeScale * entry.TimeScale;
            }
        }
    }

    /// <summary>Poses <paramref name="skeleton"/> as every track has it now, lowest track first.</summary>
    public void Apply(Skeleton skeleton)
    {
        for (var i = 0; i < _tracks.Count; i++)
        {
            if (_tracks[i] is { } entry)
            {
                entry.Animation.Apply(skeleton, entry.Time, entry.Loop);
            }
        }
    }
}
