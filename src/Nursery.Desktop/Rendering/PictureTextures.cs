using System.Numerics;
using Nursery.Platform.Graphics;
using Nursery.Platform.UI;
using Raylib_cs;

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
public sealed unsafe partial class PictureTextures : IDisposable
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

    // The last batch started in the background, also one let go with the room before: it may still be reading its pictures.
    private Task? _background;

    /// <summary>
    /// The size of the texture frames are drawn into. A picture drawn at least this large is a
    /// backdrop: it is rasterised only within its box, since what its shapes reach beyond the box
    /// lies off the screen (the landscape's hills reach far past it).
    /// </summary>
    public Vector2 TargetSize { get; set; } = new(float.PositiveInfinity);

    /// <summary>
    /// For the room walk's leak check: the atlas pages (at most a fixed number, reused once all are
    /// full), the other textures alive (pictures too big for a page, pixel pictures) and the pictures
    /// kept ready to draw.
    /// </summary>
    public (int Pages, int Textures, int Pictures) Kept => (_pages.Count, _ownTextures.Count + _pixels.Count, _shapes.Count + _pixels.Count);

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

    /// <summary>Whether a shape picture drawn at <paramref name="drawnSize"/> through <paramref name="placement"/> lands wholly outside the target.</summary>
    public bool IsOffTarget(ShapePicture picture, Vector2 drawnSize, Matrix3x2 placement)
    {
        var (min, max) = ExtentOf(picture, drawnSize);
        return IsOffTarget(min, max, placement);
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
        var box = BoxOf(picture);
        return ForShapes(picture, box, ExtentRect(picture, box, drawnSize), drawnSize);
    }

    /// <summary>
    /// The region of a shape picture drawn through <paramref name="placement"/>, rasterising it when
    /// needed; false, with nothing rasterised, when it lands wholly outside the target (a curtain
    /// drawn aside).
    /// </summary>
    public bool TryForShapes(ShapePicture picture, Matrix3x2 placement, out TextureRegion region)
    {
        var drawnSize = DrawnSize(placement);
        var box = BoxOf(picture);
        var extent = ExtentRect(picture, box, drawnSize);
        if (IsOffTarget(extent.Min / box, extent.Max / box, placement))
        {
            region = default;
            return false;
        }

        region = ForShapes(picture, box, extent, drawnSize);
        return true;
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

    private TextureRegion ForShapes(ShapePicture picture, Vector2 box, CanvasRect extent, Vector2 drawnSize)
    {
        if (Needs(picture, box, extent, drawnSize, out var raster))
        {
            Adopt(_rasteriser.Rasterise(raster));
        }

        return _shapes[picture].Region;
    }

    private bool Needs(ShapePicture picture, Vector2 drawnSize, out PictureRaster raster)
    {
        var box = BoxOf(picture);
        return Needs(picture, box, ExtentRect(picture, box, drawnSize), drawnSize, out raster);
    }

    // Whether the picture has to be rasterised to be drawn at the size, and at what size: not yet
    // rasterised, changed since, or drawn clearly larger than it was.
    private bool Needs(ShapePicture picture, Vector2 box, CanvasRect extent, Vector2 drawnSize, out PictureRaster raster)
    {
        var wanted = drawnSize * extent.Size / box;
        // A sky has no edge to keep sharp: at its own size, stretched by filtering, it looks the
        // same, and a backdrop of the whole window costs a few pixels instead of a million.
        var stretched = (wanted.X > extent.Size.X || wanted.Y > extent.Size.Y) && picture.IsWash;
        if (stretched)
        {
            wanted = Vector2.Min(wanted, extent.Size);
        }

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
        // A stretched wash gets a texture of its own, whose edges clamp: filtering at the edge of an
        // atlas region would meet the clear padding and fade the stretched edge.
        var inAtlas = !stretched && width <= AtlasLimit && height <= AtlasLimit;
        raster = new PictureRaster(picture, picture.Version, box, extent, width, height, inAtlas ? Padding : 0);
        return true;
    }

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

    private sealed record Page(Texture2D Texture, ShelfPacker Packer);

    private readonly record struct ShapeEntry(TextureRegion Region, int Version, CanvasRect Extent, int Width, int Height);

    private readonly record struct PixelTexture(Texture2D Texture, int Version, int Width, int Height);
}
