namespace Nursery.Game.DragAndDrop.Clinic;

/// <summary>An instrument whose animation plays in as it rests on a target's pivot (the cuff closing round the arm).</summary>
public class CloseTargetClinicTool : RatioAnimClinicTool
{
    protected override bool RatioRises => reachedTarget && Source?.Current?.Target is not null;
}
