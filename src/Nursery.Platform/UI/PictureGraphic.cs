using Nursery.Platform.Graphics;

namespace Nursery.Platform.UI;

/// <summary>
/// Shows a picture in its rectangle, tinted by the graphic's colour: backgrounds, cards, faces. With
/// <see cref="PreserveAspect"/> the picture keeps its own proportions and is centred in the rectangle.
/// </summary>
public sealed class PictureGraphic : Graphic, IPictureView
{
    public Picture? Picture { get; set; }

    public bool PreserveAspect { get; set; }

    /// <summary>The rectangle the picture is drawn into, on the canvas.</summary>
    public CanvasRect DrawRect => RectTransform is { } rect ? Fit(rect.CanvasRect, Picture, PreserveAspect) : default;

    /// <summary>The largest rectangle of the picture's proportions centred in <paramref name="rect"/>, or the whole rectangle.</summary>
    public static CanvasRect Fit(CanvasRect rect, Picture? picture, bool preserveAspect)
    {
        if (!preserveAspect || picture is null || rect.Height <= 0f || picture.Size.X <= 0f || picture.Size.Y <= 0f)
        {
            return rect;
        }

        var ratio = picture.AspectRatio;
        if (rect.Width / rect.Height > ratio)
        {
            var width = rect.Height * ratio;
            return new CanvasRect(rect.X + ((rect.Width - width) / 2f), rect.Y, width, rect.Height);
        }

        var height = rect.Width / ratio;
        return new CanvasRect(rect.X, rect.Y + ((rect.Height - height) / 2f), rect.Width, height);
    }
}
