using System.Numerics;
using Nursery.Game.DressUp.Catalogue;
using Nursery.Platform.Graphics;

namespace Nursery.Content.Art.Garments;

/// <summary>
/// The garment pictures, drawn in code: a bold silhouette per body slot in the garment's colour,
/// printed with its pattern, with a soft outline so it reads on any skin; and a tray thumbnail that
/// shows the garment on a round card. A baby's neck piece is a bib, a mother's a necklace or scarf.
/// </summary>
public static class GarmentArt
{
    private static readonly Color Card = Color.FromHex("#fff7ea");
    private static readonly Color Edge = Color.FromHex("#5a3a8a").WithAlpha(0.18f);
    private static readonly Color Shine = Color.FromHex("#ffffff").WithAlpha(0.45f);

    /// <summary>The picture of one garment piece, filling the box of its slot.</summary>
    public static ShapePicture Piece(string name, ClothingPart part, GarmentLook look, bool baby)
    {
        var picture = new ShapePicture(name, 100f, 100f);
        Draw(picture, part, look, baby);
        return picture;
    }

    /// <summary>The tray button's picture: every piece of the garment, overlapping, as it is carried to a character.</summary>
    public static ShapePicture Thumbnail(string name, IReadOnlyList<ClothingPart> parts, GarmentLook look, bool baby)
    {
        var picture = new ShapePicture(name, 100f, 100f);
        foreach (var part in parts)
        {
            Draw(picture, part, look, baby);
        }

        return picture;
    }

    private static void Draw(ShapePicture p, ClothingPart part, GarmentLook look, bool baby)
    {
        var (main, trim, pattern) = (look.Main, look.Trim, look.Pattern);
        switch (part)
        {
            case ClothingPart.TOP when baby:
                // A bodysuit as wide as the tummy, with short sleeves over the shoulders, that
                // closes between the legs.
                p.Polygon(Edge, V(13, 82), V(0, 66), V(2, 44), V(13, 44), V(11, 25), V(36, 0), V(64, 0), V(89, 25), V(87, 44), V(98, 44), V(100, 66), V(87, 82))
                    .Polygon(main, V(14, 80), V(2, 65), V(4, 46), V(14, 46), V(13, 26), V(37, 2), V(63, 2), V(87, 26), V(86, 46), V(96, 46), V(98, 65), V(86, 80))
                    .Print(pattern, trim, 22f, 20f, 56f, 48f)
                    .Arc(50f, 80f, 16f, 9f, 180f, 360f, 5f, trim)
                    .Circle(44f, 7f, 2.2f, trim).Circle(56f, 7f, 2.2f, trim);
                break;
            case ClothingPart.TOP:
                // A top as wide as her body from the neck to the waist, short sleeves at the shoulders.
                p.Polygon(Edge, V(12, 6), V(88, 6), V(89, 70), V(100, 62), V(100, 84), V(82, 98), V(18, 98), V(0, 84), V(0, 62), V(11, 70))
                    .Polygon(main, V(13, 8), V(87, 8), V(88, 72), V(98, 64), V(98, 83), V(81, 96), V(19, 96), V(2, 83), V(2, 64), V(12, 72))
                    .Print(pattern, trim, 20f, 16f, 60f, 64f)
                    .Arc(50f, 97f, 16f, 10f, 180f, 360f, 6f, trim)
                    .Rect(13f, 8f, 74f, 5f, trim);
                break;
            case ClothingPart.BOTTOM when baby:
                // Rompers round the diaper, with two short legs.
                p.Polygon(Edge, V(5, 92), V(95, 92), V(100, 10), V(58, 6), V(50, 34), V(42, 6), V(0, 10))
                    .Polygon(main, V(7, 90), V(93, 90), V(98, 12), V(59, 8), V(50, 37), V(41, 8), V(2, 12))
                    .Print(pattern, trim, 16f, 46f, 68f, 36f)
                    .Rect(7f, 83f, 86f, 7f, trim).Polygon(trim, V(2, 12), V(41, 8), V(41, 14), V(2, 18)).Polygon(trim, V(59, 8), V(98, 12), V(98, 18), V(59, 14));
                break;
            case ClothingPart.BOTTOM:
                // A skirt from her waist to above the knees.
                p.Polygon(Edge, V(15, 100), V(85, 100), V(100, 8), V(0, 8))
                    .Polygon(main, V(17, 98), V(83, 98), V(98, 10), V(2, 10))
                    .Print(pattern, trim, 20f, 20f, 60f, 64f)
                    .Rect(17f, 90f, 66f, 8f, trim)
                    .Rect(2f, 10f, 96f, 5f, trim);
                break;
            case ClothingPart.DRESS:
                // From the neck, as wide as her body, flaring out below the belt.
                p.Polygon(Edge, V(16, 100), V(84, 100), V(86, 62), V(100, 2), V(0, 2), V(14, 62))
                    .Polygon(main, V(18, 98), V(82, 98), V(84, 62), V(98, 4), V(2, 4), V(16, 62))
                    .Print(pattern, trim, 14f, 12f, 72f, 76f)
                    .Rect(16f, 58f, 68f, 6f, trim)
                    .Circle(50f, 61f, 5f, trim)
                    .Arc(50f, 99f, 15f, 8f, 180f, 360f, 5f, trim);
                break;
            case ClothingPart.GLASSES:
                p.Circle(28f, 50f, 19f, trim).Circle(28f, 50f, 14f, main.WithAlpha(0.55f)).Circle(22f, 56f, 4f, Shine)
                    .Circle(72f, 50f, 19f, trim).Circle(72f, 50f, 14f, main.WithAlpha(0.55f)).Circle(66f, 56f, 4f, Shine)
                    .Line(44f, 56f, 56f, 56f, 5f, trim);
                if (pattern == GarmentPattern.Stars)
                {
                    p.Star(12f, 70f, 8f, main).Star(88f, 70f, 8f, main);
                }

                break;
            case ClothingPart.HAT:
                Hat(p, main, trim, pattern, baby);
                break;
            case ClothingPart.EAR:
                // Both ears: the picture spans the head, a jewel hangs at each side.
                p.Circle(9f, 44f, 3f, trim).Circle(9f, 36f, 6f, main).Circle(91f, 44f, 3f, trim).Circle(91f, 36f, 6f, main);
                if (pattern == GarmentPattern.Stars)
                {
                    p.Star(9f, 30f, 6f, trim).Star(91f, 30f, 6f, trim);
                }
                else
                {
                    p.Arc(9f, 32f, 6f, 9f, 180f, 360f, 2.5f, trim).Arc(91f, 32f, 6f, 9f, 180f, 360f, 2.5f, trim);
                }

                break;
            case ClothingPart.FLOWER:
                for (var i = 0; i < 6; i++)
                {
                    var angle = i * MathF.Tau / 6f;
                    p.Circle(50f + (24f * MathF.Cos(angle)), 50f + (24f * MathF.Sin(angle)), 18f, main);
                }

                p.Circle(50f, 50f, 16f, trim).Circle(44f, 56f, 5f, Shine);
                break;
            case ClothingPart.NECK:
                Neck(p, main, trim, pattern, baby);
                break;
            case ClothingPart.SHOES:
                // A pair, one under each foot: a baby's feet sit far apart, a mother's close together.
                var (apart, width, height) = baby ? (30f, 14f, 19f) : (19f, 18f, 11f);
                foreach (var x in (ReadOnlySpan<float>)[50f - apart, 50f + apart])
                {
                    p.Ellipse(x, 30f, width, height, main).Rect(x - (width * 0.8f), 30f + (height * 0.45f), width * 1.6f, height * 0.35f, trim)
                        .Circle(x - (width * 0.35f), 30f - (height * 0.3f), width * 0.2f, Shine);
                    if (pattern != GarmentPattern.Plain)
                    {
                        p.Print(pattern, trim, x - (width * 0.55f), 30f - (height * 0.4f), width * 1.1f, height * 0.7f);
                    }
                }

                break;
            case ClothingPart.HAND_BAG:
            case ClothingPart.ARMS_BAG:
                p.Arc(50f, 62f, 22f, 26f, 0f, 180f, 7f, trim)
                    .RoundedRect(14f, 10f, 72f, 56f, 14f, main)
                    .Print(pattern, trim, 22f, 16f, 56f, 38f)
                    .Circle(50f, 58f, 7f, trim);
                break;
            default:
                p.RoundedRect(25f, 25f, 50f, 50f, 12f, main).Circle(50f, 50f, 10f, trim);
                break;
        }
    }

    private static void Hat(ShapePicture p, Color main, Color trim, GarmentPattern pattern, bool baby)
    {
        if (baby)
        {
            // A bonnet drawn in the box of the baby's head: a soft band round the face over the
            // hair, flaps over the ears, a strap along the chin and a pompom on top.
            p.Arc(50f, 50f, 40f, 39.5f, -20f, 200f, 14f, main)
                .Print(pattern, trim, 32f, 80f, 36f, 9f)
                .Arc(50f, 50f, 33.5f, 33f, -16f, 196f, 2.5f, trim)
                .Ellipse(12f, 40f, 9f, 13f, main).Ellipse(88f, 40f, 9f, 13f, main)
                .Arc(50f, 50f, 39f, 41f, 222f, 318f, 2.5f, trim)
                .Circle(50f, 95f, 5f, trim);
            return;
        }

        if (pattern == GarmentPattern.Stars)
        {
            // A crown.
            p.Polygon(main, V(16, 20), V(84, 20), V(92, 78), V(72, 52), V(50, 86), V(28, 52), V(8, 78))
                .Rect(16f, 20f, 68f, 12f, trim)
                .Circle(50f, 26f, 4f, Color.FromHex("#ff5fa2")).Circle(30f, 26f, 3f, Color.FromHex("#7cc8f7")).Circle(70f, 26f, 3f, Color.FromHex("#6fe0c2"));
            return;
        }

        p.Ellipse(50f, 28f, 48f, 12f, main)
            .RoundedRect(24f, 28f, 52f, 46f, 18f, main)
            .Print(pattern, trim, 28f, 40f, 44f, 28f)
            .Rect(24f, 30f, 52f, 9f, trim)
            .Circle(70f, 36f, 6f, Color.FromHex("#ff8fbf"));
    }

    private static void Neck(ShapePicture p, Color main, Color trim, GarmentPattern pattern, bool baby)
    {
        if (baby)
        {
            // A round bib.
            p.Ellipse(50f, 46f, 40f, 38f, main).Print(pattern, trim, 26f, 20f, 48f, 40f)
                .Ellipse(50f, 80f, 18f, 12f, Card).Arc(50f, 46f, 40f, 38f, 0f, 360f, 4f, trim);
            return;
        }

        if (pattern == GarmentPattern.Rainbow || pattern == GarmentPattern.Stripes)
        {
            // A scarf with its ends hanging.
            p.Arc(50f, 74f, 36f, 22f, 180f, 360f, 16f, main).Print(pattern, trim, 56f, 8f, 16f, 50f)
                .RoundedRect(56f, 8f, 16f, 56f, 6f, main.WithAlpha(0.9f)).Print(pattern, trim, 56f, 10f, 16f, 50f);
            return;
        }

        // A string of pearls with a pendant.
        for (var i = 0; i <= 10; i++)
        {
            var angle = MathF.PI + (i * MathF.PI / 10f);
            p.Circle(50f + (38f * MathF.Cos(angle)), 78f + (34f * MathF.Sin(angle)), 5f, main);
        }

        p.Heart(50f, 36f, 9f, trim);
    }

    private static Vector2 V(float x, float y) => new(x, y);
}
