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
/// substitution table.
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

    /// <summary>The name parts of the three mothers' skins, with their look and their dress colours.</summary>
    private static readonly (string Prefix, Complexion Look, Color Dress, Color Trim, HairStyle Hair)[] Mothers =
    [
        ("Negra", Complexion.Dark, Color.FromHex("#ffd54a"), Color.FromHex("#ff8fbf"), HairStyle.Puffs),
        ("Pelirroja", Complexion.Ginger, Color.FromHex("#6fe0c2"), Color.FromHex("#ffffff"), HairStyle.Waves),
        ("Rubia", Complexion.Fair, Color.FromHex("#b894ff"), Color.FromHex("#ffe15c"), HairStyle.Ponytail),
    ];

    /// <summary>
    /// Each garment slot: its skeleton slot, bone, and the box a garment's picture fills, in canvas
    /// units, sized to her body so that a garment covers what it is worn over.
    /// </summary>
    private static readonly (ClothingPart Part, string Slot, string Bone, float X, float Y, float Width, float Height)[] GarmentSlots =
    [
        (ClothingPart.BOTTOM, "ropa_bottom", "hips", 0f, -40f, 300f, 300f),
        (ClothingPart.TOP, "ropa_top", "torso", 0f, 190f, 280f, 240f),
        (ClothingPart.DRESS, "ropa_dress", "torso", 0f, 80f, 300f, 440f),
        (ClothingPart.SHOES, "ropa_shoes", "root", 0f, 60f, 260f, 260f),
        (ClothingPart.NECK, "ropa_neck", "neck", 0f, -10f, 200f, 200f),
        (ClothingPart.HAND_BAG, "ropa_bag", "hand_l", 0f, -30f, 170f, 170f),
        (ClothingPart.HAT, "ropa_hat", HeadBone, 0f, 276f, 300f, 300f),
        (ClothingPart.GLASSES, "ropa_glasses", "eyes", 0f, 0f, 280f, 280f),
        (ClothingPart.EAR, "ropa_ear", HeadBone, 0f, 120f, 312f, 312f),
        (ClothingPart.FLOWER, "ropa_flower", HeadBone, 90f, 240f, 140f, 140f),
    ];

    /// <summary>The plain outfit she wears when nothing else is on: a top and leggings, each hidden by the garments that cover it.</summary>
    public const string OutfitTopSlot = "outfit_top";

    public const string OutfitBottomSlot = "outfit_bottom";

    /// <summary>The flush of a fever on her cheeks: hidden, shown by the clinic as her fever rises.</summary>
    public const string FeverFlushSlot = "fever_flush";

    private static readonly Dictionary<ClothingPart, Material> GarmentMaterialByPart = [];

    private enum HairStyle
    {
        Puffs,
        Waves,
        Ponytail,
    }

    public static SkeletonData Data { get; } = Build();

    /// <summary>The material a garment slot is drawn with: a garment goes on by drawing it with the garment's picture instead.</summary>
    public static IReadOnlyDictionary<ClothingPart, Material> GarmentMaterials => GarmentMaterialByPart;

    /// <summary>The skeleton slot that shows a garment slot, or none for a part the mothers cannot wear.</summary>
    public static string? GarmentSlot(ClothingPart part) => Array.Find(GarmentSlots, g => g.Part == part).Slot;

    private static SkeletonData Build()
    {
        var a = new SkeletonAuthor("Mother")
            .Bone("root", null, 0f, 0f)
            .Bone("hips", "root", 0f, 360f)
            .Bone("torso", "hips", 0f, 0f)
            .Bone(BellyBone, "torso", 0f, 100f)
            .Bone("neck", "torso", 0f, 290f)
            .Bone(HeadBone, "neck", 0f, 30f)
            .Bone("eyes", HeadBone, 0f, 130f)
            .Bone(MouthBone, HeadBone, 0f, 55f)
            .Bone("arm_l", "torso", -100f, 262f, -10f)
            .Bone("hand_l", "arm_l", 0f, -300f)
            .Bone("arm_r", "torso", 100f, 262f, 10f)
            .Bone("leg_l", "hips", -48f, 0f)
            .Bone("leg_r", "hips", 48f, 0f);

        a.Slot("shadow", "root", "shadow")
            .Slot("hair_back", HeadBone, "hair_back")
            .Slot("leg_l", "leg_l", "leg")
            .Slot("leg_r", "leg_r", "leg")
            .Slot("shoes", "root", "shoes")
            .Slot("torso", "torso", "torso")
            .Slot("belly", BellyBone, "belly")
            .Slot(OutfitBottomSlot, "hips", OutfitBottomSlot)
            .Slot(OutfitTopSlot, "torso", OutfitTopSlot)
            .Slot("dress", "torso", "dress")
            .Slot(GownSlot, "torso", GownSlot, alpha: 0f);
        foreach (var garment in GarmentSlots[..6])
        {
            a.Slot(garment.Slot, garment.Bone, garment.Slot);
        }

        a.Slot("neck", "neck", "neck")
            .Slot("head", HeadBone, "head")
            .Slot("face", HeadBone, "face")
            .Slot(FeverFlushSlot, HeadBone, FeverFlushSlot, alpha: 0f)
            .Slot(BabySlots.Eyes, "eyes", BabyLooks.EyesOpen)
            .Slot(BabySlots.Mouth, MouthBone, BabyLooks.MouthSmile)
            .Slot("hair_front", HeadBone, "hair_front");
        foreach (var garment in GarmentSlots[6..])
        {
            a.Slot(garment.Slot, garment.Bone, garment.Slot);
        }

        // Both arms hang in front of what she wears, as the babies' do.
        a.Slot("arm_r", "arm_r", "arm")
            .Slot("arm_l", "arm_l", "arm");

        AddFaces(a);
        foreach (var mother in Mothers)
        {
            AddMother(a, mother.Prefix, mother.Look, mother.Dress, mother.Trim, mother.Hair);
        }

        var clinic = a.Skin(Clinic);
        a.Attach(clinic, GownSlot, GownSlot, MotherPictures.Gown("MotherGown"), 0f, 110f);
        a.Attach(clinic, FeverFlushSlot, FeverFlushSlot, MotherPictures.FeverFlush("MotherFeverFlush"), 0f, 120f);

        var garments = a.Skin(Garments);
        foreach (var (part, slot, _, x, y, width, height) in GarmentSlots)
        {
            var material = new Material("Mother_" + part);
            GarmentMaterialByPart[part] = material;
            a.Attach(garments, slot, slot, material, x, y, width, height);
        }

        MotherLooks.AddAnimations(a);
        return a.Data;
    }

    /// <summary>Eyes and mouths are the same for every mother, so every mother's body skin carries them.</summary>
    private static void AddFaces(SkeletonAuthor a)
    {
        foreach (var (prefix, _, _, _, _) in Mothers)
        {
            foreach (var skin in new[] { a.Skin(prefix + "_Barriga"), a.Skin(prefix + "_Naked") })
            {
                a.Attach(skin, BabySlots.Eyes, BabyLooks.EyesOpen, MotherPictures.EyesOpen("MotherEyesOpen"), 0f, 0f);
                a.Attach(skin, BabySlots.Eyes, BabyLooks.EyesClosed, MotherPictures.EyesClosed("MotherEyesClosed"), 0f, 0f);
                a.Attach(skin, BabySlots.Eyes, BabyLooks.EyesHappy, MotherPictures.EyesHappy("MotherEyesHappy"), 0f, 0f);
                a.Attach(skin, BabySlots.Eyes, BabyLooks.EyesCry, MotherPictures.EyesSad("MotherEyesSad"), 0f, 0f);
                a.Attach(skin, BabySlots.Mouth, BabyLooks.MouthSmile, MotherPictures.MouthSmile("MotherMouthSmile"), 0f, 0f);
                a.Attach(skin, BabySlots.Mouth, BabyLooks.MouthLaugh, MotherPictures.MouthLaugh("MotherMouthLaugh"), 0f, 0f);
                a.Attach(skin, BabySlots.Mouth, BabyLooks.MouthOpen, MotherPictures.MouthOpen("MotherMouthOpen"), 0f, 0f);
                a.Attach(skin, BabySlots.Mouth, BabyLooks.MouthO, MotherPictures.MouthO("MotherMouthO"), 0f, 0f);
                a.Attach(skin, BabySlots.Mouth, BabyLooks.MouthChew, MotherPictures.MouthChew("MotherMouthChew"), 0f, 0f);
                a.Attach(skin, BabySlots.Mouth, BabyLooks.MouthCry, MotherPictures.MouthSad("MotherMouthSad"), 0f, 0f);
            }
        }
    }

    private static void AddMother(SkeletonAuthor a, string prefix, Complexion c, Color dress, Color trim, HairStyle hair)
    {
        var (back, front) = hair switch
        {
            HairStyle.Puffs => (MotherPictures.PuffsBack(prefix + "HairBack", c), MotherPictures.PuffsFront(prefix + "HairFront", c)),
            HairStyle.Waves => (MotherPictures.WavesBack(prefix + "HairBack", c), MotherPictures.WavesFront(prefix + "HairFront", c)),
            _ => (MotherPictures.PonytailBack(prefix + "HairBack", c), MotherPictures.BangsFront(prefix + "HairFront", c)),
        };

        var pregnant = a.Skin(prefix + "_Barriga");
        var plain = a.Skin(prefix + "_Naked");
        foreach (var body in new[] { pregnant, plain })
        {
            a.Attach(body, "shadow", "shadow", MotherPictures.Shadow("MotherShadow"), 0f, 5f);
            a.Attach(body, "hair_back", "hair_back", back, 0f, 120f);
            a.Attach(body, "arm_r", "arm", MotherPictures.Arm(prefix + "Arm", c), 0f, -150f);
            a.Attach(body, "arm_l", "arm", MotherPictures.Arm(prefix + "Arm", c), 0f, -150f);
            a.Attach(body, "leg_l", "leg", MotherPictures.Leg(prefix + "Leg", c), 0f, -180f);
            a.Attach(body, "leg_r", "leg", MotherPictures.Leg(prefix + "Leg", c), 0f, -180f);
            a.Attach(body, "torso", "torso", MotherPictures.Torso(prefix + "Torso", c), 0f, 150f);
            a.Attach(body, "neck", "neck", MotherPictures.Neck(prefix + "Neck", c), 0f, 20f);
            a.Attach(body, "head", "head", MotherPictures.Head(prefix + "Head", c), 0f, 120f);
            a.Attach(body, "face", "face", MotherPictures.Face(prefix + "Face", c), 0f, 85f);
            a.Attach(body, "hair_front", "hair_front", front, 0f, 120f);
        }

        a.Attach(pregnant, "belly", "belly", MotherPictures.Belly(prefix + "Belly", c), 0f, 0f);
        a.Attach(plain, OutfitTopSlot, OutfitTopSlot, MotherPictures.OutfitTop(prefix + "OutfitTop", dress, trim), 0f, 195f);
        a.Attach(plain, OutfitBottomSlot, OutfitBottomSlot, MotherPictures.OutfitBottom(prefix + "OutfitBottom"), 0f, -60f);

        var everyday = a.Skin(prefix + "_RopaNormal");
        a.Attach(everyday, "dress", "dress", MotherPictures.MaternityDress(prefix + "Dress", dress, trim), 0f, 120f);
        a.Attach(everyday, "shoes", "shoes", MotherPictures.Shoes(prefix + "Shoes", trim), 0f, 22f);
    }
}
