namespace Nursery.Game.DragAndDrop.Clinic;

/// <summary>A ratio that rises while its source is dragging.</summary>
public class AnimDraggingRatio : AnimRatio
{
    protected override bool RatioRises() => Source?.Dragging == true;
}
