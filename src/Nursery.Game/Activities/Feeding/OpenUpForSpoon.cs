using Nursery.Game.Characters.RuntimeData;
using Nursery.Game.Characters.States;
using Nursery.Platform.Objects;

namespace Nursery.Game.Activities.Feeding;

/// <summary>
/// A baby at rest, or waiting for food, starts eating (opens up) when the spoon is filled; a busy
/// baby (chewing, crying, answering a tool) is left to it, and starts eating when she comes back to
/// rest with the spoon still full.
/// </summary>
public sealed class OpenUpForSpoon : Component
{
    public LogicAnimStatePlugin? Machine { get; set; }

    public LogicState? Idle { get; set; }

    public LogicState? WaitFood { get; set; }

    public LogicState? Eating { get; set; }

    /// <summary>Whether the spoon is full.</summary>
    public BabiesSceneRuntimeDataAsset? Spoon { get; set; }

    /// <summary>The spoon was filled; the spoon-filled event calls it.</summary>
    public void SpoonFilled()
    {
        if (Machine is null || Eating is null)
        {
            return;
        }

        if (Machine.State is { } now && (now == Idle || now == WaitFood))
        {
            Machine.SetState(Eating);
        }
    }

    /// <summary>She is at rest again; her idle state's start calls it.</summary>
    public void BackAtRest()
    {
        if (Spoon is { spoonFilled: true })
        {
            SpoonFilled();
        }
    }
}
