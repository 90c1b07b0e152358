using System.Numerics;
using Nursery.Platform.Assets;

namespace Nursery.Platform.Graphics;

/// <summary>
/// Something the renderer can draw into a rectangle: shapes authored in code or pixels made by code.
/// Pictures are shared assets, so every clone of a character or a tool points to the same picture.
/// </summary>
public abstract class Picture : SharedAsset
{
    /// <summary>The picture's own size; its ratio is kept when a graphic preserves the aspect.</summary>
    public abstract Vector2 Size { get; }

    public float AspectRatio => Size.Y <= 0f ? 1f : Size.X / Size.Y;
}
