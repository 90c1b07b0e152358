/*
 * Exercises the single operations on the user data: tutorials, unlocked items, skins, outfits,
 * babies, seeding and the tracking answer. Most tests call an operation on a fresh fixture without
 * loading, then check both the record and fixture.Saves, because whether an operation saves is
 * part of what its callers rely on. An empty family is seeded, and thereby saved, on first use, so
 * tests that count saves or need a certain family add a mother themselves. Skin lookups depend on
 * the current state and the saved babies.
 */
using Nursery.Game.Characters.Identity;
using Nursery.Game.DressUp.Catalogue;
using Nursery.Game.Shell.UserData;
using Nursery.Platform.Assets;

namespace Nursery.Tests.Game.Shell.UserData;

public sealed class TNS2UserDataAssetOperationsTests
{
    [Fact]
    public void ATutorialIsRecordedAndSavedOnce()
    {
        using var fixture = new UserDataFixture();
        var intro = SharedAsset.Create<TNS2CharacterIDAsset>("Intro");

        fixture.UserData.SetTutorialCompleted(intro);
        // The second call finds the tutorial already recorded, so it neither adds nor saves again.
        fixture.UserData.SetTutorialCompleted(intro);

        Assert.True(fixture.UserData.IsTutorialCompleted(intro));
        Assert.Equal(["Intro"], fixture.UserData.SaveData.completedTutorials);
        Assert.Equal(1, fixture.Saves);
    }

    [Fact]
    public void UnlockingAddsTheGroupAndItsItemsOnceAndSavesOnlyWhenSomethingWasAdded()
    {
        using var fixture = new UserDataFixture();
        var catalogue = fixture.Catalogue;

        // Unlocking the hat also brings in the bag from its group, so one call adds two items with
        // one save. The result tells whether anything was new.
        Assert.True(fixture.UserData.SetAvailable(catalogue.Hat));
        Assert.False(fixture.UserData.SetAvailable(catalogue.Hat));

        Assert.Equal(["Hat", "Bag"], fixture.UserData.SaveData.itemDatas);
        Assert.Equal(1, fixture.Saves);
        // The list starts with an item that is not unlocked, to show that filling clears old
        // content first.
        var available = new List<ItemDataAsset> { catalogue.Romper };
        fixture.UserData.FillAvailableList(catalogue.List.List, available);
        Assert.Equal([catalogue.Hat, catalogue.Bag], available);
    }

    /// <summary>
    /// Either of the two dress-up states selects the naked body with plain clothes. Another state,
    /// or none at all, gives the belly, the normal clothes and the clinic skin.
    /// </summary>
    [Theory]
    [InlineData(Race.BLACK, "dress", "Negra_Naked,Ropa")]
    [InlineData(Race.RED, "dress", "Pelirroja_Naked,Ropa")]
    [InlineData(Race.WHITE, "dress", "Rubia_Naked,Ropa")]
    [InlineData(Race.BLACK, "clinic", "Negra_Barriga,Negra_RopaNormal,Clinica")]
    [InlineData(Race.RED, "clinic", "Pelirroja_Barriga,Pelirroja_RopaNormal,Clinica")]
    [InlineData(Race.RED, "none", "Pelirroja_Barriga,Pelirroja_RopaNormal,Clinica")]
    [InlineData(Race.WHITE, "none", "Rubia_Barriga,Rubia_RopaNormal,Clinica")]
    public void TheMotherWearsHerDressUpSkinsOnlyInADressUpState(Race race, string state, string expected)
    {
        using var fixture = new UserDataFixture();
        fixture.UserData.currentState = state switch
        {
            "dress" => fixture.BabiesDressUp,
            "clinic" => fixture.Clinic,
            _ => null,
        };

        Assert.Equal(expected.Split(','), fixture.UserData.GetMomSkins(race));
    }

    [Theory]
    [InlineData(Race.BLACK, BabyGender.FEMALE, "Bebe_Negro,Bebe_Negro_Girl,Generico")]
    [InlineData(Race.BLACK, BabyGender.MALE, "Bebe_Negro,Bebe_Negro_Boy,Generico")]
    [InlineData(Race.RED, BabyGender.FEMALE, "Bebe_Pelirrojo_Cara,Bebe_Caucasico,Bebe_Pelirrojo_Girl,Generico")]
    [InlineData(Race.WHITE, BabyGender.MALE, "Bebe_Rubio_Cara,Bebe_Caucasico,Bebe_Rubio_Boy,Generico")]
    public void ABabyWearsTheSkinsOfItsOwnComplexionAndGender(Race race, BabyGender gender, string expected)
    {
        using var fixture = new UserDataFixture();
        fixture.UserData.SaveData.motherDatas.Add(new MotherData
        {
            momRace = Race.WHITE,
            babiesData = [new("Babe2", "Ana", gender, race)],
        });
        fixture.UserData.SetMomPenny();

        Assert.Equal(expected.Split(','), fixture.UserData.GetSelectedBabeSkin(fixture.Catalogue.SecondTwin));
        // No baby here has the first twin's ID, and there is no red mother at all. Both lookups
        // give an empty list, not null.
        Assert.Empty(fixture.UserData.GetSelectedBabeSkin(fixture.Catalogue.FirstTwin));
        Assert.Empty(fixture.UserData.GetBabeSKin(Race.RED, fixture.Catalogue.SecondTwin));
    }

    [Fact]
    public void ABabysOutfitIsReplacedAndSavedOnlyWhenTheBabyHasAnEntry()
    {
        using var fixture = new UserDataFixture();
        // Creates an entry per twin from the defaults without saving, which is why the count below
        // still starts at zero.
        fixture.UserData.ResetBabyClothingData();
        var stranger = SharedAsset.Create<TNS2CharacterIDAsset>("Stranger");
        List<MotherClothingData> outfit = [new(ClothingPart.HAT, "Bonnet", true)];

        // A character without an entry is ignored: no entry is added and nothing is saved.
        fixture.UserData.SaveBabiesDressUpClothingData(outfit, stranger);
        Assert.Equal(0, fixture.Saves);
        Assert.Null(fixture.UserData.GetBabiesDressupData(stranger));

        fixture.UserData.SaveBabiesDressUpClothingData(outfit, fixture.Catalogue.SecondTwin);
        Assert.Equal(1, fixture.Saves);
        // The list is stored as it is, not copied, so a caller that changes it afterwards changes
        // the record too.
        Assert.Same(outfit, fixture.UserData.GetBabiesDressupData(fixture.Catalogue.SecondTwin));
        Assert.Equal("Romper", fixture.UserData.GetBabiesDressupData(fixture.Catalogue.FirstTwin)![0].savedData);

        // The defaults are untouched, so a reset brings the romper back.
        fixture.UserData.ResetBabyClothingData();
        Assert.Equal("Romper", fixture.UserData.GetBabiesDressupData(fixture.Catalogue.SecondTwin)![0].savedData);
    }

    [Fact]
    public void ResettingTheMothersClothesCopiesEachComplexionsDefault()
    {
        using var fixture = new UserDataFixture();
        fixture.UserData.Seed();
        // The outfit goes to the selected mother, BLACK by default.
        fixture.UserData.SaveClothingData([new(ClothingPart.HAT, "Hat", true)]);
        Assert.Equal("Hat", fixture.UserData.GetMotherData(Race.BLACK)!.dressupData[0].savedData);

        fixture.UserData.ResetMotherClothingData();

        var black = fixture.UserData.GetMotherData(Race.BLACK)!.dressupData;
        // Equal but not the same list: sharing it would let a later change of clothes alter the
        // default.
        Assert.Equal(fixture.UserData.GetDefaultDressupData(Race.BLACK), black);
        Assert.NotSame(fixture.UserData.GetDefaultDressupData(Race.BLACK), black);
        // A complexion without a default has its clothes emptied, although looking up that default
        // gives null.
        Assert.Empty(fixture.UserData.GetMotherData(Race.WHITE)!.dressupData);
        Assert.Null(fixture.UserData.GetDefaultDressupData(Race.WHITE));
    }

    [Fact]
    public void AMotherWithoutBabiesGetsTheTwinsThatAreNotSaved()
    {
        using var fixture = new UserDataFixture();
        fixture.UserData.SaveData.motherDatas.Add(new MotherData { momRace = Race.RED });

        // The twins are made on request and put into the record, so asking again returns the same
        // list, but nothing is written.
        var babies = fixture.UserData.GetMotherBabies(Race.RED)!;

        Assert.Equal(2, babies.Count);
        Assert.Equal([("Babe1", "Baby 0", Race.RED), ("Babe2", "Baby 1", Race.RED)], babies.Select(b => (b.babeID, b.babyName, b.Race)));
        Assert.Same(babies, fixture.UserData.GetMotherBabies(Race.RED));
        // Seeding happens only for an empty family. With one mother present, a missing one stays
        // null.
        Assert.Null(fixture.UserData.GetMotherData(Race.BLACK));
        Assert.Equal(0, fixture.Saves);
    }

    [Fact]
    public void AnEmptyFamilyIsSeededOnFirstUse()
    {
        using var fixture = new UserDataFixture();

        var white = fixture.UserData.GetMotherData(Race.WHITE);

        Assert.NotNull(white);
        Assert.Equal(3, fixture.UserData.SaveData.motherDatas.Count);
        Assert.Equal(1, fixture.Saves);
    }

    [Fact]
    public void AboutOneMotherInTwentyGetsASingleBaby()
    {
        using var fixture = new UserDataFixture();
        var counts = new List<int>();
        var singles = new List<BabyData>();
        for (var seed = 0; seed < 100; seed++)
        {
            // A fixed seed per round makes the draws repeatable, so the count below does not vary
            // between runs.
            fixture.Game.Engine.Random.Reseed(seed);
            fixture.UserData.Seed();
            var mothers = fixture.UserData.SaveData.motherDatas;
            // Seeding replaces the family, so there are three mothers each round and not three
            // more.
            Assert.Equal([Race.BLACK, Race.RED, Race.WHITE], mothers.Select(m => m.momRace));
            counts.AddRange(mothers.Select(m => m.babiesData.Count));
            singles.AddRange(mothers.Where(m => m.babiesData.Count == 1).Select(m => m.babiesData[0]));
        }

        Assert.All(counts, c => Assert.InRange(c, 1, 2));
        // A hundred rounds of three mothers give 300 draws, so one in twenty means about 15. The
        // range leaves room for chance but catches a rate that is far off.
        Assert.InRange(singles.Count, 5, 30);
        Assert.All(singles, b => Assert.Equal(("Babe1", "Baby 0"), (b.babeID, b.babyName)));
    }

    [Fact]
    public void TheTrackingAnswerIsKeptUnderItsOwnKeyWithoutAFlush()
    {
        using var fixture = new UserDataFixture();
        Assert.False(fixture.UserData.IsTrackingEnabled);

        fixture.UserData.SetTrackingEnabled(true);

        Assert.True(fixture.UserData.IsTrackingEnabled);
        Assert.Equal(1, fixture.Preferences.GetInt("TrackingEnabled"));
        // The answer is set in the store but not yet written to disk, so it needs a later flush to
        // last.
        Assert.True(fixture.Preferences.HasUnsavedChanges);

        fixture.UserData.SetTrackingEnabled(false);
        Assert.Equal(0, fixture.Preferences.GetInt("TrackingEnabled"));
    }
}
