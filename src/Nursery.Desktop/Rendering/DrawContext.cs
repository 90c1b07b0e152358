using System.Numerics;
using Nursery.Platform.Graphics;
using Nursery.Platform.UI;

namespace Nursery.Desktop.Rendering;

/// <summary>
/// What a drawer needs to know about the frame being drawn: the painter, how world and canvas
/// points map into drawing space (pixels of the target, y down), and the opacity the canvas groups
/// above the component leave (1 in the world). One context serves every drawer of a frame.
/// </summary>
public sealed class DrawContext
{
    private Vector2 _canvasScale = Vector2.One;
    private float _canvasHeight;

    internal DrawContext(Vector2 targetSize) => TargetSize = targetSize;

    public IPainter Painter { get; internal set; } = null!;

    public Vector2 TargetSize { get; internal set; }

    /// <summary>The fade of the canvas groups above the component being drawn; 1 for world components.</summary>
    public float Alpha { get; internal set; } = 1f;

    /// <summary>World points to drawing space, through the main camera.</summary>
    public Matrix3x2 WorldToTarget { get; internal set; }

    /// <summary>Canvas points (y up) of the canvas being drawn to drawing space (y down).</summary>
    public Matrix3x2 CanvasToTarget =>
        Matrix3x2.CreateScale(_canvasScale.X, -_canvasScale.Y) * Matrix3x2.CreateTranslation(0f, _canvasHeight * _canvasScale.Y);

    /// <summary>Drawing-space pixels per canvas unit of the canvas being drawn.</summary>
    public Vector2 CanvasScale => _canvasScale;

    public ShapeTracer Shapes { get; } = new();

    /// <summary>A canvas point (y up) in drawing space (y down).</summary>
    public Vector2 ToTarget(float x, float y) => new(x * _canvasScale.X, (_canvasHeight - y) * _canvasScale.Y);

    public ScreenRect ToTarget(CanvasRect rect)
    {
        var topLeft = ToTarget(rect.X, rect.Y + rect.Height);
        return new ScreenRect(topLeft.X, topLeft.Y, rect.Width * _canvasScale.X, rect.Height * _canvasScale.Y);
    }

    /// <summary>The colour a graphic is drawn in: its own, shaded by its widget state and faded by the groups above it.</summary>
    public Color ColorOf(Graphic graphic)
    {
        var color = graphic.Color * graphic.Tint;
        return color with { A = color.A * Alpha };
    }

    internal void BeginCanvas(Canvas canvas)
    {
        _canvasHeight = canvas.ReferenceResolution.Y;
        _canvasScale = TargetSize / canvas.ReferenceResolution;
    }
}
