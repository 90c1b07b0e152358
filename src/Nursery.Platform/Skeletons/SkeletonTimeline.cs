namespace Nursery.Platform.Skeletons;

/// <summary>
/// One keyed property of a skeleton animation. Keys are kept sorted by time; before the first key a
/// timeline leaves its property alone, after the last it holds the last value.
/// </summary>
public abstract class SkeletonTimeline
{
    public abstract void Apply(Skeleton skeleton, float time);

    /// <summary>The index of the last key at or before <paramref name="time"/>; -1 before the first.</summary>
    protected static int KeyBefore(float[] times, float time)
    {
        var index = Array.BinarySearch(times, time);
        return index >= 0 ? LastOfEqual(times, index) : ~index - 1;
    }

    private static int LastOfEqual(float[] times, int index)
    {
        while (index + 1 < times.Length && times[index + 1] == times[index])
        {
            index++;
        }

        return index;
    }
}
