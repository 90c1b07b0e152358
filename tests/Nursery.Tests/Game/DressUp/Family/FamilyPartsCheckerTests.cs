/*
 * Checks that a FamilyPartsChecker shows or hides extra pieces of the family picture according to
 * what a baby wears and how many babies the mother has. The test records two babies, starts one of
 * them, configures the checker while its object is inactive, then drags garments onto the baby;
 * the room's finished event carries each change to the checker.
 */
using Nursery.Game.DressUp.Babies;
using Nursery.Game.DressUp.Catalogue;
using Nursery.Game.DressUp.Family;
using Nursery.Game.Shell.UserData;
using Nursery.Platform.Objects;

namespace Nursery.Tests.Game.DressUp.Family;

public sealed class FamilyPartsCheckerTests
{
    [Fact]
    public void ExtraPiecesOfTheFamilyPictureFollowTheBabySlotForTheFamilySize()
    {
        using var room = new DressUpRoom();
        room.UserData.GetMotherData(Race.BLACK)!.babiesData = [new("Babe_1", null, BabyGender.MALE, Race.BLACK), new("Babe_2", null, BabyGender.MALE, Race.BLACK)];
        var baby = room.MakeBaby(room.LeftTwin, start: true);
        room.Game.Frames(3);
        var obj = room.Game.CreateObject("FamilyPicture");
        obj.SetActive(false);
        var twinsSleeve = new SceneObject("TwinsSleeve", obj);
        var hiddenAlways = new SceneObject("HiddenAlways", obj);
        var singleSleeve = new SceneObject("SingleSleeve", obj);
        var checker = obj.AddComponent<FamilyPartsChecker>();
        checker.DataAsset = room.UserData;
        checker.FinishedDressingHandle.Event = room.FinishedEvent;
        // Only the record for two children applies here. SingleSleeve belongs to families of one,
        // so it keeps its initial active state throughout.
        checker.PartVisibilities =
        [
            new PartVisibility { numberOfChildren = 2, partData = [Record(ClothingPart.TOP, twinsSleeve, true), Record(ClothingPart.TOP, hiddenAlways, false)] },
            new PartVisibility { numberOfChildren = 1, partData = [Record(ClothingPart.TOP, singleSleeve, true)] },
        ];
        obj.SetActive(true);

        room.DragOnto(room.Button<DragAndDropBabyClothingSource>(room.Romper), baby);
        Assert.True(twinsSleeve.ActiveSelf);
        // HiddenAlways is recorded with visible false, so a filled TOP slot still leaves it
        // hidden.
        Assert.False(hiddenAlways.ActiveSelf);
        Assert.True(singleSleeve.ActiveSelf);

        room.DragOnto(room.Button<DragAndDropBabyClothingSource>(room.Tutu, 400f), baby);
        // Wearing the tutu leaves TOP not shown, so its sleeve goes too.
        Assert.False(twinsSleeve.ActiveSelf);
        Assert.True(singleSleeve.ActiveSelf);
    }

    private static DragAndDropBabyClothingTarget.ClothingData Record(ClothingPart part, SceneObject shown, bool visible) =>
        new() { part = part, partObject = shown, visible = visible };
}
