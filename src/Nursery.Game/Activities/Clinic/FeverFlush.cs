using Nursery.Platform.Objects;
using Nursery.Platform.Skeletons;

namespace Nursery.Game.Activities.Clinic;

/// <summary>
/// The flush on the mother's cheeks at the clinic, drawn on a slot of her own skeleton so that it
/// stays on her face as her head moves: as strong as she looks feverish (0 clear, 1 fully flushed).
/// </summary>
public class FeverFlush : Component
{
    private Slot? _slot;

    /// <summary>The slot of her skeleton that holds the flush.</summary>
    public string SlotName { get; set; } = string.Empty;

    /// <summary>How strongly the flush shows now.</summary>
    public float Strength => _slot?.Color.A ?? 0f;

    /// <summary>Shows the flush for how feverish she looks; values outside 0..1 are held to it.</summary>
    public void Show(float feverish)
    {
        _slot ??= GetComponent<SkeletonRenderer>()?.Skeleton?.FindSlot(SlotName);
        if (_slot is not null)
        {
            _slot.Color = _slot.Color.WithAlpha(Math.Clamp(float.IsNaN(feverish) ? 0f : feverish, 0f, 1f));
        }
    }
}
