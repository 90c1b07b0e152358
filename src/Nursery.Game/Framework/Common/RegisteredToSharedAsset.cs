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
        if (_registerList is not null)
        {
            ReportRegistration(_registerList.Register((TRegistrable)this));
        }
    }

    protected override void Unregister()
    {
        if (_registerList is not null)
        {
            ReportUnregistration(_registerList.Unregister((TRegistrable)this));
        }
    }
}
