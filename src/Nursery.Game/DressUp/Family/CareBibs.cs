using Nursery.Platform.Objects;
using Nursery.Platform.Skeletons;

namespace Nursery.Game.DressUp.Family;

/// <summary>
/// The dressing rooms show what the babies are dressed in, so the bib the care room puts on them is
/// taken off there (the wardrobe has bibs of its own).
/// </summary>
public static class CareBibs
{
    /// <summary>Makes the slots named in <paramref name="bibSlots"/> of every skeleton under <paramref name="family"/> see-through.</summary>
    public static void HideIn(SceneObject family, IReadOnlyList<string> bibSlots)
    {
        ArgumentNullException.ThrowIfNull(family);
        ArgumentNullException.ThrowIfNull(bibSlots);
        var renderers = new List<SkeletonRenderer>();
        family.GetComponentsInChildren(renderers);
        foreach (var renderer in renderers)
        {
            foreach (var name in bibSlots)
            {
                if (renderer.Skeleton?.FindSlot(name) is { } bib)
                {
                    bib.Color = bib.Color.WithAlpha(0f);
                }
            }
        }
    }
}
