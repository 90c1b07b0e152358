namespace Nursery.Game.DragAndDrop.Clinic;

/// <summary>The stethoscope: its animation plays in while it is held and out once it is let go.</summary>
public class StethoscopeClinicTool : RatioAnimClinicTool
{
    protected override bool RatioRises => Source?.Dragging == true;
}
