namespace Nursery.Platform.Input;

/// <summary>A component told when a pointer leaves its object and its children.</summary>
public interface IPointerExitHandler : IPointerHandler
{
    void OnPointerExit(PointerEventData eventData);
}
