/*
 * Checks the text scripts that replay pointer steps, typing, screenshots and window changes frame
 * by frame. PointerScript.Parse returns either a script or null, with messages in the caller's
 * list that name the wrong lines. In the replays each call to Feed moves the script on by one
 * frame and comes before Engine.Tick, which lets the engine act on the input. The last test hands
 * broken scripts to Program.Main and reads its exit code and error output.
 */
using Nursery.Platform;
using Nursery.Platform.Input;
using Nursery.Platform.UI;

namespace Nursery.Desktop.Tests;

public sealed class PointerScriptTests
{
    [Fact]
    public void A_script_presses_glides_one_sample_a_frame_and_releases_on_the_frames_it_names()
    {
        var errors = new List<string>();
        var script = PointerScript.Parse(
            """
            # a drag from a tray slot up onto the baby
            2   100  100  down
            6   500  900  move   # glides there over four frames
            7   500  900  up
            """,
            errors);
        Assert.Empty(errors);
        Assert.NotNull(script);

        using var engine = new Engine(1);
        var input = PointerInput.Of(engine);
        var samples = new List<string>();
        for (var frame = 1; frame <= 9; frame++)
        {
            script.Feed(input);
            engine.Tick(1f / 60f);
            // Read after the tick, so the sample shows what the engine made of this frame's input.
            var data = input.GetLastPointerEventData(PointerInput.MouseId)!;
            samples.Add($"{frame}: {data.Position.X},{data.Position.Y} {(data.Pressed ? "down" : "up")}");
        }

        // From frame 2 to frame 6 the pointer covers 400 by 800 in four equal steps of 100 by 200.
        // Before the first step it already waits, unpressed, at that step's point; after the last
        // it stays where it was released.
        Assert.Equal(
            ["1: 100,100 up", "2: 100,100 down", "3: 200,300 down", "4: 300,500 down", "5: 400,700 down", "6: 500,900 down", "7: 500,900 up", "8: 500,900 up", "9: 500,900 up"],
            samples);
        Assert.True(script.Finished);
    }

    /// <summary>
    /// Each text has one fault and must give exactly one message. Blank lines count towards the
    /// line number, a decimal comma is refused, and y may not pass 1080. Actions are read without
    /// regard to case: DOWN is reported as a second press, not as an unknown action.
    /// </summary>
    [Theory]
    [InlineData("10 100 100", "Line 1: expected 'frame x y down|move|up', found 3 fields.")]
    [InlineData("soon 100 100 down", "Line 1: the frame must be a whole number above 0, not 'soon'.")]
    [InlineData("0 100 100 down", "Line 1: the frame must be a whole number above 0, not '0'.")]
    [InlineData("5 100 100 down\n\n5 200 200 move", "Line 3: frame 5 does not come after the previous step's frame 5.")]
    [InlineData("5 100,5 100 down", "Line 1: x and y must be numbers on the 1920 x 1080 canvas, not '100,5 100'.")]
    [InlineData("5 100 1200 down", "Line 1: x and y must be numbers on the 1920 x 1080 canvas, not '100 1200'.")]
    [InlineData("5 100 100 tap", "Line 1: unknown action 'tap'; use down, move or up.")]
    [InlineData("5 100 100 up", "Line 1: the pointer is not down.")]
    [InlineData("5 100 100 down\n6 100 100 DOWN", "Line 2: the pointer is already down.")]
    [InlineData("# nothing but a comment\n", "The pointer script has no steps.")]
    public void A_wrong_line_is_refused_with_its_number(string text, string message)
    {
        var errors = new List<string>();

        Assert.Null(PointerScript.Parse(text, errors));
        Assert.Equal([message], errors);
    }

    [Fact]
    public void Shots_name_the_frames_to_save_without_moving_the_pointer()
    {
        var errors = new List<string>();
        // The lines are out of frame order on purpose: steps and shots are each sorted by frame,
        // and a shot may share frame 2 with a pointer step. A relative file name is resolved to a
        // full path.
        var script = PointerScript.Parse("3 shot later.png\n1 100 100 down\n2 shot /tmp/pressed.png\n2 200 100 move\n", errors);
        Assert.Empty(errors);
        Assert.NotNull(script);
        Assert.Equal([1, 2], script.Steps.Select(s => s.Frame));
        Assert.Equal([new ScriptShot(2, "/tmp/pressed.png"), new ScriptShot(3, Path.GetFullPath("later.png"))], script.Shots);

        using var engine = new Engine(1);
        var input = PointerInput.Of(engine);
        var shots = new List<string?>();
        for (var frame = 1; frame <= 4; frame++)
        {
            script.Feed(input);
            engine.Tick(1f / 60f);
            // ShotPath belongs to the frame just fed and is null when that frame has no shot.
            // Frame 3 still gives one although the last pointer step is on frame 2.
            shots.Add(script.ShotPath);
        }

        Assert.Equal([null, "/tmp/pressed.png", Path.GetFullPath("later.png"), null], shots);
        Assert.Equal(200f, input.GetLastPointerEventData(PointerInput.MouseId)!.Position.X);
    }

    [Fact]
    public void A_typing_line_types_the_rest_of_the_line_on_its_frame_into_the_keyboard()
    {
        var errors = new List<string>();
        // One space after "type" separates it from the text; the second space belongs to the text,
        // as do those before the comment mark.
        var script = PointerScript.Parse("2 type  Ana Sofía Núñez  # her name\n1 100 100 move\n", errors);
        Assert.Empty(errors);
        Assert.NotNull(script);

        using var engine = new Engine(1);
        engine.Scenes.Register("Typing", static _ => { });
        // The load is only requested here; the two ticks let it go through before ActiveScene is
        // used. They come before the first Feed, so the script does not count them as frames.
        engine.Scenes.LoadSceneAsync("Typing");
        engine.Tick(1f / 60f);
        engine.Tick(1f / 60f);
        var field = engine.Scenes.ActiveScene.CreateObject("Field").AddComponent<TextField>();
        field.Focus();
        var typed = new List<string>();
        for (var frame = 1; frame <= 3; frame++)
        {
            script.Feed(PointerInput.Of(engine));
            // Type follows Feed, which has moved the script to the current frame; the text then
            // reaches the focused field during the tick.
            script.Type(KeyboardInput.Of(engine));
            engine.Tick(1f / 60f);
            typed.Add(field.Text);
        }

        Assert.Equal(["", " Ana Sofía Núñez  ", " Ana Sofía Núñez  "], typed);
        Assert.Equal([new ScriptTyping(2, " Ana Sofía Núñez  ")], script.Typings);
        // The list was empty after the first parse, so it can be reused and holds only this
        // message.
        Assert.Null(PointerScript.Parse("3 type", errors));
        Assert.Equal(["Line 1: expected 'frame type TEXT' with something to type."], errors);
    }

    /// <summary>
    /// A space in the file name makes one field too many, and a frame can hold only one shot.
    /// </summary>
    [Theory]
    [InlineData("4 shot", "Line 1: expected 'frame shot FILE' with a file name without spaces.")]
    [InlineData("4 shot my picture.png", "Line 1: expected 'frame shot FILE' with a file name without spaces.")]
    [InlineData("never shot a.png", "Line 1: the frame must be a whole number above 0, not 'never'.")]
    [InlineData("4 shot a.png\n4 shot b.png", "Line 2: frame 4 already has a shot.")]
    public void A_wrong_shot_is_refused_with_its_number(string text, string message)
    {
        var errors = new List<string>();

        Assert.Null(PointerScript.Parse(text, errors));
        Assert.Equal([message], errors);
    }

    [Fact]
    public void Window_changes_are_read_in_frame_order_and_given_before_their_frame()
    {
        var errors = new List<string>();
        // Steps are sorted by frame, but the two on frame 3 keep their written order. Changes
        // without a size carry 0 x 0.
        var script = PointerScript.Parse("9 window fullscreen\n3 window 320 180\n3 window MINIMISE\n5 window restore\n7 window reload\n", errors);

        Assert.Empty(errors);
        Assert.Equal(
            [new ScriptWindowStep(3, ScriptWindowChange.Resize, 320, 180), new ScriptWindowStep(3, ScriptWindowChange.Minimise, 0, 0), new ScriptWindowStep(5, ScriptWindowChange.Restore, 0, 0), new ScriptWindowStep(7, ScriptWindowChange.Reload, 0, 0), new ScriptWindowStep(9, ScriptWindowChange.FullScreen, 0, 0)],
            script!.WindowSteps);
        // Before any Feed the next frame is 1, which has no change. After two feeds it is 3, which
        // has two.
        Assert.Empty(script.WindowStepsBeforeNextFrame());
        using var engine = new Engine(1);
        script.Feed(PointerInput.Of(engine));
        script.Feed(PointerInput.Of(engine));
        Assert.Equal(2, script.WindowStepsBeforeNextFrame().Count());
    }

    /// <summary>
    /// Sizes of 0 and 100000 fall outside the range and get the same message as a missing or
    /// unknown change.
    /// </summary>
    [Theory]
    [InlineData("4 window", "Line 1: expected 'frame window WIDTH HEIGHT' (1 to 16384 each) or 'frame window minimise|restore|fullscreen|reload'.")]
    [InlineData("4 window 0 100", "Line 1: expected 'frame window WIDTH HEIGHT' (1 to 16384 each) or 'frame window minimise|restore|fullscreen|reload'.")]
    [InlineData("4 window 100000 100", "Line 1: expected 'frame window WIDTH HEIGHT' (1 to 16384 each) or 'frame window minimise|restore|fullscreen|reload'.")]
    [InlineData("4 window maximise", "Line 1: expected 'frame window WIDTH HEIGHT' (1 to 16384 each) or 'frame window minimise|restore|fullscreen|reload'.")]
    [InlineData("later window 100 100", "Line 1: the frame must be a whole number above 0, not 'later'.")]
    public void A_wrong_window_change_is_refused_with_its_number(string text, string message)
    {
        var errors = new List<string>();

        Assert.Null(PointerScript.Parse(text, errors));
        Assert.Equal([message], errors);
    }

    [Fact]
    public void Every_wrong_line_is_reported_not_only_the_first()
    {
        var errors = new List<string>();

        Assert.Null(PointerScript.Parse("1 10 10 down\nbad\n3 10 10 move\n4 5000 10 up\n", errors));
        Assert.Equal(2, errors.Count);
        Assert.StartsWith("Line 2:", errors[0], StringComparison.Ordinal);
        Assert.StartsWith("Line 4:", errors[1], StringComparison.Ordinal);
    }

    [Fact]
    public void The_program_stops_before_opening_a_window_when_its_script_is_wrong_or_missing()
    {
        var folder = Directory.CreateTempSubdirectory("nursery-script-").FullName;
        var saved = Console.Error;
        using var captured = new StringWriter();
        // Console.Error is shared by the whole process, so the finally block puts it back even
        // when an assertion fails.
        Console.SetError(captured);
        try
        {
            var bad = Path.Combine(folder, "bad.txt");
            File.WriteAllText(bad, "1 10 10 down\n2 10 10 jump\n");
            // Main runs inside the test process, with no virtual screen opened for it; a wrong
            // script and a missing one both return 2.
            Assert.Equal(2, Program.Main(["--script", bad, "--data-dir", folder]));
            Assert.Equal(2, Program.Main(["--script", Path.Combine(folder, "missing.txt"), "--data-dir", folder]));
        }
        finally
        {
            Console.SetError(saved);
            Directory.Delete(folder, recursive: true);
        }

        var log = captured.ToString();
        Assert.Contains("bad.txt: Line 2: unknown action 'jump'; use down, move or up.", log, StringComparison.Ordinal);
        Assert.Contains("missing.txt: the file cannot be read:", log, StringComparison.Ordinal);
    }
}
