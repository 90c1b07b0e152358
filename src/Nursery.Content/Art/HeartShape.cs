using System.Numerics;
using Nursery.Platform.Graphics;

namespace Nursery.Content.Art;

/// <summary>The heart the game draws on tools and in its happy sparkles.</summary>
public static class HeartShape
{
    /// <summary>Adds a heart whose middle is at (x, y) and whose half width is <paramref name="size"/>.</summary>
    public static ShapePicture Heart(this ShapePicture picture, float x, float y, float size, Color color) =>
        picture.Circle(x - (size * 0.5f), y + (size * 0.3f), size * 0.55f, color)
            .Circle(x + (size * 0.5f), y + (size * 0.3f), size * 0.55f, color)
            .Polygon(color, new Vector2(x - (size * 1.02f), y + (size * 0.12f)), new Vector2(x + (size * 1.02f), y + (size * 0.12f)), new Vector2(x, y - size));
}
