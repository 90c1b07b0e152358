/*
 * Paints an image as a square-cornered rectangle in its colour, skipping one that is fully
 * transparent or has no rectangle.
 */
using Nursery.Platform.UI;

namespace Nursery.Desktop.Rendering;

/// <summary>Fills a plain interface rectangle with its colour.</summary>
public sealed class ImageDrawer : ComponentDrawer<Image>
{
    protected override void Draw(Image image, DrawContext context)
    {
        var color = context.ColorOf(image);
        if (color.A > 0f && image.RectTransform is { } rect)
        {
            context.Painter.FillRoundedRect(context.ToTarget(rect.CanvasRect), 0f, color);
        }
    }
}
