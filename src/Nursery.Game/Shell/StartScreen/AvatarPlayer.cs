using Nursery.Platform.Objects;
using Nursery.Platform.Skeletons;

namespace Nursery.Game.Shell.StartScreen;

/// <summary>Puts a named skin on a character's skeleton: the default look at start, a custom one on request.</summary>
public sealed class AvatarPlayer : Component
{
    public SkeletonRenderer? _avatarSkeleton;

    public string defaultSkin = string.Empty;

    public string customSkin = string.Empty;

    public SkinParts? skinPartsNames;

    public void Init() => SetSkin(defaultSkin);

    public void SetCustomSkin() => SetSkin(customSkin);

    /// <summary>Shows the skin of that name and updates the skeleton at once; an unknown name changes nothing.</summary>
    public void SetSkin(string name)
    {
        if (_avatarSkeleton?.Skeleton is not { } skeleton || skeleton.Data.FindSkin(name) is not { } skin)
        {
            return;
        }

        skeleton.SetSkin(skin);
        skeleton.SetSlotsToSetupPose();
        _avatarSkeleton.AnimationState?.Apply(skeleton);
        skeleton.UpdateWorldTransform();
    }

    protected override void Awake() => _avatarSkeleton ??= GetComponentInChildren<SkeletonRenderer>();

    protected override void Start()
    {
        if (_avatarSkeleton?.Skeleton is { } skeleton)
        {
            skeleton.SetToSetupPose();
            skeleton.UpdateWorldTransform();
            Init();
        }
    }
}
