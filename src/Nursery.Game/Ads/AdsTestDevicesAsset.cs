using Nursery.Platform.Assets;

namespace Nursery.Game.Ads;

/// <summary>The devices every advert request names as test devices.</summary>
public sealed class AdsTestDevicesAsset : SharedAsset
{
    public List<string> deviceIds = [];

    public IReadOnlyList<string> DeviceIds => deviceIds;
}
