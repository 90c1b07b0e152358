using System.Numerics;
using Nursery.Platform.Graphics;

namespace Nursery.Desktop.Rendering;

/// <summary>
/// Rasterises shape pictures into pixels on the processor, with no graphics context, so that one
/// rasteriser per thread can work side by side. The part of the picture asked for fills the raster,
/// inset by its padding; shapes outside it are cut off. The colours come out premultiplied.
/// </summary>
public sealed class PictureRasteriser
{
    private readonly ShapeTracer _tracer = new();
    private readonly PixelShapes _shapes = new(new PixelBuffer(0, 0));

    public PreparedPicture Rasterise(PictureRaster raster)
    {
        var padding = raster.Padding;
        var pixels = new PixelBuffer(raster.Width + (2 * padding), raster.Height + (2 * padding));
        var bounds = raster.Extent;
        if (bounds.Width > 0f && bounds.Height > 0f)
        {
            // A picture point lands at origin + (x, -y) * unit: the bottom-left of the part at the
            // raster's bottom-left corner, inside the padding.
            var unit = new Vector2(raster.Width / bounds.Width, raster.Height / bounds.Height);
            var origin = new Vector2(padding - (bounds.X * unit.X), padding + raster.Height + (bounds.Y * unit.Y));
            _shapes.Target = pixels;
            _tracer.Trace(raster.Picture, origin, unit, Color.White, _shapes);
        }

        return new PreparedPicture(raster, pixels);
    }
}
