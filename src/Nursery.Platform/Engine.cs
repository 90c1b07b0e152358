using Nursery.Platform.Assets;
using Nursery.Platform.Objects;
using Nursery.Platform.Randomness;
using Nursery.Platform.Scenes;
using Nursery.Platform.Threading;
using Nursery.Platform.Timing;

namespace Nursery.Platform;

/// <summary>
/// The engine the game runs on. One <see cref="Tick"/> is one frame: work posted from other threads,
/// modules (input), <c>Start</c> of new components, physics steps, <c>Update</c>, timed routines,
/// deferred destruction, then the completion of a scene load. The desktop loop ticks it with the
/// real frame time; tests tick it with a manual clock.
/// </summary>
public sealed class Engine : IDisposable
{
    private static Engine? _current;
    private readonly List<IEngineModule> _modules = [];

    public Engine(int? randomSeed = null)
    {
        Time = new GameClock();
        Random = new RandomSource(randomSeed);
        Resources = new ResourceTable();
        Lifecycle = new Lifecycle(this);
        Routines = new RoutineScheduler(this);
        Scenes = new SceneManager(this);
        _current = this;
    }

    /// <summary>
    /// The engine made last, or none. Only code that has no object of its own to ask goes through it:
    /// the class-wide singleton lookup, and objects made without naming a scene. Everything else
    /// reaches its engine through its component, object or scene.
    /// </summary>
    public static Engine? Ambient => _current;

    public GameClock Time { get; }

    public RandomSource Random { get; }

    public ResourceTable Resources { get; }

    public SceneManager Scenes { get; }

    /// <summary>Set by the game's host when the player asked to quit.</summary>
    public bool QuitRequested { get; private set; }

    /// <summary>Number of live components, for diagnostics and tests.</summary>
    public int ComponentCount => Lifecycle.Count;

    /// <summary>Number of timed routines running.</summary>
    public int RoutineCount => Routines.Count;

    internal Lifecycle Lifecycle { get; }

    internal RoutineScheduler Routines { get; }

    public void AddModule(IEngineModule module) => _modules.Add(module);

    public T? GetModule<T>()
        where T : class, IEngineModule
    {
        foreach (var module in _modules)
        {
            if (module is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>Runs one frame covering <paramref name="realDeltaSeconds"/> of real time.</summary>
    public void Tick(float realDeltaSeconds)
    {
        Time.BeginFrame(realDeltaSeconds);
        MainThread.RunPending();
        for (var i = 0; i < _modules.Count; i++)
        {
            _modules[i].BeginFrame(this);
        }

        Lifecycle.RunStarts();
        while (Time.NextFixedStep())
        {
            Lifecycle.RunFixedUpdates();
        }

        Lifecycle.RunUpdates();
        Routines.RunFrame();
        Lifecycle.RunDestroys();
        Scenes.CompletePendingLoad();
        for (var i = 0; i < _modules.Count; i++)
        {
            _modules[i].EndFrame(this);
        }
    }

    /// <summary>Tells every running component that the window gained or lost focus.</summary>
    public void SetFocus(bool hasFocus) => Lifecycle.Broadcast(focus: true, hasFocus);

    /// <summary>Tells every running component that the game was paused or resumed.</summary>
    public void SetPaused(bool paused) => Lifecycle.Broadcast(focus: false, paused);

    public void Quit() => QuitRequested = true;

    /// <summary>Raised when the host reports that the machine is running short of memory.</summary>
    public event Action? LowMemory;

    /// <summary>Raised once when the host is about to close the game, while every object still runs.</summary>
    public event Action? Quitting;

    public void ReportLowMemory() => LowMemory?.Invoke();

    public void ReportQuitting() => Quitting?.Invoke();

    public void Dispose()
    {
        foreach (var root in Scenes.ActiveScene.Roots.ToArray())
        {
            Lifecycle.DestroyNow(root);
        }

        foreach (var root in Scenes.KeptScene.Roots.ToArray())
        {
            Lifecycle.DestroyNow(root);
        }

        MainThread.Clear();
        if (ReferenceEquals(_current, this))
        {
            _current = null;
        }
    }
}
