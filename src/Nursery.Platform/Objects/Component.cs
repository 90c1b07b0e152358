using System.Collections;
using Nursery.Platform.Logging;
using Nursery.Platform.Timing;

namespace Nursery.Platform.Objects;

/// <summary>
/// A piece of behaviour on a scene object. The engine calls, in this order:
/// <see cref="Awake"/> once, when the object is first active in a loaded scene;
/// <see cref="OnEnable"/> each time the component becomes enabled on an active object;
/// <see cref="Start"/> once, at the beginning of the first frame after it was enabled;
/// <see cref="FixedUpdate"/> every physics step and <see cref="Update"/> every frame while enabled;
/// <see cref="OnDisable"/> each time it stops being enabled and active;
/// <see cref="OnDestroy"/> once, when its object or the component is destroyed (at the end of the frame).
/// Enable and disable fire only when the state really changes. Components of object templates
/// receive none of these until they are cloned into a scene.
/// </summary>
public abstract class Component : EngineObject
{
    private bool _enabled = true;
    private readonly List<Routine> _routines = [];

    public SceneObject SceneObject { get; internal set; } = null!;

    public Transform Transform => SceneObject.Transform;

    public override string Name
    {
        get => SceneObject.Name;
        set => SceneObject.Name = value;
    }

    public override bool IsAlive => !IsDestroyed && SceneObject.IsAlive;

    public Engine Engine => SceneObject.Engine;

    /// <summary>The game clock of the engine running this component.</summary>
    public GameClock Time => Engine.Time;

    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value)
            {
                return;
            }

            _enabled = value;
            Engine.Lifecycle.RefreshEnabled(this);
        }
    }

    /// <summary>Enabled, on an object that is active in a loaded scene.</summary>
    public bool IsActiveAndEnabled => EnableCalled;

    internal bool IsAwake { get; set; }

    internal bool IsStarted { get; set; }

    internal bool EnableCalled { get; set; }

    internal bool IsDestroyed { get; set; }

    internal bool DestroyPending { get; set; }

    internal bool HasUpdate { get; set; }

    internal bool HasFixedUpdate { get; set; }

    internal List<Routine> Routines => _routines;

    public T? GetComponent<T>()
        where T : class => SceneObject.GetComponent<T>();

    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class => SceneObject.GetComponentInChildren<T>(includeInactive);

    public T? GetComponentInParent<T>()
        where T : class => SceneObject.GetComponentInParent<T>();

    /// <summary>Runs a timed routine owned by this component; it stops when the object is deactivated or destroyed.</summary>
    public Routine StartRoutine(IEnumerator routine) => Engine.Routines.Start(this, routine);

    public void StopRoutine(Routine? routine)
    {
        if (routine is not null)
        {
            Engine.Routines.Stop(routine);
        }
    }

    public void StopAllRoutines() => Engine.Routines.StopAll(this);

    protected virtual void Awake()
    {
    }

    protected virtual void OnEnable()
    {
    }

    protected virtual void Start()
    {
    }

    protected virtual void Update()
    {
    }

    protected virtual void FixedUpdate()
    {
    }

    protected virtual void OnDisable()
    {
    }

    protected virtual void OnDestroy()
    {
    }

    protected virtual void OnApplicationFocus(bool hasFocus)
    {
    }

    protected virtual void OnApplicationPause(bool paused)
    {
    }

    internal void CallAwake() => Guard(static c => c.Awake(), nameof(Awake));

    internal void CallOnEnable() => Guard(static c => c.OnEnable(), nameof(OnEnable));

    internal void CallStart() => Guard(static c => c.Start(), nameof(Start));

    internal void CallUpdate() => Guard(static c => c.Update(), nameof(Update));

    internal void CallFixedUpdate() => Guard(static c => c.FixedUpdate(), nameof(FixedUpdate));

    internal void CallOnDisable() => Guard(static c => c.OnDisable(), nameof(OnDisable));

    internal void CallOnDestroy() => Guard(static c => c.OnDestroy(), nameof(OnDestroy));

    internal void CallOnApplicationFocus(bool hasFocus)
    {
        try
        {
            OnApplicationFocus(hasFocus);
        }
        catch (Exception ex)
        {
            LogFailure(ex, nameof(OnApplicationFocus));
        }
    }

    internal void CallOnApplicationPause(bool paused)
    {
        try
        {
            OnApplicationPause(paused);
        }
        catch (Exception ex)
        {
            LogFailure(ex, nameof(OnApplicationPause));
        }
    }

    private void Guard(Action<Component> call, string what)
    {
        try
        {
            call(this);
        }
        catch (Exception ex)
        {
            LogFailure(ex, what);
        }
    }

    private void LogFailure(Exception ex, string what) =>
        Log.Error($"{ex.GetType().Name} in {GetType().Name}.{what}: {ex.Message}\n{ex.StackTrace}", this);
}
