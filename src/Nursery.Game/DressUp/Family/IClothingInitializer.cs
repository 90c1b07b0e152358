namespace Nursery.Game.DressUp.Family;

/// <summary>The clothing starter inside a character's template, called by the family set-up.</summary>
public interface IClothingInitializer
{
    void ResetToDefault(bool reset);

    void InitializeClothing();
}
