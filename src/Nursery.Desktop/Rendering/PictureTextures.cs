using System.Numerics;
using Nursery.Platform.Graphics;
using Nursery.Platform.Logging;
using Nursery.Platform.UI;
using Raylib_cs;
using Color = Nursery.Platform.Graphics.Color;
using Image = Raylib_cs.Image;

namespace Nursery.Desktop.Rendering;

/// <summary>
/// The textures pictures are drawn from, made the first time a picture is drawn and kept. A shape
/// picture is rasterised once on the processor, at the largest size it has been drawn at so far,
/// with premultiplied colours so its edges blend cleanly when scaled, and its pixels are sent to a
/// texture: pictures up to <see cref="AtlasLimit"/> pixels a side share atlas pages (so that a
/// frame draws from few textures), bigger ones (room backgrounds) get a texture of their own. A
/// picture is rasterised again only when its shapes change or it is drawn clearly larger. Many
/// pictures at once (a room's first frame) are rasterised side by side on worker threads with
/// <see cref="Rasterise"/>, which needs no graphics context, and sent with <see cref="Adopt"/>. A
/// pixel picture is sent as it is, again whenever its pixels change.
/// </summary>
public sealed unsafe class PictureTextures : IDisposable
{
    public const int PageSize = 1024;
    public const int AtlasLimit = 512;
    public const int MaxSide = 2048;

    // Small pages, so that a new one is quick to make (a 2048 page took 8 ms on the software renderer).
    private const int MaxPages = 16;
    private const int Padding = 2;
    private const int MinSide = 4;
    private const float Growth = 1.1f;

    private readonly Dictionary<ShapePicture, ShapeEntry> _shapes = [];
    private readonly Dictionary<PixelPicture, PixelTexture> _pixels = [];
    private readonly List<Page> _pages = [];
    private readonly List<Texture2D> _ownTextures = [];
    private readonly PictureRasteriser _rasteriser = new();
    private Task<PreparedPicture[]>? _later;

    /// <summary>
    /// The size of the texture frames are drawn into. A picture drawn at least this large is a
    /// backdrop: it is rasterised only within its box, since what its shapes reach beyond the box
    /// lies off the screen (the landscape's hills reach far past it).
    /// </summary>
    public Vector2 TargetSize { get; set; } = new(float.PositiveInfinity);

    /// <summary>How many times a shape picture was rasterised, for the frame report.</summary>
    public int Rasterised { get; private set; }

    /// <summary>The size a picture is drawn at through a placement of its unit square: the lengths of its two sides.</summary>
    public static Vector2 DrawnSize(Matrix3x2 placement) =>
        new(new Vector2(placement.M11, placement.M12).Length(), new Vector2(placement.M21, placement.M22).Length());

    /// <summary>
    /// The part of a shape picture's unit square (0 to 1 is its box) that its texture covers when
    /// drawn at <paramref name="drawnSize"/>, known before it is rasterised: its shapes' whole reach,
    /// or only its box for a backdrop.
    /// </summary>
    public (Vector2 Min, Vector2 Max) ExtentOf(ShapePicture picture, Vector2 drawnSize)
    {
        var box = BoxOf(picture);
        var extent = ExtentRect(picture, box, drawnSize);
        return (extent.Min / box, extent.Max / box);
    }

    /// <summary>Whether a picture whose texture covers <paramref name="extentMin"/> to <paramref name="extentMax"/> of its unit square lands wholly outside the target.</summary>
    public bool IsOffTarget(Vector2 extentMin, Vector2 extentMax, Matrix3x2 placement)
    {
        var a = Vector2.Transform(extentMin, placement);
        var b = Vector2.Transform(new Vector2(extentMax.X, extentMin.Y), placement);
        var c = Vector2.Transform(new Vector2(extentMin.X, extentMax.Y), placement);
        var d = Vector2.Transform(extentMax, placement);
        var min = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
        var max = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
        return max.X <= 0f || max.Y <= 0f || min.X >= TargetSize.X || min.Y >= TargetSize.Y;
    }

    /// <summary>The region of a shape picture drawn at <paramref name="drawnSize"/> pixels, rasterising it when needed.</summary>
    public TextureRegion ForShapes(ShapePicture picture, Vector2 drawnSize)
    {
        if (!Needs(picture, drawnSize, out var raster))
        {
            return _shapes[picture].Region;
        }

        Adopt(_rasteriser.Rasterise(raster));
        return _shapes[picture].Region;
    }

    /// <summary>
    /// The pictures among <paramref name="drawn"/> (each with the largest size it is drawn at) that
    /// need rasterising, rasterised side by side on worker threads. It sends nothing to the graphics
    /// driver, so it may run while the window is still opening; <see cref="Adopt"/> sends them.
    /// </summary>
    public PreparedPicture[] Rasterise(IReadOnlyDictionary<ShapePicture, Vector2> drawn)
    {
        var needed = NeededOf(drawn);

        // The biggest first, so that no thread is left with a backdrop at the end. Half the cores
        // at most: at start-up the window is being opened on the others.
        needed.Sort(static (a, b) => (b.Width * b.Height).CompareTo(a.Width * a.Height));
        var prepared = new PreparedPicture[needed.Count];
        Parallel.For(
            0,
            needed.Count,
            new ParallelOptions { MaxDegreeOfParallelism = Math.Max(2, Environment.ProcessorCount / 2) },
            static () => new PictureRasteriser(),
            (i, _, rasteriser) =>
            {
                prepared[i] = rasteriser.Rasterise(needed[i]);
                return rasteriser;
            },
            static _ => { });
        return prepared;
    }

    /// <summary>Sends rasterised pictures to their textures; on the thread that draws.</summary>
    public void Adopt(ReadOnlySpan<PreparedPicture> prepared)
    {
        foreach (var picture in prepared)
        {
            if (StillNeeded(picture.Raster))
            {
                Adopt(picture);
            }
        }
    }

    /// <summary>
    /// Rasterises, on one worker thread, pictures that will be wanted soon but not this frame (a
    /// curtain drawn aside); <see cref="AdoptLater"/> sends them once they are done. A picture that
    /// changes meanwhile is left to be rasterised when it is drawn. While one batch is on its way,
    /// another is not started.
    /// </summary>
    public void RasteriseLater(IReadOnlyDictionary<ShapePicture, Vector2> pictures)
    {
        if (_later is not null || pictures.Count == 0)
        {
            return;
        }

        var needed = NeededOf(pictures);
        if (needed.Count > 0)
        {
            _later = Task.Run(() => RasteriseEach(needed));
        }
    }

    /// <summary>Sends what <see cref="RasteriseLater"/> has finished; once a frame, on the thread that draws.</summary>
    public void AdoptLater()
    {
        if (_later is not { IsCompleted: true } later)
        {
            return;
        }

        _later = null;
        if (later.IsCompletedSuccessfully)
        {
            Adopt(later.Result);
        }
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
            Raylib.UnloadTexture(page.Texture);
        }

        foreach (var texture in _ownTextures)
        {
            Raylib.UnloadTexture(texture);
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

    // Whether the picture has to be rasterised to be drawn at the size, and at what size: not yet
    // rasterised, changed since, or drawn clearly larger than it was.
    private bool Needs(ShapePicture picture, Vector2 drawnSize, out PictureRaster raster)
    {
        var box = BoxOf(picture);
        var extent = ExtentRect(picture, box, drawnSize);
        var wanted = drawnSize * extent.Size / box;
        var needed = Vector2.Clamp(new Vector2(MathF.Ceiling(wanted.X), MathF.Ceiling(wanted.Y)), new Vector2(MinSide), new Vector2(MaxSide));
        if (_shapes.TryGetValue(picture, out var entry))
        {
            if (entry.Version == picture.Version && entry.Extent == extent && needed.X <= entry.Width && needed.Y <= entry.Height)
            {
                raster = default;
                return false;
            }

            // Grown: by a good step at once, so that a picture that swells a little every frame
            // is not rasterised every frame.
            var size = new Vector2(entry.Width, entry.Height);
            if (needed.X > size.X || needed.Y > size.Y)
            {
                needed = Vector2.Max(needed, Vector2.Min(size * Growth, new Vector2(MaxSide)));
            }

            needed = entry.Extent == extent ? Vector2.Max(needed, size) : needed;
        }

        var width = (int)needed.X;
        var height = (int)needed.Y;
        var inAtlas = width <= AtlasLimit && height <= AtlasLimit;
        raster = new PictureRaster(picture, picture.Version, box, extent, width, height, inAtlas ? Padding : 0);
        return true;
    }

    private List<PictureRaster> NeededOf(IReadOnlyDictionary<ShapePicture, Vector2> drawn)
    {
        var needed = new List<PictureRaster>();
        foreach (var (picture, size) in drawn)
        {
            if (Needs(picture, size, out var raster))
            {
                needed.Add(raster);
            }
        }

        return needed;
    }

    // Off the drawing thread while the game goes on: a picture the game changes meanwhile may be
    // read half changed, so whatever it gives is dropped (its version tells, when it is sent).
    private static PreparedPicture[] RasteriseEach(List<PictureRaster> needed)
    {
        var rasteriser = new PictureRasteriser();
        var prepared = new List<PreparedPicture>(needed.Count);
        foreach (var raster in needed)
        {
            try
            {
                prepared.Add(rasteriser.Rasterise(raster));
            }
            catch (Exception ex) when (ex is ArgumentException or InvalidOperationException or IndexOutOfRangeException or NullReferenceException)
            {
                Log.Debug($"Picture {raster.Picture.Name} changed while it was rasterised ahead; it is rasterised when drawn.");
            }
        }

        return [.. prepared];
    }

    // A rasterised picture is sent only when it is as the picture stands now and nothing as good
    // was rasterised for it meanwhile.
    private bool StillNeeded(PictureRaster raster) =>
        raster.Version == raster.Picture.Version &&
        !(_shapes.TryGetValue(raster.Picture, out var entry) && entry.Version == raster.Version && entry.Extent == raster.Extent
            && entry.Width >= raster.Width && entry.Height >= raster.Height);

    private static Vector2 BoxOf(ShapePicture picture)
    {
        var box = picture.Size;
        if (box.X <= 0f || box.Y <= 0f)
        {
            box = picture.Bounds.Size;
        }

        return Vector2.Max(box, new Vector2(1e-6f));
    }

    // The part of the picture (its own units) the texture covers: the shapes' whole reach, which may
    // pass the box the picture is drawn by, or for a backdrop the part of the reach inside the box.
    private CanvasRect ExtentRect(ShapePicture picture, Vector2 box, Vector2 drawnSize)
    {
        var bounds = picture.Bounds;
        if (drawnSize.X < TargetSize.X || drawnSize.Y < TargetSize.Y)
        {
            return bounds;
        }

        var min = Vector2.Max(bounds.Min, Vector2.Zero);
        var max = Vector2.Min(bounds.Max, box);
        return max.X > min.X && max.Y > min.Y ? CanvasRect.FromMinMax(min, max) : bounds;
    }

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

    private sealed record Page(Texture2D Texture, ShelfPacker Packer);

    private readonly record struct ShapeEntry(TextureRegion Region, int Version, CanvasRect Extent, int Width, int Height);

    private readonly record struct PixelTexture(Texture2D Texture, int Version, int Width, int Height);
}
