using System.Numerics;
using Nursery.Platform.Graphics;

namespace Nursery.Content.Art.Adverts;

/// <summary>
/// The machine's own adverts and the reward offer: friendly cards with nothing to read. The
/// interstitial is a sunny sky with a bouncing balloon; the rewarded advert is a starry lilac card
/// with a bouncing present and a bar that fills; the banner is a slim strip of stars. The offer shows
/// the garment on a card with a big green play button and a cross. The parents' switch marks its
/// choice with a tick.
/// </summary>
public static class AdvertArt
{
    private static readonly Color Green = Color.FromHex("#3ccf7a");
    private static readonly Color GreenDark = Color.FromHex("#23a85c");
    private static readonly Color CrossRed = Color.FromHex("#ff5a5f");

    public static ShapePicture InterstitialBackdrop { get; } = Backdrop("AdvertSky", Palette.SkyTop, Palette.SkyBottom)
        .Ellipse(360f, 860f, 200f, 70f, Palette.Cloud).Ellipse(470f, 900f, 140f, 80f, Palette.Cloud)
        .Ellipse(1500f, 780f, 220f, 70f, Palette.Cloud).Ellipse(1620f, 820f, 130f, 70f, Palette.Cloud)
        .Ellipse(960f, -80f, 1300f, 300f, Palette.HillFar).Ellipse(400f, -120f, 700f, 260f, Palette.HillNear);

    /// <summary>A red balloon on a string, 400 x 560, its middle at the picture's middle.</summary>
    public static ShapePicture Balloon { get; } = new ShapePicture("AdvertBalloon", 400f, 560f)
        .Stroke(6f, Palette.Features, new Vector2(200f, 170f), new Vector2(180f, 90f), new Vector2(215f, 20f))
        .Polygon(Palette.Coral, new Vector2(180f, 170f), new Vector2(220f, 170f), new Vector2(200f, 195f))
        .Ellipse(200f, 360f, 160f, 190f, Palette.Coral)
        .Ellipse(115f, 450f, 26f, 44f, Color.White.WithAlpha(0.45f))
        .Circle(145f, 370f, 14f, Palette.Features).Circle(255f, 370f, 14f, Palette.Features)
        .Arc(200f, 320f, 60f, 40f, 200f, 340f, 10f, Palette.Features);

    public static ShapePicture RewardedBackdrop { get; } = Stars(Backdrop("AdvertStars", Palette.Violet, Palette.Lilac));

    /// <summary>A present with a bow, 420 x 420.</summary>
    public static ShapePicture Present { get; } = new ShapePicture("AdvertPresent", 420f, 420f)
        .RoundedRect(50f, 20f, 320f, 250f, 30f, Palette.Shadow)
        .RoundedRect(50f, 30f, 320f, 250f, 30f, Palette.HotPink)
        .RoundedRect(30f, 250f, 360f, 80f, 24f, Palette.Pink)
        .Rect(180f, 30f, 60f, 300f, Palette.Lemon)
        .Ellipse(150f, 360f, 70f, 40f, Palette.Lemon).Ellipse(270f, 360f, 70f, 40f, Palette.Lemon)
        .Circle(210f, 345f, 30f, Color.FromHex("#ffb300"));

    public static ShapePicture ProgressTrack { get; } = new ShapePicture("AdvertProgressTrack", 1000f, 70f)
        .RoundedRect(0f, 0f, 1000f, 70f, 35f, Color.White.WithAlpha(0.55f));

    public static ShapePicture ProgressFill { get; } = new ShapePicture("AdvertProgressFill", 1000f, 70f)
        .RoundedRect(0f, 0f, 1000f, 70f, 35f, Palette.Lemon);

    /// <summary>The big round close button with a cross.</summary>
    public static ShapePicture Close { get; } = new ShapePicture("AdvertClose", 200f, 200f)
        .Circle(100f, 92f, 96f, Palette.Shadow)
        .Circle(100f, 100f, 94f, Color.White)
        .Line(58f, 58f, 142f, 142f, 24f, CrossRed)
        .Line(58f, 142f, 142f, 58f, 24f, CrossRed);

    /// <summary>The white disc the rewarded advert's seconds are counted down on.</summary>
    public static ShapePicture CountdownDisc { get; } = new ShapePicture("AdvertCountdownDisc", 200f, 200f)
        .Circle(100f, 92f, 96f, Palette.Shadow)
        .Circle(100f, 100f, 94f, Color.White);

    /// <summary>The banner strip: mint with little stars, 1920 x 60.</summary>
    public static ShapePicture Banner { get; } = BannerStrip();

    /// <summary>The room dimmed behind the reward offer.</summary>
    public static ShapePicture OfferDim { get; } = new ShapePicture("RewardOfferDim", 1920f, 1080f)
        .Rect(0f, 0f, 1920f, 1080f, Palette.Features.WithAlpha(0.55f));

    public static ShapePicture OfferCard { get; } = new ShapePicture("RewardOfferCard", 900f, 800f)
        .RoundedRect(0f, 0f, 900f, 790f, 80f, Palette.Shadow)
        .RoundedRect(0f, 10f, 900f, 790f, 80f, Color.White)
        .RoundedRect(30f, 40f, 840f, 730f, 60f, Palette.Cream)
        .Circle(450f, 500f, 230f, Color.FromHex("#ffe7a3"))
        .Star(140f, 690f, 36f, Palette.Lemon).Star(760f, 690f, 36f, Palette.Lemon);

    /// <summary>The play button: watch the little film.</summary>
    public static ShapePicture Play { get; } = new ShapePicture("RewardOfferPlay", 300f, 300f)
        .Circle(150f, 140f, 146f, Palette.Shadow)
        .Circle(150f, 150f, 146f, GreenDark)
        .Circle(150f, 158f, 130f, Green)
        .Polygon(Color.White, new Vector2(115f, 85f), new Vector2(115f, 225f), new Vector2(225f, 155f));

    /// <summary>The tick on the chosen one of the parents' yes and no.</summary>
    public static ShapePicture ChosenTick { get; } = new ShapePicture("ChosenTick", 100f, 100f)
        .Circle(50f, 46f, 46f, Palette.Shadow)
        .Circle(50f, 50f, 46f, Palette.Violet)
        .Stroke(12f, Color.White, new Vector2(28f, 52f), new Vector2(44f, 34f), new Vector2(74f, 68f));

    private static ShapePicture Backdrop(string name, Color top, Color bottom)
    {
        var picture = new ShapePicture(name, 1920f, 1080f);
        const int Bands = 12;
        for (var i = 0; i < Bands; i++)
        {
            var t = i / (Bands - 1f);
            var band = new Color(
                bottom.R + ((top.R - bottom.R) * t),
                bottom.G + ((top.G - bottom.G) * t),
                bottom.B + ((top.B - bottom.B) * t),
                1f);
            picture.Rect(0f, i * 1080f / Bands, 1920f, (1080f / Bands) + 1f, band);
        }

        return picture;
    }

    private static ShapePicture Stars(ShapePicture picture)
    {
        for (var i = 0; i < 14; i++)
        {
            var x = 90f + (i * 137f % 1800f);
            var y = 120f + (i * 311f % 860f);
            picture.Star(x, y, 18f + (i % 3 * 8f), Color.White.WithAlpha(0.7f));
        }

        return picture;
    }

    private static ShapePicture BannerStrip()
    {
        var strip = new ShapePicture("AdvertBanner", 1920f, 60f)
            .Rect(0f, 0f, 1920f, 60f, Palette.Mint)
            .Rect(0f, 52f, 1920f, 8f, Color.White.WithAlpha(0.6f));
        for (var x = 80f; x < 1920f; x += 160f)
        {
            strip.Star(x, 28f, 16f, Color.White.WithAlpha(0.85f)).Circle(x + 80f, 28f, 9f, Palette.Lemon);
        }

        return strip;
    }
}
