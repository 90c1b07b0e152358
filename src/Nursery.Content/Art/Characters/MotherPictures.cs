/*
 * Draws the separate pieces of a mother as vector pictures, which a skeleton can then place and
 * swap. Each method starts a new ShapePicture of a fixed size and chains shapes onto it; there is
 * no shared state beyond constants and colours. Coordinates start at the lower left with y
 * pointing up, and later shapes paint over earlier ones, so the order of a chain matters. Skin and
 * hair colours come from the Complexion passed in, so one drawing serves every family.
 */
using System.Numerics;
using Nursery.Platform.Graphics;

namespace Nursery.Content.Art.Characters;

/// <summary>
/// The pieces of a mother, drawn in code in canvas units: a big friendly head with big lashed
/// eyes, her hair (puffs, waves or a ponytail), a soft body, long arms and legs, her everyday
/// maternity dress, a plain leotard for dressing up, and the clinic gown.
/// </summary>
internal static class MotherPictures
{
    /// <summary>The head and hair share one box, with the head's middle at its middle.</summary>
    public const float HeadBoxWidth = 420f;

    /// <summary>
    /// Changing either size moves the middle, and the head and hair with it, since their shapes are
    /// placed from Cx and Cy.
    /// </summary>
    public const float HeadBoxHeight = 420f;

    /// <summary>
    /// Both middles are 210, so the head and all hair pictures line up when placed at the same
    /// point.
    /// </summary>
    private const float Cx = HeadBoxWidth / 2f;
    private const float Cy = HeadBoxHeight / 2f;

    private static readonly Color Eye = Color.FromHex("#3d2a24");
    private static readonly Color Lips = Color.FromHex("#e0566f");
    private static readonly Color Tongue = Color.FromHex("#ff9fae");

    /// <summary>
    /// The radii are half the box, so the ellipse fills it from edge to edge.
    /// </summary>
    public static ShapePicture Shadow(string name) => new ShapePicture(name, 340f, 60f).Ellipse(170f, 30f, 170f, 30f, Palette.Shadow);

    /// <summary>
    /// A soft rim comes from painting the shade first and a smaller skin ellipse over it, raised by
    /// 3. That leaves 5 units of shade at the sides, 8 under the chin and only 2 at the top. The
    /// ears go first, so the head covers their inner halves.
    /// </summary>
    public static ShapePicture Head(string name, Complexion c) => new ShapePicture(name, HeadBoxWidth, HeadBoxHeight)
        .Circle(Cx - 128f, Cy - 10f, 26f, c.SkinShade).Circle(Cx + 128f, Cy - 10f, 26f, c.SkinShade)
        .Ellipse(Cx, Cy, 132f, 142f, c.SkinShade)
        .Ellipse(Cx, Cy + 3f, 127f, 137f, c.Skin);

    /// <summary>
    /// Only cheeks and nose, the parts that stay the same in every mood; eyes and mouths are
    /// separate pictures. The cheek colours are partly transparent and let the skin below show
    /// through.
    /// </summary>
    public static ShapePicture Face(string name, Complexion c) => new ShapePicture(name, 260f, 90f)
        .Ellipse(36f, 40f, 34f, 20f, c.Cheek).Ellipse(224f, 40f, 34f, 20f, c.Cheek)
        .Ellipse(130f, 66f, 12f, 9f, c.SkinShade);

    /// <summary>
    /// Uses the shade alone, so the neck looks darker than the head and torso around it.
    /// </summary>
    public static ShapePicture Neck(string name, Complexion c) => new ShapePicture(name, 80f, 90f)
        .RoundedRect(10f, 0f, 60f, 90f, 24f, c.SkinShade);

    /// <summary>
    /// The inner shape is inset by 5 at the sides and 4 at top and bottom, which gives an even
    /// outline.
    /// </summary>
    public static ShapePicture Torso(string name, Complexion c) => new ShapePicture(name, 230f, 300f)
        .RoundedRect(15f, 0f, 200f, 300f, 90f, c.SkinShade)
        .RoundedRect(20f, 4f, 190f, 292f, 86f, c.Skin);

    /// <summary>
    /// The skin ellipse sits 2 higher than the shade, leaving a rim of 7 below and 3 above that
    /// makes the belly look round.
    /// </summary>
    public static ShapePicture Belly(string name, Complexion c) => new ShapePicture(name, 200f, 180f)
        .Ellipse(100f, 90f, 98f, 88f, c.SkinShade)
        .Ellipse(100f, 92f, 93f, 83f, c.Skin);

    /// <summary>A long arm hanging from the shoulder, the hand at the bottom.</summary>
    public static ShapePicture Arm(string name, Complexion c) => new ShapePicture(name, 80f, 330f)
        .Line(40f, 300f, 40f, 50f, 56f, c.SkinShade)
        .Line(40f, 300f, 40f, 52f, 48f, c.Skin)
        .Circle(40f, 34f, 32f, c.Skin);

    /// <summary>
    /// The foot comes last to cover the end of the leg. Its middle is at 58, not 50, so it points
    /// to the right and the picture is not symmetrical.
    /// </summary>
    public static ShapePicture Leg(string name, Complexion c) => new ShapePicture(name, 100f, 360f)
        .Line(50f, 340f, 50f, 40f, 66f, c.SkinShade)
        .Line(50f, 340f, 50f, 42f, 58f, c.Skin)
        .Ellipse(58f, 24f, 40f, 22f, c.SkinShade);

    /// <summary>
    /// The eyes mirror each other around x = 100, with the irises 4 units inwards. The white glints
    /// do not mirror: both lie 6 to the right of their iris (50 and 162), as if lit from one side.
    /// </summary>
    public static ShapePicture EyesOpen(string name) => new ShapePicture(name, 200f, 100f)
        .Ellipse(40f, 45f, 28f, 36f, Color.White).Ellipse(160f, 45f, 28f, 36f, Color.White)
        .Ellipse(44f, 42f, 20f, 26f, Eye).Ellipse(156f, 42f, 20f, 26f, Eye)
        .Circle(50f, 54f, 8f, Color.White).Circle(162f, 54f, 8f, Color.White)
        .Arc(40f, 50f, 32f, 36f, 30f, 150f, 7f, Eye).Arc(160f, 50f, 32f, 36f, 30f, 150f, 7f, Eye)
        .Line(14f, 76f, 4f, 88f, 6f, Eye).Line(186f, 76f, 196f, 88f, 6f, Eye);

    /// <summary>
    /// Angles run anticlockwise from the right, so 200 to 340 passes through the bottom at 270 and
    /// gives a lid curving down.
    /// </summary>
    public static ShapePicture EyesClosed(string name) => new ShapePicture(name, 200f, 100f)
        .Arc(40f, 52f, 28f, 18f, 200f, 340f, 8f, Eye).Arc(160f, 52f, 28f, 18f, 200f, 340f, 8f, Eye)
        .Line(14f, 46f, 4f, 38f, 6f, Eye).Line(186f, 46f, 196f, 38f, 6f, Eye);

    /// <summary>
    /// Here 20 to 160 passes through the top, and the same kind of arc becomes a cheerful arch.
    /// </summary>
    public static ShapePicture EyesHappy(string name) => new ShapePicture(name, 200f, 100f)
        .Arc(40f, 34f, 28f, 26f, 20f, 160f, 9f, Eye).Arc(160f, 34f, 28f, 26f, 20f, 160f, 9f, Eye);

    /// <summary>
    /// The brows rise towards the nose, from 74 to 88. The single tear is part of the picture, so
    /// it goes away when the eyes are switched.
    /// </summary>
    public static ShapePicture EyesSad(string name) => new ShapePicture(name, 200f, 100f)
        .Ellipse(40f, 40f, 18f, 22f, Eye).Ellipse(160f, 40f, 18f, 22f, Eye)
        .Circle(46f, 48f, 6f, Color.White).Circle(166f, 48f, 6f, Color.White)
        .Line(14f, 74f, 60f, 88f, 7f, Eye).Line(186f, 74f, 140f, 88f, 7f, Eye)
        .Ellipse(24f, 8f, 8f, 12f, Color.FromHex("#8fd3ff"));

    /// <summary>
    /// All the mouths share a 120 by 70 box, so switching between them needs no new offset.
    /// </summary>
    public static ShapePicture MouthSmile(string name) => new ShapePicture(name, 120f, 70f).Arc(60f, 50f, 40f, 28f, 200f, 340f, 9f, Lips);

    /// <summary>
    /// The sector from 180 to 360 is a lower half circle, flat on top; the tongue is painted after
    /// it and stays inside.
    /// </summary>
    public static ShapePicture MouthLaugh(string name) => new ShapePicture(name, 120f, 70f).Sector(60f, 56f, 44f, 44f, 180f, 360f, Lips).Ellipse(60f, 24f, 22f, 10f, Tongue);

    public static ShapePicture MouthOpen(string name) => new ShapePicture(name, 120f, 70f).Ellipse(60f, 36f, 30f, 32f, Lips).Ellipse(60f, 18f, 18f, 10f, Tongue);

    public static ShapePicture MouthO(string name) => new ShapePicture(name, 120f, 70f).Ellipse(60f, 36f, 15f, 17f, Lips);

    /// <summary>
    /// A zigzag with points 16 apart, alternating between heights 40 and 32, looks like pressed,
    /// moving lips.
    /// </summary>
    public static ShapePicture MouthChew(string name) => new ShapePicture(name, 120f, 70f)
        .Stroke(9f, Lips, new Vector2(28f, 40f), new Vector2(44f, 32f), new Vector2(60f, 40f), new Vector2(76f, 32f), new Vector2(92f, 40f));

    /// <summary>
    /// The smile's arc turned over: it peaks at 14 + 24 = 38 in the middle and falls towards the
    /// corners.
    /// </summary>
    public static ShapePicture MouthSad(string name) => new ShapePicture(name, 120f, 70f).Arc(60f, 14f, 34f, 24f, 30f, 150f, 9f, Lips);

    /// <summary>Big round puffs of curls.</summary>
    public static ShapePicture PuffsBack(string name, Complexion c) => new ShapePicture(name, HeadBoxWidth, HeadBoxHeight)
        .Circle(Cx, Cy + 40f, 170f, c.Hair)
        .Circle(Cx - 150f, Cy + 120f, 66f, c.Hair).Circle(Cx + 150f, Cy + 120f, 66f, c.Hair)
        .Circle(Cx - 150f, Cy + 120f, 40f, c.HairShade.WithAlpha(0.5f)).Circle(Cx + 150f, Cy + 120f, 40f, c.HairShade.WithAlpha(0.5f));

    /// <summary>
    /// The curls stand at most 60 apart with radii of 40 and 44, so they overlap into one unbroken
    /// fringe. The flower's colours come from the palette and stay the same for any complexion.
    /// </summary>
    public static ShapePicture PuffsFront(string name, Complexion c) => new ShapePicture(name, HeadBoxWidth, HeadBoxHeight)
        .Circle(Cx - 80f, Cy + 112f, 44f, c.Hair).Circle(Cx - 20f, Cy + 128f, 44f, c.Hair)
        .Circle(Cx + 40f, Cy + 126f, 44f, c.Hair).Circle(Cx + 95f, Cy + 106f, 40f, c.Hair)
        .Circle(Cx - 50f, Cy + 132f, 12f, c.HairShade).Circle(Cx + 30f, Cy + 140f, 12f, c.HairShade)
        .Circle(Cx + 140f, Cy + 178f, 24f, Palette.Lemon).Circle(Cx + 140f, Cy + 178f, 10f, Palette.Coral);

    /// <summary>Long waves down to the shoulders.</summary>
    public static ShapePicture WavesBack(string name, Complexion c) => new ShapePicture(name, HeadBoxWidth, HeadBoxHeight)
        .Ellipse(Cx, Cy + 20f, 160f, 170f, c.Hair)
        .RoundedRect(Cx - 170f, 0f, 110f, Cy + 20f, 50f, c.Hair).RoundedRect(Cx + 60f, 0f, 110f, Cy + 20f, 50f, c.Hair)
        .Circle(Cx - 130f, 20f, 40f, c.HairShade).Circle(Cx + 130f, 20f, 40f, c.HairShade);

    /// <summary>
    /// The points run over the crown from left to right and come back along the fringe's lower
    /// edge; out of that order the outline would cross itself. The crown reaches Cy + 150, just
    /// above the head's top at Cy + 142.
    /// </summary>
    public static ShapePicture WavesFront(string name, Complexion c) => new ShapePicture(name, HeadBoxWidth, HeadBoxHeight)
        .Polygon(c.Hair, new Vector2(Cx - 130f, Cy + 40f), new Vector2(Cx - 120f, Cy + 120f), new Vector2(Cx - 40f, Cy + 150f), new Vector2(Cx + 60f, Cy + 146f), new Vector2(Cx + 128f, Cy + 100f), new Vector2(Cx + 30f, Cy + 100f), new Vector2(Cx - 60f, Cy + 80f))
        .Arc(Cx - 20f, Cy + 120f, 60f, 20f, 20f, 160f, 8f, c.HairShade)
        .Circle(Cx - 120f, Cy + 130f, 20f, Palette.Mint);

    /// <summary>A ponytail swinging out at the side.</summary>
    public static ShapePicture PonytailBack(string name, Complexion c) => new ShapePicture(name, HeadBoxWidth, HeadBoxHeight)
        .Ellipse(Cx, Cy + 20f, 150f, 160f, c.Hair)
        .Ellipse(Cx + 150f, Cy - 30f, 56f, 120f, c.Hair)
        .Ellipse(Cx + 160f, Cy - 60f, 30f, 70f, c.HairShade)
        .Circle(Cx + 130f, Cy + 90f, 26f, Palette.HotPink);

    /// <summary>
    /// Goes round in the same way as the waves, but its lower edge hangs down at both temples, to
    /// Cy + 50 and Cy + 60, and leaves the forehead free between them.
    /// </summary>
    public static ShapePicture BangsFront(string name, Complexion c) => new ShapePicture(name, HeadBoxWidth, HeadBoxHeight)
        .Polygon(c.Hair, new Vector2(Cx - 130f, Cy + 50f), new Vector2(Cx - 110f, Cy + 130f), new Vector2(Cx - 20f, Cy + 156f), new Vector2(Cx + 90f, Cy + 140f), new Vector2(Cx + 132f, Cy + 60f), new Vector2(Cx + 80f, Cy + 92f), new Vector2(Cx + 10f, Cy + 100f), new Vector2(Cx - 70f, Cy + 92f))
        .Arc(Cx, Cy + 128f, 70f, 20f, 20f, 160f, 8f, c.HairShade);

    /// <summary>The plain leotard the mother wears while she is being dressed.</summary>
    public static ShapePicture Leotard(string name, Color main, Color trim) => new ShapePicture(name, 240f, 300f)
        .RoundedRect(20f, 40f, 200f, 250f, 80f, main)
        .Polygon(main, new Vector2(20f, 80f), new Vector2(220f, 80f), new Vector2(170f, 0f), new Vector2(70f, 0f))
        .Arc(120f, 290f, 50f, 26f, 180f, 360f, 7f, trim);

    /// <summary>A wide, flowing maternity dress with round collar and a little bow, with room for the bump.</summary>
    public static ShapePicture MaternityDress(string name, Color main, Color trim) => new ShapePicture(name, 360f, 420f)
        .RoundedRect(80f, 200f, 200f, 210f, 80f, main)
        .Polygon(main, new Vector2(90f, 260f), new Vector2(270f, 260f), new Vector2(350f, 10f), new Vector2(10f, 10f))
        .Ellipse(185f, 170f, 120f, 100f, main)
        .Rect(95f, 268f, 170f, 16f, trim)
        .Heart(180f, 276f, 18f, trim)
        .Arc(180f, 410f, 50f, 26f, 180f, 360f, 8f, trim)
        .Circle(90f, 60f, 10f, trim.WithAlpha(0.6f)).Circle(180f, 40f, 10f, trim.WithAlpha(0.6f)).Circle(270f, 60f, 10f, trim.WithAlpha(0.6f))
        .Circle(140f, 130f, 10f, trim.WithAlpha(0.6f)).Circle(230f, 130f, 10f, trim.WithAlpha(0.6f));

    /// <summary>The clinic's gown: pale blue with white dots, tied at the neck.</summary>
    public static ShapePicture Gown(string name) => new ShapePicture(name, 340f, 400f)
        .RoundedRect(60f, 10f, 220f, 390f, 70f, Color.FromHex("#a9dcf5"))
        .Ellipse(175f, 170f, 120f, 100f, Color.FromHex("#a9dcf5"))
        .Circle(110f, 300f, 10f, Color.White).Circle(220f, 320f, 10f, Color.White).Circle(160f, 230f, 10f, Color.White)
        .Circle(240f, 200f, 10f, Color.White).Circle(100f, 130f, 10f, Color.White).Circle(200f, 80f, 10f, Color.White)
        .Arc(170f, 400f, 46f, 24f, 180f, 360f, 8f, Color.White);

    /// <summary>
    /// One picture holds the pair, so both shoes move together. Each stripe is 68 wide and centred
    /// on its shoe (16 to 84 around 50), short enough to stay within the ellipse, and its
    /// transparency lets the shoe's colour through.
    /// </summary>
    public static ShapePicture Shoes(string name, Color main) => new ShapePicture(name, 220f, 60f)
        .Ellipse(50f, 30f, 46f, 26f, main).Ellipse(170f, 30f, 46f, 26f, main)
        .Rect(16f, 20f, 68f, 8f, Color.White.WithAlpha(0.6f)).Rect(136f, 20f, 68f, 8f, Color.White.WithAlpha(0.6f));
}
