using System.Numerics;

namespace Nursery.Desktop;

/// <summary>
/// How the canvas fits the window: scaled by the smaller of the two ratios and centred, with bars
/// on the other sides. The canvas is drawn on whole window pixels, so the drawn size and its corner
/// are rounded; the mouse is mapped back onto the canvas through that same rounded rectangle.
/// </summary>
public readonly record struct Letterbox(Vector2 Offset, float Scale, Vector2 Size, Vector2 CanvasSize)
{
    public static Letterbox Fit(Vector2 windowSize, Vector2 canvasSize)
    {
        var scale = MathF.Max(0f, MathF.Min(windowSize.X / canvasSize.X, windowSize.Y / canvasSize.Y));
        if (scale <= 0f)
        {
            return new Letterbox(Vector2.Zero, 0f, Vector2.Zero, canvasSize);
        }

        var size = Vector2.Max(Vector2.One, Vector2.Min(windowSize, Round(canvasSize * scale)));
        return new Letterbox(Floor((windowSize - size) / 2f), scale, size, canvasSize);
    }

    /// <summary>Where the canvas is drawn in the window (y down, whole window pixels).</summary>
    public ScreenRect Destination => new(Offset.X, Offset.Y, Size.X, Size.Y);

    /// <summary>
    /// A window point (y down, from the top-left corner) as a canvas point (y up, from the
    /// bottom-left corner). Points on the bars fall outside the canvas and are returned as they are.
    /// </summary>
    public Vector2 WindowToCanvas(Vector2 windowPoint)
    {
        if (Scale <= 0f)
        {
            return Vector2.Zero;
        }

        var local = (windowPoint - Offset) * CanvasSize / Size;
        return new Vector2(local.X, CanvasSize.Y - local.Y);
    }

    public bool IsOnCanvas(Vector2 canvasPoint) =>
        canvasPoint.X >= 0f && canvasPoint.Y >= 0f && canvasPoint.X <= CanvasSize.X && canvasPoint.Y <= CanvasSize.Y;

    private static Vector2 Round(Vector2 v) => new(MathF.Round(v.X), MathF.Round(v.Y));

    private static Vector2 Floor(Vector2 v) => new(MathF.Floor(v.X), MathF.Floor(v.Y));
}
