using Nursery.Platform.Assets;
using Nursery.Platform.Graphics;

namespace Nursery.Platform.Skeletons;

/// <summary>
/// A skeleton as authored, shared by every character that uses it: the bones (parents first), the
/// slots in drawing order, the named skins and the animations. Characters each make their own
/// <see cref="Skeleton"/> from it to pose and dress.
/// </summary>
public sealed class SkeletonData : SharedAsset
{
    private List<BoneData> _bones = [];
    private List<SlotData> _slots = [];
    private List<Skin> _skins = [];
    private List<SkeletonAnimation> _animations = [];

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

    /// <summary>
    /// Takes the bones, slots, skins and animations of <paramref name="other"/> in place of its own:
    /// the skeleton read again from its edited file, for the characters made from it from then on.
    /// An attachment's material that was there before (by skin, slot and attachment name, and the
    /// material's name) stays the same object with the new picture and tint, so that garments,
    /// which swap materials, still find what they swap.
    /// </summary>
    public void ReplaceWith(SkeletonData other)
    {
        ArgumentNullException.ThrowIfNull(other);
        var before = new Dictionary<(string Skin, string Slot, string Name), Material>();
        foreach (var skin in _skins)
        {
            foreach (var (slot, name, attachment) in skin.Attachments)
            {
                if (attachment.Material is { } material)
                {
                    before.TryAdd((skin.Name, _slots[slot].Name, name), material);
                }
            }
        }

        foreach (var skin in other._skins)
        {
            foreach (var (slot, name, attachment) in skin.Attachments.ToList())
            {
                if (attachment.Material is { } material && before.TryGetValue((skin.Name, other._slots[slot].Name, name), out var kept) && kept.Name == material.Name)
                {
                    kept.MainPicture = material.MainPicture;
                    kept.Color = material.Color;
                    skin.SetAttachment(slot, name, new Attachment(name, kept)
                    {
                        X = attachment.X,
                        Y = attachment.Y,
                        Rotation = attachment.Rotation,
                        Width = attachment.Width,
                        Height = attachment.Height,
                    });
                }
            }
        }

        _bones = [.. other._bones];
        _slots = [.. other._slots];
        _skins = [.. other._skins];
        _animations = [.. other._animations];
        DefaultSkin = other.DefaultSkin;
    }

    private BoneData RequireBone(string name, string parameter) =>
        FindBone(name) ?? throw new ArgumentException($"The skeleton {Name} has no bone {name}.", parameter);
}
