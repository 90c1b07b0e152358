/*
 * Checks how a window of any size shows the 1920 x 1080 canvas. Letterbox.Fit turns the window
 * size into a scale and a destination rectangle, and the resulting box maps window points back
 * with WindowToCanvas and judges them with IsOnCanvas. Window y runs down and canvas y runs up, so
 * the mapping flips the vertical axis.
 */
using System.Numerics;

namespace Nursery.Desktop.Tests;

public sealed class LetterboxTests
{
    private static readonly Vector2 Canvas = new(1920f, 1080f);

    public static TheoryData<float, float, float, float, float> Windows => new()
    {
        // window width, height, expected scale, left bar, top bar: the canvas is drawn on whole
        // pixels, so 1000 x 562.5 is drawn 1000 x 562 with 219 pixels above it
        { 1280f, 720f, 2f / 3f, 0f, 0f },
        { 1920f, 1080f, 1f, 0f, 0f },
        { 1000f, 1000f, 1000f / 1920f, 0f, 219f },
        { 2560f, 1080f, 1f, 320f, 0f },
    };

    [Theory]
    [MemberData(nameof(Windows))]
    public void The_canvas_is_scaled_by_the_smaller_ratio_and_centred(float width, float height, float scale, float left, float top)
    {
        // For 2560 x 1080 the ratios are 1.33 and 1; the smaller gives scale 1, and the 640 spare
        // pixels split into bars of 320.
        var box = Letterbox.Fit(new Vector2(width, height), Canvas);

        Assert.Equal(scale, box.Scale, 4);
        Assert.Equal(left, box.Destination.X, 2);
        Assert.Equal(top, box.Destination.Y, 2);
        Assert.Equal(width - (2 * left), box.Destination.Width, 2);
        Assert.Equal(height - (2 * top), box.Destination.Height, 2);
    }

    public static TheoryData<float, float, float, float, bool> Points => new()
    {
        // window point x, y (y down) -> canvas point x, y (y up), on the canvas
        { 0f, 0f, 0f, 1080f, true },
        { 1280f, 720f, 1920f, 0f, true },
        { 640f, 360f, 960f, 540f, true },
        { 320f, 540f, 480f, 270f, true },
        { -10f, 100f, -15f, 930f, false },
    };

    [Theory]
    [MemberData(nameof(Points))]
    public void Window_points_map_back_onto_the_canvas_with_y_up(float x, float y, float canvasX, float canvasY, bool onCanvas)
    {
        // Here the scale is 2/3 with no bars, so (320, 540) maps to 320 * 1.5 = 480 and 1080 - 540
        // * 1.5 = 270. Points outside are not clamped: x -10 becomes -15.
        var box = Letterbox.Fit(new Vector2(1280f, 720f), Canvas);

        var point = box.WindowToCanvas(new Vector2(x, y));

        Assert.Equal(canvasX, point.X, 2);
        Assert.Equal(canvasY, point.Y, 2);
        Assert.Equal(onCanvas, box.IsOnCanvas(point));
    }

    [Fact]
    public void Points_on_the_bars_fall_outside_the_canvas()
    {
        // A tall window: bars above and below the canvas.
        var box = Letterbox.Fit(new Vector2(960f, 1080f), Canvas);

        // At scale 0.5 the canvas is 540 pixels high, leaving bars of 270: y 10 and y 1070 lie on
        // them.
        Assert.False(box.IsOnCanvas(box.WindowToCanvas(new Vector2(480f, 10f))));
        Assert.True(box.IsOnCanvas(box.WindowToCanvas(new Vector2(480f, 540f))));
        Assert.False(box.IsOnCanvas(box.WindowToCanvas(new Vector2(480f, 1070f))));
        Assert.Equal(new Vector2(960f, 540f), box.WindowToCanvas(new Vector2(480f, 540f)));
    }

    [Fact]
    public void A_window_shrunk_to_nothing_maps_everything_to_the_origin()
    {
        var box = Letterbox.Fit(Vector2.Zero, Canvas);

        // Mapping back by dividing by this zero scale would give infinity or NaN, hence the check
        // for the origin below.
        Assert.Equal(0f, box.Scale);
        Assert.Equal(Vector2.Zero, box.WindowToCanvas(new Vector2(5f, 5f)));
    }
}
