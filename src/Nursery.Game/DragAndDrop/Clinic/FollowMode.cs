namespace Nursery.Game.DragAndDrop.Clinic;

/// <summary>How a <see cref="FollowPivot"/> keeps up with its target.</summary>
public enum FollowMode
{
    /// <summary>Jumps onto the target every frame.</summary>
    Position = 1,

    /// <summary>Moves towards the target at a set speed.</summary>
    Movement = 2,
}
