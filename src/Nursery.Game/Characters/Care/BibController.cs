using System.Collections;
using Nursery.Game.Characters.Events;
using Nursery.Game.Characters.Identity;
using Nursery.Game.Characters.Plugins;
using Nursery.Game.Characters.RuntimeData;
using Nursery.Game.Characters.Slots;
using Nursery.Game.Shell.UserData;
using Nursery.Platform.Logging;
using Nursery.Platform.Objects;
using Nursery.Platform.Responses;
using Nursery.Platform.Skeletons;
using Nursery.Platform.Timing;

namespace Nursery.Game.Characters.Care;

/// <summary>
/// A baby's bib, with the boy's or the girl's slots: pressing it (the bib press event naming this
/// baby) lifts it while the mouth is wiped, for a set time, then lays it down again; presses meanwhile
/// are ignored. A part value whose floor is not 0 hides the lying bib, 0 shows it.
/// </summary>
public class BibController : PropertyPartBasePlugin
{
    private CharIDGameEventHandle _pressedBibCleaningCharEvt = new();
    private readonly ResponseList _onBibPressedReaction = new();
    private BabiesSceneRuntimeDataAsset? _babesDataAsset;
    private TNS2UserDataAsset? _userDataAsset;
    private List<BibType> _bibTypes = [];
    private SkeletonRenderer? _skeletonRenderer;
    private float _timeToCleanMouth = 1f;
    private readonly Dictionary<Sex, string?> _slotsOpen = [];
    private readonly Dictionary<Sex, string?> _slotsClosed = [];
    private readonly SkeletonSlots _slots;
    private readonly Action<TNS2CharacterIDAsset> _onPressed;
    private Routine? _wiping;
    private bool _warnedUnset;

    [NonSerialized]
    private bool _isCleaning;

    public BibController()
    {
        _slots = new SkeletonSlots(this);
        _onPressed = BibPressedReaction;
    }

    /// <summary>Raised with a character when that character's bib is pressed.</summary>
    public CharIDGameEventHandle PressedBibCleaningCharEvt
    {
        get => _pressedBibCleaningCharEvt;
        set => _pressedBibCleaningCharEvt = value;
    }

    /// <summary>Invoked when a press starts a wipe.</summary>
    public ResponseList OnBibPressedReaction => _onBibPressedReaction;

    public BabiesSceneRuntimeDataAsset? BabesDataAsset
    {
        get => _babesDataAsset;
        set => _babesDataAsset = value;
    }

    public TNS2UserDataAsset? UserDataAsset
    {
        get => _userDataAsset;
        set => _userDataAsset = value;
    }

    /// <summary>The lying and lifted bib slots of each sex; a later entry for a sex wins.</summary>
    public List<BibType> BibTypes
    {
        get => _bibTypes;
        set => _bibTypes = value;
    }

    public SkeletonRenderer? SkeletonRenderer
    {
        get => _skeletonRenderer;
        set => _skeletonRenderer = value;
    }

    /// <summary>Game seconds the bib stays lifted.</summary>
    public float TimeToCleanMouth
    {
        get => _timeToCleanMouth;
        set => _timeToCleanMouth = value;
    }

    /// <summary>A wipe is in progress.</summary>
    public bool isCleaning => _isCleaning;

    /// <summary>Starts a wipe when the press names this baby and none is in progress.</summary>
    public void BibPressedReaction(TNS2CharacterIDAsset character)
    {
        if (_isCleaning || Character is not { } mine || character != mine)
        {
            return;
        }

        _isCleaning = true;
        _onBibPressedReaction.Invoke();
        BibPressed();
    }

    /// <summary>Lifts the bib and lays it down again after <see cref="TimeToCleanMouth"/> seconds.</summary>
    public void BibPressed()
    {
        MoveUpBib();
        StopRoutine(_wiping);
        _wiping = StartRoutine(LayDownLater());
    }

    /// <summary>Shows this baby's lifted bib and hides the lying one.</summary>
    public void MoveUpBib() => ShowBib(lying: 0f, lifted: 1f);

    protected override void Awake()
    {
        if (_userDataAsset is null || _babesDataAsset is null)
        {
            return;
        }

        foreach (var type in _bibTypes)
        {
            if (type is not null)
            {
                _slotsOpen[type.Sex] = type.SlotOpen;
                _slotsClosed[type.Sex] = type.SlotClosed;
            }
        }

        BabySexes.Copy(_userDataAsset, _babesDataAsset, this);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _pressedBibCleaningCharEvt.AddEventListener(_onPressed);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _pressedBibCleaningCharEvt.RemoveEventListener(_onPressed);

        // The wipe's routine stops with the object: lay the bib down now, or it would stay lifted
        // and every later press be ignored.
        if (_isCleaning)
        {
            _wiping = null;
            LayDown();
        }
    }

    protected override void HandleSetPartProperty(float value, BabyPartAsset part)
    {
        var hidden = MathF.Floor(value) != 0f;
        if (Baby() is { } baby && _slots.Skeleton(_skeletonRenderer) is { } skeleton)
        {
            Show(skeleton, _slotsOpen, baby.sex, hidden ? 0f : 1f);
        }
    }

    private IEnumerator LayDownLater()
    {
        yield return new WaitForSeconds(_timeToCleanMouth);
        _wiping = null;
        LayDown();
    }

    private void LayDown()
    {
        ShowBib(lying: 1f, lifted: 0f);
        _isCleaning = false;
    }

    private void ShowBib(float lying, float lifted)
    {
        if (Baby() is { } baby && _slots.Skeleton(_skeletonRenderer) is { } skeleton)
        {
            Show(skeleton, _slotsOpen, baby.sex, lying);
            Show(skeleton, _slotsClosed, baby.sex, lifted);
        }
    }

    private BabiesSceneRuntimeDataAsset.BabyData? Baby() => _babesDataAsset?.GetBabyData(Character);

    private void Show(Skeleton skeleton, Dictionary<Sex, string?> slots, Sex sex, float opacity)
    {
        if (slots.TryGetValue(sex, out var name))
        {
            _slots.SetOpacity(skeleton, name, opacity);
        }
        else if (!_warnedUnset)
        {
            _warnedUnset = true;
            Log.Warning($"{Name}: the bib has no slots set for {sex}; they are left as they are", this);
        }
    }
}
