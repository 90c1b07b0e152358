using System.Numerics;
using Nursery.Platform.Graphics;

namespace Nursery.Content.Art;

/// <summary>
/// The care room's pictures: a sunny nursery with a window, a mobile and a rug; the tool tray; the
/// round slots the tools sit on; the big round buttons that lead in and out of the room and turn
/// the tray's pages.
/// </summary>
public static class CareRoomArt
{
    private static readonly Color Wall = Color.FromHex("#ffeef3");
    private static readonly Color WallDots = Color.FromHex("#ffd3e2");
    private static readonly Color Skirting = Color.FromHex("#ffc2d6");
    private static readonly Color Floor = Color.FromHex("#f7d9a8");
    private static readonly Color FloorLine = Color.FromHex("#eec48a");
    private static readonly Color Rug = Color.FromHex("#c9b4ff");
    private static readonly Color RugEdge = Color.FromHex("#b394ff");
    private static readonly Color Frame = Color.FromHex("#ffffff");
    private static readonly Color Leaf = Color.FromHex("#5fb548");

    /// <summary>Wall, window, mobile, plant, floor and rug in a 1920 x 1080 box.</summary>
    public static ShapePicture Room { get; } = BuildRoom();

    /// <summary>The tray the tools sit in: a cream panel with a pink border, 1400 x 260.</summary>
    public static ShapePicture Tray { get; } = new ShapePicture("ToolTray", 1400f, 260f)
        .RoundedRect(8f, -12f, 1392f, 262f, 70f, Palette.Shadow)
        .RoundedRect(0f, 0f, 1400f, 260f, 70f, Palette.Pink)
        .RoundedRect(14f, 14f, 1372f, 232f, 58f, Palette.Cream)
        .RoundedRect(60f, 214f, 1280f, 18f, 9f, Color.White.WithAlpha(0.8f));

    /// <summary>A home: the button that goes back to the start screen, in a 200 x 200 box.</summary>
    public static ShapePicture HomeButton { get; } = RoundButton("HomeButton", Palette.Mint)
        .Polygon(Color.White, new Vector2(100f, 150f), new Vector2(46f, 100f), new Vector2(154f, 100f))
        .RoundedRect(62f, 50f, 76f, 56f, 8f, Color.White)
        .RoundedRect(88f, 50f, 24f, 34f, 6f, Palette.Mint);

    /// <summary>A big play arrow: the button that goes into the care room, in a 200 x 200 box.</summary>
    public static ShapePicture PlayButton { get; } = RoundButton("PlayButton", Palette.HotPink)
        .Polygon(Color.White, new Vector2(76f, 146f), new Vector2(76f, 54f), new Vector2(152f, 100f))
        .Heart(160f, 160f, 20f, Palette.Lemon);

    /// <summary>A round button with an arrow pointing right: the tray's next page, in a 200 x 200 box.</summary>
    public static ShapePicture NextButton { get; } = RoundButton("NextButton", Palette.Lilac)
        .Polygon(Color.White, new Vector2(78f, 150f), new Vector2(78f, 50f), new Vector2(150f, 100f));

    /// <summary>A round button with an arrow pointing left: the tray's previous page, in a 200 x 200 box.</summary>
    public static ShapePicture PreviousButton { get; } = RoundButton("PreviousButton", Palette.Lilac)
        .Polygon(Color.White, new Vector2(122f, 150f), new Vector2(50f, 100f), new Vector2(122f, 50f));

    /// <summary>The round slot a tool sits on in the tray, ringed in <paramref name="ring"/>, in a 200 x 200 box.</summary>
    public static ShapePicture Slot(string name, Color ring) => new ShapePicture(name, 200f, 200f)
        .Circle(100f, 92f, 96f, Palette.Shadow)
        .Circle(100f, 100f, 96f, ring)
        .Circle(100f, 100f, 82f, Color.White)
        .Arc(100f, 100f, 70f, 70f, 100f, 160f, 8f, ring.WithAlpha(0.35f));

    private static ShapePicture RoundButton(string name, Color color) => new ShapePicture(name, 200f, 200f)
        .Circle(100f, 90f, 98f, Palette.Shadow)
        .Circle(100f, 100f, 98f, Color.White)
        .Circle(100f, 100f, 86f, color)
        .Arc(100f, 100f, 70f, 70f, 100f, 160f, 10f, Color.White.WithAlpha(0.45f));

    private static ShapePicture BuildRoom()
    {
        var art = new ShapePicture("CareRoom", 1920f, 1080f);
        art.Rect(0f, 0f, 1920f, 1080f, Wall);
        for (var row = 0; row < 7; row++)
        {
            for (var column = 0; column < 14; column++)
            {
                var x = 70f + (column * 140f) + (row % 2 == 0 ? 0f : 70f);
                art.Circle(x, 420f + (row * 100f), 12f, WallDots);
            }
        }

        art.Rect(0f, 0f, 1920f, 360f, Floor)
            .Rect(0f, 340f, 1920f, 40f, Skirting)
            .Rect(0f, 372f, 1920f, 8f, Color.White.WithAlpha(0.6f));
        for (var i = 0; i < 8; i++)
        {
            art.Line(0f, 300f - (i * 44f), 1920f, 300f - (i * 44f), 4f, FloorLine);
        }

        art.Ellipse(960f, 300f, 560f, 110f, RugEdge)
            .Ellipse(960f, 306f, 530f, 96f, Rug)
            .Arc(960f, 306f, 470f, 76f, 0f, 360f, 6f, Color.White.WithAlpha(0.5f));

        Window(art, 330f, 660f);
        Mobile(art, 1600f, 1080f);
        Plant(art, 1690f, 380f);
        Blocks(art, 1440f, 380f);
        return art;
    }

    private static void Window(ShapePicture art, float x, float y)
    {
        art.RoundedRect(x - 170f, y - 190f, 340f, 380f, 40f, Frame)
            .RoundedRect(x - 150f, y - 170f, 300f, 340f, 28f, Palette.SkyTop)
            .RoundedRect(x - 150f, y - 170f, 300f, 140f, 28f, Palette.SkyBottom)
            .Circle(x + 70f, y + 90f, 46f, Palette.Sun)
            .Circle(x - 60f, y + 20f, 34f, Palette.Cloud)
            .Circle(x - 20f, y + 36f, 42f, Palette.Cloud)
            .Circle(x + 24f, y + 18f, 32f, Palette.Cloud)
            .Line(x, y - 170f, x, y + 170f, 16f, Frame)
            .Line(x - 150f, y, x + 150f, y, 16f, Frame)
            .RoundedRect(x - 200f, y - 214f, 400f, 40f, 20f, Palette.Lilac);
    }

    private static void Mobile(ShapePicture art, float x, float top)
    {
        art.Line(x, top, x, top - 140f, 6f, Palette.Features.WithAlpha(0.5f))
            .Line(x - 160f, top - 140f, x + 160f, top - 140f, 10f, Palette.Violet);
        var drops = new[] { -150f, -50f, 50f, 150f };
        var lengths = new[] { 90f, 150f, 110f, 70f };
        var colours = new[] { Palette.Lemon, Palette.Pink, Palette.Mint, Palette.Coral };
        for (var i = 0; i < drops.Length; i++)
        {
            var hangX = x + drops[i];
            var hangY = top - 140f - lengths[i];
            art.Line(hangX, top - 140f, hangX, hangY, 4f, Palette.Features.WithAlpha(0.4f));
            if (i % 2 == 0)
            {
                art.Star(hangX, hangY - 30f, 40f, colours[i]);
            }
            else
            {
                art.Heart(hangX, hangY - 34f, 34f, colours[i]);
            }
        }
    }

    private static void Plant(ShapePicture art, float x, float y)
    {
        art.Ellipse(x - 50f, y + 170f, 40f, 80f, Leaf)
            .Ellipse(x + 50f, y + 180f, 40f, 84f, Leaf)
            .Ellipse(x, y + 220f, 42f, 96f, Palette.Stem)
            .Polygon(Palette.Coral, new Vector2(x - 90f, y + 120f), new Vector2(x + 90f, y + 120f), new Vector2(x + 66f, y - 20f), new Vector2(x - 66f, y - 20f))
            .RoundedRect(x - 100f, y + 100f, 200f, 34f, 14f, Palette.HotPink);
    }

    private static void Blocks(ShapePicture art, float x, float y)
    {
        art.RoundedRect(x - 120f, y - 10f, 110f, 110f, 16f, Palette.Lemon)
            .RoundedRect(x + 10f, y - 10f, 110f, 110f, 16f, Palette.Mint)
            .RoundedRect(x - 55f, y + 100f, 110f, 110f, 16f, Palette.Coral)
            .Star(x - 65f, y + 45f, 32f, Color.White)
            .Heart(x + 65f, y + 45f, 30f, Color.White)
            .Circle(x, y + 155f, 30f, Color.White);
    }
}
