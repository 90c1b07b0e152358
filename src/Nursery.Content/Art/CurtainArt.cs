using Nursery.Platform.Graphics;

namespace Nursery.Content.Art;

/// <summary>
/// The curtain drawn between two rooms: a soft lilac panel the size of the screen with a scalloped
/// leading edge, pale polka dots and a few stars, so a change of room reads as a friendly wipe.
/// </summary>
public static class CurtainArt
{
    public const float Width = 1920f;
    public const float Height = 1080f;

    private const float Scallop = 45f;

    public static readonly Color Cloth = Color.FromHex("#c9b3ff");
    public static readonly Color Dots = Color.FromHex("#e3d7ff");
    public static readonly Color Edge = Color.FromHex("#a98bf5");

    /// <summary>The whole panel, in a 1920 x 1080 box; the scallops hang inside its left edge.</summary>
    public static ShapePicture Panel { get; } = BuildPanel();

    private static ShapePicture BuildPanel()
    {
        var panel = new ShapePicture("Curtain", Width, Height);
        panel.Rect(Scallop, 0f, Width - Scallop, Height, Cloth);
        for (var y = Scallop; y < Height; y += Scallop * 2f)
        {
            panel.Circle(Scallop, y, Scallop, Edge);
            panel.Circle(Scallop + 8f, y, Scallop - 10f, Cloth);
        }

        var row = 0;
        for (var y = 90f; y < Height; y += 180f, row++)
        {
            for (var x = 200f + (row % 2 * 120f); x < Width - 60f; x += 240f)
            {
                panel.Circle(x, y, 34f, Dots);
            }
        }

        panel.Star(560f, 820f, 70f, Palette.Lemon)
            .Star(1480f, 300f, 60f, Palette.Lemon)
            .Star(1650f, 880f, 44f, Color.White.WithAlpha(0.85f))
            .Star(380f, 240f, 40f, Color.White.WithAlpha(0.85f));
        return panel;
    }
}
