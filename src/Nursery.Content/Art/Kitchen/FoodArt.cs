/*
 * Holds the food pictures as shared instances, built once from the colours declared at the top;
 * Strawberry is instead passed on from MenuArt at each read. Shapes are painted in call order, so
 * each chain runs from the back layer to the front, and reordering calls hides details. Chunk
 * turns a name and a colour into a jar piece, and the chunk properties at the end keep one such
 * piece for each of five foods.
 */
using System.Numerics;
using Nursery.Platform.Graphics;

namespace Nursery.Content.Art.Kitchen;

/// <summary>
/// The foods of the kitchen, each big and round and in its own colour so that a child tells them
/// apart at a glance: the mother's cravings and the vegetables and fruit for the blender, each in
/// a 100 x 100 box, and the chopped piece of each that goes into the blender's jar.
/// </summary>
public static class FoodArt
{
    /// <summary>
    /// Static initialisers run in the order they are written, so these colours must stay above the
    /// pictures and chunks that read them; a picture moved above them would be built with unset
    /// colours.
    /// </summary>
    public static readonly Color Melon = Color.FromHex("#ff5f6d");
    public static readonly Color Rind = Color.FromHex("#4cc15a");
    public static readonly Color PickleGreen = Color.FromHex("#7cc44a");
    public static readonly Color Cone = Color.FromHex("#e9a85a");
    public static readonly Color Vanilla = Color.FromHex("#fff3c4");
    public static readonly Color BananaYellow = Color.FromHex("#ffd83d");
    public static readonly Color CarrotOrange = Color.FromHex("#ff8c2e");
    public static readonly Color PeaGreen = Color.FromHex("#69c94a");
    public static readonly Color AppleRed = Color.FromHex("#ff4f4f");
    public static readonly Color PumpkinOrange = Color.FromHex("#ffa23a");

    public static ShapePicture Strawberry => MenuArt.Strawberry;

    /// <summary>
    /// Three half discs share the centre (50, 70) with radii 46, 40 and 35, which leaves a rind 6
    /// wide and a white ring 5 wide around the flesh.
    /// </summary>
    public static ShapePicture Watermelon { get; } = new ShapePicture("Watermelon", 100f, 100f)
        .Sector(50f, 70f, 46f, 46f, 180f, 360f, Rind)
        .Sector(50f, 70f, 40f, 40f, 180f, 360f, Color.White)
        .Sector(50f, 70f, 35f, 35f, 180f, 360f, Melon)
        .Ellipse(36f, 52f, 3f, 4.5f, Palette.Features)
        .Ellipse(50f, 46f, 3f, 4.5f, Palette.Features)
        .Ellipse(64f, 52f, 3f, 4.5f, Palette.Features);

    /// <summary>
    /// The dark spots follow the bent stroke through (50, 50), so they need to move along with its
    /// points.
    /// </summary>
    public static ShapePicture Pickle { get; } = new ShapePicture("Pickle", 100f, 100f)
        .Stroke(34f, PickleGreen, new Vector2(28f, 24f), new Vector2(50f, 50f), new Vector2(70f, 78f))
        .Ellipse(40f, 40f, 3f, 3f, Palette.Stem)
        .Ellipse(56f, 56f, 3f, 3f, Palette.Stem)
        .Ellipse(62f, 70f, 3f, 3f, Palette.Stem)
        .Arc(50f, 50f, 30f, 30f, 100f, 150f, 4f, Color.White.WithAlpha(0.5f));

    /// <summary>
    /// The pink scoop reaches down to y 44, covering the cone's rim at 58 and the upper ends of the
    /// waffle lines at 48.
    /// </summary>
    public static ShapePicture IceCream { get; } = new ShapePicture("IceCream", 100f, 100f)
        .Polygon(Cone, new Vector2(30f, 58f), new Vector2(70f, 58f), new Vector2(50f, 4f))
        .Line(38f, 48f, 58f, 26f, 3f, Color.FromHex("#c98a45"))
        .Line(62f, 48f, 42f, 26f, 3f, Color.FromHex("#c98a45"))
        .Circle(50f, 66f, 22f, Palette.Pink)
        .Circle(50f, 82f, 14f, Vanilla)
        .Circle(50f, 97f, 5f, AppleRed);

    /// <summary>
    /// The highlight repeats the body's arc but stops 15 degrees short at both ends. The brown tips
    /// are placed by hand near the arc's ends, so changing its angles or radii means moving them
    /// too.
    /// </summary>
    public static ShapePicture Banana { get; } = new ShapePicture("Banana", 100f, 100f)
        .Arc(58f, 78f, 44f, 50f, 200f, 300f, 22f, BananaYellow)
        .Arc(58f, 78f, 44f, 50f, 215f, 285f, 6f, Color.White.WithAlpha(0.45f))
        .Circle(18f, 58f, 5f, Color.FromHex("#8a6a3a"))
        .Circle(78f, 32f, 5f, Color.FromHex("#8a6a3a"));

    /// <summary>
    /// The outer leaves reach down to y 72, 2 units below the root's top edge at 74, so no gap
    /// shows between them.
    /// </summary>
    public static ShapePicture Carrot { get; } = new ShapePicture("Carrot", 100f, 100f)
        .Polygon(CarrotOrange, new Vector2(32f, 74f), new Vector2(68f, 74f), new Vector2(50f, 6f))
        .Line(40f, 56f, 50f, 56f, 3f, Color.FromHex("#e0701c"))
        .Line(52f, 40f, 60f, 40f, 3f, Color.FromHex("#e0701c"))
        .Ellipse(42f, 84f, 7f, 12f, Palette.Stem)
        .Ellipse(58f, 84f, 7f, 12f, Palette.Stem)
        .Ellipse(50f, 88f, 6f, 12f, Palette.Stem);

    /// <summary>
    /// The lighter inside sits 4 units higher than the pod, leaving a rim of 10 below and 2 above.
    /// The peas are 24 apart with a radius of 10, so 4 units show between neighbours.
    /// </summary>
    public static ShapePicture Peas { get; } = new ShapePicture("Peas", 100f, 100f)
        .Ellipse(50f, 50f, 44f, 20f, Palette.Stem)
        .Ellipse(50f, 54f, 38f, 14f, Color.FromHex("#b6ec8f"))
        .Circle(26f, 54f, 10f, PeaGreen)
        .Circle(50f, 54f, 10f, PeaGreen)
        .Circle(74f, 54f, 10f, PeaGreen);

    /// <summary>
    /// The two circles meet in a notch at about y 73.5, and the stalk starts at 72 so that it is
    /// rooted in the fruit.
    /// </summary>
    public static ShapePicture Apple { get; } = new ShapePicture("Apple", 100f, 100f)
        .Circle(38f, 46f, 30f, AppleRed)
        .Circle(62f, 46f, 30f, AppleRed)
        .Line(50f, 72f, 54f, 90f, 5f, Color.FromHex("#8a5a2a"))
        .Ellipse(64f, 86f, 12f, 6f, Palette.Stem)
        .Arc(38f, 48f, 20f, 20f, 110f, 160f, 5f, Color.White.WithAlpha(0.55f));

    /// <summary>
    /// The darker side lobes come first, so the middle one covers their inner parts and only the
    /// strips from 8 to 24 and 76 to 92 stay visible.
    /// </summary>
    public static ShapePicture Pumpkin { get; } = new ShapePicture("Pumpkin", 100f, 100f)
        .Ellipse(30f, 44f, 22f, 34f, Color.FromHex("#f28c1e"))
        .Ellipse(70f, 44f, 22f, 34f, Color.FromHex("#f28c1e"))
        .Ellipse(50f, 44f, 26f, 36f, PumpkinOrange)
        .RoundedRect(45f, 76f, 10f, 16f, 4f, Palette.Stem);

    /// <summary>What the blender's jar holds of each food: a chunky piece of the food's colour.</summary>
    public static ShapePicture Chunk(string name, Color color) => new ShapePicture(name + "Chunk", 60f, 60f)
        .RoundedRect(8f, 8f, 44f, 44f, 12f, color)
        .Arc(30f, 30f, 16f, 16f, 100f, 160f, 4f, Color.White.WithAlpha(0.5f));

    /// <summary>
    /// Each chunk reuses the colour of its whole food, so changing that colour changes both
    /// pictures together.
    /// </summary>
    public static ShapePicture CarrotChunk { get; } = Chunk("Carrot", CarrotOrange);

    public static ShapePicture PeasChunk { get; } = Chunk("Peas", PeaGreen);

    public static ShapePicture AppleChunk { get; } = Chunk("Apple", AppleRed);

    public static ShapePicture BananaChunk { get; } = Chunk("Banana", BananaYellow);

    public static ShapePicture PumpkinChunk { get; } = Chunk("Pumpkin", PumpkinOrange);
}
