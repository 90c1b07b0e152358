using System.Numerics;

namespace Nursery.Platform.UI;

/// <summary>
/// A rectangle on the interface canvas, in canvas units: the origin is the bottom-left corner of the
/// 1920 x 1080 canvas and y grows upwards.
/// </summary>
public readonly record struct CanvasRect(float X, float Y, float Width, float Height)
{
    public Vector2 Min => new(X, Y);

    public Vector2 Max => new(X + Width, Y + Height);

    public Vector2 Center => new(X + (Width / 2f), Y + (Height / 2f));

    public Vector2 Size => new(Width, Height);

    public bool Contains(Vector2 point) => point.X >= X && point.X <= X + Width && point.Y >= Y && point.Y <= Y + Height;

    public bool Overlaps(CanvasRect other) =>
        X < other.X + other.Width && other.X < X + Width && Y < other.Y + other.Height && other.Y < Y + Height;

    /// <summary>Area shared with another rectangle; 0 when they do not overlap.</summary>
    public float OverlapArea(CanvasRect other)
    {
        var w = MathF.Min(X + Width, other.X + other.Width) - MathF.Max(X, other.X);
        var h = MathF.Min(Y + Height, other.Y + other.Height) - MathF.Max(Y, other.Y);
        return w > 0 && h > 0 ? w * h : 0f;
    }

    public static CanvasRect FromMinMax(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);
}
