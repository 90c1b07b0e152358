using System.Numerics;
using Nursery.Platform.Graphics;
using Raylib_cs;
using Color = Nursery.Platform.Graphics.Color;
using Image = Raylib_cs.Image;

namespace Nursery.Desktop.Rendering;

/// <summary>
/// The textures pictures are drawn from, made the first time a picture is drawn and kept. A shape
/// picture is rasterised once into a texture of its own, as large as it has been drawn so far
/// (with some room to grow, up to <see cref="MaxSide"/> pixels a side), with premultiplied colours
/// so its edges blend cleanly when scaled; it is rasterised again only when its shapes change or it
/// is drawn clearly larger. A pixel picture is sent as it is, again whenever its pixels change.
/// </summary>
public sealed unsafe class PictureTextures : IDisposable
{
    public const int MaxSide = 2048;
    private const int MinSide = 4;
    private const float Headroom = 1.15f;
    private const int GlSrcAlpha = 0x0302;
    private const int GlOneMinusSrcAlpha = 0x0303;
    private const int GlOne = 1;
    private const int GlFuncAdd = 0x8006;

    private readonly Dictionary<ShapePicture, ShapeTexture> _shapes = [];
    private readonly Dictionary<PixelPicture, PixelTexture> _pixels = [];
    private readonly ShapeTracer _tracer = new();
    private readonly IShapePainter _shapePainter;

    public PictureTextures(IShapePainter shapePainter) => _shapePainter = shapePainter;

    /// <summary>How many times a shape picture was rasterised, for the frame report.</summary>
    public int Rasterised { get; private set; }

    /// <summary>The texture of a shape picture drawn at <paramref name="drawnSize"/> pixels, rasterising it when needed.</summary>
    /// <param name="restore">Called after rasterising, to bring back the drawing target of the frame.</param>
    public Texture2D ForShapes(ShapePicture picture, Vector2 drawnSize, Action restore)
    {
        var needed = Clamp(drawnSize);
        if (_shapes.TryGetValue(picture, out var entry))
        {
            var fits = needed.X <= entry.Width && needed.Y <= entry.Height;
            if (entry.Version == picture.Version && fits)
            {
                return entry.Target.Texture;
            }

            Raylib.UnloadRenderTexture(entry.Target);
            needed = Vector2.Max(needed, new Vector2(entry.Width, entry.Height));
        }

        var width = (int)MathF.Min(MaxSide, MathF.Ceiling(needed.X * Headroom));
        var height = (int)MathF.Min(MaxSide, MathF.Ceiling(needed.Y * Headroom));
        var target = Rasterise(picture, width, height);
        restore();
        _shapes[picture] = new ShapeTexture(target, picture.Version, width, height);
        return target.Texture;
    }

    /// <summary>The texture of a pixel picture, sending the pixels again when they changed.</summary>
    public Texture2D ForPixels(PixelPicture picture)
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

        // Filtering at an edge would otherwise blend in the opposite edge.
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        _pixels[picture] = new PixelTexture(texture, picture.Version, picture.Width, picture.Height);
        return texture;
    }

    public void Dispose()
    {
        foreach (var entry in _shapes.Values)
        {
            Raylib.UnloadRenderTexture(entry.Target);
        }

        foreach (var entry in _pixels.Values)
        {
            Raylib.UnloadTexture(entry.Texture);
        }

        _shapes.Clear();
        _pixels.Clear();
    }

    private static Vector2 Clamp(Vector2 size) =>
        Vector2.Clamp(new Vector2(MathF.Ceiling(size.X), MathF.Ceiling(size.Y)), new Vector2(MinSide), new Vector2(MaxSide));

    private RenderTexture2D Rasterise(ShapePicture picture, int width, int height)
    {
        Rasterised++;
        var target = Raylib.LoadRenderTexture(width, height);
        Raylib.SetTextureFilter(target.Texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(target.Texture, TextureWrap.Clamp);

        // Drawing into a texture ends whatever texture (and clip) the frame was drawing with; the caller restores them.
        Raylib.EndScissorMode();
        Raylib.EndTextureMode();
        Raylib.BeginTextureMode(target);
        Raylib.ClearBackground(new Raylib_cs.Color(0, 0, 0, 0));

        // Colour blends by the source's opacity, opacity adds up: the texture holds premultiplied colours.
        Rlgl.SetBlendFactorsSeparate(GlSrcAlpha, GlOneMinusSrcAlpha, GlOne, GlOneMinusSrcAlpha, GlFuncAdd, GlFuncAdd);
        Raylib.BeginBlendMode(BlendMode.CustomSeparate);
        var box = picture.Size;
        if (box.X > 0f && box.Y > 0f)
        {
            _tracer.Trace(picture, new Vector2(0f, height), new Vector2(width / box.X, height / box.Y), Color.White, _shapePainter);
        }

        Raylib.EndBlendMode();
        Raylib.EndTextureMode();
        return target;
    }

    private readonly record struct ShapeTexture(RenderTexture2D Target, int Version, int Width, int Height);

    private readonly record struct PixelTexture(Texture2D Texture, int Version, int Width, int Height);
}
