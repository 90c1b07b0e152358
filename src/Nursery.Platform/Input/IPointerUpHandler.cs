namespace Nursery.Platform.Input;

/// <summary>A component told when the pointer it took the press of is released, wherever it is then.</summary>
public interface IPointerUpHandler : IPointerHandler
{
    void OnPointerUp(PointerEventData eventData);
}
