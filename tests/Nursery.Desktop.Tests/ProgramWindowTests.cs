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

        // A later start: the first-start questions, which would cover the title, were answered before.
        var preferences = new Nursery.Platform.Preferences.PreferenceStore(dataDirectory);
        preferences.SetInt("ViewedTracking", 1);
        preferences.Save();

        using var screen = VirtualScreen.Open();
        var (exitCode, log) = RunProgram(screen, "--frames", "30", "--screenshot", screenshot, "--data-dir", dataDirectory);

        Assert.True(exitCode == 0, $"The program ended with {exitCode}:\n{log}");
        Assert.True(File.Exists(screenshot), $"No screenshot at {screenshot}:\n{log}");
        Assert.True(new Nursery.Platform.Preferences.PreferenceStore(dataDirectory).HasKey("config"), "The family was not saved in the data folder given on the command line.");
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
        Assert.Contains("Replaying 9 pointer steps", log, StringComparison.Ordinal);
        Assert.Contains("action Babe_1MouthTrue", log, StringComparison.Ordinal);

        var image = Raylib.LoadImage(screenshot);
        try
        {
            // Screen points: y runs down from the top, so the second twin's hair at canvas y 875 is at 205.
            // The glow pulses (its area swings by a sixth), so the shot may catch it small: 2600 to 3100 pixels are seen.
            var glow = Count(image, 1120, 60, 1520, 360, static c => c.R > 240 && c.G is > 195 and < 225 && c.B < 110);
            Assert.True(glow > 2000, $"Only {glow} pixels of the golden glow around the second twin's hair.");
            var comb = Count(image, 1200, 90, 1440, 320, IsCombMint);
            Assert.True(comb > 2000, $"Only {comb} pixels of the comb's mint over the hair.");

            // The sponge came back to its slot: yellow there, paler while the tray steps back for the comb.
            var sponge = Count(image, 1140, 850, 1300, 1010, static c => c.R > 240 && c.G > 215 && c.B < 190 && c.G - c.B > 50);
            Assert.True(sponge > 600, $"Only {sponge} pixels of the sponge in its slot: it did not come back to the tray.");
        }
        finally
        {
            Raylib.UnloadImage(image);
        }

        // The shot of script frame 80 shows the sponge held over the first twin's mouth, which glows, before the comb is out.
        Assert.Contains($"Screenshot saved to {spongeShot}.", log, StringComparison.Ordinal);
        var midDrag = Raylib.LoadImage(spongeShot);
        try
        {
            var comb = Count(midDrag, 1200, 90, 1440, 320, IsCombMint);
            Assert.True(comb < 200, $"{comb} pixels of the comb's mint over the hair at frame 80: the shot is not of that frame.");
            var glow = Count(midDrag, 440, 330, 770, 550, static c => c.R > 240 && c.G is > 195 and < 225 && c.B < 110);
            // The sponge itself covers most of the glow; its rim shows round it (550 to 900 pixels seen).
            Assert.True(glow > 300, $"Only {glow} pixels of the golden glow around the mouth the sponge is over at frame 80.");
        }
        finally
        {
            Raylib.UnloadImage(midDrag);
        }
    }

    [WindowFact]
    public void A_first_start_tells_the_story_to_the_care_room_and_then_every_room_is_played_once_without_an_error()
    {
        var data = Path.Combine(_folder, "first");
        var script = Path.Combine(_folder, "play.txt");
        var play = PlayThrough(Path.Combine(_folder, "shots"));
        Directory.CreateDirectory(Path.Combine(_folder, "shots"));
        File.WriteAllText(script, play.ToString());

        // This start is about the story: its adverts fail to load, so that none comes between the rooms.
        Directory.CreateDirectory(data);
        File.WriteAllText(Path.Combine(data, "ads-settings.json"), "{\"failToLoad\": true}");

        using var screen = VirtualScreen.Open();
        var (exitCode, log) = RunProgram(screen, TimeSpan.FromSeconds(240), "--script", script, "--frames", PlayThroughFrames.ToString(System.Globalization.CultureInfo.InvariantCulture), "--data-dir", data);

        Assert.True(exitCode == 0, $"The program ended with {exitCode}:\n{log}");
        Assert.DoesNotContain("[ERROR]", log, StringComparison.Ordinal);
        Assert.Contains("[INFO ] True", log, StringComparison.Ordinal);
        Assert.Contains("be tracked", log, StringComparison.Ordinal);
        Assert.Contains("show popup", log, StringComparison.Ordinal);

        // The story's rooms in its order, then every room from the start screen.
        string[] rooms = ["Clinic", "BabiesRoom", "MainScene", "Cravings", "MainScene", "MomDressUp", "MainScene", "BabiesDressUp", "MainScene", "Clinic", "MainScene", "Kitchen", "MainScene"];
        var reached = log.Split('\n').Where(l => l.Contains("scene loaded : ", StringComparison.Ordinal) && !l.Contains("SceneAds", StringComparison.Ordinal))
            .Select(l => l[(l.IndexOf("scene loaded : ", StringComparison.Ordinal) + 15)..].Trim()).ToList();
        Assert.Equal(rooms, reached);
        foreach (var shot in play.Shots)
        {
            Assert.True(File.Exists(shot), $"No shot {shot}:\n{log}");
        }

        var preferences = new Nursery.Platform.Preferences.PreferenceStore(data);
        Assert.Equal(1, preferences.GetInt("ViewedTracking"));
        Assert.Equal(1, preferences.GetInt("TrackingEnabled"));
        Assert.Equal(0, preferences.GetInt("StoryToTell"));
        var saved = preferences.GetString("config");
        Assert.StartsWith("{\"selectedMom\":1,", saved, StringComparison.Ordinal);
        using (var document = System.Text.Json.JsonDocument.Parse(saved))
        {
            var red = document.RootElement.GetProperty("motherDatas").EnumerateArray().Single(m => m.GetProperty("momRace").GetInt32() == 1);
            var names = red.GetProperty("babiesData").EnumerateArray().Select(b => b.GetProperty("babyName").GetString()).ToList();

            // One start in twenty makes a single baby: the second box is hidden, so the tap there only lets go of the first.
            Assert.Equal(names.Count == 2 ? ["Lucía", "<b>Íñigo</b>"] : ["Lucía"], names);
        }

        // The naming card: the two frames' pink and blue behind the red-haired twins.
        var naming = Raylib.LoadImage(play.Shots.Single(s => s.EndsWith("naming.png", StringComparison.Ordinal)));
        try
        {
            var hair = Count(naming, 380, 280, 1540, 520, static c => c.R > 220 && c.G is > 90 and < 130 && c.B < 80);
            Assert.True(hair > 3000, $"Only {hair} pixels of the babies' red hair on the naming card.");
        }
        finally
        {
            Raylib.UnloadImage(naming);
        }

        // The care room: its tray of round tool slots along the bottom, no card over it.
        var room = Raylib.LoadImage(play.Shots.Single(s => s.EndsWith("care.png", StringComparison.Ordinal)));
        try
        {
            var cream = Count(room, 300, 860, 1600, 1040, static c => c.R > 250 && c.G > 240 && c.B is > 225 and < 245);
            Assert.True(cream > 20000, $"Only {cream} pixels of the care room's cream tray.");
        }
        finally
        {
            Raylib.UnloadImage(room);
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
    private static bool IsCombMint(Color c) => c.R < 140 && c.G > 180 && c.B is > 140 and < 215 && c.G - c.R > 60;

    private const string CareRoomScript = """
        # frame  x     y    action
        # the tray's arrow: on to the diaper and bib; the sponge to the first twin's mouth, the comb to the second's hair
        30       1680  150  down
        32       1680  150  up
        60       1220  150  down
        66       1220  640  move
        74       605   640  move
        82       605   640  up
        100      1480  150  down
        108      1480  420  move
        120      1320  875  move
        """;

    // A saved family: the red-haired mother chosen, with a girl and a boy (the other mothers with one baby each).
    private const string RedTwins = """
        {"config": "{\"selectedMom\":1,\"motherDatas\":[{\"momRace\":0,\"dressupData\":[],\"babiesData\":[{\"babeID\":\"Babe_1\",\"babyName\":\"Baby 0\",\"babyGender\":0,\"Race\":0}]},{\"momRace\":1,\"dressupData\":[],\"babiesData\":[{\"babeID\":\"Babe_1\",\"babyName\":\"Ana\",\"babyGender\":1,\"Race\":1},{\"babeID\":\"Babe_2\",\"babyName\":\"Leo\",\"babyGender\":0,\"Race\":1}]},{\"momRace\":2,\"dressupData\":[],\"babiesData\":[{\"babeID\":\"Babe_1\",\"babyName\":\"Baby 0\",\"babyGender\":1,\"Race\":2}]}]}"}
        """;

    private const int PlayThroughFrames = 3530;

    /// <summary>
    /// A first start played in canvas points (y up), at most 60 frames a second, so each step waits
    /// as long as a fast machine needs: the age gate's accept, the tracking window's yes, the
    /// red-haired mother in the middle; the scanner onto her belly at the clinic; the birth; the two
    /// name boxes and the tick; the sponge in the care room. Then home, and each room's button in turn,
    /// one thing done there (a food for the craving, a garment on the mother and on a baby, the
    /// thermometer, the blender to the table) with a shot of it, and home again.
    /// </summary>
    internal static PlayScript PlayThrough(string shots)
    {
        string Shot(string name) => Path.Combine(shots, name + ".png");
        var play = new PlayScript()
            .Shot(100, Shot("01-age-gate")).Tap(150, new(960, 220))
            .Shot(250, Shot("02-tracking")).Tap(280, new(700, 290))
            .Shot(380, Shot("03-mothers")).Tap(400, new(960, 480))
            .Shot(580, Shot("04-clinic"))
            .Drag(600, new(1780, 130), new(1840, 300), new(740, 450))
            .Shot(700, Shot("05-scan"))
            .Shot(900, Shot("06-birth"))
            .Tap(1240, new(420, 305)).Type(1250, "Lucía")
            .Tap(1260, new(1340, 305)).Type(1270, "<b>Íñigo</b>")
            .Shot(1280, Shot("07-naming"))
            .Tap(1300, new(960, 180));

        var sponge = new System.Numerics.Vector2(440, 150);
        play.Drag(1480, sponge, new(440, 640), new(605, 640)).Shot(1520, Shot("08-care"));
        var home = new System.Numerics.Vector2(130, 950);
        var frame = 1540;
        (string Name, Func<int, PlayScript> Act)[] rooms =
        [
            ("cravings", f => play.Drag(f, new System.Numerics.Vector2(1290, 420), new System.Numerics.Vector2(620, 640))),
            ("mom-dress-up", f => play.Drag(f, Nursery.Content.Scenes.Common.Wardrobe.ButtonCentre(0), Nursery.Content.Scenes.Common.Wardrobe.ButtonCentre(0) - new System.Numerics.Vector2(60, 0), new(760, 560))),
            ("babies-dress-up", f => play.Drag(f, Nursery.Content.Scenes.Common.Wardrobe.ButtonCentre(0), Nursery.Content.Scenes.Common.Wardrobe.ButtonCentre(0) - new System.Numerics.Vector2(60, 0), new(474, 268))),
            ("clinic", f => play.Drag(f, new System.Numerics.Vector2(1040, 130), new System.Numerics.Vector2(700, 770))),
            ("kitchen", f => play.Drag(f, new System.Numerics.Vector2(130, 720), new System.Numerics.Vector2(960, 300))),
        ];
        for (var i = 0; i < rooms.Length; i++)
        {
            play.Tap(frame, home);
            play.Tap(frame + 120, new(960 + ((i + 1 - 2.5f) * 238), 250));
            rooms[i].Act(frame + 300);
            play.Shot(frame + 345, Shot($"{i + 9:00}-{rooms[i].Name}"));
            frame += 370;
        }

        play.Tap(frame, home).Shot(frame + 120, Shot("14-start-screen"));
        return play;
    }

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

    private (int ExitCode, string Log) RunProgram(VirtualScreen screen, params string[] args) => RunProgram(screen, TimeSpan.FromSeconds(90), args);

    private (int ExitCode, string Log) RunProgram(VirtualScreen screen, TimeSpan patience, params string[] args) =>
        GameProcess.Run(screen, _folder, _output, patience, args);
}
