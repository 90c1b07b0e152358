namespace Nursery.Platform.Input;

/// <summary>
/// Marks a component that takes pointer notifications. The pointer module delivers each
/// notification to the components of one object that implement the matching interface.
/// </summary>
public interface IPointerHandler
{
}
