/*
 * Checks that assigning a canvas position accounts for the scale of the parents, by reading back
 * the position, the parent scale and the resulting rectangle.
 */
using System.Numerics;
using Nursery.Platform.UI;
using Nursery.Tests.Support;

namespace Nursery.Tests.Platform.UI;

public class RectTransformTests
{
    [Theory]
    [InlineData(1f)]
    [InlineData(2f)]
    [InlineData(0.5f)]
    public void Setting_the_canvas_position_puts_the_pivot_on_that_point_under_scaled_parents(float parentScale)
    {
        using var game = new TestGame();
        var panel = game.Canvas().Box("Panel", 100, 100, 800, 600, image: false);
        panel.Transform.LocalScale = new Vector3(parentScale, parentScale, 1f);
        var item = panel.Box("Item", 40, 40, 100, 50).GetComponent<RectTransform>()!;
        item.Pivot = new Vector2(0.5f, 0.5f);

        item.CanvasPosition = new Vector2(700, 300);

        Assert.Equal(700f, item.CanvasPosition.X, 3);
        Assert.Equal(300f, item.CanvasPosition.Y, 3);
        Assert.Equal(new Vector2(parentScale, parentScale), item.ParentScale);
        // The centred pivot lies 50 local units from the left edge. At parent scale 2 that is 100
        // canvas units, so the edge is at 600.
        Assert.Equal(700f - (50f * parentScale), item.CanvasRect.X, 3);
    }
}
