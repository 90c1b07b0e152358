namespace Nursery.Platform.Skeletons;

/// <summary>Turns a bone away from its set-up rotation by keyed degrees, blending linearly between keys.</summary>
public sealed class BoneRotationTimeline : SkeletonTimeline
{
    private readonly float[] _times;
    private readonly float[] _degrees;

    public BoneRotationTimeline(int boneIndex, params (float Time, float Degrees)[] keys)
    {
        BoneIndex = boneIndex;
        var sorted = keys.OrderBy(k => k.Time).ToArray();
        _times = [.. sorted.Select(k => k.Time)];
        _degrees = [.. sorted.Select(k => k.Degrees)];
    }

    public int BoneIndex { get; }

    public override void Apply(Skeleton skeleton, float time)
    {
        var key = KeyBefore(_times, time);
        if (key < 0 || BoneIndex >= skeleton.Bones.Count)
        {
            return;
        }

        var bone = skeleton.Bones[BoneIndex];
        var degrees = _degrees[key];
        if (key < _times.Length - 1)
        {
            var span = _times[key + 1] - _times[key];
            var t = span > 0f ? (time - _times[key]) / span : 1f;
            degrees += (_degrees[key + 1] - degrees) * t;
        }

        bone.Rotation = bone.Data.Rotation + degrees;
    }
}
