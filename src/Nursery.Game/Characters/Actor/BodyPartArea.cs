using System.Numerics;
using Nursery.Game.Characters.Identity;
using Nursery.Platform.Objects;
using Nursery.Platform.Skeletons;
using Nursery.Platform.World;

namespace Nursery.Game.Characters.Actor;

/// <summary>
/// Where a body part's drop area sits on a seated character: on one bone of her skeleton, moved by
/// an offset in canvas units that turns with the bone, with its size and its drop priority (a lower
/// one wins where two parts overlap). A room holds one per part; each character gets her own area
/// of every part there.
/// </summary>
public sealed class BodyPartArea : Component
{
    public BabyPartAsset? Part { get; set; }

    public string Bone { get; set; } = string.Empty;

    /// <summary>From the bone, in canvas units, along the bone's own directions.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>In canvas units.</summary>
    public Vector2 Size { get; set; }

    public float Priority { get; set; }

    /// <summary>World units per canvas unit of the skeletons.</summary>
    public float Unit { get; set; } = 0.01f;

    /// <summary>The canvas point of the area on <paramref name="character"/> in her set-up pose; none without the bone.</summary>
    public Vector2? CanvasPointOn(SceneObject character)
    {
        if (character.GetComponent<SkeletonRenderer>()?.Skeleton?.FindBone(Bone) is not { } bone)
        {
            return null;
        }

        var (sin, cos) = MathF.SinCos(bone.WorldRotation * MathF.PI / 180f);
        var turned = new Vector2((Offset.X * cos) - (Offset.Y * sin), (Offset.X * sin) + (Offset.Y * cos)) * Unit;
        var world = character.Transform.Position + new Vector3(bone.WorldX + turned.X, bone.WorldY + turned.Y, 0f);
        return CameraView.Default.WorldToCanvasPoint(world);
    }
}
