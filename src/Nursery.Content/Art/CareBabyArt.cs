using Nursery.Platform.Graphics;

namespace Nursery.Content.Art;

/// <summary>
/// The baby of the care room, a placeholder until the skeletons come: a big round head with a wide
/// open smile, a round belly in a mint onesie, arms up for a cuddle and chubby feet. The mouth and
/// the belly are where the tools go, so both are large and easy to find.
/// </summary>
public static class CareBabyArt
{
    /// <summary>The box the baby is drawn in; the points below are in its units.</summary>
    public const float Width = 760f;

    public const float Height = 800f;

    /// <summary>The middle of the open mouth.</summary>
    public const float MouthX = 380f;

    public const float MouthY = 470f;

    /// <summary>The middle of the belly.</summary>
    public const float BellyX = 380f;

    public const float BellyY = 230f;

    // Set before the pictures below, which are drawn with them as the class is first used.
    private static readonly Color Onesie = Color.FromHex("#6fe0c2");
    private static readonly Color OnesieShade = Color.FromHex("#4fc9a8");

    /// <summary>The whole baby, sitting, in a 760 x 800 box.</summary>
    public static ShapePicture Baby { get; } = BuildBaby();

    /// <summary>A soft golden ring with a pale middle that lights a body part while a tool is over it.</summary>
    public static ShapePicture Glow { get; } = new ShapePicture("Glow", 200f, 200f)
        .Circle(100f, 100f, 100f, Palette.SunGlow.WithAlpha(0.35f))
        .Arc(100f, 100f, 92f, 92f, 0f, 360f, 14f, Palette.Sun)
        .Arc(100f, 100f, 78f, 78f, 0f, 360f, 6f, Color.White.WithAlpha(0.85f));

    /// <summary>Stars and hearts bursting outwards: a body part is happy with what it got.</summary>
    public static ShapePicture Sparkles { get; } = BuildSparkles();

    private static ShapePicture BuildBaby()
    {
        var art = new ShapePicture("CareBaby", Width, Height);
        art.Ellipse(380f, 34f, 320f, 38f, Palette.Shadow);

        // Arms up on either side, behind the body.
        art.Line(190f, 280f, 110f, 390f, 92f, OnesieShade)
            .Line(570f, 280f, 650f, 390f, 92f, OnesieShade)
            .Circle(100f, 410f, 58f, Palette.Skin)
            .Circle(660f, 410f, 58f, Palette.Skin)
            .Circle(80f, 440f, 22f, Palette.SkinShade)
            .Circle(680f, 440f, 22f, Palette.SkinShade);

        // Body, legs and feet.
        art.Ellipse(380f, 220f, 230f, 200f, OnesieShade)
            .Ellipse(380f, 230f, 220f, 190f, Onesie)
            .Ellipse(250f, 86f, 110f, 62f, OnesieShade)
            .Ellipse(510f, 86f, 110f, 62f, OnesieShade)
            .Ellipse(170f, 78f, 62f, 52f, Palette.Skin)
            .Ellipse(590f, 78f, 62f, 52f, Palette.Skin)
            .Ellipse(380f, 228f, 120f, 104f, Color.White.WithAlpha(0.55f))
            .Circle(380f, 220f, 12f, Palette.SkinShade)
            .Heart(380f, 290f, 26f, Palette.HotPink.WithAlpha(0.85f))
            .Sector(380f, 418f, 150f, 56f, 180f, 360f, Color.White);

        // Head: ears, face, hair curl, eyes, cheeks, nose and the big open smile.
        art.Circle(168f, 575f, 52f, Palette.Skin)
            .Circle(592f, 575f, 52f, Palette.Skin)
            .Circle(168f, 575f, 28f, Palette.SkinShade)
            .Circle(592f, 575f, 28f, Palette.SkinShade)
            .Circle(380f, 575f, 222f, Palette.Skin)
            .Arc(398f, 790f, 34f, 30f, 200f, 470f, 14f, Palette.Hair)
            .Ellipse(300f, 612f, 30f, 38f, Palette.Features)
            .Ellipse(460f, 612f, 30f, 38f, Palette.Features)
            .Circle(310f, 626f, 11f, Color.White)
            .Circle(470f, 626f, 11f, Color.White)
            .Arc(300f, 668f, 34f, 18f, 30f, 150f, 8f, Palette.Hair)
            .Arc(460f, 668f, 34f, 18f, 30f, 150f, 8f, Palette.Hair)
            .Ellipse(236f, 520f, 42f, 28f, Palette.Cheek)
            .Ellipse(524f, 520f, 42f, 28f, Palette.Cheek)
            .Ellipse(380f, 552f, 16f, 11f, Palette.SkinShade)
            .Sector(MouthX, 500f, 92f, 84f, 180f, 360f, Palette.Mouth)
            .Ellipse(MouthX, 436f, 46f, 22f, Palette.Tongue);
        return art;
    }

    private static ShapePicture BuildSparkles()
    {
        var art = new ShapePicture("Sparkles", 300f, 300f);
        art.Star(150f, 270f, 30f, Palette.Lemon)
            .Star(40f, 200f, 24f, Palette.Mint)
            .Star(262f, 196f, 26f, Palette.Lilac)
            .Star(60f, 58f, 22f, Palette.Lemon)
            .Star(244f, 52f, 24f, Palette.Mint)
            .Heart(96f, 246f, 20f, Palette.HotPink)
            .Heart(214f, 256f, 18f, Palette.Coral)
            .Heart(150f, 24f, 18f, Palette.HotPink)
            .Circle(20f, 120f, 9f, Color.White)
            .Circle(282f, 124f, 10f, Color.White)
            .Circle(118f, 290f, 7f, Color.White)
            .Circle(190f, 14f, 7f, Color.White);
        return art;
    }
}
