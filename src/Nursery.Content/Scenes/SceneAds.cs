using Nursery.Content.Assets.States;

namespace Nursery.Content.Scenes;

/// <summary>
/// The advert scene passed between two rooms, read from its room file. The curtain stays over it;
/// its transition asks for an interstitial (drawn over the curtain) and then for the room the
/// player wanted; when none is due it moves on at once.
/// </summary>
public static class SceneAds
{
    public const string Name = StateAssets.SceneAdsName;
}
