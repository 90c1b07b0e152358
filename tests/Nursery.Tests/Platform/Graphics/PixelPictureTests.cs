/*
 * Checks the byte layout of a pixel picture, its version counter and its bounds handling. The
 * version lets a reader notice changed pixels without comparing them, so writes must raise it and
 * reads must not.
 */
using Nursery.Platform.Graphics;

namespace Nursery.Tests.Platform.Graphics;

public sealed class PixelPictureTests
{
    [Fact]
    public void Pixels_are_rows_from_the_top_of_four_bytes_each()
    {
        var picture = new PixelPicture("Test", 3, 2);

        picture.SetPixel(2, 1, new Color(1f, 0.5f, 0f, 1f));

        // With width 3, pixel (2, 1) starts at byte (1 * 3 + 2) * 4 = 20. The green value 0.5 *
        // 255 = 127.5 is stored as 128, so it reads back as 128 / 255.
        Assert.Equal(new byte[] { 255, 128, 0, 255 }, picture.Pixels[20..24]);
        Assert.Equal(new Color(1f, 128 / 255f, 0f, 1f), picture.GetPixel(2, 1));
        Assert.Equal(new byte[20], picture.Pixels[..20]);
    }

    [Fact]
    public void Every_change_raises_the_version_and_reading_does_not()
    {
        var picture = new PixelPicture("Test", 2, 2);
        var versions = new List<int> { picture.Version };

        picture.SetPixel(0, 0, Color.White);
        versions.Add(picture.Version);
        picture.Fill(Color.Black);
        versions.Add(picture.Version);
        picture.Pixels[0] = 7;
        picture.MarkChanged();
        versions.Add(picture.Version);
        picture.Resize(4, 4);
        versions.Add(picture.Version);
        _ = picture.GetPixel(1, 1);
        versions.Add(picture.Version);

        // Six readings with five distinct values: only the last, taken after GetPixel, repeats the
        // one before it.
        Assert.Equal(versions.Count - 1, versions.Distinct().Count());
        Assert.Equal(versions[^2], versions[^1]);
        Assert.Equal(64, picture.Pixels.Length);
    }

    [Fact]
    public void Pixels_outside_the_picture_are_ignored()
    {
        var picture = new PixelPicture("Test", 2, 2);
        var version = picture.Version;

        picture.SetPixel(-1, 0, Color.White);
        picture.SetPixel(2, 0, Color.White);
        picture.SetPixel(0, 2, Color.White);

        Assert.Equal(version, picture.Version);
        Assert.All(picture.Pixels, b => Assert.Equal(0, b));
        Assert.Equal(Color.Clear, picture.GetPixel(5, 5));
    }
}
