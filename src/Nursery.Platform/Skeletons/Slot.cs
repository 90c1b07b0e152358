using Nursery.Platform.Graphics;

namespace Nursery.Platform.Skeletons;

/// <summary>A slot of one character's skeleton: the attachment it shows now and its colour, whose alpha shows or hides it.</summary>
public sealed class Slot
{
    internal Slot(SlotData data, Bone bone)
    {
        Data = data;
        Bone = bone;
        Color = data.Color;
    }

    public SlotData Data { get; }

    public Bone Bone { get; }

    public Color Color { get; set; }

    /// <summary>
    /// Whether something worn over the slot hides it, whatever its colour says: a shirt under a
    /// bodysuit stays as it is and shows again when the bodysuit comes off.
    /// </summary>
    public bool Covered { get; set; }

    private Attachment? _attachment;

    /// <summary>What the slot shows; none when it is empty.</summary>
    public Attachment? Attachment
    {
        get => _attachment;
        set => Show(value?.Name, value);
    }

    /// <summary>The name the attachment shown was found under in the skins, so another skin can be asked for the same one.</summary>
    public string? AttachmentName { get; private set; }

    internal void Show(string? name, Attachment? attachment)
    {
        AttachmentName = attachment is null ? null : name;
        _attachment = attachment;
    }
}
