using System.Numerics;
using Nursery.Platform.Graphics;
using Nursery.Platform.UI;

namespace Nursery.Desktop.Rendering;

/// <summary>Draws a picture on a canvas into its graphic's rectangle (kept in proportion when the graphic asks).</summary>
public sealed class PictureGraphicDrawer : ComponentDrawer<PictureGraphic>
{
    protected override void Draw(PictureGraphic graphic, DrawContext context)
    {
        var color = context.ColorOf(graphic);
        if (color.A <= 0f || graphic.RectTransform is null)
        {
            return;
        }

        switch (graphic.Picture)
        {
            case ShapePicture shapes:
                var rect = graphic.DrawRect;
                var box = shapes.Size;
                if (box.X <= 0f || box.Y <= 0f || rect.Width <= 0f || rect.Height <= 0f)
                {
                    return;
                }

                var unit = new Vector2(rect.Width / box.X, rect.Height / box.Y) * context.CanvasScale;
                context.Shapes.Trace(shapes, context.ToTarget(rect.X, rect.Y), unit, color, context.Painter);
                break;
            case PixelPicture pixels:
                context.Painter.DrawPixels(pixels, context.ToTarget(graphic.DrawRect), color);
                break;
        }
    }
}
