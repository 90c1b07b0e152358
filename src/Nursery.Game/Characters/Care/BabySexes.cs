using Nursery.Game.Characters.RuntimeData;
using Nursery.Game.Shell.UserData;
using Nursery.Platform.Logging;
using Nursery.Platform.Objects;

namespace Nursery.Game.Characters.Care;

/// <summary>Writes the saved family's genders into the babies' runtime entries, baby by baby in order.</summary>
public static class BabySexes
{
    /// <summary>
    /// The i-th runtime entry takes the sex of the selected mother's i-th saved baby. Saved babies
    /// beyond the runtime entries have nowhere to go: that is logged and they are left out.
    /// </summary>
    public static void Copy(TNS2UserDataAsset userData, BabiesSceneRuntimeDataAsset runtime, Component context)
    {
        if (userData.GetMotherBabies() is not { } babies)
        {
            return;
        }

        var entries = runtime.BabiesData;
        for (var i = 0; i < babies.Count; i++)
        {
            if (i >= entries.Count)
            {
                Log.Warning($"{context.Name}: the runtime data lists {entries.Count} babies but the family has {babies.Count}; the others get no sex", context);
                return;
            }

            if (entries[i] is { } entry)
            {
                entry.sex = babies[i].babyGender == BabyGender.MALE ? Sex.Boy : Sex.Girl;
            }
        }
    }
}
