using Nursery.Game.DressUp.Babies;

namespace Nursery.Game.DressUp.Family;

/// <summary>
/// Extra garment pieces of the family picture for a family of so many babies, each following a
/// baby's garment slot.
/// </summary>
[Serializable]
public class PartVisibility
{
    public int numberOfChildren;
    public List<DragAndDropBabyClothingTarget.ClothingData> partData = [];
}
