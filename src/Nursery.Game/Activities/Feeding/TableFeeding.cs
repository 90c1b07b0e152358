using Nursery.Game.Characters.States;

namespace Nursery.Game.Activities.Feeding;

/// <summary>
/// A baby seated at the table to be fed starts out eating (waiting for the spoon), and after each
/// spoonful she chews, wiggles happily and wants more, round and round, instead of going back to
/// play as she does elsewhere.
/// </summary>
public static class TableFeeding
{
    /// <summary>Sets the baby's machine for the table; call it before the machine starts.</summary>
    public static void Seat(LogicAnimStatePlugin machine, LogicState eating, TimedLogicState chew, TimedLogicState yummy)
    {
        chew.NextState = yummy;
        yummy.NextState = eating;
        machine.State = eating;
    }
}
