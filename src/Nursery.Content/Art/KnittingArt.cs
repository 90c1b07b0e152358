using System.Numerics;
using Nursery.Content.Art.Characters;
using Nursery.Game.Shell.UserData;
using Nursery.Platform.Graphics;

namespace Nursery.Content.Art;

/// <summary>
/// The knitting room's pictures: each mother's cosy corner and her two hands on the needles, the
/// pieces (a hat, a scarf, booties) and the wool balls, all drawn in white wool so that the chosen
/// colour tints them, the basket the finished pieces land in, and the puffs and stars of knitting.
/// </summary>
public static class KnittingArt
{
    private static readonly Color Wool = Color.FromHex("#ffffff");
    private static readonly Color WoolShade = Color.FromHex("#d9d9e3");
    private static readonly Color WoolLine = Color.FromHex("#b9b9c8");
    private static readonly Color Needle = Color.FromHex("#c99a6b");
    private static readonly Color NeedleKnob = Color.FromHex("#ff5fa2");
    private static readonly Color Wicker = Color.FromHex("#d9a25f");
    private static readonly Color WickerShade = Color.FromHex("#b97e3e");
    private static readonly Color Floor = Color.FromHex("#f2d2a8");
    private static readonly Color Sofa = Color.FromHex("#ffffff").WithAlpha(0.55f);

    /// <summary>The wools of the row, left to right.</summary>
    public static readonly IReadOnlyList<Color> Wools =
    [
        Color.FromHex("#ff4d5e"), Color.FromHex("#4d8dff"), Color.FromHex("#ffd23f"), Color.FromHex("#4fd18b"), Color.FromHex("#c77dff"),
    ];

    /// <summary>A mother's corner, 1920 x 1080: a wall in her colour with a window, a sofa, a lamp and a rug.</summary>
    public static ShapePicture Background(Race mom) => mom switch
    {
        Race.BLACK => Corner("KnittingCornerBlack", Color.FromHex("#fff1c7"), Palette.Coral),
        Race.RED => Corner("KnittingCornerRed", Color.FromHex("#dcf8ef"), Palette.Mint),
        _ => Corner("KnittingCornerWhite", Color.FromHex("#efe6ff"), Palette.Lilac),
    };

    /// <summary>A mother's hand holding a needle, 320 x 320; the right hand is the left one mirrored.</summary>
    public static ShapePicture Hand(Race mom, bool right)
    {
        var c = Complexion.Of(mom);
        var name = "KnittingHand" + mom + (right ? "Right" : "Left");
        float X(float x) => right ? 320f - x : x;
        var art = new ShapePicture(name, 320f, 320f);

        // The needle runs from the palm up towards the middle, its knob at the outer end.
        art.Line(X(60f), 60f, X(300f), 250f, 12f, Needle)
            .Circle(X(52f), 54f, 16f, NeedleKnob);
        art.Ellipse(X(110f), 110f, 78f, 66f, c.SkinShade)
            .Ellipse(X(110f), 114f, 72f, 60f, c.Skin);
        foreach (var (x, y) in new[] { (160f, 168f), (184f, 146f), (196f, 118f), (194f, 90f) })
        {
            art.Ellipse(X(x), y, 26f, 18f, c.SkinShade).Ellipse(X(x), y + 2f, 23f, 15f, c.Skin);
        }

        return art.Ellipse(X(70f), 150f, 20f, 34f, c.Skin)
            .Ellipse(X(40f), 60f, 44f, 60f, c.Skin);
    }

    /// <summary>A woolly hat, 400 x 360: a ribbed brim under a knitted dome and a pompom.</summary>
    public static ShapePicture Hat { get; } = BuildHat();

    /// <summary>A striped scarf, 240 x 420, with a fringe at its end.</summary>
    public static ShapePicture Scarf { get; } = BuildScarf();

    /// <summary>Two booties, 400 x 300.</summary>
    public static ShapePicture Booties { get; } = BuildBooties();

    /// <summary>A ball of white wool, 160 x 160, that its colour tints.</summary>
    public static ShapePicture Ball { get; } = BuildBall();

    /// <summary>The start screen's sign for knitting, 200 x 200: a pink ball of wool with two needles through it.</summary>
    public static ShapePicture Icon { get; } = new ShapePicture("KnittingIcon", 200f, 200f)
        .Line(30f, 40f, 170f, 170f, 10f, Needle).Circle(172f, 172f, 10f, NeedleKnob)
        .Line(170f, 40f, 30f, 170f, 10f, Needle).Circle(28f, 172f, 10f, NeedleKnob)
        .Circle(100f, 92f, 66f, Color.FromHex("#e0457a")).Circle(100f, 96f, 62f, Color.FromHex("#ff6f9f"))
        .Arc(100f, 96f, 48f, 34f, 200f, 340f, 6f, Color.FromHex("#e0457a"))
        .Arc(100f, 96f, 48f, 34f, 20f, 160f, 6f, Color.FromHex("#e0457a"))
        .Arc(100f, 96f, 30f, 50f, 240f, 300f, 6f, Color.FromHex("#e0457a"));

    /// <summary>The ring round the chosen ball and the chosen piece's button, 200 x 200.</summary>
    public static ShapePicture Ring { get; } = new ShapePicture("KnittingRing", 200f, 200f)
        .Arc(100f, 100f, 88f, 88f, 0f, 360f, 14f, Color.White)
        .Circle(100f, 100f, 80f, Color.White.WithAlpha(0.35f));

    /// <summary>The round button of a piece in the piece menu, 200 x 200.</summary>
    public static ShapePicture PieceButton { get; } = new ShapePicture("KnittingPieceButton", 200f, 200f)
        .Circle(100f, 94f, 92f, Palette.Shadow)
        .Circle(100f, 100f, 90f, Palette.Cream)
        .Arc(100f, 100f, 84f, 84f, 0f, 360f, 6f, WoolShade);

    /// <summary>The ball on the sofa and its thread up to the needles, 260 x 360, tinted like the wool.</summary>
    public static ShapePicture Thread { get; } = BuildThread();

    private static ShapePicture BuildThread()
    {
        var art = new ShapePicture("KnittingThread", 260f, 360f);
        var points = new Vector2[12];
        for (var i = 0; i < points.Length; i++)
        {
            var t = i / (points.Length - 1f);
            points[i] = new Vector2(70f + (180f * t), 60f + (290f * t) - (60f * MathF.Sin(t * MathF.PI)));
        }

        art.Stroke(7f, Wool, points);
        art.Circle(70f, 60f, 56f, WoolShade).Circle(70f, 63f, 52f, Wool);
        foreach (var (from, to) in new[] { (200f, 340f), (20f, 160f), (230f, 20f) })
        {
            art.Arc(70f, 60f, 42f, 30f, from, to, 4f, WoolLine);
        }

        return art;
    }

    /// <summary>The wicker basket the finished pieces go into, 360 x 240.</summary>
    public static ShapePicture Basket { get; } = new ShapePicture("KnittingBasket", 360f, 240f)
        .Ellipse(180f, 20f, 160f, 18f, Palette.Shadow)
        .Polygon(WickerShade, new Vector2(20f, 170f), new Vector2(340f, 170f), new Vector2(300f, 20f), new Vector2(60f, 20f))
        .Polygon(Wicker, new Vector2(34f, 160f), new Vector2(326f, 160f), new Vector2(292f, 30f), new Vector2(68f, 30f))
        .Line(60f, 120f, 300f, 120f, 6f, WickerShade)
        .Line(70f, 80f, 290f, 80f, 6f, WickerShade)
        .RoundedRect(10f, 160f, 340f, 36f, 18f, WickerShade)
        .Arc(180f, 190f, 130f, 60f, 20f, 160f, 12f, WickerShade);

    /// <summary>Little puffs of wool and hearts that float from the needles while the hands knit, 300 x 200.</summary>
    public static ShapePicture Puffs { get; } = new ShapePicture("KnittingPuffs", 300f, 200f)
        .Circle(50f, 60f, 20f, Wool.WithAlpha(0.9f)).Circle(250f, 80f, 16f, Wool.WithAlpha(0.9f))
        .Circle(150f, 170f, 14f, Wool.WithAlpha(0.9f))
        .Star(90f, 150f, 16f, Palette.Lemon).Star(220f, 150f, 14f, Palette.Pink);

    /// <summary>The celebration of a finished piece: a burst of stars and hearts, 700 x 600.</summary>
    public static ShapePicture Celebration { get; } = BuildCelebration();

    private static ShapePicture Corner(string name, Color wall, Color accent)
    {
        var art = new ShapePicture(name, 1920f, 1080f);
        art.Rect(0f, 0f, 1920f, 1080f, wall)
            .Rect(0f, 0f, 1920f, 240f, Floor)
            .Ellipse(960f, 170f, 760f, 90f, accent.WithAlpha(0.45f));

        // A window with the sky at the left, a lamp at the right.
        art.RoundedRect(120f, 560f, 360f, 380f, 30f, Color.White)
            .RoundedRect(140f, 580f, 320f, 340f, 22f, Palette.SkyBottom)
            .Circle(380f, 840f, 44f, Palette.Sun)
            .Rect(292f, 580f, 16f, 340f, Color.White)
            .Rect(140f, 740f, 320f, 16f, Color.White);
        art.Rect(1640f, 240f, 16f, 460f, Color.FromHex("#8a6a55"))
            .Polygon(accent, new Vector2(1540f, 700f), new Vector2(1756f, 700f), new Vector2(1700f, 860f), new Vector2(1596f, 860f))
            .Ellipse(1648f, 240f, 80f, 16f, Color.FromHex("#8a6a55"));

        // The back of the sofa the mother sits on, behind her hands.
        return art.RoundedRect(360f, 220f, 1200f, 300f, 120f, accent)
            .RoundedRect(400f, 250f, 1120f, 240f, 100f, Sofa);
    }

    private static ShapePicture BuildHat()
    {
        var art = new ShapePicture("KnitHat", 400f, 360f);
        art.Sector(200f, 110f, 170f, 200f, 0f, 180f, WoolShade)
            .Sector(200f, 116f, 160f, 190f, 0f, 180f, Wool);
        for (var x = 70f; x <= 330f; x += 40f)
        {
            art.Line(x, 130f, 200f + ((x - 200f) * 0.7f), 280f, 4f, WoolLine);
        }

        art.RoundedRect(20f, 40f, 360f, 90f, 40f, WoolShade)
            .RoundedRect(26f, 46f, 348f, 78f, 36f, Wool);
        for (var x = 50f; x <= 350f; x += 25f)
        {
            art.Line(x, 54f, x, 116f, 5f, WoolLine);
        }

        return art.Circle(200f, 316f, 42f, WoolShade).Circle(200f, 318f, 38f, Wool);
    }

    private static ShapePicture BuildScarf()
    {
        var art = new ShapePicture("KnitScarf", 240f, 420f);
        art.RoundedRect(30f, 60f, 180f, 360f, 30f, WoolShade)
            .RoundedRect(36f, 66f, 168f, 350f, 26f, Wool);
        foreach (var y in new[] { 340f, 240f, 140f })
        {
            art.Rect(36f, y, 168f, 26f, WoolLine);
        }

        for (var x = 46f; x <= 194f; x += 24f)
        {
            art.Line(x, 66f, x - 4f, 8f, 9f, Wool).Circle(x - 4f, 8f, 6f, WoolShade);
        }

        return art;
    }

    private static ShapePicture BuildBooties()
    {
        var art = new ShapePicture("KnitBooties", 400f, 300f);
        foreach (var x in new[] { 100f, 300f })
        {
            art.RoundedRect(x - 60f, 110f, 120f, 150f, 40f, WoolShade)
                .RoundedRect(x - 54f, 116f, 108f, 140f, 36f, Wool)
                .Ellipse(x + 10f, 80f, 90f, 56f, WoolShade)
                .Ellipse(x + 10f, 84f, 84f, 50f, Wool)
                .RoundedRect(x - 62f, 220f, 124f, 40f, 20f, WoolLine)
                .Circle(x + 40f, 140f, 14f, WoolLine);
        }

        return art;
    }

    private static ShapePicture BuildBall()
    {
        var art = new ShapePicture("KnittingBall", 160f, 160f);
        art.Circle(80f, 80f, 72f, WoolShade).Circle(80f, 84f, 68f, Wool);
        foreach (var (from, to) in new[] { (200f, 340f), (160f, 300f), (20f, 160f), (230f, 20f) })
        {
            art.Arc(80f, 80f, 56f, 40f, from, to, 5f, WoolLine);
        }

        return art.Stroke(5f, WoolLine, new Vector2(140f, 40f), new Vector2(156f, 20f), new Vector2(150f, 4f));
    }

    private static ShapePicture BuildCelebration()
    {
        var art = new ShapePicture("KnittingCelebration", 700f, 600f);
        var colours = new[] { Palette.Lemon, Palette.Pink, Palette.Mint, Palette.Lilac, Palette.Coral };
        for (var i = 0; i < 14; i++)
        {
            var angle = i * MathF.PI * 2f / 14f;
            var reach = i % 2 == 0 ? 280f : 220f;
            var x = 350f + (reach * MathF.Cos(angle));
            var y = 300f + (reach * 0.85f * MathF.Sin(angle));
            art.Star(x, y, i % 2 == 0 ? 30f : 22f, colours[i % colours.Length]);
        }

        return art;
    }
}
