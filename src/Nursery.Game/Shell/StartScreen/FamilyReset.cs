using Nursery.Game.Shell.UserData;
using Nursery.Platform.Objects;

namespace Nursery.Game.Shell.StartScreen;

/// <summary>
/// Starts a new family from the parents' corner: the three mothers are made again with new babies
/// and their first outfits, the babies' outfits go back to the first ones, and that is saved. The
/// language, the unlocked garments and the lessons already learnt are kept.
/// </summary>
public sealed class FamilyReset : Component
{
    public TNS2UserDataAsset? _userData;

    public void StartNewFamily()
    {
        if (_userData is null)
        {
            return;
        }

        _userData.ResetBabyClothingData();
        _userData.Seed();
    }
}
