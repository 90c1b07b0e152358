using Nursery.Content.Assets;
using Nursery.Content.Scenes;
using Nursery.Game.DragAndDrop.Core;
using Nursery.Game.DragAndDrop.Tools;
using Nursery.Game.Shell.UserData;
using Nursery.Platform.Objects;

namespace Nursery.Tests.Content;

/// <summary>
/// Which body part gets a drop: the one under the tool's point, whichever way the tool came to it,
/// and only that one is lit while the tool is held there.
/// </summary>
public sealed class BabiesRoomDropTests
{
    // Where on a part the tool's point is let go: near the edge that meets a neighbour, so the tool's
    // hit square reaches into that neighbour too, or clear of them all.
    private static readonly (string Part, string Where)[] Aims =
    [
        ("Body", "low"), ("Body", "high"), ("Diaper", "high"), ("Diaper", "middle"),
        ("Mouth", "low"), ("Mouth", "middle"), ("Hair", "low"), ("Face", "side"),
    ];

    public static TheoryData<string, string, string, string> Drops()
    {
        var data = new TheoryData<string, string, string, string>();
        string[] tools = ["Sponge", "Duck", "Diaper", "Brush"];
        string[] approaches = ["up", "down", "left", "right"];
        var i = 0;
        foreach (var (part, where) in Aims)
        {
            foreach (var approach in approaches)
            {
                // Each tool meets each place and each way in turn, so the table stays a readable size.
                data.Add(tools[i++ % tools.Length], part + " " + where, approach, part);
            }
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(Drops))]
    public void The_part_under_the_tools_point_takes_the_drop_whichever_way_it_came(string tool, string aim, string approach, string expected)
    {
        using var room = new CareRoom(Race.WHITE, [BabyGender.FEMALE, BabyGender.MALE]);
        DragAndDropTarget? dropped = null;
        var handle = new ToolActionGameEventHandle { Event = ToolEvents.Action };
        Action<ToolIDAsset?, DragAndDropTarget?, bool> listener = (_, target, used) => dropped = used ? target : null;
        handle.AddEventListener(listener);
        try
        {
            var point = Point(room, aim);
            var from = approach switch
            {
                "up" => point with { Y = point.Y - 260f },
                "down" => point with { Y = MathF.Min(point.Y + 260f, 1040f) },
                "left" => point with { X = point.X - 420f },
                _ => point with { X = point.X + 420f },
            };

            room.PullOut(CareTools.Tray.Single(t => t.Id.Name == tool).Id);
            room.Pointer.MoveTo(from, frames: 6).MoveTo(point, frames: 8);
            Assert.Equal([expected], LitParts(room));
            room.Pointer.Release();
            room.Game.Frames(2);

            Assert.Equal(room.Second + expected, dropped?.Name);
            Assert.Empty(LitParts(room));
            Assert.Empty(room.Game.Errors);
        }
        finally
        {
            handle.RemoveEventListener(listener);
        }
    }

    private static System.Numerics.Vector2 Point(CareRoom room, string aim)
    {
        var (part, where) = (aim.Split(' ')[0], aim.Split(' ')[1]);
        var rect = room.Game.Scene.Find(CareRoomLayout.PartPath(room.Second, part))!.GetComponent<DragAndDropTarget>()!.HitRect;
        return where switch
        {
            "low" => rect.Center with { Y = rect.Y + 12f },
            "high" => rect.Center with { Y = rect.Max.Y - 12f },
            "side" => rect.Center with { X = rect.X + 25f },
            _ => rect.Center,
        };
    }

    private static List<string> LitParts(CareRoom room) =>
        [.. new[] { "Mouth", "Diaper", "Hair", "Face", "Body" }
            .Where(p => room.Game.Scene.Find(CareRoomLayout.PartPath(room.Second, p) + "/Glow") is SceneObject { ActiveInHierarchy: true })];
}
