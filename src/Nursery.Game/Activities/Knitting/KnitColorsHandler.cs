using Nursery.Platform.Logging;
using Nursery.Platform.Objects;
using Nursery.Platform.Responses;

namespace Nursery.Game.Activities.Knitting;

/// <summary>
/// The row of wool balls: keeps which ball is chosen, marks it, and tells the knitting which
/// position of the row was chosen. Choosing the ball already chosen changes nothing.
/// </summary>
public sealed class KnitColorsHandler : Component
{
    /// <summary>The balls, left to right.</summary>
    public List<KnitColorItem> colors = [];

    /// <summary>The chosen ball.</summary>
    public KnitColorItem? current;

    /// <summary>The position of the ball chosen at the start.</summary>
    public int idx;

    /// <summary>Run with the position in the row of a newly chosen ball.</summary>
    public ResponseList<int> onColorChangeUEvt { get; } = new();

    /// <summary>Chooses a ball of the row (the balls' buttons call it).</summary>
    public void SetColorItem(KnitColorItem? ball)
    {
        if (ball == current)
        {
            return;
        }

        var position = ball is null ? -1 : colors.IndexOf(ball);
        if (position < 0)
        {
            Log.Warning("A wool ball that is not in the row was chosen; the colour stays.", this);
            return;
        }

        foreach (var item in colors)
        {
            item.SetSelected(item == ball);
        }

        current = ball;
        onColorChangeUEvt.Invoke(position);
    }

    protected override void Awake()
    {
        if (current is null && idx >= 0 && idx < colors.Count)
        {
            current = colors[idx];
        }

        foreach (var item in colors)
        {
            item.active = item == current;
        }
    }
}
