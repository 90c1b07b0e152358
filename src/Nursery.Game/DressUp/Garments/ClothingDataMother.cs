using Nursery.Game.DressUp.Catalogue;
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

    /// <summary>
    /// The slot of one part of the mother's outfit, drawn on <paramref name="material"/> (and
    /// <paramref name="second"/> for a two-piece garment), with the outfit's rule: a dress takes the
    /// place of a top and a bottom, and a top or a bottom takes a dress off and brings back the other
    /// half it had covered. A top or a dress also hides her own <paramref name="plainTop"/> under it.
    /// </summary>
    public static ClothingDataMother For(ClothingPart part, Material? material, string? plainTop = null, Material? second = null) => new()
    {
        part = part,
        materialCloth = material,
        materialCloth2 = second,
        visible = false,
        disableParts = part switch
        {
            ClothingPart.DRESS => [ClothingPart.TOP, ClothingPart.BOTTOM],
            ClothingPart.TOP or ClothingPart.BOTTOM => [ClothingPart.DRESS],
            _ => [],
        },
        enableParts = part switch
        {
            ClothingPart.TOP => [ClothingPart.BOTTOM],
            ClothingPart.BOTTOM => [ClothingPart.TOP],
            _ => [],
        },
        covers = plainTop is not null && part is ClothingPart.TOP or ClothingPart.DRESS ? [plainTop] : [],
    };

    /// <summary>Whether the slot holds a garment whose picture is on one of its materials.</summary>
    internal bool IsDressed => clothPicture is not null || cloth2Picture is not null;
}
