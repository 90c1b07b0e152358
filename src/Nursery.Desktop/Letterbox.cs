using System.Numerics;

namespace Nursery.Desktop;

/// <summary>
/// How the canvas fits the window: scaled by the smaller of the two ratios and centred, with bars
/// on the other sides. The same transform maps the mouse back onto the canvas.
/// </summary>
public readonly record struct Letterbox(Vector2 Offset, float Scale, Vector2 CanvasSize)
{
    public static Letterbox Fit(Vector2 windowSize, Vector2 canvasSize)
    {
        var scale = MathF.Max(0f, MathF.Min(windowSize.X / canvasSize.X, windowSize.Y / canvasSize.Y));
        var offset = (windowSize - (canvasSize * scale)) / 2f;
        return new Letterbox(offset, scale, canvasSize);
    }

    /// <summary>Where the canvas is drawn in the window (y down, window pixels).</summary>
    public ScreenRect Destination => new(Offset.X, Offset.Y, CanvasSize.X * Scale, CanvasSize.Y * Scale);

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

        var local = (windowPoint - Offset) / Scale;
        return new Vector2(local.X, CanvasSize.Y - local.Y);
    }

    public bool IsOnCanvas(Vector2 canvasPoint) =>
        canvasPoint.X >= 0f && canvasPoint.Y >= 0f && canvasPoint.X <= CanvasSize.X && canvasPoint.Y <= CanvasSize.Y;
}
