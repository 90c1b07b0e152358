using System.Numerics;
using Nursery.Platform.UI;

namespace Nursery.Desktop.Rendering;

/// <summary>Draws a picture on a canvas into its graphic's rectangle (kept in proportion when the graphic asks).</summary>
public sealed class PictureGraphicDrawer : ComponentDrawer<PictureGraphic>
{
    /// <summary>The picture's unit square onto a canvas rectangle, in drawing space.</summary>
    public static Matrix3x2 Placement(CanvasRect rect, DrawContext context) =>
        Matrix3x2.CreateScale(rect.Width, rect.Height) * Matrix3x2.CreateTranslation(rect.X, rect.Y) * context.CanvasToTarget;

    protected override void Draw(PictureGraphic graphic, DrawContext context)
    {
        var color = context.ColorOf(graphic);
        if (color.A <= 0f || graphic.Picture is not { } picture || graphic.RectTransform is null)
        {
            return;
        }

        var rect = graphic.DrawRect;
        if (rect.Width > 0f && rect.Height > 0f)
        {
            context.Painter.DrawPicture(picture, Placement(rect, context), color);
        }
    }
}
