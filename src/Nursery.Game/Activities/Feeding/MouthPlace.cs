using System.Numerics;
using Nursery.Platform.Objects;
using Nursery.Platform.Skeletons;
using Nursery.Platform.World;

namespace Nursery.Game.Activities.Feeding;

/// <summary>Where a seated baby's mouth is on the canvas, for the spoon's drop target laid over it.</summary>
public static class MouthPlace
{
    /// <summary>
    /// The canvas point of the baby's <paramref name="bone"/> as its skeleton stands (the set-up
    /// pose while a room is built), the baby's scale applied; the baby's own point when it has no
    /// skeleton or no such bone.
    /// </summary>
    public static Vector2 OnCanvas(SceneObject baby, string bone)
    {
        ArgumentNullException.ThrowIfNull(baby);
        if (baby.GetComponent<SkeletonRenderer>()?.Skeleton is not { } skeleton || skeleton.FindBone(bone) is not { } mouth)
        {
            return CameraView.Default.WorldToCanvasPoint(baby.Transform.Position);
        }

        skeleton.UpdateWorldTransform();
        var scale = baby.Transform.LossyScale;
        var world = baby.Transform.Position + new Vector3(mouth.WorldX * scale.X, mouth.WorldY * scale.Y, 0f);
        return CameraView.Default.WorldToCanvasPoint(world);
    }
}
