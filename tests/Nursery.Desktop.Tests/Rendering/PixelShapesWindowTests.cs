/*
 * Draws real pictures twice, once by raylib into a render texture and once by PixelShapes into a
 * buffer, and counts the pixels that differ. Both ways share the ShapeTracer, origin and scale, so
 * a difference comes from the painting itself. DrawWithRaylib brings its pixels into the same
 * premultiplied, top-first layout before Compare sees them. Pictures that differ too much are
 * exported as image pairs and reported together at the end.
 */
using System.Numerics;
using Nursery.Content.Art;
using Nursery.Content.Art.StartScreen;
using Nursery.Desktop.Rendering;
using Nursery.Desktop.Tests.Support;
using Nursery.Game.Shell.UserData;
using Nursery.Platform.Graphics;
using Raylib_cs;
using Xunit.Abstractions;
using Color = Nursery.Platform.Graphics.Color;
using Image = Raylib_cs.Image;

namespace Nursery.Desktop.Tests.Rendering;

/// <summary>Real pictures rasterised on the processor against the same pictures drawn by raylib into textures.</summary>
public sealed unsafe class PixelShapesWindowTests
{
    /// <summary>
    /// OpenGL's own numbers for these blend settings, needed because Rlgl takes them as plain
    /// integers.
    /// </summary>
    private const int GlSrcAlpha = 0x0302;
    private const int GlOneMinusSrcAlpha = 0x0303;
    private const int GlOne = 1;
    private const int GlFuncAdd = 0x8006;

    // A pixel differs when a channel is off by more than this; edges of curves may differ by a pixel.
    private const int Tolerance = 6;

    private readonly ITestOutputHelper _output;

    public PixelShapesWindowTests(ITestOutputHelper output) => _output = output;

    [WindowFact]
    public void Start_screen_pictures_come_out_as_the_texture_painter_draws_them()
    {
        (ShapePicture Picture, float Scale)[] pictures =
        [
            (TitleArt.Landscape, 0.5f),
            (TitleArt.TitleCard, 1f),
            (TitleArt.Sun, 1f),
            (TitleArt.Ribbon, 0.6f),
            (BabyArt.Face, 0.8f),
            (PortraitArt.Mother(Race.WHITE), 0.7f),
            (StartScreenArt.Gear, 1f),
        ];

        using var window = HiddenWindow.Open();
        var failures = new List<string>();
        foreach (var (picture, scale) in pictures)
        {
            var bounds = picture.Bounds;
            var width = (int)MathF.Ceiling(bounds.Width * scale);
            var height = (int)MathF.Ceiling(bounds.Height * scale);
            // The pixel size was rounded up, so the scale is worked out again to make the bounds
            // fill it exactly, with slightly different factors across and up.
            var unit = new Vector2(width / bounds.Width, height / bounds.Height);
            // Moves the bounds' left edge to x = 0 and their bottom to the last row's lower edge.
            // With a bottom of -5, a scale of 2 and a height of 120, the origin is at 110 and the
            // bottom lands at 110 + 10 = 120.
            var origin = new Vector2(-bounds.X * unit.X, height + (bounds.Y * unit.Y));

            var gl = DrawWithRaylib(picture, origin, unit, width, height);
            var cpu = new PixelBuffer(width, height);
            new ShapeTracer().Trace(picture, origin, unit, Color.White, new PixelShapes(cpu));

            var (differing, painted) = Compare(gl, cpu.Pixels);
            // Two blank results would agree perfectly, so at least a tenth of the picture must be
            // painted for the comparison to mean anything.
            Assert.True(painted > width * height / 10, $"{picture.Name}: only {painted} pixels painted");
            var line = $"{picture.Name} {width} x {height}: {differing} pixels differ ({100f * differing / (width * height):0.00} %)";
            _output.WriteLine(line);
            // One pixel in a hundred may differ, which leaves room for curve edges. Failures are
            // gathered so that the remaining pictures are still compared.
            if (differing > width * height / 100)
            {
                failures.Add($"{line}, see {Export(picture.Name, gl, cpu)}");
            }
        }

        Assert.True(failures.Count == 0, string.Join('\n', failures));
    }

    // The texture painter's way, as the picture textures set it up; rows come back bottom first and
    // are turned over to run from the top.
    private static uint[] DrawWithRaylib(ShapePicture picture, Vector2 origin, Vector2 unit, int width, int height)
    {
        var target = Raylib.LoadRenderTexture(width, height);
        Raylib.BeginTextureMode(target);
        Rlgl.DisableBackfaceCulling();
        Raylib.ClearBackground(new Raylib_cs.Color(0, 0, 0, 0));
        // Alpha is added with a factor of one while colour is multiplied by its opacity, giving
        // premultiplied pixels. Half-opaque red over clear ends at 0.5 in both; using source alpha
        // for both would leave alpha at 0.25. The factors must be set before the custom blend mode
        // that uses them begins.
        Rlgl.SetBlendFactorsSeparate(GlSrcAlpha, GlOneMinusSrcAlpha, GlOne, GlOneMinusSrcAlpha, GlFuncAdd, GlFuncAdd);
        Raylib.BeginBlendMode(BlendMode.CustomSeparate);
        new ShapeTracer().Trace(picture, origin, unit, Color.White, new RaylibShapes());
        Raylib.EndBlendMode();
        Raylib.EndTextureMode();

        var image = Raylib.LoadImageFromTexture(target.Texture);
        // The image is already a copy in main memory, so the render texture can go before its
        // pixels are read.
        Raylib.UnloadRenderTexture(target);
        try
        {
            // The data is read as one uint for each pixel, which holds only for this format.
            Assert.Equal(PixelFormat.UncompressedR8G8B8A8, image.Format);
            var rows = new ReadOnlySpan<uint>(image.Data, width * height);
            var pixels = new uint[width * height];
            for (var y = 0; y < height; y++)
            {
                rows.Slice((height - 1 - y) * width, width).CopyTo(pixels.AsSpan(y * width, width));
            }

            return pixels;
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    private static (int Differing, int Painted) Compare(ReadOnlySpan<uint> expected, ReadOnlySpan<uint> actual)
    {
        var differing = 0;
        var painted = 0;
        for (var i = 0; i < expected.Length; i++)
        {
            var (e, a) = (expected[i], actual[i]);
            painted += a >> 24 > 0 ? 1 : 0;
            for (var shift = 0; shift < 32; shift += 8)
            {
                // Channels are cast to int before subtracting, as unsigned values would wrap below
                // zero. A pixel counts once, however many channels are off.
                if (Math.Abs((int)((e >> shift) & 0xFF) - (int)((a >> shift) & 0xFF)) > Tolerance)
                {
                    differing++;
                    break;
                }
            }
        }

        return (differing, painted);
    }

    /// <summary>
    /// Leaves both images in a new temporary folder for someone to look at, and returns its path
    /// for the failure message.
    /// </summary>
    private static string Export(string name, uint[] gl, PixelBuffer cpu)
    {
        var folder = Directory.CreateTempSubdirectory("nursery-pixels-").FullName;
        Save(gl, cpu.Width, cpu.Height, Path.Combine(folder, name + "-gl.png"));
        Save(cpu.Pixels.ToArray(), cpu.Width, cpu.Height, Path.Combine(folder, name + "-cpu.png"));
        return folder;
    }

    private static void Save(uint[] pixels, int width, int height, string path)
    {
        fixed (uint* data = pixels)
        {
            // The image only borrows the pinned array, so it must not be unloaded through raylib
            // and is valid only inside the fixed block.
            var image = new Image { Data = data, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            Raylib.ExportImage(image, path);
        }
    }

    // Raylib's window library reads the display from the process's own environment, which the
    // managed one does not write through to.
}
