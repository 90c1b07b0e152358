/*
 * Checks that a tool component finds the drag source on its own object and hears its drags while
 * enabled. JournalTool writes to the room's journal, so the order of source and tool responses
 * shows in one list.
 */
using Nursery.Game.DragAndDrop.Core;
using Nursery.Game.DragAndDrop.Sources;
using Nursery.Game.DragAndDrop.Tools;
using Nursery.Tests.Support;

namespace Nursery.Tests.Game.DragAndDrop.Tools;

public class DragAndDropToolTests
{
    [Fact]
    public void A_tool_follows_the_drags_of_the_multi_source_on_its_object_only_while_enabled()
    {
        using var game = new TestGame();
        var room = new DragRoom(game);
        JournalTool? tool = null;
        // The tool is added while the bowl's object is still inactive, so both come up together.
        var bowl = room.Source<DragAndDropMultiSource>("Bowl", 200f, 200f, configure: s =>
        {
            tool = s.SceneObject.AddComponent<JournalTool>();
            tool.Journal = room.Journal;
        });

        room.Drag(bowl, 600f, 500f);
        Assert.Same(bowl, tool!.Source);
        Assert.Equal(["started BowlObject", "tool started BowlObject", "failed BowlObject", "ended BowlObject", "tool ended BowlObject"], room.Journal);

        room.Journal.Clear();
        tool.Enabled = false;
        room.Drag(bowl, 600f, 500f);
        // The source still journals this drag, so just the tool's entries are ruled out.
        Assert.DoesNotContain(room.Journal, static e => e.StartsWith("tool", StringComparison.Ordinal));
    }

    private sealed class JournalTool : DragAndDropTool
    {
        public List<string> Journal { get; set; } = [];

        protected override void HandleDragStarted(DragAndDropObject obj) => Journal.Add("tool started " + obj.Name);

        protected override void HandleDragEnded(DragAndDropObject obj) => Journal.Add("tool ended " + obj.Name);
    }
}
