namespace Nursery.Platform.Skeletons;

/// <summary>
/// A named set of attachments, each filed under a slot and an attachment name. A character's look is
/// several skins combined into one (body, face, hair, clothes): adding a skin copies its entries,
/// and an entry of a later skin replaces one filed under the same slot and name.
/// </summary>
public sealed class Skin
{
    private readonly Dictionary<SkinKey, Attachment> _attachments = [];

    public Skin(string name) => Name = name;

    public string Name { get; }

    public int Count => _attachments.Count;

    /// <summary>Every attachment with its slot and name, in the order they were filed.</summary>
    public IEnumerable<(int SlotIndex, string Name, Attachment Attachment)> Attachments =>
        _attachments.Select(static pair => (pair.Key.SlotIndex, pair.Key.Name, pair.Value));

    /// <summary>Files an attachment under a slot and a name, replacing what was filed there.</summary>
    public void SetAttachment(int slotIndex, string name, Attachment attachment) =>
        _attachments[new SkinKey(slotIndex, name)] = attachment;

    /// <summary>The attachment filed under the slot and the name, or none.</summary>
    public Attachment? GetAttachment(int slotIndex, string name) =>
        _attachments.TryGetValue(new SkinKey(slotIndex, name), out var attachment) ? attachment : null;

    /// <summary>Copies every entry of <paramref name="other"/> into this skin.</summary>
    public void AddSkin(Skin other)
    {
        foreach (var (key, attachment) in other._attachments)
        {
            _attachments[key] = attachment;
        }
    }

    public void Clear() => _attachments.Clear();

    private readonly record struct SkinKey(int SlotIndex, string Name);
}
