using System.Runtime.InteropServices;
using Raylib_cs;

namespace Nursery.Desktop.Tests.Support;

/// <summary>
/// A hidden raylib window on a virtual screen, opened in the test process for tests that need a
/// graphics context; closing it puts the process's display back. The window library reads the
/// display from the native environment, so it is set there too.
/// </summary>
public sealed partial class HiddenWindow : IDisposable
{
    private readonly VirtualScreen _screen;
    private readonly string? _display;

    private HiddenWindow(VirtualScreen screen, string? display)
    {
        _screen = screen;
        _display = display;
    }

    public static HiddenWindow Open(int width = 320, int height = 240)
    {
        var screen = VirtualScreen.Open();
        var window = new HiddenWindow(screen, Environment.GetEnvironmentVariable("DISPLAY"));
        if (NativeSetEnv("DISPLAY", screen.Display, 1) != 0)
        {
            window.Dispose();
            throw new InvalidOperationException("The display could not be set for the window library.");
        }

        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.HiddenWindow);
        Raylib.InitWindow(width, height, "Nursery test");
        if (!Raylib.IsWindowReady())
        {
            window.Dispose();
            throw new InvalidOperationException($"No window could be opened on display {screen.Display}.");
        }

        return window;
    }

    public void Dispose()
    {
        if (Raylib.IsWindowReady())
        {
            Raylib.CloseWindow();
        }

        _ = _display is null ? NativeUnsetEnv("DISPLAY") : NativeSetEnv("DISPLAY", _display, 1);
        _screen.Dispose();
    }

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int NativeSetEnv(string name, string value, int overwrite);

    [LibraryImport("libc", EntryPoint = "unsetenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int NativeUnsetEnv(string name);
}
