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
            case ClothingPart.TOP:
                // Body and short sleeves; a baby's top is a bodysuit that closes between the legs.
                p.Polygon(Edge, V(20, 86), V(4, 62), V(18, 50), V(28, 60), V(28, 10), V(72, 10), V(72, 60), V(82, 50), V(96, 62), V(80, 86))
                    .Polygon(main, V(22, 84), V(7, 62), V(18, 53), V(30, 63), V(30, 12), V(70, 12), V(70, 63), V(82, 53), V(93, 62), V(78, 84))
                    .Print(pattern, trim, 33f, 18f, 34f, 56f)
                    .Arc(50f, 86f, 12f, 9f, 180f, 360f, 5f, trim);
                if (baby)
                {
                    p.Polygon(main, V(30, 14), V(70, 14), V(58, 2), V(42, 2)).Circle(44f, 8f, 2.2f, trim).Circle(56f, 8f, 2.2f, trim);
                }

                break;
            case ClothingPart.BOTTOM:
                // A skirt for the mother, rompers with two legs for a baby.
                if (baby)
                {
                    p.Polygon(main, V(22, 90), V(78, 90), V(84, 20), V(56, 20), V(50, 52), V(44, 20), V(16, 20))
                        .Print(pattern, trim, 24f, 56f, 52f, 30f)
                        .Rect(22f, 84f, 56f, 6f, trim).Rect(16f, 20f, 28f, 5f, trim).Rect(56f, 20f, 28f, 5f, trim);
                }
                else
                {
                    p.Polygon(Edge, V(27, 92), V(73, 92), V(92, 12), V(8, 12))
                        .Polygon(main, V(29, 90), V(71, 90), V(89, 14), V(11, 14))
                        .Print(pattern, trim, 28f, 22f, 44f, 58f)
                        .Rect(29f, 84f, 42f, 6f, trim)
                        .Rect(11f, 14f, 78f, 5f, trim);
                }

                break;
            case ClothingPart.DRESS:
                p.Polygon(Edge, V(32, 96), V(68, 96), V(70, 66), V(94, 4), V(6, 4), V(30, 66))
                    .Polygon(main, V(34, 94), V(66, 94), V(68, 66), V(91, 6), V(9, 6), V(32, 66))
                    .Print(pattern, trim, 26f, 12f, 48f, 50f)
                    .Rect(31f, 62f, 38f, 6f, trim)
                    .Circle(50f, 65f, 5f, trim)
                    .Arc(50f, 94f, 9f, 6f, 180f, 360f, 4f, trim);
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
                // A pair, side by side under the feet.
                foreach (var x in (ReadOnlySpan<float>)[27f, 73f])
                {
                    p.Ellipse(x, 30f, 22f, 14f, main).Rect(x - 18f, 16f, 36f, 6f, trim).Circle(x - 6f, 36f, 4f, Shine);
                    if (pattern != GarmentPattern.Plain)
                    {
                        p.Print(pattern, trim, x - 12f, 26f, 24f, 12f);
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
            // A bonnet round the face, tied under the chin, with a pompom.
            p.Arc(50f, 38f, 38f, 36f, -25f, 205f, 24f, main)
                .Print(pattern, trim, 30f, 62f, 40f, 16f)
                .Arc(50f, 38f, 26f, 24f, -20f, 200f, 4f, trim)
                .Line(16f, 22f, 30f, 6f, 4f, trim).Line(84f, 22f, 70f, 6f, 4f, trim)
                .Circle(50f, 90f, 8f, trim);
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
