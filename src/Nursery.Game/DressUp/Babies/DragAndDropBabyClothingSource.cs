using Nursery.Game.DressUp.Garments;

namespace Nursery.Game.DressUp.Babies;

/// <summary>A garment button of the babies' tray.</summary>
public class DragAndDropBabyClothingSource : DragAndDropClothingSource
{
}
