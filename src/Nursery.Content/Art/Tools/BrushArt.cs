using Nursery.Platform.Graphics;

namespace Nursery.Content.Art.Tools;

/// <summary>The hair brush: a round lilac head with soft white bristles and a short handle.</summary>
public static class BrushArt
{
    /// <summary>The brush in a 200 x 200 box, head up.</summary>
    public static ShapePicture Picture { get; } = Build();

    private static ShapePicture Build()
    {
        var art = new ShapePicture("Brush", 200f, 200f);
        art.Ellipse(100f, 14f, 42f, 8f, Palette.Shadow)
            .RoundedRect(78f, 18f, 44f, 86f, 22f, Palette.Violet)
            .RoundedRect(88f, 30f, 10f, 60f, 5f, Color.White.WithAlpha(0.35f))
            .Ellipse(100f, 132f, 76f, 62f, Palette.Violet)
            .Ellipse(100f, 136f, 64f, 50f, Palette.Lilac);
        for (var row = 0; row < 3; row++)
        {
            var y = 112f + (row * 24f);
            var count = row == 1 ? 5 : 4;
            var start = 100f - ((count - 1) * 24f / 2f);
            for (var i = 0; i < count; i++)
            {
                art.Circle(start + (i * 24f), y, 8f, Palette.Cream);
            }
        }

        return art.Arc(100f, 132f, 76f, 62f, 100f, 150f, 6f, Color.White.WithAlpha(0.7f));
    }
}
