namespace Nursery.Platform.Skeletons;

/// <summary>
/// One character's own copy of a skeleton: bones to pose, slots to tint and fill, and the skin its
/// slots take their attachments from (then the data's default skin). Made from shared
/// <see cref="SkeletonData"/>; changing it never changes the data or another character.
/// </summary>
public sealed class Skeleton
{
    private readonly Bone[] _bones;
    private readonly Slot[] _slots;

    public Skeleton(SkeletonData data)
    {
        Data = data;
        _bones = new Bone[data.Bones.Count];
        for (var i = 0; i < _bones.Length; i++)
        {
            var boneData = data.Bones[i];
            _bones[i] = new Bone(boneData, boneData.Parent is { } parent ? _bones[parent.Index] : null);
        }

        _slots = new Slot[data.Slots.Count];
        for (var i = 0; i < _slots.Length; i++)
        {
            var slotData = data.Slots[i];
            _slots[i] = new Slot(slotData, _bones[slotData.Bone.Index]);
        }

        SetSlotsToSetupPose();
        UpdateWorldTransform();
    }

    public SkeletonData Data { get; }

    public IReadOnlyList<Bone> Bones => _bones;

    /// <summary>The slots in drawing order.</summary>
    public IReadOnlyList<Slot> Slots => _slots;

    /// <summary>The skin slots take their attachments from; none leaves only the default skin.</summary>
    public Skin? Skin { get; private set; }

    /// <summary>
    /// Dresses the skeleton in <paramref name="skin"/>: every slot showing an attachment now shows the
    /// one the new skin files under the same name, or nothing when neither skin has one.
    /// </summary>
    public void SetSkin(Skin? skin)
    {
        Skin = skin;
        foreach (var slot in _slots)
        {
            if (slot.AttachmentName is { } name)
            {
                ShowAttachment(slot, name);
            }
        }
    }

    /// <summary>The attachment of the skin under the slot and name, else the default skin's, else none.</summary>
    public Attachment? GetAttachment(int slotIndex, string name) =>
        Skin?.GetAttachment(slotIndex, name) ?? Data.DefaultSkin?.GetAttachment(slotIndex, name);

    /// <summary>Shows in the slot what the skins file under the name for it; none, or a name they lack, empties it.</summary>
    internal void ShowAttachment(Slot slot, string? name) =>
        slot.Show(name, name is null ? null : GetAttachment(slot.Data.Index, name));

    /// <summary>Shows the named attachment in the named slot (none empties it); false when there is no such slot.</summary>
    public bool SetAttachment(string slotName, string? attachmentName)
    {
        var slot = FindSlot(slotName);
        if (slot is null)
        {
            return false;
        }

        ShowAttachment(slot, attachmentName);
        return true;
    }

    public Bone? FindBone(string name) => Array.Find(_bones, b => b.Data.Name == name);

    public Slot? FindSlot(string name) => Array.Find(_slots, s => s.Data.Name == name);

    /// <summary>Bones and slots back as authored.</summary>
    public void SetToSetupPose()
    {
        SetBonesToSetupPose();
        SetSlotsToSetupPose();
    }

    public void SetBonesToSetupPose()
    {
        foreach (var bone in _bones)
        {
            bone.SetToSetupPose();
        }
    }

    /// <summary>Every slot takes its authored colour and the attachment its authored name finds in the skins.</summary>
    public void SetSlotsToSetupPose()
    {
        foreach (var slot in _slots)
        {
            slot.Color = slot.Data.Color;
            ShowAttachment(slot, slot.Data.AttachmentName);
        }
    }

    /// <summary>Works out where every bone is, parents first.</summary>
    public void UpdateWorldTransform()
    {
        foreach (var bone in _bones)
        {
            bone.UpdateWorldTransform();
        }
    }
}
