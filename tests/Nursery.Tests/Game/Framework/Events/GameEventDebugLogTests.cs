/*
 * Pins the exact text and context of the log lines that events write when showDebugLogs is on.
 * Logged creates an event with the flag set, the tests raise it or change its listeners, and Infos
 * reads the resulting entries back from the game's log sink. Private event classes supply the two,
 * three and four argument shapes. As listener tables are shared between events, the constructor
 * and Dispose clear them around each test.
 */
using Nursery.Game.Framework.Events;
using Nursery.Game.Framework.Events.Typed;
using Nursery.Game.Shell.States;
using Nursery.Platform.Assets;
using Nursery.Platform.Logging;
using Nursery.Platform.Objects;
using Nursery.Tests.Support;

namespace Nursery.Tests.Game.Framework.Events;

public sealed class GameEventDebugLogTests : IDisposable
{
    private readonly TestGame _game = new();
    private readonly List<string> _journal = [];

    public GameEventDebugLogTests()
    {
        // Clears the shared tables for the no-argument and single-int shapes before each test, so
        // no listener from an earlier test is called here.
        new IntGameEvent().ResetData();
        new GameEvent().ResetData();
    }

    private sealed class PairEvent : GameEvent2<int, string>;

    private sealed class TripleEvent : GameEvent3<int, string, float>;

    private sealed class QuadEvent : GameEvent4<int, string, float, bool>;

    /// <summary>
    /// Does nothing when called; it exists to be a listener that is also a Component, which the log
    /// names by its object.
    /// </summary>
    private sealed class ComponentListener : Component, IGameEvent1Register<int>
    {
        public void OnEventRaised(GameEvent1<int> evt, int arg0)
        {
        }
    }

    public void Dispose()
    {
        // These shapes are not covered by the constructor's resets. Other event classes with the
        // same argument types share their tables, so they are emptied before the game goes.
        new PairEvent().ResetData();
        new TripleEvent().ResetData();
        new QuadEvent().ResetData();
        _game.Dispose();
    }

    private static T Logged<T>(string name)
        where T : GameEventBase, new()
    {
        var evt = SharedAsset.Create<T>(name);
        evt.showDebugLogs = true;
        return evt;
    }

    /// <summary>
    /// Evaluated afresh on each read, so it reflects everything logged up to that point; other
    /// levels are left out.
    /// </summary>
    private IReadOnlyList<LogEntry> Infos => [.. _game.LogSink.Entries.Where(e => e.Level == LogLevel.Info)];

    [Fact]
    public void Each_raise_shape_writes_its_line_with_the_event_as_context()
    {
        var none = Logged<GameEvent>("SpoonFilled");
        var one = Logged<IntGameEvent>("FoodLevel");
        var two = Logged<PairEvent>("Pair");
        var three = Logged<TripleEvent>("Triple");
        var four = Logged<QuadEvent>("Quad");

        none.Raise();
        one.Raise(3);
        two.Raise(1, "b");
        three.Raise(2, "c", 0.5f);
        four.Raise(3, "d", 1.5f, false);

        // The tag shows the runtime class of the event, such as PairEvent, not its generic base.
        // Numbers are wrapped in #add8e6ff, while the string and the bool are wrapped in teal.
        Assert.Equal(
            [
                "<color=cyan><b>[GameEvent]</b></color> Raise called for <color=green><b>SpoonFilled</b></color>",
                "<color=cyan><b>[IntGameEvent]</b></color> Raise called for <color=green><b>FoodLevel</b></color> with parameter <color=#add8e6ff>3</color>",
                "<color=cyan><b>[PairEvent]</b></color> Raise called for <color=green><b>Pair</b></color> with parameters <color=#add8e6ff>1</color>, <color=teal>b</color>",
                "<color=cyan><b>[TripleEvent]</b></color> Raise called for <color=green><b>Triple</b></color> with parameters <color=#add8e6ff>2</color>, <color=teal>c</color>, <color=#add8e6ff>0.5</color>",
                "<color=cyan><b>[QuadEvent]</b></color> Raise called for <color=green><b>Quad</b></color> with parameters <color=#add8e6ff>3</color>, <color=teal>d</color>, <color=#add8e6ff>1.5</color>, <color=teal>False</color>",
            ],
            Infos.Select(e => e.Message));
        // The context is the event asset itself, in raise order, which ties each line to the asset
        // that wrote it.
        Assert.Equal<object?>([none, one, two, three, four], Infos.Select(e => e.Context));
    }

    [Fact]
    public void Registration_lines_name_a_component_by_its_object_and_anything_else_by_its_class()
    {
        var evt = Logged<IntGameEvent>("FoodLevel");
        var component = _game.Add<ComponentListener>("Plate");
        var plain = new JournalListener(_journal, "J");

        evt.RegisterListener(component);
        // This listener was never registered, yet the call is still logged: the line records the
        // request, not a change in the table.
        evt.UnregisterListener(plain);

        Assert.Equal(
            [
                "<color=cyan><b>[IntGameEvent]</b></color> RegisterListener called for <color=green><b>FoodLevel</b></color> with listener Plate",
                "<color=cyan><b>[IntGameEvent]</b></color> UnregisterListener called for <color=green><b>FoodLevel</b></color> with listener JournalListener",
            ],
            Infos.Select(e => e.Message));
        // The context stays the event even when the listener is a component with an object of its
        // own.
        Assert.All(Infos, e => Assert.Same(evt, e.Context));
    }

    [Fact]
    public void A_state_event_names_its_class_its_channel_and_the_state()
    {
        var evt = Logged<StateGameEvent>("ChangeState");
        var clinic = SharedAsset.Create<StateIDAsset>("Clinic");
        clinic.Scene = "Clinic";

        evt.Raise(clinic);
        // Clears the table for this argument type, which the constructor does not touch. It adds
        // no info line, as the single entry expected below shows.
        evt.ResetData();

        // A state argument appears under its asset name, Clinic, in the same colour as a number.
        Assert.Equal(
            "<color=cyan><b>[StateGameEvent]</b></color> Raise called for <color=green><b>ChangeState</b></color> with parameter <color=#add8e6ff>Clinic</color>",
            Assert.Single(Infos).Message);
    }

    [Fact]
    public void An_event_without_debug_logs_writes_nothing()
    {
        var evt = SharedAsset.Create<IntGameEvent>("Quiet");
        var listener = new JournalListener(_journal, "J");

        evt.RegisterListener(listener);
        evt.Raise(1);
        evt.UnregisterListener(listener);

        // Registering, raising and unregistering each log a line when the flag is on, so all three
        // run here; the journal check proves the raise still reached its listener.
        Assert.Empty(_game.LogSink.Entries);
        Assert.Equal(["J:1"], _journal);
    }
}
