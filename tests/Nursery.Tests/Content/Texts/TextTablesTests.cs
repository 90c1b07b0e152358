/*
 * Reads each language file and compares its sorted keys with TextKeys.All, so a missing key and an
 * unknown one both fail, as does a blank text.
 */
using Nursery.Content.Texts;

namespace Nursery.Tests.Content.Texts;

public sealed class TextTablesTests
{
    [Theory]
    [InlineData("es.json")]
    [InlineData("en.json")]
    public void Each_table_gives_every_key_a_text_and_has_no_key_the_game_does_not_know(string file)
    {
        var table = TextTables.Read(file);

        Assert.Equal(TextKeys.All.Order(), table.Keys.Order());
        Assert.All(table, entry => Assert.False(string.IsNullOrWhiteSpace(entry.Value), $"{entry.Key} has no text in {file}."));
    }
}
