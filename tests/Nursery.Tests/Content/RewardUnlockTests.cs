/*
 * Plays the real game through a rewarded advert and checks what becomes of the locked garment.
 * Open starts a game on the test's folder and waits for the dressing room, PressLockedThenPlay
 * clicks the garment and then the offer's play button, and WaitForCard returns the advert on show.
 * Where a test starts two games, the first is disposed before the second opens, so the second
 * begins from what the first left in the folder.
 */
using Nursery.Content.Assets.States;
using Nursery.Content.Scenes;
using Nursery.Content.Scenes.Common;
using Nursery.Game.Ads;
using Nursery.Game.Ads.Cards;
using Nursery.Game.DressUp.Garments;
using Nursery.Game.DressUp.Rewards;
using Nursery.Platform.Objects;
using Nursery.Platform.Scenes;
using Nursery.Platform.Services.Ads;
using Nursery.Tests.Support;

namespace Nursery.Tests.Content;

/// <summary>A locked garment of the mother's wardrobe opened by watching the machine's own rewarded advert, in the real game.</summary>
public sealed class RewardUnlockTests : IDisposable
{
    private const string Locked = "Mom_Top_Stars";

    private readonly string _folder = Directory.CreateTempSubdirectory("nursery-reward-").FullName;

    // The test's frames run game time far faster than the clock on the wall, on which the advert
    // loads: a quick load keeps it well inside the reward's wait.
    public RewardUnlockTests() => File.WriteAllText(Path.Combine(_folder, LocalAdsSettings.FileName), "{\"loadSeconds\": 0.02}");

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void Watched_to_the_end_the_advert_opens_the_garment_for_good()
    {
        var audio = new RecordingAudio();
        using (var game = Open(audio))
        {
            Assert.Equal(LockType.REWARD, Button(game).Locked);
            PressLockedThenPlay(game);
            var card = WaitForCard(game);
            Assert.Equal(AdvertKind.Rewarded, card.Kind);

            // Game time is pushed one second past the advert's own length: a card of 5 seconds
            // gets 6.
            game.Game.Advance(card.Seconds + 1f);
            // Button looks the garment up again on each pass, so the wait sees the lock as it
            // stands; it fails after ten seconds of wall clock.
            game.RunUntil(() => Button(game).Locked == LockType.UNLOCKED, "the garment to open");
            Assert.False(Offer(game).IsOpen);
            game.Game.Frame();
            Assert.Contains("cheer", audio.PlayedNames);
            Assert.Empty(game.Game.Errors);
        }

        using var again = Open();
        Assert.Equal(LockType.UNLOCKED, Button(again).Locked);
    }

    [Fact]
    public void Closed_before_its_end_the_advert_opens_nothing_and_a_second_press_meanwhile_is_ignored()
    {
        var audio = new RecordingAudio();
        using var game = Open(audio);
        PressLockedThenPlay(game);
        var card = WaitForCard(game);

        // Pressed again while the film runs: the first request goes on alone.
        Assert.False(Offer(game).IsOpen);
        Offer(game).Open();
        Assert.False(Offer(game).IsOpen);

        Presenter(game).CloseCard();
        // The offer panel was closed before the advert ended, so it can't tell when that happens;
        // the wait watches the pending unlock instead.
        game.RunUntil(() => !Offer(game)._unlock!.IsWaiting, "the advert to end");
        Assert.Equal(LockType.REWARD, Button(game).Locked);
        Assert.True(card.IsOver);
        game.Game.Frame();
        Assert.Contains("nono", audio.PlayedNames);
        Assert.DoesNotContain("cheer", audio.PlayedNames);
    }

    [Fact]
    public void With_adverts_switched_off_the_locked_garments_are_open_and_no_banner_is_made()
    {
        using (var first = new RealGame(_folder))
        {
            first.RunUntilShown(MainScene.Name);
            // The main scene showing doesn't prove that the adverts have started, and the switch
            // below needs a started loader.
            first.RunUntil(() => AdsLoader.Instance is { initialized: true }, "the adverts to start");
            AdsLoader.Instance!.SetAdsEnabled(false);
        }

        using var game = Open();
        Assert.Equal(LockType.UNLOCKED, Button(game).Locked);
        Assert.Null(AdsLoader.Instance!.GetBanner());
    }

    private RealGame Open(RecordingAudio? audio = null)
    {
        var game = new RealGame(_folder, sceneAfterStartup: StateAssets.MomDressUpName);
        if (audio is not null)
        {
            game.Game.Engine.AddModule(audio);
        }

        game.RunUntilShown(StateAssets.MomDressUpName);
        game.Game.Frames(90);
        return game;
    }

    private static void PressLockedThenPlay(RealGame game)
    {
        var pointer = new PointerDriver(game.Game);
        // The index counts shown garments alone, to match the buttons: with one hidden and one
        // shown garment ahead of the locked one it is 1, not 2. A name missing from the catalogue
        // gives -1, which is no button's index.
        var index = game.Assets.Catalogue.MotherGarments.Where(static g => g.ShowInScroll).ToList().FindIndex(g => g.Name == Locked);
        pointer.Click(Wardrobe.ButtonCentre(index));
        game.Game.Frames(5);
        Assert.True(Offer(game).IsOpen);
        pointer.Click(RewardOfferPanel.PlayCentre);
        game.Game.Frame();
    }

    private static AdvertShowing WaitForCard(RealGame game)
    {
        // The advert loads on the wall clock, and RunUntil sleeps a millisecond after each frame,
        // which gives the load time to finish.
        game.RunUntil(() => Presenter(game).Showing is not null, "the advert's card");
        return Presenter(game).Showing!;
    }

    private static DragAndDropClothingSource Button(RealGame game) => Find<DragAndDropClothingSource>(game, s => s.Data?.Name == Locked);

    private static RewardOffer Offer(RealGame game) => Find<RewardOffer>(game, static _ => true);

    private static AdvertCardPresenter Presenter(RealGame game) => Find<AdvertCardPresenter>(game, static _ => true);

    private static T Find<T>(RealGame game, Func<T, bool> match)
        where T : Component
    {
        // Candidates are gathered from the roots of the loaded scenes, so callers needn't know
        // which scene holds the component. First throws when nothing matches, so the room must
        // already be showing.
        var found = new List<T>();
        var scenes = new List<Scene>();
        game.Game.Engine.Scenes.GetLoadedScenes(scenes);
        foreach (var scene in scenes)
        {
            foreach (var root in scene.Roots)
            {
                root.GetComponentsInChildren(found);
            }
        }

        return found.First(match);
    }
}
