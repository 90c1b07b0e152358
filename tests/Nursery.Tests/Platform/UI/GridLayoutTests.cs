/*
 * Checks that the grid lays out only active children, row by row from the top left, and sets its
 * own height. The layout is read after one engine frame, once the cells exist and one is hidden.
 */
using System.Numerics;
using Nursery.Platform.Objects;
using Nursery.Platform.UI;
using Nursery.Tests.Support;

namespace Nursery.Tests.Platform.UI;

public sealed class GridLayoutTests
{
    [Fact]
    public void ActiveChildrenFillRowsFromTheTopLeftAndTheElementGrowsToHoldThem()
    {
        using var game = new TestGame();
        var content = game.Canvas().Box("Content", 0f, 0f, 400f, 10f, image: false);
        var grid = content.AddComponent<GridLayout>();
        grid.Columns = 2;
        grid.CellSize = new Vector2(100f, 50f);
        grid.Spacing = new Vector2(10f, 20f);
        grid.Padding = 5f;
        var cells = Enumerable.Range(0, 4).Select(i => content.Box("Cell" + i, 0f, 0f, 1f, 1f)).ToList();
        cells[1].SetActive(false);

        game.Frame();

        // Hidden cell 1 gives up its slot, so cell 2 sits at 5+100+10=115. Two rows need
        // 5+50+20+50+5=130, which puts the top row at 130-5-50=75.
        Assert.Equal(new Vector2(5f, 75f), cells[0].GetComponent<RectTransform>()!.CanvasRect.Min);
        Assert.Equal(new Vector2(115f, 75f), cells[2].GetComponent<RectTransform>()!.CanvasRect.Min);
        Assert.Equal(new Vector2(5f, 5f), cells[3].GetComponent<RectTransform>()!.CanvasRect.Min);
        Assert.Equal(130f, content.GetComponent<RectTransform>()!.SizeDelta.Y);
    }
}
