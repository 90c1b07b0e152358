using Nursery.Platform.Objects;

namespace Nursery.Game.Framework.Common;

/// <summary>
/// A component that registers itself in a registry under its key. By default it is registered
/// exactly while it is enabled; a subclass that answers false to <see cref="RegisterOnEnable"/> is
/// registered from its creation to its destruction.
/// </summary>
public abstract class RegisteredBase<TRegistrableId> : Component, IRegistrable<TRegistrableId>
    where TRegistrableId : IRegistrableID
{
    private TRegistrableId? _referenceID;

    public virtual bool CanRegister => true;

    public virtual bool CanUnregister => true;

    public virtual TRegistrableId? referenceID => _referenceID;

    public virtual bool RegisterOnEnable => true;

    /// <summary>Sets the key the scene gives this component; set it before the component is created.</summary>
    public void SetReferenceID(TRegistrableId? id) => _referenceID = id;

    protected sealed override void Awake()
    {
        if (!RegisterOnEnable && CanRegister)
        {
            Register();
        }

        HandleAwake();
    }

    protected sealed override void OnEnable()
    {
        if (RegisterOnEnable && CanRegister)
        {
            Register();
        }

        HandleOnEnable();
    }

    protected sealed override void OnDisable()
    {
        HandleOnDisable();
        if (RegisterOnEnable && CanUnregister)
        {
            Unregister();
        }
    }

    protected sealed override void OnDestroy()
    {
        HandleOnDestroy();
        if (!RegisterOnEnable && CanUnregister)
        {
            Unregister();
        }
    }

    protected virtual void HandleOnDisable()
    {
    }

    protected virtual void HandleAwake()
    {
    }

    protected virtual void HandleOnDestroy()
    {
    }

    protected virtual void HandleOnEnable()
    {
    }

    protected abstract void Register();

    protected abstract void Unregister();

    /// <summary>Passes the registry's answer to a registration on to the matching hook.</summary>
    private protected void ReportRegistration(bool registered)
    {
        if (registered)
        {
            OnRegisteredSuccess();
        }
        else
        {
            OnRegisteredFailed();
        }
    }

    /// <summary>Passes the registry's answer to an unregistration on to the matching hook.</summary>
    private protected void ReportUnregistration(bool unregistered)
    {
        if (unregistered)
        {
            OnUnregisteredSuccess();
        }
        else
        {
            OnUnregisteredFailed();
        }
    }

    protected virtual void OnRegisteredSuccess()
    {
    }

    protected virtual void OnRegisteredFailed()
    {
    }

    protected virtual void OnUnregisteredSuccess()
    {
    }

    protected virtual void OnUnregisteredFailed()
    {
    }
}
