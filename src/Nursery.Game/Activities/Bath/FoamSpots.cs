using System.Numerics;
using Nursery.Platform.Objects;
using Nursery.Platform.Skeletons;

namespace Nursery.Game.Activities.Bath;

/// <summary>
/// A baby's foam spots are the bones of her skeleton named <see cref="Prefix"/>..., each carrying a
/// foam slot: the bath puts a point on each, named like its bone, for the bath tools to reach.
/// </summary>
public static class FoamSpots
{
    public const string Prefix = "foam_";

    /// <summary>
    /// Makes a point under <paramref name="parent"/> on every foam bone of the skeleton, in its
    /// set-up pose, and gives them back in the skeleton's bone order; none without a skeleton.
    /// </summary>
    public static List<Transform> Place(SceneObject parent, SkeletonRenderer renderer)
    {
        var points = new List<Transform>();
        if (renderer.Skeleton is not { } skeleton)
        {
            return points;
        }

        foreach (var bone in skeleton.Bones)
        {
            if (!bone.Data.Name.StartsWith(Prefix, StringComparison.Ordinal))
            {
                continue;
            }

            var point = new SceneObject(bone.Data.Name, parent);
            point.Transform.LocalPosition = new Vector3(bone.WorldX, bone.WorldY, 0f);
            points.Add(point.Transform);
        }

        return points;
    }
}
