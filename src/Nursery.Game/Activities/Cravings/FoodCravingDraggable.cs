namespace Nursery.Game.Activities.Cravings;

/// <summary>A food offered to the pregnant mother; its number says which craved food it is.</summary>
public class FoodCravingDraggable : FoodBaseDraggable
{
    public int foodId;

    public int GetId() => foodId;
}
