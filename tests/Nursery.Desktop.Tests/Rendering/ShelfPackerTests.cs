using Nursery.Desktop.Rendering;

namespace Nursery.Desktop.Tests.Rendering;

public sealed class ShelfPackerTests
{
    [Fact]
    public void Rectangles_fill_a_shelf_then_open_the_next_and_never_overlap_or_leave_the_page()
    {
        var packer = new ShelfPacker(100);
        var placed = new List<(int X, int Y, int W, int H)>();
        foreach (var (w, h) in new[] { (40, 30), (40, 30), (40, 20), (30, 30), (60, 20), (10, 5) })
        {
            Assert.True(packer.TryPlace(w, h, out var x, out var y), $"{w} x {h} found no room");
            placed.Add((x, y, w, h));
        }

        // Two of 40 x 30 share the first shelf; 40 x 20 is too wide for what is left of it and opens a
        // second shelf, too low for 30 x 30 but just right for 60 x 20 beside it; a rectangle far
        // lower than every shelf opens its own rather than waste one.
        Assert.Equal([(0, 0, 40, 30), (40, 0, 40, 30), (0, 30, 40, 20), (0, 50, 30, 30), (40, 30, 60, 20), (0, 80, 10, 5)], placed);
    }

    [Theory]
    [InlineData(101, 10)]
    [InlineData(10, 101)]
    public void A_rectangle_larger_than_the_page_is_refused(int width, int height)
    {
        Assert.False(new ShelfPacker(100).TryPlace(width, height, out _, out _));
    }

    [Fact]
    public void A_full_page_refuses_more_until_it_is_cleared()
    {
        var packer = new ShelfPacker(100);
        Assert.True(packer.TryPlace(100, 60, out _, out _));
        Assert.False(packer.TryPlace(100, 60, out _, out _));
        Assert.True(packer.TryPlace(100, 40, out _, out var y));
        Assert.Equal(60, y);

        packer.Clear();
        Assert.True(packer.TryPlace(100, 60, out _, out y));
        Assert.Equal(0, y);
    }
}
