namespace Nursery.Platform.Input;

/// <summary>A component told when the mouse wheel turns over its object (or a child without a handler of its own).</summary>
public interface IScrollHandler : IPointerHandler
{
    void OnScroll(PointerEventData eventData);
}
