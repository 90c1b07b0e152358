using Nursery.Game.Ads;
using Nursery.Platform.Assets;

namespace Nursery.Content.Assets.Ads;

/// <summary>
/// What the ads loader is set up with beside the remote values: the devices named as test devices
/// in every request (none: the machine's own service serves only its own cards).
/// </summary>
public sealed class AdsAssets
{
    public AdsTestDevicesAsset TestDevices { get; } = SharedAsset.Create<AdsTestDevicesAsset>("AdsTestDevices");
}
