/*
 * Checks how RecordJson turns records into compact text, reads them back and merges text into a
 * live record. Sample supplies the record for the writing and the round-trip test, while the merge
 * tests build their own live Document. The calls report failure through a result with Succeeded
 * and Error instead of throwing, so where success is expected Error is passed along as the failure
 * message.
 */
using Nursery.Platform.Json;

namespace Nursery.Tests.Platform.Json;

public class RecordJsonTests
{
    /// <summary>
    /// Mixes the cases that need care: null strings, a null list, a struct inside a class, a
    /// subclass in a list, and notSaved, which must not reach the text.
    /// </summary>
    private static Document Sample()
    {
        var document = new Document
        {
            selectedMom = Shade.Red,
            babiesDressUpData = new Outfits { charDatas = ["Babe1"], version = 3 },
            itemDatas = ["Hat", "Ñoño"],
            localization = null,
            notSaved = 9,
            Authored = 4,
        };
        document.motherDatas.Add(new Mother
        {
            momRace = Shade.Light,
            dressupData = [new Piece { part = 5, savedData = null!, visible = true }],
            babiesData = [new Kid("Babe0", "Baby 0", Shade.Light)],
        });
        document.completedTutorials = null!;
        return document;
    }

    [Fact]
    public void Writing_is_compact_with_fields_in_declaration_order_base_first_and_absent_values_empty()
    {
        var written = RecordJson.Write(Sample());

        Assert.True(written.Succeeded, written.Error);
        // Enumerations are written as numbers, so Shade.Red gives 2. A null string becomes an
        // empty one and a null list becomes []. Mother's inherited momRace and dressupData precede
        // its own babiesData, and letters such as Ñ stay unescaped.
        Assert.Equal(
            "{\"selectedMom\":2,\"motherDatas\":[{\"momRace\":1,\"dressupData\":[{\"part\":5,\"savedData\":\"\",\"visible\":true}],"
            + "\"babiesData\":[{\"babeID\":\"Babe0\",\"babyName\":\"Baby 0\",\"Race\":1}]}],"
            + "\"babiesDressUpData\":{\"charDatas\":[\"Babe1\"],\"version\":3},\"itemDatas\":[\"Hat\",\"Ñoño\"],"
            + "\"localization\":\"\",\"completedTutorials\":[],\"nest\":{\"depth\":0,\"label\":\"nest\"},\"_authored\":4}",
            written.Value);
    }

    [Fact]
    public void A_written_record_reads_back_whole()
    {
        var read = RecordJson.Read<Document>(RecordJson.Write(Sample()).Value!);

        Assert.True(read.Succeeded, read.Error);
        var document = read.Value!;
        Assert.Equal(Shade.Red, document.selectedMom);
        var mother = Assert.Single(document.motherDatas);
        Assert.Equal(Shade.Light, mother.momRace);
        // The round trip isn't exact for null: savedData went in as null and comes back as an
        // empty string.
        Assert.Equal(string.Empty, Assert.Single(mother.dressupData).savedData);
        Assert.Equal("Baby 0", Assert.Single(mother.babiesData).babyName);
        Assert.Equal(["Babe1"], document.babiesDressUpData.charDatas);
        Assert.Equal(["Hat", "Ñoño"], document.itemDatas);
        Assert.Empty(document.completedTutorials);
        Assert.Equal(4, document.Authored);
        // The sample's 9 was left out of the text, so the new Document keeps the default.
        Assert.Equal(0, document.notSaved);
    }

    [Fact]
    public void Merging_overwrites_present_members_keeps_missing_ones_merges_records_and_replaces_lists()
    {
        var live = new Document
        {
            selectedMom = Shade.Dark,
            itemDatas = ["Old1", "Old2"],
            localization = "EN",
            completedTutorials = ["FirstTutorial"],
            babiesDressUpData = new Outfits { charDatas = ["Kept"], version = 1 },
            nest = new Nest { depth = 1, label = "kept" },
            Authored = 7,
        };
        var liveNest = live.nest;

        // The text names only version and depth in the two nested records, so charDatas and label
        // must survive; the unknown member is skipped.
        var result = RecordJson.Merge(
            "{\"selectedMom\":1,\"itemDatas\":[\"New\"],\"unknown\":{\"a\":[1,2]},\"babiesDressUpData\":{\"version\":2},\"nest\":{\"depth\":5},"
            + "\"motherDatas\":[{\"momRace\":2}]}",
            live);

        Assert.True(result.Succeeded, result.Error);
        Assert.Equal(Shade.Light, live.selectedMom);
        Assert.Equal(["New"], live.itemDatas);
        Assert.Equal("EN", live.localization);
        Assert.Equal(["FirstTutorial"], live.completedTutorials);
        Assert.Equal(7, live.Authored);
        Assert.Equal(2, live.babiesDressUpData.version);
        Assert.Equal(["Kept"], live.babiesDressUpData.charDatas);
        // The record is filled in place, so a reference taken before the merge sees the new depth.
        Assert.Same(liveNest, live.nest);
        Assert.Equal(5, live.nest.depth);
        Assert.Equal("kept", live.nest.label);
        var mother = Assert.Single(live.motherDatas);
        Assert.Equal(Shade.Red, mother.momRace);
        // A list element starts from a new Mother, so a member absent from the text has its
        // initial value.
        Assert.Empty(mother.babiesData);
    }

    /// <summary>
    /// Where selectedMom is valid and stands before the fault, a merge that stored members while
    /// reading would leave Light behind. The cases are text cut short, a wrong kind at the top and
    /// in a nested record, text after the end, an array as root and no text at all.
    /// </summary>
    [Theory]
    [InlineData("{\"selectedMom\":1,\"itemDatas\":[\"New\"")]
    [InlineData("{\"selectedMom\":1,\"localization\":5}")]
    [InlineData("{\"selectedMom\":1,\"babiesDressUpData\":{\"version\":\"x\"}}")]
    [InlineData("{\"selectedMom\":1} trailing")]
    [InlineData("[{\"selectedMom\":1}]")]
    [InlineData("")]
    public void A_text_that_does_not_fit_the_record_fails_with_a_message_and_changes_nothing(string text)
    {
        var live = new Document { selectedMom = Shade.Red, localization = "ES", babiesDressUpData = new Outfits { version = 1 } };

        var result = RecordJson.Merge(text, live);

        Assert.False(result.Succeeded);
        Assert.False(string.IsNullOrEmpty(result.Error));
        Assert.Equal(Shade.Red, live.selectedMom);
        Assert.Equal("ES", live.localization);
        Assert.Equal(1, live.babiesDressUpData.version);
    }

    [Fact]
    public void Reading_a_damaged_text_fails_with_a_message()
    {
        var read = RecordJson.Read<Document>("{\"selectedMom\":");

        Assert.False(read.Succeeded);
        Assert.Null(read.Value);
        Assert.NotEmpty(read.Error);
    }
}
