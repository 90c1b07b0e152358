using System.Numerics;
using Nursery.Platform.Graphics;

namespace Nursery.Content.Art.StartScreen;

/// <summary>
/// The start screen's interface pieces: pill buttons, the pop-up card, the age wheel's arrows and
/// tick, the parents' lock and the gear, all soft and round like the title card.
/// </summary>
public static class StartScreenArt
{
    /// <summary>A pill-shaped button of <paramref name="color"/>, 420 x 140, with room for a caption.</summary>
    public static ShapePicture Pill(string name, Color color) => new ShapePicture(name, 420f, 140f)
        .RoundedRect(0f, 0f, 420f, 130f, 65f, Palette.Shadow)
        .RoundedRect(0f, 10f, 420f, 130f, 65f, Color.White)
        .RoundedRect(10f, 20f, 400f, 110f, 55f, color)
        .RoundedRect(50f, 95f, 200f, 18f, 9f, Color.White.WithAlpha(0.35f));

    public static ShapePicture LanguagePill { get; } = Pill("LanguagePill", Palette.Violet);

    public static ShapePicture YesPill { get; } = Pill("YesPill", Palette.Mint);

    public static ShapePicture NoPill { get; } = Pill("NoPill", Palette.Coral);

    public static ShapePicture AcceptPill { get; } = Pill("AcceptPill", Palette.HotPink);

    /// <summary>The card a pop-up sits on, 1200 x 800: white with a pink rim and a soft shadow.</summary>
    public static ShapePicture Card { get; } = new ShapePicture("PopUpCard", 1200f, 800f)
        .RoundedRect(10f, 0f, 1190f, 780f, 70f, Palette.Shadow)
        .RoundedRect(0f, 20f, 1190f, 780f, 70f, Palette.Pink)
        .RoundedRect(16f, 36f, 1158f, 748f, 58f, Palette.Cream)
        .Heart(1080f, 690f, 34f, Palette.Pink.WithAlpha(0.55f))
        .Heart(110f, 110f, 26f, Palette.Lilac.WithAlpha(0.45f));

    /// <summary>The dimmed sky behind an open pop-up.</summary>
    public static ShapePicture Dimmer { get; } = new ShapePicture("Dimmer", 16f, 16f)
        .Rect(0f, 0f, 16f, 16f, Palette.Violet.WithAlpha(0.35f));

    /// <summary>A round arrow button pointing up, 200 x 200.</summary>
    public static ShapePicture ArrowUp { get; } = Round("ArrowUp", Palette.Lilac)
        .Polygon(Color.White, new Vector2(100f, 152f), new Vector2(46f, 80f), new Vector2(154f, 80f));

    /// <summary>A round arrow button pointing down, 200 x 200.</summary>
    public static ShapePicture ArrowDown { get; } = Round("ArrowDown", Palette.Lilac)
        .Polygon(Color.White, new Vector2(100f, 48f), new Vector2(46f, 120f), new Vector2(154f, 120f));

    /// <summary>The slot of the wheel where the chosen year sits.</summary>
    public static ShapePicture WheelWindow { get; } = new ShapePicture("WheelWindow", 460f, 420f)
        .RoundedRect(0f, 0f, 460f, 420f, 60f, Palette.Bonnet.WithAlpha(0.55f))
        .RoundedRect(20f, 150f, 420f, 120f, 40f, Color.White)
        .RoundedRect(20f, 150f, 420f, 8f, 4f, Palette.Lilac.WithAlpha(0.6f))
        .RoundedRect(20f, 262f, 420f, 8f, 4f, Palette.Lilac.WithAlpha(0.6f));

    /// <summary>A round gear button for the parents' corner, 200 x 200.</summary>
    public static ShapePicture Gear { get; } = GearPicture();

    /// <summary>A round button with a white tick, 200 x 200.</summary>
    public static ShapePicture Tick { get; } = Round("Tick", Palette.Mint)
        .Stroke(22f, Color.White, new Vector2(56f, 104f), new Vector2(88f, 70f), new Vector2(148f, 136f));

    /// <summary>A round button with a white cross, 200 x 200.</summary>
    public static ShapePicture Cross { get; } = Round("Cross", Palette.Coral)
        .Line(64f, 64f, 136f, 136f, 22f, Color.White)
        .Line(64f, 136f, 136f, 64f, 22f, Color.White);

    /// <summary>A plain round key, 200 x 200, for a digit drawn over it.</summary>
    public static ShapePicture Key { get; } = Round("Key", Palette.Lilac);

    /// <summary>A round button with a white minus, 200 x 200: quieter.</summary>
    public static ShapePicture Minus { get; } = Round("Minus", Palette.Lilac)
        .Line(58f, 100f, 142f, 100f, 24f, Color.White);

    /// <summary>A round button with a white plus, 200 x 200: louder.</summary>
    public static ShapePicture Plus { get; } = Round("Plus", Palette.Mint)
        .Line(58f, 100f, 142f, 100f, 24f, Color.White)
        .Line(100f, 58f, 100f, 142f, 24f, Color.White);

    /// <summary>The track of a volume bar, 440 x 90: a white rim round a pale groove.</summary>
    public static ShapePicture VolumeTrack { get; } = new ShapePicture("VolumeTrack", 440f, 90f)
        .RoundedRect(0f, 0f, 440f, 86f, 43f, Palette.Shadow)
        .RoundedRect(0f, 4f, 440f, 86f, 43f, Color.White)
        .RoundedRect(12f, 16f, 416f, 62f, 31f, Palette.Lilac.WithAlpha(0.35f));

    /// <summary>The fill of a volume bar, stretched to the level.</summary>
    public static ShapePicture VolumeFill { get; } = new ShapePicture("VolumeFill", 100f, 62f)
        .RoundedRect(0f, 0f, 100f, 62f, 31f, Palette.Violet)
        .RoundedRect(14f, 38f, 60f, 12f, 6f, Color.White.WithAlpha(0.35f));

    /// <summary>The round frame a mother's portrait sits in, 260 x 260.</summary>
    public static ShapePicture PortraitFrame(string name, Color ring) => new ShapePicture(name, 260f, 260f)
        .Circle(130f, 120f, 128f, Palette.Shadow)
        .Circle(130f, 130f, 128f, Color.White)
        .Circle(130f, 130f, 114f, ring);

    /// <summary>The pastel card behind a newborn's portrait: pink for a girl, blue for a boy, 420 x 420.</summary>
    public static ShapePicture BabyBackground(string name, Color color, Color spots) => new ShapePicture(name, 420f, 420f)
        .RoundedRect(0f, 0f, 420f, 410f, 70f, Palette.Shadow)
        .RoundedRect(0f, 10f, 420f, 410f, 70f, Color.White)
        .RoundedRect(14f, 24f, 392f, 382f, 58f, color)
        .Heart(70f, 350f, 22f, spots)
        .Heart(350f, 90f, 18f, spots)
        .Circle(360f, 350f, 10f, spots)
        .Circle(60f, 80f, 8f, spots);

    public static ShapePicture GirlBackground { get; } = BabyBackground("GirlBackground", Palette.Pink.WithAlpha(0.55f), Palette.HotPink.WithAlpha(0.5f));

    public static ShapePicture BoyBackground { get; } = BabyBackground("BoyBackground", Palette.Bonnet, Palette.Lilac.WithAlpha(0.6f));

    /// <summary>The white box a name is typed into, 520 x 130.</summary>
    public static ShapePicture NameBox { get; } = new ShapePicture("NameBox", 520f, 130f)
        .RoundedRect(0f, 0f, 520f, 124f, 40f, Palette.Shadow)
        .RoundedRect(0f, 6f, 520f, 124f, 40f, Palette.Lilac)
        .RoundedRect(8f, 14f, 504f, 108f, 34f, Color.White);

    /// <summary>A friendly pointing hand, its fingertip at the top middle of a 200 x 260 box.</summary>
    public static ShapePicture Hand { get; } = new ShapePicture("TutorialHand", 200f, 260f)
        .RoundedRect(52f, 0f, 110f, 70f, 20f, Palette.Lilac)
        .RoundedRect(52f, 52f, 110f, 16f, 8f, Color.White.WithAlpha(0.6f))
        .RoundedRect(40f, 60f, 136f, 120f, 50f, Palette.SkinShade)
        .RoundedRect(44f, 66f, 128f, 110f, 46f, Palette.Skin)
        .RoundedRect(80f, 140f, 46f, 120f, 23f, Palette.SkinShade)
        .RoundedRect(84f, 144f, 38f, 112f, 19f, Palette.Skin)
        .RoundedRect(92f, 226f, 22f, 22f, 8f, Color.White.WithAlpha(0.8f))
        .Ellipse(48f, 118f, 24f, 36f, Palette.Skin);

    private static ShapePicture Round(string name, Color color) => new ShapePicture(name, 200f, 200f)
        .Circle(100f, 90f, 98f, Palette.Shadow)
        .Circle(100f, 100f, 98f, Color.White)
        .Circle(100f, 100f, 86f, color)
        .Arc(100f, 100f, 70f, 70f, 100f, 160f, 10f, Color.White.WithAlpha(0.45f));

    private static ShapePicture GearPicture()
    {
        var gear = Round("Gear", Palette.Violet);
        for (var i = 0; i < 8; i++)
        {
            var angle = i * MathF.PI / 4f;
            var c = new Vector2(100f, 100f) + (new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * 48f);
            gear.Circle(c.X, c.Y, 14f, Color.White);
        }

        return gear.Circle(100f, 100f, 46f, Color.White).Circle(100f, 100f, 20f, Palette.Violet);
    }
}
