namespace Nursery.Platform.Input;

/// <summary>A component told when the pointer of a drag that began on it is released.</summary>
public interface IEndDragHandler : IPointerHandler
{
    void OnEndDrag(PointerEventData eventData);
}
