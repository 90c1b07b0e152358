using Nursery.Game.Framework.Events;

namespace Nursery.Game.Activities.Cravings;

/// <summary>A chosen food is used, by its number.</summary>
public class UseConsumableGameEvent : GameEvent1<int>
{
    public override string arg0label => "consumableId";
}
