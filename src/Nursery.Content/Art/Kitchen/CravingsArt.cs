using Nursery.Platform.Graphics;

namespace Nursery.Content.Art.Kitchen;

/// <summary>The mother's kitchen where she has her cravings: the room behind her and the counter of foods.</summary>
public static class CravingsArt
{
    public static ShapePicture Room { get; } = RoomArt.Backdrop("CravingsRoom", Color.FromHex("#fff1c9"), Color.FromHex("#a8e3c4"));

    public static ShapePicture Counter { get; } = new ShapePicture("CravingsCounter", 760f, 560f)
        .RoundedRect(0f, 0f, 760f, 520f, 40f, Color.FromHex("#f7c98b"))
        .RoundedRect(20f, 20f, 720f, 480f, 30f, Color.FromHex("#ffe2b3"))
        .Rect(20f, 250f, 720f, 14f, Color.FromHex("#f7c98b"));
}
