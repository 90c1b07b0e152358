using Nursery.Game.Characters.Actor;
using Nursery.Game.Characters.Identity;
using Nursery.Platform.Objects;

namespace Nursery.Game.Characters.Events.Callers;

/// <summary>Raises a property value for one body part of a character from a response list.</summary>
public class BabyPartEventsCaller : Component
{
    private BabyPartPropertyGameEvent? _babyPartPropertyEvt;
    private FSMBase? _actor;
    private BabyPropertyAsset? _babyProperty;
    private BabyPartAsset? _babyPart;
    private bool _warned;

    public BabyPartPropertyGameEvent? Event
    {
        get => _babyPartPropertyEvt;
        set => _babyPartPropertyEvt = value;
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

    public BabyPartAsset? BabyPart
    {
        get => _babyPart;
        set => _babyPart = value;
    }

    /// <summary>Raises (the actor's character, the property, <paramref name="v"/> as a float, the part).</summary>
    public void Raise(int v)
    {
        if (_babyPartPropertyEvt is null || _actor?.CharacterID is not { } character || _babyProperty is null || _babyPart is null)
        {
            BabyBodyEventsCaller.WarnOnce(ref _warned, this);
            return;
        }

        _babyPartPropertyEvt.Raise(character, _babyProperty, v, _babyPart);
    }
}
