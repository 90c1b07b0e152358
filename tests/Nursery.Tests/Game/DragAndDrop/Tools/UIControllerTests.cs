/*
 * Checks how UIController turns tool events and tray paging into animator triggers. The first
 * three tests use Build, whose animators have triggers but no states, call the controller or its
 * scroll view directly and read which triggers are set. The last two use Tray, where a pointer
 * drags a real tool source, shared events carry its selection and action to the controller through
 * listeners, and the animators' current states show the result. In both fixtures the controller's
 * object stays inactive until its fields and tables are filled.
 */
using System.Numerics;
using Nursery.Game.DragAndDrop.Core;
using Nursery.Game.DragAndDrop.Sources;
using Nursery.Game.DragAndDrop.Tools;
using Nursery.Platform.Animation;
using Nursery.Platform.Assets;
using Nursery.Platform.Logging;
using Nursery.Platform.Objects;
using Nursery.Platform.UI;
using Nursery.Tests.Platform.UI;
using Nursery.Tests.Support;

namespace Nursery.Tests.Game.DragAndDrop.Tools;

public class UIControllerTests
{
    /// <summary>
    /// Build declares these on the animators' controller and SetTriggers asks for each, so its
    /// answer follows this order and not the order of setting.
    /// </summary>
    private static readonly string[] Triggers = ["TriggerOut", "SpoonIn", "ZoomMouth", "CombIn", "Fed", "Spilled", "MouthIn", "MouthOut", "HairIn"];

    [Theory]
    [InlineData("Spoon", true, "SpoonIn", "ZoomMouth")]
    [InlineData("Comb", true, "CombIn", "")]
    [InlineData("Sponge", true, "", "")]
    [InlineData("Sponge", false, "TriggerOut", "TriggerOut")]
    public void Picking_up_a_tool_plays_its_triggers_and_putting_any_down_plays_trigger_out(string tool, bool selected, string tray, string camera)
    {
        using var game = new TestGame();
        var (controller, trayAnimator, cameraAnimator) = Build(game);

        // This asset is a new one with the same name as the one in the controller's table, so the
        // match rests on tool identity and not on the reference. Sponge is in no table: picking it
        // up sets nothing, while putting it down still sets TriggerOut on both animators.
        controller.ReceivedSelectEvent(SharedAsset.Create<ToolIDAsset>(tool), null, selected);

        Assert.Equal(Set(tray), SetTriggers(trayAnimator));
        Assert.Equal(Set(camera), SetTriggers(cameraAnimator));
    }

    [Theory]
    [InlineData("Spoon", "Mouth", true, "Fed")]
    [InlineData("Spoon", null, false, "Spilled")]
    [InlineData("Comb", "Mouth", true, "MouthIn")]
    [InlineData("Comb", "Mouth", false, "MouthOut")]
    [InlineData("Comb", "Hair", true, "HairIn")]
    [InlineData("Comb", null, false, "")]
    [InlineData("Sponge", "Mouth", true, "")]
    public void Using_a_tool_plays_its_action_for_any_target_or_for_the_target_named_in_its_list(string tool, string? target, bool actionIn, string tray)
    {
        using var game = new TestGame();
        var (controller, trayAnimator, _) = Build(game);
        var targets = controller.toolTriggerActions[1].MultiActions!.ToDictionary(static m => m.Target!.Name, static m => m.Target!);

        // Spoon has no target list, so its Fed or Spilled plays whatever the target. Comb has one,
        // so Mouth gives MouthIn or MouthOut rather than the comb's own CombIn, and no target
        // gives nothing.
        controller.ReceivedToolIDActionEvent(SharedAsset.Create<ToolIDAsset>(tool), target is null ? null : targets[target], actionIn);

        Assert.Equal(Set(tray), SetTriggers(trayAnimator));
        // A null target adds nothing to the text, so the spoon's failed use logs "action False".
        // The message is expected even for Sponge, which plays no trigger.
        Assert.Contains("action " + target + actionIn, game.LogSink.Messages(LogLevel.Info));
    }

    [Fact]
    public void Turning_the_tray_page_puts_the_tool_away()
    {
        using var game = new TestGame();
        var (controller, trayAnimator, cameraAnimator) = Build(game);

        // Turning without animation ends on page 1 within the call, so the triggers can be read
        // without running a frame.
        controller.toolScroll!.GoToPage(1, animate: false);

        Assert.Equal(["TriggerOut"], SetTriggers(trayAnimator));
        Assert.Equal(["TriggerOut"], SetTriggers(cameraAnimator));
    }

    [Fact]
    public void Dragging_a_tool_out_of_the_tray_plays_its_pick_up_states_and_a_drop_plays_the_action_before_the_tray_returns()
    {
        using var game = new TestGame();
        var tray = new Tray(game);

        // The spoon sits at (200, 100), and going straight up to (200, 300) passes its direction
        // gate and starts the drag, which raises the selection.
        tray.Room.Pointer.Press(tray.Spoon.WorldPosition).MoveTo(200f, 300f, 4);
        Assert.Equal(("TrayOut", "Zoom"), tray.States);

        tray.Room.Pointer.MoveTo(900f, 700f, 4).Release();
        // The drop raises the action and then the deselection, so Fed and TriggerOut both wait on
        // the tray animator, and Fed's transition is first in line. The camera controller has no
        // Fed state, so it goes straight to Wide.
        Assert.Equal(("Fed", "Wide"), tray.States);
        game.Frame();
        Assert.Equal(("TrayIn", "Wide"), tray.States);
        Assert.Contains("action Mouth" + true, game.LogSink.Messages(LogLevel.Info));
    }

    [Fact]
    public void A_sideways_swipe_on_a_tool_turns_the_tray_page_and_puts_the_tray_away()
    {
        using var game = new TestGame();
        var tray = new Tray(game);
        // TrayIn and Wide are the default states, so both animators are first moved off them;
        // otherwise the final check would pass without any trigger.
        tray.TrayAnimator.Play("TrayOut");
        tray.CameraAnimator.Play("Zoom");

        // Moving left is outside the spoon's three upward sectors, so the scroll view gets the
        // touch, and 300 of the page's 400 is enough to settle on page 1.
        tray.Room.Pointer.Press(tray.Spoon.WorldPosition).MoveTo(-100f, 100f, 4).Release();

        Assert.Equal(1, tray.Scroll.CurrentPage);
        Assert.Equal(("TrayIn", "Wide"), tray.States);
        Assert.Empty(tray.Room.Journal);
    }

    private static (UIController Controller, Animator Tray, Animator Camera) Build(TestGame game)
    {
        var controllerAsset = SharedAsset.Create<AnimatorController>("TrayAnimations");
        foreach (var trigger in Triggers)
        {
            controllerAsset.AddTrigger(trigger);
        }

        var trayAnimator = game.Add<Animator>("Tray");
        // Both animators share the controller asset, yet their set triggers are read separately,
        // which lets a row expect SpoonIn on one and ZoomMouth on the other.
        trayAnimator.Controller = controllerAsset;
        var cameraAnimator = game.Add<Animator>("Camera");
        cameraAnimator.Controller = controllerAsset;

        var view = game.Canvas().Box("ToolScroll", 0f, 0f, 400f, 200f);
        var content = view.Box("Content", 0f, 0f, 1200f, 200f, image: false).GetComponent<RectTransform>()!;
        var scroll = view.AddComponent<ScrollRect>();
        scroll.Content = content;
        scroll.Vertical = false;
        scroll.PageSnapping = true;

        var mouth = new SceneObject("Mouth", view).AddComponent<DragAndDropTarget>();
        var hair = new SceneObject("Hair", view).AddComponent<DragAndDropTarget>();
        var spoon = SharedAsset.Create<ToolIDAsset>("Spoon");
        var comb = SharedAsset.Create<ToolIDAsset>("Comb");

        var obj = game.CreateObject("UI");
        obj.SetActive(false);
        var controller = obj.AddComponent<UIController>();
        controller.animator = trayAnimator;
        controller.cameraAnimator = cameraAnimator;
        controller.toolScroll = scroll;
        controller.toolTriggerDatas.Add(new ToolTriggerData { toolIdAsset = spoon, trigger = "SpoonIn", camTrigger = "ZoomMouth" });
        controller.toolTriggerDatas.Add(new ToolTriggerData { toolIdAsset = comb, trigger = "CombIn", camTrigger = string.Empty });
        controller.toolTriggerActions.Add(new ToolAction { toolIdAsset = spoon, actionIn = "Fed", actionOut = "Spilled" });
        controller.toolTriggerActions.Add(new ToolAction
        {
            toolIdAsset = comb,
            actionIn = "CombIn",
            MultiActions =
            [
                new MultiAction { Target = mouth, actionIn = "MouthIn", actionOut = "MouthOut" },
                new MultiAction { Target = hair, actionIn = "HairIn", actionOut = "HairOut" },
            ],
        });
        obj.SetActive(true);
        return (controller, trayAnimator, cameraAnimator);
    }

    /// <summary>
    /// An empty string in a row stands for no trigger at all, so it becomes an empty array and not
    /// one with an empty name.
    /// </summary>
    private static string[] Set(string trigger) => trigger.Length == 0 ? [] : [trigger];

    private static string[] SetTriggers(Animator animator) => [.. Triggers.Where(animator.IsTriggerSet)];

    /// <summary>
    /// A two-page tool tray with a spoon that is pulled out upwards, a mouth to feed, and the tray and
    /// camera animators driven by a controller that hears the spoon's selection and action events.
    /// </summary>
    private sealed class Tray
    {
        public Tray(TestGame game)
        {
            Room = new DragRoom(game);
            var view = Room.Canvas.Box("ToolScroll", 100f, 0f, 400f, 200f);
            view.AddComponent<RectMask>();
            var content = view.Box("Content", 0f, 0f, 800f, 200f, image: false).GetComponent<RectTransform>()!;
            Scroll = view.AddComponent<ScrollRect>();
            Scroll.Content = content;
            Scroll.Vertical = false;
            // No inertia and a snap time of 0 let a swipe reach its page without frames spent on
            // settling.
            Scroll.Inertia = false;
            Scroll.PageSnapping = true;
            Scroll.SnapDuration = 0f;

            var tool = SharedAsset.Create<ToolIDAsset>("Spoon");
            var selection = SharedAsset.Create<ToolActionGameEvent>("TraySelection");
            var action = SharedAsset.Create<ToolActionGameEvent>("TrayAction");
            selection.ResetData();
            action.ResetData();
            Spoon = Room.Source<DragAndDropToolSource>("Spoon", 100f, 100f, parent: content.SceneObject, configure: s =>
            {
                s.ToolId = tool;
                s.SelectedToolEvt = selection;
                s.ActionToolEvt = action;
                // Leaving out the sideways sectors is what gives sideways swipes to the scroll
                // view.
                s.DirectionConstrait = DragDirection.UP | DragDirection.UPLEFT | DragDirection.UPRIGHT;
            });
            Room.Target("Mouth", 900f, 700f);

            TrayAnimator = game.Add<Animator>("TrayAnimator");
            TrayAnimator.Controller = Controller("TrayStates", ("TrayIn", "TriggerOut"), ("TrayOut", "SpoonIn"), ("Fed", "Fed"));
            CameraAnimator = game.Add<Animator>("CameraAnimator");
            CameraAnimator.Controller = Controller("CameraStates", ("Wide", "TriggerOut"), ("Zoom", "ZoomMouth"));

            var obj = game.CreateObject("UI");
            obj.SetActive(false);
            var controller = obj.AddComponent<UIController>();
            controller.animator = TrayAnimator;
            controller.cameraAnimator = CameraAnimator;
            controller.toolScroll = Scroll;
            controller.toolTriggerDatas.Add(new ToolTriggerData { toolIdAsset = tool, trigger = "SpoonIn", camTrigger = "ZoomMouth" });
            // A failed drop asks for TriggerOut as its action, the same trigger as putting the
            // tool down, so the tray simply returns.
            controller.toolTriggerActions.Add(new ToolAction { toolIdAsset = tool, actionIn = "Fed", actionOut = "TriggerOut" });
            var onSelection = obj.AddComponent<ToolActionGameEventListener>();
            onSelection.Event = selection;
            // Selection and action carry the same argument types, so the compiler would accept a
            // swap: the listener's event and the method called here have to be matched by hand.
            onSelection.Response.Add(controller, static (c, t, g, f) => c.ReceivedSelectEvent(t, g, f));
            var onAction = obj.AddComponent<ToolActionGameEventListener>();
            onAction.Event = action;
            onAction.Response.Add(controller, static (c, t, g, f) => c.ReceivedToolIDActionEvent(t, g, f));
            obj.SetActive(true);
        }

        public DragRoom Room { get; }

        public ScrollRect Scroll { get; }

        public DragAndDropToolSource Spoon { get; }

        public Animator TrayAnimator { get; }

        public Animator CameraAnimator { get; }

        public (string Tray, string Camera) States => (TrayAnimator.CurrentState!.Name, CameraAnimator.CurrentState!.Name);

        // The first state is the default; each is entered from any state by its own trigger, the
        // action's before "TriggerOut" so that a drop shows the action first.
        private static AnimatorController Controller(string name, params (string State, string Trigger)[] states)
        {
            var controller = SharedAsset.Create<AnimatorController>(name);
            var byTrigger = new List<(AnimatorState State, string Trigger)>();
            foreach (var (state, trigger) in states)
            {
                controller.AddTrigger(trigger);
                byTrigger.Add((controller.AddState(state), trigger));
            }

            // Transitions are tried in the order added. For the tray, Skip(1) gives TrayOut and
            // Fed, and Append puts TrayIn last, so when Fed and TriggerOut are both set Fed wins
            // and TrayIn follows a frame later.
            foreach (var (state, trigger) in byTrigger.Skip(1).Append(byTrigger[0]))
            {
                controller.AddAnyStateTransition(state).When(trigger);
            }

            return controller;
        }
    }
}
