using System.Numerics;
using Nursery.Platform.Objects;

namespace Nursery.Platform.UI;

/// <summary>
/// Lays the active children of an element out in rows, from its top-left corner: a fixed cell size,
/// a gap between cells and a number of columns; the element grows to hold every row, so that a
/// scroll view can scroll through it. Children added or removed are placed on the next frame.
/// </summary>
public sealed class GridLayout : Component
{
    public int Columns { get; set; } = 3;

    public Vector2 CellSize { get; set; } = new(100f, 100f);

    public Vector2 Spacing { get; set; }

    /// <summary>The margin kept round the cells.</summary>
    public float Padding { get; set; }

    protected override void OnEnable() => Arrange();

    protected override void Update() => Arrange();

    private void Arrange()
    {
        if (GetComponent<RectTransform>() is not { } own)
        {
            return;
        }

        var columns = Math.Max(1, Columns);
        var index = 0;
        var children = SceneObject.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (!child.ActiveSelf || child.GetComponent<RectTransform>() is not { } rect)
            {
                continue;
            }

            var column = index % columns;
            var row = index / columns;
            rect.AnchorMin = new Vector2(0f, 1f);
            rect.AnchorMax = new Vector2(0f, 1f);
            rect.Pivot = new Vector2(0.5f, 0.5f);
            rect.SizeDelta = CellSize;
            rect.AnchoredPosition = new Vector2(
                Padding + (column * (CellSize.X + Spacing.X)) + (CellSize.X / 2f),
                -(Padding + (row * (CellSize.Y + Spacing.Y)) + (CellSize.Y / 2f)));
            index++;
        }

        var rows = (index + columns - 1) / columns;
        var height = (2f * Padding) + (rows * CellSize.Y) + (Math.Max(0, rows - 1) * Spacing.Y);
        own.SizeDelta = own.SizeDelta with { Y = height };
    }
}
