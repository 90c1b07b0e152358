/*
 * Plays one shared CareRoom through its sections with the pointer and listens to two events:
 * ChangeSection for a page turned inside the room, and ChangeState for a request to leave it. The
 * constructor adds both listeners before a test acts, and Dispose takes them off before the room
 * goes. Swipe, Scrub and Rock turn a gesture into pointer moves spread over a number of frames, so
 * the frame count sets the speed, and speed decides whether a swipe or a rocking pass counts.
 * Tests move to a section first when the gesture works only there.
 */
using System.Numerics;
using Nursery.Content.Art.Characters;
using Nursery.Content.Assets;
using Nursery.Content.Assets.Characters;
using Nursery.Content.Scenes;
using Nursery.Game.Activities.Care;
using Nursery.Game.Characters.Actor;
using Nursery.Game.Characters.Sleep;
using Nursery.Game.Shell.Interface;
using Nursery.Game.Shell.States;
using Nursery.Game.Shell.UserData;
using Nursery.Platform.UI;
using Nursery.Tests.Support;

namespace Nursery.Tests.Content;

/// <summary>
/// The care room in its sections (feeding, diaper and bib, bath, sleep) played through the pointer:
/// paged by the tray's arrows and by swipes, bathed with the soapy sponge and the shower, rocked to
/// sleep. Twins, the first on the left.
/// </summary>
public sealed class BabiesRoomSectionsTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test case, so the room starts on its first section and
    /// both lists start empty.
    /// </summary>
    private readonly CareRoom _room = new(Race.BLACK, [BabyGender.FEMALE, BabyGender.MALE]);
    private readonly List<string> _rooms = [];
    private readonly List<string> _sections = [];
    private readonly StateGameEventHandle _roomHandle;
    private readonly StateGameEventHandle _sectionHandle;
    /// <summary>
    /// Kept in fields so that Dispose can remove the very delegates that were added.
    /// </summary>
    private readonly Action<StateIDAsset> _onRoom;
    private readonly Action<StateIDAsset> _onSection;

    public BabiesRoomSectionsTests()
    {
        _onRoom = s => _rooms.Add(s.Name);
        _onSection = s => _sections.Add(s.Name);
        _roomHandle = new StateGameEventHandle { Event = _room.Assets.States.ChangeState };
        _sectionHandle = new StateGameEventHandle { Event = _room.Assets.States.ChangeSection };
        _roomHandle.AddEventListener(_onRoom);
        _sectionHandle.AddEventListener(_onSection);
    }

    public void Dispose()
    {
        // The arrows test relies on two rooms raising the same event object, so a listener left
        // behind would go on hearing rooms built later.
        _roomHandle.RemoveEventListener(_onRoom);
        _sectionHandle.RemoveEventListener(_onSection);
        _room.Dispose();
    }

    private BabesUIController Pager => _room.Game.Scene.Find("Sections")!.GetComponent<BabesUIController>()!;

    /// <summary>
    /// In page order, so an index here is also a page number of the tray.
    /// </summary>
    private string[] SectionNames => [.. _room.Assets.States.Sections.Select(static s => s.Name)];

    private bool Shown(string path) => _room.Game.Scene.Find(path)!.ActiveInHierarchy;

    private void Swipe(float dx, int frames = 6, float y = 700f)
    {
        // The stroke is centred on x = 960: a dx of -500 runs from 1210 to 710. Over 6 frames that
        // is about 83 units a frame, over 40 frames only 12.5. A negative dx pages forward.
        _room.Pointer.Press(new Vector2(960f - (dx / 2f), y)).MoveBy(new Vector2(dx, 0f), frames).Release();
        // Gives the page turn time to finish before the caller looks at the page or swipes again.
        _room.Game.Advance(0.6f);
    }

    [Fact]
    public void The_arrows_page_through_the_sections_and_past_either_end_go_to_the_room_next_door()
    {
        Assert.Equal(_room.Assets.States.FeedingSection, Pager.CurrentSection);
        Assert.False(Shown("BathRoom"));
        Assert.False(Shown("Canvas/BodyParts/Rocking"));

        // Starts at 1 because the room already stands on page 0. Bath fittings and rocking zones
        // must show on their own page and on no other.
        for (var page = 1; page < SectionNames.Length; page++)
        {
            _room.ClickArrow(forward: true);
            Assert.Equal(page, _room.Tray.CurrentPage);
            Assert.Equal(page == CareRoomLayout.BathPage, Shown("BathRoom"));
            Assert.Equal(page == CareRoomLayout.SleepPage, Shown("Canvas/BodyParts/Rocking"));
        }

        // The section it started on is missing from the list, as no change led to it.
        Assert.Equal(SectionNames[1..], _sections);
        Assert.Empty(_rooms);

        // One click beyond the last page asks for another room, while the pager itself stays on
        // its last section.
        _room.ClickArrow(forward: true);
        Assert.Equal([_room.Assets.States.BabiesDressUp.Name], _rooms);
        Assert.Equal(SectionNames[^1], Pager.CurrentSection!.Name);

        using var again = new CareRoom(Race.WHITE, [BabyGender.MALE]);
        var asked = new List<string>();
        Action<StateIDAsset> listener = s => asked.Add(s.Name);
        // The handle is bound to the first room's event, yet it hears the second room, because
        // both raise the same one.
        _roomHandle.AddEventListener(listener);
        again.ClickArrow(forward: false);
        _roomHandle.RemoveEventListener(listener);
        Assert.Equal([again.Assets.States.Kitchen.Name], asked);
    }

    [Fact]
    public void A_quick_swipe_across_the_room_turns_the_section_but_a_slow_or_short_one_or_a_tool_drag_does_not()
    {
        Swipe(-500f);
        Assert.Equal(CareRoomLayout.DiaperPage, _room.Tray.CurrentPage);

        // Same distance as before but too slow, then quick but too short; the single check
        // afterwards covers both.
        Swipe(-500f, frames: 40);
        Swipe(-80f);
        Assert.Equal(CareRoomLayout.DiaperPage, _room.Tray.CurrentPage);

        // A tool pulled out of the tray and flung sideways stays a tool.
        var sponge = CareRoomLayout.SlotCentre(_room.Game.Scene, CareTools.Sponge);
        // Sideways it moves 150 units a frame, faster than the swipe that did turn the page, so
        // the page stays only because the pointer is carrying a tool.
        _room.Pointer.Press(sponge).MoveTo(sponge with { Y = sponge.Y + 200f }, 3).MoveBy(new Vector2(-600f, 0f), 4).Release();
        _room.Game.Advance(0.6f);
        Assert.Equal(CareRoomLayout.DiaperPage, _room.Tray.CurrentPage);

        // The first swipe goes back from diaper to feeding; the second runs past the first page
        // and asks for the kitchen, leaving the page where it is.
        Swipe(500f);
        Swipe(500f);
        Assert.Equal(CareRoomLayout.FeedingPage, _room.Tray.CurrentPage);
        Assert.Equal([_room.Assets.States.Kitchen.Name], _rooms);
    }

    [Fact]
    public void The_babies_keep_what_they_need_from_section_to_section()
    {
        _room.Diaper(_room.First).Soil();
        _room.Game.Frames(2);
        var soiled = _room.Alpha(_room.First, BabySlots.DiaperDirty);
        Assert.True(soiled > 0f);

        _room.GoToPage(CareRoomLayout.SleepPage);
        _room.GoToPage(CareRoomLayout.DiaperPage);

        Assert.Equal(soiled, _room.Alpha(_room.First, BabySlots.DiaperDirty));
        // The same object as before, not a baby built again to look alike.
        Assert.Same(_room.Baby(_room.First), _room.Babies()[0]);
    }

    [Fact]
    public void The_soap_foams_the_baby_it_passes_over_the_shower_rinses_her_and_then_she_is_clean_and_happy()
    {
        var c = _room.Assets.Characters;
        var first = _room.Baby(_room.First);
        // Dirt on the face gives the rinse something to remove besides foam.
        c.PartProperty.Raise(first.GetComponent<FSMBase>()!.CharacterID!, c.Dirt, 1f, c.Face);
        _room.Game.Frames(2);
        Assert.Equal(1f, _room.Alpha(_room.First, BabySlots.FaceDirt));

        Scrub(CareTools.SoapSponge, _room.First);
        var spots = _room.FoamSpots(_room.First);
        Assert.Equal(6, spots.Count);
        Assert.All(spots, f => Assert.Equal(1f, _room.Alpha(_room.First, f)));
        Assert.All(_room.FoamSpots(_room.Second), f => Assert.Equal(0f, _room.Alpha(_room.Second, f)));
        // Soap alone does not clean: the dirt stays under the foam until the shower has rinsed it.
        Assert.Equal(1f, _room.Alpha(_room.First, BabySlots.FaceDirt));

        Scrub(CareTools.Shower, _room.First);
        Assert.All(_room.FoamSpots(_room.First), f => Assert.Equal(0f, _room.Alpha(_room.First, f)));
        Assert.Equal(0f, _room.Alpha(_room.First, BabySlots.FaceDirt));
        Assert.Same(_room.State(_room.First, CharacterTemplates.HappyState), _room.Current(_room.First));
        Assert.Empty(_room.Game.Errors);
    }

    [Fact]
    public void A_tool_far_from_the_foam_spots_leaves_the_baby_as_she_was()
    {
        // Out of the tray, along above it to the gap between the twins, and up it to the ceiling.
        _room.PullOut(CareTools.SoapSponge);
        _room.Pointer.MoveTo(960f, 350f, frames: 8).MoveTo(960f, 1000f, frames: 12).Release();
        _room.Game.Frames(2);

        Assert.All(_room.FoamSpots(_room.First), f => Assert.Equal(0f, _room.Alpha(_room.First, f)));
        Assert.All(_room.FoamSpots(_room.Second), f => Assert.Equal(0f, _room.Alpha(_room.Second, f)));
    }

    /// <summary>Carries a bath tool over every foam spot of a baby, slowly, and lets go beside her.</summary>
    private void Scrub(Nursery.Game.DragAndDrop.Tools.ToolIDAsset tool, string baby)
    {
        _room.PullOut(tool);
        var body = _room.Baby(baby);
        foreach (var name in _room.FoamSpots(baby))
        {
            // The spots hang on the baby's body in world space, while the pointer moves in canvas
            // units, so each position is converted first.
            var point = body.Find("Foam/" + name)!.Transform.Position;
            _room.Pointer.MoveTo(Nursery.Platform.World.CameraView.Default.WorldToCanvasPoint(point), frames: 6);
        }

        // Lets go high up in the gap between the twins, away from the foam spots.
        _room.Pointer.MoveTo(960f, 950f, frames: 6).Release();
        _room.Game.Frames(2);
    }

    // Each pass crosses 400 canvas units; the band and the hand together are 210 wide.
    [Theory]
    [InlineData(50, true)] // about 0.44 s in the band a pass: gentle
    [InlineData(14, false)] // about 0.12 s: a shake
    [InlineData(200, false)] // about 1.75 s: dawdling, no rocking at all
    public void Gentle_passes_rock_a_baby_to_sleep_and_the_lights_go_down_but_a_shake_or_a_dawdle_does_not(int framesPerPass, bool sleeps)
    {
        _room.GoToPage(CareRoomLayout.SleepPage);
        var sleep = Rock(_room.First, passes: 9, framesPerPass);

        Assert.Equal(sleeps, sleep.IsAsleep);
        // Compared with the expected value rather than asserted outright, so the same line also
        // proves that a shaken or dawdling baby is not sleepy.
        Assert.Equal(sleeps, _room.Current(_room.First) == _room.State(_room.First, CharacterTemplates.SleepyState));
        // The lights fade rather than switch, so the darkness is measured two seconds later.
        _room.Game.Advance(2f);
        var dark = _room.Game.Scene.Find("Canvas/Night")!.GetComponent<PictureGraphic>()!.Color.A;
        Assert.Equal(sleeps, dark > 0.3f);
        Assert.Same(_room.State(_room.Second, CharacterTemplates.IdleState), _room.Current(_room.Second));
    }

    [Fact]
    public void A_sleeping_baby_sleeps_on_through_the_needs_until_a_tap_wakes_her_and_the_lights_come_back_up()
    {
        // The shared room is built without asking for needs, so they are switched on here to try
        // to disturb the sleeper.
        _room.Game.Scene.Find("Needs")!.GetComponent<CareNeeds>()!.Enabled = true;
        _room.GoToPage(CareRoomLayout.SleepPage);
        var sleep = Rock(_room.First, passes: 9, framesPerPass: 50);
        Assert.True(sleep.IsAsleep);

        // Three hundred steps of 0.1 s with the needs running; none may take her out of the sleepy
        // state.
        _room.Game.Advance(30f, step: 0.1f);
        Assert.Same(_room.State(_room.First, CharacterTemplates.SleepyState), _room.Current(_room.First));

        // Pressed where Rock takes hold of her, but released without moving, which makes it a tap
        // and not another pass.
        _room.Pointer.Click(CareRoomLayout.RockingCentre(_room.Game.Scene, _room.First));
        _room.Game.Frames(2);
        Assert.False(sleep.IsAsleep);
        Assert.Same(_room.State(_room.First, CharacterTemplates.HappyState), _room.Current(_room.First));
        _room.Game.Advance(2f);
        // Exactly 0, so the fade must have run to its end within the two seconds.
        Assert.Equal(0f, _room.Game.Scene.Find("Canvas/Night")!.GetComponent<PictureGraphic>()!.Color.A);
    }

    [Fact]
    public void Left_alone_a_baby_kicks_looks_around_or_yawns_now_and_then_but_never_in_the_bedroom()
    {
        using var room = new CareRoom(Race.BLACK, [BabyGender.FEMALE], needs: true);
        // Needs are asked for, then the component that raises them is disabled, so the states seen
        // below are fidgets and not answers to dirt or hunger.
        room.Game.Scene.Find("Needs")!.GetComponent<CareNeeds>()!.Enabled = false;
        var idle = room.State(room.First, CharacterTemplates.IdleState);
        int[] fidgets = [CharacterTemplates.HappyState, CharacterTemplates.CuriousState, CharacterTemplates.DrowsyState];
        var seen = new List<string>();
        foreach (var state in fidgets)
        {
            // The list is handed over as an argument, which lets the callback be static and
            // capture nothing.
            room.State(room.First, state).OnStartState.Add(seen, static (s, st) => s.Add(st.Name));
        }

        room.GoToPage(CareRoomLayout.DiaperPage);
        room.Game.Advance(40f, step: 0.1f);
        Assert.True(seen.Count >= 2, $"Only {seen.Count} fidgets in 40 s: {string.Join(", ", seen)}.");

        room.GoToPage(CareRoomLayout.SleepPage);
        // Lets a fidget begun in the earlier section play out before the list is cleared.
        room.Game.Advance(3f);
        seen.Clear();
        // Longer than the 40 s that brought at least two fidgets, so an empty list is no accident
        // of timing.
        room.Game.Advance(60f, step: 0.1f);
        Assert.Empty(seen);
        Assert.Same(idle, room.Current(room.First));
    }

    /// <summary>Takes hold of a baby in the middle and rocks her to and fro, each pass over <paramref name="framesPerPass"/> frames.</summary>
    private SleepController Rock(string baby, int passes, int framesPerPass)
    {
        var centre = CareRoomLayout.RockingCentre(_room.Game.Scene, baby);
        // The first leg is half a pass, 200 units in half the frames, so it has the same speed as
        // the full ones.
        _room.Pointer.Press(centre).MoveTo(centre + new Vector2(-200f, 0f), framesPerPass / 2);
        for (var i = 0; i < passes; i++)
        {
            // Even passes end on the right and odd ones on the left, 400 units apart. At 50 frames
            // that is 8 units a frame, so crossing 210 units takes about 26 frames.
            _room.Pointer.MoveTo(centre + new Vector2(i % 2 == 0 ? 200f : -200f, 0f), framesPerPass);
        }

        _room.Pointer.Release();
        _room.Game.Frames(2);
        return _room.Game.Scene.Find("Canvas/BodyParts/Rocking/" + baby + "RockingZone")!.GetComponent<SleepController>()!;
    }
}
