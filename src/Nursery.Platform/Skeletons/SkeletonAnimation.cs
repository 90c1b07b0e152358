namespace Nursery.Platform.Skeletons;

/// <summary>
/// One animation of a skeleton: timelines that turn bones, tint slots and swap attachments over its
/// duration. Applying it at a time poses the skeleton as the animation has it then; what it does not
/// key is left as it was.
/// </summary>
public sealed class SkeletonAnimation
{
    private readonly List<SkeletonTimeline> _timelines = [];

    public SkeletonAnimation(string name, float duration)
    {
        Name = name;
        Duration = MathF.Max(0f, duration);
    }

    public string Name { get; }

    public float Duration { get; }

    public IReadOnlyList<SkeletonTimeline> Timelines => _timelines;

    public SkeletonAnimation Add(SkeletonTimeline timeline)
    {
        _timelines.Add(timeline);
        return this;
    }

    /// <summary>Poses <paramref name="skeleton"/> at <paramref name="time"/>; a looping animation wraps the time around.</summary>
    public void Apply(Skeleton skeleton, float time, bool loop)
    {
        if (loop && Duration > 0f)
        {
            time %= Duration;
        }
        else
        {
            time = Math.Clamp(time, 0f, Duration);
        }

        for (var i = 0; i < _timelines.Count; i++)
        {
            _timelines[i].Apply(skeleton, time);
        }
    }
}
