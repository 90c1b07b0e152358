using Nursery.Platform.Objects;
using Nursery.Platform.Responses;

namespace Nursery.Game.Activities.Feeding;

/// <summary>
/// A baby's answer to the spoon let go on its mouth: a spoon that brought nothing gets a little
/// answer (a coo); one that has just emptied a spoonful into a mouth on this drag gets none, so the
/// spoonful's own "mmm" is heard whole. One action, one effect.
/// </summary>
public sealed class EmptySpoonAnswer : Component
{
    private readonly ResponseList _onEmptySpoon = new();

    /// <summary>The spoon whose drops this baby answers.</summary>
    public SpoonController? Spoon { get; set; }

    /// <summary>The answer to a spoon that brought nothing.</summary>
    public ResponseList OnEmptySpoon => _onEmptySpoon;

    /// <summary>The spoon was let go on this baby's mouth.</summary>
    public void SpoonDropped()
    {
        if (Spoon is { FedDuringDrag: true })
        {
            return;
        }

        _onEmptySpoon.Invoke();
    }
}
