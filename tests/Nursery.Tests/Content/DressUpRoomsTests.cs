/*
 * Plays the mother's and the babies' dressing rooms by pointer and reads the result from the
 * clothing targets and the skeletons' slots. Open builds a game on the test's folder and waits
 * until the room has settled; Pull drags a garment out of the wardrobe, Wear from Dressing does
 * without the wardrobe, and remove buttons are clicked where they stand. What the player did
 * passes from one game to the next through _folder, so a test that restarts closes its first game
 * before it opens the second.
 */
using System.Numerics;
using Nursery.Content.Art.Characters;
using Nursery.Content.Assets.Characters;
using Nursery.Content.Assets.DressUp;
using Nursery.Content.Assets.States;
using Nursery.Content.Scenes;
using Nursery.Content.Scenes.Common;
using Nursery.Game.DressUp.Babies;
using Nursery.Game.DressUp.Catalogue;
using Nursery.Game.DressUp.Garments;
using Nursery.Game.Shell.UserData;
using Nursery.Platform.Animation;
using Nursery.Platform.Objects;
using Nursery.Platform.Skeletons;
using Nursery.Platform.UI;
using Nursery.Tests.Support;
using static Nursery.Tests.Content.Dressing;

namespace Nursery.Tests.Content;

/// <summary>The two dressing rooms of the real game, played through the pointer and started again.</summary>
public sealed class DressUpRoomsTests : IDisposable
{
    /// <summary>Where the mother and the left baby take garments in their rooms.</summary>
    private static readonly Vector2 MotherBody = new(760f, 560f);

    private static readonly Vector2 LeftBaby = new(474f, 268f);

    private static readonly Vector2 RightBaby = new(986f, 268f);

    /// <summary>
    /// xUnit builds a new instance for each case, so each starts with an empty folder, and the
    /// games opened within one case share it.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("nursery-dressup-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Theory]
    [InlineData(Race.BLACK)]
    [InlineData(Race.RED)]
    [InlineData(Race.WHITE)]
    public void EachMotherStandsInHerDressingRoomInTheOutfitSheWasLastIn(Race race)
    {
        // The choice of mother has to be in the folder before Open, which starts the game from
        // what is saved there.
        RealGame.SaveMother(_folder, race);

        using var game = Open(StateAssets.MomDressUpName);
        var mother = Mother(game);

        Assert.Equal(CharacterTemplates.MotherName(race) + "(Clone)", mother.SceneObject.Parent!.Name);
        var outfit = game.Assets.Family.UserData.GetDefaultDressupData(race)!;
        // Checks each saved record against the part it names. A part that is not there reads as
        // null and fails against a record that names a garment.
        Assert.All(outfit, r => Assert.Equal(r.savedData, mother.GetPart(r.part)?.savedData?.name));
        Assert.Empty(game.Game.Errors);
    }

    [Fact]
    public void AHatDraggedOntoTheMotherIsStillOnAfterTheGameIsQuitAndStartedAgain()
    {
        using (var game = Open(StateAssets.MomDressUpName))
        {
            var pointer = new PointerDriver(game.Game);
            Pull(pointer, MotherIndex(game, "Mom_Hat_Sun"), MotherBody);
            game.Game.Frames(5);
            Assert.Equal("Mom_Hat_Sun", Mother(game).GetPart(ClothingPart.HAT)?.savedData?.name);

            // Straight out of the room: the window is closed here, nothing is left.
        }

        using var again = Open(StateAssets.MomDressUpName);
        Assert.Equal("Mom_Hat_Sun", Mother(again).GetPart(ClothingPart.HAT)?.savedData?.name);
        Assert.Empty(again.Game.Errors);
    }

    [Fact]
    public void AGarmentThatWaitsForAnAdvertCannotBePulledOutAndOpensTheOfferWhenPressed()
    {
        using var game = Open(StateAssets.MomDressUpName);
        var pointer = new PointerDriver(game.Game);
        var locked = MotherIndex(game, "Mom_Top_Stars");
        // Taken before the pull, because the check after it is that the very same garment object,
        // or none, is still on the mother.
        var before = Mother(game).GetPart(ClothingPart.TOP)?.savedData;

        var button = Named(game, "Mom_Top_Stars").GetComponent<Animator>()!;
        Pull(pointer, locked, MotherBody);
        // The refused pull sets the button shaking; the 40 frames below let the shake run out, so
        // the button is back in Still before it is clicked.
        Assert.Equal("Shake", button.CurrentState?.Name);
        game.Game.Frames(40);
        Assert.Same(before, Mother(game).GetPart(ClothingPart.TOP)?.savedData);
        Assert.Equal("Still", button.CurrentState?.Name);

        pointer.Click(Wardrobe.ButtonCentre(locked));
        game.Game.Frame();
        Assert.True(All<Nursery.Game.DressUp.Rewards.RewardOffer>(game).Single().IsOpen);
        Assert.Same(game.Assets.Catalogue.MotherGarment("Mom_Top_Stars"), game.Assets.Catalogue.UnlockInfo.item);
    }

    [Fact]
    public void ABonnetGoesOnTheBabyItIsDroppedOnAndStaysOnAfterARestartAndTheRemoveButtonTakesItOff()
    {
        using (var game = Open(StateAssets.BabiesDressUpName))
        {
            var (left, right) = Babies(game);
            // Kept to show that the bonnet, carried across this baby, leaves the baby's own hat as
            // it was.
            var rightHat = right.GetPart(ClothingPart.HAT)!.savedData;

            // The care room's bib is off, so that the bodysuit shows.
            var skeleton = left.SceneObject.Parent!.GetComponent<SkeletonRenderer>()!.Skeleton!;
            // The slots for a boy and for a girl are both checked, so the test holds whichever
            // this baby is.
            Assert.All((string[])[BabySlots.BibDownBoy, BabySlots.BibDownGirl], slot => Assert.Equal(0f, skeleton.FindSlot(slot)!.Color.A));
            var pointer = new PointerDriver(game.Game);

            // On the way to the left baby the bonnet passes over the mother and the right baby.
            Pull(pointer, BabyIndex(game, "Baby_Bonnet_Flowers"), LeftBaby);
            game.Game.Frames(5);

            Assert.Equal("Baby_Bonnet_Flowers", left.GetPart(ClothingPart.HAT)!.savedData?.name);
            // The garment's data and the object that shows it are separate, so each is checked;
            // the remove button further down is judged by the object.
            Assert.True(left.GetPart(ClothingPart.HAT)!.partObject!.ActiveSelf);
            Assert.Same(rightHat, right.GetPart(ClothingPart.HAT)!.savedData);
            Assert.Null(Mother(game).GetPart(ClothingPart.HAT)?.savedData);
        }

        using var again = Open(StateAssets.BabiesDressUpName);
        var (leftAgain, rightAgain) = Babies(again);
        Assert.True(leftAgain.GetPart(ClothingPart.HAT)!.partObject!.ActiveSelf);
        Assert.Equal("Baby_Bonnet_Flowers", leftAgain.GetPart(ClothingPart.HAT)!.savedData?.name);
        Assert.Empty(again.Game.Errors);

        // One button serves both babies, so a single click must leave neither of them with a
        // visible hat.
        new PointerDriver(again.Game).Click(again.Game.Scene.Roots.Single(static r => r.Name == "Canvas").Get<Nursery.Platform.UI.RectTransform>("RemoveHat").CanvasPosition);
        again.Game.Frames(2);
        Assert.False(leftAgain.GetPart(ClothingPart.HAT)!.partObject!.ActiveSelf);
        Assert.False(rightAgain.GetPart(ClothingPart.HAT)!.partObject!.ActiveSelf);
    }

    [Fact]
    public void TheBabiesWearInTheKitchenWhatTheyWereDressedInAndTheirGarmentsTakeNoTools()
    {
        using (var game = Open(StateAssets.BabiesDressUpName))
        {
            Pull(new PointerDriver(game.Game), BabyIndex(game, "Baby_Bonnet_Flowers"), LeftBaby);
            game.Game.Frames(5);
        }

        using var kitchen = Open(StateAssets.KitchenName);
        var (left, right) = Babies(kitchen);
        var hat = left.GetPart(ClothingPart.HAT)!;
        Assert.True(hat.partObject!.ActiveSelf);
        // In the kitchen the hat is drawn through a slot of the skeleton, so the proof that the
        // right piece shows is its picture's name, the key made from garment and part.
        Assert.Equal(CatalogueAssets.PieceKey("Baby_Bonnet_Flowers", ClothingPart.HAT), ((SkeletonSlotPicture)hat.img!).Picture?.Name);
        Assert.False(left.TakesDrops);
        Assert.False(right.TakesDrops);
        Assert.Empty(kitchen.Game.Errors);
    }

    /// <summary>
    /// A set's second piece taken off with the head's remove button, or replaced by a garment of its
    /// own, stays as the player left it when the room is left and entered again.
    /// </summary>
    [Theory]
    [InlineData(StateAssets.MomDressUpName, "MomDressUpButton", "Mom_Set_Sailor", ClothingPart.HAT, null, "Mom_Set_Sailor + nothing")]
    [InlineData(StateAssets.BabiesDressUpName, "BabiesDressUpButton", "Baby_Sailor_Set", ClothingPart.HAT, null, "Baby_Sailor_Set + nothing")]
    [InlineData(StateAssets.MomDressUpName, "MomDressUpButton", "Mom_Pyjama_Moons", ClothingPart.BOTTOM, "Mom_Skirt_Berry", "Mom_Pyjama_Moons + Mom_Skirt_Berry")]
    [InlineData(StateAssets.BabiesDressUpName, "BabiesDressUpButton", "Baby_Pyjama_Moons", ClothingPart.BOTTOM, "Baby_Pants_Check", "Baby_Pyjama_Moons + Baby_Pants_Check")]
    public void WhatThePlayerDidToASetStaysAfterLeavingTheRoomAndComingBack(string room, string roomButton, string set, ClothingPart second, string? replacement, string left)
    {
        // The parameter left is the text Worn must give at the end. With Mom_Pyjama_Moons and
        // Mom_Skirt_Berry, the set first shows on both parts; the skirt then takes BOTTOM and the
        // text becomes Mom_Pyjama_Moons + Mom_Skirt_Berry, before the room is left and after. A
        // null replacement stands for a click on the remove button instead.
        using var game = Open(room);
        var pointer = new PointerDriver(game.Game);
        Wear(game, Dressed(game, room), set);
        // Both pieces must show first, or the later checks would prove nothing. Worn gives the top
        // and then the second part, and a part that is not visible counts as nothing even if it
        // still holds a garment.
        Assert.Equal($"{set} + {set}", Worn(Dressed(game, room), second));

        if (replacement is null)
        {
            // Row 0 clears the head, which fits because both cases without a replacement have HAT
            // as their second part.
            pointer.Click(RemoveButtonAt(0));
            game.Game.Frames(2);
        }
        else
        {
            Wear(game, Dressed(game, room), replacement);
        }

        Assert.Equal(left, Worn(Dressed(game, room), second));

        pointer.Click(CanvasCentre(game, "Canvas/HomeButton"));
        game.RunUntilShown(MainScene.Name);
        game.Game.Frames(30);
        pointer.Click(CanvasCentre(game, "Canvas/" + roomButton));
        game.RunUntilShown(room);
        game.Game.Frames(90);

        // Dressed searches the scene again here, because the character from the first visit
        // belonged to the room that was left.
        Assert.Equal(left, Worn(Dressed(game, room), second));
        Assert.Empty(game.Game.Errors);
    }

    [Fact]
    public void TheShirtDiaperAndBowAreHiddenUnderClothesThatCoverThemAndComeBackWhenTheyComeOff()
    {
        using var game = Open(StateAssets.BabiesDressUpName);
        var (left, _) = Babies(game);
        var skeleton = left.SceneObject.Parent!.GetComponent<SkeletonRenderer>()!.Skeleton!;
        var mother = Mother(game);
        var herSkeleton = mother.MotherSkeleton!.Skeleton!;
        string[] diaper = [BabySlots.DiaperClosedBoy, BabySlots.DiaperClosedGirl, BabySlots.DiaperDirty];
        var bow = skeleton.FindSlot(BabySlots.Bow)!;
        // Clears the body first, so the checks start from an uncovered shirt and diaper whatever
        // the baby came in.
        new PointerDriver(game.Game).Click(RemoveButtonAt(1));
        game.Game.Frames(2);
        Assert.False(skeleton.FindSlot(BabySlots.Shirt)!.Covered);
        Assert.All(diaper, d => Assert.False(skeleton.FindSlot(d)!.Covered));

        // The bonnet has to cover the bow, the dress the mother's plain top, and the bodysuit and
        // pants together the shirt and all three diaper slots.
        Wear(game, left, "Baby_Bodysuit_Stars");
        Wear(game, left, "Baby_Pants_Mint");
        Wear(game, left, "Baby_Bonnet_Sky");
        Wear(game, mother, "Mom_Dress_Sea");
        Assert.True(skeleton.FindSlot(BabySlots.Shirt)!.Covered);
        Assert.True(bow.Covered);
        Assert.All(diaper, d => Assert.True(skeleton.FindSlot(d)!.Covered));
        Assert.True(herSkeleton.FindSlot(MotherSkeleton.OutfitTopSlot)!.Covered);

        // A top over the dress takes the dress off; the plain top stays covered, by the new top.
        Wear(game, mother, "Mom_Top_Stripes");
        Assert.True(herSkeleton.FindSlot(MotherSkeleton.OutfitTopSlot)!.Covered);

        new PointerDriver(game.Game).Click(RemoveButtonAt(1));
        game.Game.Frames(2);
        // One click on row 1 uncovers the baby's shirt and diaper and the mother's top alike. The
        // bow stays covered, because the bonnet is taken off with row 0.
        Assert.False(skeleton.FindSlot(BabySlots.Shirt)!.Covered);
        Assert.All(diaper, d => Assert.False(skeleton.FindSlot(d)!.Covered));
        Assert.False(herSkeleton.FindSlot(MotherSkeleton.OutfitTopSlot)!.Covered);
        Assert.True(bow.Covered);
        new PointerDriver(game.Game).Click(RemoveButtonAt(0));
        game.Game.Frames(2);
        Assert.False(bow.Covered);
    }

    private RealGame Open(string scene)
    {
        var game = new RealGame(_folder, sceneAfterStartup: scene);
        game.RunUntilShown(scene);
        // A shown room still needs time to settle, so callers get it 90 frames later, ready for
        // the pointer. The caller owns the game and has to dispose it.
        game.Game.Frames(90);
        return game;
    }

    /// <summary>Presses a garment's button, pulls it out of the wardrobe to the left and lets it go at <paramref name="at"/>.</summary>
    private static void Pull(PointerDriver pointer, int index, Vector2 at)
    {
        var start = Wardrobe.ButtonCentre(index);
        // The first 60 units go straight left over 3 frames, so the gesture begins as a pull out
        // of the wardrobe; only then does the garment head for its target. A button centred at x =
        // 1500 is first dragged to 1440.
        pointer.Press(start).MoveTo(start - new Vector2(60f, 0f), frames: 3).MoveTo(at, frames: 10).Release();
    }

    /// <summary>Where the dressing rooms' files put remove button <paramref name="row"/>, top to bottom, in the column at the left.</summary>
    private static Vector2 RemoveButtonAt(int row) => new(130f, row switch { 0 => 700f, 1 => 530f, 2 => 360f, _ => 190f });

    /// <summary>The character a room's set goes on: the mother, or the left baby.</summary>
    private static DragAndDropClothingTarget Dressed(RealGame game, string room) => room == StateAssets.MomDressUpName ? Mother(game) : Babies(game).Left;

    /// <summary>The garments shown on the top and on a second body slot, "nothing" where nothing shows.</summary>
    private static string Worn(DragAndDropClothingTarget target, ClothingPart second) => string.Join(" + ", new[] { ClothingPart.TOP, second }.Select(p => target switch
    {
        DragAndDropMotherClothingTarget mother => mother.GetPart(p) is { visible: true, savedData: { } g } ? g.name : "nothing",
        DragAndDropBabyClothingTarget baby => baby.GetPart(p) is { visible: true, savedData: { } g } ? g.name : "nothing",
        _ => "no such character",
    }));

    private static Vector2 CanvasCentre(RealGame game, string path) =>
        game.Game.Scene.Find(path)!.GetComponent<RectTransform>()!.CanvasRect.Center;

    /// <summary>
    /// Garments not shown in the scroll are dropped before counting, as the index stands for a
    /// button's place: of A, a hidden B and C, C has index 1. An unknown name gives -1, which is no
    /// button.
    /// </summary>
    private static int MotherIndex(RealGame game, string name) => game.Assets.Catalogue.MotherGarments.Where(static g => g.ShowInScroll).ToList().FindIndex(g => g.Name == name);

    private static int BabyIndex(RealGame game, string name) => game.Assets.Catalogue.BabyGarments.FindIndex(g => g.Name == name);

    private static DragAndDropMotherClothingTarget Mother(RealGame game) => All<DragAndDropMotherClothingTarget>(game).Single();

    private static List<T> All<T>(RealGame game)
        where T : class
    {
        var found = new List<T>();
        foreach (var root in game.Game.Scene.Roots)
        {
            // The same list goes to the call for each root, so the matches of the whole scene add
            // up in it.
            root.GetComponentsInChildren(found);
        }

        return found;
    }

    private static SceneObject Named(RealGame game, string name)
    {
        foreach (var root in game.Game.Scene.Roots)
        {
            if (root.FindInChildren(name) is { } found)
            {
                return found;
            }
        }

        Assert.Fail($"No object named {name} in the room.");
        // Assert.Fail throws, so this line is only there for the compiler.
        return null!;
    }

    private static (DragAndDropBabyClothingTarget Left, DragAndDropBabyClothingTarget Right) Babies(RealGame game)
    {
        var babies = All<DragAndDropBabyClothingTarget>(game);
        var first = game.Assets.Family.FirstTwin;
        // Single also checks the cast: it throws unless one baby carries the first twin's id and
        // exactly one other baby is there.
        return (babies.Single(b => b.CharIdAsset == first), babies.Single(b => b.CharIdAsset != first));
    }
}
