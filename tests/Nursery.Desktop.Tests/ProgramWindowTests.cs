using System.Diagnostics;
using Nursery.Desktop.Tests.Support;
using Raylib_cs;
using Xunit.Abstractions;

namespace Nursery.Desktop.Tests;

/// <summary>Starts the real program in a window on a (virtual) screen and looks at what it drew.</summary>
public sealed class ProgramWindowTests : IDisposable
{
    private readonly ITestOutputHelper _output;
    private readonly string _folder = Directory.CreateTempSubdirectory("nursery-window-").FullName;

    public ProgramWindowTests(ITestOutputHelper output) => _output = output;

    [WindowFact]
    public void The_title_screen_is_drawn_and_saved_as_a_full_size_screenshot()
    {
        var screenshot = Path.Combine(_folder, "shots", "title.png");
        var dataDirectory = Path.Combine(_folder, "data");

        using var screen = VirtualScreen.Open();
        var (exitCode, log) = RunProgram(screen, "--frames", "30", "--screenshot", screenshot, "--data-dir", dataDirectory);

        Assert.True(exitCode == 0, $"The program ended with {exitCode}:\n{log}");
        Assert.True(File.Exists(screenshot), $"No screenshot at {screenshot}:\n{log}");
        Assert.True(Directory.Exists(dataDirectory), "The data folder given on the command line was not made.");
        Assert.Equal((1920, 1080), PngFile.ReadSize(screenshot));

        // With a sound device or without, the game says at most once that it plays silently.
        Assert.True(log.Split('\n').Count(l => l.Contains("AUDIO", StringComparison.Ordinal) || l.Contains("sound device", StringComparison.Ordinal)) <= 1, log);

        var image = Raylib.LoadImage(screenshot);
        try
        {
            Assert.Equal(1920, image.Width);
            AssertVaried(image);
            AssertTitleTextDrawn(image);
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    [WindowFact]
    public void A_scripted_drag_in_the_care_room_uses_one_tool_on_a_twin_and_carries_another()
    {
        var screenshot = Path.Combine(_folder, "care.png");
        var script = Path.Combine(_folder, "care.txt");
        var spongeShot = Path.Combine(_folder, "sponge.png");
        File.WriteAllText(script, CareRoomScript + $"\n80 shot {spongeShot}\n");
        var data = Path.Combine(_folder, "data");
        Directory.CreateDirectory(data);
        File.WriteAllText(Path.Combine(data, "preferences.json"), RedTwins);

        using var screen = VirtualScreen.Open();
        var (exitCode, log) = RunProgram(
            screen, "--scene", "BabiesRoom", "--script", script, "--frames", "420", "--screenshot", screenshot, "--data-dir", data);

        Assert.True(exitCode == 0, $"The program ended with {exitCode}:\n{log}");
        Assert.Contains("Replaying 7 pointer steps", log, StringComparison.Ordinal);
        Assert.Contains("action Babe_1MouthTrue", log, StringComparison.Ordinal);

        var image = Raylib.LoadImage(screenshot);
        try
        {
            // Screen points: y runs down from the top, so the second twin's hair at canvas y 875 is at 205.
            var glow = Count(image, 1120, 60, 1520, 360, static c => c.R > 240 && c.G is > 195 and < 225 && c.B < 110);
            Assert.True(glow > 3000, $"Only {glow} pixels of the golden glow around the second twin's hair.");
            var brush = Count(image, 1200, 90, 1440, 320, static c => c.R < 150 && c.G < 120 && c.B > 200);
            Assert.True(brush > 2000, $"Only {brush} pixels of the brush's violet over the hair.");

            // The sponge came back to its slot: yellow there, paler while the tray steps back for the brush.
            var sponge = Count(image, 360, 850, 520, 1010, static c => c.R > 240 && c.G > 215 && c.B < 190 && c.G - c.B > 50);
            Assert.True(sponge > 600, $"Only {sponge} pixels of the sponge in its slot: it did not come back to the tray.");
        }
        finally
        {
            Raylib.UnloadImage(image);
        }

        // The shot of script frame 80 shows the sponge held over the first twin's mouth, which glows, before the brush is out.
        Assert.Contains($"Screenshot saved to {spongeShot}.", log, StringComparison.Ordinal);
        var midDrag = Raylib.LoadImage(spongeShot);
        try
        {
            var brush = Count(midDrag, 1200, 90, 1440, 320, static c => c.R < 150 && c.G < 120 && c.B > 200);
            Assert.True(brush < 200, $"{brush} pixels of the brush's violet over the hair at frame 80: the shot is not of that frame.");
            var glow = Count(midDrag, 440, 330, 770, 550, static c => c.R > 240 && c.G is > 195 and < 225 && c.B < 110);
            Assert.True(glow > 800, $"Only {glow} pixels of the golden glow around the mouth the sponge is over at frame 80.");
        }
        finally
        {
            Raylib.UnloadImage(midDrag);
        }
    }

    public void Dispose()
    {
        try
        {
            Directory.Delete(_folder, recursive: true);
        }
        catch (IOException)
        {
        }
    }

    // The sponge is pulled up beside the first twin, across into her mouth and let go there; then
    // the brush is pulled up and carried onto the second twin's hair and held there until the
    // screenshot. The script starts once the care room is in; the first second leaves the curtain
    // time to open.
    private const string CareRoomScript = """
        # frame  x     y    action
        60       440   150  down
        70       440   640  move
        80       605   640  move
        82       605   640  up
        100      700   150  down
        108      700   420  move
        120      1320  875  move
        """;

    // A saved family: the red-haired mother chosen, with a girl and a boy (the other mothers with one baby each).
    private const string RedTwins = """
        {"config": "{\"selectedMom\":1,\"motherDatas\":[{\"momRace\":0,\"dressupData\":[],\"babiesData\":[{\"babeID\":\"Babe_1\",\"babyName\":\"Baby 0\",\"babyGender\":0,\"Race\":0}]},{\"momRace\":1,\"dressupData\":[],\"babiesData\":[{\"babeID\":\"Babe_1\",\"babyName\":\"Ana\",\"babyGender\":1,\"Race\":1},{\"babeID\":\"Babe_2\",\"babyName\":\"Leo\",\"babyGender\":0,\"Race\":1}]},{\"momRace\":2,\"dressupData\":[],\"babiesData\":[{\"babeID\":\"Babe_1\",\"babyName\":\"Baby 0\",\"babyGender\":1,\"Race\":2}]}]}"}
        """;

    private static int Count(Image image, int left, int top, int right, int bottom, Func<Raylib_cs.Color, bool> match)
    {
        var count = 0;
        for (var y = top; y < bottom; y++)
        {
            for (var x = left; x < right; x++)
            {
                if (match(Raylib.GetImageColor(image, x, y)))
                {
                    count++;
                }
            }
        }

        return count;
    }

    private static void AssertVaried(Image image)
    {
        var counts = new Dictionary<(byte, byte, byte), int>();
        var samples = 0;
        for (var y = 15; y < image.Height; y += 30)
        {
            for (var x = 15; x < image.Width; x += 30)
            {
                var c = Raylib.GetImageColor(image, x, y);
                var key = (c.R, c.G, c.B);
                counts[key] = counts.GetValueOrDefault(key) + 1;
                samples++;
            }
        }

        Assert.True(counts.Count >= 20, $"Only {counts.Count} different colours in {samples} samples: the frame looks blank.");
        Assert.True(counts.Values.Max() < samples / 2, "One colour covers most of the frame.");
    }

    // The title's pink letters run across the middle of the card, 290 pixels from the top.
    private static void AssertTitleTextDrawn(Image image)
    {
        var pink = 0;
        for (var x = 560; x < 1360; x++)
        {
            var c = Raylib.GetImageColor(image, x, 290);
            if (c.R > 220 && c.G < 140 && c.B > 120 && c.B < 210)
            {
                pink++;
            }
        }

        Assert.True(pink > 50, $"Only {pink} pixels of the title's pink along the title line.");
    }

    private (int ExitCode, string Log) RunProgram(VirtualScreen screen, params string[] args)
    {
        var program = Path.Combine(AppContext.BaseDirectory, "Nursery.Desktop.dll");
        Assert.True(File.Exists(program), $"The program was not built next to the tests: {program}");
        var start = new ProcessStartInfo(DotnetHost(), [program, .. args])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
            WorkingDirectory = _folder,
        };
        start.Environment["DISPLAY"] = screen.Display;

        using var process = Process.Start(start)!;
        var stdout = process.StandardOutput.ReadToEndAsync();
        var stderr = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(TimeSpan.FromSeconds(90)))
        {
            process.Kill(entireProcessTree: true);
            Assert.Fail("The program did not finish its frames within 90 seconds.");
        }

        var log = stdout.Result + stderr.Result;
        _output.WriteLine(log);
        return (process.ExitCode, log);
    }

    private static string DotnetHost()
    {
        var current = Environment.ProcessPath;
        if (current is not null && Path.GetFileNameWithoutExtension(current) == "dotnet")
        {
            return current;
        }

        return Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
    }
}
