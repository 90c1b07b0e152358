/*
 * Exercises both ends of tool position reporting: a notifier that broadcasts where a dragged tool
 * is, and a handler that turns such broadcasts into the list of points near the tool. Each test
 * uses the same event asset field but drives one end alone, listening to the notifier directly and
 * raising the event by hand for the handler. xUnit builds a new instance for each test, so the
 * game and assets are created afresh and Dispose ends the game afterwards.
 */
using System.Numerics;
using Nursery.Game.Characters.ToolPosition;
using Nursery.Game.DragAndDrop.Tools;
using Nursery.Platform.Assets;
using Nursery.Platform.Objects;
using Nursery.Tests.Support;

namespace Nursery.Tests.Game.Characters.ToolPosition;

public sealed class ToolPositionTests : IDisposable
{
    private readonly TestGame _game = new();
    private readonly ToolPositionGameEvent _broadcast = SharedAsset.Create<ToolPositionGameEvent>("ToolPositionTest.Broadcast");
    private readonly ToolIDAsset _sponge = SharedAsset.Create<ToolIDAsset>("Sponge");

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_dragged_tool_reports_each_frame_it_moved_at_its_position_plus_the_offset()
    {
        var tool = _game.CreateObject("Sponge");
        var notifier = _game.Add<ToolDragPositionNotifier>();
        notifier.BroadcastToolEvt = _broadcast;
        notifier.ToolObject = tool.Transform;
        notifier.ToolId = _sponge;
        notifier.Offset = new Vector2(0.5f, -1f);
        var heard = new List<Vector3>();
        var handle = new ToolPositionGameEventHandle { Event = _broadcast };
        Action<ToolIDAsset, Vector3> hear = (_, p) => heard.Add(p);
        handle.AddEventListener(hear);

        tool.Transform.LocalPosition = new Vector3(1f, 1f, 0f);
        // The tool has already moved here, but dragging is off, so this frame must report nothing.
        _game.Frame();
        notifier.SetDragging(true);
        _game.Frame();
        // The second frame finds the tool where it was, so it adds no report; only the first
        // dragging frame and the later move do.
        _game.Frame();
        tool.Transform.LocalPosition = new Vector3(2f, 3f, 0f);
        _game.Frame();
        notifier.SetDragging(false);
        tool.Transform.LocalPosition = new Vector3(5f, 5f, 0f);
        _game.Frame();

        // Position plus offset gives (1 + 0.5, 1 - 1) and (2 + 0.5, 3 - 1). The move to (5, 5)
        // comes after dragging stopped and is missing.
        Assert.Equal([new Vector3(1.5f, 0f, 0f), new Vector3(2.5f, 2f, 0f)], heard);
        // The remembered position is the raw one, without the offset, and it stays at the last
        // dragged frame.
        Assert.Equal(new Vector3(2f, 3f, 0f), notifier.lastPos);
        handle.RemoveEventListener(hear);
    }

    [Fact]
    public void A_handler_reports_the_points_strictly_within_reach_of_its_own_tool()
    {
        var handler = _game.CreateObject("Bubbles");
        // The object is kept inactive while its handler is filled in, so the event, tool and
        // radius are set before activation starts it listening.
        handler.SetActive(false);
        var bubbles = handler.AddComponent<CountingHandler>();
        bubbles.BroadcastToolEvt = new ToolPositionGameEventHandle { Event = _broadcast };
        bubbles.ToolID = _sponge;
        bubbles.radius = 1f;
        foreach (var (name, x) in new[] { ("near", 0.5f), ("edge", 1f), ("far", 3f), ("close", -0.9f) })
        {
            var point = _game.CreateObject(name);
            // A depth of 7 is far beyond the radius of 1, so these points can be in reach only if
            // the distance ignores Z.
            point.Transform.LocalPosition = new Vector3(x, 0f, 7f);
            bubbles.allColliders.Add(point.Transform);
        }

        handler.SetActive(true);

        _broadcast.Raise(_sponge, Vector3.Zero);
        _broadcast.Raise(SharedAsset.Create<ToolIDAsset>("Comb"), Vector3.Zero);
        _broadcast.Raise(_sponge, new Vector3(10f, 10f, 0f));

        // Only the first broadcast yields a call. The edge point at exactly 1 is out, -0.9 is in,
        // the comb is another tool, and a broadcast with no point in reach makes no call at all.
        Assert.Equal(["near close"], bubbles.Calls);
        handler.SetActive(false);
        _broadcast.Raise(_sponge, Vector3.Zero);
        Assert.Single(bubbles.Calls);
    }

    private sealed class CountingHandler : ToolPositionHandlerBase
    {
        public List<string> Calls { get; } = [];

        /// <summary>
        /// Only the first count entries of the array are read as hits, so anything after them is
        /// ignored.
        /// </summary>
        public override void HandleCollisions(int count, Transform[] hits) =>
            Calls.Add(string.Join(" ", hits.Take(count).Select(t => t.SceneObject.Name)));
    }
}
