using System.Numerics;
using Nursery.Platform.Graphics;

namespace Nursery.Platform.World;

/// <summary>
/// A picture standing in the world: <see cref="Size"/> world units wide and high before its object's
/// scale, with <see cref="Pivot"/> (a fraction of the picture, from the bottom-left corner) on the
/// object's position, tinted by <see cref="Color"/>, and mirrored about the pivot when flipped.
/// </summary>
public sealed class SpriteRenderer : WorldRenderer
{
    public Picture? Picture { get; set; }

    public Color Color { get; set; } = Color.White;

    public Vector2 Size { get; set; } = Vector2.One;

    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);

    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    /// <summary>The picture's unit square (0 to 1, y up) in the object's space.</summary>
    public Matrix3x2 PictureToLocal =>
        Matrix3x2.CreateTranslation(-Pivot.X, -Pivot.Y) * Matrix3x2.CreateScale(FlipX ? -Size.X : Size.X, FlipY ? -Size.Y : Size.Y);
}
