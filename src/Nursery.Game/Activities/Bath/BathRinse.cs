using Nursery.Platform.Objects;
using Nursery.Platform.Responses;

namespace Nursery.Game.Activities.Bath;

/// <summary>
/// Follows the foam on one baby: once she is covered (at least <see cref="coveredShare"/> of her
/// spots foamy) and then rinsed (no foam left), she is clean: <see cref="onClean"/> runs (a giggle,
/// her dirt goes) and the bath can start again. Rinsing a baby who was never covered does nothing.
/// </summary>
public sealed class BathRinse : Component
{
    /// <summary>The share of foam spots that counts as covered.</summary>
    public float coveredShare = 0.75f;

    private BubblesHandler? _foam;

    /// <summary>Set once the baby is covered, until she is rinsed.</summary>
    [NonSerialized]
    public bool covered;

    /// <summary>Run when the baby is covered with foam.</summary>
    public ResponseList onCovered { get; } = new();

    /// <summary>Run when a covered baby has been rinsed: she is clean.</summary>
    public ResponseList onClean { get; } = new();

    /// <summary>The handler whose foam spots are counted (either handler of the baby: they share the slots).</summary>
    public BubblesHandler? Foam
    {
        get => _foam;
        set => _foam = value;
    }

    /// <summary>Looks at the foam again; the handlers' change lists call it.</summary>
    public void Check()
    {
        if (_foam is not { SpotCount: > 0 } foam)
        {
            return;
        }

        var shown = foam.ShownCount;
        if (!covered && shown >= coveredShare * foam.SpotCount)
        {
            covered = true;
            onCovered.Invoke();
        }
        else if (covered && shown == 0)
        {
            covered = false;
            onClean.Invoke();
        }
    }
}
