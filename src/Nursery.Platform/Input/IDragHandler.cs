namespace Nursery.Platform.Input;

/// <summary>A component told each time the pointer moves during a drag that began on it. An object with one of these takes the drags that start over it.</summary>
public interface IDragHandler : IPointerHandler
{
    void OnDrag(PointerEventData eventData);
}
