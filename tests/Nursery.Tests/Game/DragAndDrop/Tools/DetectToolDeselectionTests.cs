/*
 * Checks that a deselection is reported when the selection event announces the pick-up of a tool
 * other than the detector's own, and that a disabled detector hears nothing.
 */
using Nursery.Game.DragAndDrop.Tools;
using Nursery.Platform.Assets;
using Nursery.Tests.Support;

namespace Nursery.Tests.Game.DragAndDrop.Tools;

public class DetectToolDeselectionTests
{
    [Theory]
    [InlineData("Thermometer", true, true)]
    [InlineData("Thermometer", false, false)]
    [InlineData("Stethoscope", true, false)]
    [InlineData("Stethoscope", false, false)]
    public void Only_picking_up_another_tool_counts_as_a_deselection(string picked, bool selected, bool deselected)
    {
        using var game = new TestGame();
        var selection = SharedAsset.Create<ToolActionGameEvent>("ToolSelected");
        selection.ResetData();
        var detector = game.Add<DetectToolDeselection>("Stethoscope");
        // The detector is off while its tool and event are set, so enabling it starts with both in
        // place.
        detector.Enabled = false;
        detector.ToolId = SharedAsset.Create<ToolIDAsset>("Stethoscope");
        detector.SelectToolEvt.Event = selection;
        var calls = 0;
        detector.OnToolDeselectedUEvt.Add(() => calls++);
        detector.Enabled = true;

        // A second asset of the same tool is the same identity.
        selection.Raise(SharedAsset.Create<ToolIDAsset>(picked), null, selected);
        // The Thermometer raised after this would count if heard, so the total has to stay at 1 or
        // 0.
        detector.Enabled = false;
        selection.Raise(SharedAsset.Create<ToolIDAsset>("Thermometer"), null, true);

        Assert.Equal(deselected ? 1 : 0, calls);
    }
}
