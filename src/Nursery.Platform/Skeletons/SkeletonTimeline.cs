namespace Nursery.Platform.Skeletons;

/// <summary>
/// One keyed property of a skeleton animation. Keys are kept sorted by time; before the first key a
/// timeline leaves its property alone, after the last it holds the last value.
/// </summary>
public abstract class SkeletonTimeline
{
    public abstract void Apply(Skeleton skeleton, float time);

    /// <summary>The keys' times and values, sorted by time; keys at the same time keep their order.</summary>
    protected static (float[] Times, TValue[] Values) SortByTime<TValue>((float Time, TValue Value)[] keys)
    {
        var sorted = keys.OrderBy(k => k.Time).ToArray();
        return ([.. sorted.Select(k => k.Time)], [.. sorted.Select(k => k.Value)]);
    }

    /// <summary>The index of the last key at or before <paramref name="time"/>; -1 before the first.</summary>
    protected static int KeyBefore(float[] times, float time)
    {
        var index = Array.BinarySearch(times, time);
        return index >= 0 ? LastOfEqual(times, index) : ~index - 1;
    }

    /// <summary>How far <paramref name="time"/> has gone from <paramref name="key"/> to the next key, 0 to 1; 1 when both keys share a time.</summary>
    protected static float Progress(float[] times, int key, float time)
    {
        var span = times[key + 1] - times[key];
        return span > 0f ? (time - times[key]) / span : 1f;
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
