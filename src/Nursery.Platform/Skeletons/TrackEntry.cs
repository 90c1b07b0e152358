namespace Nursery.Platform.Skeletons;

/// <summary>An animation playing on one track of an <see cref="AnimationState"/>.</summary>
public sealed class TrackEntry
{
    internal TrackEntry(int trackIndex, SkeletonAnimation animation, bool loop)
    {
        TrackIndex = trackIndex;
        Animation = animation;
        Loop = loop;
    }

    public int TrackIndex { get; }

    public SkeletonAnimation Animation { get; }

    public bool Loop { get; set; }

    /// <summary>Seconds played so far.</summary>
    public float Time { get; set; }

    /// <summary>How fast this track plays; 0 holds it.</summary>
    public float TimeScale { get; set; } = 1f;

    /// <summary>A one-shot animation that has reached its end holds its last pose.</summary>
    public bool IsComplete => !Loop && Time >= Animation.Duration;
}
