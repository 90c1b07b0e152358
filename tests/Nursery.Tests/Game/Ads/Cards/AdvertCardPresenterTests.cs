/*
 * Runs the advert card presenter through its countdown with a five-second showing and reads the
 * outcome from the showing's callback. The helper builds the cards, wires them and runs a frame;
 * the tests then present a showing, advance the game and look at the callback and the active
 * cards. Stopped game time and a paused engine are tried separately, because the countdown must
 * ignore the first and obey the second.
 */
using Nursery.Game.Ads.Cards;
using Nursery.Platform.Objects;
using Nursery.Platform.Services.Ads;
using Nursery.Tests.Support;

namespace Nursery.Tests.Game.Ads.Cards;

/// <summary>The machine's own advert cards: a rewarded one is earned only at the end of its countdown, counted in real time, not while the game is away.</summary>
public class AdvertCardPresenterTests
{
    [Theory]
    [InlineData(AdvertKind.Rewarded, 6f, false, "ended watched")]
    [InlineData(AdvertKind.Rewarded, 2f, true, "ended early")]
    [InlineData(AdvertKind.Rewarded, 2f, false, "running")]
    [InlineData(AdvertKind.Interstitial, 2f, true, "ended watched")]
    [InlineData(AdvertKind.Interstitial, 60f, false, "running")]
    public void A_card_ends_as_its_kind_and_its_time_say(AdvertKind kind, float seconds, bool closed, string expected)
    {
        using var game = new TestGame();
        var (presenter, close) = Presenter(game);
        var ended = "running";
        // The text stays "running" until the callback comes, so an advert that has not ended can
        // be told from one that ended early.
        var showing = new AdvertShowing(kind, "unit", 5f, watched => ended = watched ? "ended watched" : "ended early");
        presenter.Present(showing);

        // With game time stopped, only a countdown in real time can reach its end.
        game.Engine.Time.TimeScale = 0f;
        game.Advance(seconds);
        Assert.Equal(kind == AdvertKind.Interstitial && seconds >= 5f, close.ActiveSelf);
        if (closed)
        {
            // The method is called directly, so it also runs at 2 seconds, while the
            // interstitial's close object is still hidden. That card counts as watched even then;
            // a rewarded one closed at 2 of 5 seconds does not.
            presenter.CloseCard();
        }

        game.Frame();
        Assert.Equal(expected, ended);
        Assert.Equal(expected == "running", presenter.interstitialCard!.ActiveSelf || presenter.rewardedCard!.ActiveSelf);
    }

    [Fact]
    public void Time_away_does_not_count_towards_the_reward()
    {
        using var game = new TestGame();
        var (presenter, _) = Presenter(game);
        var ended = false;
        presenter.Present(new AdvertShowing(AdvertKind.Rewarded, "unit", 5f, _ => ended = true));

        game.Engine.SetPaused(true);
        // Ten seconds is twice the countdown, so any counting while paused would end the advert
        // here.
        game.Advance(10f);
        Assert.False(ended);
        game.Engine.SetPaused(false);
        game.Advance(5.5f);
        Assert.True(ended);
    }

    private static (AdvertCardPresenter Presenter, SceneObject Close) Presenter(TestGame game)
    {
        var obj = game.CreateObject("Cards");
        var interstitial = new SceneObject("Interstitial", obj);
        var close = new SceneObject("Close", interstitial);
        var rewarded = new SceneObject("Rewarded", obj);
        var presenter = obj.AddComponent<AdvertCardPresenter>();
        (presenter.interstitialCard, presenter.interstitialClose, presenter.rewardedCard) = (interstitial, close, rewarded);
        // The frame comes after the three cards are assigned, so the presenter has them when it
        // first runs.
        game.Frame();
        return (presenter, close);
    }
}
