using Nursery.Platform.Animation;
using Nursery.Platform.Assets;
using Nursery.Platform.Objects;
using Nursery.Platform.Skeletons;

namespace Nursery.Content.Art.Characters;

/// <summary>
/// Joins a character's animation controller to its skeleton: each controller state plays the
/// skeleton animation of the same mood, so logic states and triggers choose moods by name while
/// the skeleton does the moving. A new mood starts from the set-up pose and a fresh face, so a
/// tear or a tilt of the last one never lingers; slots the care plugins show (dirt, diaper, bib)
/// are left as they are.
/// </summary>
internal static class CharacterMotion
{
    /// <summary>
    /// A controller with one looping state per mood, the first being where it starts, and a trigger
    /// of each mood's name that goes there from any state. Moods in <paramref name="once"/> play
    /// once and then go back to the first.
    /// </summary>
    public static AnimatorController Controller(string name, SkeletonData data, IReadOnlyList<string> faceSlots, IReadOnlyList<(string State, string Animation)> moods, params string[] once)
    {
        var controller = SharedAsset.Create<AnimatorController>(name);
        AnimatorState? first = null;
        foreach (var (state, animationName) in moods)
        {
            var animation = data.FindAnimation(animationName) ?? throw new ArgumentException($"{data.Name} has no animation {animationName}.", nameof(moods));
            var loop = !once.Contains(state);
            var clip = SharedAsset.Create<AnimationClip>(name + state);
            clip.Loop = loop;
            clip.Duration = animation.Duration;
            clip.AddEvent(0f, o => Play(o, animationName, loop, faceSlots));
            var made = controller.AddTrigger(state).AddState(state, clip);
            controller.AddAnyStateTransition(made).When(state);
            first ??= made;
            if (!loop)
            {
                made.AddTransition(first).AfterExitTime();
            }
        }

        controller.DefaultState = first;
        return controller;
    }

    /// <summary>Plays the animation on the object's skeleton from the set-up pose of its bones and face slots.</summary>
    public static void Play(SceneObject character, string animation, bool loop, IReadOnlyList<string> faceSlots)
    {
        if (character.GetComponent<SkeletonRenderer>() is not { Skeleton: { } skeleton } renderer)
        {
            return;
        }

        // A looping mood's clip starts over on every loop; its skeleton animation is looping already,
        // and starting it again would only make a new track entry each time round.
        if (loop && renderer.AnimationState?.GetCurrent(0) is { Loop: true } current && current.Animation.Name == animation)
        {
            return;
        }

        skeleton.SetBonesToSetupPose();
        foreach (var name in faceSlots)
        {
            if (skeleton.FindSlot(name) is { } slot)
            {
                slot.Color = slot.Data.Color;
                skeleton.SetAttachment(name, slot.Data.AttachmentName);
            }
        }

        renderer.Play(animation, loop);
    }
}
