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

            var placement = SkeletonPlacement.AttachmentToBone(attachment) * SkeletonPlacement.BoneToSkeleton(slot.Bone) * objectToTarget;
            context.Painter.DrawPicture(picture, placement, tint);
        }
    }
}
