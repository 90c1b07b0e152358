using System.Numerics;
using Nursery.Platform.Graphics;

namespace Nursery.Content.Art;

/// <summary>
/// The pictures of the care room's sections: the bathroom wall behind the bath, the front of the
/// tub each baby sits in, the night window and the swaying hint of the bedroom, the dark of the
/// dimmed lights and the little hand that rocks a baby.
/// </summary>
public static class CareSectionArt
{
    private static readonly Color Tile = Color.FromHex("#d7f2ff");
    private static readonly Color TileLine = Color.FromHex("#b5e2f7");
    private static readonly Color BathFloor = Color.FromHex("#9fd8f0");
    private static readonly Color Tub = Color.FromHex("#ffffff");
    private static readonly Color TubShade = Color.FromHex("#cfe9fb");
    private static readonly Color TubFeet = Color.FromHex("#ffc94d");
    private static readonly Color Water = Color.FromHex("#8fd3ff").WithAlpha(0.85f);
    private static readonly Color Night = Color.FromHex("#1b1848");
    private static readonly Color NightSky = Color.FromHex("#2f3a8f");
    private static readonly Color Moon = Color.FromHex("#fff2a8");
    private static readonly Color Star = Color.FromHex("#ffe15c");

    /// <summary>Tiles, a towel on its rail, a shelf of bath toys and a wet floor, 1920 x 1080.</summary>
    public static ShapePicture BathRoom { get; } = BuildBathRoom();

    /// <summary>The front of a tub, 720 x 300: a white rim over water and bubbles, on yellow feet.</summary>
    public static ShapePicture TubFront { get; } = BuildTub();

    /// <summary>The window at night, over the room's own: a crescent moon among stars, 330 x 376.</summary>
    public static ShapePicture NightWindow { get; } = BuildNightWindow();

    /// <summary>A hand between two curved arrows: drag to and fro to rock, 300 x 200.</summary>
    public static ShapePicture RockHint { get; } = BuildRockHint();

    /// <summary>The dark of the dimmed lights, stretched over the room; its opacity is the dimming.</summary>
    public static ShapePicture Dark { get; } = new ShapePicture("NightDark", 16f, 16f).Rect(0f, 0f, 16f, 16f, Night);

    /// <summary>The soft hand that rocks a baby, 160 x 160, shown under the finger while rocking.</summary>
    public static ShapePicture RockingHand { get; } = new ShapePicture("RockingHand", 160f, 160f)
        .Circle(80f, 80f, 70f, Color.White.WithAlpha(0.35f))
        .Ellipse(80f, 70f, 38f, 44f, Palette.Skin)
        .RoundedRect(44f, 96f, 16f, 44f, 8f, Palette.Skin)
        .RoundedRect(62f, 104f, 16f, 46f, 8f, Palette.Skin)
        .RoundedRect(80f, 104f, 16f, 46f, 8f, Palette.Skin)
        .RoundedRect(98f, 98f, 16f, 40f, 8f, Palette.Skin)
        .Ellipse(116f, 70f, 12f, 22f, Palette.SkinShade);

    /// <summary>The songs of the music corner, 200 x 200 each: a moon, and three stars.</summary>
    public static ShapePicture MoonSong { get; } = new ShapePicture("MoonSong", 200f, 200f)
        .Circle(100f, 100f, 96f, NightSky)
        .Circle(96f, 100f, 58f, Moon)
        .Circle(124f, 116f, 52f, NightSky)
        .Circle(150f, 60f, 8f, Star);

    public static ShapePicture StarSong { get; } = BuildStarSong();

    private static ShapePicture BuildStarSong()
    {
        var art = new ShapePicture("StarSong", 200f, 200f).Circle(100f, 100f, 96f, NightSky);
        foreach (var (x, y, r) in new[] { (100f, 120f, 46f), (56f, 62f, 24f), (148f, 66f, 20f) })
        {
            var points = new Vector2[10];
            for (var i = 0; i < 10; i++)
            {
                var angle = (MathF.PI / 2f) + (i * MathF.PI / 5f);
                var reach = i % 2 == 0 ? r : r * 0.45f;
                points[i] = new Vector2(x + (reach * MathF.Cos(angle)), y + (reach * MathF.Sin(angle)));
            }

            art.Polygon(Star, points);
        }

        return art;
    }

    private static ShapePicture BuildBathRoom()
    {
        var art = new ShapePicture("BathRoom", 1920f, 1080f);
        art.Rect(0f, 0f, 1920f, 1080f, Tile);
        for (var x = 0f; x <= 1920f; x += 120f)
        {
            art.Line(x, 300f, x, 1080f, 4f, TileLine);
        }

        for (var y = 300f; y <= 1080f; y += 120f)
        {
            art.Line(0f, y, 1920f, y, 4f, TileLine);
        }

        art.Rect(0f, 0f, 1920f, 300f, BathFloor)
            .Rect(0f, 292f, 1920f, 16f, Palette.Mint);

        // A towel on its rail at the left, a shelf with a duck and bottles at the right.
        art.RoundedRect(140f, 780f, 300f, 18f, 9f, Palette.Lilac)
            .RoundedRect(170f, 520f, 240f, 270f, 24f, Palette.Pink)
            .Rect(170f, 560f, 240f, 26f, Color.White.WithAlpha(0.6f))
            .Rect(170f, 600f, 240f, 12f, Color.White.WithAlpha(0.6f));
        art.RoundedRect(1480f, 700f, 320f, 24f, 12f, Palette.Lilac)
            .Ellipse(1560f, 760f, 44f, 36f, Palette.Lemon)
            .Circle(1590f, 800f, 26f, Palette.Lemon)
            .Polygon(Color.FromHex("#ff9a3c"), new Vector2(1612f, 804f), new Vector2(1640f, 796f), new Vector2(1612f, 790f))
            .RoundedRect(1650f, 724f, 50f, 100f, 16f, Palette.Mint)
            .RoundedRect(1720f, 724f, 44f, 80f, 14f, Palette.HotPink);

        // Bubbles floating up the wall.
        foreach (var (x, y, r) in new[] { (620f, 900f, 30f), (700f, 980f, 18f), (1300f, 940f, 34f), (1220f, 860f, 16f), (960f, 1010f, 22f) })
        {
            art.Circle(x, y, r, Color.White.WithAlpha(0.5f)).Arc(x, y, r, r, 0f, 360f, 4f, Color.FromHex("#a9dcf7"));
        }

        return art;
    }

    private static ShapePicture BuildTub()
    {
        var art = new ShapePicture("TubFront", 720f, 300f);
        art.Ellipse(180f, 24f, 40f, 24f, TubFeet)
            .Ellipse(540f, 24f, 40f, 24f, TubFeet)
            .RoundedRect(20f, 30f, 680f, 220f, 110f, TubShade)
            .RoundedRect(20f, 44f, 680f, 206f, 100f, Tub)
            .RoundedRect(40f, 160f, 640f, 24f, 12f, Water)
            .RoundedRect(0f, 214f, 720f, 52f, 26f, Tub)
            .RoundedRect(0f, 214f, 720f, 14f, 7f, TubShade);
        foreach (var (x, y, r) in new[] { (70f, 276f, 34f), (140f, 290f, 26f), (250f, 282f, 30f), (480f, 286f, 28f), (580f, 276f, 36f), (650f, 290f, 22f), (360f, 292f, 20f) })
        {
            art.Circle(x, y - 20f, r, Color.White).Arc(x, y - 20f, r, r, 200f, 330f, 4f, Color.FromHex("#a9dcf7"));
        }

        return art.Circle(200f, 110f, 14f, Palette.Pink).Circle(360f, 90f, 14f, Palette.Mint).Circle(520f, 110f, 14f, Palette.Lemon);
    }

    private static ShapePicture BuildNightWindow()
    {
        var art = new ShapePicture("NightWindow", 330f, 376f);
        art.RoundedRect(0f, 0f, 330f, 376f, 36f, Color.White)
            .RoundedRect(18f, 18f, 294f, 340f, 26f, NightSky)
            .Circle(220f, 250f, 62f, Moon)
            .Circle(248f, 272f, 55f, NightSky);
        foreach (var (x, y) in new[] { (70f, 290f), (120f, 130f), (250f, 90f), (62f, 70f), (150f, 310f) })
        {
            art.Polygon(Star, new Vector2(x, y + 18f), new Vector2(x + 6f, y + 6f), new Vector2(x + 18f, y), new Vector2(x + 6f, y - 6f), new Vector2(x, y - 18f), new Vector2(x - 6f, y - 6f), new Vector2(x - 18f, y), new Vector2(x - 6f, y + 6f));
        }

        return art.Rect(156f, 18f, 18f, 340f, Color.White).Rect(18f, 180f, 294f, 16f, Color.White);
    }

    private static ShapePicture BuildRockHint()
    {
        var art = new ShapePicture("RockHint", 300f, 200f);
        art.Arc(150f, 160f, 130f, 110f, 200f, 250f, 14f, Color.White.WithAlpha(0.85f))
            .Polygon(Color.White.WithAlpha(0.85f), new Vector2(10f, 130f), new Vector2(50f, 126f), new Vector2(22f, 96f))
            .Arc(150f, 160f, 130f, 110f, 290f, 340f, 14f, Color.White.WithAlpha(0.85f))
            .Polygon(Color.White.WithAlpha(0.85f), new Vector2(290f, 130f), new Vector2(250f, 126f), new Vector2(278f, 96f));
        return art.Ellipse(150f, 60f, 36f, 42f, Palette.Skin)
            .RoundedRect(118f, 84f, 15f, 40f, 7f, Palette.Skin)
            .RoundedRect(135f, 92f, 15f, 44f, 7f, Palette.Skin)
            .RoundedRect(152f, 92f, 15f, 44f, 7f, Palette.Skin)
            .RoundedRect(169f, 86f, 15f, 38f, 7f, Palette.Skin);
    }
}
