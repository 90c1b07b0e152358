using Nursery.Content.Assets;
using Nursery.Platform.Animation;
using Nursery.Platform.Assets;
using static Nursery.Content.Art.Moves;

namespace Nursery.Content.Art.Kitchen;

/// <summary>
/// How the kitchen things move: the thought bubble floats, pops with a new craving and wobbles at a
/// wrong food; hearts burst over a happy mother; the blender and the plate bounce onto the table and
/// slide away; the blender shakes and whirls while it blends and drops its lid; the food menu slides
/// down from the top and back up.
/// </summary>
public static class KitchenAnimations
{
    /// <summary>
    /// Yes, No and Burst go through Once, which registers the trigger and gives the state the same
    /// name, so they must not be registered again here.
    /// </summary>
    public const string Yes = "Yes";
    public const string No = "No";
    public const string Burst = "Burst";
    public const string BaseIn = "BaseIn";
    public const string BlenderAppear = "BlenderAppear";
    public const string PlateAppear = "PlateAppear";
    public const string Out = "Out";
    public const string CloseBlenderTop = "CloseBlenderTop";
    /// <summary>
    /// The one bool among these names: it has to stay true for as long as the blender should spin,
    /// whereas the others are fired once.
    /// </summary>
    public const string Blending = "Blending";
    public const string DoIn = "DoIn";
    public const string DoOut = "DoOut";

    /// <summary>The food menu's height under the top edge while shown, and above it while hidden.</summary>
    public const float MenuShownY = -150f;

    /// <summary>
    /// Both heights are used by the resting clips and by the ends of the slides, so changing one
    /// here keeps the movement and the rest in step.
    /// </summary>
    public const float MenuHiddenY = 260f;

    public static AnimatorController Bubble { get; } = BuildBubble();

    public static AnimatorController Hearts { get; } = BuildHearts();

    public static AnimatorController Blender { get; } = BuildTableTool("Blender", BlenderAppear, blender: true);

    public static AnimatorController Plate { get; } = BuildTableTool("Plate", PlateAppear, blender: false);

    public static AnimatorController Menu { get; } = BuildMenu();

    private static AnimatorController BuildBubble()
    {
        var controller = SharedAsset.Create<AnimatorController>("ThoughtBubble");
        var floating = controller.AddState("Float", ArtFiles.Clip("BubbleFloat"));
        Once(controller, floating, Yes, ArtFiles.Clip("BubblePop"));
        Once(controller, floating, No, ArtFiles.Clip("BubbleWobble"));
        return controller;
    }

    private static AnimatorController BuildHearts()
    {
        var controller = SharedAsset.Create<AnimatorController>("CravingHearts");
        var hidden = controller.AddState("Hidden", ArtFiles.Clip("HeartsHidden"));
        Once(controller, hidden, Burst, ArtFiles.Clip("HeartsBurst"));
        return controller;
    }

    /// <summary>A tool that sits on the table: away, bouncing in, on the table, leaving; the blender also blends.</summary>
    private static AnimatorController BuildTableTool(string name, string appear, bool blender)
    {
        var controller = SharedAsset.Create<AnimatorController>(name + "OnTable");
        controller.AddTrigger(BaseIn).AddTrigger(appear).AddTrigger(Out);
        var away = controller.AddState("Away", ArtFiles.Clip(name + "Away"));
        var onTable = controller.AddState("OnTable", ArtFiles.Clip(name + "Rest"));
        var bounce = ArtFiles.Clip(name + "In");
        var arrive = controller.AddState("Arrive", bounce);
        controller.AddAnyStateTransition(arrive).When(BaseIn);
        controller.AddAnyStateTransition(arrive).When(appear);
        arrive.AddTransition(onTable).AfterExitTime();
        var leave = controller.AddState("Leave", ArtFiles.Clip(name + "Leave"));
        controller.AddAnyStateTransition(leave).When(Out);
        leave.AddTransition(away).AfterExitTime();
        controller.DefaultState = away;
        if (!blender)
        {
            return controller;
        }

        controller.AddTrigger(CloseBlenderTop).AddBool(Blending);
        var spin = controller.AddState("Spin", ArtFiles.Clip("BlenderSpin"));
        onTable.AddTransition(spin).When(Blending);
        spin.AddTransition(onTable).When(Blending, AnimatorConditionMode.IfNot);
        var lid = controller.AddState("LidDown", ArtFiles.Clip("BlenderLidDown"));
        onTable.AddTransition(lid).When(CloseBlenderTop);
        lid.AddTransition(spin).AfterExitTime();
        return controller;
    }

    private static AnimatorController BuildMenu()
    {
        var controller = SharedAsset.Create<AnimatorController>("FoodMenu");
        controller.AddTrigger(DoIn).AddTrigger(DoOut);
        var hidden = controller.AddState("Hidden", ArtFiles.Clip("MenuHidden"));
        var shown = controller.AddState("Shown", ArtFiles.Clip("MenuShown"));
        var slideIn = controller.AddState("SlideIn", ArtFiles.Clip("MenuIn"));
        var slideOut = controller.AddState("SlideOut", ArtFiles.Clip("MenuOut"));
        controller.AddAnyStateTransition(slideIn).When(DoIn);
        controller.AddAnyStateTransition(slideOut).When(DoOut);
        slideIn.AddTransition(shown).AfterExitTime();
        slideOut.AddTransition(hidden).AfterExitTime();
        controller.DefaultState = hidden;
        return controller;
    }
}
