using System.Numerics;
using Raylib_cs;

namespace Nursery.Desktop.Rendering;

/// <summary>
/// Where a picture lies in a texture. The texture holds the part of the picture from
/// <see cref="ExtentMin"/> to <see cref="ExtentMax"/>, given in the picture's unit square (0 to 1
/// is its box; shapes reaching beyond the box reach beyond it), between texture coordinates
/// <see cref="Min"/> and <see cref="Max"/>.
/// </summary>
public readonly record struct TextureRegion(Texture2D Texture, Vector2 Min, Vector2 Max, Vector2 ExtentMin, Vector2 ExtentMax, bool Premultiplied)
{
    /// <summary>A whole picture over a whole texture, its first row at the bottom or, for sent pixels, at the top.</summary>
    public static TextureRegion Whole(Texture2D texture, bool rowsFromTop, bool premultiplied) =>
        rowsFromTop
            ? new TextureRegion(texture, new Vector2(0f, 1f), new Vector2(1f, 0f), Vector2.Zero, Vector2.One, premultiplied)
            : new TextureRegion(texture, Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.One, premultiplied);

    /// <summary>The texture coordinate at a corner of the region (0 or 1 across and up).</summary>
    public Vector2 TextureAt(Vector2 corner) => Min + ((Max - Min) * corner);

    /// <summary>The point of the picture's unit square at a corner of the region.</summary>
    public Vector2 PictureAt(Vector2 corner) => ExtentMin + ((ExtentMax - ExtentMin) * corner);
}
