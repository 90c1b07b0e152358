using System.Numerics;
using Nursery.Content.Art.Adverts;
using Nursery.Content.Assets;
using Nursery.Content.Sounds;
using Nursery.Game.DressUp.Rewards;
using Nursery.Platform.Graphics;
using Nursery.Platform.Objects;
using Nursery.Platform.UI;
using static Nursery.Content.Scenes.Common.SceneWidgets;

namespace Nursery.Content.Scenes.Common;

/// <summary>
/// The offer a locked garment opens in a dressing room: the room dimmed, a card with the garment on
/// it, big, a green play button under it that plays the little film, and a cross. A tap on the dimmed
/// room says no as well. Watched to the end, the film opens the garment and the ones that come with it,
/// with a cheer; a film that fails or is closed early opens nothing, with a gentle "uh-uh".
/// </summary>
public static class RewardOfferPanel
{
    public const string ObjectName = "RewardOffer";

    public static readonly Vector2 CardSize = new(900f, 800f);

    /// <summary>Where the play button's middle is on the canvas.</summary>
    public static readonly Vector2 PlayCentre = new(960f, 540f - 230f);

    public static RewardOffer Add(SceneObject canvas, GameAssets assets)
    {
        var holder = new SceneObject(ObjectName, canvas);
        holder.AddComponent<RectTransform>().Stretch();
        var offer = holder.AddComponent<RewardOffer>();
        offer._unlockInfo = assets.Catalogue.UnlockInfo;

        var dim = Picture(holder, "Dim", AdvertArt.OfferDim, preserveAspect: false, raycastTarget: true).Stretch().SceneObject;
        offer._panel = dim;
        dim.AddComponent<Button>().OnClick.Add(offer, static o => o.Close());

        var card = Picture(dim, "Card", AdvertArt.OfferCard, raycastTarget: true).Place(new Vector2(0.5f, 0.5f), Vector2.Zero, CardSize).SceneObject;
        var garment = new SceneObject("Garment", card);
        garment.AddComponent<RectTransform>().Place(new Vector2(0.5f, 0.5f), new Vector2(0f, 110f), new Vector2(420f, 420f));
        offer._garment = garment.AddComponent<PictureGraphic>();
        offer._garment.PreserveAspect = true;
        offer._garment.RaycastTarget = false;

        var play = Picture(card, "Play", AdvertArt.Play, raycastTarget: true).Place(new Vector2(0.5f, 0.5f), PlayCentre - new Vector2(960f, 540f), new Vector2(300f, 300f)).SceneObject;
        var unlock = play.AddComponent<ClothesButtonRewardUnlock>();
        unlock._unlockInfo = assets.Catalogue.UnlockInfo;
        unlock.showAd.Add(offer, static o => o.Close());
        offer._unlock = unlock;

        // Heard once the offer is closed, so from the holder, which stays active.
        var outcome = assets.Sounds.Receiver(holder, assets.Sounds.Interface);
        unlock.unlocked.Add(outcome, static s => s.PlaySound(SoundIds.Cheer));
        unlock.notUnlocked.Add(outcome, static s => s.PlaySound(SoundIds.NoNo));

        var sounds = assets.Sounds.Receiver(play, assets.Sounds.Interface);

        var button = play.AddComponent<Button>();
        button.OnClick.Add(sounds, static s => s.PlaySound(SoundIds.Sparkle));
        button.OnClick.Add(unlock, static u => u.UnlockWithReward());

        var cross = Picture(card, "Close", AdvertArt.Close, raycastTarget: true).Place(new Vector2(1f, 1f), new Vector2(-70f, -70f), new Vector2(170f, 170f)).SceneObject;
        var crossButton = cross.AddComponent<Button>();
        crossButton.OnClick.Add(assets.Sounds.Receiver(cross, assets.Sounds.Interface), static s => s.PlaySound(SoundIds.Tap));
        crossButton.OnClick.Add(offer, static o => o.Close());
        dim.SetActive(false);
        return offer;
    }
}
