/*
 * Covers the normal life of the saved user data: the first start, the exact text written, loading
 * an existing document and reading it back in a second game. The tests drive a TNS2UserDataAsset
 * through UserDataFixture, whose Store and Stored write and read the raw document in the
 * preferences. Saves counts the documents logged at debug level, which is how a test tells that
 * Load wrote something or left the document alone. Changes made to the record stay in memory until
 * an operation that saves is called.
 */
using System.Text.Json;
using Nursery.Game.DressUp.Catalogue;
using Nursery.Game.Shell.UserData;
using Nursery.Platform.Logging;
using Nursery.Platform.Preferences;
using Nursery.Tests.Support;

namespace Nursery.Tests.Game.Shell.UserData;

public sealed class TNS2UserDataAssetLoadTests
{
    /// <summary>
    /// The mothers differ on purpose: black has one unnamed baby, red has one named Ana and white
    /// already has two. The text is also in the exact form Save writes, so an untouched document
    /// can be compared as a whole.
    /// </summary>
    private const string OneBabyRedMother =
        """{"selectedMom":1,"motherDatas":[{"momRace":0,"dressupData":[],"babiesData":[{"babeID":"Babe1","babyName":"","babyGender":0,"Race":0}]},{"momRace":1,"dressupData":[],"babiesData":[{"babeID":"Babe1","babyName":"Ana","babyGender":1,"Race":1}]},{"momRace":2,"dressupData":[],"babiesData":[{"babeID":"Babe1","babyName":"Leo","babyGender":0,"Race":2},{"babeID":"Babe2","babyName":"Mia","babyGender":1,"Race":2}]}],"babiesDressUpData":{"charDatas":[]},"itemDatas":["Dress"],"localization":"EN","completedTutorials":[]}""";

    /// <summary>
    /// A missing language and the "C" locale both end up as English; only a Spanish tag gives ES.
    /// </summary>
    [Theory]
    [InlineData("es_ES.UTF-8", "ES")]
    [InlineData("es", "ES")]
    [InlineData("en_GB.UTF-8", "EN")]
    [InlineData("C", "EN")]
    [InlineData(null, "EN")]
    public void FirstStartMakesTheFamilyInTheDeviceLanguageAndSavesIt(string? language, string expected)
    {
        using var fixture = new UserDataFixture(language: language);

        fixture.UserData.Load();

        using var document = JsonDocument.Parse(fixture.Stored);
        var root = document.RootElement;
        Assert.Equal(expected, root.GetProperty("localization").GetString());
        Assert.Equal(0, root.GetProperty("selectedMom").GetInt32());
        Assert.Equal(["Dress", "Romper"], root.GetProperty("itemDatas").EnumerateArray().Select(e => e.GetString()));
        var mothers = root.GetProperty("motherDatas").EnumerateArray().ToList();
        Assert.Equal([0, 1, 2], mothers.Select(m => m.GetProperty("momRace").GetInt32()));
        foreach (var mother in mothers)
        {
            var babies = mother.GetProperty("babiesData").EnumerateArray().ToList();
            // The number of babies is drawn at random, so the expected names and IDs below are cut
            // to the count each mother got.
            Assert.InRange(babies.Count, 1, 2);
            Assert.Equal(new[] { "Baby 0", "Baby 1" }[..babies.Count], babies.Select(b => b.GetProperty("babyName").GetString()));
            Assert.Equal(new[] { "Babe1", "Babe2" }[..babies.Count], babies.Select(b => b.GetProperty("babeID").GetString()));
            // A new baby takes the complexion of its mother.
            Assert.All(babies, b => Assert.Equal(mother.GetProperty("momRace").GetInt32(), b.GetProperty("Race").GetInt32()));
        }

        // Each mother wears her complexion's default; the white one has none authored.
        Assert.Equal(["Dress"], mothers[0].GetProperty("dressupData").EnumerateArray().Select(c => c.GetProperty("savedData").GetString()));
        Assert.Equal(2, mothers[1].GetProperty("dressupData").GetArrayLength());
        Assert.Equal(0, mothers[2].GetProperty("dressupData").GetArrayLength());
        Assert.Equal(["Babe1", "Babe2"], root.GetProperty("babiesDressUpData").GetProperty("charDatas").EnumerateArray().Select(c => c.GetProperty("character").GetString()));

        // Seed saves, then the first start saves again.
        Assert.Equal(2, fixture.Saves);
        Assert.False(fixture.Preferences.HasUnsavedChanges);
    }

    [Fact]
    public void TheDocumentIsCompactOrderedAndWritesAbsentValuesAsEmpty()
    {
        // Load is not called, so the record holds just what is set here and the language is still
        // unset when it is written.
        using var fixture = new UserDataFixture();
        var data = fixture.UserData.SaveData;
        data.selectedMom = Race.RED;
        data.motherDatas.Add(new MotherData
        {
            momRace = Race.RED,
            dressupData = [new(ClothingPart.DRESS, "Dress", true), new(ClothingPart.HAT, null, false)],
            babiesData = [new(null, null, BabyGender.FEMALE, Race.RED)],
        });
        data.babiesDressUpData = new BabiesDressUpData([new("Babe1", null!)]);
        data.itemDatas.Add("Dress");

        fixture.UserData.Save();

        const string Expected =
            """{"selectedMom":1,"motherDatas":[{"momRace":1,"dressupData":[{"part":3,"savedData":"Dress","visible":true},{"part":5,"savedData":"","visible":false}],"babiesData":[{"babeID":"","babyName":"","babyGender":1,"Race":1}]}],"babiesDressUpData":{"charDatas":[{"character":"Babe1","dressupData":[]}]},"itemDatas":["Dress"],"localization":"","completedTutorials":[]}""";
        // Compared as one string, because member order, the lack of spaces and enums written as
        // numbers are all part of the format.
        Assert.Equal(Expected, fixture.Stored);
        Assert.Equal([Expected], fixture.Game.LogSink.Messages(LogLevel.Debug));
        Assert.Equal([$"The user data was saved: {Expected.Length} characters, 1 mothers, mother RED selected."], fixture.Game.LogSink.Messages(LogLevel.Info));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void MothersWithOneBabyGetTheTwinsOnlyWhenTheRepairIsOn(bool fixFor2Babies)
    {
        using var fixture = new UserDataFixture(fixFor2Babies);
        // The red mother shows that an existing baby is kept and only Babe2 is added. The black
        // one shows that an unnamed Babe1 gets the name "Baby 0". The white one, already complete,
        // must not change in either run.
        fixture.Store(OneBabyRedMother);

        fixture.UserData.Load();

        var red = fixture.UserData.GetMotherData(Race.RED)!;
        var white = fixture.UserData.GetMotherData(Race.WHITE)!;
        Assert.Equal(["Leo", "Mia"], white.babiesData.Select(b => b.babyName));
        if (fixFor2Babies)
        {
            // Ana, the baby the player already knew, stays herself as the first twin.
            Assert.Equal([("Babe1", "Ana", Race.RED), ("Babe2", "Baby 1", Race.RED)], red.babiesData.Select(b => (b.babeID, b.babyName, b.Race)));
            Assert.Equal(BabyGender.FEMALE, red.babiesData[0].babyGender);
            var black = fixture.UserData.GetMotherData(Race.BLACK)!;
            Assert.Equal([("Babe1", "Baby 0"), ("Babe2", "Baby 1")], black.babiesData.Select(b => (b.babeID, b.babyName)));
            // All mothers are repaired before a single save.
            Assert.Equal(1, fixture.Saves);
            Assert.Contains("\"babyName\":\"Baby 1\"", fixture.Stored, StringComparison.Ordinal);
        }
        else
        {
            Assert.Equal(["Ana"], red.babiesData.Select(b => b.babyName));
            Assert.Equal(0, fixture.Saves);
            // With the repair off, a valid document is neither changed nor written again.
            Assert.Equal(OneBabyRedMother, fixture.Stored);
        }
    }

    [Fact]
    public void TheAssetSavesThroughTheEngineHandedInEvenWhenAnotherWasMadeLater()
    {
        using var fixture = new UserDataFixture();
        using var later = new TestGame();
        // A second engine with its own store now exists. A save that went to the most recently
        // made engine, not the one set on the asset, would land here.
        var laterPreferences = new PreferenceStore(later.DataDirectory);
        later.Engine.AddModule(laterPreferences);

        fixture.UserData.Load();

        Assert.True(fixture.Preferences.HasKey(TNS2UserDataAsset.ConfigKey));
        Assert.False(laterPreferences.HasKey(TNS2UserDataAsset.ConfigKey));
    }

    [Fact]
    public void LoadingMergesIntoTheAuthoredRecord()
    {
        var authored = new SavedData { completedTutorials = ["Intro"], localization = "ES" };
        // The stored mothers have no babies, so the twins repair is turned off to keep it from
        // adding any and saving.
        using var fixture = new UserDataFixture(fixFor2Babies: false, authored: authored);
        // Completed tutorials and language are absent here, so the authored values must stay. The
        // items are present and replace the authored list. The unknown member is ignored and not
        // treated as damage.
        fixture.Store("""{"selectedMom":2,"motherDatas":[{"momRace":0},{"momRace":1},{"momRace":2}],"itemDatas":["Hat"],"unknownMember":[1,2]}""");

        fixture.UserData.Load();

        var data = fixture.UserData.SaveData;
        // Load fills the existing object, so a reference taken before loading stays valid.
        Assert.Same(authored, data);
        Assert.Equal(Race.WHITE, data.selectedMom);
        Assert.Equal(["Hat"], data.itemDatas);
        Assert.Equal(["Intro"], data.completedTutorials);
        Assert.Equal("ES", data.localization);
        Assert.Equal(0, fixture.Saves);
    }

    [Fact]
    public void TheFamilyComesBackFromThePreferenceFile()
    {
        using var first = new UserDataFixture();
        first.UserData.Load();
        first.UserData.SetMomPenny();
        // Changing the baby in the list does not save by itself.
        first.UserData.GetMotherBabies()![0] = first.UserData.GetMotherBabies()![0] with { babyName = "Lucía" };
        // Recording the tutorial is what saves, so it must come last: that one save also carries
        // the chosen mother and the new name.
        first.UserData.SetTutorialCompleted(first.Catalogue.FirstTwin);
        var saved = first.Stored;

        // The second game opens the same folder while the first is still running, so it can find
        // only what was already written to the file. The accented name also checks the text
        // encoding on the way there and back.
        using var second = new UserDataFixture(dataFolder: first.Game.DataDirectory);
        second.UserData.Load();

        Assert.Equal(saved, second.Stored);
        Assert.Equal(Race.WHITE, second.UserData.SaveData.selectedMom);
        Assert.Equal("Lucía", second.UserData.GetMotherBabies()![0].babyName);
        Assert.Equal(0, second.Saves);
    }

    [Fact]
    public void AChoiceOfMotherWithoutASaveLeavesThePreviousOneInTheDocument()
    {
        using var fixture = new UserDataFixture();
        fixture.UserData.Load();
        var saved = fixture.Stored;

        // This changes the selection in memory from BLACK to RED, while the document keeps 0 until
        // something saves.
        fixture.UserData.SetMomAlison();

        Assert.Equal(Race.RED, fixture.UserData.SaveData.selectedMom);
        Assert.Equal(saved, fixture.Stored);
        Assert.Contains("\"selectedMom\":0", saved, StringComparison.Ordinal);
    }
}
