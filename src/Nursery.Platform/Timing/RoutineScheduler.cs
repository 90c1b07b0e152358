/*
 * Drives iterator-based routines: Start runs one at once up to its first wait, and RunFrame later
 * resumes those whose wait is over. Step advances the innermost iterator until it yields something
 * to wait for, Wait records that on the routine, and IsDue tests it against the engine's clock. A
 * live routine sits both in this scheduler's list and in its owner's, so ending one must update
 * both. The iterators can call back into Start and Stop while they run, which is why the running
 * flag is checked again after they return.
 */
using System.Collections;
using Nursery.Platform.Logging;
using Nursery.Platform.Objects;

namespace Nursery.Platform.Timing;

/// <summary>Runs the engine's timed routines once per frame, after the components' frame calls.</summary>
internal sealed class RoutineScheduler
{
    private readonly Engine _engine;
    private readonly List<Routine> _routines = [];
    private Routine[] _snapshot = new Routine[16];

    public RoutineScheduler(Engine engine) => _engine = engine;

    public int Count => _routines.Count;

    public Routine Start(Component owner, IEnumerator body)
    {
        var routine = new Routine(owner, body);
        if (!owner.IsAlive || !owner.SceneObject.IsRunning)
        {
            Log.Error($"Routine cannot be started on {owner.Name}: its object is inactive or destroyed.", owner);
            routine.Finish();
            return routine;
        }

        _routines.Add(routine);
        owner.Routines.Add(routine);
        // Runs before Start returns, so a body that never waits comes back already finished; it is
        // listed first so that Stop can take it out of both lists.
        Step(routine);
        return routine;
    }

    public void Stop(Routine routine)
    {
        if (!routine.IsRunning)
        {
            return;
        }

        routine.Finish();
        _routines.Remove(routine);
        routine.Owner.Routines.Remove(routine);
    }

    public void StopAll(Component owner)
    {
        var owned = owner.Routines;
        for (var i = owned.Count - 1; i >= 0; i--)
        {
            var routine = owned[i];
            routine.Finish();
            _routines.Remove(routine);
        }

        owned.Clear();
    }

    public void RunFrame()
    {
        var count = _routines.Count;
        if (count == 0)
        {
            return;
        }

        if (_snapshot.Length < count)
        {
            _snapshot = new Routine[Math.Max(count, _snapshot.Length * 2)];
        }

        // Iterators may start or stop routines during the loop, so it walks a copy: those started
        // meanwhile were already stepped by Start, and those stopped fail the IsRunning test.
        _routines.CopyTo(_snapshot);
        for (var i = 0; i < count; i++)
        {
            var routine = _snapshot[i];
            _snapshot[i] = null!;
            if (routine.IsRunning && IsDue(routine))
            {
                Step(routine);
            }
        }
    }

    private bool IsDue(Routine routine)
    {
        var clock = _engine.Time;
        return routine.Waiting switch
        {
            null => clock.FrameCount >= routine.ResumeFrame,
            WaitForSeconds => clock.Time >= routine.WaitUntilTime,
            WaitForRealSeconds => clock.UnscaledTime >= routine.WaitUntilTime,
            CustomWait wait => !wait.KeepWaiting,
            Routine other => !other.IsRunning,
            _ => true,
        };
    }

    private void Step(Routine routine)
    {
        while (routine.IsRunning)
        {
            var current = routine.Current;
            if (current is null)
            {
                Stop(routine);
                return;
            }

            bool moved;
            try
            {
                moved = current.MoveNext();
            }
            catch (Exception ex)
            {
                Log.Error($"{ex.GetType().Name} in a routine of {routine.Owner.GetType().Name}: {ex.Message}\n{ex.StackTrace}", routine.Owner);
                Stop(routine);
                return;
            }

            // The iterator may have stopped its own routine, which empties the stack, so popping
            // it now would throw.
            if (!routine.IsRunning)
            {
                return;
            }

            if (!moved)
            {
                // The enclosing iterator goes on within the same frame; when none is left, the
                // next turn of the loop ends the routine.
                routine.Pop();
                continue;
            }

            var yielded = current.Current;
            if (yielded is IEnumerator nested)
            {
                routine.Push(nested);
                continue;
            }

            // Every wait lasts at least until the next frame, so a routine never spins inside one frame.
            Wait(routine, yielded);
            return;
        }
    }

    private void Wait(Routine routine, object? yielded)
    {
        var clock = _engine.Time;
        routine.Waiting = yielded;
        switch (yielded)
        {
            case null:
                // A null yielded in frame 10 gives 11, so a RunFrame still to come in frame 10
                // leaves the routine waiting.
                routine.ResumeFrame = clock.FrameCount + 1;
                break;
            case WaitForSeconds seconds:
                routine.WaitUntilTime = clock.Time + seconds.Seconds;
                break;
            case WaitForRealSeconds real:
                routine.WaitUntilTime = clock.UnscaledTime + real.Seconds;
                break;
        }
    }
}
