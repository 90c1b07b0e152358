/*
 * Pins down how the command line is read and what happens when it is wrong. DesktopOptions.Parse
 * returns the options with a null error, or null with a message, and the tests check both halves
 * of that pair. The last test goes through Program.Main to see a mistake end the program with an
 * exit code and the usage text.
 */
namespace Nursery.Desktop.Tests;

public sealed class DesktopOptionsTests
{
    [Fact]
    public void Every_option_is_read()
    {
        var options = DesktopOptions.Parse(
            ["--frames", "30", "--screenshot", "shot.png", "--measure", "--data-dir", "data", "--scene", "Kitchen", "--script", "play.txt", "--trace-shapes", "--record-frame", "frame.txt", "--write-icon", "icon.png", "--room-walk", "7", "--art-dir", "art", "--rooms-dir", "src/Nursery.Content"],
            out var error);

        Assert.Null(error);
        Assert.NotNull(options);
        Assert.Equal(30, options.Frames);
        // Paths are expected in full form, resolved against the current directory, so the expected
        // value is computed here instead of written out.
        Assert.Equal(Path.GetFullPath("shot.png"), options.ScreenshotPath);
        Assert.Equal(Path.GetFullPath("data"), options.DataDirectory);
        Assert.Equal("Kitchen", options.Scene);
        Assert.Equal(Path.GetFullPath("play.txt"), options.ScriptPath);
        Assert.True(options.Measure);
        Assert.True(options.TraceShapes);
        Assert.Equal(Path.GetFullPath("frame.txt"), options.RecordFramePath);
        Assert.Equal(Path.GetFullPath("src/Nursery.Content"), options.RoomsDirectory);
        Assert.Equal(Path.GetFullPath("icon.png"), options.IconPath);
        Assert.Equal(Path.GetFullPath("art"), options.ArtDirectory);
        Assert.Equal(7, options.RoomWalk);
    }

    [Fact]
    public void No_options_runs_until_the_window_is_closed()
    {
        var options = DesktopOptions.Parse([], out var error);

        Assert.Null(error);
        // Null means that no frame limit was given; 0 could not say so, as it is refused as a
        // value.
        Assert.Null(options!.Frames);
        Assert.Null(options.ScreenshotPath);
        Assert.False(options.Measure);
        Assert.False(options.TraceShapes);
    }

    /// <summary>
    /// The first string is the expected message, and the rest become the arguments through params.
    /// In the second case 3 is taken as the value of --frames, so only the word after it is
    /// unknown. An empty value for --data-dir counts as a missing one.
    /// </summary>
    [Theory]
    [InlineData("Unknown option '--fullscreen'.", "--fullscreen")]
    [InlineData("Unknown option 'extra'.", "--frames", "3", "extra")]
    [InlineData("The option --screenshot needs a value.", "--screenshot")]
    [InlineData("The option --data-dir needs a value.", "--data-dir", "")]
    [InlineData("--frames needs a whole number above 0, not 'many'.", "--frames", "many")]
    [InlineData("--frames needs a whole number above 0, not '0'.", "--frames", "0")]
    [InlineData("--frames needs a whole number above 0, not '-5'.", "--frames", "-5")]
    [InlineData("--room-walk needs a whole number above 0, not 'all'.", "--room-walk", "all")]
    public void Mistakes_are_refused_with_a_clear_message(string message, params string[] args)
    {
        Assert.Null(DesktopOptions.Parse(args, out var error));
        Assert.Equal(message, error);
    }

    [Fact]
    public void The_program_stops_on_a_mistake_before_opening_a_window()
    {
        // Console.Error is shared by the whole process, so the writer is put back in the finally
        // block even when the assertion fails.
        var saved = Console.Error;
        using var captured = new StringWriter();
        Console.SetError(captured);
        try
        {
            // Main is called in this process and must return 2 rather than exit, or the test run
            // would end with it.
            Assert.Equal(2, Program.Main(["--fullscreen"]));
        }
        finally
        {
            Console.SetError(saved);
        }

        Assert.Contains("Unknown option '--fullscreen'.", captured.ToString(), StringComparison.Ordinal);
        Assert.Contains(DesktopOptions.Usage, captured.ToString(), StringComparison.Ordinal);
    }
}
