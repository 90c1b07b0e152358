using Nursery.Game.Characters.Actor;
using Nursery.Game.Characters.Identity;
using Nursery.Platform.Logging;
using Nursery.Platform.Objects;

namespace Nursery.Game.Characters.Events.Callers;

/// <summary>Raises a property value for a whole character (its dirt, its fever) from a response list.</summary>
public class BabyBodyEventsCaller : Component
{
    private BabyPropertyGameEvent? _BabyBodyEventsCaller;
    private FSMBase? _actor;
    private BabyPropertyAsset? _babyProperty;
    private BabyPartAsset? _babyPart;
    private bool _warned;

    public BabyPropertyGameEvent? Event
    {
        get => _BabyBodyEventsCaller;
        set => _BabyBodyEventsCaller = value;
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

    /// <summary>Kept with the caller's set-up; a body value concerns no part.</summary>
    public BabyPartAsset? BabyPart
    {
        get => _babyPart;
        set => _babyPart = value;
    }

    /// <summary>Raises (the actor's character, the property, <paramref name="v"/>).</summary>
    public void Raise(float v)
    {
        if (_BabyBodyEventsCaller is null || _actor?.CharacterID is not { } character || _babyProperty is null)
        {
            WarnOnce(ref _warned, this);
            return;
        }

        _BabyBodyEventsCaller.Raise(character, _babyProperty, v);
    }

    internal static void WarnOnce(ref bool warned, Component caller)
    {
        if (!warned)
        {
            warned = true;
            Log.Warning($"{caller.GetType().Name} on {caller.Name} lacks its event, its character or its property; nothing is raised", caller);
        }
    }
}
