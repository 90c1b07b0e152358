using Nursery.Game.Shell.States;
using Nursery.Game.Shell.UserData;
using Nursery.Platform.Logging;
using Nursery.Platform.Objects;
using Nursery.Platform.UI;

namespace Nursery.Game.Shell.Interface;

/// <summary>
/// The sections of the babies' room (feeding, diaper and bib, bath, sleep), each a state, paged
/// left and right. The tray along the bottom holds one page of tools per section: turning it, or
/// paging by the arrows and swipes, changes the section, which moves the table and the background
/// to the section's page and raises the section event. Paging before the first section or past
/// the last leaves for the room next door. A section event for the section already shown (its own
/// echo among them) changes nothing; one for a state that is no section here is logged and ignored.
/// </summary>
public sealed class BabesUIController : Component
{
    public List<StateIDAsset> _idAssets = [];

    /// <summary>The state before the first section and the one after the last.</summary>
    public List<StateIDAsset> _adjacentScenes = [];

    [NonSerialized]
    public int currentStateIndex;

    private StateGameEventCaller? _caller;
    private StateGameEventCaller? _sectionChangeCaller;
    private StateGameEventHandle _handle = new();
    private TNS2UserDataAsset? _dataAsset;
    private ScrollRect? _tableScroll;
    private ScrollRect? _bottomScroll;
    private ScrollRect? _backgroundScroll;
    private readonly Action<StateIDAsset> _onState;
    private bool _left;
    private bool _subscribed;

    public BabesUIController() => _onState = HandleStateChange;

    /// <summary>Asks for the room next door.</summary>
    public StateGameEventCaller? Caller
    {
        get => _caller;
        set => _caller = value;
    }

    /// <summary>Raises the section event with the section now shown.</summary>
    public StateGameEventCaller? SectionChangeCaller
    {
        get => _sectionChangeCaller;
        set => _sectionChangeCaller = value;
    }

    /// <summary>The section event, heard from whoever raises it.</summary>
    public StateGameEventHandle Handle
    {
        get => _handle;
        set => _handle = value;
    }

    public TNS2UserDataAsset? DataAsset
    {
        get => _dataAsset;
        set => _dataAsset = value;
    }

    public ScrollRect? TableScroll
    {
        get => _tableScroll;
        set => _tableScroll = value;
    }

    public ScrollRect? BottomScroll
    {
        get => _bottomScroll;
        set => _bottomScroll = value;
    }

    public ScrollRect? BackgroundScroll
    {
        get => _backgroundScroll;
        set => _backgroundScroll = value;
    }

    /// <summary>The section shown.</summary>
    public StateIDAsset? CurrentSection => currentStateIndex >= 0 && currentStateIndex < _idAssets.Count ? _idAssets[currentStateIndex] : null;

    public void GoToNextSubSceneSwipe()
    {
        if (currentStateIndex < _idAssets.Count - 1)
        {
            Show(currentStateIndex + 1, moveBottom: true);
        }
    }

    public void GoToPreviousSubSceneSwipe()
    {
        if (currentStateIndex > 0)
        {
            Show(currentStateIndex - 1, moveBottom: true);
        }
    }

    /// <summary>The next section; past the last, the room after this one.</summary>
    public void GoToNextSubScene()
    {
        if (currentStateIndex + 1 >= _idAssets.Count)
        {
            Leave(currentStateIndex + 1);
            return;
        }

        Show(currentStateIndex + 1, moveBottom: true);
    }

    /// <summary>The previous section; before the first, the room before this one.</summary>
    public void GoToPreviousSubScene()
    {
        if (currentStateIndex <= 0)
        {
            Leave(-1);
            return;
        }

        Show(currentStateIndex - 1, moveBottom: true);
    }

    /// <summary>The section event: shows the section it names.</summary>
    public void HandleStateChange(StateIDAsset state)
    {
        var i = _idAssets.IndexOf(state);
        if (i == currentStateIndex)
        {
            return;
        }

        if (i < 0)
        {
            Log.Warning("The section event named " + (state?.Name ?? "(none)") + ", which is no section of this room; the section stays.", this);
            return;
        }

        Show(i, moveBottom: true);
    }

    /// <summary>The tray was turned to page <paramref name="i"/>.</summary>
    public void PageChange(int i)
    {
        if (i < 0 || i >= _idAssets.Count)
        {
            Log.Warning("The tray turned to page " + i + ", which has no section; the section stays.", this);
            return;
        }

        if (i != currentStateIndex)
        {
            Show(i, moveBottom: false);
        }
    }

    protected override void Awake()
    {
        // The room's own state (the baby button) or no state at all opens the first section.
        var at = _dataAsset?.currentState is { } state ? _idAssets.IndexOf(state) : 0;
        currentStateIndex = Math.Max(at, 0);
    }

    protected override void OnEnable()
    {
        _left = false;
        _subscribed = true;
        _handle.AddEventListener(_onState);
    }

    protected override void Start()
    {
        _tableScroll?.GoToPage(currentStateIndex, animate: false);
        _backgroundScroll?.GoToPage(currentStateIndex, animate: false);
        if (_bottomScroll is not null)
        {
            _bottomScroll.GoToPage(currentStateIndex, animate: false);
            _bottomScroll.OnPageChanged.Add(this, static (c, page) => c.PageChange(page));
        }
    }

    protected override void OnDisable() => Unsubscribe();

    private void Show(int index, bool moveBottom)
    {
        if (_left)
        {
            return;
        }

        currentStateIndex = index;
        if (moveBottom)
        {
            _bottomScroll?.GoToPage(index);
        }

        _tableScroll?.GoToPage(index);
        _backgroundScroll?.GoToPage(index);
        if (_sectionChangeCaller is not null)
        {
            _sectionChangeCaller.arg0 = _idAssets[index];
            _sectionChangeCaller.Raise();
        }
    }

    private void Leave(int i)
    {
        if (_left)
        {
            return;
        }

        _left = true;
        Unsubscribe();
        if (_adjacentScenes.Count < 2)
        {
            Log.Warning("The babies' room has no room next door to go to.", this);
            return;
        }

        if (_caller is not null)
        {
            _caller.arg0 = _adjacentScenes[i < 0 ? 0 : 1];
            _caller.Raise();
        }
    }

    private void Unsubscribe()
    {
        if (_subscribed)
        {
            _subscribed = false;
            _handle.RemoveEventListener(_onState);
        }
    }
}
