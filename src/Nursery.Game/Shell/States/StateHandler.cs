using System.Collections;
using Nursery.Game.Shell.UserData;
using Nursery.Platform.Logging;
using Nursery.Platform.Objects;
using Nursery.Platform.Scenes;
using Nursery.Platform.Timing;

namespace Nursery.Game.Shell.States;

/// <summary>
/// Turns requests for another screen into scene loads. It hears the state event, runs its begin list,
/// records the state asked for as the user data's current state, waits its load delay and loads that
/// state's scene; once the scene is in, it runs its finish list and tells the new scene's
/// <see cref="ISceneLoaded"/> components. A request for a state that no scene shows is logged and
/// refused: the shown scene stays, and its scene-loaded components run again so that a curtain that
/// came in for the request goes back out.
/// </summary>
public class StateHandler : Component
{
    /// <summary>The state taken as current when the handler is created.</summary>
    public StateIDAsset? startState;

    /// <summary>The name of the scene shown now.</summary>
    public string? currentLoadedScene;

    private readonly StateGameEventHandle _OnChangeStateEvt = new();
    private readonly StateUEvent _OnBeginChangeStateUEvt = new();
    private readonly StateUEvent _OnFinishChangeStateUEvt = new();
    private TNS2UserDataAsset? _userData;
    private float _loadDelay;

    private readonly Action<StateIDAsset> _handleChangeState;
    private readonly Action<SceneLoadOperation> _loadCompleted;
    private readonly List<Scene> _loadedScenes = [];
    private readonly List<ISceneLoaded> _receivers = [];
    private SceneLoadOperation? _latestLoad;

    public StateHandler()
    {
        _handleChangeState = HandleChangeState;
        _loadCompleted = LoadCompleted;
    }

    /// <summary>The event that asks for a change of state.</summary>
    public StateGameEventHandle OnChangeStateEvt => _OnChangeStateEvt;

    /// <summary>Called with the state asked for, as the change begins.</summary>
    public StateUEvent OnBeginChangeStateUEvt => _OnBeginChangeStateUEvt;

    /// <summary>Called with the current state once its scene (or the advert scene on the way) is in.</summary>
    public StateUEvent OnFinishChangeStateUEvt => _OnFinishChangeStateUEvt;

    public TNS2UserDataAsset? UserData
    {
        get => _userData;
        set => _userData = value;
    }

    /// <summary>Game seconds between the request and the start of the load: time for the curtain to come in.</summary>
    public float LoadDelay
    {
        get => _loadDelay;
        set => _loadDelay = value;
    }

    /// <summary>The last state asked for.</summary>
    protected StateIDAsset? CurrentState => _userData?.currentState;

    /// <summary>The load started last, until a later one starts.</summary>
    protected SceneLoadOperation? LatestLoad => _latestLoad;

    public void HandleChangeState(StateIDAsset state)
    {
        if (!CanChangeTo(state, out var problem))
        {
            Log.Error($"The state change to '{state?.name}' was refused: {problem} The scene '{currentLoadedScene}' stays.", this);
            StartRoutine(KeepShownScene());
            return;
        }

        _OnBeginChangeStateUEvt.Invoke(state);
        if (_userData is not null)
        {
            _userData.currentState = state;
        }

        if (_loadDelay != 0f)
        {
            StartRoutine(ChangeSceneAfterDelay());
        }
        else
        {
            ChangeScene();
        }
    }

    /// <summary>Loads the current state's scene unless it is the one shown.</summary>
    public virtual void ChangeScene()
    {
        var scene = CurrentState?.Scene;
        if (scene is null || scene == currentLoadedScene)
        {
            return;
        }

        LoadScene(scene);
    }

    protected override void Awake() => OnAwake();

    /// <summary>The set-up run on creation: the start state becomes the current one.</summary>
    protected virtual void OnAwake()
    {
        if (_userData is not null)
        {
            _userData.currentState = startState;
        }

        currentLoadedScene = startState?.Scene;
    }

    protected override void OnEnable() => _OnChangeStateEvt.AddEventListener(_handleChangeState);

    protected override void OnDisable() => _OnChangeStateEvt.RemoveEventListener(_handleChangeState);

    /// <summary>Whether a state may be shown; when not, says why.</summary>
    protected virtual bool CanChangeTo(StateIDAsset? state, out string problem)
    {
        if (state is null)
        {
            problem = "no state was given.";
            return false;
        }

        if (!Engine.Scenes.HasScene(state.Scene))
        {
            problem = $"its scene '{state.Scene}' is not one of the game's scenes.";
            return false;
        }

        problem = string.Empty;
        return true;
    }

    /// <summary>Starts loading a scene in the background; false when it cannot be loaded (logged by the scene manager).</summary>
    protected bool LoadScene(string scene)
    {
        var load = Engine.Scenes.LoadSceneAsync(scene);
        if (load is null)
        {
            return false;
        }

        _latestLoad = load;
        load.Completed += _loadCompleted;
        return true;
    }

    /// <summary>A load has completed: the loaded scene is the one shown.</summary>
    protected virtual void OnLoadedScene(SceneLoadOperation load)
    {
        currentLoadedScene = load.SceneName;
        FinishChange();
    }

    /// <summary>Runs the finish list with the current state, then the scene-loaded components.</summary>
    protected void FinishChange()
    {
        if (CurrentState is { } state)
        {
            _OnFinishChangeStateUEvt.Invoke(state);
        }

        NotifySceneLoaded();
    }

    private void LoadCompleted(SceneLoadOperation load)
    {
        load.Completed -= _loadCompleted;
        if (ReferenceEquals(load, _latestLoad))
        {
            _latestLoad = null;
        }

        // A handler that went with the scene it was in has nothing left to tell.
        if (IsAlive)
        {
            OnLoadedScene(load);
        }
    }

    private IEnumerator ChangeSceneAfterDelay()
    {
        yield return new WaitForSeconds(_loadDelay);
        ChangeScene();
    }

    // One frame later, so that whatever else heard the refused request (a curtain coming in) has
    // started before the shown scene is told it is in again.
    private IEnumerator KeepShownScene()
    {
        yield return null;
        NotifySceneLoaded();
    }

    private void NotifySceneLoaded()
    {
        _loadedScenes.Clear();
        _receivers.Clear();
        Engine.Scenes.GetLoadedScenes(_loadedScenes);
        foreach (var scene in _loadedScenes)
        {
            foreach (var root in scene.Roots)
            {
                root.GetComponentsInChildren(_receivers);
            }
        }

        foreach (var receiver in _receivers.ToArray())
        {
            if (receiver is Component { IsActiveAndEnabled: false })
            {
                continue;
            }

            try
            {
                receiver.OnLoadScene();
            }
            catch (Exception ex)
            {
                Log.Error($"{ex.GetType().Name} in {receiver.GetType().Name}.OnLoadScene: {ex.Message}\n{ex.StackTrace}", receiver);
            }
        }
    }
}
