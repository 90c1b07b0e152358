/*
 * Builds the animator controllers for the kitchen's bubble, hearts, blender, plate and menu, each
 * once as the class initialises, and keeps them in static properties that every reader shares.
 * Callers drive them by the string constants, which name the controllers' parameters. The usual
 * shape is a resting state plus one-shot clips entered from any state by a trigger and left at
 * exit time for a rest. Moves supplies the clips, the smooth curves and the setters those curves
 * call. Curve keys pair a time with a value, and a path picks a child, the empty path being used
 * for the element itself.
 */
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
        // Floating keys the turn to 0 as well as the scale, because the pop drives only the scale:
        // a wobble cut short by a pop is levelled again here.
        var floating = controller.AddState("Float", Clip("BubbleFloat", loop: true)
            .AddCurve(string.Empty, Scale, Smooth((0f, 1f), (0.9f, 1.04f), (1.8f, 1f)))
            .AddCurve(string.Empty, Turn, Smooth((0f, 0f))));
        Once(controller, floating, Yes, Clip("BubblePop", loop: false)
            .AddCurve(string.Empty, Scale, Smooth((0f, 1f), (0.15f, 1.25f), (0.35f, 0.2f), (0.6f, 1.1f), (0.8f, 1f))));
        Once(controller, floating, No, Clip("BubbleWobble", loop: false)
            .AddCurve(string.Empty, Turn, Smooth((0f, 0f), (0.1f, 9f), (0.2f, -9f), (0.3f, 7f), (0.4f, -7f), (0.5f, 0f))));
        return controller;
    }

    private static AnimatorController BuildHearts()
    {
        var controller = SharedAsset.Create<AnimatorController>("CravingHearts");
        // The burst fades to 0 at 1.1, the same opacity this state holds, so the hearts do not
        // flicker on the way back.
        var hidden = controller.AddState("Hidden", Clip("HeartsHidden", loop: true).AddCurve(string.Empty, Alpha, Smooth((0f, 0f))));
        Once(controller, hidden, Burst, Clip("HeartsBurst", loop: false)
            .AddCurve(string.Empty, Scale, Smooth((0f, 0.4f), (0.4f, 1.15f), (1.1f, 1.35f)))
            .AddCurve(string.Empty, Alpha, Smooth((0f, 0f), (0.1f, 1f), (0.7f, 1f), (1.1f, 0f))));
        return controller;
    }

    /// <summary>A tool that sits on the table: away, bouncing in, on the table, leaving; the blender also blends.</summary>
    private static AnimatorController BuildTableTool(string name, string appear, bool blender)
    {
        var controller = SharedAsset.Create<AnimatorController>(name + "OnTable");
        controller.AddTrigger(BaseIn).AddTrigger(appear).AddTrigger(Out);
        // Away hides the tool by shrinking it to nothing, and it is made the default state below,
        // so a tool starts out of sight until a trigger brings it in.
        var away = controller.AddState("Away", Clip(name + "Away", loop: true).AddCurve(string.Empty, Scale, Smooth((0f, 0f))));
        // Resting restores full size and a level angle, since Blending can end while the spin has
        // the blender tilted, up to 2.5 degrees either way.
        var rest = Clip(name + "Rest", loop: true)
            .AddCurve(string.Empty, Scale, Smooth((0f, 1f)))
            .AddCurve(string.Empty, Turn, Smooth((0f, 0f)));
        if (blender)
        {
            // Hides the whirl that the spin makes opaque; without this curve nothing here would
            // turn it off after blending.
            rest.AddCurve("Jar/Whirl", Alpha, Smooth((0f, 0f)));
        }

        var onTable = controller.AddState("OnTable", rest);
        var bounce = Clip(name + "In", loop: false).AddCurve(string.Empty, Scale, Smooth((0f, 0.2f), (0.2f, 1.15f), (0.35f, 0.95f), (0.5f, 1f)));
        var arrive = controller.AddState("Arrive", bounce);
        // BaseIn and the tool's own appear trigger both lead to the same bounce, so either one
        // brings the tool in.
        controller.AddAnyStateTransition(arrive).When(BaseIn);
        controller.AddAnyStateTransition(arrive).When(appear);
        arrive.AddTransition(onTable).AfterExitTime();
        var leave = controller.AddState("Leave", Clip(name + "Leave", loop: false).AddCurve(string.Empty, Scale, Smooth((0f, 1f), (0.12f, 1.1f), (0.35f, 0f))));
        controller.AddAnyStateTransition(leave).When(Out);
        leave.AddTransition(away).AfterExitTime();
        controller.DefaultState = away;
        // The plate is finished here: its controller has no CloseBlenderTop or Blending parameter.
        if (!blender)
        {
            return controller;
        }

        controller.AddTrigger(CloseBlenderTop).AddBool(Blending);
        // The whirl's last key, -360 degrees, is the same angle as its first, so the loop point
        // does not show.
        var spin = controller.AddState("Spin", Clip("BlenderSpin", loop: true)
            .AddCurve(string.Empty, Turn, Smooth((0f, 0f), (0.05f, 2.5f), (0.1f, 0f), (0.15f, -2.5f), (0.2f, 0f)))
            .AddCurve(string.Empty, Scale, Smooth((0f, 1f)))
            .AddCurve("Jar/Whirl", Turn, Smooth((0f, 0f), (0.4f, -360f)))
            .AddCurve("Jar/Whirl", Alpha, Smooth((0f, 1f))));
        onTable.AddTransition(spin).When(Blending);
        spin.AddTransition(onTable).When(Blending, AnimatorConditionMode.IfNot);
        var lid = controller.AddState("LidDown", Clip("BlenderLidDown", loop: false)
            .AddCurve(string.Empty, Scale, Smooth((0f, 1f)))
            .AddCurve("Jar/Lid", Height, Smooth((0f, 260f), (0.2f, 150f), (0.3f, 160f))));
        // The lid can only be closed from OnTable. The spin follows by itself when the clip ends,
        // but lasts only while Blending is true; if it is false by then, the blender goes back to
        // OnTable.
        onTable.AddTransition(lid).When(CloseBlenderTop);
        lid.AddTransition(spin).AfterExitTime();
        return controller;
    }

    private static AnimatorController BuildMenu()
    {
        var controller = SharedAsset.Create<AnimatorController>("FoodMenu");
        controller.AddTrigger(DoIn).AddTrigger(DoOut);
        var hidden = controller.AddState("Hidden", Clip("MenuHidden", loop: true).AddCurve(string.Empty, Height, Smooth((0f, MenuHiddenY))));
        var shown = controller.AddState("Shown", Clip("MenuShown", loop: true).AddCurve(string.Empty, Height, Smooth((0f, MenuShownY))));
        // Overshoots by 30 before settling: 260, then -180 at 0.35, then -150 at 0.5. Each slide
        // starts from a fixed height, so it looks continuous only when the menu is resting at the
        // opposite end.
        var slideIn = controller.AddState("SlideIn", Clip("MenuIn", loop: false).AddCurve(string.Empty, Height, Smooth((0f, MenuHiddenY), (0.35f, MenuShownY - 30f), (0.5f, MenuShownY))));
        var slideOut = controller.AddState("SlideOut", Clip("MenuOut", loop: false).AddCurve(string.Empty, Height, Smooth((0f, MenuShownY), (0.35f, MenuHiddenY))));
        controller.AddAnyStateTransition(slideIn).When(DoIn);
        controller.AddAnyStateTransition(slideOut).When(DoOut);
        slideIn.AddTransition(shown).AfterExitTime();
        slideOut.AddTransition(hidden).AfterExitTime();
        controller.DefaultState = hidden;
        return controller;
    }
}
