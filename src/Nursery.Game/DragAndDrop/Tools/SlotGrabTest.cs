using System.Numerics;
using Nursery.Platform.Logging;
using Nursery.Platform.Objects;
using Nursery.Platform.Skeletons;

namespace Nursery.Game.DragAndDrop.Tools;

/// <summary>
/// Keeps its object on a bone of a character, so that what sits on it (a drop target on the mouth,
/// a sparkle on the hair) moves with the pose: every frame the object goes to the bone's world
/// position and then moves by <see cref="LocalOffset"/> in its own parent's units. The bone is
/// looked up when the component is enabled; a missing one is logged once and the object stays put.
/// </summary>
public sealed class SlotGrabTest : Component
{
    private SkeletonRenderer? _character;
    private string _bone = string.Empty;
    private Vector2 _localOffset;
    private Bone? _found;
    private bool _warned;

    /// <summary>The skeleton renderer of the character whose bone is followed.</summary>
    public SkeletonRenderer? character
    {
        get => _character;
        set => _character = value;
    }

    /// <summary>The name of the bone followed.</summary>
    public string BoneName
    {
        get => _bone;
        set => _bone = value;
    }

    public Vector2 LocalOffset
    {
        get => _localOffset;
        set => _localOffset = value;
    }

    /// <summary>The bone found when the component was last enabled; none when it was not found.</summary>
    public Bone? FoundBone => _found;

    protected override void OnEnable()
    {
        _found = _character?.Skeleton?.FindBone(_bone);
        if (_found is null && !_warned)
        {
            _warned = true;
            var skeleton = _character?.SkeletonData?.Name ?? "none";
            Log.Warning($"SlotGrabTest {Name}: the skeleton {skeleton} has no bone named '{_bone}'; the object stays where it is", this);
        }
    }

    protected override void Update()
    {
        if (_found is null || _character is not { IsAlive: true } character || character.Skeleton is not { } skeleton)
        {
            return;
        }

        // The pose may have changed since the skeleton last worked its bones out this frame.
        skeleton.UpdateWorldTransform();
        var world = character.Transform.TransformPoint(new Vector3(_found.WorldX, _found.WorldY, 0f));
        Transform.Position = new Vector3(world.X, world.Y, Transform.Position.Z);
        Transform.LocalPosition += new Vector3(_localOffset, 0f);
    }
}
