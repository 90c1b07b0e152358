using Nursery.Platform.Assets;

namespace Nursery.Platform.Skeletons;

/// <summary>
/// A skeleton as authored, shared by every character that uses it: the bones (parents first), the
/// slots in drawing order, the named skins and the animations. Characters each make their own
/// <see cref="Skeleton"/> from it to pose and dress.
/// </summary>
public sealed class SkeletonData : SharedAsset
{
    private readonly List<BoneData> _bones = [];
    private readonly List<SlotData> _slots = [];
    private readonly List<Skin> _skins = [];
    private readonly List<SkeletonAnimation> _animations = [];

    public IReadOnlyList<BoneData> Bones => _bones;

    public IReadOnlyList<SlotData> Slots => _slots;

    public IReadOnlyList<Skin> Skins => _skins;

    public IReadOnlyList<SkeletonAnimation> Animations => _animations;

    /// <summary>The skin looked in when the skeleton's own skin has nothing under a slot and name.</summary>
    public Skin? DefaultSkin { get; set; }

    /// <summary>Adds a bone under <paramref name="parentName"/>, or a root when none is given.</summary>
    public BoneData AddBone(string name, string? parentName = null)
    {
        var parent = parentName is null ? null : RequireBone(parentName, nameof(parentName));
        var bone = new BoneData(_bones.Count, name, parent);
        _bones.Add(bone);
        return bone;
    }

    /// <summary>Adds a slot on top of the others, following the named bone.</summary>
    public SlotData AddSlot(string name, string boneName, string? attachmentName = null)
    {
        var bone = RequireBone(boneName, nameof(boneName));
        var slot = new SlotData(_slots.Count, name, bone) { AttachmentName = attachmentName };
        _slots.Add(slot);
        return slot;
    }

    public Skin AddSkin(string name)
    {
        var skin = new Skin(name);
        _skins.Add(skin);
        return skin;
    }

    public void AddAnimation(SkeletonAnimation animation) => _animations.Add(animation);

    public BoneData? FindBone(string name) => _bones.Find(b => b.Name == name);

    public SlotData? FindSlot(string name) => _slots.Find(s => s.Name == name);

    public Skin? FindSkin(string name) => _skins.Find(s => s.Name == name);

    public SkeletonAnimation? FindAnimation(string name) => _animations.Find(a => a.Name == name);

    private BoneData RequireBone(string name, string parameter) =>
        FindBone(name) ?? throw new ArgumentException($"The skeleton {Name} has no bone {name}.", parameter);
}
