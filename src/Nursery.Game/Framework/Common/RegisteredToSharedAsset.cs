namespace Nursery.Game.Framework.Common;

/// <summary>A component that registers itself in a registry kept in a shared asset named by the scene.</summary>
public abstract class RegisteredToSharedAsset<TRegisterer, TRegistrable, TRegistrableId> : RegisteredBase<TRegistrableId>
    where TRegisterer : SharedAssetRegisterer<TRegistrable, TRegistrableId>
    where TRegistrable : RegisteredToSharedAsset<TRegisterer, TRegistrable, TRegistrableId>
    where TRegistrableId : IRegistrableID
{
    private TRegisterer? _registerList;

    /// <summary>The registry the scene names; set it before the component is created.</summary>
    public TRegisterer? RegisterList
    {
        get => _registerList;
        set => _registerList = value;
    }

    protected override void Register()
    {
        if (_registerList is null)
        {
            return;
        }

        if (_registerList.Register((TRegistrable)this))
        {
            OnRegisteredSuccess();
        }
        else
        {
            OnRegisteredFailed();
        }
    }

    protected override void Unregister()
    {
        if (_registerList is null)
        {
            return;
        }

        if (_registerList.Unregister((TRegistrable)this))
        {
            OnUnregisteredSuccess();
        }
        else
        {
            OnUnregisteredFailed();
        }
    }
}
