using Nursery.Platform.Objects;

namespace Nursery.Game.DressUp.Family;

/// <summary>Puts a placed character's saved outfit on, as it was left in any room, through the clothing starter of its template.</summary>
public static class SavedOutfit
{
    public static void PutOn(SceneObject character)
    {
        if (character.GetComponentInChildren<IClothingInitializer>(includeInactive: true) is { } starter)
        {
            starter.ResetToDefault(false);
            starter.InitializeClothing();
        }
    }
}
