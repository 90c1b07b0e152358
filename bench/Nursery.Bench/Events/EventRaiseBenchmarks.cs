using BenchmarkDotNet.Attributes;
using Nursery.Game.Framework.Events;
using Nursery.Game.Framework.Events.Handles;
using Nursery.Game.Framework.Events.Typed;
using Nursery.Platform.Assets;

namespace Nursery.Bench.Events;

/// <summary>
/// What raising an event costs next to calling the same number of plain delegates: the table lookup
/// by identity number and the walk over the slots, with no allocation; and the same raise heard
/// through a handle that passes it on to its subscribed functions.
/// </summary>
[MemoryDiagnoser]
public class EventRaiseBenchmarks
{
    private IntGameEvent _event = null!;
    private IntGameEvent _handled = null!;
    private Action<int>[] _delegates = [];

    [Params(1, 16)]
    public int Listeners { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _event = SharedAsset.Create<IntGameEvent>("FoodLevel");
        _event.ResetData();
        _delegates = new Action<int>[Listeners];
        for (var i = 0; i < Listeners; i++)
        {
            var counter = new Counter();
            _event.RegisterListener(counter);
            _delegates[i] = counter.Add;
        }

        _handled = SharedAsset.Create<IntGameEvent>("FoodLevelHandled");
        var handle = new GameEvent1Handle<int, IntGameEvent> { Event = _handled };
        foreach (var function in _delegates)
        {
            handle.AddEventListener(function);
        }
    }

    [Benchmark(Baseline = true)]
    public void Delegates()
    {
        var delegates = _delegates;
        for (var i = delegates.Length - 1; i >= 0; i--)
        {
            delegates[i](3);
        }
    }

    [Benchmark]
    public void RaiseIntGameEvent() => _event.Raise(3);

    [Benchmark]
    public void RaiseIntGameEventToHandle() => _handled.Raise(3);

    private sealed class Counter : IGameEvent1Register<int>
    {
        private int _sum;

        public void Add(int value) => _sum += value;

        public void OnEventRaised(GameEvent1<int> evt, int arg0) => _sum += arg0;
    }
}
