/*
 * Defines the delivery rules of events: listeners sit in numbered slots, and a raise walks from
 * the highest slot down to 0. Removing a listener empties its slot without shifting the others,
 * and the next new listener fills that gap. This is what makes changes from inside a raise
 * predictable, and several tests use JournalListener.WhenCalled to make such changes. The event's
 * class and name together select the channel, so separate assets can share listeners. ResetData
 * reaches wider, to every event with the same argument types.
 */
using Nursery.Game.Framework.Events;
using Nursery.Game.Framework.Events.Typed;
using Nursery.Platform.Assets;

namespace Nursery.Tests.Game.Framework.Events;

public class GameEventRaiseTests
{
    private readonly List<string> _journal = [];

    public GameEventRaiseTests()
    {
        // Registrations are class-wide and outlive a test; start every test from empty tables.
        new IntGameEvent().ResetData();
        new GameEvent().ResetData();
    }

    private sealed class OtherIntEvent : GameEvent1<int>;

    private sealed class PairEvent : GameEvent2<int, string>;

    private sealed class TripleEvent : GameEvent3<int, string, float>;

    private sealed class QuadEvent : GameEvent4<int, string, float, bool>;

    /// <summary>
    /// Inherits Raise from the base class without overriding it, to show what an event shape with
    /// no raise of its own does.
    /// </summary>
    private sealed class UnfinishedEvent : GameEventBase;

    private JournalListener Listener(string tag) => new(_journal, tag);

    /// <summary>
    /// Two calls with one name give two assets but a single channel, so tests that need separate
    /// events must pass different names.
    /// </summary>
    private static IntGameEvent Event(string name = "Ping") => SharedAsset.Create<IntGameEvent>(name);

    [Fact]
    public void A_fresh_event_serves_the_newest_registration_first()
    {
        var evt = Event();
        foreach (var tag in new[] { "A", "B", "C" })
        {
            evt.RegisterListener(Listener(tag));
        }

        evt.Raise(5);

        Assert.Equal(["C:5", "B:5", "A:5"], _journal);
    }

    [Fact]
    public void A_late_registration_fills_the_slot_left_by_a_removed_listener()
    {
        var evt = Event();
        var b = Listener("B");
        evt.RegisterListener(Listener("A"));
        evt.RegisterListener(b);
        evt.RegisterListener(Listener("C"));

        evt.UnregisterListener(b);
        Assert.Equal(3, evt.GetEventListeners().Count);
        // The slot of B stays in the list as null, so the count is still 3 and code that reads the
        // list must expect gaps.
        Assert.Null(evt.GetEventListeners()[1]);
        evt.RegisterListener(Listener("D"));
        evt.Raise(1);

        // D took the empty slot 1 between A in 0 and C in 2, so it is served second although it
        // was registered last.
        Assert.Equal(["C:1", "D:1", "A:1"], _journal);
    }

    [Fact]
    public void A_listener_holds_one_slot_however_often_it_registers()
    {
        var evt = Event();
        var a = Listener("A");
        evt.RegisterListener(a);
        evt.RegisterListener(a);

        evt.Raise(1);
        // One removal is enough after two registrations, because the second registration added
        // nothing; there is no count to balance.
        evt.UnregisterListener(a);
        evt.Raise(2);

        Assert.Equal(["A:1"], _journal);
    }

    [Fact]
    public void A_listener_removed_during_a_raise_before_its_turn_is_not_called()
    {
        var evt = Event();
        var a = Listener("A");
        var b = Listener("B");
        var c = Listener("C");
        evt.RegisterListener(a);
        evt.RegisterListener(b);
        evt.RegisterListener(c);
        // C sits in the highest slot and runs first, so it removes A before the walk gets down to
        // slot 0.
        c.WhenCalled = () => evt.UnregisterListener(a);
        b.WhenCalled = () => evt.UnregisterListener(b);

        evt.Raise(1);
        evt.Raise(2);

        // In the first raise B is heard once and removes itself, and A's slot is already empty.
        // Only C is left for the second raise, where removing A again has no effect.
        Assert.Equal(["C:1", "B:1", "C:2"], _journal);
    }

    [Fact]
    public void A_listener_added_during_a_raise_waits_for_the_next_one_unless_it_fills_a_lower_empty_slot()
    {
        var evt = Event();
        var a = Listener("A");
        var b = Listener("B");
        evt.RegisterListener(a);
        evt.RegisterListener(b);
        evt.UnregisterListener(a);
        var lower = Listener("Lower");
        var appended = Listener("Appended");
        // Runs while the walk is at slot 1. Lower fills the empty slot 0, still ahead of the walk,
        // while Appended goes to slot 2, which the walk has already passed.
        b.WhenCalled = () =>
        {
            evt.RegisterListener(lower);
            evt.RegisterListener(appended);
            // Clears the hook so that the second raise only delivers and does not register again.
            b.WhenCalled = null;
        };

        evt.Raise(1);
        evt.Raise(2);

        // The second raise meets all three in slot order 2, 1, 0, giving Appended, B, Lower.
        Assert.Equal(["B:1", "Lower:1", "Appended:2", "B:2", "Lower:2"], _journal);
    }

    [Fact]
    public void A_raise_from_inside_a_listener_completes_before_the_outer_raise_carries_on()
    {
        var outer = Event("Outer");
        var inner = Event("Inner");
        var first = Listener("First");
        outer.RegisterListener(Listener("Last"));
        // Registered after "Last" and therefore served before it, which leaves one outer listener
        // waiting while the inner raise runs.
        outer.RegisterListener(first);
        inner.RegisterListener(Listener("InnerA"));
        inner.RegisterListener(Listener("InnerB"));
        first.WhenCalled = () => inner.Raise(9);

        outer.Raise(1);

        Assert.Equal(["First:1", "InnerB:9", "InnerA:9", "Last:1"], _journal);
    }

    [Fact]
    public void Assets_of_one_class_and_name_are_one_channel_and_other_classes_are_not()
    {
        var authored = Event("Shared");
        var copy = Event("Shared");
        // Has the same name and argument type as the other two but a different class, so the raise
        // of 1 must not reach its listener.
        var otherClass = SharedAsset.Create<OtherIntEvent>("Shared");
        authored.RegisterListener(Listener("A"));
        otherClass.RegisterListener(Listener("Other"));

        copy.Raise(1);
        otherClass.Raise(2);

        Assert.Equal(["A:1", "Other:2"], _journal);
    }

    [Fact]
    public void Reset_data_empties_the_table_of_every_event_with_the_same_argument_types()
    {
        var ints = Event();
        var otherInts = SharedAsset.Create<OtherIntEvent>("Other");
        var pair = SharedAsset.Create<PairEvent>("Pair");
        ints.RegisterListener(Listener("Int"));
        otherInts.RegisterListener(Listener("OtherInt"));
        pair.RegisterListener(Listener("Pair"));

        // Called on one event, this also drops the listener of otherInts, a different class and
        // name, because both take a single int. The int and string pair uses another table and
        // survives.
        ints.ResetData();
        ints.Raise(1);
        otherInts.Raise(2);
        pair.Raise(3, "x");

        Assert.Equal(["Pair:3,x"], _journal);
        // The constructor resets only the no-argument and int shapes, so the pair table must be
        // emptied here or its listener would remain for later tests.
        pair.ResetData();
    }

    [Fact]
    public void Raise_without_arguments_sends_the_arguments_authored_on_the_asset()
    {
        var none = SharedAsset.Create<GameEvent>("Filled");
        var one = Event();
        var two = SharedAsset.Create<PairEvent>("Pair");
        var three = SharedAsset.Create<TripleEvent>("Triple");
        var four = SharedAsset.Create<QuadEvent>("Quad");
        one.arg0 = 7;
        two.arg0 = 1;
        two.arg1 = "b";
        three.arg0 = 2;
        three.arg1 = "c";
        three.arg2 = 0.5f;
        four.arg0 = 3;
        four.arg1 = "d";
        four.arg2 = 1.5f;
        four.arg3 = true;
        var listener = Listener("L");
        none.RegisterListener(listener);
        one.RegisterListener(listener);
        two.RegisterListener(listener);
        three.RegisterListener(listener);
        four.RegisterListener(listener);

        none.Raise();
        one.Raise();
        two.Raise();
        three.Raise();
        four.Raise();

        Assert.Equal(["L", "L:7", "L:1,b", "L:2,c,0.5", "L:3,d,1.5,True"], _journal);
        // The constructor does not cover these three shapes, so their shared tables are cleared by
        // hand.
        two.ResetData();
        three.ResetData();
        four.ResetData();
    }

    [Fact]
    public void Raising_or_unregistering_where_nobody_listens_changes_nothing()
    {
        var evt = Event();
        evt.Raise(1);
        evt.UnregisterListener(Listener("Stranger"));

        // Neither the raise nor the removal of an unknown listener may leave an entry or an empty
        // slot behind.
        Assert.Empty(evt.GetEventListeners());
        Assert.Throws<NotImplementedException>(() => SharedAsset.Create<UnfinishedEvent>("Unfinished").Raise());
    }
}
