/*
 * Builds small skeletons and checks which bones FoamSpots.Place gives a point and where the points
 * stand. The points come back in the order the bones were added, as children of the object passed
 * in.
 */
using Nursery.Game.Activities.Bath;
using Nursery.Platform.Objects;
using Nursery.Platform.Skeletons;
using Nursery.Tests.Support;

namespace Nursery.Tests.Game.Activities.Bath;

public sealed class FoamSpotsTests
{
    [Fact]
    public void A_point_is_placed_on_each_foam_bone_where_the_bone_stands_and_on_no_other_bone()
    {
        using var game = new TestGame();
        var data = new SkeletonData { Name = "FoamBaby" };
        data.AddBone("root");
        var head = data.AddBone("head", "root");
        head.Y = 2f;
        var hair = data.AddBone("foam_hair", "head");
        hair.Y = 1f;
        data.AddBone("foam_chest", "root").X = -0.5f;
        // Begins with "foam" but lacks the underscore, so it shows that the prefix is matched
        // whole.
        data.AddBone("foamless", "root");
        var baby = game.CreateObject("Baby");
        var renderer = baby.AddComponent<SkeletonRenderer>();
        renderer.SkeletonData = data;
        var foam = new SceneObject("Foam", baby);

        var points = FoamSpots.Place(foam, renderer);

        Assert.Equal(["foam_hair", "foam_chest"], points.Select(static p => p.SceneObject.Name));
        Assert.All(points, p => Assert.Same(foam, p.SceneObject.Parent));
        // The bone's own height of 1 is added to its parent's 2, giving 3: the point takes the
        // place in the skeleton, not the offset from the head.
        Assert.Equal(new System.Numerics.Vector3(0f, 3f, 0f), points[0].LocalPosition);
        Assert.Equal(new System.Numerics.Vector3(-0.5f, 0f, 0f), points[1].LocalPosition);
    }

    [Fact]
    public void A_baby_without_a_skeleton_has_no_foam_spots()
    {
        using var game = new TestGame();
        var baby = game.CreateObject("Baby");

        // The renderer never gets any SkeletonData; the answer is an empty list, not null or an
        // exception.
        Assert.Empty(FoamSpots.Place(baby, baby.AddComponent<SkeletonRenderer>()));
    }
}
