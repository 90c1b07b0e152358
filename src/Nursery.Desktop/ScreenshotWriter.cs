using System.Text;
using Nursery.Platform.Logging;
using Raylib_cs;

namespace Nursery.Desktop;

/// <summary>
/// Saves the canvas texture as a picture file at exactly the path given. Reading the texture back
/// gives the frame as it was drawn; reading the screen can give a black or a late frame.
/// </summary>
public static unsafe class ScreenshotWriter
{
    public static bool Save(RenderTexture2D target, string path)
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
            return false;
        }

        var image = Raylib.LoadImageFromTexture(target.Texture);
        Raylib.ImageFlipVertical(&image);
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
