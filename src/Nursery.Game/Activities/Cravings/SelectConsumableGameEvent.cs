using Nursery.Game.Framework.Events;

namespace Nursery.Game.Activities.Cravings;

/// <summary>A food was chosen from the menu, by its number.</summary>
public class SelectConsumableGameEvent : GameEvent1<int>
{
    public override string arg0label => "consumableId";
}
