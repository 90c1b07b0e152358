using System.Numerics;
using Nursery.Content.Art.StartScreen;
using Nursery.Content.Art.Tools;
using Nursery.Content.Assets;
using Nursery.Game.DragAndDrop.Tools;
using Nursery.Game.Shell.StartScreen;
using Nursery.Platform.Graphics;
using Nursery.Platform.Objects;
using Nursery.Platform.UI;
using static Nursery.Content.Scenes.Common.SceneWidgets;

namespace Nursery.Content.Scenes;

public static partial class BabiesRoom
{
    /// <summary>Where the hand shows the first move: up out of the bottle's slot in the tray, then across into the first baby's mouth.</summary>
    public static Vector2[] FirstDragPath(Vector2 mouth)
    {
        var slot = SlotCentre(CareTools.Bottle);
        return [slot with { Y = slot.Y + 115f }, slot with { Y = mouth.Y }, mouth];
    }

    /// <summary>
    /// The first lesson of the care room, until a tool has once been used on a baby: a hand pulls
    /// the ghost of the bottle up out of the tray and carries it to the first baby's mouth. Touches
    /// pass through it to the tray. It lies under the tools being carried, so the child's own tool is
    /// never hidden behind it.
    /// </summary>
    private static void AddFirstDragTutorial(SceneObject canvas, GameAssets assets, Vector2 mouth)
    {
        var path = FirstDragPath(mouth);
        var tutorial = new SceneObject("FirstDragTutorial", canvas);
        tutorial.SetActive(false);
        tutorial.AddComponent<RectTransform>().Stretch();
        var handler = tutorial.AddComponent<TutorialHandler>();
        handler._tutorialIDAsset = assets.PopUps.FirstDragTutorial;
        handler._config = assets.Family.UserData;

        var hand = new SceneObject("Hand", tutorial);
        var handRect = hand.AddComponent<RectTransform>().Place(Vector2.Zero, path[0], new Vector2(200f, 260f));
        handRect.Pivot = new Vector2(0.5f, 1f);
        hand.AddComponent<CanvasGroup>().BlocksRaycasts = false;
        var ghost = Picture(hand, "Bottle", BottleArt.Picture).Place(new Vector2(0.5f, 1f), new Vector2(0f, 10f), new Vector2(220f, 220f));
        ghost.SceneObject.GetComponent<PictureGraphic>()!.Color = Color.White.WithAlpha(0.6f);
        Picture(hand, "Finger", StartScreenArt.Hand).Stretch();
        var motion = hand.AddComponent<TutorialHand>();
        motion._path.AddRange(path);

        var held = tutorial.AddComponent<ToolActionGameEventListener>();
        held.description = "The hand steps aside while the child carries a tool";
        held.Event = ToolEvents.Selected;
        held.Response.Add(motion, static (h, _, _, selected) => h.ToolHeld(selected));

        var done = tutorial.AddComponent<ToolActionGameEventListener>();
        done.description = "The first tool used on a baby ends the lesson";
        done.Event = ToolEvents.Action;
        done.Response.Add(handler, static (h, _, _, used) => h.TutorialCompletedIf(used));
        tutorial.SetActive(true);
    }
}
