using Nursery.Content.Assets;
using Nursery.Game.DressUp.Catalogue;
using Nursery.Platform.Graphics;
using Nursery.Platform.Skeletons;

namespace Nursery.Content.Art.Characters;

/// <summary>
/// The mothers' skeleton: one standing mother with every look as skins. "Negra_…", "Pelirroja_…"
/// and "Rubia_…" give each mother her complexion and hair, with "_Barriga" her pregnant body,
/// "_RopaNormal" her everyday maternity dress and "_Naked" the plain body she is dressed up on;
/// "Clinica" adds the clinic gown (hidden until the clinic shows it) and "Ropa" the garment slots,
/// drawn with materials that have no picture until a garment is put on through the renderer's
/// substitution table. The skeleton is the file <c>skeletons/Mother.json</c>.
/// </summary>
public static class MotherSkeleton
{
    public const string Clinic = "Clinica";
    public const string Garments = "Ropa";

    /// <summary>The gown's slot: hidden, shown by the clinic.</summary>
    public const string GownSlot = "gown";

    public const string HeadBone = "head";
    public const string MouthBone = "mouth";
    public const string BellyBone = "belly";

    /// <summary>Each garment slot: the skeleton slot that shows a garment worn on that part of her.</summary>
    private static readonly (ClothingPart Part, string Slot)[] GarmentSlots =
    [
        (ClothingPart.BOTTOM, "ropa_bottom"),
        (ClothingPart.TOP, "ropa_top"),
        (ClothingPart.DRESS, "ropa_dress"),
        (ClothingPart.SHOES, "ropa_shoes"),
        (ClothingPart.NECK, "ropa_neck"),
        (ClothingPart.HAND_BAG, "ropa_bag"),
        (ClothingPart.HAT, "ropa_hat"),
        (ClothingPart.GLASSES, "ropa_glasses"),
        (ClothingPart.EAR, "ropa_ear"),
        (ClothingPart.FLOWER, "ropa_flower"),
    ];

    /// <summary>The plain outfit she wears when nothing else is on: a top and leggings, each hidden by the garments that cover it.</summary>
    public const string OutfitTopSlot = "outfit_top";

    public const string OutfitBottomSlot = "outfit_bottom";

    /// <summary>The flush of a fever on her cheeks: hidden, shown by the clinic as her fever rises.</summary>
    public const string FeverFlushSlot = "fever_flush";

    public static SkeletonData Data { get; } = ArtFiles.Skeleton("Mother");

    /// <summary>The material a garment slot is drawn with: a garment goes on by drawing it with the garment's picture instead.</summary>
    public static IReadOnlyDictionary<ClothingPart, Material> GarmentMaterials { get; } = MaterialsOfGarmentSlots();

    /// <summary>The skeleton slot that shows a garment slot, or none for a part the mothers cannot wear.</summary>
    public static string? GarmentSlot(ClothingPart part) => Array.Find(GarmentSlots, g => g.Part == part).Slot;

    // The garment skin files a material for each garment slot, under the slot's own name.
    private static Dictionary<ClothingPart, Material> MaterialsOfGarmentSlots()
    {
        var materials = new Dictionary<ClothingPart, Material>();
        var skin = Data.FindSkin(Garments);
        foreach (var (part, slot) in GarmentSlots)
        {
            if (Data.FindSlot(slot) is { } found && skin?.GetAttachment(found.Index, slot)?.Material is { } material)
            {
                materials[part] = material;
            }
        }

        return materials;
    }
}
