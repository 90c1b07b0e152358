using Nursery.Platform.Graphics;

namespace Nursery.Game.DressUp.Garments;

/// <summary>
/// One garment slot of the mother: the one or two materials of her skeleton that the slot's garment
/// is drawn with. A slot shows the pieces of one garment only, the one it holds; which material
/// carries which picture is kept here while the room runs.
/// </summary>
[Serializable]
public class ClothingDataMother : DragAndDropClothingTarget.DressData
{
    /// <summary>The slot's first material: a garment's first piece, or a one-piece garment.</summary>
    public Material? materialCloth;

    /// <summary>The slot's second material, for the second piece of a two-piece garment; may be absent.</summary>
    public Material? materialCloth2;

    /// <summary>Her skeleton's own slots hidden while the slot shows its garment, such as her plain top under a dress.</summary>
    public List<string> covers = [];

    [NonSerialized]
    internal Picture? clothPicture;

    [NonSerialized]
    internal Picture? cloth2Picture;

    /// <summary>Whether the slot holds a garment whose picture is on one of its materials.</summary>
    internal bool IsDressed => clothPicture is not null || cloth2Picture is not null;
}
