using System.Numerics;
using Nursery.Platform.UI;

namespace Nursery.Desktop.Rendering;

/// <summary>
/// Draws a label's text, placed in its rectangle by its alignment and made smaller when it would not
/// fit; an authored label marked as rich text is drawn run by run with its colours, bold and sizes.
/// </summary>
public sealed partial class LabelDrawer : ComponentDrawer<Label>
{
    protected override void Draw(Label label, DrawContext context)
    {
        var color = context.ColorOf(label);
        if (color.A <= 0f || label.Text.Length == 0 || label.RectTransform is not { } rect)
        {
            return;
        }

        // The element's own scale (and its parents') grows or shrinks the text with its rectangle.
        var scale = rect.CanvasScale.Y;
        if (scale <= 0f)
        {
            return;
        }

        if (label.RichText)
        {
            DrawRich(label, rect, scale, color, context);
            return;
        }

        var size = context.Painter.MeasureText(label) * scale;
        var canvasRect = rect.CanvasRect;
        if (label.SceneObject.Parent is { } parent && parent.GetComponent<LabelRow>() is { } row && parent.GetComponent<RectTransform>() is { } rowRect)
        {
            DrawInRow(label, size, scale, row, rowRect.CanvasRect, canvasRect, color, context);
            return;
        }

        var fontSize = label.FittedFontSize(size.X, canvasRect.Width, scale);
        size *= fontSize / (label.FontSize * scale);
        var origin = Label.TextOrigin(canvasRect, size, label.Alignment);
        context.Painter.DrawText(label, context.ToTarget(origin.X, origin.Y), fontSize * context.CanvasScale.Y, color);
    }

    // The label's place in its row: the widths of the row's labels before it, the spacing between
    // them, the whole line centred in the row's rectangle and shrunk alike when it is too wide.
    private static void DrawInRow(Label label, Vector2 size, float scale, LabelRow row, CanvasRect rowRect, CanvasRect ownRect, Platform.Graphics.Color color, DrawContext context)
    {
        var total = 0f;
        var before = 0f;
        var count = 0;
        var children = row.SceneObject.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (!children[i].ActiveInHierarchy || children[i].GetComponent<Label>() is not { RichText: false, Text.Length: > 0 } other)
            {
                continue;
            }

            if (ReferenceEquals(other, label))
            {
                before = total + (count * row.Spacing * scale);
            }

            total += context.Painter.MeasureText(other).X * scale;
            count++;
        }

        total += Math.Max(0, count - 1) * row.Spacing * scale;
        var shrink = total > rowRect.Width && total > 0f ? rowRect.Width / total : 1f;
        var drawn = size * shrink;
        var x = rowRect.X + ((rowRect.Width - (total * shrink)) / 2f) + (before * shrink);
        var y = Label.TextOrigin(ownRect, drawn, label.Alignment).Y;
        context.Painter.DrawText(label, context.ToTarget(x, y), label.FontSize * scale * shrink * context.CanvasScale.Y, color);
    }
}
