using Nursery.Platform.Logging;
using Raylib_cs;

namespace Nursery.Desktop;

/// <summary>
/// Opens the sound device for the game. Servers and some laptops have none: that is one warning, and
/// the game plays silently.
/// </summary>
public sealed class DesktopAudio : IDisposable
{
    public bool IsReady { get; private set; }

    public void Open()
    {
        try
        {
            Raylib.InitAudioDevice();
            IsReady = Raylib.IsAudioDeviceReady();
        }
        catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException)
        {
            IsReady = false;
        }

        if (!IsReady)
        {
            Log.Warning("No sound device was found; the game plays without sound.");
        }
    }

    public void Dispose()
    {
        if (IsReady)
        {
            Raylib.CloseAudioDevice();
            IsReady = false;
        }
    }
}
