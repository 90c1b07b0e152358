/*
 * Checks that copying a material duplicates its name, colour and picture reference but not the
 * picture itself. Recolouring the copy or clearing its picture must leave the first material as it
 * was.
 */
using Nursery.Platform.Graphics;

namespace Nursery.Tests.Platform.Graphics;

public sealed class MaterialTests
{
    [Fact]
    public void A_material_copy_can_be_tinted_without_touching_the_original()
    {
        var picture = new PixelPicture("Skin", 1, 1);
        var original = new Material("Mother", picture) { Color = Color.White };

        var copy = original.Copy();
        Assert.Equal((original.Name, original.Color), (copy.Name, copy.Color));
        Assert.Same(picture, copy.MainPicture);
        Assert.NotSame(original, copy);

        copy.Color = Color.Black;
        copy.MainPicture = null;

        Assert.Equal(Color.White, original.Color);
        Assert.Same(picture, original.MainPicture);
    }
}
