using Nursery.Content.Art.Tools;
using Nursery.Content.Assets;
using Nursery.Platform.Graphics;

namespace Nursery.Content.Art.Kitchen;

/// <summary>
/// The blender: a chunky base with a big round dial, a glass jar that the foods tumble in, its lid,
/// the whirl of blending, the big blend button, and the blender as a tool in the tray.
/// </summary>
public static class BlenderArt
{
    /// <summary>The base, 300 x 160.</summary>
    public static ShapePicture Base { get; } = ArtFiles.Picture("BlenderBase");

    /// <summary>The glass jar, 260 x 320, open at the top.</summary>
    public static ShapePicture Jar { get; } = ArtFiles.Picture("BlenderJar");

    /// <summary>The lid, 240 x 70.</summary>
    public static ShapePicture Lid { get; } = ArtFiles.Picture("BlenderLid");

    /// <summary>The whirl inside the jar while it blends, 200 x 200.</summary>
    public static ShapePicture Whirl { get; } = ArtFiles.Picture("BlenderWhirl");

    /// <summary>The round blend button with a swirl on it, 200 x 200.</summary>
    public static ShapePicture Button { get; } = ArtFiles.Picture("BlendButton");

    /// <summary>The blender as a tool of the tray, 200 x 200.</summary>
    public static ShapePicture Tool { get; } = ArtFiles.Picture("BlenderTool");
}
