using Nursery.Content.Art.Characters;
using Nursery.Game.DressUp.Catalogue;
using Nursery.Platform.Graphics;
using Nursery.Platform.Skeletons;

namespace Nursery.Content.Art.Garments;

/// <summary>
/// The garment slots of the babies' skeletons: where on the body each garment piece is worn and
/// the box its picture fills, in canvas units. Each slot is drawn with a material of its own that
/// shows nothing until a garment piece is worn there; the slots sit in the skeleton's drawing order
/// between the baby's own pieces (rompers over the diaper, a bodysuit over the shirt, booties over
/// the feet, a bib over the bib, a hat over the hair).
/// </summary>
public static class BabyGarmentSlots
{
    private static readonly (ClothingPart Part, string Slot, string Bone, float X, float Y, float Width, float Height)[] Slots =
    [
        (ClothingPart.BOTTOM, "ropa_bottom", BabySlots.HipsBone, 0f, 35f, 320f, 200f),
        (ClothingPart.TOP, "ropa_top", BabySlots.BodyBone, 0f, 150f, 400f, 330f),
        (ClothingPart.SHOES, "ropa_shoes", BabySlots.HipsBone, 0f, -10f, 440f, 150f),
        (ClothingPart.NECK, "ropa_neck", BabySlots.BodyBone, 0f, 165f, 240f, 220f),

        // A hat is drawn in the head's own box, so that it fits the head whatever its shape.
        (ClothingPart.HAT, "ropa_hat", BabySlots.HeadBone, 0f, 120f, BabyPictures.HeadBoxWidth, BabyPictures.HeadBoxHeight),
    ];

    private static readonly Dictionary<(SkeletonData Skeleton, ClothingPart Part), Material> Materials = [];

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
    public static Material? MaterialFor(SkeletonData skeleton, ClothingPart part) => Materials.GetValueOrDefault((skeleton, part));

    /// <summary>Adds the slot for a body part on top of the skeleton's slots so far.</summary>
    internal static void AddSlot(SkeletonAuthor a, ClothingPart part)
    {
        var slot = Array.Find(Slots, s => s.Part == part);
        a.Slot(slot.Slot, slot.Bone, slot.Slot);
    }

    /// <summary>Files every garment slot's material in a skin every baby wears.</summary>
    internal static void Attach(SkeletonAuthor a, Skin skin)
    {
        foreach (var (part, slot, _, x, y, width, height) in Slots)
        {
            var material = new Material(a.Data.Name + "_" + part);
            Materials[(a.Data, part)] = material;
            a.Attach(skin, slot, slot, material, x, y, width, height);
        }
    }
}
