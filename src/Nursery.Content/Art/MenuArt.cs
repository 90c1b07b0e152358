using System.Numerics;
using Nursery.Content.Art.Garments;
using Nursery.Game.DressUp.Catalogue;
using Nursery.Platform.Graphics;

namespace Nursery.Content.Art;

/// <summary>
/// The start screen's way into the rooms: big round buttons in bright rings, each with a picture a
/// child knows at a glance (the baby, a strawberry, a dress, a baby's bodysuit), and the home
/// button that leads back.
/// </summary>
public static class MenuArt
{
    public const float ButtonSize = 260f;

    /// <summary>A round button face in a white ring over a soft shadow, in a 260 x 260 box.</summary>
    public static ShapePicture RoomButton(string name, Color face)
    {
        const float c = ButtonSize / 2f;
        return new ShapePicture(name, ButtonSize, ButtonSize)
            .Circle(c, c - 12f, c - 2f, Palette.Shadow)
            .Circle(c, c, c - 2f, Color.White)
            .Circle(c, c, c - 18f, face)
            .Arc(c, c, c - 38f, c - 38f, 100f, 160f, 12f, Color.White.WithAlpha(0.45f));
    }

    public static ShapePicture BabiesRoomButton { get; } = RoomButton("BabiesRoomButton", Palette.Bonnet);

    public static ShapePicture CravingsButton { get; } = RoomButton("CravingsButton", Palette.Mint);

    public static ShapePicture MomDressUpButton { get; } = RoomButton("MomDressUpButton", Palette.Lilac);

    public static ShapePicture BabiesDressUpButton { get; } = RoomButton("BabiesDressUpButton", Palette.Lemon);

    public static ShapePicture ClinicButton { get; } = RoomButton("ClinicButton", Palette.Coral);

    public static ShapePicture KitchenButton { get; } = RoomButton("KitchenButton", Palette.Pink);

    public static ShapePicture KnittingButton { get; } = RoomButton("KnittingButton", Palette.Violet);

    /// <summary>A shiny strawberry with leaves, in a 100 x 100 box: the cravings.</summary>
    public static ShapePicture Strawberry { get; } = BuildStrawberry();

    /// <summary>The mother's dress: dressing the mother.</summary>
    public static ShapePicture Dress { get; } = GarmentArt.Piece("MenuDress", ClothingPart.DRESS, new GarmentLook(Palette.HotPink, Palette.Lemon, GarmentPattern.Dots), baby: false);

    /// <summary>A baby's bodysuit: dressing the babies.</summary>
    public static ShapePicture Bodysuit { get; } = GarmentArt.Piece("MenuBodysuit", ClothingPart.TOP, new GarmentLook(Palette.Pink, Color.White, GarmentPattern.Stars), baby: true);

    private static ShapePicture BuildStrawberry()
    {
        // An egg wider at the top than at the bottom, the way a strawberry hangs.
        var outline = new Vector2[24];
        for (var i = 0; i < outline.Length; i++)
        {
            var angle = MathF.Tau * i / outline.Length;
            var width = 36f * (0.72f + (0.28f * MathF.Sin(angle)));
            outline[i] = new Vector2(50f + (width * MathF.Cos(angle)), 44f + (34f * MathF.Sin(angle)));
        }

        var berry = new ShapePicture("Strawberry", 100f, 100f).Polygon(Palette.Coral, outline);
        foreach (var (x, y) in new[] { (34f, 56f), (50f, 60f), (66f, 56f), (42f, 42f), (58f, 42f), (50f, 26f), (36f, 28f), (64f, 28f) })
        {
            berry.Ellipse(x, y, 2.5f, 3.5f, Palette.Lemon);
        }

        return berry.Ellipse(38f, 78f, 14f, 6f, Palette.Stem)
            .Ellipse(62f, 78f, 14f, 6f, Palette.Stem)
            .Ellipse(50f, 80f, 8f, 8f, Palette.Stem)
            .Rect(47f, 80f, 6f, 14f, Palette.Stem)
            .Arc(50f, 44f, 26f, 24f, 120f, 165f, 4f, Color.White.WithAlpha(0.6f));
    }
}
