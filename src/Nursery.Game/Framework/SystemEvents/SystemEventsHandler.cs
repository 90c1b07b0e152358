using Nursery.Platform.Display;
using Nursery.Platform.Logging;
using Nursery.Platform.Objects;
using Nursery.Platform.Responses;
using Nursery.Platform.Scenes;

namespace Nursery.Game.Framework.SystemEvents;

/// <summary>
/// Lets a scene answer what happens to the game as a whole: focus gained and lost, paused and
/// resumed, the screen turned, scenes loaded, unloaded and made active, memory running short, the
/// game quitting. Each becomes a response list; focus and pause are also folded into one focus mode,
/// reported only when it changes.
/// </summary>
public sealed partial class SystemEventsHandler : Component
{
    /// <summary>The current focus mode.</summary>
    public AppFocusMode focus = AppFocusMode.FOCUSED;

    /// <summary>
    /// Last pause status received; kept apart from focused so that resuming can restore the right
    /// mode.
    /// </summary>
    public bool paused;

    public bool focused = true;

    private readonly ResponseList _lowMemoryEvt = new();
    private readonly ResponseList _quittingEvt = new();
    private readonly SceneLoadUEvent _loadSceneEvt = new();
    private readonly SceneUnloadUEvent _unloadSceneEvt = new();
    private readonly ActiveSceneChangedUEvent _activeSceneChangedEvt = new();
    private readonly FocusModeChangedUEvent _focusModeChangedEvt = new();
    private readonly ScreenOrientationChangeUEvent _screenOrientationEvt = new();
    /// <summary>
    /// The delegates are kept in fields so that OnDestroy removes the same instances Awake added; a
    /// lambda written anew there would not match.
    /// </summary>
    private readonly Action _lowMemory;
    private readonly Action _quitting;
    private readonly Action<Scene> _sceneLoaded;
    private readonly Action<Scene> _sceneUnloaded;
    private readonly Action<Scene, Scene> _activeSceneChanged;
    /// <summary>
    /// Starts as Unknown, so the first Update that reads any other orientation reports it, even if
    /// the screen has not turned.
    /// </summary>
    private ScreenOrientation _orientation = ScreenOrientation.Unknown;
    private bool _subscribed;

    public SystemEventsHandler()
    {
        _lowMemory = _lowMemoryEvt.Invoke;
        _quitting = _quittingEvt.Invoke;
        // SceneLoaded hands over only the scene, so listeners receive Single as the mode for each
        // load.
        _sceneLoaded = scene => _loadSceneEvt.Invoke(scene, LoadSceneMode.Single);
        _sceneUnloaded = _unloadSceneEvt.Invoke;
        _activeSceneChanged = _activeSceneChangedEvt.Invoke;
    }

    public ResponseList LowMemoryEvt => _lowMemoryEvt;

    public ResponseList QuittingEvt => _quittingEvt;

    public SceneLoadUEvent LoadSceneEvt => _loadSceneEvt;

    public SceneUnloadUEvent UnloadSceneEvt => _unloadSceneEvt;

    public ActiveSceneChangedUEvent ActiveSceneChangedEvt => _activeSceneChangedEvt;

    public FocusModeChangedUEvent FocusModeChangedEvt => _focusModeChangedEvt;

    public ScreenOrientationChangeUEvent ScreenOrientationEvt => _screenOrientationEvt;

    /// <summary>
    /// Stops the game's time while the game is sent away (paused: the window minimised) and lets it
    /// run again otherwise, so nothing ticks on unseen; wired to <see cref="FocusModeChangedEvt"/>.
    /// </summary>
    public void StopTimeWhileAway(AppFocusMode mode) => Time.TimeScale = mode == AppFocusMode.PAUSED ? 0f : 1f;

    protected override void Awake()
    {
        Engine.LowMemory += _lowMemory;
        Engine.Quitting += _quitting;
        Engine.Scenes.SceneLoaded += _sceneLoaded;
        Engine.Scenes.SceneUnloaded += _sceneUnloaded;
        Engine.Scenes.ActiveSceneChanged += _activeSceneChanged;
        _subscribed = true;
    }

    protected override void OnDestroy()
    {
        // Without a completed Awake there is nothing to remove.
        if (!_subscribed)
        {
            return;
        }

        _subscribed = false;
        Engine.LowMemory -= _lowMemory;
        Engine.Quitting -= _quitting;
        Engine.Scenes.SceneLoaded -= _sceneLoaded;
        Engine.Scenes.SceneUnloaded -= _sceneUnloaded;
        Engine.Scenes.ActiveSceneChanged -= _activeSceneChanged;
    }

    protected override void OnApplicationFocus(bool hasFocus)
    {
        // A repeated status skips the update but is still logged below.
        if (hasFocus != focused)
        {
            focused = hasFocus;
            UpdateFocusMode();
        }

        Log.Info("OnAppFocus " + (hasFocus ? "True" : "False"), this);
    }

    protected override void OnApplicationPause(bool pauseStatus)
    {
        if (pauseStatus != paused)
        {
            paused = pauseStatus;
            UpdateFocusMode();
        }

        Log.Info("OnAppPause " + (pauseStatus ? "True" : "False"), this);
    }

    protected override void Update()
    {
        // Without a ScreenMetrics module nothing is reported.
        if (Engine.GetModule<ScreenMetrics>() is { } screen && screen.Orientation != _orientation)
        {
            _orientation = screen.Orientation;
            _screenOrientationEvt.Invoke(_orientation);
        }
    }

    private void UpdateFocusMode()
    {
        // Example: losing focus and then pausing gives NOT_FOCUSED, then PAUSED. Regaining focus
        // while paused stays PAUSED and invokes nothing; resuming then gives FOCUSED.
        var mode = paused ? AppFocusMode.PAUSED : focused ? AppFocusMode.FOCUSED : AppFocusMode.NOT_FOCUSED;
        if (mode != focus)
        {
            // Stored before the invoke, so a listener reading focus sees the new mode.
            focus = mode;
            _focusModeChangedEvt.Invoke(mode);
        }
    }
}
