using Nursery.Platform.Graphics;

namespace Nursery.Game.Activities.Cravings;

/// <summary>A food of the blender's menu, with the picture of it that goes into the jar.</summary>
public class FoodDraggable : FoodBaseDraggable
{
    private Picture? _blenderFoodImg;

    public Picture? BlenderFoodImg
    {
        get => _blenderFoodImg;
        set => _blenderFoodImg = value;
    }
}
