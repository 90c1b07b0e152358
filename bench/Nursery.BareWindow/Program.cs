using System.Diagnostics;
using System.Globalization;
using Raylib_cs;

namespace Nursery.BareWindow;

/// <summary>
/// The yardstick of the game's cold start: a bare raylib program that opens the same window the
/// game opens, draws one frame and quits, saying how long after its own process start that frame
/// was drawn.
/// </summary>
public static class Program
{
    public static int Main()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
        Raylib.InitWindow(1280, 720, "Nursery");
        if (!Raylib.IsWindowReady())
        {
            Console.Error.WriteLine("The window could not be opened.");
            return 1;
        }

        Raylib.SetTargetFPS(60);
        Raylib.BeginDrawing();
        Raylib.ClearBackground(new Color(190, 228, 250, 255));
        Raylib.DrawText("Nursery", 40, 40, 40, Color.DarkPurple);
        Raylib.EndDrawing();
        using (var process = Process.GetCurrentProcess())
        {
            var elapsed = DateTime.Now - process.StartTime;
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"The first frame was drawn {elapsed.TotalMilliseconds:F0} ms after the program started; peak memory {process.PeakWorkingSet64 / (1024.0 * 1024.0):F0} MB."));
        }

        Raylib.CloseWindow();
        return 0;
    }
}
