using Nursery.Platform.UI;

namespace Nursery.Desktop.Rendering;

/// <summary>Draws a label's text, placed in its rectangle by its alignment.</summary>
public sealed class LabelDrawer : ComponentDrawer<Label>
{
    protected override void Draw(Label label, DrawContext context)
    {
        var color = context.ColorOf(label);
        if (color.A <= 0f || label.Text.Length == 0 || label.RectTransform is not { } rect)
        {
            return;
        }

        var size = context.Painter.MeasureText(label);
        var origin = Label.TextOrigin(rect.CanvasRect, size, label.Alignment);
        context.Painter.DrawText(label, context.ToTarget(origin.X, origin.Y), label.FontSize * context.CanvasScale.Y, color);
    }
}
