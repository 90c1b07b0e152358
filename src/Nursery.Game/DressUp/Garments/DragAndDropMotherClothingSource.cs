namespace Nursery.Game.DressUp.Garments;

/// <summary>A garment button of the mother's tray.</summary>
public class DragAndDropMotherClothingSource : DragAndDropClothingSource
{
}
