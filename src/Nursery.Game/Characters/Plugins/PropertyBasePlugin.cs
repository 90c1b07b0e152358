using Nursery.Game.Characters.Actor;
using Nursery.Game.Characters.Events;
using Nursery.Game.Characters.Identity;
using Nursery.Game.Framework.Actor;
using Nursery.Platform.Logging;

namespace Nursery.Game.Characters.Plugins;

/// <summary>
/// Receives one property's whole-character values (<see cref="BabyPropertyGameEvent"/>) for the
/// character it belongs to; events for other characters or other properties are ignored.
/// </summary>
public abstract class PropertyBasePlugin : GameActorPluginBase
{
    private BabyPropertyGameEventHandle _OnSetPropertyEvt = new();
    private BabyPropertyAsset? _babyPropertyAsset;
    private readonly Action<TNS2CharacterIDAsset, BabyPropertyAsset, float> _onSetProperty;
    private bool _warnedActor;

    protected PropertyBasePlugin() => _onSetProperty = OnSetProperty;

    public BabyPropertyGameEventHandle OnSetPropertyEvt
    {
        get => _OnSetPropertyEvt;
        set => _OnSetPropertyEvt = value;
    }

    /// <summary>The property served.</summary>
    public BabyPropertyAsset? BabyPropertyAsset
    {
        get => _babyPropertyAsset;
        set => _babyPropertyAsset = value;
    }

    /// <summary>The character of the actor; none before feeding or on an actor that is no character.</summary>
    protected TNS2CharacterIDAsset? Character => CharacterLookup.Of(this, ref _warnedActor);

    /// <summary>Receives the body value of the property.</summary>
    protected virtual void HandleSetPartProperty(float value) => Log.Info("received multipart evt", this);

    protected override void OnSetData()
    {
    }

    protected override void OnEnable() => _OnSetPropertyEvt.AddEventListener(_onSetProperty);

    protected override void OnDisable() => _OnSetPropertyEvt.RemoveEventListener(_onSetProperty);

    private void OnSetProperty(TNS2CharacterIDAsset character, BabyPropertyAsset property, float value)
    {
        if (Character is { } mine && character == mine && property == _babyPropertyAsset)
        {
            HandleSetPartProperty(value);
        }
    }
}
