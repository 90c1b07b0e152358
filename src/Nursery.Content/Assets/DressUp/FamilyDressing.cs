using System.Numerics;
using Nursery.Content.Art.Characters;
using Nursery.Content.Art.Garments;
using Nursery.Game.Characters.Identity;
using Nursery.Game.DragAndDrop.Core;
using Nursery.Game.DressUp.Babies;
using Nursery.Game.DressUp.Family;
using Nursery.Game.DressUp.Garments;
using Nursery.Platform.Objects;
using Nursery.Platform.Skeletons;
using Nursery.Platform.UI;

namespace Nursery.Content.Assets.DressUp;

/// <summary>
/// What makes the family's templates dressable: a garment target standing over each character
/// (garments are dropped there), the character's garment slots, and the clothing starter the family
/// set-up calls. The mother wears garments on her skeleton's garment materials; a baby wears each
/// piece on a garment slot of its skeleton.
/// </summary>
public static class FamilyDressing
{
    /// <summary>The name of the object that takes garment drops.</summary>
    public const string TargetName = "DressTarget";

    /// <summary>The mother's drop area: how big, and how high over her feet its middle is, in canvas units.</summary>
    public static readonly Vector2 MotherArea = new(520f, 1000f);

    public const float MotherAreaHeight = 520f;

    public static readonly Vector2 BabyArea = new(460f, 560f);

    public const float BabyAreaHeight = 260f;

    /// <summary>The slots of the care room's bib, taken off the babies in the dressing rooms.</summary>
    public static readonly IReadOnlyList<string> CareBibSlots = [BabySlots.BibDownBoy, BabySlots.BibDownGirl];

    public static DragAndDropMotherClothingTarget DressMother(SceneObject template, GameAssets assets)
    {
        var renderer = template.GetComponent<SkeletonRenderer>();
        var target = Target<DragAndDropMotherClothingTarget>(template, assets, MotherArea, MotherAreaHeight, assets.Catalogue.MotherTarget);
        target.MotherSkeleton = renderer;
        foreach (var (part, material) in MotherSkeleton.GarmentMaterials)
        {
            target.ClothingData.Add(ClothingDataMother.For(part, material, MotherSkeleton.OutfitTopSlot));
        }

        Starter(template, assets, target);
        return target;
    }

    public static DragAndDropBabyClothingTarget DressBaby(SceneObject template, TNS2CharacterIDAsset twin, GameAssets assets)
    {
        var renderer = template.GetComponent<SkeletonRenderer>();
        var slotAsset = twin == assets.Family.FirstTwin ? assets.Catalogue.FirstBabyTarget : assets.Catalogue.SecondBabyTarget;
        var target = Target<DragAndDropBabyClothingTarget>(template, assets, BabyArea, BabyAreaHeight, slotAsset);
        target.CharIdAsset = twin;
        target.FinishedDressEvt = assets.Catalogue.FinishedDressing;
        foreach (var part in BabyGarmentSlots.Parts)
        {
            var slot = new SceneObject("Garment_" + part, template);
            var worn = slot.AddComponent<SkeletonSlotPicture>();
            worn.Renderer = renderer;
            worn.Material = renderer?.SkeletonData is { } data ? BabyGarmentSlots.MaterialFor(data, part) : null;
            worn.Covers = BabyGarmentSlots.Covers(part);
            slot.SetActive(false);
            target.Slots.Add(new DragAndDropBabyClothingTarget.ClothingData { part = part, visible = false, img = worn, partObject = slot });
        }

        Starter(template, assets, target);
        return target;
    }

    private static T Target<T>(SceneObject template, GameAssets assets, Vector2 area, float height, DragAndDropTargetAsset named)
        where T : DragAndDropClothingTarget, new()
    {
        var obj = new SceneObject(TargetName, template);
        obj.AddComponent<RectTransform>().SizeDelta = area;
        var anchor = obj.AddComponent<WorldAnchor>();
        anchor.Offset = new Vector2(0f, height * SkeletonScale.Unit);
        anchor.BaseSize = area;
        var target = obj.AddComponent<T>();

        // Only the dressing rooms take garment drops; elsewhere the character's own drop targets
        // (a mouth, a belly) must get the tools.
        target.TakesDrops = false;
        target.Size = area;
        target.DataAsset = assets.Family.UserData;
        target.DressEvt.Event = assets.Catalogue.Dress;
        target.RemoveEvt.Event = assets.Catalogue.Remove;

        // The wardrobe's garments look for their own kind of character only, so a baby's bonnet carried
        // over the mother on its way to a baby is not caught by her.
        var naming = obj.AddComponent<SetTargetToAssetOnEnable>();
        naming.Target = target;
        naming.Asset = named;
        return target;
    }

    private static void Starter(SceneObject template, GameAssets assets, IClothingInitializable target)
    {
        var starter = template.AddComponent<BabiesClothingHandler>();
        starter.DataAsset = assets.Family.UserData;
        starter.Init = [(EngineObject)target];
    }
}
