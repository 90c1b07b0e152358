using System.Numerics;
using System.Text;
using Nursery.Content.Art;
using Nursery.Desktop.Rendering;
using Nursery.Platform.Logging;
using Raylib_cs;

namespace Nursery.Desktop;

/// <summary>
/// The game's icon drawn from its shapes on the processor: shown by the window, and written as a
/// picture file (<c>--write-icon</c>) for the desktop's menus, so both are always the same.
/// </summary>
public static unsafe class WindowIcon
{
    public const int Size = 256;

    /// <summary>Gives the open window its icon.</summary>
    public static void Apply()
    {
        var image = Render(Size);
        Raylib.SetWindowIcon(image);
        Raylib.UnloadImage(image);
    }

    /// <summary>Writes the icon as a PNG of <paramref name="size"/> pixels square; false (logged) when it cannot be written.</summary>
    public static bool Write(string path, int size = Size)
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
            Log.Error($"The icon {path} could not be written: {ex.Message}");
            return false;
        }

        var image = Render(size);
        var pathBytes = new byte[Encoding.UTF8.GetByteCount(path) + 1];
        Encoding.UTF8.GetBytes(path, pathBytes);
        bool written;
        fixed (byte* p = pathBytes)
        {
            written = Raylib.ExportImage(image, (sbyte*)p);
        }

        Raylib.UnloadImage(image);
        if (!written)
        {
            Log.Error($"The icon {path} could not be written.");
        }

        return written;
    }

    /// <summary>The icon as an image in raylib's memory (the caller unloads it), its colours straight rather than premultiplied.</summary>
    public static Image Render(int size)
    {
        var icon = AppIconArt.Icon;
        var raster = new PictureRaster(icon, icon.Version, new Vector2(size, size), AppIconArt.Extent, size, size, 0);
        var pixels = new PictureRasteriser().Rasterise(raster).Pixels.Bytes;
        var data = (byte*)Raylib.MemAlloc((uint)pixels.Length);
        var target = new Span<byte>(data, pixels.Length);
        for (var i = 0; i < pixels.Length; i += 4)
        {
            var alpha = pixels[i + 3];
            for (var c = 0; c < 3; c++)
            {
                target[i + c] = alpha == 0 ? (byte)0 : (byte)Math.Min(255, ((pixels[i + c] * 255) + (alpha / 2)) / alpha);
            }

            target[i + 3] = alpha;
        }

        return new Image { Data = data, Width = size, Height = size, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
    }
}
