namespace Nursery.Platform.Input;

/// <summary>A component told when a pointer is pressed and released over it without a drag starting in between: a tap.</summary>
public interface IPointerClickHandler : IPointerHandler
{
    void OnPointerClick(PointerEventData eventData);
}
