using Nursery.Game.Characters.Identity;
using Nursery.Game.Characters.Plugins;
using Nursery.Game.Characters.RuntimeData;
using Nursery.Game.Characters.Slots;
using Nursery.Game.Shell.UserData;
using Nursery.Platform.Logging;
using Nursery.Platform.Skeletons;

namespace Nursery.Game.Characters.Care;

/// <summary>
/// Shows a baby's diaper open or closed, with the boy's or the girl's slots: any part value whose
/// floor is 0 opens a dirty diaper and shows what is inside; any other value closes it and shows
/// the dirty closed diaper, with the stain of what it holds, so that a wet and a soiled diaper are
/// told apart at a glance. A clean diaper always shows closed and clean. What the diaper holds
/// comes from the runtime data; the sexes are copied from the saved family when it is created.
/// </summary>
public class DiaperController : PropertyPartBasePlugin
{
    private TNS2UserDataAsset? _userDataAsset;
    private BabiesSceneRuntimeDataAsset? _babesDataAsset;

    /// <summary>The slot of the dirty closed diaper.</summary>
    public string? SlotDiaperDirty;

    private List<DiaperType> _diaperTypes = [];
    private List<DirtynessType> _dirtynessTypes = [];
    private List<DirtynessType> _closedStains = [];
    private SkeletonRenderer? _skeletonRenderer;
    private readonly Dictionary<Sex, string?> _slotsOpen = [];
    private readonly Dictionary<Sex, string?> _slotsClosed = [];
    private readonly Dictionary<Diaper, string?> _slotsDirtyness = [];
    private readonly Dictionary<Diaper, string?> _slotsStain = [];
    private readonly SkeletonSlots _slots;
    private bool _warnedUnset;

    public DiaperController() => _slots = new SkeletonSlots(this);

    public TNS2UserDataAsset? UserDataAsset
    {
        get => _userDataAsset;
        set => _userDataAsset = value;
    }

    public BabiesSceneRuntimeDataAsset? BabesDataAsset
    {
        get => _babesDataAsset;
        set => _babesDataAsset = value;
    }

    /// <summary>The open and closed slots of each sex; a later entry for a sex wins.</summary>
    public List<DiaperType> DiaperTypes
    {
        get => _diaperTypes;
        set => _diaperTypes = value;
    }

    /// <summary>What an open diaper shows inside, per diaper state (list <see cref="Diaper.Clean"/> too).</summary>
    public List<DirtynessType> DirtynessTypes
    {
        get => _dirtynessTypes;
        set => _dirtynessTypes = value;
    }

    /// <summary>The stain a closed diaper shows, per dirty state; shown over the dirty closed diaper.</summary>
    public List<DirtynessType> ClosedStains
    {
        get => _closedStains;
        set => _closedStains = value;
    }

    public SkeletonRenderer? SkeletonRenderer
    {
        get => _skeletonRenderer;
        set => _skeletonRenderer = value;
    }

    protected override void Awake()
    {
        if (_userDataAsset is null || _babesDataAsset is null)
        {
            return;
        }

        foreach (var type in _diaperTypes)
        {
            if (type is not null)
            {
                _slotsOpen[type.Sex] = type.SlotOpen;
                _slotsClosed[type.Sex] = type.SlotClosed;
            }
        }

        foreach (var type in _dirtynessTypes)
        {
            if (type is not null)
            {
                _slotsDirtyness[type.Diaper] = type.Slot;
            }
        }

        foreach (var stain in _closedStains)
        {
            if (stain is not null)
            {
                _slotsStain[stain.Diaper] = stain.Slot;
            }
        }

        BabySexes.Copy(_userDataAsset, _babesDataAsset, this);
    }

    protected override void HandleSetPartProperty(float value, BabyPartAsset part)
    {
        var closed = MathF.Floor(value) != 0f;
        if (_babesDataAsset is null || Character is not { } mine || _slots.Skeleton(_skeletonRenderer) is not { } skeleton)
        {
            return;
        }

        var showOpen = true;
        var entries = _babesDataAsset.BabiesData;
        for (var i = 0; i < entries.Count; i++)
        {
            if (entries[i] is not { } baby || baby.charID != mine)
            {
                continue;
            }

            // Carried over the entries of this baby: a second entry opens only when the first did.
            showOpen = showOpen && !closed && baby.diaperState != Diaper.Clean;
            Show(skeleton, _slotsOpen, baby.sex, showOpen ? 1f : 0f);
            Show(skeleton, _slotsClosed, baby.sex, showOpen ? 0f : 1f);
            Show(skeleton, _slotsDirtyness, baby.diaperState, showOpen ? 1f : 0f);
            var dirtyClosed = baby.diaperState != Diaper.Clean && !showOpen;
            _slots.SetOpacity(skeleton, SlotDiaperDirty, dirtyClosed ? 1f : 0f);
            foreach (var (state, slot) in _slotsStain)
            {
                _slots.SetOpacity(skeleton, slot, dirtyClosed && state == baby.diaperState ? 1f : 0f);
            }
        }
    }

    protected override void HandleSetBodyProperty(float value)
    {
    }

    private void Show<TKey>(Skeleton skeleton, Dictionary<TKey, string?> slots, TKey key, float opacity)
        where TKey : notnull
    {
        if (slots.TryGetValue(key, out var name))
        {
            _slots.SetOpacity(skeleton, name, opacity);
        }
        else if (!_warnedUnset)
        {
            _warnedUnset = true;
            Log.Warning($"{Name}: the diaper has no slot set for {key}; that slot is left as it is", this);
        }
    }
}
