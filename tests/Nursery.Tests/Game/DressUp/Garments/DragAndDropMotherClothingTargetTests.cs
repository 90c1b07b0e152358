/*
 * Checks how a mother's garment target draws, covers, removes, saves and restores clothing. Most
 * tests drag a garment button onto the mother, which raises the room's dress event, and then
 * compare the picture drawn in each slot with the outfit in user data; pictures load over frames,
 * so tests that raise the event or start a restore themselves must run frames before looking. The
 * restore tests begin with DoInitialization, which puts on the saved outfit. Slots, stored records
 * and loaded pictures have to agree throughout, including when the mother is deactivated halfway.
 */
using Nursery.Game.DressUp.Catalogue;
using Nursery.Game.DressUp.Garments;
using Nursery.Game.Shell.UserData;
using Nursery.Platform.Logging;
using Nursery.Platform.Objects;
using Nursery.Platform.Preferences;
using Nursery.Platform.UI;
using Nursery.Tests.Platform.UI;
using static Nursery.Tests.Game.DressUp.DressUpRoom;

namespace Nursery.Tests.Game.DressUp.Garments;

public sealed class DragAndDropMotherClothingTargetTests
{
    [Fact]
    public void AGarmentDraggedOntoTheMotherIsDrawnAndWrittenToThePreferencesAtOnce()
    {
        using var room = new DressUpRoom();
        var mother = room.MakeMother();
        var button = room.Button<DragAndDropMotherClothingSource>(room.Crown);

        room.DragOnto(button, mother);

        Assert.Same(room.PictureOf("Pieces/Crown"), Drawn(mother, ClothingPart.HAT));
        Assert.Null(Drawn(mother, ClothingPart.TOP));
        Assert.False(mother.IsInitializing);

        // Quitting now keeps the crown: what is on disk already says so.
        var onDisk = new PreferenceStore(room.DataFolder).GetString(TNS2UserDataAsset.ConfigKey);
        // The text comes from a second store opened on the same folder, so the crown is found only
        // if the drop wrote it to disk and not just to memory.
        Assert.Contains("\"savedData\":\"Crown\"", onDisk, StringComparison.Ordinal);
    }

    [Fact]
    public void ADressCoversTheTopAndSkirtWornAndATopBringsTheSkirtBack()
    {
        using var room = new DressUpRoom();
        var mother = room.MakeMother();
        var top = room.Button<DragAndDropMotherClothingSource>(room.Top, 100f);
        var skirt = room.Button<DragAndDropMotherClothingSource>(room.Skirt, 300f);
        var dress = room.Button<DragAndDropMotherClothingSource>(room.Dress, 500f);
        room.DragOnto(top, mother);
        room.DragOnto(skirt, mother);

        // The dress hides two slots at once without clearing what they hold, which is what lets
        // the next drop bring the skirt back.
        room.DragOnto(dress, mother);
        Assert.Same(room.PictureOf("Pieces/Dress"), Drawn(mother, ClothingPart.DRESS));
        Assert.Null(Drawn(mother, ClothingPart.TOP));
        Assert.Null(Drawn(mother, ClothingPart.BOTTOM));

        // The skirt was only covered: it comes back with its own picture, not a blank.
        room.DragOnto(top, mother);
        Assert.Null(Drawn(mother, ClothingPart.DRESS));
        Assert.Same(room.PictureOf("Pieces/Top"), Drawn(mother, ClothingPart.TOP));
        Assert.Same(room.PictureOf("Pieces/Skirt"), Drawn(mother, ClothingPart.BOTTOM));
    }

    [Fact]
    public void ATwoPieceGarmentTakesTheSecondMaterialAndAPlainSkirtReplacesItsBottom()
    {
        using var room = new DressUpRoom();
        var mother = room.MakeMother();
        var pyjama = room.Button<DragAndDropMotherClothingSource>(room.Pyjama, 100f);
        var skirt = room.Button<DragAndDropMotherClothingSource>(room.Skirt, 300f);

        room.DragOnto(pyjama, mother);
        Assert.Same(room.PictureOf("Pieces/PyjamaTop"), Drawn(mother, ClothingPart.TOP));
        // The lower piece is drawn in the slot's second material while the first stays empty, so
        // both layers have to be checked to know what is worn.
        Assert.Same(room.PictureOf("Pieces/PyjamaBottom"), Drawn(mother, ClothingPart.BOTTOM, second: true));
        Assert.Null(Drawn(mother, ClothingPart.BOTTOM));

        room.DragOnto(skirt, mother);
        Assert.Same(room.PictureOf("Pieces/Skirt"), Drawn(mother, ClothingPart.BOTTOM));
        // The plain skirt uses the first material, so the second must be emptied or both bottoms
        // would show. The pyjama top is not affected, because just one of the two pieces was
        // replaced.
        Assert.Null(Drawn(mother, ClothingPart.BOTTOM, second: true));
        Assert.Same(room.PictureOf("Pieces/PyjamaTop"), Drawn(mother, ClothingPart.TOP));
    }

    [Fact]
    public void AThreePieceGarmentWearsTwoAndAGarmentThatFitsNowhereChangesNothing()
    {
        using var room = new DressUpRoom();
        var mother = room.MakeMother();

        // Raising the event directly skips the drag, so the frames for loading the pictures have
        // to be run here.
        room.DressEvent.Raise(mother, room.Button<DragAndDropMotherClothingSource>(room.Trio));
        room.Game.Frames(3);
        Assert.Contains("Theres more than 2 part datas for this character, but it only has 2 materials to modify. It will ignore the other parts.", room.Game.Errors);
        Assert.Same(room.PictureOf("Pieces/TrioHat"), Drawn(mother, ClothingPart.HAT));
        Assert.Same(room.PictureOf("Pieces/TrioGlasses"), Drawn(mother, ClothingPart.GLASSES));
        // The garment has three parts for two materials: hat and glasses are taken in order, and
        // the ear piece is dropped with a logged error.
        Assert.Null(Drawn(mother, ClothingPart.EAR));

        // Copied into a new list, so that the later comparison is against the outfit as it was
        // now.
        var outfit = room.MotherOutfit.ToList();
        room.DressEvent.Raise(mother, room.Button<DragAndDropMotherClothingSource>(room.Nowhere, 400f));
        // Even a garment that fits no slot passes through the busy state, and it must leave that
        // state again or the mother would stay blocked.
        Assert.True(mother.IsInitializing);
        room.Game.Frames(2);
        Assert.False(mother.IsInitializing);
        Assert.Equal(outfit, room.MotherOutfit);
    }

    [Fact]
    public void RemoveButtonsTakeOffOnlyWhatIsWornInTheirSlots()
    {
        using var room = new DressUpRoom();
        var mother = room.MakeMother();
        room.DragOnto(room.Button<DragAndDropMotherClothingSource>(room.Pyjama), mother);
        var remove = room.Room.Canvas.Box("RemoveBottom", 1650f, 850f, 100f, 100f);
        var option = remove.AddComponent<RemoveDressUpOption>();
        option.RemoveClothingEvt = room.RemoveEvent;
        // HAT is listed although no hat is worn, which shows that removing from an empty slot is
        // harmless.
        option.partsToRemove = [ClothingPart.BOTTOM, ClothingPart.HAT];
        remove.AddComponent<Button>().OnClick.Add(option, static o => o.HandlePushedBtn());

        room.Room.Pointer.Click(new(1700f, 900f));

        Assert.Null(Drawn(mother, ClothingPart.BOTTOM, second: true));
        Assert.Same(room.PictureOf("Pieces/PyjamaTop"), Drawn(mother, ClothingPart.TOP));
        // The pyjama stays stored under TOP alone once its bottom is gone. Every slot keeps a
        // record, empty ones with null, in the mother's slot order.
        Assert.Equal([(ClothingPart.DRESS, null), (ClothingPart.TOP, "Pyjama"), (ClothingPart.BOTTOM, null), (ClothingPart.HAT, null), (ClothingPart.GLASSES, null), (ClothingPart.EAR, null)], room.MotherOutfit.Select(static r => (r.part, r.savedData)));
    }

    [Fact]
    public void AfterARestartTheMotherWearsTheSameGarmentsWithTheSameSlotsShown()
    {
        string folder;
        using (var first = new DressUpRoom())
        {
            folder = first.Game.DataDirectory;
            var mother = first.MakeMother();
            // The first room is initialized too, so the drags land on a mother that has finished
            // her normal start.
            mother.DoInitialization();
            first.Game.Frames(4);
            first.DragOnto(first.Button<DragAndDropMotherClothingSource>(first.Top, 100f), mother);
            first.DragOnto(first.Button<DragAndDropMotherClothingSource>(first.Skirt, 300f), mother);
            first.DragOnto(first.Button<DragAndDropMotherClothingSource>(first.Dress, 500f), mother);
            first.DragOnto(first.Button<DragAndDropMotherClothingSource>(first.Crown, 700f), mother);
            // Copied while the first room is still open, so the restart sees what the drops
            // themselves wrote and nothing added by closing. Passing folder both ways works
            // because the source path is handed over by value before the out variable is assigned.
            CopyData(folder, out folder);
        }

        using var again = new DressUpRoom(folder);
        var restored = again.MakeMother();
        restored.DoInitialization();
        Assert.True(restored.IsInitializing);
        again.Game.Frames(12);

        Assert.False(restored.IsInitializing);
        Assert.Same(again.PictureOf("Pieces/Dress"), Drawn(restored, ClothingPart.DRESS));
        Assert.Same(again.PictureOf("Pieces/Crown"), Drawn(restored, ClothingPart.HAT));
        Assert.Null(Drawn(restored, ClothingPart.TOP));
        // Top and skirt are still assigned but not visible, because the dress covers them. Losing
        // that hidden state in the save would either undress the mother underneath or draw all
        // three.
        Assert.Equal(["Top", "Skirt"], restored.ClothingData.Where(static s => !s.visible && s.savedData is not null).Select(static s => s.savedData!.name));
    }

    [Fact]
    public void AGarmentNoLongerInTheCatalogueIsSkippedAndTheRestOfTheOutfitGoesOn()
    {
        using var room = new DressUpRoom();
        // Three cases in one outfit: a name missing from the catalogue, an ordinary garment after
        // it, and a garment saved as covered.
        room.UserData.SaveClothingData([new(ClothingPart.TOP, "OldJumper", true), new(ClothingPart.HAT, "Crown", true), new(ClothingPart.DRESS, "Dress", false)]);
        var mother = room.MakeMother();

        mother.DoInitialization();
        room.Game.Frames(8);

        Assert.Contains("asset OldJumper not found", room.Game.Errors);
        Assert.Null(Drawn(mother, ClothingPart.TOP));
        Assert.Same(room.PictureOf("Pieces/Crown"), Drawn(mother, ClothingPart.HAT));
        Assert.Null(Drawn(mother, ClothingPart.DRESS));
        // A covered garment is restored as data without being drawn, so it can still come back
        // later.
        Assert.Equal("Dress", mother.GetPart(ClothingPart.DRESS)!.savedData?.name);
    }

    [Fact]
    public void APictureThatFailsToLoadLeavesTheSlotAsItWas()
    {
        using var room = new DressUpRoom();
        var mother = room.MakeMother();
        room.DragOnto(room.Button<DragAndDropMotherClothingSource>(room.Top, 100f), mother);

        // The slot changes only once the new picture has arrived, so a failed load keeps both the
        // old picture and the old record and leaves a warning naming the key.
        room.DragOnto(room.Button<DragAndDropMotherClothingSource>(room.Broken, 300f), mother);

        Assert.Same(room.PictureOf("Pieces/Top"), Drawn(mother, ClothingPart.TOP));
        Assert.Equal("Top", mother.GetPart(ClothingPart.TOP)!.savedData?.name);
        Assert.Contains(room.Game.LogSink.Messages(LogLevel.Warning), m => m.Contains(BrokenKey, StringComparison.Ordinal));
    }

    [Fact]
    public void LeavingTheRoomStoresTheOutfitAndGivesEveryPictureBack()
    {
        using var room = new DressUpRoom();
        var mother = room.MakeMother();
        room.DragOnto(room.Button<DragAndDropMotherClothingSource>(room.Pyjama), mother);
        room.DragOnto(room.Button<DragAndDropMotherClothingSource>(room.Top, 300f), mother);
        // Replacing the pyjama top releases its picture, while the bottom is still worn and has to
        // stay loaded.
        Assert.False(room.Pictures.IsLoaded("Pieces/PyjamaTop"));
        Assert.True(room.Pictures.IsLoaded("Pieces/PyjamaBottom"));

        // Deactivating the mother stands for leaving the room: it stores the outfit and releases
        // the pictures still held.
        mother.SceneObject.SetActive(false);

        Assert.False(room.Pictures.IsLoaded("Pieces/Top"));
        Assert.False(room.Pictures.IsLoaded("Pieces/PyjamaBottom"));
        Assert.Equal("Top", room.MotherOutfit.Single(static r => r.part == ClothingPart.TOP).savedData);
        Assert.Empty(room.Game.LogSink.Messages(LogLevel.Warning));
    }

    [Fact]
    public void LeavingWhileTheSavedOutfitIsStillGoingOnKeepsTheSavedOutfit()
    {
        using var room = new DressUpRoom();
        room.UserData.SaveClothingData([new(ClothingPart.TOP, "Top", true), new(ClothingPart.BOTTOM, "Skirt", true)]);
        var saved = room.MotherOutfit;
        var mother = room.MakeMother();
        mother.DoInitialization();

        // No frame has run since the restore began, so the slots are still unfilled. Storing them
        // now would replace the saved outfit with an incomplete one.
        mother.SceneObject.SetActive(false);
        room.Game.Frames(4);

        // Compares the reference and not the contents, so even an equal list written back would
        // fail.
        Assert.Same(saved, room.MotherOutfit);
        // Loads begun before leaving must also be given back, even if they finish during the
        // frames run afterwards.
        Assert.Equal(0, room.Pictures.ReferenceCount("Pieces/Top"));
    }

    [Fact]
    public void ADressForAnotherTargetADropBesideTheMotherOrABabysGarmentChangesNothing()
    {
        using var room = new DressUpRoom();
        var mother = room.MakeMother();
        var reactions = new List<string>();
        mother.OnDressedEvt.Add(reactions, static r => r.Add("happy"));
        var other = room.Room.Target("Plate", 300f, 800f);
        var crown = room.Button<DragAndDropMotherClothingSource>(room.Crown);

        // Three ways to miss: an event naming another target, a real drop on that target, and a
        // baby's garment dropped on the mother.
        room.DressEvent.Raise(other, crown);
        room.DragOnto(crown, other);
        room.DragOnto(room.Button<Nursery.Game.DressUp.Babies.DragAndDropBabyClothingSource>(room.Bonnet, 500f), mother);
        room.Game.Frames(3);

        Assert.Null(Drawn(mother, ClothingPart.HAT));
        Assert.DoesNotContain(room.Game.LogSink.Messages(LogLevel.Info), static m => m == "dressed up");
        Assert.Empty(reactions);

        // A proper drop then triggers the reaction, which proves that the listener was attached
        // and the silence above meant something.
        room.DragOnto(crown, mother);
        Assert.Equal(["happy"], reactions);
    }

    [Fact]
    public void AMotherThatTakesNoDropsIsPassedOverUntilSheDoes()
    {
        using var room = new DressUpRoom();
        var mother = room.MakeMother();
        // The flag is read at drop time, so it can be changed on a live mother without starting
        // her again.
        mother.TakesDrops = false;
        var crown = room.Button<DragAndDropMotherClothingSource>(room.Crown);

        room.DragOnto(crown, mother);
        Assert.Null(Drawn(mother, ClothingPart.HAT));

        mother.TakesDrops = true;
        room.DragOnto(crown, mother);
        Assert.Same(room.PictureOf("Pieces/Crown"), Drawn(mother, ClothingPart.HAT));
    }

    /// <summary>Copies the data folder of a room that is closing, as a restart finds it.</summary>
    private static void CopyData(string from, out string to)
    {
        to = Directory.CreateTempSubdirectory("nursery-restart-").FullName;
        foreach (var file in Directory.GetFiles(from))
        {
            File.Copy(file, Path.Combine(to, Path.GetFileName(file)));
        }
    }
}
