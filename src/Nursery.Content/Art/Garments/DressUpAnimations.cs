/*
 * Builds two animator controllers once, when the class is initialised, and hands out the same
 * instance on each read. Each has a still state without a clip and a moving state that its trigger
 * enters from any state and that falls back to still once its clip has run. A clip pairs a curve
 * with a setter, ShiftX or Scale, which applies the curve's value to a scene object.
 */
using System.Numerics;
using Nursery.Platform.Animation;
using Nursery.Platform.Assets;
using Nursery.Platform.Objects;
using Nursery.Platform.UI;

namespace Nursery.Content.Art.Garments;

/// <summary>
/// How the dressing rooms move: a garment button that cannot be taken yet shakes its head, and a
/// remove button pops when pressed.
/// </summary>
public static class DressUpAnimations
{
    /// <summary>The garment button's trigger: it was pressed while locked.</summary>
    public const string Shake = "Shake";

    /// <summary>The remove button's trigger.</summary>
    public const string Pop = "Pop";

    /// <summary>The garment's picture inside a button, the part that shakes.</summary>
    public const string VisualPath = "Visual";

    public static AnimatorController GarmentButton { get; } = BuildGarmentButton();

    public static AnimatorController RemoveButton { get; } = BuildRemoveButton();

    private static AnimatorController BuildGarmentButton()
    {
        var controller = SharedAsset.Create<AnimatorController>("GarmentButton");
        controller.AddTrigger(Shake);
        var still = controller.AddState("Still");
        // The swings shrink from 16 units to 5, and the last key is 0 like the first, so the
        // picture ends where it began.
        var shake = controller.AddState("Shake", Clip("GarmentShake")
            .AddCurve(VisualPath, ShiftX, Curve((0f, 0f), (0.06f, -16f), (0.14f, 16f), (0.22f, -12f), (0.3f, 10f), (0.38f, -5f), (0.45f, 0f))));
        controller.AddAnyStateTransition(shake).When(Shake);
        shake.AddTransition(still).AfterExitTime();
        return controller;
    }

    private static AnimatorController BuildRemoveButton()
    {
        var controller = SharedAsset.Create<AnimatorController>("RemoveButton");
        controller.AddTrigger(Pop);
        var still = controller.AddState("Still");
        // The button squeezes to 0.82, overshoots to 1.12 and ends at exactly 1, so a press leaves
        // its size unchanged.
        var pop = controller.AddState("Pop", Clip("RemovePop").AddCurve(string.Empty, Scale, Curve((0f, 1f), (0.1f, 0.82f), (0.22f, 1.12f), (0.35f, 1f))));
        controller.AddAnyStateTransition(pop).When(Pop);
        pop.AddTransition(still).AfterExitTime();
        return controller;
    }

    private static AnimationClip Clip(string name)
    {
        var clip = SharedAsset.Create<AnimationClip>(name);
        // The moving states are left by exit time, so the clip has to play once and end.
        clip.Loop = false;
        return clip;
    }

    private static AnimationCurve Curve(params (float Time, float Value)[] keys) =>
        new(CurveInterpolation.Smooth, [.. keys.Select(static k => new Keyframe(k.Time, k.Value))]);

    private static void ShiftX(SceneObject o, float value)
    {
        if (o.GetComponent<RectTransform>() is { } rect)
        {
            // This replaces the whole position, so a vertical offset laid out on the picture
            // becomes 0 while the clip plays.
            rect.AnchoredPosition = new Vector2(value, 0f);
        }
    }

    private static void Scale(SceneObject o, float value) => o.Transform.LocalScale = new Vector3(value, value, 1f);
}
