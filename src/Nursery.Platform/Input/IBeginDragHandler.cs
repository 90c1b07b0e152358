namespace Nursery.Platform.Input;

/// <summary>A component told when a pressed pointer has moved past the drag threshold and a drag begins on it.</summary>
public interface IBeginDragHandler : IPointerHandler
{
    void OnBeginDrag(PointerEventData eventData);
}
