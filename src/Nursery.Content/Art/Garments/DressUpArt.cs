using System.Numerics;
using Nursery.Platform.Graphics;

namespace Nursery.Content.Art.Garments;

/// <summary>
/// The dressing rooms' own pictures: the rooms, the wardrobe tray, the card under each garment, the
/// badge of a garment that waits for an advert, and the remove buttons, each showing the garment it
/// takes off with a big cross.
/// </summary>
public static class DressUpArt
{
    private static readonly Color Wood = Color.FromHex("#f4b886");
    private static readonly Color WoodDark = Color.FromHex("#d98f5c");
    private static readonly Color CrossRed = Color.FromHex("#ff5a5f");

    /// <summary>The mother's dressing room: lilac wall with a mirror, pink rug.</summary>
    public static ShapePicture MomRoom { get; } = Room("MomDressUpRoom", Color.FromHex("#eadfff"), Color.FromHex("#ffc9de"), mirror: true);

    /// <summary>The babies' dressing room: mint wall with bunting, sunny floor.</summary>
    public static ShapePicture BabiesRoom { get; } = Room("BabiesDressUpRoom", Color.FromHex("#dff7ec"), Color.FromHex("#ffe7a3"), mirror: false);

    /// <summary>The wardrobe down the right side of a room, 600 x 1000.</summary>
    public static ShapePicture Tray { get; } = new ShapePicture("WardrobeTray", 600f, 1000f)
        .RoundedRect(0f, 0f, 600f, 1000f, 60f, Palette.Shadow)
        .RoundedRect(0f, 12f, 600f, 988f, 60f, Wood)
        .RoundedRect(24f, 36f, 552f, 940f, 44f, Color.FromHex("#fff4e6"))
        .RoundedRect(150f, 950f, 300f, 40f, 20f, WoodDark);

    /// <summary>The round card a garment sits on in the tray.</summary>
    public static ShapePicture Card { get; } = new ShapePicture("GarmentCard", 100f, 100f)
        .Circle(50f, 47f, 48f, Palette.Shadow)
        .Circle(50f, 51f, 47f, Color.White)
        .Circle(50f, 51f, 42f, Palette.Cream);

    /// <summary>A gold badge with a play sign: watch a little film to get this garment.</summary>
    public static ShapePicture RewardBadge { get; } = new ShapePicture("RewardBadge", 100f, 100f)
        .Circle(50f, 46f, 46f, Palette.Shadow)
        .Circle(50f, 50f, 46f, Color.FromHex("#ffb300"))
        .Circle(50f, 50f, 38f, Palette.Lemon)
        .Polygon(Color.FromHex("#ff6f00"), new Vector2(40f, 30f), new Vector2(40f, 70f), new Vector2(72f, 50f));

    /// <summary>The face of a remove button; the garment it takes off and <see cref="Cross"/> are drawn over it.</summary>
    public static ShapePicture RemoveButton(string name, Color face) => new ShapePicture(name, 100f, 100f)
        .Circle(50f, 46f, 48f, Palette.Shadow)
        .Circle(50f, 51f, 47f, face)
        .Circle(50f, 51f, 40f, Color.White.WithAlpha(0.35f));

    /// <summary>A big soft red cross: take it off.</summary>
    public static ShapePicture Cross { get; } = new ShapePicture("RemoveCross", 100f, 100f)
        .Line(18f, 18f, 82f, 82f, 14f, Color.White)
        .Line(18f, 82f, 82f, 18f, 14f, Color.White)
        .Line(20f, 20f, 80f, 80f, 9f, CrossRed)
        .Line(20f, 80f, 80f, 20f, 9f, CrossRed);

    private static ShapePicture Room(string name, Color wall, Color floor, bool mirror)
    {
        var room = new ShapePicture(name, 1920f, 1080f)
            .Rect(0f, 0f, 1920f, 1080f, wall)
            .Rect(0f, 0f, 1920f, 260f, floor)
            .Rect(0f, 260f, 1920f, 22f, Color.White.WithAlpha(0.6f));
        for (var x = 120f; x < 1920f; x += 300f)
        {
            room.Star(x, 980f, 24f, Color.White.WithAlpha(0.7f)).Heart(x + 150f, 900f, 18f, Color.White.WithAlpha(0.5f));
        }

        if (mirror)
        {
            room.Ellipse(760f, 600f, 330f, 420f, Wood).Ellipse(760f, 600f, 300f, 390f, Color.FromHex("#d8f1ff"))
                .Line(600f, 800f, 700f, 900f, 14f, Color.White.WithAlpha(0.6f));
        }
        else
        {
            for (var x = 0f; x < 1300f; x += 110f)
            {
                room.Polygon(x % 220f == 0f ? Palette.Pink : Palette.Lemon, new Vector2(x, 1000f), new Vector2(x + 100f, 1000f), new Vector2(x + 50f, 920f));
            }
        }

        return room.Ellipse(760f, 150f, 480f, 70f, Color.White.WithAlpha(0.5f));
    }
}
