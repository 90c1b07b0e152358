namespace Nursery.Platform.Skeletons;

/// <summary>Moves a bone away from its set-up position by keyed offsets, blending linearly between keys.</summary>
public sealed class BoneTranslateTimeline : SkeletonTimeline
{
    private readonly float[] _times;
    private readonly (float X, float Y)[] _offsets;

    public BoneTranslateTimeline(int boneIndex, params (float Time, (float X, float Y) Offset)[] keys)
    {
        BoneIndex = boneIndex;
        (_times, _offsets) = SortByTime(keys);
    }

    public int BoneIndex { get; }

    /// <summary>The keys in time order: when, and the offset from the set-up pose.</summary>
    public IEnumerable<(float Time, (float X, float Y) Offset)> Keys => _times.Zip(_offsets);

    public override void Apply(Skeleton skeleton, float time)
    {
        var key = KeyBefore(_times, time);
        if (key < 0 || BoneIndex >= skeleton.Bones.Count)
        {
            return;
        }

        var (x, y) = _offsets[key];
        if (key < _times.Length - 1)
        {
            // One progress serves both axes, so the path between keys is straight: (0, 0) to (4,
            // 8) at 0.25 gives (1, 2).
            var t = Progress(_times, key, time);
            x += (_offsets[key + 1].X - x) * t;
            y += (_offsets[key + 1].Y - y) * t;
        }

        var bone = skeleton.Bones[BoneIndex];
        // Offsets are in the parent's frame; another translate timeline applied later replaces
        // this move, not adds to it.
        bone.X = bone.Data.X + x;
        bone.Y = bone.Data.Y + y;
    }
}
