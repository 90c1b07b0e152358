using System.Numerics;
using Nursery.Platform.Graphics;
using Raylib_cs;
using Image = Raylib_cs.Image;

namespace Nursery.Desktop.Rendering;

/// <summary>Rasterised pictures sent to textures: atlas pages, textures of their own, pixel pictures.</summary>
public sealed unsafe partial class PictureTextures
{
    private void Adopt(PreparedPicture prepared)
    {
        var raster = prepared.Raster;
        var picture = raster.Picture;
        if (_shapes.TryGetValue(picture, out var old))
        {
            ReleaseOwnTexture(old.Region.Texture);
        }

        var pixels = prepared.Pixels;
        Texture2D texture;
        int x;
        int y;
        fixed (byte* data = pixels.Bytes)
        {
            if (raster.Padding > 0)
            {
                // The padding goes up with the picture, so that filtering at its edges meets clear pixels.
                var page = PageWithRoom(pixels.Width, pixels.Height, out var left, out var top);
                Raylib.UpdateTextureRec(page.Texture, new Rectangle(left, top, pixels.Width, pixels.Height), data);
                texture = page.Texture;
                x = left + raster.Padding;
                y = top + raster.Padding;
            }
            else
            {
                texture = NewTexture(pixels.Width, pixels.Height, data);
                _ownTextures.Add(texture);
                x = 0;
                y = 0;
            }
        }

        // Sent: the pixels are not needed again.
        pixels.Dispose();
        Rasterised++;

        // Rows run down from the top, so the picture's bottom edge is the lower texture coordinate's far side.
        var size = new Vector2(texture.Width, texture.Height);
        var extent = raster.Extent;
        var region = new TextureRegion(
            texture,
            new Vector2(x / size.X, (y + raster.Height) / size.Y),
            new Vector2((x + raster.Width) / size.X, y / size.Y),
            extent.Min / raster.Box,
            extent.Max / raster.Box,
            Premultiplied: true);
        _shapes[picture] = new ShapeEntry(region, raster.Version, extent, raster.Width, raster.Height);
    }

    private Page PageWithRoom(int width, int height, out int x, out int y)
    {
        foreach (var page in _pages)
        {
            if (page.Packer.TryPlace(width, height, out x, out y))
            {
                return page;
            }
        }

        if (_pages.Count >= MaxPages)
        {
            ResetAtlas();
            _pages[0].Packer.TryPlace(width, height, out x, out y);
            return _pages[0];
        }

        var fresh = new Page(NewTexture(PageSize, PageSize, null), new ShelfPacker(PageSize));
        _pages.Add(fresh);
        fresh.Packer.TryPlace(width, height, out x, out y);
        return fresh;
    }

    // Every page is full of pictures, some of them outgrown: the atlas starts again, and the pictures
    // drawn from now on are rasterised afresh. Quads of this frame queued from the pages are drawn first.
    private void ResetAtlas()
    {
        Rlgl.DrawRenderBatchActive();
        var onPages = new List<ShapePicture>();
        foreach (var (picture, entry) in _shapes)
        {
            if (_pages.Exists(p => p.Texture.Id == entry.Region.Texture.Id))
            {
                onPages.Add(picture);
            }
        }

        foreach (var picture in onPages)
        {
            _shapes.Remove(picture);
        }

        foreach (var page in _pages)
        {
            page.Packer.Clear();
        }
    }

    private void ReleaseOwnTexture(Texture2D texture)
    {
        var index = _ownTextures.FindIndex(t => t.Id == texture.Id);
        if (index >= 0)
        {
            // Quads of this frame queued from the old texture are drawn before it goes.
            Rlgl.DrawRenderBatchActive();
            Raylib.UnloadTexture(_ownTextures[index]);
            _ownTextures.RemoveAt(index);
        }
    }

    // A texture of premultiplied pixels, rows from the top; an atlas page starts with none sent.
    private static Texture2D NewTexture(int width, int height, byte* pixels)
    {
        var texture = new Texture2D
        {
            Id = Rlgl.LoadTexture(pixels, width, height, PixelFormat.UncompressedR8G8B8A8, 1),
            Width = width,
            Height = height,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        };
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);

        // Filtering at an edge would otherwise blend in the opposite edge.
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }

    private Texture2D PixelTextureFor(PixelPicture picture)
    {
        if (_pixels.TryGetValue(picture, out var entry))
        {
            if (entry.Version == picture.Version)
            {
                return entry.Texture;
            }

            if (entry.Width == picture.Width && entry.Height == picture.Height)
            {
                fixed (byte* pixels = picture.Pixels)
                {
                    Raylib.UpdateTexture(entry.Texture, pixels);
                }

                _pixels[picture] = entry with { Version = picture.Version };
                return entry.Texture;
            }

            Raylib.UnloadTexture(entry.Texture);
        }

        Texture2D texture;
        fixed (byte* pixels = picture.Pixels)
        {
            var image = new Image
            {
                Data = pixels,
                Width = picture.Width,
                Height = picture.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            texture = Raylib.LoadTextureFromImage(image);
        }

        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        _pixels[picture] = new PixelTexture(texture, picture.Version, picture.Width, picture.Height);
        return texture;
    }
}
