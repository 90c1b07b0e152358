using System.Numerics;
using Nursery.Platform.Graphics;

namespace Nursery.Content.Art;

/// <summary>The pictures of the start screen's backdrop and title: sky, sun, clouds, hills, card, balloons.</summary>
public static class TitleArt
{
    /// <summary>The sky from its deeper top to its pale horizon, smoothed by the renderer.</summary>
    public static PixelPicture SkyGradient { get; } = BuildSkyGradient();

    /// <summary>The smiling sun with its rays, in a 370 x 370 box; it stands apart so it can sway.</summary>
    public static ShapePicture Sun { get; } = BuildSun();

    /// <summary>Clouds, hills and flowers over the sky, in a 1920 x 1080 box.</summary>
    public static ShapePicture Landscape { get; } = BuildLandscape();

    /// <summary>The title's card: a cream panel with a pink border, a soft shadow and stars.</summary>
    public static ShapePicture TitleCard { get; } = BuildTitleCard();

    /// <summary>How far in from each side of the ribbon its round end stops, with a little margin: text keeps inside.</summary>
    public const float RibbonEnd = 80f;

    /// <summary>A rounded ribbon behind the line under the title.</summary>
    public static ShapePicture Ribbon { get; } = new ShapePicture("Ribbon", 900f, 120f)
        .RoundedRect(0f, -8f, 900f, 120f, 60f, Palette.Shadow)
        .RoundedRect(0f, 0f, 900f, 120f, 60f, Palette.Violet)
        .RoundedRect(16f, 70f, 868f, 30f, 15f, Color.White.WithAlpha(0.18f));

    public static ShapePicture Balloons { get; } = BuildBalloons();

    /// <summary>Adds a five-pointed star, drawn as a fan from its centre.</summary>
    public static ShapePicture Star(this ShapePicture picture, float centerX, float centerY, float radius, Color color)
    {
        var points = new Vector2[12];
        points[0] = new Vector2(centerX, centerY);
        for (var i = 0; i <= 10; i++)
        {
            var r = i % 2 == 0 ? radius : radius * 0.45f;
            var angle = (90f + (i * 36f)) * MathF.PI / 180f;
            points[i + 1] = new Vector2(centerX + (r * MathF.Cos(angle)), centerY + (r * MathF.Sin(angle)));
        }

        return picture.Polygon(color, points);
    }

    private static PixelPicture BuildSkyGradient()
    {
        var sky = new PixelPicture("SkyGradient", 4, 128);
        for (var y = 0; y < sky.Height; y++)
        {
            var colour = Color.Lerp(Palette.SkyTop, Palette.SkyBottom, y / (float)(sky.Height - 1));
            for (var x = 0; x < sky.Width; x++)
            {
                sky.SetPixel(x, y, colour);
            }
        }

        return sky;
    }

    private static ShapePicture BuildSun()
    {
        var art = new ShapePicture("Sun", 370f, 370f);
        var centre = new Vector2(185f, 185f);
        art.Circle(centre.X, centre.Y, 148f, Palette.SunGlow);
        for (var i = 0; i < 12; i++)
        {
            var angle = i * 30f * MathF.PI / 180f;
            var direction = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            var from = centre + (direction * 135f);
            var to = centre + (direction * 175f);
            art.Line(from.X, from.Y, to.X, to.Y, 16f, Palette.Sun);
        }

        return art.Circle(centre.X, centre.Y, 110f, Palette.Sun)
            .Arc(centre.X - 35f, centre.Y + 10f, 14f, 12f, 20f, 160f, 8f, Palette.Coral)
            .Arc(centre.X + 35f, centre.Y + 10f, 14f, 12f, 20f, 160f, 8f, Palette.Coral)
            .Arc(centre.X, centre.Y - 22f, 36f, 26f, 200f, 340f, 9f, Palette.Coral);
    }

    private static ShapePicture BuildLandscape()
    {
        var art = new ShapePicture("Landscape", 1920f, 1080f);

        Cloud(art, 1700f, 860f, 1.1f);
        Cloud(art, 1560f, 620f, 0.55f);
        Cloud(art, 250f, 560f, 0.6f);
        Cloud(art, 1840f, 1010f, 0.5f);

        art.Ellipse(380f, -60f, 760f, 330f, Palette.HillFar)
            .Ellipse(1600f, -90f, 820f, 360f, Palette.HillFar)
            .Ellipse(980f, -250f, 1250f, 430f, Palette.HillNear);

        Flower(art, 180f, 130f, Palette.Petal);
        Flower(art, 620f, 45f, Palette.Lemon);
        Flower(art, 720f, 110f, Palette.Lilac);
        Flower(art, 1250f, 95f, Palette.Coral);
        Flower(art, 1480f, 150f, Palette.Petal);
        Flower(art, 1800f, 70f, Palette.Lilac);
        return art;
    }

    private static void Cloud(ShapePicture art, float x, float y, float size)
    {
        art.Circle(x - (80f * size), y, 55f * size, Palette.Cloud)
            .Circle(x, y + (30f * size), 75f * size, Palette.Cloud)
            .Circle(x + (80f * size), y + (5f * size), 60f * size, Palette.Cloud)
            .RoundedRect(x - (135f * size), y - (55f * size), 270f * size, 70f * size, 35f * size, Palette.Cloud);
    }

    private static void Flower(ShapePicture art, float x, float y, Color petal)
    {
        art.Line(x, y - 60f, x, y, 8f, Palette.Stem);
        for (var i = 0; i < 5; i++)
        {
            var angle = (90f + (i * 72f)) * MathF.PI / 180f;
            art.Circle(x + (20f * MathF.Cos(angle)), y + (20f * MathF.Sin(angle)), 16f, petal);
        }

        art.Circle(x, y, 13f, Palette.PetalCenter);
    }

    private static ShapePicture BuildTitleCard()
    {
        var card = new ShapePicture("TitleCard", 1100f, 380f)
            .RoundedRect(10f, -14f, 1090f, 370f, 90f, Palette.Shadow)
            .RoundedRect(0f, 0f, 1100f, 380f, 95f, Palette.Pink)
            .RoundedRect(22f, 22f, 1056f, 336f, 78f, Palette.Cream)
            .RoundedRect(60f, 300f, 980f, 34f, 17f, Color.White.WithAlpha(0.7f));
        card.Star(70f, 318f, 58f, Palette.Lemon)
            .Star(1030f, 318f, 58f, Palette.Lemon)
            .Star(1040f, 62f, 38f, Palette.Mint)
            .Star(62f, 62f, 38f, Palette.Lilac);
        return card;
    }

    private static ShapePicture BuildBalloons()
    {
        var art = new ShapePicture("Balloons", 320f, 540f);
        Balloon(art, 90f, 380f, 20f, Palette.Coral);
        Balloon(art, 230f, 420f, 10f, Palette.Mint);
        Balloon(art, 165f, 300f, -12f, Palette.Lemon);
        art.Star(165f, 40f, 26f, Palette.HotPink);
        return art;
    }

    private static void Balloon(ShapePicture art, float x, float y, float sway, Color color)
    {
        // The strings wave gently down to one knot where a small hand would hold them.
        var knot = new Vector2(165f, 40f);
        var top = new Vector2(x, y - 105f);
        var points = new Vector2[12];
        for (var i = 0; i < points.Length; i++)
        {
            var t = i / (float)(points.Length - 1);
            points[i] = Vector2.Lerp(top, knot, t) + new Vector2(sway * MathF.Sin(t * MathF.PI * 2f), 0f);
        }

        art.Stroke(5f, Palette.Features.WithAlpha(0.55f), points);
        art.Ellipse(x, y, 75f, 92f, color)
            .Polygon(color, new Vector2(x, y - 88f), new Vector2(x - 14f, y - 108f), new Vector2(x + 14f, y - 108f))
            .Ellipse(x - 28f, y + 35f, 16f, 26f, Color.White.WithAlpha(0.55f));
    }
}
