/*
 * Checks that the art stored in packed files equals the art that code builds. ArtInventory.Take
 * supplies the code-made pictures, skeletons and clips, keyed by name, and each test looks up the
 * packed counterpart under the same name. Pictures are compared pixel by pixel through Rasterise.
 * Skeletons are compared by their written form and again by the poses that Poses samples from
 * them, and clips by their written form, loop flag and duration.
 */
using System.Numerics;
using Nursery.ArtExport;
using Nursery.Content.Assets;
using Nursery.Desktop.Rendering;
using Nursery.Platform.Animation;
using Nursery.Platform.Assets;
using Nursery.Platform.Graphics;
using Nursery.Platform.Graphics.Svg;
using Nursery.Platform.Skeletons;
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
            // The file's picture is rasterised in the code picture's box, not its own, so both
            // arrays have the same length and index i means the same pixel in both.
            var actual = Rasterise(fromFile, drawnInCode.Bounds);
            var changed = 0;
            for (var i = 0; i < expected.Length; i++)
            {
                changed += expected[i] == actual[i] ? 0 : 1;
            }

            // Size is compared separately because a wrong declared size need not change any pixel
            // inside the shared box.
            if (changed > PixelsAllowedToDiffer || fromFile.Size != drawnInCode.Size)
            {
                // Mismatches are gathered rather than asserted at once, so one run names every
                // differing picture.
                differing.Add($"{name}: {changed} of {expected.Length} pixels, size {fromFile.Size} against {drawnInCode.Size}");
            }
        }

        Assert.Empty(differing);
        var expectedFiles = inventory.Pictures.Select(p => PictureFiles.Folder + ArtInventory.PathOf(p.Key, p.Value.Group)).Order(StringComparer.Ordinal);
        // Both sequences are sorted ordinally, so equality fails on a missing file as well as on a
        // leftover one.
        Assert.Equal(expectedFiles, packed.Paths.Where(p => p.StartsWith(PictureFiles.Folder, StringComparison.Ordinal)).Order(StringComparer.Ordinal));
    }

    [Fact]
    public void Every_skeleton_and_clip_read_back_from_its_packed_file_is_the_one_the_code_made()
    {
        var inventory = ArtInventory.Take();
        // Without these two checks an empty inventory would pass, since the loops below would have
        // nothing to compare.
        Assert.NotEmpty(inventory.Skeletons);
        Assert.NotEmpty(inventory.Clips);
        foreach (var (name, made) in inventory.Skeletons)
        {
            var read = ArtFiles.Skeleton(name);
            Assert.Equal(SkeletonFile.Write(made), SkeletonFile.Write(read));
            Assert.Equal(Poses(made), Poses(read));
            var pictures = read.Skins.SelectMany(s => s.Attachments).Select(a => a.Attachment.Material?.MainPicture).OfType<ShapePicture>();
            // Identity, not equality: the attachment must hold the very instance that
            // ArtFiles.Picture returns for that name. OfType has already dropped attachments
            // without a material or shape picture.
            Assert.All(pictures, p => Assert.Same(ArtFiles.Picture(p.Name), p));
        }

        foreach (var (name, made) in inventory.Clips)
        {
            var read = ArtFiles.Clip(name);
            Assert.Equal(ClipFile.Write(made, ClipProperties.NameOf), ClipFile.Write(read, ClipProperties.NameOf));
            Assert.Equal((made.Loop, made.Duration), (read.Loop, read.Duration));
        }
    }

    // Every skin's look in every animation at five moments: each bone where it is, each slot what it shows.
    private static List<string> Poses(SkeletonData data)
    {
        var poses = new List<string>();
        foreach (var skin in data.Skins)
        {
            var skeleton = new Skeleton(data);
            skeleton.SetSkin(skin);
            // The prepended null stands for no animation, so the bare setup pose is recorded too.
            foreach (var animation in data.Animations.Prepend(null))
            {
                for (var step = 0; step <= 4; step++)
                {
                    skeleton.SetToSetupPose();
                    // A 2 second animation is sampled at 0, 0.5, 1, 1.5 and 2 seconds.
                    animation?.Apply(skeleton, animation.Duration * step / 4f, loop: false);
                    skeleton.UpdateWorldTransform();
                    // The R format round-trips a float, so the smallest difference in a bone shows
                    // in the text.
                    poses.Add($"{skin.Name} {animation?.Name} {step}: "
                        + string.Join(' ', skeleton.Bones.Select(b => $"{b.WorldX:R},{b.WorldY:R},{b.WorldRotation:R},{b.WorldScaleX:R},{b.WorldScaleY:R}"))
                        + " | " + string.Join(' ', skeleton.Slots.Select(s => $"{s.AttachmentName}:{s.Attachment?.Material?.Name}:{s.Color}")));
                }
            }
        }

        return poses;
    }

    // The picture at one pixel a unit, over everything it covers, as the game rasterises it.
    private static uint[] Rasterise(ShapePicture picture, CanvasRect box)
    {
        // The two extra pixels leave a border of one on each side: a 20 x 10 box at (-10, -5) gets
        // a 22 x 12 buffer with its origin at (11, 6), which puts the left edge at column 1.
        var buffer = new PixelBuffer((int)MathF.Ceiling(box.Width) + 2, (int)MathF.Ceiling(box.Height) + 2);
        new ShapeTracer().Trace(picture, new Vector2(1f - box.X, 1f + box.Y + box.Height), Vector2.One, Color.White, new PixelShapes(buffer));
        return buffer.Pixels.ToArray();
    }
}
