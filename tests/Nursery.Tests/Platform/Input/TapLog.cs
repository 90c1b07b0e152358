/*
 * Records pointer notifications as text so that tests can compare their order with a plain list. A
 * test can give several components the same Journal, and the entries of different objects then
 * stand in the order in which the calls came.
 */
using Nursery.Platform.Input;
using Nursery.Platform.Objects;

namespace Nursery.Tests.Platform.Input;

/// <summary>Answers the press, hover and wheel notifications by writing "name.kind" into a shared journal.</summary>
public sealed class TapLog : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler,
    IPointerEnterHandler, IPointerExitHandler, IScrollHandler
{
    public List<string> Journal { get; set; } = [];

    public void OnPointerDown(PointerEventData eventData) => Journal.Add($"{Name}.down");

    public void OnPointerUp(PointerEventData eventData) => Journal.Add($"{Name}.up");

    public void OnPointerClick(PointerEventData eventData) => Journal.Add($"{Name}.click");

    public void OnPointerEnter(PointerEventData eventData) => Journal.Add($"{Name}.enter");

    public void OnPointerExit(PointerEventData eventData) => Journal.Add($"{Name}.exit");

    /// <summary>
    /// Only the vertical part of the wheel movement is written, after the kind.
    /// </summary>
    public void OnScroll(PointerEventData eventData) => Journal.Add($"{Name}.scroll {eventData.ScrollDelta.Y}");
}
