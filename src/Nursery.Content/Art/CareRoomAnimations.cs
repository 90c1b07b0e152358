using System.Numerics;
using Nursery.Platform.Animation;
using Nursery.Platform.Assets;
using Nursery.Platform.Objects;
using Nursery.Platform.UI;

namespace Nursery.Content.Art;

/// <summary>
/// How the care room's interface moves (the babies move by their own skeletons). A lit body part
/// pulses, and sparkles burst where a tool did its work. A tool that goes back to the tray pops
/// into its slot. The tray fades back while a tool is out, so the babies have the stage, and comes
/// forward again when the tool is put down.
/// </summary>
public static class CareRoomAnimations
{
    /// <summary>The tray's trigger for a tool put down, the same the tool tray's controller plays.</summary>
    public const string TriggerOut = "TriggerOut";

    /// <summary>The slot's trigger: its tool came back.</summary>
    public const string Back = "Back";

    /// <summary>The tray's trigger: a tool was taken out of it.</summary>
    public const string ToolOut = "ToolOut";

    /// <summary>A body part's trigger: a tool did its work there.</summary>
    public const string BurstTrigger = "Burst";

    /// <summary>Sparkles that burst from a body part and fade, on <see cref="BurstTrigger"/>.</summary>
    public static AnimatorController Burst { get; } = BuildBurst();

    /// <summary>A soft endless pulse, for the glow of a lit body part.</summary>
    public static AnimatorController Pulse { get; } = BuildPulse();

    /// <summary>A slot that stays still until its tool comes back and it pops.</summary>
    public static AnimatorController Slot { get; } = BuildSlot();

    /// <summary>The tray at rest, faded back while a tool is out, and coming forward again.</summary>
    public static AnimatorController Tray { get; } = BuildTray();

    private static AnimatorController BuildBurst()
    {
        var controller = SharedAsset.Create<AnimatorController>("PartBurst");
        controller.AddTrigger(BurstTrigger);
        var still = controller.AddState("Still");
        var burst = controller.AddState("Burst", Clip("PartBurst", loop: false)
            .AddCurve("Sparkles", Scale, Smooth((0f, 0.4f), (0.35f, 1.15f), (0.9f, 1.3f)))
            .AddCurve("Sparkles", Alpha, Smooth((0f, 0f), (0.08f, 1f), (0.55f, 1f), (0.9f, 0f))));
        controller.AddAnyStateTransition(burst).When(BurstTrigger);
        burst.AddTransition(still).AfterExitTime();
        return controller;
    }

    private static AnimatorController BuildPulse()
    {
        var controller = SharedAsset.Create<AnimatorController>("GlowPulse");
        controller.AddState("Pulse", Clip("GlowPulse", loop: true).AddCurve(string.Empty, Scale, Smooth((0f, 1f), (0.4f, 1.08f), (0.8f, 1f))));
        return controller;
    }

    private static AnimatorController BuildSlot()
    {
        var controller = SharedAsset.Create<AnimatorController>("ToolSlot");
        controller.AddTrigger(Back);
        var still = controller.AddState("Still");
        var pop = controller.AddState("Pop", Clip("SlotPop", loop: false).AddCurve(string.Empty, Scale, Smooth((0f, 1.25f), (0.15f, 0.94f), (0.3f, 1f))));
        controller.AddAnyStateTransition(pop).When(Back);
        pop.AddTransition(still).AfterExitTime();
        return controller;
    }

    private static AnimatorController BuildTray()
    {
        var controller = SharedAsset.Create<AnimatorController>("ToolTray");
        controller.AddTrigger(ToolOut).AddTrigger(TriggerOut);
        var rest = controller.AddState("Rest");
        var aside = controller.AddState("Aside", Clip("TrayAside", loop: false).AddCurve(string.Empty, GroupAlpha, Smooth((0f, 1f), (0.25f, 0.55f))));
        var forward = controller.AddState("Forward", Clip("TrayForward", loop: false).AddCurve(string.Empty, GroupAlpha, Smooth((0f, 0.55f), (0.2f, 1f))));
        controller.AddAnyStateTransition(aside).When(ToolOut);
        aside.AddTransition(forward).When(TriggerOut);
        rest.AddTransition(rest).When(TriggerOut);
        forward.AddTransition(rest).AfterExitTime();
        return controller;
    }

    private static AnimationClip Clip(string name, bool loop)
    {
        var clip = SharedAsset.Create<AnimationClip>(name);
        clip.Loop = loop;
        return clip;
    }

    private static AnimationCurve Smooth(params (float Time, float Value)[] keys)
    {
        var frames = new Keyframe[keys.Length];
        for (var i = 0; i < keys.Length; i++)
        {
            frames[i] = new Keyframe(keys[i].Time, keys[i].Value);
        }

        return new AnimationCurve(CurveInterpolation.Smooth, frames);
    }

    private static void Scale(SceneObject o, float value) => o.Transform.LocalScale = new Vector3(value, value, 1f);

    private static void GroupAlpha(SceneObject o, float value)
    {
        if (o.GetComponent<CanvasGroup>() is { } group)
        {
            group.Alpha = value;
        }
    }

    private static void Alpha(SceneObject o, float value)
    {
        if (o.GetComponent<PictureGraphic>() is { } graphic)
        {
            graphic.Color = graphic.Color.WithAlpha(value);
        }
    }
}
