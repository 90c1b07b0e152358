using System.Numerics;
using Nursery.Platform.Graphics;
using Nursery.Platform.UI;

namespace Nursery.Desktop.Rendering;

/// <summary>
/// Draws a picture on a canvas the way the game first did: a shape picture shape by shape, every
/// frame. The window uses it only when asked to (<c>--trace-shapes</c>), to measure what drawing
/// pictures once into textures saves.
/// </summary>
public sealed class TracedPictureGraphicDrawer : ComponentDrawer<PictureGraphic>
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
                context.Painter.DrawPicture(pixels, PictureGraphicDrawer.Placement(graphic.DrawRect, context), color);
                break;
        }
    }
}
