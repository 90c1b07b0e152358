using System.Numerics;
using Nursery.Platform.Graphics;
using Raylib_cs;
using Color = Nursery.Platform.Graphics.Color;
using Image = Raylib_cs.Image;

namespace Nursery.Desktop.Rendering;

/// <summary>
/// The textures pictures are drawn from, made the first time a picture is drawn and kept. A shape
/// picture is rasterised once, at the largest size it has been drawn at so far, with premultiplied
/// colours so its edges blend cleanly when scaled: pictures up to <see cref="AtlasLimit"/> pixels a
/// side share atlas pages (so that a frame draws from few textures), bigger ones (room backgrounds)
/// get a texture of their own. A picture is rasterised again only when its shapes change or it is
/// drawn clearly larger. A pixel picture is sent as it is, again whenever its pixels change.
/// </summary>
public sealed unsafe class PictureTextures : IDisposable
{
    public const int PageSize = 2048;
    public const int AtlasLimit = 512;
    public const int MaxSide = 2048;
    private const int MaxPages = 4;
    private const int Padding = 2;
    private const int MinSide = 4;
    private const float Growth = 1.1f;
    private const int GlSrcAlpha = 0x0302;
    private const int GlOneMinusSrcAlpha = 0x0303;
    private const int GlOne = 1;
    private const int GlFuncAdd = 0x8006;

    private readonly Dictionary<ShapePicture, ShapeEntry> _shapes = [];
    private readonly Dictionary<PixelPicture, PixelTexture> _pixels = [];
    private readonly List<Page> _pages = [];
    private readonly List<RenderTexture2D> _ownTextures = [];
    private readonly ShapeTracer _tracer = new();
    private readonly IShapePainter _shapePainter;

    public PictureTextures(IShapePainter shapePainter) => _shapePainter = shapePainter;

    /// <summary>How many times a shape picture was rasterised, for the frame report.</summary>
    public int Rasterised { get; private set; }

    /// <summary>The region of a shape picture drawn at <paramref name="drawnSize"/> pixels, rasterising it when needed.</summary>
    /// <param name="restore">Called after rasterising, to bring back the drawing target and clip of the frame.</param>
    public TextureRegion ForShapes(ShapePicture picture, Vector2 drawnSize, Action restore)
    {
        // The texture covers the shapes' whole reach, which may pass the box the picture is drawn by.
        var box = picture.Size;
        var bounds = picture.Bounds;
        if (box.X <= 0f || box.Y <= 0f)
        {
            box = bounds.Size;
        }

        var reach = bounds.Size / Vector2.Max(box, new Vector2(1e-6f));
        var raster = drawnSize * reach;
        var needed = Vector2.Clamp(new Vector2(MathF.Ceiling(raster.X), MathF.Ceiling(raster.Y)), new Vector2(MinSide), new Vector2(MaxSide));
        if (_shapes.TryGetValue(picture, out var entry))
        {
            if (entry.Version == picture.Version && needed.X <= entry.Width && needed.Y <= entry.Height)
            {
                return entry.Region;
            }

            // Grown: by a good step at once, so that a picture that swells a little every frame
            // is not rasterised every frame.
            var size = new Vector2(entry.Width, entry.Height);
            if (needed.X > size.X || needed.Y > size.Y)
            {
                needed = Vector2.Max(needed, Vector2.Min(size * Growth, new Vector2(MaxSide)));
            }

            needed = Vector2.Max(needed, size);
            ReleaseOwnTexture(entry.Region.Texture);
        }

        var width = (int)needed.X;
        var height = (int)needed.Y;
        var inAtlas = width <= AtlasLimit && height <= AtlasLimit;
        var (texture, x, y) = inAtlas ? PlaceInAtlas(width, height) : PlaceAlone(width, height);
        Begin(texture, x, y, width, height, clip: inAtlas);
        if (bounds.Width > 0f && bounds.Height > 0f)
        {
            var unit = new Vector2(width / bounds.Width, height / bounds.Height);
            var origin = new Vector2(x - (bounds.X * unit.X), y + height + (bounds.Y * unit.Y));
            _tracer.Trace(picture, origin, unit, Color.White, _shapePainter);
        }

        End(clip: inAtlas);
        restore();
        Rasterised++;

        // A texture drawn into has its rows from the bottom: drawing-space y runs the other way.
        var textureSize = new Vector2(texture.Texture.Width, texture.Texture.Height);
        var region = new TextureRegion(
            texture.Texture,
            new Vector2(x / textureSize.X, 1f - ((y + height) / textureSize.Y)),
            new Vector2((x + width) / textureSize.X, 1f - (y / textureSize.Y)),
            bounds.Min / box,
            bounds.Max / box,
            Premultiplied: true);
        _shapes[picture] = new ShapeEntry(region, picture.Version, width, height);
        return region;
    }

    /// <summary>The texture of a pixel picture, sending the pixels again when they changed.</summary>
    public TextureRegion ForPixels(PixelPicture picture)
    {
        // Pixel rows run down from the top, so the picture's bottom is the texture's last row.
        return TextureRegion.Whole(PixelTextureFor(picture), rowsFromTop: true, premultiplied: false);
    }

    public void Dispose()
    {
        foreach (var page in _pages)
        {
            Raylib.UnloadRenderTexture(page.Target);
        }

        foreach (var target in _ownTextures)
        {
            Raylib.UnloadRenderTexture(target);
        }

        foreach (var entry in _pixels.Values)
        {
            Raylib.UnloadTexture(entry.Texture);
        }

        _pages.Clear();
        _ownTextures.Clear();
        _shapes.Clear();
        _pixels.Clear();
    }

    private (RenderTexture2D Texture, int X, int Y) PlaceInAtlas(int width, int height)
    {
        var page = PageWithRoom(width + (2 * Padding), height + (2 * Padding), out var x, out var y);
        return (page.Target, x + Padding, y + Padding);
    }

    private (RenderTexture2D Texture, int X, int Y) PlaceAlone(int width, int height)
    {
        var target = NewTarget(width, height);
        _ownTextures.Add(target);
        return (target, 0, 0);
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

        var fresh = new Page(NewTarget(PageSize, PageSize), new ShelfPacker(PageSize));
        _pages.Add(fresh);
        fresh.Packer.TryPlace(width, height, out x, out y);
        return fresh;
    }

    // Every page is full of pictures, some of them outgrown: the atlas starts again, and the pictures
    // drawn from now on are rasterised afresh.
    private void ResetAtlas()
    {
        var onPages = new List<ShapePicture>();
        foreach (var (picture, entry) in _shapes)
        {
            if (_pages.Exists(p => p.Target.Texture.Id == entry.Region.Texture.Id))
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
        var index = _ownTextures.FindIndex(t => t.Texture.Id == texture.Id);
        if (index >= 0)
        {
            // Quads of this frame queued from the old texture are drawn before it goes.
            Rlgl.DrawRenderBatchActive();
            Raylib.UnloadRenderTexture(_ownTextures[index]);
            _ownTextures.RemoveAt(index);
        }
    }

    private static RenderTexture2D NewTarget(int width, int height)
    {
        var target = Raylib.LoadRenderTexture(width, height);
        Raylib.SetTextureFilter(target.Texture, TextureFilter.Bilinear);

        // Filtering at an edge would otherwise blend in the opposite edge.
        Raylib.SetTextureWrap(target.Texture, TextureWrap.Clamp);
        return target;
    }

    // Drawing into a texture ends whatever texture (and clip) the frame was drawing with; the caller
    // restores them. On an atlas page only the picture's own place is cleared and drawn in.
    private static void Begin(RenderTexture2D target, int x, int y, int width, int height, bool clip)
    {
        Raylib.EndScissorMode();
        Raylib.EndTextureMode();
        Raylib.BeginTextureMode(target);
        if (clip)
        {
            Raylib.BeginScissorMode(x - Padding, y - Padding, width + (2 * Padding), height + (2 * Padding));
        }

        Raylib.ClearBackground(new Raylib_cs.Color(0, 0, 0, 0));

        // Colour blends by the source's opacity, opacity adds up: the texture holds premultiplied colours.
        Rlgl.SetBlendFactorsSeparate(GlSrcAlpha, GlOneMinusSrcAlpha, GlOne, GlOneMinusSrcAlpha, GlFuncAdd, GlFuncAdd);
        Raylib.BeginBlendMode(BlendMode.CustomSeparate);
    }

    private static void End(bool clip)
    {
        Raylib.EndBlendMode();
        if (clip)
        {
            Raylib.EndScissorMode();
        }

        Raylib.EndTextureMode();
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

    private sealed record Page(RenderTexture2D Target, ShelfPacker Packer);

    private readonly record struct ShapeEntry(TextureRegion Region, int Version, int Width, int Height);

    private readonly record struct PixelTexture(Texture2D Texture, int Version, int Width, int Height);
}
