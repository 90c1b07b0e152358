using System.Numerics;
using Nursery.Platform.Graphics;
using Nursery.Platform.UI;

namespace Nursery.Desktop.Rendering;

/// <summary>
/// A shape picture to rasterise: the part <see cref="Extent"/> of it (its own units: usually its
/// shapes' whole reach) at <see cref="Width"/> x <see cref="Height"/> pixels, with
/// <see cref="Padding"/> clear pixels round it, as it stood at <see cref="Version"/>.
/// <see cref="Box"/> is the box the picture is drawn by.
/// </summary>
public readonly record struct PictureRaster(ShapePicture Picture, int Version, Vector2 Box, CanvasRect Extent, int Width, int Height, int Padding);

/// <summary>A rasterised picture waiting to be sent to a texture: its pixels include the padding.</summary>
public sealed record PreparedPicture(PictureRaster Raster, PixelBuffer Pixels);
