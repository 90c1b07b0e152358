using System.Collections;
using System.Globalization;
using Nursery.Game.Framework.Common;
using Nursery.Platform.Logging;
using Nursery.Platform.Objects;

namespace Nursery.Game.Framework.Sequences;

/// <summary>
/// Plays the steps of a <see cref="SequenceData"/> one after the other. Steps without waits that
/// complete by themselves run back to back inside one call; every wait is a routine on the shared
/// routine host, so it goes on while the object that started the sequence is disabled. A wait
/// still pending when the sequence is stopped or run again ends without doing anything.
/// </summary>
[Serializable]
public class SequencePlayer : SequencePlayerBase, ISequencePlayer
{
    private SequenceData _data = new();

    // Bumped by Run and Stop, so that a wait of an earlier run knows it is stale.
    [NonSerialized]
    private int _run;

    public virtual SequenceData Data
    {
        set => _data = value ?? new SequenceData();
    }

    public int Count => _data.Count;

    /// <summary>The step at the current position, or none before the first and after the last.</summary>
    public SequenceItem? CurrentItem =>
        _currentItemIdx >= 0 && _currentItemIdx < _data.Count ? _data.Items[_currentItemIdx] : null;

    /// <summary>Starts from the first step; <paramref name="context"/> is the object warnings name and whose engine runs the waits.</summary>
    public virtual void Run(SceneObject? context)
    {
        _run++;
        _playing = true;
        _currentItemIdx = -1;
        _context = context;
        ExecuteNextItem();
    }

    /// <summary>Reports that the current step, one that completes later, is done.</summary>
    public virtual void ItemComplete()
    {
        if (CurrentItem is not { } item)
        {
            return;
        }

        if (item.Autocomplete)
        {
            Log.Warning(Describe("Called ItemComplete for an item not waiting for ItemComplete. ({0} - {1} )", item), _context);
            return;
        }

        if (currentItemComplete)
        {
            Log.Warning(Describe("called autocomplete more than one time for the same item ?. ({0} - {1} )", item), _context);
            return;
        }

        currentItemComplete = true;
    }

    /// <summary>Resets every step to <see cref="SequenceState.OFF"/>; whether the sequence counts as playing is left as it is.</summary>
    public virtual void Stop()
    {
        _run++;
        currentItemComplete = false;
        _currentItemIdx = -1;
        _context = null;
        _stateByIdx.Clear();
        for (var i = 0; i < _data.Count; i++)
        {
            _stateByIdx[i] = SequenceState.OFF;
        }
    }

    private void ExecuteNextItem()
    {
        currentItemComplete = false;
        if (_currentItemIdx != -1)
        {
            _stateByIdx[_currentItemIdx] = SequenceState.FINISHED;
        }

        while (++_currentItemIdx < _data.Count)
        {
            if (_data.Items[_currentItemIdx] is { Active: true })
            {
                ExecuteCurrentItem();
                return;
            }
        }

        _playing = false;
        _endEvt.Invoke();
    }

    private void ExecuteCurrentItem()
    {
        var item = _data.Items[_currentItemIdx];
        if (item.WaitBefore > 0f)
        {
            _stateByIdx[_currentItemIdx] = SequenceState.WAITING_BEFORE;
            Wait(item.WaitBefore, item.WaitBeforeRealtime, static p => p.DoExecute());
        }
        else
        {
            DoExecute();
        }
    }

    private void DoExecute()
    {
        var item = _data.Items[_currentItemIdx];
        _stateByIdx[_currentItemIdx] = SequenceState.EXECUTING;
        var run = _run;
        if (item.Autocomplete)
        {
            item.Event.Invoke();
        }
        else
        {
            item.EventAsync.Invoke(this);
        }

        if (run != _run)
        {
            // The response list stopped or restarted the sequence; that call has taken over.
            return;
        }

        if (!item.Autocomplete && !currentItemComplete)
        {
            StartWait(WaitForCompletion(run));
            return;
        }

        currentItemComplete = false;
        CheckWaitAfter();
    }

    private void CheckWaitAfter()
    {
        var item = _data.Items[_currentItemIdx];
        if (item.WaitAfter > 0f)
        {
            _stateByIdx[_currentItemIdx] = SequenceState.WAITING_AFTER;
            Wait(item.WaitAfter, item.WaitAfterRealtime, static p => p.ExecuteNextItem());
        }
        else
        {
            ExecuteNextItem();
        }
    }

    private void Wait(float seconds, bool realtime, Action<SequencePlayer> then) =>
        StartWait(WaitFor(seconds, realtime, then, _run));

    private void StartWait(IEnumerator wait)
    {
        if (_context is not { } context)
        {
            Log.Error("A sequence run without a scene object cannot wait; it stops here.", null);
            _playing = false;
            return;
        }

        Extensions.StartRoutine(context.Engine, wait);
    }

    private IEnumerator WaitFor(float seconds, bool realtime, Action<SequencePlayer> then, int run)
    {
        var clock = _context!.Engine.Time;
        var end = (realtime ? clock.UnscaledTime : clock.Time) + seconds;
        do
        {
            yield return null;
        }
        while ((realtime ? clock.UnscaledTime : clock.Time) < end);

        if (run == _run)
        {
            then(this);
        }
    }

    private IEnumerator WaitForCompletion(int run)
    {
        do
        {
            yield return null;
        }
        while (run == _run && !currentItemComplete);

        if (run == _run)
        {
            currentItemComplete = false;
            CheckWaitAfter();
        }
    }

    private string Describe(string format, SequenceItem item) =>
        string.Format(CultureInfo.InvariantCulture, format, _currentItemIdx, item._description);
}
