/*
 * Checks the sliding curtain by running frames of known length and comparing its position, its
 * state and a journal of its in and out lists. MakeCurtain builds it under a canvas with a slide
 * of one second, so the frame times read as fractions of the slide. The state changes when a slide
 * starts, while the position follows over the frames after it. Other tests cover the choice of the
 * starting side, the sound and the easing function on its own.
 */
using System.Numerics;
using Nursery.Game.Shell.Audio;
using Nursery.Game.Shell.States;
using Nursery.Game.Shell.Transitions;
using Nursery.Platform.Assets;
using Nursery.Platform.Objects;
using Nursery.Platform.UI;
using Nursery.Tests.Support;

namespace Nursery.Tests.Game.Shell.Transitions;

public class TransitionCurtainTests
{
    /// <summary>
    /// The canvas width in the test game, and so the X at which the curtain is fully off to the
    /// right.
    /// </summary>
    private const float Width = 1920f;

    [Fact]
    public void Slides_in_from_the_right_with_a_cosine_ease_and_out_again_calling_out_only_after_leaving()
    {
        using var game = new TestGame();
        var (curtain, rect, journal) = MakeCurtain(game, CurtainState.OFF_SCREEN, new Vector2(Width, 0f));

        curtain.TransitionIn();
        // The in list runs as the slide starts, before any frame.
        Assert.Equal(["in"], journal);
        Assert.Equal(CurtainState.ON_SCREEN, curtain.state);

        game.Frame(0.25f);
        // A quarter of the way through, the ease gives (1 - cos 45°) / 2, about 0.146, so the
        // curtain has moved about 281 of 1920 and stands near 1639. Halfway the cosine is 0, which
        // gives exactly half the width.
        Assert.Equal(Width - (Width * (1f - MathF.Cos(MathF.PI / 4f)) / 2f), rect.AnchoredPosition.X, 2);
        game.Frame(0.25f);
        Assert.Equal(Width / 2f, rect.AnchoredPosition.X, 2);
        game.Frame(0.25f);
        // The slide runs to 1.01 seconds in total. The curtain must stop exactly at zero and not
        // overshoot.
        game.Frame(0.26f);
        Assert.Equal(Vector2.Zero, rect.AnchoredPosition);
        Assert.False(curtain.IsMoving);
        Assert.Equal(["in"], journal);

        curtain.TransitionOut();
        Assert.Equal(CurtainState.OFF_SCREEN, curtain.state);
        game.Frame(0.25f);
        game.Frame(0.25f);
        Assert.Equal(Width / 2f, rect.AnchoredPosition.X, 2);
        // Unlike the in list, the out list waits until the curtain has left the screen.
        Assert.Equal(["in"], journal);
        game.Frame(0.25f);
        game.Frame(0.3f);
        Assert.Equal(new Vector2(Width, 0f), rect.AnchoredPosition);
        Assert.Equal(["in", "out"], journal);
    }

    [Fact]
    public void Start_gives_the_curtain_the_size_of_the_canvas()
    {
        using var game = new TestGame();
        var (_, rect, _) = MakeCurtain(game, CurtainState.ON_SCREEN, Vector2.Zero);
        // The size is taken over in the first frame and not when the object is created.
        game.Frame();
        Assert.Equal(new Vector2(Width, 1080f), rect.SizeDelta);
    }

    [Fact]
    public void A_slide_asked_for_during_another_waits_for_it_and_repeated_requests_move_it_once()
    {
        using var game = new TestGame();
        var (curtain, rect, journal) = MakeCurtain(game, CurtainState.OFF_SCREEN, new Vector2(Width, 0f));

        curtain.TransitionIn();
        game.Frame(0.25f);
        curtain.TransitionOut();
        curtain.TransitionOut();
        // The waiting slide has not begun, so the state still belongs to the one that is running.
        Assert.Equal(CurtainState.ON_SCREEN, curtain.state);
        game.Frame(0.25f);
        Assert.Equal(Width / 2f, rect.AnchoredPosition.X, 2);

        // This brings the time to 1.25 seconds: the slide in is over and the waiting slide out has
        // started.
        game.Frames(3, 0.25f);
        Assert.Equal(CurtainState.OFF_SCREEN, curtain.state);
        Assert.True(curtain.IsMoving);

        game.Frames(5, 0.25f);
        Assert.Equal(new Vector2(Width, 0f), rect.AnchoredPosition);
        Assert.Equal(["in", "out"], journal);
        // Two more seconds would be enough for another whole slide, had the second request been
        // queued as well.
        game.Frames(8, 0.25f);
        Assert.Equal(new Vector2(Width, 0f), rect.AnchoredPosition);
        Assert.Equal(["in", "out"], journal);
    }

    [Fact]
    public void Asking_for_the_side_it_is_already_on_does_nothing()
    {
        using var game = new TestGame();
        var (onScreen, onRect, onJournal) = MakeCurtain(game, CurtainState.ON_SCREEN, Vector2.Zero);
        var (offScreen, offRect, offJournal) = MakeCurtain(game, CurtainState.OFF_SCREEN, new Vector2(Width, 0f));

        onScreen.TransitionIn();
        offScreen.TransitionOut();
        game.Frames(10, 0.25f);

        Assert.False(onScreen.IsMoving || offScreen.IsMoving);
        Assert.Equal(Vector2.Zero, onRect.AnchoredPosition);
        Assert.Equal(new Vector2(Width, 0f), offRect.AnchoredPosition);
        Assert.Empty(onJournal);
        Assert.Empty(offJournal);
    }

    [Fact]
    public void A_curtain_in_list_that_starts_a_slide_itself_takes_over_the_move()
    {
        using var game = new TestGame();
        var (curtain, rect, journal) = MakeCurtain(game, CurtainState.OFF_SCREEN, new Vector2(Width, 0f));
        // MakeCurtain added its journal entry first, so "in" is written before this listener turns
        // the curtain round.
        curtain.onCurtainIn.Add(curtain, static c => c.TransitionOut());

        curtain.TransitionIn();
        // The state has changed before any frame runs, so the slide out started by the listener is
        // not queued behind the slide in. The outer call must not go on with its own move
        // afterwards.
        Assert.Equal(CurtainState.OFF_SCREEN, curtain.state);
        game.Frames(5, 0.25f);

        Assert.Equal(new Vector2(Width, 0f), rect.AnchoredPosition);
        Assert.Equal(["in", "out"], journal);
    }

    [Theory]
    [InlineData(null, CurtainState.OFF_SCREEN)]
    [InlineData("Room", CurtainState.ON_SCREEN)]
    [InlineData("Other", CurtainState.OFF_SCREEN)]
    public void A_scene_starts_covered_only_while_the_state_handler_brings_that_scene_in(string? loading, CurtainState expected)
    {
        using var game = new TestGame();
        // X = 123 is neither end position, so StartFor has to place the curtain itself in each
        // case.
        var (curtain, rect, _) = MakeCurtain(game, CurtainState.ON_SCREEN, new Vector2(123f, 0f));
        var keeper = game.CreateObject("States");
        // The handler stays inactive, because it is needed here just to carry the name of the
        // scene being loaded.
        keeper.SetActive(false);
        var handler = keeper.AddComponent<TNS2StatesHandler>();
        handler.currentLoadingScene = loading;

        curtain.StartFor(handler, "Room");
        Assert.Equal(expected, curtain.state);
        Assert.Equal(expected == CurtainState.ON_SCREEN ? Vector2.Zero : new Vector2(Width, 0f), rect.AnchoredPosition);

        // Without a handler nothing is bringing the scene in, so the curtain starts away even
        // after a case that covered it.
        curtain.StartFor(null, "Room");
        Assert.Equal(CurtainState.OFF_SCREEN, curtain.state);
    }

    [Fact]
    public void The_whoosh_is_played_only_by_a_curtain_that_comes_in_from_away()
    {
        using var game = new TestGame();
        var (curtain, _, _) = MakeCurtain(game, CurtainState.OFF_SCREEN, new Vector2(Width, 0f));
        var sounds = SharedAsset.Create<AudioGameEvent>("PlaySound");
        var played = new List<string>();
        var heard = new AudioGameEventHandle { Event = sounds };
        heard.AddEventListener((sound, _) => played.Add(sound));
        curtain.SceneObject.AddComponent<PlaySoundReceiver>().PlaySoundEvt = sounds;

        curtain.PlayWhileAway("whoosh");
        // This changes the state at once, so the second sound is refused although the curtain has
        // not moved yet.
        curtain.TransitionIn();
        curtain.PlayWhileAway("again");

        Assert.Equal(["whoosh"], played);
    }

    /// <summary>
    /// Halfway the cosine is 0, which gives the middle value 15. Three seconds is past the
    /// one-second duration and must give the end value, not swing back along the cosine.
    /// </summary>
    [Theory]
    [InlineData(0f, 10f)]
    [InlineData(0.5f, 15f)]
    [InlineData(1f, 20f)]
    [InlineData(3f, 20f)]
    public void Cosine_ease_goes_from_start_to_end_and_lands_exactly(float elapsed, float expected)
    {
        Assert.Equal(expected, CosineEase.Evaluate(10f, 20f, elapsed, 1f), 4);
        // The second component runs the opposite way, from -10 to -20, which shows that each is
        // eased between its own ends.
        Assert.Equal(new Vector2(expected, -expected), CosineEase.Evaluate(new Vector2(10f, -10f), new Vector2(20f, -20f), elapsed, 1f));
    }

    private static (TransitionCurtain Curtain, RectTransform Rect, List<string> Journal) MakeCurtain(TestGame game, CurtainState state, Vector2 position)
    {
        var canvasObject = game.CreateObject("Canvas");
        canvasObject.AddComponent<Canvas>();
        var canvasRect = canvasObject.AddComponent<RectTransform>();
        var curtainObject = new SceneObject("Curtain", canvasObject);
        // Inactive until state, canvas, duration and lists are set, so the curtain does not start
        // with unfinished values.
        curtainObject.SetActive(false);
        var rect = curtainObject.AddComponent<RectTransform>();
        rect.AnchoredPosition = position;
        var curtain = curtainObject.AddComponent<TransitionCurtain>();
        curtain.state = state;
        curtain.canvas = canvasRect;
        curtain.tiempoDeTransicion = 1f;
        var journal = new List<string>();
        // The journal is passed as the listener's target, so both lambdas stay static and write to
        // one list, which keeps the order of the calls.
        curtain.onCurtainIn.Add(journal, static j => j.Add("in"));
        curtain.onCurtainOut.Add(journal, static j => j.Add("out"));
        curtainObject.SetActive(true);
        return (curtain, rect, journal);
    }
}
