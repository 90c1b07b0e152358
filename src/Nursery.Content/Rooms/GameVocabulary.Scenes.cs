using Nursery.Content.Assets;
using Nursery.Game.Ads;
using Nursery.Game.Shell.States;
using Nursery.Platform.Rooms;

namespace Nursery.Content.Rooms;

public static partial class GameVocabulary
{
    private static void AddScenes(RoomVocabulary vocabulary, GameAssets assets)
    {
        // The advert scene's passage: it asks for an interstitial from the game's ads loader, then
        // for the state the player wanted.
        vocabulary.Add(new RoomPart(
            "adsTransition",
            Settings(),
            (obj, _, _) =>
            {
                obj.AddComponent<StateGameEventCaller>().Event = assets.States.ChangeState;
                var transition = obj.AddComponent<StateAdsTransition>();
                transition.dataAsset = assets.Family.UserData;
                transition.Interstitials = AdsLoader.Instance;
            },
            typeof(StateGameEventCaller),
            typeof(StateAdsTransition)));
    }
}
