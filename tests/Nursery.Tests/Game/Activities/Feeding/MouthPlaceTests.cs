/*
 * Checks the canvas point that MouthPlace gives for a scaled and moved baby, with a bone the
 * skeleton has and with one it lacks.
 */
using System.Numerics;
using Nursery.Game.Activities.Feeding;
using Nursery.Platform.Skeletons;
using Nursery.Platform.World;
using Nursery.Tests.Support;

namespace Nursery.Tests.Game.Activities.Feeding;

public sealed class MouthPlaceTests
{
    [Theory]
    [InlineData("mouth", 1.5f, 1f)]
    [InlineData("nose", 1f, 0f)]
    public void The_mouth_is_where_its_bone_stands_at_the_babys_scale_or_at_the_baby_without_that_bone(string bone, float worldX, float worldY)
    {
        using var game = new TestGame();
        var data = new SkeletonData { Name = "Baby" };
        data.AddBone("root").X = 0.25f;
        data.AddBone("mouth", "root").Y = 0.5f;
        var baby = game.CreateObject("Baby");
        baby.Transform.LocalPosition = new Vector3(1f, 0f, 0f);
        // The scale also stretches the bone's offset: x is 1 + 2 × 0.25 = 1.5 and y is 0 + 2 × 0.5
        // = 1. The missing nose leaves the baby's own (1, 0).
        baby.Transform.LocalScale = new Vector3(2f, 2f, 1f);
        baby.AddComponent<SkeletonRenderer>().SkeletonData = data;

        Assert.Equal(CameraView.Default.WorldToCanvasPoint(new Vector3(worldX, worldY, 0f)), MouthPlace.OnCanvas(baby, bone));
    }
}
