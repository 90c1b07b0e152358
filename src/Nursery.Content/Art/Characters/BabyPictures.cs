using System.Numerics;
using Nursery.Platform.Graphics;

namespace Nursery.Content.Art.Characters;

/// <summary>
/// The pieces of a baby, drawn in code in canvas units: a big round head with big eyes, a round
/// tummy, chubby arms and legs, and everything a baby can need help with (dirt, food around the
/// mouth, messy hair, a wet or soiled diaper, tears). Each piece is drawn about its own middle.
/// </summary>
internal static class BabyPictures
{
    private static readonly Color Eye = Color.FromHex("#3d2a24");
    private static readonly Color Mouth = Color.FromHex("#e0566f");
    private static readonly Color Tongue = Color.FromHex("#ff9fae");
    private static readonly Color Mud = Color.FromHex("#6b4428");
    private static readonly Color MudRim = Color.FromHex("#d8b48a");
    private static readonly Color Puree = Color.FromHex("#ff9a3c").WithAlpha(0.9f);
    private static readonly Color Tear = Color.FromHex("#8fd3ff");
    private static readonly Color DiaperWhite = Color.FromHex("#fdfcff");
    private static readonly Color DiaperShade = Color.FromHex("#e3e6f5");
    private static readonly Color Pee = Color.FromHex("#ffe36b").WithAlpha(0.85f);
    private static readonly Color Poop = Color.FromHex("#9a6a44");
    private static readonly Color PoopShade = Color.FromHex("#7a5134");
    private static readonly Color CreamWhite = Color.FromHex("#ffffff");
    private static readonly Color PeeLight = Color.FromHex("#fff3a6").WithAlpha(0.9f);
    private static readonly Color DiaperSag = Color.FromHex("#b9a98a").WithAlpha(0.45f);
    private static readonly Color Smell = Color.FromHex("#7fbf3f").WithAlpha(0.85f);

    /// <summary>
    /// The ellipse fills its box exactly: centre (230, 35) with radii 230 and 35 touches all four
    /// edges.
    /// </summary>
    public static ShapePicture Shadow(string name) => new ShapePicture(name, 460f, 70f).Ellipse(230f, 35f, 230f, 35f, Palette.Shadow);

    /// <summary>Pictures of the head and what sits on it share one box, 440 x 420, with the head's middle at its middle.</summary>
    public const float HeadBoxWidth = 440f;

    /// <summary>
    /// Resizing the box moves whatever is placed from Cx and Cy, but the ears and the girl's
    /// bunches are measured from the side edges. A wider box would therefore pull them away from
    /// the head, whose half-width stays at 185.
    /// </summary>
    public const float HeadBoxHeight = 420f;

    /// <summary>
    /// The head's middle, (220, 210). Hair, bow and dirt are written as offsets from it, so they
    /// fit the head when their pictures are placed at the same point and scale.
    /// </summary>
    private const float Cx = HeadBoxWidth / 2f;
    private const float Cy = HeadBoxHeight / 2f;

    /// <summary>
    /// The skin ellipse is 7 smaller than the shade ellipse and sits 4 higher, so the dark rim is
    /// uneven: 11 at the chin (35 to 46), 7 at the sides and only 3 at the crown (382 to 385). That
    /// gives light from above, and the pale patch at the upper left agrees with it.
    /// </summary>
    public static ShapePicture Head(string name, Complexion c) => new ShapePicture(name, HeadBoxWidth, HeadBoxHeight)
        .Ellipse(Cx, Cy, 185f, 175f, c.SkinShade)
        .Ellipse(Cx, Cy + 4f, 178f, 168f, c.Skin)
        .Ellipse(Cx - 60f, Cy + 100f, 50f, 24f, Color.White.WithAlpha(0.22f));

    /// <summary>
    /// Each ear spans 88 units from the box's edge, while the head begins 35 units in, so a head
    /// drawn over this picture leaves just the outer part of the ears showing.
    /// </summary>
    public static ShapePicture Ears(string name, Complexion c) => new ShapePicture(name, HeadBoxWidth, HeadBoxHeight)
        .Circle(44f, Cy - 10f, 44f, c.Skin).Circle(44f, Cy - 10f, 24f, c.SkinShade)
        .Circle(HeadBoxWidth - 44f, Cy - 10f, 44f, c.Skin).Circle(HeadBoxWidth - 44f, Cy - 10f, 24f, c.SkinShade);

    /// <summary>Cheeks and a button nose; freckles for the ginger family.</summary>
    public static ShapePicture Face(string name, Complexion c, bool freckles)
    {
        // This box is smaller than the head's and does not use Cx or Cy; everything is mirrored
        // about its own middle, x = 150 (cheeks at 45 and 255).
        var face = new ShapePicture(name, 300f, 110f)
            .Ellipse(45f, 45f, 44f, 28f, c.Cheek)
            .Ellipse(255f, 45f, 44f, 28f, c.Cheek)
            .Ellipse(150f, 80f, 18f, 13f, c.SkinShade);
        // Added after the cheeks so that the dots lie on top of them, three a side and mirrored
        // about x = 150: 30 and 270, 50 and 250, 62 and 238.
        if (freckles)
        {
            var dot = Color.FromHex("#d98a5c").WithAlpha(0.8f);
            // The chain's result can be dropped because the shape calls add to the picture they
            // are called on; face itself now holds the dots.
            face.Circle(30f, 62f, 5f, dot).Circle(50f, 72f, 5f, dot).Circle(62f, 56f, 5f, dot)
                .Circle(238f, 56f, 5f, dot).Circle(250f, 72f, 5f, dot).Circle(270f, 62f, 5f, dot);
        }

        return face;
    }

    /// <summary>
    /// Shaded like the head, with the skin raised 5 and 8 smaller: the rim is 13 thick at the
    /// bottom and 3 at the top. The small dark circle below the middle is the navel.
    /// </summary>
    public static ShapePicture Torso(string name, Complexion c) => new ShapePicture(name, 300f, 280f)
        .Ellipse(150f, 140f, 150f, 140f, c.SkinShade)
        .Ellipse(150f, 145f, 142f, 132f, c.Skin)
        .Circle(150f, 95f, 9f, c.SkinShade);

    /// <summary>A chubby arm hanging from the shoulder, the hand at the bottom.</summary>
    public static ShapePicture Arm(string name, Complexion c) => new ShapePicture(name, 110f, 190f)
        .Line(55f, 150f, 55f, 60f, 80f, c.SkinShade)
        .Line(55f, 150f, 55f, 62f, 70f, c.Skin)
        .Circle(55f, 45f, 44f, c.Skin)
        .Circle(38f, 70f, 14f, c.SkinShade.WithAlpha(0.6f));

    /// <summary>A leg seen from the front as a baby sits: a round thigh and a foot with toes.</summary>
    public static ShapePicture Leg(string name, Complexion c) => new ShapePicture(name, 160f, 120f)
        .Ellipse(80f, 65f, 78f, 50f, c.SkinShade)
        .Ellipse(80f, 68f, 72f, 45f, c.Skin)
        .Ellipse(80f, 32f, 56f, 30f, c.SkinShade)
        .Ellipse(80f, 35f, 52f, 27f, c.Skin)
        .Circle(52f, 48f, 8f, c.SkinShade).Circle(70f, 54f, 8f, c.SkinShade).Circle(90f, 54f, 8f, c.SkinShade).Circle(108f, 48f, 8f, c.SkinShade);

    /// <summary>
    /// The four eye pictures share a 230 x 100 box with the eyes about x = 40 and x = 190, so an
    /// animation can swap them without the eyes jumping. Here the right eye is the left one moved
    /// by 150, not mirrored: both glints fall on the same side, as from one light.
    /// </summary>
    public static ShapePicture EyesOpen(string name) => new ShapePicture(name, 230f, 100f)
        .Ellipse(40f, 50f, 34f, 42f, Eye).Ellipse(190f, 50f, 34f, 42f, Eye)
        .Circle(52f, 66f, 13f, Color.White).Circle(202f, 66f, 13f, Color.White)
        .Circle(30f, 36f, 6f, Color.White.WithAlpha(0.8f)).Circle(180f, 36f, 6f, Color.White.WithAlpha(0.8f));

    /// <summary>
    /// From 200 to 340 degrees the arc passes through 270, its lowest point, so the lids sag
    /// downwards as in sleep.
    /// </summary>
    public static ShapePicture EyesClosed(string name) => new ShapePicture(name, 230f, 100f)
        .Arc(40f, 56f, 32f, 20f, 200f, 340f, 10f, Eye)
        .Arc(190f, 56f, 32f, 20f, 200f, 340f, 10f, Eye);

    /// <summary>Heavy lids: half of each eye shows below a lid line, sleep is near.</summary>
    public static ShapePicture EyesDrowsy(string name) => new ShapePicture(name, 230f, 100f)
        .Sector(40f, 52f, 32f, 30f, 180f, 360f, Eye).Sector(190f, 52f, 32f, 30f, 180f, 360f, Eye)
        .Line(2f, 54f, 78f, 54f, 9f, Eye).Line(152f, 54f, 228f, 54f, 9f, Eye)
        .Circle(50f, 38f, 7f, Color.White.WithAlpha(0.8f)).Circle(200f, 38f, 7f, Color.White.WithAlpha(0.8f));

    /// <summary>
    /// From 20 to 160 degrees the arc passes through 90, its highest point, so the eyes arch
    /// upwards. The centre is lowered to y = 36 to make up for this: the top of the arch is at 36 +
    /// 28 = 64.
    /// </summary>
    public static ShapePicture EyesHappy(string name) => new ShapePicture(name, 230f, 100f)
        .Arc(40f, 36f, 32f, 28f, 20f, 160f, 11f, Eye)
        .Arc(190f, 36f, 32f, 28f, 20f, 160f, 11f, Eye);

    /// <summary>
    /// Two chevrons pointing at each other, &gt; and &lt;. The right one mirrors the left in the
    /// 230 wide box: 14 becomes 216 and 58 becomes 172.
    /// </summary>
    public static ShapePicture EyesCry(string name) => new ShapePicture(name, 230f, 100f)
        .Stroke(10f, Eye, new Vector2(14f, 70f), new Vector2(58f, 50f), new Vector2(14f, 30f))
        .Stroke(10f, Eye, new Vector2(216f, 70f), new Vector2(172f, 50f), new Vector2(216f, 30f));

    /// <summary>
    /// The lower part of an ellipse, its corners up and its lowest point at 70 - 34 = 36. All the
    /// mouths keep this 140 x 100 box and the middle x = 70, so they can be swapped in place.
    /// </summary>
    public static ShapePicture MouthSmile(string name) => new ShapePicture(name, 140f, 100f)
        .Arc(70f, 70f, 46f, 34f, 200f, 340f, 11f, Mouth);

    /// <summary>
    /// A half disc, flat side up at y = 72 and reaching down to 16. The tongue must stay narrow
    /// enough for the curve: at y = 30 the disc is about 37 wide to each side and the tongue 28.
    /// </summary>
    public static ShapePicture MouthLaugh(string name) => new ShapePicture(name, 140f, 100f)
        .Sector(70f, 72f, 56f, 56f, 180f, 360f, Mouth)
        .Ellipse(70f, 30f, 28f, 13f, Tongue);

    /// <summary>Wide open for the spoon.</summary>
    public static ShapePicture MouthOpen(string name) => new ShapePicture(name, 140f, 100f)
        .Ellipse(70f, 50f, 42f, 44f, Mouth)
        .Ellipse(70f, 26f, 26f, 14f, Tongue);

    /// <summary>A little round mouth: curious, waiting for food.</summary>
    public static ShapePicture MouthO(string name) => new ShapePicture(name, 140f, 100f)
        .Ellipse(70f, 50f, 20f, 22f, Mouth)
        .Ellipse(70f, 42f, 11f, 8f, Tongue);

    /// <summary>Closed and puffed while chewing.</summary>
    public static ShapePicture MouthChew(string name) => new ShapePicture(name, 140f, 100f)
        .Stroke(11f, Mouth, new Vector2(36f, 56f), new Vector2(54f, 46f), new Vector2(70f, 54f), new Vector2(86f, 46f), new Vector2(104f, 56f));

    /// <summary>
    /// The laugh turned over: 0 to 180 degrees puts the flat side at the bottom, y = 28, and the
    /// curve on top, up to 80.
    /// </summary>
    public static ShapePicture MouthCry(string name) => new ShapePicture(name, 140f, 100f)
        .Sector(70f, 28f, 50f, 52f, 0f, 180f, Mouth)
        .Ellipse(70f, 40f, 22f, 10f, Tongue);

    /// <summary>
    /// The blobs lie beside and below the middle, (95, 70), and leave a clear circle of about 32
    /// units around it, so the mouth is not buried.
    /// </summary>
    public static ShapePicture MouthFood(string name) => new ShapePicture(name, 190f, 140f)
        .Circle(36f, 80f, 20f, Puree).Circle(154f, 76f, 18f, Puree)
        .Circle(60f, 30f, 16f, Puree).Circle(130f, 28f, 22f, Puree)
        .Circle(96f, 16f, 13f, Puree).Circle(170f, 40f, 10f, Puree);

    /// <summary>
    /// Every blob, rim included, stays on the skin. The leftmost reaches Cx - 159, where the skin
    /// extends about 168 from the middle; a blob moved further out would hang in the air.
    /// </summary>
    public static ShapePicture FaceDirt(string name) => new ShapePicture(name, HeadBoxWidth, HeadBoxHeight)
        .Splat(Cx - 120f, Cy - 50f, 34f, 22f).Splat(Cx - 90f, Cy - 70f, 12f, 12f)
        .Splat(Cx + 118f, Cy - 30f, 30f, 20f).Splat(Cx + 96f, Cy - 10f, 10f, 10f)
        .Splat(Cx + 30f, Cy + 110f, 36f, 18f).Splat(Cx - 14f, Cy + 118f, 10f, 10f);

    /// <summary>
    /// Each small blob follows its big neighbour, so its pale rim cuts into the big one's mud and
    /// the two read as separate splashes.
    /// </summary>
    public static ShapePicture BodyDirt(string name) => new ShapePicture(name, 260f, 230f)
        .Splat(70f, 150f, 34f, 24f).Splat(102f, 172f, 12f, 12f)
        .Splat(190f, 90f, 36f, 22f).Splat(158f, 68f, 11f, 11f)
        .Splat(210f, 180f, 14f, 14f);

    /// <summary>
    /// Two drops a side, mirrored about x = 150, with the middle left empty for the face.
    /// </summary>
    public static ShapePicture Tears(string name) => new ShapePicture(name, 300f, 150f)
        .Ellipse(30f, 100f, 16f, 24f, Tear).Ellipse(36f, 40f, 12f, 18f, Tear)
        .Ellipse(270f, 100f, 16f, 24f, Tear).Ellipse(264f, 40f, 12f, 18f, Tear);

    /// <summary>
    /// The ring hangs under the shield, down to 20 - 26 = -6, a little below the box. The lemon
    /// knob comes last to sit on top of both shield layers.
    /// </summary>
    public static ShapePicture Pacifier(string name) => new ShapePicture(name, 140f, 110f)
        .Ellipse(70f, 55f, 66f, 40f, Palette.Mint)
        .Ellipse(70f, 55f, 52f, 30f, Color.FromHex("#9ff0da"))
        .Arc(70f, 20f, 30f, 26f, 200f, 340f, 10f, Palette.Lilac)
        .Circle(70f, 58f, 18f, Palette.Lemon);

    /// <summary>
    /// The point order makes the letter: top left, top right, bottom left, bottom right. The second
    /// Z is larger, thicker and higher, so the pair seems to drift up and away.
    /// </summary>
    public static ShapePicture SleepZ(string name) => new ShapePicture(name, 200f, 180f)
        .Stroke(12f, Palette.Lilac, new Vector2(20f, 70f), new Vector2(60f, 70f), new Vector2(20f, 20f), new Vector2(60f, 20f))
        .Stroke(14f, Palette.Violet, new Vector2(110f, 150f), new Vector2(170f, 150f), new Vector2(110f, 90f), new Vector2(170f, 90f));

    /// <summary>A puff of bath foam: white bubbles of several sizes with a blue glint.</summary>
    public static ShapePicture Foam(string name)
    {
        var foam = new ShapePicture(name, 190f, 150f);
        foreach (var (x, y, r) in new[] { (50f, 60f, 40f), (100f, 84f, 48f), (146f, 58f, 38f), (92f, 40f, 34f), (30f, 104f, 20f), (160f, 108f, 18f) })
        {
            foam.Circle(x, y, r, Color.White.WithAlpha(0.96f)).Arc(x, y, r, r, 200f, 330f, 4f, Color.FromHex("#a9dcf7"));
        }

        return foam.Circle(86f, 100f, 9f, Color.FromHex("#d6f0ff")).Circle(138f, 76f, 6f, Color.FromHex("#d6f0ff"));
    }

    /// <summary>Tufts sticking up from the head, more with each level of mess.</summary>
    public static ShapePicture MessyHair(string name, Complexion c, int level)
    {
        var hair = new ShapePicture(name, HeadBoxWidth, HeadBoxHeight);
        // Each tuft is a root point and the direction it sticks out in, in degrees. A level yields
        // only its own tufts and does not repeat those of the level below; any value other than 1
        // or 2, zero included, takes the last set.
        var tufts = level switch
        {
            1 => new[] { (Cx - 60f, Cy + 160f, 120f), (Cx + 70f, Cy + 158f, 50f) },
            2 => new[] { (Cx - 140f, Cy + 110f, 150f), (Cx + 140f, Cy + 110f, 30f) },
            _ => new[] { (Cx + 10f, Cy + 172f, 95f), (Cx - 175f, Cy + 30f, 175f), (Cx + 175f, Cy + 30f, 5f) },
        };
        foreach (var (x, y, degrees) in tufts)
        {
            // MathF works in radians, unlike the Arc and Sector calls here, which take degrees.
            var angle = degrees * MathF.PI / 180f;
            var tip = new Vector2(x + (60f * MathF.Cos(angle)), y + (60f * MathF.Sin(angle)));
            // The middle point lies 36 out and 0.5 radians (about 29 degrees) further round than
            // the tip, which lies 60 out, so the strand is bent. The 95 degree tuft rooted at
            // (230, 382) goes through about (210, 412) to (225, 442).
            var bend = new Vector2(x + (36f * MathF.Cos(angle + 0.5f)), y + (36f * MathF.Sin(angle + 0.5f)));
            hair.Stroke(24f, c.Hair, new Vector2(x, y), bend, tip).Circle(tip.X, tip.Y, 9f, c.HairShade);
        }

        return hair;
    }

    /// <summary>A boy's hair: a soft cap of hair with a curl on top.</summary>
    public static ShapePicture BoyHair(string name, Complexion c) => Cap(new ShapePicture(name, HeadBoxWidth, HeadBoxHeight), 192f, 182f, 28f, 152f, c.Hair)
        .Circle(Cx - 100f, Cy + 84f, 34f, c.Hair).Circle(Cx - 36f, Cy + 74f, 34f, c.Hair).Circle(Cx + 30f, Cy + 74f, 34f, c.Hair).Circle(Cx + 96f, Cy + 84f, 34f, c.Hair)
        .Arc(Cx + 10f, Cy + 196f, 26f, 22f, 200f, 470f, 14f, c.Hair)
        .Arc(Cx - 40f, Cy + 150f, 60f, 24f, 40f, 120f, 8f, c.HairShade);

    /// <summary>A girl's hair: a fringe and two little bunches.</summary>
    public static ShapePicture GirlHair(string name, Complexion c) => Cap(new ShapePicture(name, HeadBoxWidth, HeadBoxHeight), 194f, 184f, 22f, 158f, c.Hair)
        .Circle(Cx - 96f, Cy + 80f, 36f, c.Hair).Circle(Cx - 30f, Cy + 68f, 36f, c.Hair).Circle(Cx + 36f, Cy + 68f, 36f, c.Hair).Circle(Cx + 100f, Cy + 80f, 36f, c.Hair)
        .Circle(34f, Cy + 70f, 36f, c.Hair).Circle(HeadBoxWidth - 34f, Cy + 70f, 36f, c.Hair)
        .Circle(34f, Cy + 70f, 16f, c.HairShade).Circle(HeadBoxWidth - 34f, Cy + 70f, 16f, c.HairShade)
        .Arc(Cx - 40f, Cy + 150f, 60f, 24f, 40f, 120f, 8f, c.HairShade);

    /// <summary>
    /// The knot is drawn last to hide the point where both triangles meet, (Cx + 110, Cy + 160). At
    /// that x the girl's cap of hair ends about 152 above the middle, so the bow perches on its
    /// edge; change the cap's radii and the bow needs moving too.
    /// </summary>
    public static ShapePicture Bow(string name) => new ShapePicture(name, HeadBoxWidth, HeadBoxHeight)
        .Polygon(Palette.HotPink, new Vector2(Cx + 110f, Cy + 160f), new Vector2(Cx + 50f, Cy + 200f), new Vector2(Cx + 50f, Cy + 124f))
        .Polygon(Palette.HotPink, new Vector2(Cx + 110f, Cy + 160f), new Vector2(Cx + 170f, Cy + 124f), new Vector2(Cx + 170f, Cy + 200f))
        .Circle(Cx + 110f, Cy + 160f, 16f, Palette.Pink);

    /// <summary>A short top with sleeves, in the baby's colour, with a motif on the chest.</summary>
    public static ShapePicture Shirt(string name, Color main, Color shade, bool heart)
    {
        // The sleeves come first so that the body, which starts at x = 30, covers their inner
        // ends. The half ellipse hanging from y = 190 is the neckline, and the strip at the bottom
        // is the hem.
        var shirt = new ShapePicture(name, 330f, 200f)
            .Ellipse(50f, 150f, 48f, 44f, shade).Ellipse(280f, 150f, 48f, 44f, shade)
            .RoundedRect(30f, 8f, 270f, 180f, 80f, main)
            .Sector(165f, 190f, 60f, 30f, 180f, 360f, shade)
            .Rect(30f, 8f, 270f, 14f, shade);
        // The motif's colour goes with its shape, not with the shirt's colours, so a main colour
        // close to hot pink or lemon would swallow it.
        return heart ? shirt.Heart(165f, 100f, 30f, Palette.HotPink) : shirt.Star(165f, 100f, 34f, Palette.Lemon);
    }

    /// <summary>A closed diaper with its coloured tabs.</summary>
    public static ShapePicture DiaperClosed(string name, Color tab) => new ShapePicture(name, 270f, 140f)
        .RoundedRect(5f, 10f, 260f, 125f, 55f, DiaperShade)
        .RoundedRect(10f, 18f, 250f, 114f, 50f, DiaperWhite)
        .RoundedRect(0f, 95f, 50f, 32f, 14f, tab).RoundedRect(220f, 95f, 50f, 32f, 14f, tab)
        .Circle(100f, 60f, 8f, tab.WithAlpha(0.6f)).Circle(135f, 45f, 8f, tab.WithAlpha(0.6f)).Circle(170f, 60f, 8f, tab.WithAlpha(0.6f));

    /// <summary>A diaper opened out under the baby: the pad and its front folded down.</summary>
    public static ShapePicture DiaperOpen(string name, Color tab) => new ShapePicture(name, 340f, 200f)
        .RoundedRect(0f, 110f, 340f, 80f, 36f, DiaperShade)
        .RoundedRect(6f, 116f, 328f, 70f, 32f, DiaperWhite)
        .RoundedRect(100f, 10f, 140f, 140f, 40f, DiaperShade)
        .RoundedRect(106f, 16f, 128f, 128f, 36f, DiaperWhite)
        .RoundedRect(0f, 150f, 44f, 30f, 12f, tab).RoundedRect(296f, 150f, 44f, 30f, 12f, tab);

    /// <summary>
    /// Uses the open diaper's 340 x 200 box, so the stains land on its white parts: the first
    /// ellipse inside the folded front (x 106 to 234), the second on the wide pad above it.
    /// </summary>
    public static ShapePicture DiaperPee(string name) => new ShapePicture(name, 340f, 200f)
        .Ellipse(170f, 80f, 56f, 50f, Pee)
        .Ellipse(170f, 140f, 90f, 24f, Pee);

    /// <summary>A friendly little swirl, and flies of a sort: stink lines.</summary>
    public static ShapePicture DiaperPoop(string name) => new ShapePicture(name, 340f, 200f)
        .Ellipse(170f, 60f, 50f, 22f, PoopShade)
        .Ellipse(170f, 62f, 46f, 18f, Poop)
        .Ellipse(170f, 84f, 34f, 16f, Poop)
        .Ellipse(170f, 102f, 20f, 12f, Poop)
        .Arc(110f, 150f, 12f, 24f, 90f, 270f, 6f, Palette.Stem.WithAlpha(0.7f))
        .Arc(230f, 150f, 12f, 24f, -90f, 90f, 6f, Palette.Stem.WithAlpha(0.7f));

    /// <summary>Stars on a fresh diaper.</summary>
    public static ShapePicture DiaperFresh(string name) => new ShapePicture(name, 340f, 200f)
        .Star(120f, 150f, 16f, Palette.Lemon).Star(220f, 150f, 16f, Palette.Lemon).Star(170f, 80f, 20f, Palette.Lemon);

    /// <summary>
    /// Also in the open diaper's box; the dabs keep to x 120 to 214, within the folded front.
    /// </summary>
    public static ShapePicture DiaperCream(string name) => new ShapePicture(name, 340f, 200f)
        .Circle(140f, 100f, 20f, CreamWhite).Circle(190f, 80f, 24f, CreamWhite).Circle(165f, 130f, 16f, CreamWhite)
        .Circle(200f, 120f, 12f, Color.FromHex("#e8f4ff"));

    /// <summary>Any dirty closed diaper hangs a little full at the bottom.</summary>
    public static ShapePicture DiaperDirty(string name) => new ShapePicture(name, 270f, 200f)
        .Ellipse(135f, 16f, 104f, 14f, DiaperSag);

    /// <summary>A wet closed diaper: a bright yellow patch with drops of water over it.</summary>
    public static ShapePicture DiaperWet(string name) => new ShapePicture(name, 270f, 200f)
        .Ellipse(135f, 50f, 84f, 38f, Pee)
        .Ellipse(126f, 56f, 48f, 18f, PeeLight)
        .Drop(72f, 122f).Drop(198f, 128f).Drop(135f, 156f);

    /// <summary>A soiled closed diaper: a brown smudge with green smell lines rising and a fly.</summary>
    public static ShapePicture DiaperSoiled(string name) => new ShapePicture(name, 270f, 200f)
        .Ellipse(135f, 46f, 76f, 34f, Poop.WithAlpha(0.8f))
        .Ellipse(120f, 54f, 34f, 14f, PoopShade.WithAlpha(0.7f))
        .Stroke(8f, Smell, new Vector2(80f, 112f), new Vector2(68f, 134f), new Vector2(82f, 156f), new Vector2(70f, 180f))
        .Stroke(8f, Smell, new Vector2(135f, 116f), new Vector2(123f, 140f), new Vector2(137f, 164f), new Vector2(125f, 190f))
        .Stroke(8f, Smell, new Vector2(190f, 112f), new Vector2(178f, 134f), new Vector2(192f, 156f), new Vector2(180f, 180f))
        .Ellipse(222f, 176f, 9f, 6f, Color.White.WithAlpha(0.85f)).Ellipse(236f, 176f, 9f, 6f, Color.White.WithAlpha(0.85f))
        .Circle(229f, 168f, 7f, Eye);

    /// <summary>A bib lying on the chest.</summary>
    public static ShapePicture BibDown(string name, Color main, bool heart)
    {
        // The 0 to 360 degree arc is a closed ring, 10 units inside the bib's edge, and serves as
        // its trim.
        var bib = new ShapePicture(name, 170f, 140f)
            .Ellipse(85f, 70f, 82f, 68f, main)
            .Arc(85f, 70f, 72f, 58f, 0f, 360f, 6f, Color.White.WithAlpha(0.7f));
        return heart ? bib.Heart(85f, 66f, 24f, Color.White) : bib.Star(85f, 66f, 26f, Color.White);
    }

    /// <summary>The bib lifted to the chin to wipe the mouth.</summary>
    public static ShapePicture BibUp(string name, Color main) => new ShapePicture(name, 220f, 150f)
        .RoundedRect(10f, 10f, 200f, 110f, 50f, main)
        .Arc(110f, 60f, 90f, 44f, 0f, 360f, 6f, Color.White.WithAlpha(0.7f));

    /// <summary>The top of an ellipse about the head's middle, from one angle to another, closed by its chord: a cap of hair.</summary>
    private static ShapePicture Cap(ShapePicture picture, float radiusX, float radiusY, float fromDegrees, float toDegrees, Color color)
    {
        // Number of straight pieces that stand in for the curve; more makes the hair's outline
        // smoother at the cost of more points.
        const int Steps = 24;
        // One more than the pieces, since both end angles are included.
        var points = new Vector2[Steps + 1];
        for (var i = 0; i <= Steps; i++)
        {
            // The multiplication by the float range must come before the division: i / Steps on
            // its own would be integer division, giving 0 until the last step. For the boy's 28 to
            // 152 degrees, i = 12 gives 28 + 124 * 12 / 24 = 90, the crown.
            var angle = (fromDegrees + ((toDegrees - fromDegrees) * i / Steps)) * MathF.PI / 180f;
            points[i] = new Vector2(Cx + (radiusX * MathF.Cos(angle)), Cy + (radiusY * MathF.Sin(angle)));
        }

        // The polygon closes itself from the last point to the first. Both callers use angles that
        // add up to 180, so this chord is level, about 85 above the middle for the boy, and the
        // fringe circles they add afterwards soften the straight edge.
        return picture.Polygon(color, points);
    }

    /// <summary>A drop of water, point up.</summary>
    private static ShapePicture Drop(this ShapePicture picture, float x, float y) => picture
        .Polygon(Tear, new Vector2(x - 9f, y), new Vector2(x + 9f, y), new Vector2(x, y + 20f))
        .Circle(x, y, 9f, Tear);

    /// <summary>A blob of mud with a pale rim, so that it reads on every complexion.</summary>
    private static ShapePicture Splat(this ShapePicture picture, float x, float y, float radiusX, float radiusY) =>
        picture.Ellipse(x, y, radiusX + 5f, radiusY + 5f, MudRim).Ellipse(x, y, radiusX, radiusY, Mud);
}
