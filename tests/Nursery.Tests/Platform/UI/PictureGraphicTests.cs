/*
 * Checks how a picture is fitted into a rectangle, and that shapes with too few points are
 * refused. It needs no engine, since fitting takes only an area, a picture and a flag.
 */
using System.Numerics;
using Nursery.Platform.Graphics;
using Nursery.Platform.UI;

namespace Nursery.Tests.Platform.UI;

public sealed class PictureGraphicTests
{
    public static TheoryData<float, float, bool, CanvasRect> Fits => new()
    {
        // picture width, height, preserve aspect -> drawn rectangle inside (100, 100, 400 x 200)
        { 200f, 100f, true, new CanvasRect(100f, 100f, 400f, 200f) },
        { 100f, 100f, true, new CanvasRect(200f, 100f, 200f, 200f) },
        { 400f, 100f, true, new CanvasRect(100f, 150f, 400f, 100f) },
        { 100f, 100f, false, new CanvasRect(100f, 100f, 400f, 200f) },
    };

    [Theory]
    [MemberData(nameof(Fits))]
    public void A_preserved_aspect_centres_the_largest_rectangle_of_the_picture_shape(float width, float height, bool preserve, CanvasRect expected)
    {
        var picture = new ShapePicture("Test", width, height);

        // A 400 x 100 picture is limited by width: scale 1 leaves 100 units of height spare, so it
        // starts at 100+50=150. With the flag off, the shape is ignored and the area is filled.
        var rect = PictureGraphic.Fit(new CanvasRect(100f, 100f, 400f, 200f), picture, preserve);

        Assert.Equal(expected, rect);
    }

    [Fact]
    public void Without_a_picture_or_with_an_empty_one_the_whole_rectangle_is_used()
    {
        var area = new CanvasRect(0f, 0f, 50f, 20f);

        Assert.Equal(area, PictureGraphic.Fit(area, null, preserveAspect: true));
        // A height of zero gives no usable aspect ratio, so the area comes back unchanged, as it
        // does for null.
        Assert.Equal(area, PictureGraphic.Fit(area, new ShapePicture("Flat", 10f, 0f), preserveAspect: true));
    }

    [Fact]
    public void Shapes_need_enough_points()
    {
        var picture = new ShapePicture("Test", 10f, 10f);

        Assert.Throws<ArgumentException>(() => picture.Polygon(Color.White, Vector2.Zero, Vector2.One));
        Assert.Throws<ArgumentException>(() => picture.Stroke(1f, Color.White, Vector2.Zero));
        // Both refusals must come before anything is stored.
        Assert.Empty(picture.Shapes);
    }
}
