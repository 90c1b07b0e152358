namespace Nursery.Game.DressUp.Catalogue;

/// <summary>
/// The body slot a garment piece goes to. Shared by the dress-up targets, the garment sources, the
/// saved outfits and the remove buttons; saved as its integer value.
/// </summary>
public enum ClothingPart
{
    NOT_SET = 0,
    TOP = 1,
    BOTTOM = 2,
    DRESS = 3,
    GLASSES = 4,
    HAT = 5,
    EAR = 6,
    FLOWER = 7,
    ARMS = 8,
    NECK = 9,
    SHOES = 10,
    HAND = 11,
    WRIST = 12,
    HAND_BAG = 13,
    ARMS_BAG = 14,
}
