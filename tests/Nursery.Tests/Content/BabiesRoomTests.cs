/*
 * Drives the care room's drag and drop through a simulated pointer and checks what the scene and
 * the tool events show for it. The constructor hangs one recording listener on each of three tool
 * events, and these append text lines to a shared log. A test moves the pointer, then compares
 * that log, the body parts' glows and the carried tools with what the gesture should cause. The
 * test framework builds a new instance for each test, so room and log start fresh. Helpers find
 * scene objects by path, so renaming an object in the room breaks them.
 */
using System.Numerics;
using Nursery.Content.Assets;
using Nursery.Content.Assets.Characters;
using Nursery.Content.Scenes;
using Nursery.Game.DragAndDrop.Core;
using Nursery.Game.DragAndDrop.Tools;
using Nursery.Game.Shell.States;
using Nursery.Game.Shell.UserData;
using Nursery.Platform.Animation;
using Nursery.Platform.Objects;
using Nursery.Platform.UI;
using Nursery.Tests.Support;

namespace Nursery.Tests.Content;

/// <summary>The care room's tray played through the pointer: tools pulled out onto the babies and let go, pages turned.</summary>
public sealed class BabiesRoomTests : IDisposable
{
    /// <summary>
    /// The room's needs argument stays at its default of false, which disables the needs and the
    /// idle timers. The check that a baby is still in her idle state relies on that.
    /// </summary>
    private readonly CareRoom _room = new(Race.BLACK, [BabyGender.FEMALE, BabyGender.MALE]);
    private readonly TestGame _game;
    private readonly PointerDriver _pointer;
    private readonly List<string> _events = [];
    /// <summary>
    /// Removing a listener takes the same delegate that was added, and Listen builds its delegates
    /// as lambdas, so each pair is kept here for Dispose.
    /// </summary>
    private readonly List<(ToolActionGameEventHandle Handle, Action<ToolIDAsset?, DragAndDropTarget?, bool> Listener)> _handles = [];

    public BabiesRoomTests()
    {
        _game = _room.Game;
        _pointer = _room.Pointer;
        // The label becomes the first word of each logged line. Tests filter on the prefix "over",
        // so changing that label changes what they compare.
        Listen(ToolEvents.Selected, "selected");
        Listen(ToolEvents.DragOver, "over");
        Listen(ToolEvents.Action, "action");
    }

    public void Dispose()
    {
        // The events are reached through a static class, not through this room, so the listeners
        // are taken off here instead of being left to go with the room.
        foreach (var (handle, listener) in _handles)
        {
            handle.RemoveEventListener(listener);
        }

        _room.Dispose();
    }

    [Fact]
    public void A_tool_carried_onto_a_body_part_lights_it_and_dropped_there_raises_the_tool_events_and_goes_back()
    {
        _room.GoToPage(CareRoomLayout.PageOf(_game.Scene, CareTools.Brush));
        // Turning the page clicks the tray's arrows. Clearing the log afterwards leaves just what
        // the drag raises.
        _events.Clear();
        var tool = CareTools.Brush.Name;
        var hair = _room.Part(_room.First, "Hair");
        // The last piece of the path is the part's own object name, the baby's id followed by
        // "Hair", which is also what the listener logs from the target.
        var target = CareRoomLayout.PartPath(_room.First, "Hair").Split('/')[^1];

        var start = CareRoomLayout.SlotCentre(_game.Scene, CareTools.Brush);
        // The first leg goes straight up by 200, because a sideways pull along the tray turns its
        // page instead of taking the tool out.
        _pointer.Press(start).MoveTo(start with { Y = start.Y + 200f }, frames: 3).MoveTo(hair, frames: 6);

        Assert.True(Carried(tool).ActiveInHierarchy, "The tool is not carried.");
        // The positions must match exactly: the carried tool sits on the pointer itself, with no
        // offset and no lag left after the move.
        Assert.Equal(hair, Carried(tool).GetComponent<RectTransform>()!.CanvasPosition);
        Assert.True(Glow(_room.First, "Hair").ActiveInHierarchy, "The body part under the tool is not lit: " + string.Join(", ", _events));
        Assert.False(Glow(_room.Second, "Hair").ActiveInHierarchy);

        _pointer.Release();

        // A tool over the hair also reaches the face, so "over" lines that name other parts are
        // dropped before comparing. What remains fixes the order: the action comes while the tool
        // is still over the part, then the part is told it left, and the deselection comes last.
        Assert.Equal(
            [$"selected {tool} True", $"over {tool} {target} True", $"action {tool} {target} True", $"over {tool} {target} False", $"selected {tool} False"],
            _events.Where(e => !e.StartsWith("over", StringComparison.Ordinal) || e.Contains(target, StringComparison.Ordinal)));
        Assert.False(Glow(_room.First, "Hair").ActiveInHierarchy, "The body part stays lit after the drop.");
        AssertBackInTray(CareTools.Brush);

        // The sparkles are judged by their alpha 0.3 seconds after the drop, not by whether their
        // object is active.
        _game.Advance(0.3f);
        Assert.True(Sparkles(_room.First, "Hair").Color.A > 0.5f, "No sparkles where the tool was used.");
    }

    [Fact]
    public void Every_part_a_drag_lit_goes_out_when_it_ends_and_the_next_drag_lights_them_again()
    {
        // A tool on the hair also reaches the face below it: only the hair, which takes the drop, lights up.
        _room.PullOut(CareTools.Comb);
        _pointer.MoveTo(_room.Part(_room.First, "Hair"), frames: 6);
        Assert.Equal([_room.First + "Hair"], LitParts());

        _pointer.Release();
        Assert.Empty(LitParts());
        // The face was reached but never lit, and it must still be told that the tool has gone.
        Assert.Contains($"over {CareTools.Comb.Name} {_room.First}Face False", _events);

        // Carried over the other twin's mouth, then the first twin's hair, then away to nothing.
        _room.PullOut(CareTools.Brush);
        _pointer.MoveTo(_room.Part(_room.Second, "Mouth"), frames: 6);
        Assert.Equal([_room.Second + "Mouth"], LitParts());
        _pointer.MoveTo(_room.Part(_room.First, "Hair"), frames: 6);
        Assert.Equal([_room.First + "Hair"], LitParts());
        // The glow has to go out because the tool moved away: the button is still down when this
        // is checked, and the release comes after.
        _pointer.MoveTo(960f, 950f, frames: 4);
        _game.Advance(0.5f);
        Assert.Empty(LitParts());
        _pointer.Release();
        Assert.Empty(LitParts());

        // Put down while still over the parts, by a tool put down without a release.
        _room.PullOut(CareTools.Comb);
        _pointer.MoveTo(_room.Part(_room.Second, "Hair"), frames: 6);
        Assert.Equal([_room.Second + "Hair"], LitParts());
        // This ends the drag while the pointer is still pressed, so the glow must go out without
        // any release. The release further down just frees the pointer for the next press.
        Carried(CareTools.Comb.Name).GetComponent<DragAndDropObject>()!.ForceEndDrag();
        Assert.Empty(LitParts());
        _pointer.Release();

        // Repeating the same drag shows that the forced end left neither the tool nor the part
        // stuck.
        _room.PullOut(CareTools.Comb);
        _pointer.MoveTo(_room.Part(_room.Second, "Hair"), frames: 6);
        Assert.Equal([_room.Second + "Hair"], LitParts());
        _pointer.Release();
        Assert.Empty(LitParts());
        Assert.Empty(_game.Errors);
    }

    [Fact]
    public void A_tool_let_go_away_from_the_babies_goes_back_to_its_slot_and_changes_nothing()
    {
        _room.GoToPage(CareRoomLayout.PageOf(_game.Scene, CareTools.Sponge));
        _events.Clear();
        var tool = CareTools.Sponge.Name;
        var start = CareRoomLayout.SlotCentre(_game.Scene, CareTools.Sponge);

        // Up at the slot's own X first, then across to the middle, so that the tray does not take
        // the move for a swipe.
        _pointer.Press(start).MoveTo(start with { Y = 950f }, frames: 4).MoveTo(960f, 950f, frames: 4).Release();
        _game.Advance(0.5f);

        // With no target the listener leaves the name out, so a drop on nothing logs three words,
        // such as "action Sponge False". The "over" lines are ignored because the way there may
        // cross a body part.
        Assert.Equal([$"selected {tool} True", $"action {tool} False", $"selected {tool} False"], _events.Where(static e => !e.StartsWith("over", StringComparison.Ordinal)));
        AssertBackInTray(CareTools.Sponge);
        // The comparison is by reference: her current state must be the very object held at the
        // idle index of her state list.
        Assert.Same(_room.State(_room.First, CharacterTemplates.IdleState), _room.Current(_room.First));
    }

    [Fact]
    public void A_tap_on_a_tool_bounces_it_in_its_slot_and_takes_nothing_out()
    {
        var slot = _game.Scene.Find("Canvas/Tray/ToolScroll/Content/Slot" + CareTools.Thermometer.Name)!.GetComponent<Animator>()!;

        _pointer.Click(CareRoomLayout.SlotCentre(_game.Scene, CareTools.Thermometer));
        // One frame lets the slot's animator take up the click before its state is read.
        _game.Frame();

        Assert.Equal("Pop", slot.CurrentState?.Name);
        // Not even a "selected" line may appear, so a tap does not count as the start of a drag.
        Assert.Empty(_events);
        _game.Advance(0.5f);
        Assert.Equal("Still", slot.CurrentState?.Name);
    }

    [Fact]
    public void A_sideways_swipe_along_the_tray_turns_its_page_and_pulls_no_tool_out()
    {
        var scroll = _room.Tray;
        var content = scroll.Content!;
        var start = content.CanvasRect.X;

        // SlotCentre gives both ends the Y of the tray's middle, so the swipe is exactly level.
        _pointer.Press(CareRoomLayout.SlotCentre(_game.Scene, CareTools.Thermometer)).MoveTo(CareRoomLayout.SlotCentre(_game.Scene, CareTools.Spoon), frames: 8).Release();
        _game.Advance(0.5f);

        Assert.Empty(_events);
        Assert.Equal(CareRoomLayout.DiaperPage, scroll.CurrentPage);
        // The content must have moved left by one page width, within one canvas unit.
        Assert.Equal(start - CareRoomLayout.PageWidth(_game.Scene), content.CanvasRect.X, 1f);
        Assert.All(CareTools.Tray, t => Assert.False(Carried(t.Id.Name).ActiveInHierarchy));

        // The second page's tools now sit in the tray, and come out upwards.
        var sponge = CareTools.Sponge.Name;
        var mouth = _room.Part(_room.First, "Mouth");
        // SlotCentre takes off the width of the pages before the tool's own. With pages 1000 wide,
        // a slot at 1300 is on page 1 and 300 from the view's left edge, a point that holds only
        // while the tray shows that page.
        var at = CareRoomLayout.SlotCentre(_game.Scene, CareTools.Sponge);
        _pointer.Press(at).MoveTo(at with { Y = 500f }, frames: 3).MoveTo(mouth, frames: 6);
        Assert.True(Carried(sponge).ActiveInHierarchy, $"The {sponge} did not come out of the second page.");
        _pointer.Release();
        Assert.Contains($"action {sponge} {_room.First}Mouth True", _events);
    }

    [Fact]
    public void The_home_button_asks_for_the_start_screen()
    {
        var asked = new List<string>();
        var handle = new StateGameEventHandle { Event = GameAssets.Of(_game.Engine).States.ChangeState };
        Action<StateIDAsset> listener = state => asked.Add(state.Scene);
        handle.AddEventListener(listener);
        try
        {
            var home = _game.Scene.Find("Canvas/HomeButton")!.GetComponent<RectTransform>()!;
            _pointer.Click(home.CanvasPosition);
        }
        finally
        {
            // The listener comes off even when the click or the lookup throws.
            handle.RemoveEventListener(listener);
        }

        // The button must ask exactly once. The test checks the request and not the loading of the
        // screen.
        Assert.Equal([MainScene.Name], asked);
    }

    [Fact]
    public void A_tool_carried_up_to_the_home_button_is_drawn_over_it()
    {
        var start = CareRoomLayout.SlotCentre(_game.Scene, CareTools.Bottle);
        _pointer.Press(start).MoveTo(start with { Y = 600f }, frames: 4).MoveTo(130f, 950f, frames: 4);
        Assert.True(Carried("Bottle").ActiveInHierarchy, "The bottle is not carried.");

        // Later children of the room's canvas draw over earlier ones.
        var layers = _game.Scene.Find("Canvas")!.Children.Select(c => c.Name).ToList();
        Assert.True(layers.IndexOf("Carried") > layers.IndexOf("HomeButton"), $"The carried tool draws under the home button: {string.Join(", ", layers)}.");
        _pointer.Release();
    }

    [Fact]
    public void Every_picture_of_the_room_is_set_and_inside_the_canvas_and_every_slot_is_big_enough_to_touch()
    {
        var canvas = _game.Scene.Find("Canvas")!;
        var carried = canvas.Find("Carried")!;
        var pictures = new List<PictureGraphic>();
        // Inactive objects are included, so hidden pictures such as unlit glows are checked too.
        canvas.GetComponentsInChildren(pictures, includeInactive: true);

        // This lower bound, 34 for a tray of ten tools, keeps the loop below from passing on a
        // search that found next to nothing.
        Assert.True(pictures.Count >= 4 + (3 * CareTools.Tray.Count), "Pictures are missing from the room.");
        foreach (var picture in pictures)
        {
            Assert.NotNull(picture.Picture);
            var rect = picture.DrawRect;
            Assert.True(rect.Width > 0 && rect.Height > 0, $"{picture.Name} has no area.");
            // A carried tool (and the food on it) is wherever the finger takes it.
            if (IsBelow(picture.SceneObject, carried))
            {
                continue;
            }

            // The later pages of a paged view (the tray, the sections' props, the songs) lie beside it
            // until it scrolls; they must fit its height.
            var within = PagedViewOf(picture.SceneObject) is { } paged
                ? rect.Y >= paged.Y - 0.01f && rect.Y + rect.Height <= paged.Y + paged.Height + 0.01f
                : rect.X >= -0.01f && rect.Y >= -0.01f && rect.X + rect.Width <= 1920.01f && rect.Y + rect.Height <= 1080.01f;
            // The 0.01 of slack absorbs float rounding at the edges. Pictures outside a paged view
            // are held to the whole 1920 by 1080 canvas.
            Assert.True(within, $"{picture.Name} reaches outside where it is seen: {rect}.");
        }

        // 1280 x 720 is the smallest window the game opens with: a slot must still be 48 pixels or more there.
        var slot = CareRoomLayout.Rect(_game.Scene, "Canvas/Tray/ToolScroll/Content/SlotSpoon").SizeDelta;
        // The scale is 720 / 1080, or two thirds, so the slot's shorter side must be at least 72
        // canvas units to give 48 pixels.
        Assert.True(MathF.Min(slot.X, slot.Y) * 720f / 1080f >= 48f);
        Assert.All(["Previous", "Next"], arrow => Assert.True(CareRoomLayout.Rect(_game.Scene, "Canvas/Tray/" + arrow).SizeDelta.X >= 160f));
        Assert.Empty(_game.Errors);
    }

    /// <summary>The view of the paged scroll whose content holds the object, if any.</summary>
    private static CanvasRect? PagedViewOf(SceneObject obj)
    {
        for (var o = obj.Parent; o is not null; o = o.Parent)
        {
            // Being under the scroll is not enough, the object must be under its content. A frame
            // or arrow beside the content is passed over, and the climb goes on to the next
            // parent.
            if (o.GetComponent<ScrollRect>() is { Content: { } content } scroll && IsBelow(obj, content.SceneObject))
            {
                return scroll.GetComponent<RectTransform>()!.CanvasRect;
            }
        }

        return null;
    }

    /// <summary>
    /// The climb starts at the parent, so an object does not count as below itself.
    /// </summary>
    private static bool IsBelow(SceneObject obj, SceneObject ancestor)
    {
        for (var o = obj.Parent; o is not null; o = o.Parent)
        {
            if (o == ancestor)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Each tool has its own object here, apart from the icon in its slot. It is found while
    /// inactive too, which the checks after a drop depend on.
    /// </summary>
    private SceneObject Carried(string tool) => _game.Scene.Find("Canvas/Carried/" + tool)!;

    private SceneObject Glow(string baby, string part) => _game.Scene.Find(CareRoomLayout.PartPath(baby, part) + "/Glow")!;

    // The body parts whose glow is on, twin by twin, in the order the parts are laid out.
    private List<string> LitParts() =>
        [.. new[] { _room.First, _room.Second }
            .SelectMany(static b => new[] { "Mouth", "Diaper", "Hair", "Face", "Body" }.Select(p => (Baby: b, Part: p)))
            .Where(bp => Glow(bp.Baby, bp.Part).ActiveInHierarchy)
            .Select(static bp => bp.Baby + bp.Part)];

    private PictureGraphic Sparkles(string baby, string part) => _game.Scene.Find(CareRoomLayout.PartPath(baby, part) + "/Sparkles")!.GetComponent<PictureGraphic>()!;

    /// <summary>
    /// Three signs together mean the tool is back: its carried object is hidden, that object stands
    /// at the slot again, and the slot's icon is fully opaque. The position matches only while the
    /// tray is on the tool's page.
    /// </summary>
    private void AssertBackInTray(ToolIDAsset id)
    {
        var tool = id.Name;
        Assert.False(Carried(tool).ActiveInHierarchy, "The tool is still carried after it was let go.");
        var slotObject = _game.Scene.Find("Canvas/Tray/ToolScroll/Content/Slot" + tool)!;
        Assert.Equal(CareRoomLayout.SlotCentre(_game.Scene, id), Carried(tool).GetComponent<RectTransform>()!.CanvasPosition);
        Assert.Equal(1f, slotObject.Find("Icon")!.GetComponent<PictureGraphic>()!.Color.A);
    }

    /// <summary>
    /// The words are label, tool, target if there is one, then the flag: "over Brush", the part's
    /// name and "True", for instance. Tests compare these lines as text, so the format must change
    /// together with them.
    /// </summary>
    private void Listen(ToolActionGameEvent evt, string label)
    {
        var handle = new ToolActionGameEventHandle { Event = evt };
        Action<ToolIDAsset?, DragAndDropTarget?, bool> listener = (tool, target, flag) =>
            _events.Add(target is null ? $"{label} {tool?.name} {flag}" : $"{label} {tool?.name} {target.Name} {flag}");
        handle.AddEventListener(listener);
        _handles.Add((handle, listener));
    }
}
