/*
 * Checks the rectangle arithmetic beneath dragging: when two hit rectangles overlap, how a hit
 * rectangle is derived from a transform, and where a target settles a tool. The first two call
 * static methods directly with hand-placed rectangles, without any drag, so expected values can be
 * worked out on paper. The last one reads the pivot position of a real target, before and after a
 * pivot is assigned.
 */
using System.Numerics;
using Nursery.Game.DragAndDrop.Core;
using Nursery.Platform.Objects;
using Nursery.Platform.UI;
using Nursery.Tests.Platform.UI;
using Nursery.Tests.Support;

namespace Nursery.Tests.Game.DragAndDrop.Core;

public class DragAndDropGeometryTests
{
    // Object: 40 x 40 centred at (x, 500). Target: 100 x 100 centred at (500, 500), so its edges are
    // at 450 and 550, and at 425 and 575 once grown 1.5 times.
    [Theory]
    [InlineData(430f, 1f, false)] // the object's right edge touches the target's left edge
    [InlineData(431f, 1f, true)]
    [InlineData(569f, 1f, true)]
    [InlineData(570f, 1f, false)]
    [InlineData(405f, 1.5f, false)]
    [InlineData(406f, 1.5f, true)]
    [InlineData(594f, 1.5f, true)]
    [InlineData(595f, 1.5f, false)]
    public void Overlap_is_strict_and_grows_the_target_about_its_centre(float objectX, float ratio, bool expected)
    {
        using var game = new TestGame();
        var canvas = game.Canvas();
        var a = Place(canvas, "Object", objectX, 500f, 40f);
        var b = Place(canvas, "Target", 500f, 500f, 100f);

        // Half the object is 20, so at 430 its right edge is 430 + 20 = 450 and merely touches.
        // Grown 1.5 times, the target's half size is 75 and the same contact happens at 405.
        Assert.Equal(expected, DragAndDropObject.CheckForOverlap(a, Vector2.Zero, new(40f, 40f), b, Vector2.Zero, new(100f, 100f), ratio));
    }

    [Fact]
    public void The_hit_rectangle_follows_the_pivot_offset_and_scale_and_stays_positive_when_mirrored()
    {
        using var game = new TestGame();
        var canvas = game.Canvas();
        var rect = Place(canvas, "Part", 300f, 200f, 50f);
        rect.Transform.LocalScale = new Vector3(-2f, 2f, 1f);

        var hit = DragAndDropBase.GetWorldRect(rect, new Vector2(10f, 5f), new Vector2(30f, 20f));

        // The offset is scaled with its sign and the size without: the centre is (300 - 20, 200 +
        // 10), the size 60 by 40, so the corner is (250, 190).
        Assert.Equal(new CanvasRect(300f - 20f - 30f, 200f + 10f - 20f, 60f, 40f), hit);
    }

    [Fact]
    public void A_target_settles_tools_on_its_pivot_or_else_on_the_centre_of_its_hit_rectangle()
    {
        using var game = new TestGame();
        var room = new DragRoom(game);
        var mouth = room.Target("Mouth", 500f, 400f);
        mouth.Offset = new Vector2(0f, 30f);

        // Without a pivot the hit offset counts: 400 + 30 = 430.
        Assert.Equal(new Vector3(500f, 430f, 0f), mouth.PivotPosition);

        mouth.Pivot = Place(room.Canvas, "Lips", 510f, 420f, 10f);
        Assert.Equal(new Vector3(510f, 420f, 0f), mouth.PivotPosition);
    }

    /// <summary>
    /// Anchoring at zero lets x and y be read as canvas coordinates of the centre.
    /// </summary>
    private static RectTransform Place(SceneObject parent, string name, float x, float y, float size)
    {
        var obj = new SceneObject(name, parent);
        return obj.AddComponent<RectTransform>().Place(Vector2.Zero, new Vector2(x, y), new Vector2(size, size));
    }
}
