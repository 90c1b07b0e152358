using System.Runtime.InteropServices;

namespace Nursery.Desktop;

/// <summary>
/// Tells, before the window is asked for, whether a display can be reached: the window library
/// crashes the whole process when it finds none, so the game asks the display server itself first
/// and can say so in one line instead. The connection it asked through is held until disposed:
/// a display server with no other client (a virtual screen) starts itself afresh when its last
/// client leaves, and the window opened straight after would wait for that, about 20 ms.
/// </summary>
internal sealed class DisplayProbe : IDisposable
{
    private const string X11Library = "libX11.so.6";
    private const int Attempts = 5;
    private static readonly TimeSpan AttemptPause = TimeSpan.FromMilliseconds(200);

    private readonly IntPtr _close;
    private IntPtr _connection;

    private DisplayProbe(IntPtr close, IntPtr connection)
    {
        _close = close;
        _connection = connection;
    }

    /// <summary>
    /// Why no display can be reached; none when one can (or the system is not one that needs
    /// asking), with the connection it was reached through in <paramref name="held"/> until the
    /// window has its own. The library stays loaded: the window loads it again straight after.
    /// </summary>
    public static string? WhyNoDisplay(out DisplayProbe? held)
    {
        held = null;
        if (!OperatingSystem.IsLinux())
        {
            return null;
        }

        var display = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(display))
        {
            // A Wayland session without its X server may still give a window; leave that to the library.
            return string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")) ? "DISPLAY is not set" : null;
        }

        if (!NativeLibrary.TryLoad(X11Library, out var library))
        {
            return $"{X11Library} could not be loaded";
        }

        try
        {
            var open = NativeLibrary.GetExport(library, "XOpenDisplay");
            var close = NativeLibrary.GetExport(library, "XCloseDisplay");
            // A server that is just starting, or busy with many windows opening at once, may refuse
            // one connection and take the next: it is asked a few times within a second.
            for (var attempt = 1; attempt <= Attempts; attempt++)
            {
                var connection = Open(open);
                if (connection != IntPtr.Zero)
                {
                    held = new DisplayProbe(close, connection);
                    return null;
                }

                if (attempt < Attempts)
                {
                    Thread.Sleep(AttemptPause);
                }
            }

            return $"the display '{display}' could not be reached";
        }
        catch (EntryPointNotFoundException)
        {
            return $"{X11Library} lacks the calls to reach a display";
        }
    }

    /// <summary>Lets the connection go.</summary>
    public void Dispose()
    {
        if (_connection != IntPtr.Zero)
        {
            Close(_close, _connection);
            _connection = IntPtr.Zero;
        }
    }

    private static unsafe IntPtr Open(IntPtr openDisplay) =>
        ((delegate* unmanaged<byte*, IntPtr>)openDisplay)(null);

    private static unsafe void Close(IntPtr closeDisplay, IntPtr connection) =>
        ((delegate* unmanaged<IntPtr, int>)closeDisplay)(connection);
}
