/*
 * Pins down two traits of the typed events: the labels they give their arguments, and the way
 * event types with equal argument types share one listener table. Raising an event reaches the
 * listeners registered under its own guid, while ResetData empties the whole table, whichever type
 * it is called on. The table tests therefore register on one event and raise or reset through
 * another.
 */
using Nursery.Game.Activities.Cravings;
using Nursery.Game.Characters.Events;
using Nursery.Game.DragAndDrop.Tools;
using Nursery.Game.Framework.Events;
using Nursery.Game.Framework.Events.Typed;
using Nursery.Game.Shell.Audio;
using Nursery.Game.Shell.PopUps;
using Nursery.Game.Shell.States;
using Nursery.Platform.Assets;
using InterfaceBoolGameEvent = Nursery.Game.Shell.Interface.BoolGameEvent;

namespace Nursery.Tests.Game.Framework.Events.Typed;

public class TypedEventTests
{
    /// <summary>
    /// Labels stand in argument order, so the first string belongs to arg0.
    /// </summary>
    public static TheoryData<GameEventBase, string[]> Labels => new()
    {
        { new BoolGameEvent(), ["v"] },
        { new IntGameEvent(), ["v"] },
        { new FloatGameEvent(), ["v"] },
        { new StringGameEvent(), ["v"] },
        { new Vector2GameEvent(), ["v"] },
        { new Vector3GameEvent(), ["v"] },
        { new InterfaceBoolGameEvent(), ["value"] },
        { new StateGameEvent(), ["state"] },
        { new PopUpGameEvent(), ["popUpID"] },
        { new AudioGameEvent(), ["str", "channel"] },
        { new CharIDGameEvent(), ["charId"] },
        { new BabyPropertyGameEvent(), ["charID", "pAsset", "fValue"] },
        { new BabyPartPropertyGameEvent(), ["charID", "pAsset", "fValue", "part"] },
        { new ToolPositionGameEvent(), ["toolID", "position"] },
        { new ToolIDGameEvent(), ["toolID"] },
        { new SelectConsumableGameEvent(), ["consumableId"] },
        { new UseConsumableGameEvent(), ["consumableId"] },
    };

    [Theory]
    [MemberData(nameof(Labels))]
    public void Each_typed_event_names_its_arguments(GameEventBase evt, string[] labels)
    {
        // Reads arg0label to arg3label by reflection and stops at the first that is missing or
        // null. AudioGameEvent yields "str" and "channel" and ends at arg2label. A label after a
        // gap, or on a fifth argument, would go unseen.
        var names = Enumerable.Range(0, 4)
            .Select(i => evt.GetType().GetProperty($"arg{i}label")?.GetValue(evt) as string)
            .TakeWhile(label => label is not null);

        Assert.Equal(labels, names);
    }

    [Fact]
    public void The_two_bool_events_are_different_identities_in_one_table()
    {
        // Clears what earlier tests may have left in the table for one bool.
        new BoolGameEvent().ResetData();
        var journal = new List<bool>();
        var listener = new BoolListener(journal);
        var framework = SharedAsset.Create<BoolGameEvent>("Toggle");
        var ui = SharedAsset.Create<InterfaceBoolGameEvent>("Toggle");
        ui.RegisterListener(listener);

        // Nobody listens under this guid, so true is not heard. The next call is heard as false,
        // and after the reset through the other type the last raise finds no listener, which
        // leaves exactly [false].
        framework.Raise(true);
        ui.Raise(false);
        framework.ResetData();
        ui.Raise(true);

        Assert.NotEqual(framework.guid, ui.guid);
        Assert.Equal([false], journal);
    }

    [Fact]
    public void Events_with_one_int_share_a_table_that_either_can_reset()
    {
        var use = SharedAsset.Create<UseConsumableGameEvent>("Use");
        var select = SharedAsset.Create<SelectConsumableGameEvent>("Select");
        var heard = new List<string>();
        var listener = new JournalListener(heard, "L");
        use.RegisterListener(listener);
        select.RegisterListener(listener);

        // A third type with one int does the reset, and both registrations above are gone.
        SharedAsset.Create<IntGameEvent>("Count").ResetData();
        use.Raise(1);
        select.Raise(2);

        Assert.Empty(heard);
    }

    /// <summary>
    /// Typed to the generic base, so one listener fits both bool event types.
    /// </summary>
    private sealed class BoolListener(List<bool> journal) : IGameEvent1Register<bool>
    {
        public void OnEventRaised(GameEvent1<bool> evt, bool arg0) => journal.Add(arg0);
    }
}
