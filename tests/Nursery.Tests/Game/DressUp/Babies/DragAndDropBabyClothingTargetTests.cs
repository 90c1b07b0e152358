/*
 * Drives baby garment targets from start to finish in a DressUpRoom: each test makes a baby, runs
 * a few frames so its saved outfit can load, then drags a garment button onto it or raises the
 * remove event. Results are read in three places: the part objects that are active, the slots'
 * saved data, and the user data with its stored preference string. The room must outlive its
 * babies, since they share its user data, events and picture catalogue. Frames have to run between
 * an action and its check because pictures arrive later than the call that asks for them.
 */
using Nursery.Game.DragAndDrop.Core;
using Nursery.Game.DressUp.Babies;
using Nursery.Game.DressUp.Catalogue;
using Nursery.Game.DressUp.Garments;
using Nursery.Game.Shell.UserData;
using Nursery.Platform.Logging;
using Nursery.Platform.Preferences;

namespace Nursery.Tests.Game.DressUp.Babies;

public sealed class DragAndDropBabyClothingTargetTests
{
    [Fact]
    public void AThreePieceGarmentShowsEveryPieceAndTellsOnceWhenItIsOn()
    {
        using var room = new DressUpRoom();
        var baby = room.MakeBaby(room.LeftTwin, start: true);
        room.Game.Frames(3);
        var finished = new List<DragAndDropTarget?>();
        // Listening begins after the starting outfit has had its frames, so only what the drag
        // causes lands in the list.
        var handle = new DressGameEventHandle { Event = room.FinishedEvent };
        handle.AddEventListener((target, source) => finished.Add(target));

        room.DragOnto(room.Button<DragAndDropBabyClothingSource>(room.Suit), baby);

        Assert.Equal([ClothingPart.TOP, ClothingPart.BOTTOM, ClothingPart.HAT], Shown(baby));
        // A picture is named after its catalogue key, so the names prove that the Suit's top took
        // the place of the Romper the left twin starts with.
        Assert.Equal(["Pieces/SuitTop", "Pieces/SuitBottom", "Pieces/SuitHat"], Shown(baby).Select(p => baby.GetPart(p)!.img!.Picture!.Name));
        Assert.Equal([baby], finished);
    }

    [Fact]
    public void EachTwinWearsAndKeepsItsOwnOutfit()
    {
        using var room = new DressUpRoom();
        // The targets are 200 wide, so centres at 400 and 1400 cover 300 to 500 and 1300 to 1500,
        // and a drop on one can't touch the other.
        var left = room.MakeBaby(room.LeftTwin, 400f, start: true);
        var right = room.MakeBaby(room.RightTwin, 1400f, start: true);
        room.Game.Frames(4);
        Assert.Equal([ClothingPart.TOP], Shown(left));
        Assert.Equal([ClothingPart.HAT], Shown(right));

        room.DragOnto(room.Button<DragAndDropBabyClothingSource>(room.Tutu), left);

        Assert.Equal([ClothingPart.DRESS], Shown(left));
        Assert.Equal([ClothingPart.HAT], Shown(right));
        // A second store opened on the same folder reads what was written to disk, not what the
        // room's own store holds in memory.
        var onDisk = new PreferenceStore(room.DataFolder).GetString(TNS2UserDataAsset.ConfigKey);
        // Entries follow the slot order of MakeBaby: top 1, bottom 2, hat 5, dress 3. The covered
        // Romper keeps its name with visible false, so covering a garment hides it without
        // forgetting it.
        Assert.Contains("{\"character\":\"Babe_1\",\"dressupData\":[{\"part\":1,\"savedData\":\"Romper\",\"visible\":false},{\"part\":2,\"savedData\":\"\",\"visible\":false},{\"part\":5,\"savedData\":\"\",\"visible\":false},{\"part\":3,\"savedData\":\"Tutu\",\"visible\":true}", onDisk, StringComparison.Ordinal);
        Assert.Equal("Bonnet", room.UserData.GetBabiesDressupData(room.RightTwin)!.Single(static r => r.part == ClothingPart.HAT).savedData);
    }

    [Fact]
    public void ARemovedGarmentStaysOffAfterTheBabyComesBack()
    {
        using var room = new DressUpRoom();
        var baby = room.MakeBaby(room.LeftTwin, start: true);
        room.Game.Frames(3);
        room.DragOnto(room.Button<DragAndDropBabyClothingSource>(room.Bonnet), baby);
        Assert.Equal([ClothingPart.TOP, ClothingPart.HAT], Shown(baby));

        // The neck slot is empty here, so the list mixes a worn part with an unworn one, and the
        // top, which is not listed, must stay.
        room.RemoveEvent.Raise([ClothingPart.HAT, ClothingPart.NECK]);
        Assert.Equal([ClothingPart.TOP], Shown(baby));
        baby.SceneObject.SetActive(false);

        // The new baby shares only the identity and the user data with the first, so a hat coming
        // back could only come from the saved outfit.
        var again = room.MakeBaby(room.LeftTwin, start: true);
        room.Game.Frames(4);
        Assert.Equal([ClothingPart.TOP], Shown(again));
    }

    [Fact]
    public void TheDefaultOutfitsStayAsAuthoredWhateverTheBabiesWear()
    {
        using var room = new DressUpRoom();
        room.UserData.ResetBabyClothingData();
        var baby = room.MakeBaby(room.LeftTwin, start: true);
        room.Game.Frames(3);

        room.DragOnto(room.Button<DragAndDropBabyClothingSource>(room.Suit), baby);
        // Changes the live outfit list directly. If the reset had handed out the default lists
        // themselves, this bib would turn up in the defaults checked below.
        room.UserData.GetBabiesDressupData(room.LeftTwin)!.Add(new(ClothingPart.NECK, "Bib", true));

        var defaults = room.UserData.defaultBabiesDressUpData.charDatas;
        Assert.Equal([new MotherClothingData(ClothingPart.TOP, "Romper", true)], defaults[0].dressupData);
        Assert.Equal([new MotherClothingData(ClothingPart.HAT, "Bonnet", true)], defaults[1].dressupData);
    }

    [Fact]
    public void BadSavedGarmentsAndPicturesLeaveTheirSlotsAsTheyWereAndTheRestGoesOn()
    {
        using var room = new DressUpRoom();
        // OldJumper is in no catalogue list, and it stands before the Bonnet, so the hat shows
        // only if dressing carries on past the failed entry.
        room.UserData.SaveBabiesDressUpClothingData([new(ClothingPart.TOP, "OldJumper", true), new(ClothingPart.HAT, "Bonnet", true)], room.LeftTwin);
        var baby = room.MakeBaby(room.LeftTwin, start: true);
        room.Game.Frames(4);
        Assert.Contains("asset OldJumper not found", room.Game.Errors);
        Assert.Equal([ClothingPart.HAT], Shown(baby));

        room.DragOnto(room.Button<DragAndDropBabyClothingSource>(room.BrokenBib), baby);

        Assert.Equal([ClothingPart.HAT], Shown(baby));
        // A piece whose picture fails to load must not be recorded either, or the slot would claim
        // a garment that was never shown.
        Assert.Null(baby.GetPart(ClothingPart.NECK)!.savedData);
        Assert.Contains(room.Game.LogSink.Messages(LogLevel.Warning), static m => m.Contains(DressUpRoom.BrokenKey, StringComparison.Ordinal));
        // Initialization has to end even though one garment was missing, otherwise the baby would
        // count as still dressing.
        Assert.False(baby.IsInitializing);
    }

    [Fact]
    public void ABabyWithoutASavedEntryKeepsItsAuthoredSlotsAndStoresNothing()
    {
        using var room = new DressUpRoom();
        // Babe_9 is not among the room's BabeIDs and has no default outfit, so the user data has
        // nothing to give this baby.
        var stranger = Nursery.Platform.Assets.SharedAsset.Create<Nursery.Game.Characters.Identity.TNS2CharacterIDAsset>("Babe_9");
        // Taken before the baby exists, so the comparison at the end covers its making, its start
        // and its switching off.
        var before = room.Preferences.GetString(TNS2UserDataAsset.ConfigKey);
        var baby = room.MakeBaby(stranger, start: true);
        room.Game.Frames(3);

        baby.SceneObject.SetActive(false);

        Assert.Empty(Shown(baby));
        Assert.Equal(before, room.Preferences.GetString(TNS2UserDataAsset.ConfigKey));
    }

    [Fact]
    public void ABabyToldToDressBeforeItRunsDressesOnceItIsEnabled()
    {
        using var room = new DressUpRoom();
        var baby = room.MakeBaby(room.LeftTwin);
        baby.SceneObject.SetActive(false);

        // The request is made while the object is inactive. It stays pending through the three
        // frames that follow and is carried out only after activation.
        baby.DoInitialization();
        Assert.True(baby.IsInitializing);
        room.Game.Frames(3);
        baby.SceneObject.SetActive(true);
        room.Game.Frames(4);

        Assert.Equal([ClothingPart.TOP], Shown(baby));
        Assert.False(baby.IsInitializing);
    }

    /// <summary>
    /// Reads each part object's own active flag, not its parents', and returns parts in slot order
    /// whatever order they were put on in.
    /// </summary>
    private static List<ClothingPart> Shown(DragAndDropBabyClothingTarget baby) =>
        [.. baby.Slots.Where(static s => s.partObject!.ActiveSelf).Select(static s => s.part)];
}
