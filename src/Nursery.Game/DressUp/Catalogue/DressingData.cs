using Nursery.Platform.Catalogue;
using Nursery.Platform.Graphics;

namespace Nursery.Game.DressUp.Catalogue;

/// <summary>One piece of a garment: its picture, loaded on demand, and the body slot it goes to.</summary>
[Serializable]
public sealed class DressingData
{
    public AssetReference<Picture>? clothingSprite;
    public ClothingPart part;

    public DressingData()
    {
    }

    public DressingData(string pictureKey, ClothingPart part)
    {
        clothingSprite = new AssetReference<Picture>(pictureKey);
        this.part = part;
    }
}
