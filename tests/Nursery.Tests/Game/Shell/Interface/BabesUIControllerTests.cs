/*
 * Plays a babies' room with a simulated pointer and checks that arrows, swipes, tray pages and
 * section events keep one current section between them. Build wires the room while it is inactive
 * and then switches it on; the tests act through PointerDriver or by raising _changeSection. Two
 * listeners record the outcome: _shown holds the names raised on the section event and _rooms
 * those raised on the state event, which means leaving for another room. Build has to run first in
 * each test, because it creates the controller, the tray and the table.
 */
using System.Numerics;
using Nursery.Game.DragAndDrop.Gestures;
using Nursery.Game.DragAndDrop.Tools;
using Nursery.Game.Shell.Interface;
using Nursery.Game.Shell.States;
using Nursery.Game.Shell.UserData;
using Nursery.Platform.Assets;
using Nursery.Platform.Input;
using Nursery.Platform.Logging;
using Nursery.Platform.Objects;
using Nursery.Platform.UI;
using Nursery.Tests.Platform.UI;
using Nursery.Tests.Support;

namespace Nursery.Tests.Game.Shell.Interface;

/// <summary>
/// A babies' room of four sections played with the pointer: a tray of one 400-wide page per
/// section along the bottom (marked not to be swiped, with a tool on its first page), a table of
/// pages above it, an arrow at each side, and the room's swipe, all as the care room wires them.
/// </summary>
public sealed class BabesUIControllerTests : IDisposable
{
    /// <summary>
    /// Centres of the two arrows: Arrow builds a 150 by 150 box starting 75 before the point on
    /// both axes, so a click here lands in its middle.
    /// </summary>
    private static readonly Vector2 Back = new(100f, 600f);
    private static readonly Vector2 Forward = new(1820f, 600f);

    private readonly TestGame _game = new();
    private readonly PointerDriver _pointer;
    private readonly StateGameEvent _changeState = SharedAsset.Create<StateGameEvent>("SectionsTest.ChangeState");
    private readonly StateGameEvent _changeSection = SharedAsset.Create<StateGameEvent>("SectionsTest.ChangeSection");
    private readonly StateIDAsset[] _sections = [.. new[] { "Feeding", "Diaper", "Bath", "Sleep" }.Select(static n => State("Section" + n))];
    private readonly StateIDAsset _kitchen = State("Kitchen");
    private readonly StateIDAsset _dressUp = State("BabiesDressUp");
    private readonly TNS2UserDataAsset _user = SharedAsset.Create<TNS2UserDataAsset>("SectionsTest.User");
    private readonly List<string> _rooms = [];
    private readonly List<string> _shown = [];
    private BabesUIController _controller = null!;
    private ScrollRect _tray = null!;
    private ScrollRect _table = null!;

    public BabesUIControllerTests()
    {
        _pointer = new PointerDriver(_game);
        Action<StateIDAsset> room = s => _rooms.Add(s.Name);
        // Hears the raw event, so _shown also holds repeats and states that the controller turns
        // down.
        Action<StateIDAsset> section = s => _shown.Add(s.Name);
        new StateGameEventHandle { Event = _changeState }.AddEventListener(room);
        new StateGameEventHandle { Event = _changeSection }.AddEventListener(section);
    }

    public void Dispose() => _game.Dispose();

    private static StateIDAsset State(string name)
    {
        var state = SharedAsset.Create<StateIDAsset>(name);
        // The four sections share one scene, while the kitchen and the dress-up room each get a
        // scene of their own name.
        state.Scene = name.StartsWith("Section", StringComparison.Ordinal) ? "BabiesRoom" : name;
        return state;
    }

    private void Build(StateIDAsset? current)
    {
        // Set before the room is switched on, since the starting section is taken from it; null
        // starts on the first section.
        _user.currentState = current;
        var canvas = _game.Canvas();
        var room = new SceneObject("Room", canvas);
        // Kept inactive until the references below are set, so that no component starts half
        // wired.
        room.SetActive(false);
        room.AddComponent<RectTransform>().Stretch();
        _table = Paged(room, "Table", 760f, ignoreSwipes: false);
        // The tray spans x 260 to 660. With the tool at 150, 50 inside it and 100 wide and high,
        // the tool's centre is at 460, 100, where the drag test presses.
        _tray = Paged(room, "Tray", 760f - 500f, ignoreSwipes: true);
        var tool = _tray.Content!.SceneObject.Box("Sponge", 150f, 50f, 100f, 100f);
        tool.AddComponent<Touchable>();

        // Two callers sit on the same object, one for leaving the room and one for changing
        // section, so each is handed to the controller by reference.
        var leave = room.AddComponent<StateGameEventCaller>();
        leave.Event = _changeState;
        var raise = room.AddComponent<StateGameEventCaller>();
        raise.Event = _changeSection;
        _controller = room.AddComponent<BabesUIController>();
        _controller._idAssets.AddRange(_sections);
        // Neighbours in order: the room before the first section, then the room after the last.
        _controller._adjacentScenes.AddRange([_kitchen, _dressUp]);
        _controller.Caller = leave;
        _controller.SectionChangeCaller = raise;
        _controller.Handle = new StateGameEventHandle { Event = _changeSection };
        _controller.DataAsset = _user;
        _controller.TableScroll = _table;
        _controller.BottomScroll = _tray;

        Arrow(room, Back, forward: false, _kitchen);
        Arrow(room, Forward, forward: true, _dressUp);
        var swipe = room.AddComponent<SwipeManager>();
        // Moving the pointer left brings the next section, as when pushing a page away; moving it
        // right brings the previous one.
        swipe.OnSwipeLeft.Add(_controller, static c => c.GoToNextSubScene());
        swipe.OnSwipeRight.Add(_controller, static c => c.GoToPreviousSubScene());
        room.SetActive(true);
        _game.Frames(2);
    }

    private static ScrollRect Paged(SceneObject room, string name, float x, bool ignoreSwipes)
    {
        var view = room.Box(name, x, name == "Tray" ? 0f : 300f, 400f, 200f);
        view.AddComponent<RectMask>();
        // Four pages of 400 make the 1600 width, one for each section; another section would need
        // a wider content.
        var content = view.Box("Content", 0f, 0f, 1600f, 200f, image: false).GetComponent<RectTransform>()!;
        var scroll = view.AddComponent<ScrollRect>();
        scroll.Content = content;
        scroll.Vertical = false;
        scroll.PageSnapping = true;
        if (ignoreSwipes)
        {
            view.AddComponent<IgnoreSwipeManagerTag>();
        }

        return scroll;
    }

    private void Arrow(SceneObject room, Vector2 at, bool forward, StateIDAsset next)
    {
        var arrow = room.Box(forward ? "Next" : "Previous", at.X - 75f, at.Y - 75f, 150f, 150f);
        var caller = arrow.AddComponent<StateGameEventCaller>();
        caller.Event = _changeState;
        // The room raised when the arrow is clicked with no page left in its direction.
        caller.arg0 = next;
        var navigator = arrow.AddComponent<ArrowNavigator>();
        navigator.ScrollSnap = _tray;
        navigator.Caller = caller;
        navigator.IsForward = forward;
        arrow.AddComponent<Button>().OnClick.Add(navigator, static n => n.ArrowClick());
    }

    /// <summary>
    /// Starts at 960, 900, above the table, the tray and the arrows, so nothing but the room's
    /// swipe takes the drag. The frame count sets the speed: 300 in 6 frames is a swipe, in 30 it
    /// is too slow.
    /// </summary>
    private void Swipe(float dx, int frames = 6) => _pointer.Press(new Vector2(960f, 900f)).MoveBy(new Vector2(dx, 0f), frames).Release();

    [Fact]
    public void The_arrows_page_through_the_sections_and_past_either_end_go_to_the_room_next_door()
    {
        Build(null);
        // Three clicks go from page 0 to page 3, and the fourth finds no further page and leaves
        // for the dress-up room. The table is checked too, as it has to follow the tray.
        for (var i = 0; i < 4; i++)
        {
            _pointer.Click(Forward);
        }

        Assert.Equal(["SectionDiaper", "SectionBath", "SectionSleep"], _shown);
        Assert.Equal(3, _table.CurrentPage);
        Assert.Equal(["BabiesDressUp"], _rooms);

        // The same count backwards: three clicks return to Feeding and the fourth raises the
        // kitchen.
        for (var i = 0; i < 4; i++)
        {
            _pointer.Click(Back);
        }

        Assert.Equal(["SectionDiaper", "SectionBath", "SectionSleep", "SectionBath", "SectionDiaper", "SectionFeeding"], _shown);
        Assert.Equal(["BabiesDressUp", "Kitchen"], _rooms);
    }

    [Fact]
    public void Swipes_page_the_sections_and_past_the_last_go_to_the_room_after_but_a_slow_or_short_one_is_no_swipe()
    {
        Build(_sections[3]);
        Assert.Equal(3, _tray.CurrentPage);

        // Of these three drags to the right, the first turns from Sleep to Bath; the second is too
        // slow and the third too short, so neither adds an entry.
        Swipe(300f);
        Swipe(300f, frames: 30);
        Swipe(40f);
        Assert.Equal(["SectionBath"], _shown);

        // The first swipe returns to Sleep, the last section, so the second one leaves the room
        // and adds nothing to _shown.
        Swipe(-300f);
        Swipe(-300f);
        Assert.Equal(["SectionBath", "SectionSleep"], _shown);
        Assert.Equal(["BabiesDressUp"], _rooms);
    }

    [Fact]
    public void A_swipe_back_on_the_first_section_goes_to_the_room_before()
    {
        Build(_sections[0]);
        Swipe(300f);

        Assert.Empty(_shown);
        Assert.Equal(["Kitchen"], _rooms);
    }

    [Theory]
    [InlineData(PointerInput.MouseId)]
    [InlineData(0)]
    public void A_drag_that_starts_on_a_tool_or_the_tray_is_never_a_swipe(int pointer)
    {
        Build(null);
        // Fast and long enough to be a swipe elsewhere, but it starts on the tool in the tray,
        // which carries the tag that keeps swipes out.
        new PointerDriver(_game, pointer).Press(new Vector2(460f, 100f)).MoveBy(new Vector2(-300f, 0f), 4).Release();
        _game.Advance(0.5f);

        // The tray itself turned a page under the finger, and the section followed it.
        Assert.Equal(["SectionDiaper"], _shown);
        Assert.Empty(_rooms);
        Assert.DoesNotContain(_game.LogSink.Messages(LogLevel.Info), static m => m.StartsWith("swipe over", StringComparison.Ordinal));
    }

    [Fact]
    public void A_section_event_shows_its_section_once_and_bad_sections_or_pages_change_nothing()
    {
        Build(null);
        _changeSection.Raise(_sections[2]);
        _changeSection.Raise(_sections[2]);
        Assert.Equal(2, _controller.currentStateIndex);
        Assert.Equal(2, _tray.CurrentPage);

        // The kitchen is no section, and 9 and -1 lie outside pages 0 to 3. Each of the three is
        // refused with one warning, which the last check counts, and the index stays at 2.
        _changeSection.Raise(_kitchen);
        _controller.PageChange(9);
        _controller.PageChange(-1);

        // Two raised here, and the controller's own raise for the section it turned to: the echo of it, and the second raise, change nothing.
        Assert.Equal(2, _controller.currentStateIndex);
        Assert.Equal(["SectionBath", "SectionBath", "SectionBath", "Kitchen"], _shown);
        Assert.Empty(_rooms);
        Assert.Equal(3, _game.LogSink.Messages(LogLevel.Warning).Count());
    }
}
