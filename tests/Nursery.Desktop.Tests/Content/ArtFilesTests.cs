using System.Numerics;
using Nursery.ArtExport;
using Nursery.Content.Assets;
using Nursery.Desktop.Rendering;
using Nursery.Platform.Assets;
using Nursery.Platform.Graphics;
using Nursery.Platform.Graphics.Svg;
using Nursery.Platform.UI;

namespace Nursery.Desktop.Tests.Content;

public sealed class ArtFilesTests
{
    // The art was moved into files without changing a pixel: no tolerance.
    private const int PixelsAllowedToDiffer = 0;

    [Fact]
    public void Every_picture_drawn_from_its_packed_file_has_the_very_pixels_the_code_drew_and_every_file_is_one_of_them()
    {
        var inventory = ArtInventory.Take();
        var packed = new PackedContentFiles(typeof(ArtFiles).Assembly, ArtFiles.Packed);
        var files = new PictureFiles(packed);
        var differing = new List<string>();
        foreach (var (name, (_, drawnInCode)) in inventory.Pictures)
        {
            var fromFile = files.Picture(name);
            var expected = Rasterise(drawnInCode, drawnInCode.Bounds);
            var actual = Rasterise(fromFile, drawnInCode.Bounds);
            var changed = 0;
            for (var i = 0; i < expected.Length; i++)
            {
                changed += expected[i] == actual[i] ? 0 : 1;
            }

            if (changed > PixelsAllowedToDiffer || fromFile.Size != drawnInCode.Size)
            {
                differing.Add($"{name}: {changed} of {expected.Length} pixels, size {fromFile.Size} against {drawnInCode.Size}");
            }
        }

        Assert.Empty(differing);
        var expectedFiles = inventory.Pictures.Select(p => PictureFiles.Folder + ArtInventory.PathOf(p.Key, p.Value.Group)).Order(StringComparer.Ordinal);
        Assert.Equal(expectedFiles, packed.Paths.Where(p => p.StartsWith(PictureFiles.Folder, StringComparison.Ordinal)).Order(StringComparer.Ordinal));
    }

    // The picture at one pixel a unit, over everything it covers, as the game rasterises it.
    private static uint[] Rasterise(ShapePicture picture, CanvasRect box)
    {
        var buffer = new PixelBuffer((int)MathF.Ceiling(box.Width) + 2, (int)MathF.Ceiling(box.Height) + 2);
        new ShapeTracer().Trace(picture, new Vector2(1f - box.X, 1f + box.Y + box.Height), Vector2.One, Color.White, new PixelShapes(buffer));
        return buffer.Pixels.ToArray();
    }
}
