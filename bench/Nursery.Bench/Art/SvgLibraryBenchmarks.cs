using System.Numerics;
using BenchmarkDotNet.Attributes;
using Nursery.Desktop.Rendering;
using Nursery.Platform.Graphics;
using Nursery.Platform.Graphics.Svg;
using Nursery.Platform.UI;
using SkiaSharp;
using Svg.Skia;

namespace Nursery.Bench.Art;

/// <summary>
/// The game's own SVG reader and rasteriser against a library's (Svg.Skia's reader drawing through
/// SkiaSharp, a native 2D graphics library), on the game's picture files: read from the file's bytes
/// and rasterised into premultiplied RGBA pixels of their own, as the picture textures need them.
/// <c>StartScreen</c> is the pictures of the start screen's first frame at the sizes a 1920 x 1080
/// frame draws them; <c>All</c> is every picture file, its longer side 256 pixels. The raster-only
/// pair starts from pictures read beforehand. Allocated counts managed memory only: the library's
/// own memory is native and not in it.
/// </summary>
[MemoryDiagnoser]
public class SvgLibraryBenchmarks
{
    private ArtPicture[] _pictures = [];
    private ShapePicture[] _read = [];
    private SKSvg[] _libraryRead = [];

    [Params("StartScreen", "All")]
    public string Set { get; set; } = "StartScreen";

    [GlobalSetup]
    public void Setup()
    {
        _pictures = Set == "All" ? ArtPicture.All(256) : ArtPicture.StartScreen();
        _read = [.. _pictures.Select(p => p.ReadOurs())];
        _libraryRead = [.. _pictures.Select(p => p.ReadLibrary())];
        Console.WriteLine($"// {_pictures.Length} pictures, {_pictures.Sum(p => (long)p.Width * p.Height)} pixels");
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        foreach (var picture in _libraryRead)
        {
            picture.Dispose();
        }
    }

    [Benchmark(Baseline = true)]
    public long OursFromFile()
    {
        var rasteriser = new PictureRasteriser();
        long ink = 0;
        foreach (var picture in _pictures)
        {
            ink += ArtPicture.RasteriseOurs(rasteriser, picture.ReadOurs(), picture.Width, picture.Height).Pixels[0];
        }

        return ink;
    }

    [Benchmark]
    public long LibraryFromFile()
    {
        long ink = 0;
        foreach (var picture in _pictures)
        {
            using var read = picture.ReadLibrary();
            using var bitmap = ArtPicture.RasteriseLibrary(read, picture.Width, picture.Height);
            ink += bitmap.GetPixel(0, 0).Alpha;
        }

        return ink;
    }

    [Benchmark]
    public long OursRasterOnly()
    {
        var rasteriser = new PictureRasteriser();
        long ink = 0;
        for (var i = 0; i < _pictures.Length; i++)
        {
            ink += ArtPicture.RasteriseOurs(rasteriser, _read[i], _pictures[i].Width, _pictures[i].Height).Pixels[0];
        }

        return ink;
    }

    [Benchmark]
    public long LibraryRasterOnly()
    {
        long ink = 0;
        for (var i = 0; i < _pictures.Length; i++)
        {
            using var bitmap = ArtPicture.RasteriseLibrary(_libraryRead[i], _pictures[i].Width, _pictures[i].Height);
            ink += bitmap.GetPixel(0, 0).Alpha;
        }

        return ink;
    }
}
