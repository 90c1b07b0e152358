/*
 * Checks that SkeletonSlotPicture writes its picture and visibility into the renderer's material
 * overrides while leaving the shared material alone. The override's alpha goes from 0 without a
 * picture to 1 with one, and back to 0 when the slot is switched off.
 */
using Nursery.Platform.Graphics;
using Nursery.Platform.Skeletons;
using Nursery.Tests.Support;

namespace Nursery.Tests.Platform.Skeletons;

public sealed class SkeletonSlotPictureTests
{
    [Fact]
    public void TheMaterialShowsThePictureOnlyWhileTheComponentIsEnabledAndHoldsOne()
    {
        using var game = new TestGame();
        var character = game.CreateObject("Baby");
        var renderer = character.AddComponent<SkeletonRenderer>();
        var material = new Material("Hat", new ShapePicture("Blank", 1f, 1f)) { Color = new Color(1f, 0.5f, 0.5f, 0.2f) };
        var slot = new Nursery.Platform.Objects.SceneObject("HatSlot", character);
        var worn = slot.AddComponent<SkeletonSlotPicture>();
        worn.Renderer = renderer;
        worn.Material = material;
        var hat = new ShapePicture("Bonnet", 1f, 1f);

        (Picture?, float) Drawn() => (renderer.MaterialOverrides[material].MainPicture, renderer.MaterialOverrides[material].Color.A);

        // Renderer and Material were assigned after the component was added, so switching the slot
        // off and on makes it enable with both in place.
        slot.SetActive(false);
        slot.SetActive(true);
        Assert.Equal(0f, Drawn().Item2);

        worn.Picture = hat;
        Assert.Equal((hat, 1f), Drawn());
        // Alpha alone is driven by the component; the material's own tint carries over to the
        // override.
        Assert.Equal(0.5f, renderer.MaterialOverrides[material].Color.G);

        slot.SetActive(false);
        Assert.Equal((hat, 0f), Drawn());
        Assert.Equal(0.2f, material.Color.A);
    }
}
