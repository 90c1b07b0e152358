/*
 * Narrows two property events down to one character and one property, then passes the value to
 * handlers that subclasses override. Both subscriptions last from OnEnable to OnDisable. Each
 * event goes through OnSetPart or OnSetBody, which share the IsMine check, so handlers need not
 * test the character or property again.
 */
using Nursery.Game.Characters.Actor;
using Nursery.Game.Characters.Events;
using Nursery.Game.Characters.Identity;
using Nursery.Game.Framework.Actor;
using Nursery.Platform.Logging;

namespace Nursery.Game.Characters.Plugins;

/// <summary>
/// Receives one property's values for single body parts (<see cref="BabyPartPropertyGameEvent"/>)
/// and for the whole character (<see cref="BabyPropertyGameEvent"/>), for the character it belongs to.
/// </summary>
public abstract class PropertyPartBasePlugin : GameActorPluginBase
{
    private BabyPartPropertyGameEventHandle _OnSetPartPropertyEvt = new();
    private BabyPropertyGameEventHandle _OnSetBodyPropertyEvt = new();
    private BabyPropertyAsset? _babyPropertyAsset;
    /// <summary>
    /// Both delegates are created once in the constructor, so subscribing and unsubscribing use the
    /// same instances and allocate nothing.
    /// </summary>
    private readonly Action<TNS2CharacterIDAsset, BabyPropertyAsset, float, BabyPartAsset> _onSetPart;
    private readonly Action<TNS2CharacterIDAsset, BabyPropertyAsset, float> _onSetBody;
    private bool _warnedActor;

    protected PropertyPartBasePlugin()
    {
        _onSetPart = OnSetPart;
        _onSetBody = OnSetBody;
    }

    /// <summary>
    /// OnEnable and OnDisable use whichever handle is set at that moment, so set it before enabling
    /// and keep it until after disabling.
    /// </summary>
    public BabyPartPropertyGameEventHandle OnSetPartPropertyEvt
    {
        get => _OnSetPartPropertyEvt;
        set => _OnSetPartPropertyEvt = value;
    }

    public BabyPropertyGameEventHandle OnSetBodyPropertyEvt
    {
        get => _OnSetBodyPropertyEvt;
        set => _OnSetBodyPropertyEvt = value;
    }

    /// <summary>The property served.</summary>
    public BabyPropertyAsset? BabyPropertyAsset
    {
        get => _babyPropertyAsset;
        set => _babyPropertyAsset = value;
    }

    /// <summary>The character of the actor; none before feeding or on an actor that is no character.</summary>
    protected TNS2CharacterIDAsset? Character => CharacterLookup.Of(this, ref _warnedActor);

    protected virtual void HandleSetPartProperty(float value, BabyPartAsset part) => Log.Info("received multipart evt", this);

    protected virtual void HandleSetBodyProperty(float value) => Log.Info("received multipart evt", this);

    protected override void OnSetData()
    {
    }

    /// <summary>
    /// A subclass that overrides this or OnDisable must call the base method, or the subscriptions
    /// are not made or not removed.
    /// </summary>
    protected override void OnEnable()
    {
        _OnSetPartPropertyEvt.AddEventListener(_onSetPart);
        _OnSetBodyPropertyEvt.AddEventListener(_onSetBody);
    }

    protected override void OnDisable()
    {
        _OnSetPartPropertyEvt.RemoveEventListener(_onSetPart);
        _OnSetBodyPropertyEvt.RemoveEventListener(_onSetBody);
    }

    /// <summary>
    /// The character is looked up per event, not cached here; while there is none, this is false
    /// and the event is dropped.
    /// </summary>
    private bool IsMine(TNS2CharacterIDAsset character, BabyPropertyAsset property) =>
        Character is { } mine && character == mine && property == _babyPropertyAsset;

    private void OnSetPart(TNS2CharacterIDAsset character, BabyPropertyAsset property, float value, BabyPartAsset part)
    {
        if (IsMine(character, property))
        {
            // The part is passed on unchecked, so a handler has to match it against its own parts.
            HandleSetPartProperty(value, part);
        }
    }

    private void OnSetBody(TNS2CharacterIDAsset character, BabyPropertyAsset property, float value)
    {
        if (IsMine(character, property))
        {
            HandleSetBodyProperty(value);
        }
    }
}
