using Nursery.Platform.Graphics;

namespace Nursery.Content.Art.Kitchen;

/// <summary>The kitchen's room, table, food menu shelf and the rings of its tool slots.</summary>
public static class KitchenRoomArt
{
    public static ShapePicture Room { get; } = RoomArt.Backdrop("KitchenRoom", Color.FromHex("#fff0e0"), Color.FromHex("#ffd7a8"));

    public static ShapePicture Table { get; } = new ShapePicture("KitchenTable", 760f, 240f)
        .Rect(60f, 0f, 40f, 160f, Color.FromHex("#d99a5e"))
        .Rect(660f, 0f, 40f, 160f, Color.FromHex("#d99a5e"))
        .RoundedRect(0f, 140f, 760f, 90f, 30f, Color.FromHex("#f2b46f"))
        .RoundedRect(0f, 170f, 760f, 60f, 30f, Color.FromHex("#ffc98a"));

    public static ShapePicture Shelf { get; } = new ShapePicture("FoodMenuShelf", 1040f, 220f)
        .RoundedRect(0f, 0f, 1040f, 220f, 50f, Color.White)
        .RoundedRect(14f, 14f, 1012f, 192f, 40f, Color.FromHex("#fff4d6"));

    public static ShapePicture ToolRing { get; } = new ShapePicture("KitchenToolSlot", 200f, 200f)
        .Circle(100f, 96f, 96f, Palette.Shadow)
        .Circle(100f, 100f, 94f, Color.White)
        .Circle(100f, 100f, 80f, Color.FromHex("#ffe9f2"));
}
