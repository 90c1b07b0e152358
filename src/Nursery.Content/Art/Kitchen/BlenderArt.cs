using Nursery.Content.Art.Tools;
using Nursery.Platform.Graphics;

namespace Nursery.Content.Art.Kitchen;

/// <summary>
/// The blender: a chunky base with a big round dial, a glass jar that the foods tumble in, its lid,
/// the whirl of blending, the big blend button, and the blender as a tool in the tray.
/// </summary>
public static class BlenderArt
{
    public static readonly Color Body = Color.FromHex("#7fb8ff");
    public static readonly Color BodyShade = Color.FromHex("#5a93e0");
    public static readonly Color Glass = Color.FromHex("#dff3ff").WithAlpha(0.55f);

    /// <summary>The base, 300 x 160.</summary>
    public static ShapePicture Base { get; } = new ShapePicture("BlenderBase", 300f, 160f)
        .Ellipse(150f, 8f, 130f, 10f, Palette.Shadow)
        .RoundedRect(30f, 10f, 240f, 140f, 40f, BodyShade)
        .RoundedRect(40f, 20f, 220f, 124f, 34f, Body)
        .Circle(150f, 78f, 34f, Color.White)
        .Circle(150f, 78f, 24f, Palette.HotPink)
        .Line(150f, 78f, 150f, 98f, 6f, Color.White);

    /// <summary>The glass jar, 260 x 320, open at the top.</summary>
    public static ShapePicture Jar { get; } = new ShapePicture("BlenderJar", 260f, 320f)
        .RoundedRect(30f, 0f, 200f, 300f, 36f, ToolColors.GlassRim)
        .RoundedRect(40f, 10f, 180f, 286f, 30f, Glass)
        .Line(70f, 60f, 70f, 250f, 10f, Color.White.WithAlpha(0.7f))
        .Line(200f, 150f, 245f, 150f, 22f, ToolColors.GlassRim)
        .Line(245f, 150f, 245f, 260f, 22f, ToolColors.GlassRim);

    /// <summary>The lid, 240 x 70.</summary>
    public static ShapePicture Lid { get; } = new ShapePicture("BlenderLid", 240f, 70f)
        .RoundedRect(10f, 10f, 220f, 40f, 18f, Palette.HotPink)
        .RoundedRect(90f, 40f, 60f, 26f, 10f, Palette.Pink);

    /// <summary>The whirl inside the jar while it blends, 200 x 200.</summary>
    public static ShapePicture Whirl { get; } = new ShapePicture("BlenderWhirl", 200f, 200f)
        .Arc(100f, 100f, 80f, 80f, 0f, 140f, 14f, Color.White.WithAlpha(0.85f))
        .Arc(100f, 100f, 80f, 80f, 180f, 320f, 14f, Color.White.WithAlpha(0.85f))
        .Arc(100f, 100f, 46f, 46f, 60f, 200f, 10f, ToolColors.Mash.WithAlpha(0.9f))
        .Arc(100f, 100f, 46f, 46f, 240f, 380f, 10f, ToolColors.Mash.WithAlpha(0.9f));

    /// <summary>The round blend button with a swirl on it, 200 x 200.</summary>
    public static ShapePicture Button { get; } = new ShapePicture("BlendButton", 200f, 200f)
        .Circle(100f, 94f, 90f, Palette.Shadow)
        .Circle(100f, 104f, 86f, Color.FromHex("#e0456f"))
        .Circle(100f, 110f, 78f, Palette.HotPink)
        .Arc(100f, 110f, 46f, 46f, 0f, 150f, 14f, Color.White)
        .Arc(100f, 110f, 46f, 46f, 180f, 330f, 14f, Color.White)
        .Arc(100f, 110f, 20f, 20f, 90f, 240f, 10f, Palette.Lemon)
        .Arc(100f, 110f, 20f, 20f, 270f, 420f, 10f, Palette.Lemon);

    /// <summary>The blender as a tool of the tray, 200 x 200.</summary>
    public static ShapePicture Tool { get; } = new ShapePicture("BlenderTool", 200f, 200f)
        .RoundedRect(40f, 10f, 120f, 56f, 20f, Body)
        .Circle(100f, 38f, 14f, Palette.HotPink)
        .RoundedRect(52f, 66f, 96f, 110f, 20f, ToolColors.GlassRim)
        .RoundedRect(58f, 72f, 84f, 98f, 16f, Glass)
        .RoundedRect(60f, 80f, 80f, 40f, 12f, ToolColors.Mash)
        .RoundedRect(56f, 172f, 88f, 20f, 8f, Palette.HotPink);
}
