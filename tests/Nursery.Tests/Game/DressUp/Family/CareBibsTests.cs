/*
 * Checks that CareBibs.HideIn finds the skeletons below a family object and makes the named slots
 * transparent, leaving others as they were.
 */
using Nursery.Game.DressUp.Family;
using Nursery.Platform.Objects;
using Nursery.Platform.Skeletons;
using Nursery.Tests.Support;

namespace Nursery.Tests.Game.DressUp.Family;

public sealed class CareBibsTests
{
    [Fact]
    public void Every_baby_of_the_family_loses_its_care_bib_and_keeps_the_rest()
    {
        using var game = new TestGame();
        var family = game.CreateObject("Family");
        // The second baby sits one level deeper, under a seat, so a search of direct children
        // alone would miss it.
        var babies = new[] { Baby(family, "Left"), Baby(new SceneObject("Seat", family), "Right") };

        CareBibs.HideIn(family, ["bibBoy", "bibGirl"]);

        Assert.All(babies, static baby =>
        {
            Assert.Equal(0f, baby.FindSlot("bibBoy")!.Color.A);
            Assert.Equal(0f, baby.FindSlot("bibGirl")!.Color.A);
            Assert.Equal(1f, baby.FindSlot("bodysuit")!.Color.A);
        });
    }

    /// <summary>
    /// Builds a one-bone skeleton with two bib slots and a bodysuit as the control. The data must
    /// be assigned before Skeleton is read, as the renderer has none to build from until then.
    /// </summary>
    private static Skeleton Baby(SceneObject parent, string name)
    {
        var data = new SkeletonData { Name = name };
        data.AddBone("root");
        foreach (var slot in new[] { "bibBoy", "bibGirl", "bodysuit" })
        {
            data.AddSlot(slot, "root", slot);
        }

        var renderer = new SceneObject(name, parent).AddComponent<SkeletonRenderer>();
        renderer.SkeletonData = data;
        return renderer.Skeleton!;
    }
}
