/*
 * Measures how far two rasterisers disagree on the same pictures and prints the result to the
 * console. Run reports on two sets; for each, Report rasterises a picture both ways, counts
 * differing pixels in one pass over the bytes, and keeps both rasters until the worst pictures are
 * known. Only then can WriteStrip draw them, which is why the library's bitmaps are disposed at
 * the very end. The comparison relies on both sides holding premultiplied RGBA bytes, row after
 * row without padding.
 */
using System.Globalization;
using System.Runtime.InteropServices;
using Nursery.Desktop.Rendering;
using SkiaSharp;

namespace Nursery.Bench.Art;

/// <summary>
/// Every picture file rasterised by the game and by the library at the same size, pixel against
/// pixel (the largest difference of the four premultiplied channels, 0 to 255): how many pixels
/// differ and by how much, overall and for the pictures that differ most. With a folder, the pictures
/// that differ most are written there as PNG strips: the game's, the library's, and the difference
/// eight times over.
/// </summary>
public static class SvgComparison
{
    /// <summary>
    /// Limits a difference must exceed, so the counts overlap: a pixel off by 40 is counted under
    /// 0, 2, 8 and 32, but not under 128.
    /// </summary>
    private static readonly int[] Steps = [0, 2, 8, 32, 128];

    public static void Run(string? shotsFolder)
    {
        Report("Every picture file, longer side 256 pixels", ArtPicture.All(256), shotsFolder);
        // Passing null means no strips are written for this set.
        Report("The start screen's pictures at the sizes a 1920 x 1080 frame draws them", ArtPicture.StartScreen(), null);
    }

    private static void Report(string title, ArtPicture[] pictures, string? shotsFolder)
    {
        var rasteriser = new PictureRasteriser();
        var over = new long[Steps.Length];
        long total = 0;
        var results = new List<(ArtPicture Picture, long Pixels, long Over32, int Max, PixelBuffer Ours, SKBitmap Library)>();
        foreach (var picture in pictures)
        {
            var ours = ArtPicture.RasteriseOurs(rasteriser, picture.ReadOurs(), picture.Width, picture.Height);
            using var svg = picture.ReadLibrary();
            var library = ArtPicture.RasteriseLibrary(svg, picture.Width, picture.Height);
            var theirs = library.GetPixelSpan();
            var mine = MemoryMarshal.AsBytes(ours.Pixels);
            long over32 = 0;
            var max = 0;
            // One step is one pixel of four bytes. For (10, 20, 30, 255) against (10, 26, 27, 255)
            // the difference is 6, the largest channel gap and not the sum.
            for (var i = 0; i < mine.Length; i += 4)
            {
                var difference = 0;
                for (var c = 0; c < 4; c++)
                {
                    difference = Math.Max(difference, Math.Abs(mine[i + c] - theirs[i + c]));
                }

                for (var s = 0; s < Steps.Length; s++)
                {
                    if (difference > Steps[s])
                    {
                        over[s]++;
                    }
                }

                over32 += difference > 32 ? 1 : 0;
                max = Math.Max(max, difference);
            }

            // Widened before multiplying, so the product is computed as a long.
            var pixels = (long)picture.Width * picture.Height;
            total += pixels;
            results.Add((picture, pixels, over32, max, ours, library));
        }

        Console.WriteLine($"{title}: {pictures.Length} pictures, {total} pixels");
        for (var s = 0; s < Steps.Length; s++)
        {
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"  differ by more than {Steps[s],3}: {over[s],9} pixels ({100.0 * over[s] / total:F2} %)"));
        }

        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"  pictures identical: {results.Count(r => r.Max == 0)}; with no pixel off by more than 32: {results.Count(r => r.Over32 == 0)}"));
        // Ranked by share and not by count, so a small picture with 50 of 1000 pixels off comes
        // before a large one with 100 of 10000. Pictures without such pixels can fill the list
        // when fewer than twelve have any.
        var worst = results.OrderByDescending(r => (double)r.Over32 / r.Pixels).Take(12).ToList();
        foreach (var (picture, pixels, over32, max, _, _) in worst)
        {
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"  {picture.Path}: {100.0 * over32 / pixels:F2} % of {pixels} pixels off by more than 32, at most {max}"));
        }

        if (shotsFolder is not null)
        {
            Directory.CreateDirectory(shotsFolder);
            foreach (var (picture, _, _, _, ours, library) in worst)
            {
                // Slashes become underscores so that the strips lie flat in one folder:
                // pictures/a/b.svg is written as pictures_a_b.svg.png.
                WriteStrip(Path.Combine(shotsFolder, picture.Path.Replace('/', '_') + ".png"), ours, library);
            }
        }

        // Every bitmap is released here, not just the worst, and only after the strips have read
        // their pixels.
        foreach (var result in results)
        {
            result.Library.Dispose();
        }
    }

    // The game's pixels and the library's over dark grey, and their difference (times eight) in red, side by side.
    private static void WriteStrip(string file, PixelBuffer ours, SKBitmap library)
    {
        var width = ours.Width;
        var height = ours.Height;
        // Three pictures and two gaps of 4 pixels: at width 100 the strip is 308 wide and the
        // parts start at 0, 104 and 208.
        var stripWidth = (width * 3) + 8;
        var strip = new byte[stripWidth * height * 4];
        // Makes the gaps opaque white, and sets the alpha that the difference part never writes
        // itself.
        strip.AsSpan().Fill(255);
        var a = MemoryMarshal.AsBytes(ours.Pixels);
        var b = library.GetPixelSpan();
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var i = ((y * width) + x) * 4;
                var most = 0;
                for (var c = 0; c < 4; c++)
                {
                    most = Math.Max(most, Math.Abs(a[i + c] - b[i + c]));
                }

                var row = y * stripWidth * 4;
                OverWhite(strip.AsSpan(row + (x * 4), 4), a.Slice(i, 4));
                OverWhite(strip.AsSpan(row + ((width + 4 + x) * 4), 4), b.Slice(i, 4));
                // No difference gives 255, which is white; 10 gives 175, a pale red; 32 and above
                // give 0, full red.
                var shade = (byte)(255 - Math.Min(255, most * 8));
                var d = strip.AsSpan(row + (((2 * width) + 8 + x) * 4), 4);
                (d[0], d[1], d[2]) = (255, shade, shade);
            }
        }

        using var bitmap = new SKBitmap(new SKImageInfo(stripWidth, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        // Copies the strip as one block, which needs bitmap rows of exactly stripWidth times 4
        // bytes. Every pixel is opaque, so premultiplied and plain colours are the same.
        Marshal.Copy(strip, 0, bitmap.GetPixels(), strip.Length);
        using var image = SKImage.FromBitmap(bitmap);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        using var output = File.Create(file);
        png.SaveTo(output);
    }

    // A premultiplied pixel laid over dark grey, so that white ink shows.
    private static void OverWhite(Span<byte> target, ReadOnlySpan<byte> pixel)
    {
        for (var c = 0; c < 3; c++)
        {
            // The colour is already multiplied by its alpha, so only the ground, 96, is scaled by
            // what the pixel lets through. A clear pixel gives 96; white at alpha 128 gives 128 +
            // 47 = 175.
            target[c] = (byte)(pixel[c] + ((255 - pixel[3]) * 96 / 255));
        }

        target[3] = 255;
    }
}
