using Nursery.Platform.Graphics;
using Nursery.Platform.Objects;
using Nursery.Platform.Skeletons;

namespace Nursery.Game.Activities.Clinic;

/// <summary>
/// Puts the mother in her clinic gown once her saved look is on: the skin that holds the gown is
/// added to her skin, the gown's slot shown and the clothes it covers hidden. It must come after
/// the component that puts her saved look on, so that it starts after it.
/// </summary>
public class ClinicOutfit : Component
{
    private readonly List<string> _hiddenSlots = [];

    public SkeletonRenderer? Renderer { get; set; }

    /// <summary>The skin that holds the gown.</summary>
    public string GownSkin { get; set; } = string.Empty;

    public string GownSlot { get; set; } = string.Empty;

    /// <summary>The slots of the clothes the gown covers.</summary>
    public List<string> HiddenSlots => _hiddenSlots;

    protected override void Start()
    {
        if (Renderer?.Skeleton is not { } skeleton)
        {
            return;
        }

        var skin = skeleton.Skin ?? new Skin("clinic");
        if (skeleton.Data.FindSkin(GownSkin) is { } gown)
        {
            skin.AddSkin(gown);
        }

        skeleton.SetSkin(skin);
        SetAlpha(skeleton, GownSlot, 1f);
        foreach (var slot in _hiddenSlots)
        {
            SetAlpha(skeleton, slot, 0f);
        }
    }

    private static void SetAlpha(Skeleton skeleton, string name, float alpha)
    {
        if (skeleton.FindSlot(name) is { } slot)
        {
            slot.Color = slot.Color.WithAlpha(alpha);
        }
    }
}
