namespace Nursery.Platform.Input;

/// <summary>A component told when a pointer is pressed over its object (or a child without a handler of its own).</summary>
public interface IPointerDownHandler : IPointerHandler
{
    void OnPointerDown(PointerEventData eventData);
}
