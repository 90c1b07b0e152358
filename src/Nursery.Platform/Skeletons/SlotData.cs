using Nursery.Platform.Graphics;

namespace Nursery.Platform.Skeletons;

/// <summary>
/// One slot of a skeleton as authored: the bone it follows, its colour and the attachment it shows
/// in the set-up pose. Slots are drawn in list order, so a later slot covers an earlier one.
/// </summary>
public sealed class SlotData
{
    internal SlotData(int index, string name, BoneData bone)
    {
        Index = index;
        Name = name;
        Bone = bone;
    }

    public int Index { get; }

    public string Name { get; }

    public BoneData Bone { get; }

    /// <summary>The slot's colour in the set-up pose; its alpha shows and hides what the slot holds.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>The name of the attachment shown in the set-up pose, looked up in the skins; none for an empty slot.</summary>
    public string? AttachmentName { get; set; }
}
