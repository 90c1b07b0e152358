namespace Nursery.Game.DressUp.Garments;

/// <summary>A character part that dresses itself from the saved outfit when told to.</summary>
public interface IClothingInitializable
{
    /// <summary>Whether a garment is being put on right now.</summary>
    bool IsInitializing { get; }

    void DoInitialization();
}
