using Nursery.Content.Art.Characters;
using Nursery.Game.DressUp.Catalogue;
using Nursery.Platform.Graphics;
using Nursery.Platform.Skeletons;

namespace Nursery.Content.Art.Garments;

/// <summary>
/// The garment slots of the babies' skeletons: which slot shows a garment piece worn on each part
/// of the body. Each slot is drawn with a material of its own, filed in the skin every baby wears,
/// that shows nothing until a garment piece is worn there.
/// </summary>
public static class BabyGarmentSlots
{
    private static readonly (ClothingPart Part, string Slot)[] Slots =
    [
        (ClothingPart.BOTTOM, "ropa_bottom"),
        (ClothingPart.TOP, "ropa_top"),
        (ClothingPart.SHOES, "ropa_shoes"),
        (ClothingPart.NECK, "ropa_neck"),
        (ClothingPart.HAT, "ropa_hat"),
    ];

    /// <summary>The body slots a baby can wear garments on.</summary>
    public static IEnumerable<ClothingPart> Parts => Slots.Select(static s => s.Part);

    /// <summary>The baby's own slots a garment on that body slot hides: a bodysuit the shirt, rompers the diaper, a hat the bow.</summary>
    public static IReadOnlyList<string> Covers(ClothingPart part) => part switch
    {
        ClothingPart.TOP => [BabySlots.Shirt],
        ClothingPart.HAT => [BabySlots.Bow],
        ClothingPart.BOTTOM => BabySlots.Diaper,
        _ => [],
    };

    /// <summary>The material a baby skeleton's garment slot is drawn with, or none for a part babies do not wear.</summary>
    public static Material? MaterialFor(SkeletonData skeleton, ClothingPart part)
    {
        ArgumentNullException.ThrowIfNull(skeleton);
        var slot = Array.Find(Slots, s => s.Part == part).Slot;
        return slot is not null && skeleton.FindSlot(slot) is { } found
            ? skeleton.FindSkin(BabySkeleton.Generic)?.GetAttachment(found.Index, slot)?.Material
            : null;
    }
}
