using System.Numerics;
using Nursery.Platform.Animation;
using Nursery.Platform.Assets;
using Nursery.Platform.Objects;
using Nursery.Platform.UI;

namespace Nursery.Content.Art;

/// <summary>
/// The pieces the activity rooms' animations are made of: clips, smooth curves, and the properties
/// their curves drive (scale, turn, height, opacity) on an interface element.
/// </summary>
internal static class Moves
{
    public static AnimationClip Clip(string name, bool loop)
    {
        var clip = SharedAsset.Create<AnimationClip>(name);
        clip.Loop = loop;
        return clip;
    }

    public static AnimationCurve Smooth(params (float Time, float Value)[] keys)
    {
        var frames = new Keyframe[keys.Length];
        for (var i = 0; i < keys.Length; i++)
        {
            frames[i] = new Keyframe(keys[i].Time, keys[i].Value);
        }

        return new AnimationCurve(CurveInterpolation.Smooth, frames);
    }

    /// <summary>A state that plays once and goes back to <paramref name="rest"/>, entered from anywhere by its trigger.</summary>
    public static AnimatorState Once(AnimatorController controller, AnimatorState rest, string trigger, AnimationClip clip)
    {
        controller.AddTrigger(trigger);
        var state = controller.AddState(trigger, clip);
        controller.AddAnyStateTransition(state).When(trigger);
        state.AddTransition(rest).AfterExitTime();
        return state;
    }

    public static void Scale(SceneObject o, float value) => o.Transform.LocalScale = new Vector3(value, value, 1f);

    public static void ScaleX(SceneObject o, float value) => o.Transform.LocalScale = o.Transform.LocalScale with { X = value };

    public static void ScaleY(SceneObject o, float value) => o.Transform.LocalScale = o.Transform.LocalScale with { Y = value };

    public static void Turn(SceneObject o, float degrees) => o.Transform.LocalRotation = degrees;

    /// <summary>Moves an element up or down from where it was placed: its anchored height.</summary>
    public static void Height(SceneObject o, float value)
    {
        if (o.GetComponent<RectTransform>() is { } rect)
        {
            rect.AnchoredPosition = rect.AnchoredPosition with { Y = value };
        }
    }

    public static void Alpha(SceneObject o, float value)
    {
        if (o.GetComponent<PictureGraphic>() is { } graphic)
        {
            graphic.Color = graphic.Color.WithAlpha(value);
        }
    }

    public static void GroupAlpha(SceneObject o, float value)
    {
        if (o.GetComponent<CanvasGroup>() is { } group)
        {
            group.Alpha = value;
        }
    }
}
