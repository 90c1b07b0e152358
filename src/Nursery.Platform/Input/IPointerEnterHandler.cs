namespace Nursery.Platform.Input;

/// <summary>A component told when a pointer comes over its object or one of its children.</summary>
public interface IPointerEnterHandler : IPointerHandler
{
    void OnPointerEnter(PointerEventData eventData);
}
