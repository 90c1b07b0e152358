using System.Numerics;
using BenchmarkDotNet.Attributes;
using Nursery.Desktop.Rendering;
using Nursery.Platform.Graphics;

namespace Nursery.Bench.Frames;

/// <summary>
/// Rasterising on the processor the shape pictures of the start screen's first frame, at the sizes
/// that frame draws them and placed as the picture textures place them, each into a buffer of its own
/// kept between runs: all of them on one thread, and one picture a task across the thread pool.
/// </summary>
[MemoryDiagnoser]
public class PictureRasterBenchmarks
{
    private Raster[] _rasters = [];

    /// <summary>How many pixels the pictures cover in all, for the report.</summary>
    public long Pixels => _rasters.Sum(r => (long)r.Buffer.Width * r.Buffer.Height);

    [GlobalSetup]
    public void Setup()
    {
        _rasters = [.. StartScreenPictures.Planned().Where(p => p.Key.Bounds.Width > 0f && p.Key.Bounds.Height > 0f).Select(p => Raster.For(p.Key, p.Value))];
        Console.WriteLine($"// {_rasters.Length} pictures, {Pixels} pixels");
    }

    [Benchmark]
    public int OneThread()
    {
        foreach (var raster in _rasters)
        {
            raster.Draw();
        }

        return _rasters.Length;
    }

    [Benchmark]
    public int ThreadPool()
    {
        Parallel.ForEach(_rasters, static r => r.Draw());
        return _rasters.Length;
    }

    private sealed class Raster
    {
        private readonly ShapePicture _picture;
        private readonly Vector2 _origin;
        private readonly Vector2 _unit;
        private readonly ShapeTracer _tracer = new();
        private readonly PixelShapes _painter;

        private Raster(ShapePicture picture, int width, int height)
        {
            _picture = picture;
            Buffer = new PixelBuffer(width, height);
            _painter = new PixelShapes(Buffer);
            var bounds = picture.Bounds;
            _unit = new Vector2(width / bounds.Width, height / bounds.Height);
            _origin = new Vector2(-bounds.X * _unit.X, height + (bounds.Y * _unit.Y));
        }

        public PixelBuffer Buffer { get; }

        // The size the picture textures give a picture drawn at that size: the shapes' whole reach.
        public static Raster For(ShapePicture picture, Vector2 drawnSize)
        {
            var box = picture.Size;
            var bounds = picture.Bounds;
            if (box.X <= 0f || box.Y <= 0f)
            {
                box = bounds.Size;
            }

            var raster = drawnSize * bounds.Size / Vector2.Max(box, new Vector2(1e-6f));
            var needed = Vector2.Clamp(new Vector2(MathF.Ceiling(raster.X), MathF.Ceiling(raster.Y)), new Vector2(4f), new Vector2(PictureTextures.MaxSide));
            return new Raster(picture, (int)needed.X, (int)needed.Y);
        }

        public void Draw()
        {
            Buffer.Clear();
            _tracer.Trace(_picture, _origin, _unit, Color.White, _painter);
        }
    }
}
