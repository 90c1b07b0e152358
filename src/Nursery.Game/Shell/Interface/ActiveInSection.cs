using Nursery.Game.Shell.States;
using Nursery.Platform.Objects;
using Nursery.Platform.Responses;

namespace Nursery.Game.Shell.Interface;

/// <summary>
/// Shows a few objects of a sectioned room only in some of its sections: the bath's foam handlers
/// and backdrop in the bath, the rocking zones and the night lights in the bedroom. It hears the
/// section event, and before the first frame takes the section the room opens on from the room's
/// pager. Entering and leaving its sections run their lists once each (the lullabies start, the
/// lights come back up), however many times the same section is announced.
/// </summary>
public sealed class ActiveInSection : Component
{
    /// <summary>The sections the objects are shown in.</summary>
    public List<StateIDAsset> _sections = [];

    /// <summary>The objects shown only in those sections.</summary>
    public List<SceneObject> _objects = [];

    private StateGameEventHandle _handle = new();
    private BabesUIController? _pager;
    private readonly Action<StateIDAsset> _onSection;
    private bool? _shown;

    public ActiveInSection() => _onSection = Show;

    /// <summary>The section event.</summary>
    public StateGameEventHandle Handle
    {
        get => _handle;
        set => _handle = value;
    }

    /// <summary>The room's pager, asked for the section shown first.</summary>
    public BabesUIController? Pager
    {
        get => _pager;
        set => _pager = value;
    }

    public ResponseList OnEnter { get; } = new();

    public ResponseList OnLeave { get; } = new();

    /// <summary>Whether one of this component's sections is shown.</summary>
    public bool IsShown => _shown == true;

    /// <summary>Shows or hides the objects for the section now shown.</summary>
    public void Show(StateIDAsset? section)
    {
        var shown = section is not null && _sections.Contains(section);
        if (_shown == shown)
        {
            return;
        }

        var first = _shown is null;
        _shown = shown;
        foreach (var obj in _objects)
        {
            obj?.SetActive(shown);
        }

        // A room that opens on another section has nothing to leave yet.
        if (shown)
        {
            OnEnter.Invoke();
        }
        else if (!first)
        {
            OnLeave.Invoke();
        }
    }

    protected override void OnEnable() => _handle.AddEventListener(_onSection);

    protected override void OnDisable() => _handle.RemoveEventListener(_onSection);

    protected override void Start()
    {
        if (_shown is null)
        {
            Show(_pager?.CurrentSection);
        }
    }
}
