/*
 * Checks the components that raise an event on behalf of an object. A caller with arguments sends
 * the values held on the component, whereas raising the event directly sends those stored on the
 * asset. A caller whose event is unset must stay silent and log nothing.
 */
using Nursery.Game.Framework.Events;
using Nursery.Game.Framework.Events.Callers;
using Nursery.Game.Framework.Events.Typed;
using Nursery.Platform.Assets;
using Nursery.Tests.Support;

namespace Nursery.Tests.Game.Framework.Events.Callers;

public sealed class GameEventCallerTests : IDisposable
{
    private readonly TestGame _game = new();
    private readonly List<string> _journal = [];

    public GameEventCallerTests()
    {
        // Listener tables are shared by event class rather than held by an instance, so resetting
        // a throwaway event clears registrations left by earlier tests.
        new IntGameEvent().ResetData();
        new GameEvent().ResetData();
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_caller_sends_its_own_arguments_and_the_event_its_stored_ones()
    {
        var evt = SharedAsset.Create<IntGameEvent>("FoodLevel");
        evt.arg0 = 7;
        evt.RegisterListener(new JournalListener(_journal, "L"));
        var caller = _game.Add<IntGameEventCaller>();
        caller.Event = evt;
        caller.arg0 = 3;

        caller.Raise();
        caller.InvokeRaise();
        evt.Raise();

        // The first two lines carry the caller's 3, through Raise and InvokeRaise alike; the last
        // carries the event's own 7, which the caller has not overwritten.
        Assert.Equal(["L:3", "L:3", "L:7"], _journal);
    }

    [Fact]
    public void A_caller_without_arguments_raises_its_event()
    {
        var evt = SharedAsset.Create<GameEvent>("BlenderActivated");
        evt.RegisterListener(new JournalListener(_journal, "L"));
        var caller = _game.Add<GameEventCaller>();
        caller.GameEvent = evt;

        caller.Raise();

        Assert.Equal(["L"], _journal);
    }

    [Fact]
    public void A_caller_without_an_event_does_nothing()
    {
        _game.Add<GameEventCaller>().Raise();
        _game.Add<IntGameEventCaller>().InvokeRaise();

        Assert.Empty(_game.LogSink.Entries);
    }
}
