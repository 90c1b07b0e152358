/*
 * Draws patterns into an existing picture as plain shapes laid over what is already there, so a
 * garment's silhouette has to be added before its print. Print handles bands and checks itself and
 * sends the scattered patterns to Motifs, which lays out a grid and has Motif draw one figure per
 * cell. Nothing is clipped to the garment, so the caller must choose a box that fits inside it.
 */
using System.Numerics;
using Nursery.Platform.Graphics;

namespace Nursery.Content.Art.Garments;

/// <summary>
/// Prints a pattern over an area of a garment picture: motifs in a loose grid, bands of stripes or
/// of the rainbow, a checkerboard. The area is a box that lies inside the garment's shape.
/// </summary>
public static class GarmentPatterns
{
    private static readonly Color[] RainbowBands =
    [
        Color.FromHex("#ff6b6b"), Color.FromHex("#ffb347"), Color.FromHex("#ffe15c"),
        Color.FromHex("#6fe0c2"), Color.FromHex("#7cc8f7"), Color.FromHex("#b894ff"),
    ];

    public static ShapePicture Print(this ShapePicture p, GarmentPattern pattern, Color trim, float x, float y, float width, float height)
    {
        switch (pattern)
        {
            case GarmentPattern.Stripes:
                // Bands start a tenth of the way in and repeat every quarter. A height of 56 gives
                // four, at 5.6, 19.6, 33.6 and 47.6; a height of 12 gives three, because the
                // fourth would start within 2 units of the far edge.
                for (var band = y + (height * 0.1f); band < y + height - 2f; band += height / 4f)
                {
                    p.Rect(x, band, width, height / 9f, trim);
                }

                break;
            case GarmentPattern.Rainbow:
                var step = height / RainbowBands.Length;
                for (var i = 0; i < RainbowBands.Length; i++)
                {
                    // The first colour gets the band with the largest y, and the remaining 15% of
                    // each step stays open as a gap showing the garment.
                    p.Rect(x, y + height - ((i + 1) * step), width, step * 0.85f, RainbowBands[i]);
                }

                break;
            case GarmentPattern.Checks:
                // Four cells span the longer side. A 34 x 56 box has cells of 14, so the third
                // column starts at 28 and is cut to 6 wide to stay inside.
                var cell = Math.Max(width, height) / 4f;
                for (var row = 0; row * cell < height - 1f; row++)
                {
                    for (var col = row % 2; col * cell < width - 1f; col += 2)
                    {
                        p.Rect(x + (col * cell), y + (row * cell), Math.Min(cell, width - (col * cell)), Math.Min(cell, height - (row * cell)), trim.WithAlpha(0.7f));
                    }
                }

                break;
            case GarmentPattern.Plain:
                break;
            // A pattern without a case here or in Motif reaches this branch and draws nothing,
            // without an error.
            default:
                Motifs(p, pattern, trim, x, y, width, height);
                break;
        }

        return p;
    }

    /// <summary>A five-pointed star centred at (x, y).</summary>
    public static ShapePicture Star(this ShapePicture p, float x, float y, float radius, Color color)
    {
        var points = new Vector2[10];
        for (var i = 0; i < points.Length; i++)
        {
            var r = i % 2 == 0 ? radius : radius * 0.45f;
            // Points step by 36 degrees from 90, alternating between the full radius and 0.45 of
            // it, so the even ones are the five tips.
            var angle = (MathF.PI / 2f) + (i * MathF.PI / 5f);
            points[i] = new Vector2(x + (r * MathF.Cos(angle)), y + (r * MathF.Sin(angle)));
        }

        return p.Polygon(color, points);
    }

    private static void Motifs(ShapePicture p, GarmentPattern pattern, Color trim, float x, float y, float width, float height)
    {
        // The shorter side sets the motif size, held between 2.5 and 7. A 24 x 12 box would give 2
        // and is raised to 2.5, which makes three columns and one row; the minimum of 1 keeps a
        // motif in even the smallest box.
        var size = Math.Clamp(Math.Min(width, height) / 6f, 2.5f, 7f);
        var columns = Math.Max(1, (int)(width / (size * 3.2f)));
        var rows = Math.Max(1, (int)(height / (size * 3.2f)));
        for (var row = 0; row < rows; row++)
        {
            for (var col = 0; col < columns; col++)
            {
                // Every other row sits half a step over, as printed cloth does.
                var shift = row % 2 == 0 ? 0.25f : 0.75f;
                var cx = x + (width * ((col + shift) / columns));
                var cy = y + (height * ((row + 0.5f) / rows));
                Motif(p, pattern, trim, cx, cy, size);
            }
        }
    }

    private static void Motif(ShapePicture p, GarmentPattern pattern, Color trim, float x, float y, float size)
    {
        switch (pattern)
        {
            case GarmentPattern.Dots:
                p.Circle(x, y, size * 0.8f, trim);
                break;
            case GarmentPattern.Stars:
                p.Star(x, y, size * 1.1f, trim);
                break;
            case GarmentPattern.Hearts:
                p.Heart(x, y, size * 0.8f, trim);
                break;
            case GarmentPattern.Flowers:
                for (var i = 0; i < 5; i++)
                {
                    var angle = i * MathF.Tau / 5f;
                    p.Circle(x + (size * 0.6f * MathF.Cos(angle)), y + (size * 0.6f * MathF.Sin(angle)), size * 0.45f, trim);
                }

                // The centre is yellow whatever the trim, and comes last so that it covers the
                // petals' inner edges.
                p.Circle(x, y, size * 0.35f, Color.FromHex("#ffe15c"));
                break;
            case GarmentPattern.Moons:
                p.Arc(x, y, size * 0.75f, size * 0.75f, 70f, 290f, size * 0.55f, trim);
                break;
        }
    }
}
