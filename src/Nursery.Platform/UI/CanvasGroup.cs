using Nursery.Platform.Objects;

namespace Nursery.Platform.UI;

/// <summary>
/// Fades and locks a whole interface subtree at once: a pop-up panel hides with alpha 0 and stops
/// taking touches, a tray stops answering while an animation plays. Groups nest: each multiplies
/// the alpha and ands the flags of the groups above it, unless it ignores its parent groups.
/// </summary>
public sealed class CanvasGroup : Component
{
    private float _alpha = 1f;

    /// <summary>Opacity applied to every graphic below, from 0 to 1.</summary>
    public float Alpha
    {
        get => _alpha;
        set => _alpha = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Whether buttons and other controls below answer the player.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Whether graphics below take pointer hits; when false, touches pass through to what lies beneath.</summary>
    public bool BlocksRaycasts { get; set; } = true;

    /// <summary>Starts afresh here instead of combining with the groups above.</summary>
    public bool IgnoreParentGroups { get; set; }

    /// <summary>The combined opacity of the groups over <paramref name="obj"/>, its own included.</summary>
    public static float EffectiveAlpha(SceneObject obj)
    {
        var alpha = 1f;
        for (var o = obj; o is not null; o = o.Parent)
        {
            if (Own(o) is { } group)
            {
                alpha *= group.Alpha;
                if (group.IgnoreParentGroups)
                {
                    break;
                }
            }
        }

        return alpha;
    }

    /// <summary>Whether every group over <paramref name="obj"/>, its own included, lets controls answer.</summary>
    public static bool IsInteractable(SceneObject obj) => AllGroupsAllow(obj, static g => g.Interactable);

    /// <summary>Whether every group over <paramref name="obj"/>, its own included, lets graphics take hits.</summary>
    public static bool BlocksRaycastsAt(SceneObject obj) => AllGroupsAllow(obj, static g => g.BlocksRaycasts);

    /// <summary>The enabled group on <paramref name="obj"/> itself, if any.</summary>
    internal static CanvasGroup? Own(SceneObject obj)
    {
        var components = obj.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is CanvasGroup { Enabled: true, IsDestroyed: false } group)
            {
                return group;
            }
        }

        return null;
    }

    // The groups from obj upwards, up to the first that ignores its parents, must all allow it.
    private static bool AllGroupsAllow(SceneObject obj, Func<CanvasGroup, bool> allows)
    {
        for (var o = obj; o is not null; o = o.Parent)
        {
            if (Own(o) is { } group)
            {
                if (!allows(group))
                {
                    return false;
                }

                if (group.IgnoreParentGroups)
                {
                    break;
                }
            }
        }

        return true;
    }
}
