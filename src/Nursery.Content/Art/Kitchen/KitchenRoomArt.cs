using Nursery.Content.Assets;
using Nursery.Platform.Graphics;

namespace Nursery.Content.Art.Kitchen;

/// <summary>The kitchen's room, table, food menu shelf and the rings of its tool slots.</summary>
public static class KitchenRoomArt
{
    public static ShapePicture Room { get; } = ArtFiles.Picture("KitchenRoom");

    public static ShapePicture Table { get; } = ArtFiles.Picture("KitchenTable");

    public static ShapePicture Shelf { get; } = ArtFiles.Picture("FoodMenuShelf");

    public static ShapePicture ToolRing { get; } = ArtFiles.Picture("KitchenToolSlot");
}
