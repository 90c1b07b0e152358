/*
 * Builds garment pictures from simple shapes on a 100 by 100 canvas whose y grows upwards. Piece
 * starts from an empty picture and Thumbnail from a card, then both hand the picture to Draw,
 * which adds the shapes chosen by the body slot, so the two always show the same silhouette. Later
 * shapes cover earlier ones, so the order of calls within a case is part of the drawing.
 */
using System.Numerics;
using Nursery.Game.DressUp.Catalogue;
using Nursery.Platform.Graphics;

namespace Nursery.Content.Assets.DressUp;

/// <summary>
/// The garment pictures, drawn in code: one plain, bold silhouette per body slot in the garment's
/// colours, big enough to read at a glance, and a tray thumbnail that shows the garment on a soft
/// card.
/// </summary>
public static class GarmentArt
{
    /// <summary>
    /// Also paints the neck opening of the NECK piece, so a new card colour changes that garment
    /// too.
    /// </summary>
    private static readonly Color Card = Color.FromHex("#fff7ea");
    private static readonly Color Outline = Color.FromHex("#5a3a8a").WithAlpha(0.25f);

    /// <summary>The picture of one garment piece.</summary>
    public static ShapePicture Piece(string name, ClothingPart part, Color main, Color trim)
    {
        var picture = new ShapePicture(name, 100f, 100f);
        Draw(picture, part, main, trim);
        return picture;
    }

    /// <summary>The tray button's picture: the garment's first piece on a rounded card.</summary>
    public static ShapePicture Thumbnail(string name, ClothingPart part, Color main, Color trim)
    {
        // The card must go down before Draw, or it would cover the garment. The second rectangle
        // starts at 4 and ends at 4 + 92 = 96, which leaves an even rim of 4 on every side.
        var picture = new ShapePicture(name, 100f, 100f)
            .RoundedRect(0f, 0f, 100f, 100f, 18f, Card)
            .RoundedRect(4f, 4f, 92f, 92f, 16f, Outline.WithAlpha(0.08f));
        Draw(picture, part, main, trim);
        return picture;
    }

    /// <summary>
    /// Adds to the picture it is given and returns nothing; whatever is already there stays
    /// underneath.
    /// </summary>
    private static void Draw(ShapePicture p, ClothingPart part, Color main, Color trim)
    {
        switch (part)
        {
            case ClothingPart.TOP:
                // The body spans y 30 to 76. The sleeves hang from its top corners, and the arc
                // from 180 to 360 degrees is the lower half of an ellipse, which makes the
                // neckline dip.
                p.RoundedRect(28f, 30f, 44f, 46f, 8f, main)
                    .Polygon(main, new Vector2(28f, 76f), new Vector2(12f, 56f), new Vector2(22f, 48f), new Vector2(30f, 60f))
                    .Polygon(main, new Vector2(72f, 76f), new Vector2(70f, 60f), new Vector2(78f, 48f), new Vector2(88f, 56f))
                    .Arc(50f, 76f, 10f, 7f, 180f, 360f, 4f, trim);
                break;
            case ClothingPart.BOTTOM:
                p.Polygon(main, new Vector2(30f, 72f), new Vector2(70f, 72f), new Vector2(80f, 22f), new Vector2(20f, 22f))
                    .Rect(30f, 66f, 40f, 6f, trim);
                break;
            case ClothingPart.DRESS:
                // The bodice starts at y 56 and the skirt reaches up to 58, so they overlap, and
                // the trim belt from 54 to 59 hides the join.
                p.RoundedRect(34f, 56f, 32f, 26f, 6f, main)
                    .Polygon(main, new Vector2(34f, 58f), new Vector2(66f, 58f), new Vector2(84f, 14f), new Vector2(16f, 14f))
                    .Rect(34f, 54f, 32f, 5f, trim)
                    .Circle(50f, 34f, 6f, trim);
                break;
            case ClothingPart.GLASSES:
                // Each trim disc has radius 15 and its lens 11, which leaves a frame 4 wide. The
                // frames end at x 47 and 53, so the bridge from 44 to 56 overlaps both.
                p.Circle(32f, 50f, 15f, trim).Circle(32f, 50f, 11f, main.WithAlpha(0.6f))
                    .Circle(68f, 50f, 15f, trim).Circle(68f, 50f, 11f, main.WithAlpha(0.6f))
                    .Line(44f, 54f, 56f, 54f, 4f, trim);
                break;
            case ClothingPart.HAT:
                p.Ellipse(50f, 38f, 42f, 10f, main)
                    .RoundedRect(28f, 38f, 44f, 34f, 14f, main)
                    .Rect(28f, 40f, 44f, 7f, trim);
                break;
            case ClothingPart.EAR:
                p.Circle(30f, 62f, 5f, trim).Circle(30f, 46f, 9f, main)
                    .Circle(70f, 62f, 5f, trim).Circle(70f, 46f, 9f, main);
                break;
            case ClothingPart.FLOWER:
                p.Circle(50f, 66f, 12f, main).Circle(34f, 50f, 12f, main).Circle(66f, 50f, 12f, main)
                    .Circle(42f, 34f, 12f, main).Circle(58f, 34f, 12f, main).Circle(50f, 50f, 10f, trim);
                break;
            case ClothingPart.NECK:
                // The neck opening is painted over the main ellipse, not cut out of it, so it has
                // to come second.
                p.Ellipse(50f, 56f, 30f, 26f, main).Ellipse(50f, 70f, 14f, 8f, Card).Circle(50f, 48f, 7f, trim);
                break;
            case ClothingPart.SHOES:
                p.Ellipse(30f, 36f, 18f, 11f, main).Rect(16f, 28f, 28f, 5f, trim)
                    .Ellipse(70f, 36f, 18f, 11f, main).Rect(56f, 28f, 28f, 5f, trim);
                break;
            case ClothingPart.HAND_BAG:
            case ClothingPart.ARMS_BAG:
                // The handle is the upper half of an ellipse. Its ends at y 58 are covered by the
                // bag, whose top is at 60.
                p.Arc(50f, 58f, 18f, 20f, 0f, 180f, 6f, trim)
                    .RoundedRect(22f, 20f, 56f, 40f, 10f, main)
                    .Circle(50f, 42f, 6f, trim);
                break;
            default:
                // A slot without a case of its own still gets a picture: a plain badge in the
                // garment's colours.
                p.RoundedRect(25f, 25f, 50f, 50f, 12f, main).Circle(50f, 50f, 10f, trim);
                break;
        }
    }
}
