using Nursery.Platform.Graphics;

namespace Nursery.Game.Activities.Knitting;

/// <summary>One wool colour: its place in the knitting's list, its colour, and the ball of the row that stands for it.</summary>
[Serializable]
public sealed class Coil
{
    public int index;

    public Color color = Color.White;

    public KnitColorItem? colorItem;
}
