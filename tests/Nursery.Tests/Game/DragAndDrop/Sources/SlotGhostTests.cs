/*
 * Checks that SlotGhost.Show changes just the alpha of a picture's tint and gives the full tint
 * back when the thing returns.
 */
using Nursery.Game.DragAndDrop.Sources;
using Nursery.Platform.Graphics;
using Nursery.Platform.UI;
using Nursery.Tests.Support;

namespace Nursery.Tests.Game.DragAndDrop.Sources;

public sealed class SlotGhostTests
{
    [Fact]
    public void The_slot_goes_faint_while_its_thing_is_out_and_whole_again_with_its_tint_kept()
    {
        using var game = new TestGame();
        var picture = game.Add<PictureGraphic>("Slot");
        // The three channels differ, so a swapped or reset one would fail the comparisons below.
        picture.Color = new Color(1f, 0.5f, 0.25f);

        SlotGhost.Show(picture, thingIsOut: true);
        Assert.Equal(new Color(1f, 0.5f, 0.25f, SlotGhost.Alpha), picture.Color);

        SlotGhost.Show(picture, thingIsOut: false);
        Assert.Equal(new Color(1f, 0.5f, 0.25f), picture.Color);
    }
}
