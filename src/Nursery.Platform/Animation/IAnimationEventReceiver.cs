namespace Nursery.Platform.Animation;

/// <summary>
/// A component that answers the named events of the clips its object's animator plays (a piece
/// finished, the drawer shut). Names it does not know it leaves to the other components.
/// </summary>
public interface IAnimationEventReceiver
{
    /// <summary>Answers the event <paramref name="name"/>; false when the name is not one it knows.</summary>
    bool Receive(string name);
}
