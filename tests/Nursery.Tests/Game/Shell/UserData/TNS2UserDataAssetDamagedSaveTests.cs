/*
 * Stores damaged or odd documents under the config key, calls Load and checks three things: the
 * family in memory, the document written back and the text kept aside. A document that cannot be
 * read as a whole gives way to a new family, while one that reads but holds impossible values is
 * repaired piece by piece. In both cases the player's text is kept under the unreadable key and
 * one error is logged per load. The tests go through UserDataFixture, whose Store call must come
 * before Load.
 */
using Nursery.Game.DressUp.Catalogue;
using Nursery.Game.Shell.UserData;

namespace Nursery.Tests.Game.Shell.UserData;

/// <summary>A damaged save never stops the game and never loses what the player had.</summary>
public sealed class TNS2UserDataAssetDamagedSaveTests
{
    /// <summary>
    /// The cases fail at different depths: text that is no JSON, an array where an object is
    /// needed, a name where the enum's number is needed, a null inside a list, a number too large
    /// for an int (99999999999 against 2147483647), and a valid object followed by more text.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("not json {")]
    [InlineData("[1,2]")]
    [InlineData("""{"selectedMom":"RED"}""")]
    [InlineData("""{"motherDatas":[{"momRace":1,"dressupData":[null]}]}""")]
    [InlineData("""{"selectedMom":99999999999}""")]
    [InlineData("""{"selectedMom":1} trailing""")]
    public void AnUnreadableDocumentIsKeptAsideAndAFreshFamilyIsMade(string document)
    {
        using var fixture = new UserDataFixture();
        fixture.Store(document);

        fixture.UserData.Load();

        Assert.Equal(document, fixture.Preferences.GetString(TNS2UserDataAsset.UnreadableConfigKey));
        var error = Assert.Single(fixture.Game.Errors);
        Assert.StartsWith("The saved user data could not be read (", error, StringComparison.Ordinal);
        Assert.EndsWith("It was kept under \"config.unreadable\" and a new family was made.", error, StringComparison.Ordinal);
        Assert.Equal([Race.BLACK, Race.RED, Race.WHITE], fixture.UserData.SaveData.motherDatas.Select(m => m.momRace));
        // The fixture reports the system language as "es_ES.UTF-8", and the new family takes "ES"
        // from it.
        Assert.Equal("ES", fixture.UserData.Localization);
        // The new document is already stored, with BLACK, whose number is 0, as the first mother.
        Assert.Contains("\"motherDatas\":[{\"momRace\":0", fixture.Stored, StringComparison.Ordinal);
        // Load has also written the preferences out, so nothing is left waiting for a later save.
        Assert.False(fixture.Preferences.HasUnsavedChanges);
    }

    [Fact]
    public void ALaterDamagedDocumentIsKeptBesideTheEarlierOneAndTheSameTextOnlyOnce()
    {
        using var fixture = new UserDataFixture();
        fixture.Store("first {");
        fixture.UserData.Load();
        fixture.Store("second {");
        fixture.UserData.Load();
        // The same text as in the first load, so it must not take up a third key.
        fixture.Store("first {");
        fixture.UserData.Load();

        Assert.Equal("first {", fixture.Preferences.GetString(TNS2UserDataAsset.UnreadableConfigKey));
        Assert.Equal("second {", fixture.Preferences.GetString(TNS2UserDataAsset.UnreadableConfigKey + ".2"));
        Assert.False(fixture.Preferences.HasKey(TNS2UserDataAsset.UnreadableConfigKey + ".3"));
        // The second load's error names the numbered key, so the message tells where that text
        // really went.
        Assert.EndsWith("kept under \"config.unreadable.2\" and a new family was made.", fixture.Game.Errors.ElementAt(1), StringComparison.Ordinal);
    }

    [Fact]
    public void AConfigStoredAsANumberIsUnreadableToo()
    {
        using var fixture = new UserDataFixture();
        // The key exists but holds no string, so this goes through the unreadable path and not the
        // path of a missing config.
        fixture.Preferences.SetInt(TNS2UserDataAsset.ConfigKey, 7);

        fixture.UserData.Load();

        Assert.Single(fixture.Game.Errors);
        Assert.Equal(3, fixture.UserData.SaveData.motherDatas.Count);
        Assert.StartsWith("{\"selectedMom\":0", fixture.Stored, StringComparison.Ordinal);
    }

    [Fact]
    public void ValuesOutOfRangeAreRepairedOneByOneAndTheRestIsKept()
    {
        // Mixes good and impossible values at each level. Mother 9 is dropped and mother 1 (RED)
        // kept; of her parts -1, 15 and 3, just 3 (DRESS) survives. Baby "Ana" stays although
        // gender 5 and race 8 are unknown, and ends up RED like her mother.
        const string Document =
            """{"selectedMom":7,"motherDatas":[{"momRace":9,"dressupData":[],"babiesData":[]},{"momRace":1,"dressupData":[{"part":-1,"savedData":"Odd","visible":true},{"part":15,"savedData":"Odder","visible":true},{"part":3,"savedData":"Dress","visible":true}],"babiesData":[{"babeID":"Babe1","babyName":"Ana","babyGender":5,"Race":8},{"babeID":"Babe2","babyName":"Eva","babyGender":1,"Race":1}]}],"babiesDressUpData":{"charDatas":[{"character":"Babe1","dressupData":[{"part":42,"savedData":"Romper","visible":true}]}]},"itemDatas":["Dress","Hat"],"localization":"EN","completedTutorials":["Intro"]}""";
        using var fixture = new UserDataFixture();
        fixture.Store(Document);

        fixture.UserData.Load();

        var data = fixture.UserData.SaveData;
        Assert.Equal(Race.BLACK, data.selectedMom);
        var red = Assert.Single(data.motherDatas, m => m.momRace == Race.RED);
        Assert.Equal([(ClothingPart.DRESS, "Dress")], red.dressupData.Select(c => (c.part, c.savedData)));
        Assert.Equal([("Ana", Race.RED), ("Eva", Race.RED)], red.babiesData.Select(b => (b.babyName, b.Race)));
        // Checks that the gender became a defined one, without fixing which.
        Assert.True(Enum.IsDefined(red.babiesData[0].babyGender));
        Assert.Equal(BabyGender.FEMALE, red.babiesData[1].babyGender);

        // The mother of an unknown complexion is dropped; every complexion still has its mother.
        Assert.Equal(3, data.motherDatas.Count);
        // The stored mother keeps her place in front, and the missing ones are added after her.
        Assert.Equal([Race.RED, Race.BLACK, Race.WHITE], data.motherDatas.Select(m => m.momRace));
        // Part 42 is dropped, but the twin's entry remains with an empty list.
        Assert.Empty(fixture.UserData.GetBabiesDressupData(fixture.Catalogue.FirstTwin)!);
        Assert.Equal(["Dress", "Hat"], data.itemDatas);
        Assert.Equal(["Intro"], data.completedTutorials);
        Assert.Equal("EN", data.localization);

        // The repairs are gathered into a single error, which the checks below search for each
        // problem.
        var error = Assert.Single(fixture.Game.Errors);
        Assert.Contains("selectedMom 7", error, StringComparison.Ordinal);
        Assert.Contains("unknown momRace 9", error, StringComparison.Ordinal);
        Assert.Contains("unknown ClothingPart", error, StringComparison.Ordinal);
        Assert.Contains("unknown babyGender 5", error, StringComparison.Ordinal);
        Assert.Contains("unknown Race 8", error, StringComparison.Ordinal);
        // The whole text is kept aside even though most of it could be used, because the repair
        // drops values.
        Assert.Equal(Document, fixture.Preferences.GetString(TNS2UserDataAsset.UnreadableConfigKey));
        Assert.Equal(1, fixture.Saves);
        Assert.Contains("\"babyName\":\"Ana\"", fixture.Stored, StringComparison.Ordinal);
        // This also rules out "Odder", which contains the same letters.
        Assert.DoesNotContain("Odd", fixture.Stored, StringComparison.Ordinal);
    }

    [Fact]
    public void MissingListsAreRepairedAsEmpty()
    {
        // The two-baby option is off, and the mother is expected to end with no babies.
        using var fixture = new UserDataFixture(fixFor2Babies: false);
        fixture.Store("""{"motherDatas":[{"momRace":0,"dressupData":null,"babiesData":null}],"babiesDressUpData":{"charDatas":null},"itemDatas":null,"completedTutorials":[null,"Intro"]}""");

        fixture.UserData.Load();

        var data = fixture.UserData.SaveData;
        Assert.Equal([Race.BLACK, Race.RED, Race.WHITE], data.motherDatas.Select(m => m.momRace).Order());
        var mother = data.motherDatas[0];
        // The fixture has a default dress for the BLACK mother, so an empty list shows that a null
        // outfit becomes empty and is not filled from the defaults.
        Assert.Empty(mother.dressupData);
        Assert.Empty(mother.babiesData);
        Assert.Empty(data.itemDatas);
        Assert.Empty(data.babiesDressUpData.charDatas);
        // The null entry is removed and the real one stays.
        Assert.Equal(["Intro"], data.completedTutorials);
        Assert.Single(fixture.Game.Errors);
        Assert.Equal(1, fixture.Saves);
    }

    [Fact]
    public void A_mother_with_more_babies_than_the_twins_keeps_the_first_two()
    {
        using var fixture = new UserDataFixture();
        var (first, second) = (fixture.Catalogue.FirstTwin.name, fixture.Catalogue.SecondTwin.name);
        // In this raw string double braces insert a value and single ones are plain JSON. The
        // third baby repeats the second twin's id, so "Leo" is the one beyond the pair.
        fixture.Store($$"""{"motherDatas":[{"momRace":0,"dressupData":[],"babiesData":[{"babeID":"{{first}}","babyName":"Ana","babyGender":1,"Race":0},{"babeID":"{{second}}","babyName":"Eva","babyGender":1,"Race":0},{"babeID":"{{second}}","babyName":"Leo","babyGender":0,"Race":0}]}]}""");

        fixture.UserData.Load();

        var black = Assert.Single(fixture.UserData.SaveData.motherDatas, m => m.momRace == Race.BLACK);
        Assert.Equal(["Ana", "Eva"], black.babiesData.Select(b => b.babyName));
        Assert.Contains("had 3 babies", Assert.Single(fixture.Game.Errors), StringComparison.Ordinal);
        Assert.DoesNotContain("Leo", fixture.Stored, StringComparison.Ordinal);
    }
}
