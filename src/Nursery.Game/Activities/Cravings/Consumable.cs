using Nursery.Platform.Graphics;

namespace Nursery.Game.Activities.Cravings;

/// <summary>A food that can be craved and the picture the thought bubble shows of it.</summary>
[Serializable]
public struct Consumable
{
    /// <summary>Kept with the food for the author; the craving is told by its place in the list.</summary>
    public int id;

    public Picture? image;

    public Consumable(int id, Picture? image)
    {
        this.id = id;
        this.image = image;
    }
}
