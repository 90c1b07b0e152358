using System.Numerics;
using Nursery.Platform.Animation;
using Nursery.Platform.Assets;
using Nursery.Platform.Objects;
using Nursery.Platform.UI;

namespace Nursery.Content.Art;

/// <summary>
/// How the care room moves. The baby breathes while it waits, bobs with excitement while a tool is
/// held, and bounces with a burst of sparkles where a tool was used. A lit body part pulses. A tool
/// that goes back to the tray pops into its slot. The tray fades back while a tool is out, so the
/// baby has the stage, and comes forward again when the tool is put down.
/// </summary>
public static class CareRoomAnimations
{
    /// <summary>The baby's triggers: a tool picked up, put down, used on the mouth, used on the belly.</summary>
    public const string Curious = "Curious";

    public const string TriggerOut = "TriggerOut";

    public const string MouthUsed = "MouthUsed";

    public const string BellyUsed = "BellyUsed";

    /// <summary>The slot's trigger: its tool came back.</summary>
    public const string Back = "Back";

    /// <summary>The tray's trigger: a tool was taken out of it.</summary>
    public const string ToolOut = "ToolOut";

    /// <summary>The baby's states: waiting, watching a tool, happy about its mouth or its belly.</summary>
    public static AnimatorController Baby { get; } = BuildBaby();

    /// <summary>A soft endless pulse, for the glow of a lit body part.</summary>
    public static AnimatorController Pulse { get; } = BuildPulse();

    /// <summary>A slot that stays still until its tool comes back and it pops.</summary>
    public static AnimatorController Slot { get; } = BuildSlot();

    /// <summary>The tray at rest, faded back while a tool is out, and coming forward again.</summary>
    public static AnimatorController Tray { get; } = BuildTray();

    private static AnimatorController BuildBaby()
    {
        var controller = SharedAsset.Create<AnimatorController>("CareBaby");
        controller.AddTrigger(Curious).AddTrigger(TriggerOut).AddTrigger(MouthUsed).AddTrigger(BellyUsed);

        var breathe = Clip("BabyBreathe", loop: true)
            .AddCurve(string.Empty, ScaleX, Smooth((0f, 1f), (1.2f, 0.99f), (2.4f, 1f)))
            .AddCurve(string.Empty, ScaleY, Smooth((0f, 1f), (1.2f, 1.02f), (2.4f, 1f)));
        var bob = Clip("BabyBob", loop: true)
            .AddCurve(string.Empty, ScaleX, Smooth((0f, 1f), (0.35f, 0.98f), (0.7f, 1f)))
            .AddCurve(string.Empty, ScaleY, Smooth((0f, 1f), (0.35f, 1.05f), (0.7f, 1f)));

        var idle = controller.AddState("Idle", breathe);
        var curious = controller.AddState("Curious", bob);
        var mouthHappy = controller.AddState("MouthHappy", Happy("Mouth"));
        var bellyHappy = controller.AddState("BellyHappy", Happy("Belly"));

        controller.AddAnyStateTransition(mouthHappy).When(MouthUsed);
        controller.AddAnyStateTransition(bellyHappy).When(BellyUsed);
        idle.AddTransition(curious).When(Curious);

        // Putting a tool down always follows its use, so a put-down that no state took is let go here.
        idle.AddTransition(idle).When(TriggerOut);
        curious.AddTransition(idle).When(TriggerOut);
        mouthHappy.AddTransition(idle).AfterExitTime();
        bellyHappy.AddTransition(idle).AfterExitTime();
        return controller;
    }

    /// <summary>A squash-and-stretch bounce of the whole baby while the part's sparkles burst and fade.</summary>
    private static AnimationClip Happy(string part) =>
        Clip(part + "Happy", loop: false)
            .AddCurve(string.Empty, ScaleX, Smooth((0f, 1f), (0.12f, 1.1f), (0.3f, 0.94f), (0.5f, 1.04f), (0.7f, 0.99f), (0.9f, 1f)))
            .AddCurve(string.Empty, ScaleY, Smooth((0f, 1f), (0.12f, 0.9f), (0.3f, 1.08f), (0.5f, 0.97f), (0.7f, 1.01f), (0.9f, 1f)))
            .AddCurve(part + "/Sparkles", Scale, Smooth((0f, 0.4f), (0.35f, 1.15f), (0.9f, 1.3f)))
            .AddCurve(part + "/Sparkles", Alpha, Smooth((0f, 0f), (0.08f, 1f), (0.55f, 1f), (0.9f, 0f)));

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

    private static void ScaleX(SceneObject o, float value) => o.Transform.LocalScale = o.Transform.LocalScale with { X = value };

    private static void ScaleY(SceneObject o, float value) => o.Transform.LocalScale = o.Transform.LocalScale with { Y = value };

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
