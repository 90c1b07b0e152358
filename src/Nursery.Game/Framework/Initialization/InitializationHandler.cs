using Nursery.Platform.Logging;
using Nursery.Platform.Objects;
using Nursery.Platform.Responses;

namespace Nursery.Game.Framework.Initialization;

/// <summary>
/// Runs the first scene's start-up items in waves: every item whose dependencies have all finished
/// starts in one wave, the next wave starts when the whole wave has finished, and when the last item
/// has finished the end response list runs (in the game it loads the first game scene). Items may
/// finish at once or frames later; the handler only reacts to their finish reports. A run that can
/// no longer finish, or that is still waiting after <see cref="StuckWarningSeconds"/> of real time,
/// is reported as a warning naming the items it waits for.
/// </summary>
public partial class InitializationHandler : Component
{
    /// <summary>Start a run before the first frame.</summary>
    public bool autorun;

    /// <summary>Number of items taken into the current run; -1 before the first run.</summary>
    public int initializeCount = -1;

    private readonly ResponseList _endEvt = new();
    private readonly List<InitWrapperItemBase> _initializationItems = [];
    private readonly Action<InitWrapperItemBase> _itemFinished;
    private List<InitWrapperItemBase> _toInitialize = [];
    private HashSet<InitWrapperItemBase> _initializingItems = [];
    private HashSet<InitWrapperItemBase> _initializedItems = [];
    private int count;
    private float _stuckWarningSeconds = 15f;
    private float _warnAt;
    private bool _watching;

    public InitializationHandler() => _itemFinished = HandleItemFinish;

    /// <summary>Invoked once every item of a run has finished.</summary>
    public ResponseList EndEvt => _endEvt;

    /// <summary>The start-up items, as the scene lists them.</summary>
    public List<InitWrapperItemBase> InitializationItems => _initializationItems;

    /// <summary>Real seconds a run may take before the items it still waits for are named in a warning.</summary>
    public float StuckWarningSeconds
    {
        get => _stuckWarningSeconds;
        set => _stuckWarningSeconds = value;
    }

    /// <summary>No item is started and unfinished, none waits to start, and every item of the run has finished.</summary>
    public bool Finished =>
        _initializingItems.Count == 0 && _toInitialize.Count == 0 && initializeCount == _initializedItems.Count;

    /// <summary>Starts a fresh run over the listed items.</summary>
    public virtual void Init()
    {
        ForgetRunningItems();
        _toInitialize = [.. _initializationItems];
        _initializingItems = [];
        _initializedItems = [];
        count = 0;
        for (var i = _toInitialize.Count - 1; i >= 0; i--)
        {
            var item = _toInitialize[i];

            // An item listed twice is taken once, so that it is never started twice in a run.
            if (item is null || !item.IsEnabled || _toInitialize.IndexOf(item) < i)
            {
                _toInitialize.RemoveAt(i);
                continue;
            }

            item.ComputeRuntimeDependences();
            item.initState = InitState.NOT_INITIALIZED;
            item.availableState = AvailableState.AVAILABLE;
        }

        initializeCount = _toInitialize.Count;
        _warnAt = Time.UnscaledTime + _stuckWarningSeconds;
        _watching = true;
        ExecuteItems();
    }

    /// <summary>Invokes the end response list.</summary>
    public virtual void FinishInit() => _endEvt.Invoke();

    protected override void Start()
    {
        if (autorun)
        {
            Init();
        }
    }

    protected override void Update()
    {
        if (_watching && Time.UnscaledTime >= _warnAt)
        {
            _watching = false;
            Log.Warning($"Initialization is still waiting after {_stuckWarningSeconds} seconds. {DescribePending()}", this);
        }
    }

    private void ExecuteItems()
    {
        var ready = new List<InitWrapperItemBase>();
        foreach (var item in _toInitialize)
        {
            if (IsReady(item))
            {
                ready.Add(item);
            }
            else
            {
                item.initState = InitState.WAITING_DEPENDENCE;
            }
        }

        if (ready.Count == 0)
        {
            _watching = false;
            if (Finished)
            {
                FinishInit();
            }
            else
            {
                Log.Warning($"Initialization cannot finish: no item can start. {DescribePending()}", this);
            }

            return;
        }

        count += ready.Count;
        foreach (var item in ready)
        {
            InitItem(item);
        }
    }

    private bool IsReady(InitWrapperItemBase item)
    {
        foreach (var dependence in item.runtimeDependences)
        {
            if (HoldsBack(dependence))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>A dependency holds an item back until it has finished in this run; a disabled one never does.</summary>
    private bool HoldsBack(InitWrapperItemBase dependence) => dependence.IsEnabled && !_initializedItems.Contains(dependence);

    private void InitItem(InitWrapperItemBase item)
    {
        _toInitialize.Remove(item);
        _initializingItems.Add(item);
        item.initState = InitState.INITIALIZING;
        item.OnFinish.Add(_itemFinished);
        try
        {
            item.Init();
        }
        catch (Exception ex)
        {
            // A broken item must not keep the game on its first scene: it counts as finished, its service unavailable.
            Log.Error($"{ex.GetType().Name} in {item.GetType().Name}.Init: {ex.Message}\n{ex.StackTrace}", item);
            if (item.initState == InitState.INITIALIZING)
            {
                item.availableState = AvailableState.NOT_AVAILABLE;
                item.FinishInit();
            }
        }
    }

    private void HandleItemFinish(InitWrapperItemBase item)
    {
        item.OnFinish.Remove(_itemFinished);
        _initializingItems.Remove(item);
        _initializedItems.Add(item);
        item.initState = InitState.INITIALIZED;
        count--;
        if (count != 0)
        {
            return;
        }

        if (Finished)
        {
            _watching = false;
            FinishInit();
        }
        else
        {
            ExecuteItems();
        }
    }

    /// <summary>Items still running from an earlier run no longer report to this handler.</summary>
    private void ForgetRunningItems()
    {
        foreach (var item in _initializingItems)
        {
            item.OnFinish.Remove(_itemFinished);
        }
    }
}
