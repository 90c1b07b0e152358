using System.Numerics;
using Nursery.Game.DragAndDrop.Core;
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

        controller.ReceivedToolIDActionEvent(SharedAsset.Create<ToolIDAsset>(tool), target is null ? null : targets[target], actionIn);

        Assert.Equal(Set(tray), SetTriggers(trayAnimator));
        Assert.Contains("action " + target + actionIn, game.LogSink.Messages(LogLevel.Info));
    }

    [Fact]
    public void Turning_the_tray_page_puts_the_tool_away()
    {
        using var game = new TestGame();
        var (controller, trayAnimator, cameraAnimator) = Build(game);

        controller.toolScroll!.GoToPage(1, animate: false);

        Assert.Equal(["TriggerOut"], SetTriggers(trayAnimator));
        Assert.Equal(["TriggerOut"], SetTriggers(cameraAnimator));
    }

    private static (UIController Controller, Animator Tray, Animator Camera) Build(TestGame game)
    {
        var controllerAsset = SharedAsset.Create<AnimatorController>("TrayAnimations");
        foreach (var trigger in Triggers)
        {
            controllerAsset.AddTrigger(trigger);
        }

        var trayAnimator = game.Add<Animator>("Tray");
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

    private static string[] Set(string trigger) => trigger.Length == 0 ? [] : [trigger];

    private static string[] SetTriggers(Animator animator) => [.. Triggers.Where(animator.IsTriggerSet)];
}
