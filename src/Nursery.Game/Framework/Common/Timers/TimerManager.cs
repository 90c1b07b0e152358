using Nursery.Platform.Logging;
using Nursery.Platform.Objects;
using Nursery.Platform.Responses;

namespace Nursery.Game.Framework.Common.Timers;

/// <summary>
/// Keeps a list of timers and, every frame, calls those whose time has come, in game time (nothing
/// fires while the game's time scale is 0). A one-shot timer is removed once it has fired; a looping
/// one is set to fire again a period after the moment it fired. The manager made by
/// <see cref="Instance"/> is held once per timer class and goes with its scene.
/// </summary>
public class TimerManager<T> : Component
    where T : TimeObject, new()
{
    /// <summary>The manager made by <see cref="Instance"/>.</summary>
    protected static TimerManager<T>? timeManager;

    /// <summary>The timers, authored for managers placed in a scene.</summary>
    protected List<T> timeObjects = [];

    public List<T> TimeObjects => timeObjects;

    /// <summary>The class-wide manager, made on a new "TimeManager" object when there is none.</summary>
    public static TimerManager<T> Instance() => LiveOrNew<TimerManager<T>>();

    public void DisableAllTimers()
    {
        foreach (var timer in timeObjects)
        {
            timer.enabled = false;
        }
    }

    public void DisableTimer(int index)
    {
        if (HasTimer(index))
        {
            timeObjects[index].enabled = false;
        }
    }

    /// <summary>Enables every timer; with <paramref name="resetTimer"/>, each fires a full period from now.</summary>
    public void EnableAllTimers(bool resetTimer)
    {
        var now = Time.Time;
        foreach (var timer in timeObjects)
        {
            timer.enabled = true;
            if (resetTimer)
            {
                timer.nextTime = now + timer.waitingTime;
            }
        }
    }

    public void EnableTimer(int index)
    {
        if (HasTimer(index))
        {
            timeObjects[index].enabled = true;
        }
    }

    /// <summary>Invokes a response list once after <paramref name="waitingTime"/> game seconds.</summary>
    public void Wait(ResponseList method, float waitingTime) => Wait(method, waitingTime, false);

    public void Wait(ResponseList method, float waitingTime, bool isLoop) => Add(method, null, waitingTime, isLoop);

    /// <summary>Calls a function once after <paramref name="waitingTime"/> game seconds.</summary>
    public void Wait(Action action, float waitingTime) => Wait(action, waitingTime, false);

    public void Wait(Action action, float waitingTime, bool isLoop) => Add(null, action, waitingTime, isLoop);

    /// <summary>The manager new timers go to, whichever manager they were asked of.</summary>
    protected virtual TimerManager<T> ClassWideManager() => Instance();

    /// <summary>
    /// The class-wide manager when it is a live <typeparamref name="TManager"/>; otherwise a new one,
    /// with no timers, on a new "TimeManager" object that is not kept across scene loads.
    /// </summary>
    protected static TManager LiveOrNew<TManager>()
        where TManager : TimerManager<T>, new()
    {
        if (timeManager is TManager live && live.IsAlive)
        {
            return live;
        }

        var manager = new SceneObject("TimeManager").AddComponent<TManager>();
        timeManager = manager;
        return manager;
    }

    protected override void Update()
    {
        var now = Time.Time;
        for (var i = timeObjects.Count - 1; i >= 0; i--)
        {
            var timer = timeObjects[i];
            if (!timer.enabled || !(timer.nextTime < now))
            {
                continue;
            }

            timer.method?.Invoke();
            Call(timer.action);
            if (!timer.isLoop)
            {
                timeObjects.Remove(timer);
                continue;
            }

            timer.nextTime = now + timer.waitingTime;
            Log.Info("reactivated timer " + Name + ", " + i + " with values " + now + ", " + timer.waitingTime);
        }
    }

    private void Add(ResponseList? method, Action? action, float waitingTime, bool isLoop)
    {
        var manager = ClassWideManager();
        manager.timeObjects.Add(new T
        {
            method = method,
            action = action,
            waitingTime = waitingTime,
            nextTime = manager.Time.Time + waitingTime,
            isLoop = isLoop,
            enabled = true,
        });
    }

    private void Call(Action? action)
    {
        // A failing callback is reported and the timer goes on as usual, so it cannot fail every frame.
        try
        {
            action?.Invoke();
        }
        catch (Exception ex)
        {
            Log.Error($"{ex.GetType().Name} in a timer of {Name}: {ex.Message}\n{ex.StackTrace}", this);
        }
    }

    private bool HasTimer(int index)
    {
        if (index >= 0 && index < timeObjects.Count)
        {
            return true;
        }

        Log.Error($"{Name} has no timer {index}: it has {timeObjects.Count}.", this);
        return false;
    }
}
