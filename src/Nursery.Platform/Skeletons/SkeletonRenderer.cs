using Nursery.Platform.Graphics;
using Nursery.Platform.World;

namespace Nursery.Platform.Skeletons;

/// <summary>
/// Shows a skeleton on its scene object: the character's own <see cref="Skeleton"/>, made from shared
/// data on first use, an optional <see cref="AnimationState"/> moved on every frame in game time,
/// and the substitution table that draws an attachment's material as another (how garments are
/// put on). A copy of a template makes its own skeleton and starts with an empty table. The skeleton's
/// units are world units, placed by the object's transform.
/// </summary>
public sealed class SkeletonRenderer : WorldRenderer
{
    private SkeletonData? _skeletonData;
    private string? _initialSkinName;
    private bool _animated;
    private Skeleton? _skeleton;
    private AnimationState? _animationState;
    private readonly Dictionary<Material, Material> _materialOverrides = [];

    /// <summary>The shared skeleton this object shows; set it before the skeleton is first used.</summary>
    public SkeletonData? SkeletonData
    {
        get => _skeletonData;
        set => _skeletonData = value;
    }

    /// <summary>The skin the skeleton starts in, by name; none starts with the default skin only.</summary>
    public string? InitialSkinName
    {
        get => _initialSkinName;
        set => _initialSkinName = value;
    }

    /// <summary>Whether the object plays animations, and so has an <see cref="AnimationState"/>.</summary>
    public bool Animated
    {
        get => _animated;
        set => _animated = value;
    }

    /// <summary>The skeleton, made on first use; none when no data is set.</summary>
    public Skeleton? Skeleton
    {
        get
        {
            if (_skeleton is null && _skeletonData is not null)
            {
                _skeleton = new Skeleton(_skeletonData);
                if (_initialSkinName is { } skinName && _skeletonData.FindSkin(skinName) is { } skin)
                {
                    _skeleton.SetSkin(skin);
                    _skeleton.SetSlotsToSetupPose();
                }
            }

            return _skeleton;
        }
    }

    /// <summary>The animations playing; none unless <see cref="Animated"/>.</summary>
    public AnimationState? AnimationState => _animated ? _animationState ??= new AnimationState() : null;

    /// <summary>Materials drawn as others: an attachment drawn with a key is drawn with its value instead.</summary>
    public IDictionary<Material, Material> MaterialOverrides => _materialOverrides;

    /// <summary>The material an attachment is drawn with, after substitution.</summary>
    public Material? MaterialFor(Attachment attachment) =>
        attachment.Material is { } material && _materialOverrides.TryGetValue(material, out var substitute) ? substitute : attachment.Material;

    /// <summary>Plays the named animation on a track; none when the object is not animated or has no such animation.</summary>
    public TrackEntry? Play(string animationName, bool loop, int trackIndex = 0) =>
        AnimationState is { } state && _skeletonData?.FindAnimation(animationName) is { } animation
            ? state.SetAnimation(trackIndex, animation, loop)
            : null;

    protected override void Update()
    {
        if (Skeleton is not { } skeleton)
        {
            return;
        }

        if (AnimationState is { } state)
        {
            state.Update(Time.DeltaTime);
            state.Apply(skeleton);
        }

        skeleton.UpdateWorldTransform();
    }
}
