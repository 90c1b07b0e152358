using System.Numerics;

namespace Nursery.Platform.Skeletons;

/// <summary>
/// Where an attachment is drawn: its picture's unit square placed in its bone's frame, and the
/// bone's frame in the skeleton's space. The renderer draws with these, and a check of where a
/// garment sits measures with the same.
/// </summary>
public static class SkeletonPlacement
{
    private const float Radians = MathF.PI / 180f;

    /// <summary>The picture's unit square in the bone's frame: centred on the attachment's offset, at its size and turn.</summary>
    public static Matrix3x2 AttachmentToBone(Attachment attachment) =>
        Matrix3x2.CreateTranslation(-0.5f, -0.5f)
        * Matrix3x2.CreateScale(attachment.Width, attachment.Height)
        * Matrix3x2.CreateRotation(attachment.Rotation * Radians)
        * Matrix3x2.CreateTranslation(attachment.X, attachment.Y);

    /// <summary>The bone's frame in the skeleton's space, as of the last world update.</summary>
    public static Matrix3x2 BoneToSkeleton(Bone bone) =>
        Matrix3x2.CreateScale(bone.WorldScaleX, bone.WorldScaleY)
        * Matrix3x2.CreateRotation(bone.WorldRotation * Radians)
        * Matrix3x2.CreateTranslation(bone.WorldX, bone.WorldY);
}
