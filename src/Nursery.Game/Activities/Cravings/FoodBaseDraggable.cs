using Nursery.Game.DragAndDrop.Core;

namespace Nursery.Game.Activities.Cravings;

/// <summary>A food the player can drag: to the mother's craving bubble or into the blender.</summary>
public class FoodBaseDraggable : DraggableItem
{
}
