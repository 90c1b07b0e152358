using System.Numerics;
using Nursery.Platform.Skeletons;

namespace Nursery.Game.Shell.Interface;

/// <summary>Keeps an interface element over a bone of a character's skeleton (a foam point, a rocking zone on a baby).</summary>
public sealed class UIFollowSkeletonBone : FollowWorldTarget
{
    public string boneName = string.Empty;

    /// <summary>An offset from the bone, in world units.</summary>
    public Vector2 _localOffset;

    private SkeletonRenderer? _skeletonAnimation;
    private Bone? _bone;

    public SkeletonRenderer? SkeletonAnimation
    {
        get => _skeletonAnimation;
        set => _skeletonAnimation = value;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _bone = boneName.Length > 0 ? _skeletonAnimation?.Skeleton?.FindBone(boneName) : null;
    }

    protected override Vector3? WorldPoint()
    {
        if (_bone is null || _skeletonAnimation is null)
        {
            return null;
        }

        var at = _skeletonAnimation.Transform.Position;
        var scale = _skeletonAnimation.Transform.LossyScale;
        return new Vector3(at.X + (_bone.WorldX * scale.X) + _localOffset.X, at.Y + (_bone.WorldY * scale.Y) + _localOffset.Y, at.Z);
    }
}
