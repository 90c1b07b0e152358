using Nursery.Platform.Logging;
using Nursery.Platform.Objects;
using Nursery.Platform.Skeletons;

namespace Nursery.Game.Characters.Slots;

/// <summary>
/// How the slot plugins reach the slots they show and hide: by index when one was looked up, else by
/// name. A missing skeleton or a name the skeleton lacks is written to the log once and skipped, so a
/// mistake in the set-up neither breaks play nor floods the log. Finding and setting allocate nothing.
/// </summary>
public sealed class SkeletonSlots
{
    private readonly Component _owner;
    private bool _warnedSkeleton;
    private HashSet<string>? _warnedSlots;

    public SkeletonSlots(Component owner) => _owner = owner;

    /// <summary>The index of the slot named <paramref name="name"/>, or −1.</summary>
    public static int IndexOf(Skeleton skeleton, string? name)
    {
        if (name is null)
        {
            return -1;
        }

        var slots = skeleton.Slots;
        for (var i = 0; i < slots.Count; i++)
        {
            if (string.Equals(slots[i].Data.Name, name, StringComparison.Ordinal))
            {
                return i;
            }
        }

        return -1;
    }

    /// <summary>The index of the named slot in the renderer's skeleton; −1 without a skeleton or such a slot.</summary>
    public static int IndexOf(SkeletonRenderer? renderer, string? name) =>
        renderer?.Skeleton is { } skeleton ? IndexOf(skeleton, name) : -1;

    /// <summary>Sets how much of the slot shows: the alpha of its colour.</summary>
    public static void SetOpacity(Slot slot, float opacity) => slot.Color = slot.Color with { A = opacity };

    /// <summary>The renderer's skeleton; "Missing skeleton" is logged the first time there is none.</summary>
    public Skeleton? Skeleton(SkeletonRenderer? renderer)
    {
        if (renderer?.Skeleton is { } skeleton)
        {
            return skeleton;
        }

        if (!_warnedSkeleton)
        {
            _warnedSkeleton = true;
            Log.Error("Missing skeleton", _owner);
        }

        return null;
    }

    /// <summary>The slot at <paramref name="index"/> when that is a slot of the skeleton, otherwise the one named <paramref name="name"/>.</summary>
    public Slot? Find(Skeleton skeleton, string? name, int index = -1)
    {
        var slots = skeleton.Slots;
        if (index >= 0 && index < slots.Count)
        {
            return slots[index];
        }

        var found = IndexOf(skeleton, name);
        if (found >= 0)
        {
            return slots[found];
        }

        WarnSlot(name);
        return null;
    }

    /// <summary>Sets the named (or indexed) slot's opacity; false when the skeleton has no such slot.</summary>
    public bool SetOpacity(Skeleton skeleton, string? name, float opacity, int index = -1)
    {
        if (Find(skeleton, name, index) is not { } slot)
        {
            return false;
        }

        SetOpacity(slot, opacity);
        return true;
    }

    private void WarnSlot(string? name)
    {
        var key = name ?? string.Empty;
        _warnedSlots ??= new HashSet<string>(StringComparer.Ordinal);
        if (_warnedSlots.Add(key))
        {
            Log.Warning("slot " + key + " not found", _owner);
        }
    }
}
