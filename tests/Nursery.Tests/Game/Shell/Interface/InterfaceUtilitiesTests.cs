/*
 * Checks four small interface helpers, each in a test of its own: a sliding panel, a song player,
 * a finger movement reporter and state-bound interval timers. The tests share just the test game,
 * whose clock they move with Frame, Frames and Advance, so results depend on simulated time.
 * Helpers that begin work when they become active are put on an inactive object, given their
 * fields and then switched on.
 */
using System.Numerics;
using Nursery.Game.DragAndDrop.Gestures;
using Nursery.Game.Framework.Common.Timers;
using Nursery.Game.Shell.Audio;
using Nursery.Game.Shell.Interface;
using Nursery.Game.Shell.States;
using Nursery.Game.Shell.UserData;
using Nursery.Platform.Assets;
using Nursery.Platform.Objects;
using Nursery.Platform.UI;
using Nursery.Tests.Platform.UI;
using Nursery.Tests.Support;

namespace Nursery.Tests.Game.Shell.Interface;

public sealed class InterfaceUtilitiesTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_sliding_element_ignores_a_move_while_it_slides_and_slides_back_on_the_next()
    {
        var panel = _game.Canvas().Box("Panel", 0f, 0f, 100f, 100f);
        var move = panel.AddComponent<MoveUIelement>();
        move.puntoFinal = new Vector2(400f, 0f);
        move.disappearOnInit = true;
        // Lets the new component start before its first move is asked for.
        _game.Frame();
        var rect = panel.GetComponent<RectTransform>()!;

        move.Move();
        _game.Advance(0.25f);
        // Asked for halfway through the slide, so it is dropped: the panel is near 200 of 400
        // after a quarter second and still reaches 400 once 0.55 seconds have passed.
        move.Move();
        Assert.InRange(rect.AnchoredPosition.X, 150f, 250f);
        _game.Advance(0.3f);
        Assert.Equal(new Vector2(400f, 0f), rect.AnchoredPosition);
        Assert.False(move.IsStartPosition());

        move.Move();
        _game.Advance(0.6f);
        Assert.Equal(Vector2.Zero, rect.AnchoredPosition);
        Assert.True(move.IsStartPosition());
        // Back at its start, the panel is switched off again because disappearOnInit is set.
        Assert.False(panel.ActiveSelf);
    }

    [Fact]
    public void The_music_corner_plays_its_songs_in_turn_scrolls_to_each_and_gives_the_room_its_music_back()
    {
        var music = SharedAsset.Create<AudioGameEvent>("MediaTest.Music");
        var played = new List<string>();
        Action<string, Nursery.Game.Framework.Events.IDAsset?> hear = (id, _) => played.Add(id);
        new AudioGameEventHandle { Event = music }.AddEventListener(hear);
        var view = _game.Canvas().Box("Songs", 0f, 0f, 200f, 200f);
        var content = view.Box("Content", 0f, 0f, 600f, 200f, image: false).GetComponent<RectTransform>()!;
        var scroll = view.AddComponent<ScrollRect>();
        scroll.Content = content;
        scroll.Vertical = false;
        view.SetActive(false);
        var player = view.AddComponent<MediaPlayer>();
        player.MusicCaller = music;
        player.ScrollRect = scroll;
        player._musicIds.AddRange(["lullaby.1", "lullaby.2", "lullaby.3"]);
        player.backgroundMusicId = "room";

        // Switching the view on plays the first song, which is why lullaby.1 is heard before any
        // button is used.
        view.SetActive(true);
        // Already at the first song, so this plays nothing and the position stays at 0.
        player.GoToPreviousSong();
        player.GoToNextSong();
        // The scroll position is the song's index over the last index: 1 / 2 = 0.5 for the second
        // of three songs, and 2 / 2 = 1 for the third.
        Assert.Equal(0.5f, scroll.HorizontalNormalizedPosition, 3);
        player.GoToNextSong();
        // Past the last song nothing happens: the list does not wrap round, and lullaby.3 is not
        // played again.
        player.GoToNextSong();
        Assert.Equal(1f, scroll.HorizontalNormalizedPosition, 3);
        // Hiding the view raises the room's own music and puts the position back to 0.
        view.SetActive(false);

        Assert.Equal(["lullaby.1", "lullaby.2", "lullaby.3", "room"], played);
        Assert.Equal(0, player.position);
    }

    [Fact]
    public void Finger_movement_is_reported_by_direction_and_stillness_every_frame_after_a_tenth_of_a_second()
    {
        var speed = _game.Add<DragSpeedController>();
        var heard = new List<string>();
        speed.OnMoveLeft.Add(heard, static h => h.Add("left"));
        speed.OnMoveRight.Add(heard, static h => h.Add("right"));
        speed.OnMoveUp.Add(heard, static h => h.Add("up"));
        speed.OnStationary.Add(heard, static h => h.Add("still"));
        var pointer = new PointerDriver(_game);

        // The first press measures from where the last one ended, here the corner.
        pointer.Press(new Vector2(500f, 500f)).MoveTo(new Vector2(400f, 500f));
        // Going from x 0 to 500 is heard as left, and from 500 to 400 as right. The next move
        // keeps to that: x rises by 50 for left, and y falls by 20 for up.
        Assert.Equal(["left", "right"], heard);
        heard.Clear();
        pointer.MoveTo(new Vector2(450f, 480f));
        Assert.Equal(["left", "up"], heard);
        heard.Clear();
        pointer.Hold(10);
        // The first tenth of a second of stillness is silent and each later held frame reports
        // once, which leaves four or five of the ten; the range allows for rounding at the limit.
        Assert.InRange(heard.Count, 4, 5);
        Assert.All(heard, static h => Assert.Equal("still", h));
        heard.Clear();
        pointer.Release();
        _game.Frames(3);
        // The release adds one last report, and the three frames without a finger add none.
        Assert.Equal(["still"], heard);
    }

    [Fact]
    public void Interval_timers_run_only_in_their_states_each_one_period_after_the_state_began()
    {
        var changeState = SharedAsset.Create<StateGameEvent>("IntervalTest.ChangeState");
        var sleep = SharedAsset.Create<StateIDAsset>("IntervalTest.Sleep");
        var bath = SharedAsset.Create<StateIDAsset>("IntervalTest.Bath");
        var user = SharedAsset.Create<TNS2UserDataAsset>("IntervalTest.User");
        // Bath is not among the valid states, so the timer must stay silent through the first five
        // seconds.
        user.currentState = bath;
        var obj = _game.CreateObject("Idle");
        obj.SetActive(false);
        var timers = obj.AddComponent<IntervalTimerManager>();
        timers.HandleSection = new StateGameEventHandle { Event = changeState };
        timers.UserData = user;
        timers.validStatesToHaveTimer.Add(sleep);
        var yawns = new List<float>();
        timers.AddTimer(2f, 2f).action = () => yawns.Add(_game.Engine.Time.Time);

        obj.SetActive(true);
        _game.Advance(5f);
        Assert.Empty(yawns);

        var began = _game.Engine.Time.Time;
        // The period counts from this raise and not from the time spent in Bath: yawns come about
        // 2 and 4 seconds later, so 4.5 seconds hold two.
        changeState.Raise(sleep);
        _game.Advance(4.5f);
        Assert.Equal(2, yawns.Count);
        Assert.InRange(yawns[0] - began, 2f, 2.1f);

        changeState.Raise(bath);
        _game.Advance(5f);
        Assert.Equal(2, yawns.Count);
    }
}
