using Nursery.Bench.Frames;
using Nursery.Content.Assets;
using Nursery.Desktop.Rendering;
using Nursery.Platform.Assets;
using Nursery.Platform.Graphics;
using Nursery.Platform.Graphics.Svg;
using Nursery.Platform.UI;
using SkiaSharp;
using Svg.Skia;

namespace Nursery.Bench.Art;

/// <summary>
/// One of the game's picture files, with the size it is rasterised at for the comparison, and the
/// two ways of reading and rasterising it: the game's own and the library's. Both rasterise the
/// picture's view box into the whole raster.
/// </summary>
public sealed class ArtPicture
{
    private ArtPicture(string name, string path, byte[] bytes, int width, int height)
    {
        Name = name;
        Path = path;
        Bytes = bytes;
        Width = width;
        Height = height;
    }

    public string Name { get; }

    public string Path { get; }

    public byte[] Bytes { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Every packed picture file, each rasterised with its longer side <paramref name="longerSide"/> pixels.</summary>
    public static ArtPicture[] All(int longerSide)
    {
        var files = PackedFiles();
        var pictures = new List<ArtPicture>();
        foreach (var path in files.Paths.Where(IsPicture).Order(StringComparer.Ordinal))
        {
            var bytes = BytesOf(files, path);
            var box = SvgPictureReader.Read(path, new MemoryStream(bytes)).Size;
            var scale = longerSide / MathF.Max(box.X, box.Y);
            pictures.Add(new ArtPicture(System.IO.Path.GetFileNameWithoutExtension(path), path, bytes, Side(box.X * scale), Side(box.Y * scale)));
        }

        return [.. pictures];
    }

    /// <summary>The pictures of the start screen's first frame, those out of sight too, at the sizes a 1920 x 1080 frame draws them.</summary>
    public static ArtPicture[] StartScreen()
    {
        var files = PackedFiles();
        var byName = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var path in files.Paths.Where(IsPicture))
        {
            byName[path["pictures/".Length..^".svg".Length]] = path;
            byName.TryAdd(System.IO.Path.GetFileNameWithoutExtension(path), path);
        }

        var pictures = new List<ArtPicture>();
        foreach (var (picture, size) in StartScreenPictures.Planned())
        {
            if (byName.TryGetValue(picture.Name, out var path) && pictures.All(p => p.Path != path))
            {
                pictures.Add(new ArtPicture(picture.Name, path, BytesOf(files, path), Side(size.X), Side(size.Y)));
            }
        }

        return [.. pictures];
    }

    public ShapePicture ReadOurs() => SvgPictureReader.Read(Name, new MemoryStream(Bytes));

    /// <summary>The library's reading of the file; the reader owns the picture it made.</summary>
    public SKSvg ReadLibrary()
    {
        var svg = new SKSvg();
        if (svg.Load(new MemoryStream(Bytes)) is null)
        {
            throw new InvalidOperationException($"The library could not read {Path}.");
        }

        return svg;
    }

    /// <summary>The game's rasteriser on the picture's box, as the picture textures would ask it.</summary>
    public static PixelBuffer RasteriseOurs(PictureRasteriser rasteriser, ShapePicture picture, int width, int height)
    {
        var box = picture.Size;
        return rasteriser.Rasterise(new PictureRaster(picture, picture.Version, box, new CanvasRect(0f, 0f, box.X, box.Y), width, height, 0)).Pixels;
    }

    /// <summary>The library's picture drawn into premultiplied RGBA pixels, its view box filling them.</summary>
    public static SKBitmap RasteriseLibrary(SKSvg svg, int width, int height)
    {
        var picture = svg.Picture!;
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        var cull = picture.CullRect;
        canvas.Scale(width / cull.Width, height / cull.Height);
        canvas.Translate(-cull.Left, -cull.Top);
        canvas.DrawPicture(picture);
        canvas.Flush();
        return bitmap;
    }

    private static PackedContentFiles PackedFiles() => new(typeof(ArtFiles).Assembly, ArtFiles.Packed);

    private static bool IsPicture(string path) => path.StartsWith("pictures/", StringComparison.Ordinal) && path.EndsWith(".svg", StringComparison.Ordinal);

    private static byte[] BytesOf(ContentFiles files, string path)
    {
        using var stream = files.Open(path) ?? throw new InvalidOperationException($"{path} is not packed.");
        using var copy = new MemoryStream();
        stream.CopyTo(copy);
        return copy.ToArray();
    }

    private static int Side(float pixels) => Math.Clamp((int)MathF.Ceiling(pixels), 4, PictureTextures.MaxSide);
}
