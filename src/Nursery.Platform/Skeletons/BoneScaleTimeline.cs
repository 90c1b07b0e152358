namespace Nursery.Platform.Skeletons;

/// <summary>Scales a bone by keyed factors of its set-up scale (a breath, a squash), blending linearly between keys.</summary>
public sealed class BoneScaleTimeline : SkeletonTimeline
{
    private readonly float[] _times;
    private readonly (float X, float Y)[] _factors;

    public BoneScaleTimeline(int boneIndex, params (float Time, (float X, float Y) Factor)[] keys)
    {
        BoneIndex = boneIndex;
        (_times, _factors) = SortByTime(keys);
    }

    public int BoneIndex { get; }

    /// <summary>The keys in time order: when, and the factors on the set-up pose's scale.</summary>
    public IEnumerable<(float Time, (float X, float Y) Factor)> Keys => _times.Zip(_factors);

    public override void Apply(Skeleton skeleton, float time)
    {
        var key = KeyBefore(_times, time);
        // A negative key, or a bone index beyond this skeleton's list, leaves the scale untouched.
        if (key < 0 || BoneIndex >= skeleton.Bones.Count)
        {
            return;
        }

        var (x, y) = _factors[key];
        if (key < _times.Length - 1)
        {
            var t = Progress(_times, key, time);
            x += (_factors[key + 1].X - x) * t;
            y += (_factors[key + 1].Y - y) * t;
        }

        var bone = skeleton.Bones[BoneIndex];
        // A factor of 1 keeps the authored size; 1.5 on a set-up scale of 2 gives 3.
        bone.ScaleX = bone.Data.ScaleX * x;
        bone.ScaleY = bone.Data.ScaleY * y;
    }
}
