using BenchmarkDotNet.Attributes;
using Nursery.Game.Framework.Common.Timers;
using Nursery.Platform;

namespace Nursery.Bench.Game.Framework.Common;

/// <summary>Cost and allocation of a frame with timers waiting, the steady state of a scene with timers.</summary>
[MemoryDiagnoser]
public class TimerManagerBench
{
    private Engine _engine = null!;

    [Params(1, 50)]
    public int Timers { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _engine = new Engine(1);
        var manager = FixedTimerManager.Instance();
        for (var i = 0; i < Timers; i++)
        {
            manager.Wait(static () => { }, 1e9f, true);
        }

        _engine.Tick(1f / 60f);
        _engine.Tick(1f / 60f);
    }

    [GlobalCleanup]
    public void Cleanup() => _engine.Dispose();

    [Benchmark]
    public void FrameWithWaitingTimers() => _engine.Tick(1f / 60f);
}
