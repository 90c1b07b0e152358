using Nursery.Game.Characters.Actor;
using Nursery.Game.Characters.Identity;
using Nursery.Game.DragAndDrop.Core;
using Nursery.Game.DragAndDrop.Tools;
using Nursery.Platform.Objects;

namespace Nursery.Game.Characters.Events.Callers;

/// <summary>
/// Raises a property value for the body part the last tool acted on (the sponge on the belly, the
/// wipe on the face): it follows the tool events and keeps the part of the last character target.
/// </summary>
public class DragToPartPropertyEventCaller : Component
{
    private BabyPartPropertyGameEvent? _babyPartPropertyEvt;
    private ToolActionGameEventHandle _toolActionGameEventHandle = new();
    private FSMBase? _actor;
    private BabyPropertyAsset? _babyProperty;
    private readonly Action<ToolIDAsset?, DragAndDropTarget?, bool> _setPart;
    private bool _warned;

    [NonSerialized]
    private BabyPartAsset? _babyPart;

    public DragToPartPropertyEventCaller() => _setPart = SetPart;

    public BabyPartPropertyGameEvent? Event
    {
        get => _babyPartPropertyEvt;
        set => _babyPartPropertyEvt = value;
    }

    /// <summary>The tool event whose targets tell the body part.</summary>
    public ToolActionGameEventHandle ToolActionGameEventHandle
    {
        get => _toolActionGameEventHandle;
        set => _toolActionGameEventHandle = value;
    }

    public FSMBase? Actor
    {
        get => _actor;
        set => _actor = value;
    }

    public BabyPropertyAsset? BabyProperty
    {
        get => _babyProperty;
        set => _babyProperty = value;
    }

    /// <summary>The body part of the last character target a tool acted on; none before the first.</summary>
    public BabyPartAsset? BabyPart => _babyPart;

    /// <summary>Remembers the body part of a character target; any other target changes nothing.</summary>
    public void SetPart(ToolIDAsset? tool, DragAndDropTarget? target, bool actionIn)
    {
        if (target is CharDragAndDropTarget characterTarget)
        {
            _babyPart = characterTarget.bodyPartAsset;
        }
    }

    /// <summary>Raises (the actor's character, the property, <paramref name="v"/>, the remembered part); nothing before a part is known.</summary>
    public void Raise(float v)
    {
        if (_babyPart is null)
        {
            return;
        }

        if (_babyPartPropertyEvt is null || _actor?.CharacterID is not { } character || _babyProperty is null)
        {
            BabyBodyEventsCaller.WarnOnce(ref _warned, this);
            return;
        }

        _babyPartPropertyEvt.Raise(character, _babyProperty, v, _babyPart);
    }

    protected override void OnEnable() => _toolActionGameEventHandle.AddEventListener(_setPart);

    protected override void OnDisable() => _toolActionGameEventHandle.RemoveEventListener(_setPart);
}
