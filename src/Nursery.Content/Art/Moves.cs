using Nursery.Platform.Animation;

namespace Nursery.Content.Art;

/// <summary>How the activity rooms' animation controllers are put together from their clips.</summary>
internal static class Moves
{
    /// <summary>A state that plays once and goes back to <paramref name="rest"/>, entered from anywhere by its trigger.</summary>
    public static AnimatorState Once(AnimatorController controller, AnimatorState rest, string trigger, AnimationClip clip)
    {
        controller.AddTrigger(trigger);
        var state = controller.AddState(trigger, clip);
        controller.AddAnyStateTransition(state).When(trigger);
        state.AddTransition(rest).AfterExitTime();
        return state;
    }
}
