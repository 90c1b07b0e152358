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
        var fontSize = label.FittedFontSize(size.X, canvasRect.Width, scale);
        size *= fontSize / (label.FontSize * scale);
        var origin = Label.TextOrigin(canvasRect, size, label.Alignment);
        context.Painter.DrawText(label, context.ToTarget(origin.X, origin.Y), fontSize * context.CanvasScale.Y, color);
    }
}
