using Nursery.Game.Framework.Initialization;
using Nursery.Platform.Logging;

namespace Nursery.Game.Ads;

/// <summary>The start-up item that starts the advertising service; it runs after the remote configuration, which brings the identifiers.</summary>
public sealed class AdsInit : InitWrapperItemBase
{
    public AdsLoader? _adsLoader;

    public override void Init()
    {
        if (_adsLoader is null)
        {
            Log.Error("--->ADS the start-up item has no ads loader; no advert is shown.", this);
        }
        else
        {
            _adsLoader.InitAds();
        }

        FinishInit();
    }
}
