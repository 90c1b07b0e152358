using System.Numerics;
using Nursery.Content.Assets;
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
        var burst = controller.AddState("Burst", ArtFiles.Clip("PartBurst"));
        controller.AddAnyStateTransition(burst).When(BurstTrigger);
        burst.AddTransition(still).AfterExitTime();
        return controller;
    }

    private static AnimatorController BuildPulse()
    {
        var controller = SharedAsset.Create<AnimatorController>("GlowPulse");
        controller.AddState("Pulse", ArtFiles.Clip("GlowPulse"));
        return controller;
    }

    private static AnimatorController BuildSlot()
    {
        var controller = SharedAsset.Create<AnimatorController>("ToolSlot");
        controller.AddTrigger(Back);
        var still = controller.AddState("Still");
        var pop = controller.AddState("Pop", ArtFiles.Clip("SlotPop"));
        controller.AddAnyStateTransition(pop).When(Back);
        pop.AddTransition(still).AfterExitTime();
        return controller;
    }

    private static AnimatorController BuildTray()
    {
        var controller = SharedAsset.Create<AnimatorController>("ToolTray");
        controller.AddTrigger(ToolOut).AddTrigger(TriggerOut);
        var rest = controller.AddState("Rest");
        var aside = controller.AddState("Aside", ArtFiles.Clip("TrayAside"));
        var forward = controller.AddState("Forward", ArtFiles.Clip("TrayForward"));
        controller.AddAnyStateTransition(aside).When(ToolOut);
        aside.AddTransition(forward).When(TriggerOut);
        rest.AddTransition(rest).When(TriggerOut);
        forward.AddTransition(rest).AfterExitTime();
        return controller;
    }
}
