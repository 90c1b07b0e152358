namespace Nursery.Game.Framework.Common.Timers;

/// <summary>
/// The timer manager code asks for one-shot and repeating timers, made on demand on a "TimeManager"
/// object of the scene that shows; after a scene load the next request makes a new one.
/// </summary>
public sealed class FixedTimerManager : TimerManager<TimeObject>
{
    public static new FixedTimerManager Instance() => LiveOrNew<FixedTimerManager>();

    protected override TimerManager<TimeObject> ClassWideManager() => Instance();
}
