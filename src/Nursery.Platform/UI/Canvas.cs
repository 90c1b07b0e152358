using System.Numerics;
using Nursery.Platform.Objects;

namespace Nursery.Platform.UI;

/// <summary>
/// The root of an interface: everything below it is laid out by rectangle transforms on a canvas of
/// the reference resolution, letterboxed into the window, and drawn over the world in sorting order.
/// </summary>
public sealed class Canvas : Component
{
    public static readonly Vector2 DefaultReferenceResolution = new(1920f, 1080f);

    public Vector2 ReferenceResolution { get; set; } = DefaultReferenceResolution;

    /// <summary>Canvases with a higher order draw on top and are hit first.</summary>
    public int SortingOrder { get; set; }

    public CanvasRect Rect => new(0f, 0f, ReferenceResolution.X, ReferenceResolution.Y);
}
