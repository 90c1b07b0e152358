/*
 * Checks the journal of a whole tool drag, in which the source's own responses mix with the
 * selection, drag-over and action events it raises. Drops supplies the drop position and the
 * expected entries; the test builds the room, attaches a listener to each event through Listen and
 * replays the drag. Dispose detaches what Listen attached.
 */
using Nursery.Game.DragAndDrop.Core;
using Nursery.Game.DragAndDrop.Tools;
using Nursery.Platform.Assets;
using Nursery.Tests.Support;

namespace Nursery.Tests.Game.DragAndDrop.Tools;

public sealed class DragAndDropToolSourceTests : IDisposable
{
    // Event tables outlive a test: handles left registered would hear the next test's events.
    private readonly List<(ToolActionGameEventHandle Handle, Action<ToolIDAsset?, DragAndDropTarget?, bool> Hear)> _listening = [];

    /// <summary>
    /// Each row holds the X of the drop, whether the tool events are set, and the expected journal.
    /// Mouth spans 550 to 650 and Chin 650 to 750, so 600 is on Mouth, 650 touches both and 300
    /// neither. With two targets the action is raised once, for Mouth, the first in the success
    /// list; with none it is raised once, without a target and with False.
    /// </summary>
    public static TheoryData<float, bool, string[]> Drops => new()
    {
        {
            600f, true,
            ["started SpoonObject", "selected Spoon True",
             "over SpoonObject", "source over Mouth", "drag-over Spoon Mouth True",
             "success Mouth", "ended SpoonObject", "action Spoon Mouth True",
             "out SpoonObject", "source out Mouth", "drag-over Spoon Mouth False", "selected Spoon False"]
        },
        {
            650f, true,
            ["started SpoonObject", "selected Spoon True",
             "over SpoonObject", "source over Mouth", "drag-over Spoon Mouth True",
             "over SpoonObject", "source over Chin", "drag-over Spoon Chin True",
             "success Mouth,Chin", "ended SpoonObject", "action Spoon Mouth True",
             "out SpoonObject", "source out Chin", "drag-over Spoon Chin False",
             "out SpoonObject", "source out Mouth", "drag-over Spoon Mouth False", "selected Spoon False"]
        },
        {
            300f, true,
            ["started SpoonObject", "selected Spoon True",
             "over SpoonObject", "source over Mouth", "drag-over Spoon Mouth True",
             "out SpoonObject", "source out Mouth", "drag-over Spoon Mouth False",
             "failed SpoonObject", "ended SpoonObject", "action Spoon False", "selected Spoon False"]
        },
        {
            600f, false,
            ["started SpoonObject", "over SpoonObject", "source over Mouth", "success Mouth", "ended SpoonObject", "out SpoonObject", "source out Mouth"]
        },
    };

    [Theory]
    [MemberData(nameof(Drops))]
    public void A_tool_drag_raises_selection_drag_over_and_exactly_one_action_in_order(float dropX, bool withEvents, string[] expected)
    {
        using var game = new TestGame();
        var room = new DragRoom(game);
        var selected = SharedAsset.Create<ToolActionGameEvent>("ToolSelected");
        var action = SharedAsset.Create<ToolActionGameEvent>("ToolAction");
        var dragOver = SharedAsset.Create<ToolActionGameEvent>("ToolDragOver");
        selected.ResetData();
        var spoon = SharedAsset.Create<ToolIDAsset>("Spoon");
        var source = room.Source<DragAndDropToolSource>("Spoon", 200f, 200f, configure: s =>
        {
            s.ToolId = spoon;
            // Two overlaps are allowed so that a drop at 650 can hold Mouth and Chin together.
            s.MaxOverlapCount = 2;
            if (withEvents)
            {
                s.SelectedToolEvt = selected;
                s.ActionToolEvt = action;
                s.DragOverToolEvt = dragOver;
            }
        });
        room.Target("Mouth", 600f, 500f, priority: 0f);
        room.Target("Chin", 700f, 500f, priority: 1f);
        Listen(room.Journal, selected, "selected");
        Listen(room.Journal, action, "action");
        Listen(room.Journal, dragOver, "drag-over");

        // The first leg ends on Mouth in every row and single-frame moves skip the places between,
        // so the second leg alone makes the drops differ.
        room.Drag(source, 600f, 500f, frames: 1, release: false);
        room.Pointer.MoveTo(dropX, 500f, 1).Release();

        Assert.Equal(expected, room.Journal);
    }

    /// <summary>
    /// xUnit makes a new instance per row and disposes it afterwards, so the handles of one row are
    /// gone before the next.
    /// </summary>
    public void Dispose()
    {
        foreach (var (handle, hear) in _listening)
        {
            handle.RemoveEventListener(hear);
        }
    }

    private void Listen(List<string> journal, ToolActionGameEvent evt, string label)
    {
        var handle = new ToolActionGameEventHandle { Event = evt };
        Action<ToolIDAsset?, DragAndDropTarget?, bool> hear = (tool, target, flag) =>
            journal.Add(target is null ? $"{label} {tool!.name} {flag}" : $"{label} {tool!.name} {target.Name} {flag}");
        handle.AddEventListener(hear);
        // Removal needs the handle and the delegate that was added to it, so both are kept.
        _listening.Add((handle, hear));
    }
}
