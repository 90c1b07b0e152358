/*
 * Checks how marked-up text is split into styled runs. Each case parses a string, turns every run
 * into a short notation and compares the joined result, so text, order and style are checked
 * together.
 */
using Nursery.Platform.Graphics;
using Nursery.Platform.UI;

namespace Nursery.Tests.Platform.UI;

public sealed class RichTextTests
{
    /// <summary>
    /// Only values that differ from the defaults are written, so an unstyled run is just its text,
    /// and a leading slash means it starts a new line.
    /// </summary>
    private static string Describe(RichTextRun run) =>
        (run.NewLine ? "/" : string.Empty) + run.Text
        + (run.Color is { } c ? $"[{c.R:0.##},{c.G:0.##},{c.B:0.##},{c.A:0.##}]" : string.Empty)
        + (run.Bold ? "[b]" : string.Empty) + (run.Italic ? "[i]" : string.Empty)
        + (run.Size != 1f ? $"[x{run.Size:0.##}]" : string.Empty);

    [Theory]
    [InlineData("plain", "plain")]
    [InlineData("<color=red>Ana</color> y <b>Leo</b>", "Ana[1,0,0,1] |  y  | Leo[b]")]
    [InlineData("<color=#00ff0080>half<i>way</i>", "half[0,1,0,0.5] | way[0,1,0,0.5][i]")]
    [InlineData("<size=24>small</size><size=150%>big", "small[x0.5] | big[x1.5]")]
    [InlineData("<b><b>x</b>y</b>z", "x[b] | y[b] | z")]
    [InlineData("a < b and <u>c</u> </b>", "a < b and <u>c</u> </b>")]
    [InlineData("<color=nope>x</color>", "<color=nope>x</color>")]
    [InlineData("one\n\n<b>three</b>", "one | / | /three[b]")]
    public void Marks_apply_to_what_they_enclose_and_anything_else_shows_as_written(string text, string expected)
    {
        // Sizes are relative to the base of 48, so 24 gives x0.5.
        Assert.Equal(expected, string.Join(" | ", RichText.Parse(text, 48f).Select(Describe)));
    }
}
