namespace Nursery.Platform.Input;

/// <summary>A component told when a drag is released over its object (or a child without a handler of its own).</summary>
public interface IDropHandler : IPointerHandler
{
    void OnDrop(PointerEventData eventData);
}
