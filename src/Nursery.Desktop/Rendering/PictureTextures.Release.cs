using System.Numerics;
using Nursery.Platform.Graphics;
using Raylib_cs;

namespace Nursery.Desktop.Rendering;

/// <summary>Textures given back when the room that drew them is no longer shown.</summary>
public sealed partial class PictureTextures
{
    /// <summary>The bytes of picture textures held: atlas pages, textures of their own and pixel pictures.</summary>
    public long ResidentBytes
    {
        get
        {
            var bytes = (long)_pages.Count * PageSize * PageSize * 4;
            foreach (var texture in _ownTextures)
            {
                bytes += (long)texture.Width * texture.Height * 4;
            }

            foreach (var pixels in _pixels.Values)
            {
                bytes += (long)pixels.Width * pixels.Height * 4;
            }

            return bytes;
        }
    }

    /// <summary>
    /// Releases the textures of every shape picture but those in <paramref name="drawn"/> and
    /// <paramref name="hidden"/> (what the room now shown draws, and holds out of sight). Pictures
    /// of their own keep their textures; the atlas pages are given back whole, since the room's
    /// small pictures are few and quick to rasterise again side by side. Pictures being rasterised
    /// in the background for the room before are let go. The number of pictures released.
    /// </summary>
    public int ReleaseAllBut(IReadOnlyDictionary<ShapePicture, Vector2> drawn, IReadOnlyDictionary<ShapePicture, Vector2> hidden)
    {
        AbandonLater();
        Rlgl.DrawRenderBatchActive();
        var released = new List<ShapePicture>();
        foreach (var (picture, entry) in _shapes)
        {
            var onPage = _pages.Exists(p => p.Texture.Id == entry.Region.Texture.Id);
            if (onPage || !(drawn.ContainsKey(picture) || hidden.ContainsKey(picture)))
            {
                released.Add(picture);
                if (!onPage)
                {
                    ReleaseOwnTexture(entry.Region.Texture);
                }
            }
        }

        foreach (var picture in released)
        {
            _shapes.Remove(picture);
        }

        foreach (var page in _pages)
        {
            Raylib.UnloadTexture(page.Texture);
        }

        _pages.Clear();

        // The renderer holds on to the textures it last drew from until it draws from others, so
        // their memory would not be free when it is handed back: one clear pixel from the window
        // library's own texture, sent at once, lets them go.
        Raylib.DrawPixel(0, 0, Raylib_cs.Color.Blank);
        Rlgl.DrawRenderBatchActive();
        return released.Count;
    }
}
