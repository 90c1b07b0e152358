namespace Nursery.Platform.Skeletons;

/// <summary>Turns a bone away from its set-up rotation by keyed degrees, blending linearly between keys.</summary>
public sealed class BoneRotationTimeline : SkeletonTimeline
{
    private readonly float[] _times;
    private readonly float[] _degrees;

    public BoneRotationTimeline(int boneIndex, params (float Time, float Degrees)[] keys)
    {
        BoneIndex = boneIndex;
        (_times, _degrees) = SortByTime(keys);
    }

    public int BoneIndex { get; }

    /// <summary>The keys in time order: when, and the turn from the set-up pose in degrees.</summary>
    public IEnumerable<(float Time, float Degrees)> Keys => _times.Zip(_degrees);

    public override void Apply(Skeleton skeleton, float time)
    {
        var key = KeyBefore(_times, time);
        if (key < 0 || BoneIndex >= skeleton.Bones.Count)
        {
            return;
        }

        var bone = skeleton.Bones[BoneIndex];
        var degrees = _degrees[key];
        // The last key has no successor, so its degrees hold; otherwise 10 and 30 at progress 0.25
        // give 15.
        if (key < _times.Length - 1)
        {
            degrees += (_degrees[key + 1] - degrees) * Progress(_times, key, time);
        }

        // Starts from the set-up rotation, so repeated calls don't add up.
        bone.Rotation = bone.Data.Rotation + degrees;
    }
}
