/*
 * Plays the care room's first-drag lesson over two runs of the game that share one save folder.
 * The first run follows the hand along its path, holds a tool to see the hand hide, drops it on
 * nothing to bring the hand back, and at last uses it on a baby. The second run starts after the
 * first is disposed and must find the lesson off, so the folder is what links them.
 */
using Nursery.Content.Assets;
using Nursery.Content.Assets.UserData;
using Nursery.Content.Scenes;
using Nursery.Platform.Objects;
using Nursery.Platform.UI;
using Nursery.Tests.Support;

namespace Nursery.Tests.Content;

/// <summary>The care room's first lesson in the real game: shown until a tool is first used on a baby, never again after, also after a restart.</summary>
public sealed class CareRoomTutorialTests : IDisposable
{
    /// <summary>
    /// A new folder for each test instance means the lesson starts unseen.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("nursery-tutorial-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    private static SceneObject? Tutorial(RealGame game) => game.Game.Scene.Find("Canvas")!.FindInChildren("FirstDragTutorial");

    [Fact]
    public void The_hand_shows_the_first_drag_until_a_tool_is_used_on_the_baby_and_never_after_a_restart()
    {
        using (var first = new RealGame(_folder, sceneAfterStartup: BabiesRoom.Name))
        {
            first.RunUntilShown(BabiesRoom.Name);
            first.Game.Advance(1.5f);
            var tutorial = Tutorial(first)!;
            Assert.True(tutorial.ActiveInHierarchy);

            var hand = tutorial.Find("Hand")!.GetComponent<RectTransform>()!;
            var seen = new List<System.Numerics.Vector2>();
            for (var i = 0; i < 180; i++)
            {
                first.Game.Frame();
                seen.Add(hand.CanvasPosition);
            }

            var mouth = first.Game.Scene.Find(CareRoomLayout.PartPath(UserDataAssets.FirstTwinName, "Mouth"))!.GetComponent<RectTransform>()!.CanvasPosition;
            var slot = CareRoomLayout.SlotCentre(first.Game.Scene, CareTools.Bottle);
            // The path runs from 115 above the bottle's slot, straight up to the mouth's height,
            // then across to the mouth.
            System.Numerics.Vector2[] path = [slot with { Y = slot.Y + 115f }, slot with { Y = mouth.Y }, mouth];
            // The hand is sampled once a frame, so it has to come within one unit of a point
            // rather than match it.
            Assert.Contains(seen, p => System.Numerics.Vector2.Distance(p, path[0]) < 1f);
            Assert.Contains(seen, p => System.Numerics.Vector2.Distance(p, mouth) < 1f);

            // The child's own tool draws over the hand, and the hand steps aside while a tool is held:
            // a tool let go on nothing brings it back, from the start of its move.
            var canvas = first.Game.Scene.Find("Canvas")!;
            Assert.True(canvas.Children.ToList().IndexOf(canvas.Find("Carried")!) > canvas.Children.ToList().IndexOf(tutorial));
            var group = tutorial.Find("Hand")!.GetComponent<CanvasGroup>()!;
            var start = CareRoomLayout.SlotCentre(first.Game.Scene, CareTools.Bottle);
            var pointer = new PointerDriver(first.Game).Press(start).MoveTo(start with { Y = start.Y + 300f }, frames: 4);
            // The pointer is still pressed here. The hand must stay fully transparent in each of
            // the 120 frames, not just at the start of the drag.
            for (var i = 0; i < 120; i++)
            {
                first.Game.Frame();
                Assert.Equal(0f, group.Alpha);
            }

            pointer.MoveTo(960f, 1000f, frames: 4).Release();
            first.Game.Frame();
            // The lesson object stays active throughout, since it is the hand's alpha that hides
            // it.
            Assert.True(tutorial.ActiveSelf);
            Assert.True(System.Numerics.Vector2.Distance(hand.CanvasPosition, path[0]) < 1f);
            first.Game.Advance(1f);
            Assert.True(group.Alpha > 0.5f);

            // The tool takes the route the hand showed, up and then across. The lesson must be off
            // straight after the release, with no frame run in between.
            new PointerDriver(first.Game).Press(start).MoveTo(start with { Y = mouth.Y }, frames: 4).MoveTo(mouth, frames: 4).Release();
            Assert.False(tutorial.ActiveSelf);
        }

        using var second = new RealGame(_folder, sceneAfterStartup: BabiesRoom.Name);
        second.RunUntilShown(BabiesRoom.Name);
        second.Game.Frame();
        Assert.False(Tutorial(second)!.ActiveSelf);
    }
}
