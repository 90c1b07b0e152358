namespace Nursery.Platform.Input;

/// <summary>A component told, at the press, that it will get the drag if the pointer moves far enough (a scroll view stops gliding then).</summary>
public interface IInitializePotentialDragHandler : IPointerHandler
{
    void OnInitializePotentialDrag(PointerEventData eventData);
}
