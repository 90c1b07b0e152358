using Nursery.Game.Shell.UserData;
using Nursery.Platform.Logging;
using Nursery.Platform.Objects;
using Nursery.Platform.Preferences;

namespace Nursery.Game.Shell.StartScreen;

/// <summary>
/// Starts a new family from the parents' corner: the saved preferences are first kept beside the
/// file as <c>preferences.json.family-&lt;time&gt;</c>, so the old family can be brought back by hand;
/// then the three mothers are made again with new babies and their first outfits, the babies'
/// outfits go back to the first ones, and that is saved. The language, the unlocked garments and
/// the lessons already learnt are kept.
/// </summary>
public sealed class FamilyReset : Component
{
    /// <summary>The tag of the kept copies' names.</summary>
    public const string KeptTag = "family";

    public TNS2UserDataAsset? _userData;

    public void StartNewFamily()
    {
        if (_userData is null)
        {
            return;
        }

        _userData.Save();
        if (Engine.GetModule<PreferenceStore>()?.KeepCopy(KeptTag) is { } kept)
        {
            Log.Info($"The family before the new one is kept in '{kept}'.", this);
        }

        _userData.ResetBabyClothingData();
        _userData.Seed();
    }
}
