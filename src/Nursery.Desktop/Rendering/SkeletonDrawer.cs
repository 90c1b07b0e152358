using System.Numerics;
using Nursery.Platform.Skeletons;

namespace Nursery.Desktop.Rendering;

/// <summary>
/// Draws a skeleton, slot by slot in slot order: each slot's attachment, centred on its offset in the
/// bone's frame at its own size and turn, with the main picture of its material after the renderer's
/// substitutions, tinted by the material's colour times the slot's (a clear slot, and one covered by what is worn
/// over it, shows nothing).
/// Bones are brought up to date first, so what is drawn is the pose as it stands now.
/// </summary>
public sealed class SkeletonDrawer : ComponentDrawer<SkeletonRenderer>
{
    private const float Radians = MathF.PI / 180f;

    protected override void Draw(SkeletonRenderer renderer, DrawContext context)
    {
        if (renderer.Skeleton is not { } skeleton)
        {
            return;
        }

        skeleton.UpdateWorldTransform();
        var objectToTarget = renderer.Transform.LocalToWorld * context.WorldToTarget;
        var slots = skeleton.Slots;
        for (var i = 0; i < slots.Count; i++)
        {
            var slot = slots[i];
            if (slot.Covered || slot.Attachment is not { } attachment || renderer.MaterialFor(attachment) is not { MainPicture: { } picture } material)
            {
                continue;
            }

            var tint = material.Color * slot.Color;
            if (tint.A <= 0f)
            {
                continue;
            }

            var placement = AttachmentToBone(attachment) * BoneToSkeleton(slot.Bone) * objectToTarget;
            context.Painter.DrawPicture(picture, placement, tint);
        }
    }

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
