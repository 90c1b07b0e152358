/*
 * Checks which parts of the target a ChangeTracker reports as changed when one frame follows
 * another. A test plays frames through Frame or Scatter, which call Begin, the draws and End in
 * that order, and then reads Changed. What is reported depends on the frame before, so the order
 * of frames within a test matters. xUnit builds a new instance for each test case, so each starts
 * with a tracker that has seen no frame.
 */
using System.Numerics;
using Nursery.Desktop.Rendering;
using Nursery.Platform.Graphics;
using Color = Nursery.Platform.Graphics.Color;

namespace Nursery.Desktop.Tests.Rendering;

public sealed class ChangeTrackerTests
{
    private static readonly Vector2 Target = new(1000f, 500f);
    private static readonly Color Red = Color.FromHex("#ff0000");

    /// <summary>
    /// Both functions answer with sizes worked out on the spot; the second makes 40 by 20 of size
    /// 20, whatever its first argument is.
    /// </summary>
    private readonly ChangeTracker _tracker = new(new PictureTextures { TargetSize = Target }, _ => new Vector2(50f, 20f), (_, size) => new Vector2(size * 2f, size));
    private readonly ShapePicture _sky = new ShapePicture("Sky", 10f, 10f).Rect(0f, 0f, 10f, 10f, Red);
    private readonly ShapePicture _sun = new ShapePicture("Sun", 10f, 10f).Circle(5f, 5f, 5f, Red);
    private readonly ShapePicture _cloud = new ShapePicture("Cloud", 10f, 10f).Circle(5f, 5f, 5f, Red);

    // The picture's unit square (y up) onto a rectangle of the target (y down).
    private static Matrix3x2 At(float x, float y, float width, float height) =>
        Matrix3x2.CreateScale(width, -height) * Matrix3x2.CreateTranslation(x, y + height);

    [Fact]
    public void The_first_frame_is_wholly_changed_and_the_same_frame_again_not_at_all()
    {
        Frame(sunX: 100f);
        Assert.Equal([new ScreenRect(0f, 0f, 1000f, 500f)], _tracker.Changed);

        Frame(sunX: 100f);
        Assert.Empty(_tracker.Changed);
    }

    [Fact]
    public void A_moved_picture_changes_where_it_was_and_where_it_is_not_the_rest()
    {
        Frame(sunX: 100f);
        Frame(sunX: 110f);

        // The sun covered x 100 to 150 and now covers 110 to 160, so the part must hold 100 to 160
        // by 50 to 100, with less than 20 to spare each way.
        var part = Assert.Single(_tracker.Changed);
        Assert.True(part.X <= 100f && part.X + part.Width >= 160f && part.Y <= 50f && part.Y + part.Height >= 100f, $"{part}");
        Assert.True(part.Width < 80f && part.Height < 70f, $"the changed part {part} reaches far past the sun");
    }

    [Fact]
    public void Changes_far_apart_are_drawn_again_apart_and_many_are_merged_to_a_few()
    {
        Frame(sunX: 100f, cloudX: 800f);
        Frame(sunX: 105f, cloudX: 805f);
        Assert.Equal(2, _tracker.Changed.Count);

        // The first call only replaces the scene left by Frame; the second moves dots of radius 5
        // by 3, so old and new places overlap.
        Scatter(0f);
        Scatter(3f);
        Assert.InRange(_tracker.Changed.Count, 1, ChangeTracker.MaxParts);
        foreach (var x in new[] { 10f, 250f, 490f, 730f, 970f })
        {
            Assert.Contains(_tracker.Changed, p => p.X <= x && p.X + p.Width >= x && p.Y <= 250f && p.Y + p.Height >= 250f);
        }
    }

    public static TheoryData<string> Differences => new() { "tint", "clip", "text", "picture version", "call removed", "shape points" };

    [Theory]
    [MemberData(nameof(Differences))]
    public void Every_kind_of_difference_in_a_call_is_seen(string difference)
    {
        // A label that Frame does not know would give two equal frames and fail below, so a new
        // entry in Differences needs its own branch in Frame.
        Frame(sunX: 100f);
        Frame(sunX: 100f, variant: difference);

        Assert.NotEmpty(_tracker.Changed);
    }

    [Fact]
    public void A_new_target_size_or_a_lost_frame_changes_everything()
    {
        Frame(sunX: 100f);
        _tracker.Forget();
        Frame(sunX: 100f);
        Assert.Equal([new ScreenRect(0f, 0f, 1000f, 500f)], _tracker.Changed);

        _tracker.Begin(new Vector2(500f, 250f));
        _tracker.DrawPicture(_sun, At(100f, 50f, 50f, 50f), Color.White);
        _tracker.End();
        Assert.Equal([new ScreenRect(0f, 0f, 500f, 250f)], _tracker.Changed);
    }

    private void Frame(float sunX, float cloudX = 700f, string variant = "")
    {
        _tracker.Begin(Target);
        _tracker.DrawPicture(_sky, At(0f, 0f, 1000f, 500f), Color.White);
        _tracker.DrawPicture(_sun, At(sunX, 50f, 50f, 50f), variant == "tint" ? Red : Color.White);
        // The run is placed at x 300, well inside both widths, so this variant has to be noticed
        // from the clip itself.
        _tracker.SetClip(variant == "clip" ? new ScreenRect(0f, 0f, 600f, 500f) : new ScreenRect(0f, 0f, 500f, 500f));
        _tracker.DrawRun(variant == "text" ? "Bye" : "Hello", new Vector2(300f, 300f), 20f, Color.White);
        _tracker.SetClip(null);
        if (variant == "picture version")
        {
            // Changes the same object in place and leaves its placement alone, so comparing
            // references would miss it.
            _cloud.Circle(2f, 2f, 1f, Red);
        }

        _tracker.DrawPicture(_cloud, At(cloudX, 60f, 60f, 40f), Color.White);
        _tracker.Stroke([new Vector2(10f, 400f), new Vector2(variant == "shape points" ? 60f : 50f, 420f)], 4f, Red);
        // Being the last call, it can be left out without shifting the place of another call in
        // the frame.
        if (variant != "call removed")
        {
            _tracker.FillEllipse(new Vector2(900f, 400f), new Vector2(20f, 10f), Red);
        }

        _tracker.End();
    }

    // Five small dots spread across the whole width, moved by dx.
    private void Scatter(float dx)
    {
        _tracker.Begin(Target);
        foreach (var x in new[] { 10f, 250f, 490f, 730f, 970f })
        {
            _tracker.FillEllipse(new Vector2(x + dx, 250f), new Vector2(5f, 5f), Red);
        }

        _tracker.End();
    }
}
