using System.Text;
using Nursery.Platform.Logging;
using Raylib_cs;

namespace Nursery.Desktop;

/// <summary>
/// Saves a frame as a picture file at exactly the path given: the canvas texture read back, or the
/// window's area read back before the frame is presented (after it, the screen can give a black or
/// a late frame).
/// </summary>
public static unsafe class ScreenshotWriter
{
    public static bool Save(RenderTexture2D target, string path)
    {
        var image = Raylib.LoadImageFromTexture(target.Texture);
        Raylib.ImageFlipVertical(&image);
        return Save(image, path);
    }

    /// <summary>Saves <paramref name="area"/> of the window as drawn so far this frame.</summary>
    public static bool SaveWindow(ScreenRect area, string path)
    {
        var image = Raylib.LoadImageFromScreen();
        Raylib.ImageCrop(&image, new Rectangle(area.X, area.Y, area.Width, area.Height));
        return Save(image, path);
    }

    private static bool Save(Image image, string path)
    {
        try
        {
            var folder = Path.GetDirectoryName(Path.GetFullPath(path));
            if (!string.IsNullOrEmpty(folder))
            {
                Directory.CreateDirectory(folder);
            }
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The screenshot {path} could not be saved: {ex.Message}");
            Raylib.UnloadImage(image);
            return false;
        }

        var pathBytes = new byte[Encoding.UTF8.GetByteCount(path) + 1];
        Encoding.UTF8.GetBytes(path, pathBytes);
        bool saved;
        fixed (byte* p = pathBytes)
        {
            saved = Raylib.ExportImage(image, (sbyte*)p);
        }

        Raylib.UnloadImage(image);
        if (saved)
        {
            Log.Info($"Screenshot saved to {path}.");
        }
        else
        {
            Log.Error($"The screenshot {path} could not be saved.");
        }

        return saved;
    }
}
