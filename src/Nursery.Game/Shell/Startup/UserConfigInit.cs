using Nursery.Game.Framework.Initialization;
using Nursery.Game.Shell.UserData;
using Nursery.Platform.Logging;

namespace Nursery.Game.Shell.Startup;

/// <summary>The start-up item that loads the player's saved data (or makes the family on the first start).</summary>
public sealed class UserConfigInit : InitWrapperItemBase
{
    private TNS2UserDataAsset? _userData;

    public TNS2UserDataAsset? UserData
    {
        get => _userData;
        set => _userData = value;
    }

    public override void Init()
    {
        if (_userData is null)
        {
            Log.Error("UserConfigInit has no user data to load.", this);
            availableState = AvailableState.NOT_AVAILABLE;
        }
        else
        {
            _userData.Load(Engine);
        }

        FinishInit();
    }
}
