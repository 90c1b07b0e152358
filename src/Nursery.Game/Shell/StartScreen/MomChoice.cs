using Nursery.Game.Shell.UserData;
using Nursery.Platform.Objects;

namespace Nursery.Game.Shell.StartScreen;

/// <summary>What a mother's portrait in the choice of mother calls: she becomes the selected mother, and that is saved.</summary>
public sealed class MomChoice : Component
{
    public TNS2UserDataAsset? _userData;

    public Race _race;

    public void Choose()
    {
        if (_userData is null)
        {
            return;
        }

        _userData.SetMomRace(_race);
        _userData.Save();
    }
}
