using Nursery.Platform.Graphics;

namespace Nursery.Content.Art;

/// <summary>Simple rooms: a coloured wall with a skirting stripe over a floor, and big rounded buttons.</summary>
public static class RoomArt
{
    /// <summary>A 1920 x 1080 room: wall, a soft stripe, floor boards and a round window.</summary>
    public static ShapePicture Backdrop(string name, Color wall, Color floor)
    {
        var room = new ShapePicture(name, 1920f, 1080f);
        room.Rect(0f, 0f, 1920f, 1080f, wall)
            .Rect(0f, 0f, 1920f, 300f, floor)
            .Rect(0f, 300f, 1920f, 26f, Color.White.WithAlpha(0.6f));
        for (var x = 160f; x < 1920f; x += 320f)
        {
            room.Line(x, 0f, x + 60f, 300f, 6f, Palette.Shadow);
        }

        room.Circle(1620f, 760f, 150f, Color.White)
            .Circle(1620f, 760f, 126f, Palette.SkyBottom)
            .Circle(1580f, 800f, 40f, Palette.Cloud);
        return room;
    }

    /// <summary>A big rounded button face with a shadow under it.</summary>
    public static ShapePicture Button(string name, float width, float height, Color face)
    {
        var radius = height / 2f;
        return new ShapePicture(name, width, height)
            .RoundedRect(0f, 0f, width, height - 10f, radius, Palette.Shadow)
            .RoundedRect(0f, 10f, width, height - 10f, radius, face)
            .RoundedRect(18f, height - 44f, width - 36f, 20f, 10f, Color.White.WithAlpha(0.3f));
    }

    /// <summary>
    /// A soft glow for the one big thing a room shows, on a rug, with stars and hearts around it,
    /// in a 760 x 700 box.
    /// </summary>
    public static ShapePicture Showcase { get; } = new ShapePicture("Showcase", 760f, 700f)
        .Ellipse(380f, 70f, 330f, 60f, Palette.Shadow)
        .Ellipse(380f, 80f, 320f, 56f, Palette.Pink)
        .Ellipse(380f, 86f, 290f, 44f, Palette.Cream)
        .Circle(380f, 380f, 300f, Color.White.WithAlpha(0.55f))
        .Circle(380f, 380f, 250f, Color.White.WithAlpha(0.5f))
        .Star(90f, 560f, 40f, Palette.Lemon)
        .Star(690f, 470f, 30f, Palette.Lemon)
        .Star(650f, 650f, 22f, Palette.Lilac)
        .Heart(110f, 250f, 34f, Palette.HotPink)
        .Heart(660f, 210f, 26f, Palette.Mint);
}
