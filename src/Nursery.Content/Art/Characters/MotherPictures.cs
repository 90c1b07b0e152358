using System.Numerics;
using Nursery.Platform.Graphics;

namespace Nursery.Content.Art.Characters;

/// <summary>
/// The pieces of a mother, drawn in code in canvas units: a big friendly head with big lashed
/// eyes, her hair (puffs, waves or a ponytail), a soft body, full arms and legs, her everyday
/// maternity dress with room for the bump, the plain top and leggings she is dressed up over, the
/// clinic gown and a fever's flush.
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
    private static readonly Color Outline = Color.FromHex("#5a3a8a").WithAlpha(0.2f);
    private static readonly Color Leggings = Color.FromHex("#5d6bc4");
    private static readonly Color GownBlue = Color.FromHex("#a9dcf5");
    private static readonly Color Fever = Color.FromHex("#ff5a5f").WithAlpha(0.5f);
    private static readonly Color Sweat = Color.FromHex("#8fd3ff");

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

    public static ShapePicture Torso(string name, Complexion c) => new ShapePicture(name, 230f, 300f)
        .RoundedRect(15f, 0f, 200f, 300f, 100f, c.SkinShade)
        .RoundedRect(20f, 4f, 190f, 292f, 95f, c.Skin);

    /// <summary>Her bump, rounder and wider than her waist, so that it shows under what she wears.</summary>
    public static ShapePicture Belly(string name, Complexion c) => new ShapePicture(name, 260f, 220f)
        .Ellipse(130f, 110f, 129f, 109f, c.SkinShade)
        .Ellipse(130f, 112f, 124f, 104f, c.Skin)
        .Ellipse(92f, 150f, 40f, 26f, Color.White.WithAlpha(0.22f));

    /// <summary>A soft, full arm hanging from the shoulder, narrowing to the wrist, the hand at the bottom.</summary>
    public static ShapePicture Arm(string name, Complexion c) => new ShapePicture(name, 96f, 330f)
        .Polygon(c.SkinShade, new Vector2(6f, 296f), new Vector2(90f, 296f), new Vector2(76f, 62f), new Vector2(20f, 62f))
        .Circle(48f, 292f, 42f, c.SkinShade)
        .Polygon(c.Skin, new Vector2(10f, 294f), new Vector2(86f, 294f), new Vector2(72f, 64f), new Vector2(24f, 64f))
        .Circle(48f, 292f, 38f, c.Skin)
        .Circle(48f, 38f, 36f, c.SkinShade)
        .Circle(48f, 40f, 32f, c.Skin)
        .Line(28f, 280f, 34f, 110f, 8f, Color.White.WithAlpha(0.14f));

    /// <summary>A full leg, round at the thigh and narrowing to the ankle, with the foot at the bottom.</summary>
    public static ShapePicture Leg(string name, Complexion c) => new ShapePicture(name, 100f, 360f)
        .Polygon(c.SkinShade, new Vector2(3f, 360f), new Vector2(97f, 360f), new Vector2(89f, 160f), new Vector2(77f, 44f), new Vector2(23f, 44f), new Vector2(11f, 160f))
        .Polygon(c.Skin, new Vector2(7f, 358f), new Vector2(93f, 358f), new Vector2(85f, 160f), new Vector2(73f, 46f), new Vector2(27f, 46f), new Vector2(15f, 160f))
        .Ellipse(50f, 26f, 44f, 24f, c.SkinShade)
        .Ellipse(50f, 28f, 40f, 20f, c.Skin)
        .Line(30f, 330f, 34f, 180f, 8f, Color.White.WithAlpha(0.14f));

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

    /// <summary>The plain, opaque top of the everyday outfit she wears when nothing else is on, in her own colour.</summary>
    public static ShapePicture OutfitTop(string name, Color main, Color trim) => new ShapePicture(name, 240f, 220f)
        .RoundedRect(14f, 2f, 212f, 214f, 54f, Outline)
        .RoundedRect(18f, 6f, 204f, 206f, 50f, main)
        .Rect(18f, 6f, 204f, 14f, Color.White.WithAlpha(0.35f))
        .Arc(120f, 214f, 34f, 16f, 180f, 360f, 8f, trim);

    /// <summary>The leggings of her everyday outfit, down to below the knees.</summary>
    public static ShapePicture OutfitBottom(string name) => new ShapePicture(name, 200f, 330f)
        .RoundedRect(0f, 0f, 98f, 262f, 26f, Outline)
        .RoundedRect(102f, 0f, 98f, 262f, 26f, Outline)
        .RoundedRect(2f, 226f, 196f, 104f, 32f, Outline)
        .RoundedRect(2f, 2f, 94f, 258f, 24f, Leggings)
        .RoundedRect(104f, 2f, 94f, 258f, 24f, Leggings)
        .RoundedRect(4f, 228f, 192f, 100f, 30f, Leggings)
        .Rect(4f, 306f, 192f, 12f, Color.White.WithAlpha(0.3f));

    /// <summary>A wide, flowing maternity dress with round collar and a ribbon above the bump, which rounds out at her sides.</summary>
    public static ShapePicture MaternityDress(string name, Color main, Color trim) => new ShapePicture(name, 360f, 420f)
        .RoundedRect(76f, 240f, 208f, 178f, 62f, Outline)
        .Polygon(Outline, new Vector2(80f, 272f), new Vector2(280f, 272f), new Vector2(334f, 6f), new Vector2(26f, 6f))
        .RoundedRect(80f, 240f, 200f, 174f, 60f, main)
        .Polygon(main, new Vector2(84f, 270f), new Vector2(276f, 270f), new Vector2(330f, 10f), new Vector2(30f, 10f))
        .Bump(180f, 186f, main)
        .Rect(86f, 292f, 188f, 14f, trim)
        .Heart(180f, 299f, 18f, trim)
        .Arc(180f, 414f, 48f, 24f, 180f, 360f, 8f, trim)
        .Circle(80f, 60f, 10f, trim.WithAlpha(0.6f)).Circle(180f, 40f, 10f, trim.WithAlpha(0.6f)).Circle(280f, 60f, 10f, trim.WithAlpha(0.6f))
        .Circle(130f, 360f, 10f, trim.WithAlpha(0.6f)).Circle(230f, 360f, 10f, trim.WithAlpha(0.6f));

    /// <summary>The clinic's gown: pale blue with white dots, tied at the neck, round over the bump.</summary>
    public static ShapePicture Gown(string name) => new ShapePicture(name, 340f, 400f)
        .RoundedRect(56f, 6f, 228f, 394f, 72f, Outline)
        .RoundedRect(60f, 10f, 220f, 390f, 70f, GownBlue)
        .Bump(170f, 190f, GownBlue)
        .Circle(110f, 300f, 10f, Color.White).Circle(220f, 320f, 10f, Color.White).Circle(160f, 230f, 10f, Color.White)
        .Circle(240f, 200f, 10f, Color.White).Circle(100f, 130f, 10f, Color.White).Circle(200f, 80f, 10f, Color.White)
        .Arc(170f, 400f, 46f, 24f, 180f, 360f, 8f, Color.White);

    /// <summary>
    /// The flush of a fever, drawn in the head's box: warm patches on the cheeks below the eyes and a
    /// bead of sweat at the side of the forehead.
    /// </summary>
    public static ShapePicture FeverFlush(string name) => new ShapePicture(name, HeadBoxWidth, HeadBoxHeight)
        .Ellipse(Cx - 94f, Cy - 46f, 54f, 22f, Fever)
        .Ellipse(Cx + 94f, Cy - 46f, 54f, 22f, Fever)
        .Ellipse(Cx + 96f, Cy + 96f, 11f, 18f, Sweat)
        .Circle(Cx + 96f, Cy + 88f, 11f, Sweat);

    /// <summary>
    /// One picture holds the pair, so both shoes move together. Each stripe is 68 wide and centred
    /// on its shoe (16 to 84 around 50), short enough to stay within the ellipse, and its
    /// transparency lets the shoe's colour through.
    /// </summary>
    public static ShapePicture Shoes(string name, Color main) => new ShapePicture(name, 220f, 60f)
        .Ellipse(50f, 30f, 46f, 26f, main).Ellipse(170f, 30f, 46f, 26f, main)
        .Rect(16f, 20f, 68f, 8f, Color.White.WithAlpha(0.6f)).Rect(136f, 20f, 68f, 8f, Color.White.WithAlpha(0.6f));

    /// <summary>A round bump over a dress or gown, a little wider than the body so that it shows at the sides, lit from the upper left.</summary>
    private static ShapePicture Bump(this ShapePicture picture, float x, float y, Color main) => picture
        .Ellipse(x, y, 132f, 110f, Outline)
        .Ellipse(x, y + 2f, 128f, 106f, main)
        .Arc(x, y + 4f, 112f, 92f, 205f, 335f, 7f, Outline)
        .Ellipse(x - 44f, y + 44f, 40f, 24f, Color.White.WithAlpha(0.3f));
}
