using System.Numerics;
using Nursery.Game.DragAndDrop.Core;
using Nursery.Game.DragAndDrop.Sources;
using Nursery.Game.DragAndDrop.Tools;
using Nursery.Platform.Logging;
using Nursery.Platform.Skeletons;
using Nursery.Tests.Support;

namespace Nursery.Tests.Game.DragAndDrop.Core;

// Without a camera the world is seen through the default view: canvas (960, 540) is world (0, 0)
// and one world unit is 100 canvas units.
public sealed class WorldTargetTests
{
    [Fact]
    public void A_target_on_a_bone_takes_a_drop_where_the_bone_is_and_follows_it_when_the_pose_changes()
    {
        using var game = new TestGame();
        var room = new DragRoom(game);
        var spoon = room.Source<DragAndDropSimpleSource>("Spoon", 200f, 200f);
        Baby(game, out var renderer);
        var mouth = MouthOn(game, renderer, "head");
        game.Frame();

        // The head is 2 units up the neck from the baby at (1, 0); the mouth half a unit below it.
        AssertNear(new Vector3(1f, 1.5f, 0f), mouth.Transform.Position);
        room.Drag(spoon, 1060f, 690f);
        Assert.Equal(["source over Mouth", "success Mouth", "source out Mouth"], room.Journal.Where(static l => l.StartsWith("source", StringComparison.Ordinal) || l.StartsWith("success", StringComparison.Ordinal)));

        // The baby leans a quarter to the left: the head is now 2 units left of the baby, and the mouth with it.
        renderer.Skeleton!.FindBone("neck")!.Rotation = 90f;
        game.Frame();
        room.Journal.Clear();
        room.Drag(spoon, 1060f, 690f);
        Assert.Contains("failed SpoonObject", room.Journal);

        room.Journal.Clear();
        room.Drag(spoon, 860f, 490f);
        Assert.Contains("success Mouth", room.Journal);
        AssertNear(new Vector3(-1f, -0.5f, 0f), mouth.Transform.Position);
    }

    [Fact]
    public void A_missing_bone_is_logged_once_and_the_target_stays_where_it_was_put()
    {
        using var game = new TestGame();
        Baby(game, out var renderer);
        var mouth = MouthOn(game, renderer, "jaw");
        mouth.Transform.LocalPosition = new Vector3(3f, 3f, 0f);
        game.Frames(3);
        mouth.SceneObject.SetActive(false);
        mouth.SceneObject.SetActive(true);
        game.Frame();

        Assert.Equal(new Vector3(3f, 3f, 0f), mouth.Transform.Position);
        Assert.Null(mouth.GetComponent<SlotGrabTest>()!.FoundBone);
        Assert.Single(game.LogSink.Messages(LogLevel.Warning), static m => m.Contains("no bone named 'jaw'", StringComparison.Ordinal));
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");

    private static Nursery.Platform.Objects.SceneObject Baby(TestGame game, out SkeletonRenderer renderer)
    {
        var data = new SkeletonData { Name = "Baby" };
        data.AddBone("root");
        data.AddBone("neck", "root");
        data.AddBone("head", "neck").Y = 2f;
        var baby = game.CreateObject("Baby");
        baby.Transform.LocalPosition = new Vector3(1f, 0f, 0f);
        renderer = baby.AddComponent<SkeletonRenderer>();
        renderer.SkeletonData = data;
        return baby;
    }

    // A target of one world unit square that follows a bone, half a unit below it.
    private static DragAndDropTarget MouthOn(TestGame game, SkeletonRenderer renderer, string bone)
    {
        var obj = game.CreateObject("Mouth");
        obj.SetActive(false);
        var grab = obj.AddComponent<SlotGrabTest>();
        grab.character = renderer;
        grab.BoneName = bone;
        grab.LocalOffset = new Vector2(0f, -0.5f);
        var target = obj.AddComponent<DragAndDropTarget>();
        target.Size = Vector2.One;
        obj.SetActive(true);
        return target;
    }
}
