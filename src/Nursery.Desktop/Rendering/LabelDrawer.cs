using Nursery.Platform.UI;

namespace Nursery.Desktop.Rendering;

/// <summary>Draws a label's text, placed in its rectangle by its alignment and made smaller when it would not fit.</summary>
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
        var canvasRect = rect.CanvasRect;
        var fontSize = label.FittedFontSize(size.X, canvasRect.Width);
        size *= fontSize / label.FontSize;
        var origin = Label.TextOrigin(canvasRect, size, label.Alignment);
        context.Painter.DrawText(label, context.ToTarget(origin.X, origin.Y), fontSize * context.CanvasScale.Y, color);
    }
}
