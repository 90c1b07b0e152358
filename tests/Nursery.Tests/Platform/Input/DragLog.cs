/*
 * Shows which drag callbacks reach an object and in what order. Components given the same Journal
 * list write into one sequence, so order across objects can be compared; until one is assigned, a
 * component fills its own list.
 */
using Nursery.Platform.Input;
using Nursery.Platform.Objects;

namespace Nursery.Tests.Platform.Input;

/// <summary>Answers the drag and drop notifications by writing "name.kind" into a shared journal.</summary>
public sealed class DragLog : Component, IInitializePotentialDragHandler, IBeginDragHandler, IDragHandler,
    IEndDragHandler, IDropHandler
{
    public List<string> Journal { get; set; } = [];

    public void OnInitializePotentialDrag(PointerEventData eventData) => Journal.Add($"{Name}.potential");

    public void OnBeginDrag(PointerEventData eventData) => Journal.Add($"{Name}.begin");

    public void OnDrag(PointerEventData eventData) => Journal.Add($"{Name}.drag");

    public void OnEndDrag(PointerEventData eventData) => Journal.Add($"{Name}.end");

    public void OnDrop(PointerEventData eventData) => Journal.Add($"{Name}.drop");
}
