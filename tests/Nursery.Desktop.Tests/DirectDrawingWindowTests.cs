using Nursery.Content.Assets.States;
using Nursery.Desktop.Tests.Support;
using Raylib_cs;
using Xunit.Abstractions;

namespace Nursery.Desktop.Tests;

/// <summary>
/// The window is drawn straight into, the canvas texture only for screenshots: in every room the
/// frame read back from the window and the same frame drawn into the canvas must look alike.
/// </summary>
public sealed class DirectDrawingWindowTests : IDisposable
{
    private readonly ITestOutputHelper _output;
    private readonly string _folder = Directory.CreateTempSubdirectory("nursery-direct-").FullName;

    public DirectDrawingWindowTests(ITestOutputHelper output) => _output = output;

    [WindowFact]
    public void Every_room_drawn_into_the_window_matches_its_canvas_screenshot()
    {
        var states = new StateAssets();
        var rooms = states.All.Where(s => s != states.SceneAds).Select(s => s.Scene).ToList();
        var failures = new List<string>();
        using var screen = VirtualScreen.Open();
        Parallel.ForEach(rooms, new ParallelOptions { MaxDegreeOfParallelism = 4 }, room =>
        {
            var canvasShot = Path.Combine(_folder, room + "-canvas.png");
            var windowShot = Path.Combine(_folder, room + "-window.png");
            var (exitCode, log) = GameProcess.Run(
                screen,
                _folder,
                _output,
                "--scene", room, "--frames", "150", "--data-dir", Path.Combine(_folder, room), "--screenshot", canvasShot, "--window-shot", windowShot);
            var problem = exitCode != 0 || log.Contains("[ERROR]", StringComparison.Ordinal)
                ? $"{room}: the program ended with {exitCode} or logged an error"
                : Compare(room, canvasShot, windowShot);
            if (problem is not null)
            {
                lock (failures)
                {
                    failures.Add(problem);
                }
            }
        });

        Assert.True(failures.Count == 0, string.Join('\n', failures));
    }

    // The window made tiny, made 4K, minimised and restored, then full screen toggled on and off while
    // a tool is carried: the frame at the end, drawn from the kept frame, is the canvas's, nothing of
    // an older size left in it.
    [WindowFact]
    public void A_window_resized_minimised_and_toggled_to_full_screen_during_a_drag_is_drawn_as_it_stands()
    {
        var script = Path.Combine(_folder, "resize.txt");
        File.WriteAllText(script, """
            10 window 320 180
            25 window 3840 2160
            40 window minimise
            55 window restore
            65 window 1280 720
            70 700 150 down
            80 700 400 move
            90 window fullscreen
            100 960 600 move
            110 window fullscreen
            120 960 480 move
            130 960 480 up
            """);
        var canvasShot = Path.Combine(_folder, "resized-canvas.png");
        var windowShot = Path.Combine(_folder, "resized-window.png");
        using var screen = VirtualScreen.Open();
        var (exitCode, log) = GameProcess.Run(
            screen,
            _folder,
            _output,
            "--scene", "BabiesRoom", "--script", script, "--frames", "200", "--data-dir", Path.Combine(_folder, "resized"), "--screenshot", canvasShot, "--window-shot", windowShot);

        Assert.True(exitCode == 0 && !log.Contains("[ERROR]", StringComparison.Ordinal), log);
        Assert.Equal(7, log.Split('\n').Count(l => l.Contains("The script changed the window", StringComparison.Ordinal)));
        Assert.Null(Compare("BabiesRoom resized", canvasShot, windowShot));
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

    // The canvas shot, scaled down to the window's size, against the window read back: blocks of
    // 8 x 8 pixels are compared by their mean colour, so that the two scalings' edges do not count
    // but a missing, misplaced or stretched picture does.
    private string? Compare(string room, string canvasShot, string windowShot)
    {
        var window = Raylib.LoadImage(windowShot);
        var canvas = Raylib.LoadImage(canvasShot);
        try
        {
            if (canvas.Width != 1920 || canvas.Height != 1080)
            {
                return $"{room}: the canvas shot is {canvas.Width} x {canvas.Height}, not 1920 x 1080";
            }

            unsafe
            {
                Raylib.ImageResize(&canvas, window.Width, window.Height);
            }

            const int Block = 8;
            var blocks = 0;
            var differing = 0;
            double total = 0;
            for (var by = 0; by + Block <= window.Height; by += Block)
            {
                for (var bx = 0; bx + Block <= window.Width; bx += Block)
                {
                    var difference = BlockDifference(window, canvas, bx, by, Block);
                    total += difference;
                    blocks++;
                    if (difference > 24)
                    {
                        differing++;
                    }
                }
            }

            var mean = total / blocks;
            var share = (double)differing / blocks;
            lock (_output)
            {
                _output.WriteLine($"{room}: window {window.Width} x {window.Height}, mean block difference {mean:F2}, {share:P2} of blocks differ by more than 24");
            }

            return mean < 3.0 && share < 0.01 ? null : $"{room}: mean block difference {mean:F2}, {share:P2} of blocks differ by more than 24";
        }
        finally
        {
            Raylib.UnloadImage(window);
            Raylib.UnloadImage(canvas);
        }
    }

    // The largest difference of the block's mean red, green or blue.
    private static double BlockDifference(Image a, Image b, int left, int top, int size)
    {
        Span<int> sums = stackalloc int[6];
        for (var y = top; y < top + size; y++)
        {
            for (var x = left; x < left + size; x++)
            {
                var ca = Raylib.GetImageColor(a, x, y);
                var cb = Raylib.GetImageColor(b, x, y);
                sums[0] += ca.R;
                sums[1] += ca.G;
                sums[2] += ca.B;
                sums[3] += cb.R;
                sums[4] += cb.G;
                sums[5] += cb.B;
            }
        }

        var n = size * size;
        return Math.Max(Math.Abs(sums[0] - sums[3]), Math.Max(Math.Abs(sums[1] - sums[4]), Math.Abs(sums[2] - sums[5]))) / (double)n;
    }
}
