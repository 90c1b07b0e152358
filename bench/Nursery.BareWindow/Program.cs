using System.Diagnostics;
using System.Globalization;
using Raylib_cs;

namespace Nursery.BareWindow;

/// <summary>
/// The yardsticks the game's window is measured against, bare raylib programs that open the same
/// window the game opens. Without arguments it draws one frame and quits, saying how long after its
/// own process start that frame was drawn (the cold start). With <c>--clear</c> it clears and
/// presents at the game's frame rate until it is closed (the idle start screen's yardstick); with
/// <c>--replay FILE</c> it draws the quads of a frame the game recorded, every frame, straight to the
/// window (the frame cost's yardstick). The last two log their processor time a frame.
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        // A frame recorded in a window of another size is replayed in a window of that size.
        var (width, height) = (1280, 720);
        if (args is ["--window", var size, ..])
        {
            if (!TryParseSize(size, out width, out height))
            {
                return Usage();
            }

            args = args[2..];
        }

        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
        Raylib.InitWindow(width, height, "Nursery");
        if (!Raylib.IsWindowReady())
        {
            Console.Error.WriteLine("The window could not be opened.");
            return 1;
        }

        Raylib.SetTargetFPS(60);
        var code = args switch
        {
            ["--clear"] => Loop(static () => Raylib.ClearBackground(Background)),
            ["--replay", var file] => Replay(file, null),
            ["--replay", var file, "--shot", var shot] => Replay(file, shot),
            [] => FirstFrame(),
            _ => Usage(),
        };
        Raylib.CloseWindow();
        return code;
    }

    private static readonly Color Background = new(190, 228, 250, 255);

    private static bool TryParseSize(string text, out int width, out int height)
    {
        var parts = text.Split('x');
        width = 0;
        height = 0;
        return parts.Length == 2 && int.TryParse(parts[0], CultureInfo.InvariantCulture, out width) && int.TryParse(parts[1], CultureInfo.InvariantCulture, out height)
            && width > 0 && height > 0;
    }

    private static int FirstFrame()
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Background);
        Raylib.DrawText("Nursery", 40, 40, 40, Color.DarkPurple);
        Raylib.EndDrawing();
        using var process = Process.GetCurrentProcess();
        var elapsed = DateTime.Now - process.StartTime;
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"The first frame was drawn {elapsed.TotalMilliseconds:F0} ms after the program started; peak memory {process.PeakWorkingSet64 / (1024.0 * 1024.0):F0} MB."));
        return 0;
    }

    private static int Replay(string file, string? shot)
    {
        var frame = RecordedFrame.Load(file);
        try
        {
            if (shot is null)
            {
                return Loop(frame.Draw);
            }

            // A few frames so that every texture is in place, then the window as drawn.
            for (var i = 0; i < 3; i++)
            {
                Raylib.BeginDrawing();
                frame.Draw();
                if (i == 2)
                {
                    var image = Raylib.LoadImageFromScreen();
                    Raylib.ExportImage(image, shot);
                    Raylib.UnloadImage(image);
                }

                Raylib.EndDrawing();
            }

            return 0;
        }
        finally
        {
            frame.Dispose();
        }
    }

    // Draws until the window is closed, logging the process's processor time a frame every 300 frames.
    private static int Loop(Action draw)
    {
        var frames = 0;
        var clock = Stopwatch.StartNew();
        var cpu = Process.GetCurrentProcess().TotalProcessorTime;
        while (!Raylib.WindowShouldClose())
        {
            Raylib.BeginDrawing();
            draw();
            Raylib.EndDrawing();
            if (++frames == 300)
            {
                using var process = Process.GetCurrentProcess();
                var now = process.TotalProcessorTime;
                Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"Process processor time {(now - cpu).TotalMilliseconds / frames:F2} ms a frame over {frames} frames; {frames / clock.Elapsed.TotalSeconds:F1} frames per second."));
                cpu = now;
                frames = 0;
                clock.Restart();
            }
        }

        return 0;
    }

    private static int Usage()
    {
        Console.Error.WriteLine("Usage: Nursery.BareWindow [--window WIDTHxHEIGHT] [--clear | --replay FILE [--shot PNG]]");
        return 2;
    }
}
