using Nursery.Platform.Assets;
using Nursery.Platform.Graphics;
using Nursery.Platform.Skeletons;

namespace Nursery.Content.Art.Characters;

/// <summary>
/// Writes a character's skeleton the way an artist lays it out: positions and sizes in canvas
/// units (a 1920 x 1080 screen), stored in world units, a hundred canvas units to one. Slots are
/// named and looked up by name, skins are made on first mention, and every picture is drawn
/// through a material of its own, so garments can stand in for it.
/// </summary>
internal sealed class SkeletonAuthor
{
    /// <summary>World units per canvas unit.</summary>
    public const float Unit = 0.01f;

    public SkeletonAuthor(string name) => Data = SharedAsset.Create<SkeletonData>(name);

    public SkeletonData Data { get; }

    /// <summary>A bone at (x, y) canvas units from its parent, turned by <paramref name="rotation"/> degrees.</summary>
    public SkeletonAuthor Bone(string name, string? parent, float x, float y, float rotation = 0f)
    {
        var bone = Data.AddBone(name, parent);
        bone.X = x * Unit;
        bone.Y = y * Unit;
        bone.Rotation = rotation;
        return this;
    }

    /// <summary>A slot on top of the others; <paramref name="alpha"/> 0 keeps it hidden until something shows it.</summary>
    public SkeletonAuthor Slot(string name, string bone, string? attachment, float alpha = 1f)
    {
        Data.AddSlot(name, bone, attachment).Color = Color.White.WithAlpha(alpha);
        return this;
    }

    public int SlotIndex(string slot) =>
        Data.FindSlot(slot)?.Index ?? throw new ArgumentException($"The skeleton {Data.Name} has no slot {slot}.", nameof(slot));

    public int BoneIndex(string bone) =>
        Data.FindBone(bone)?.Index ?? throw new ArgumentException($"The skeleton {Data.Name} has no bone {bone}.", nameof(bone));

    /// <summary>The skin of that name, made empty the first time it is asked for.</summary>
    public Skin Skin(string name) => Data.FindSkin(name) ?? Data.AddSkin(name);

    /// <summary>
    /// Files a picture in a skin under a slot and a name, centred (x, y) canvas units from the slot's
    /// bone and drawn at the picture's own size in canvas units.
    /// </summary>
    public Attachment Attach(Skin skin, string slot, string name, ShapePicture picture, float x, float y, float rotation = 0f) =>
        Attach(skin, slot, name, new Material(picture.Name, picture), x, y, picture.Size.X, picture.Size.Y, rotation);

    /// <summary>Files an attachment drawn with <paramref name="material"/> in a box of canvas units.</summary>
    public Attachment Attach(Skin skin, string slot, string name, Material material, float x, float y, float width, float height, float rotation = 0f)
    {
        var attachment = new Attachment(name, material)
        {
            X = x * Unit,
            Y = y * Unit,
            Width = width * Unit,
            Height = height * Unit,
            Rotation = rotation,
        };
        skin.SetAttachment(SlotIndex(slot), name, attachment);
        return attachment;
    }
}
