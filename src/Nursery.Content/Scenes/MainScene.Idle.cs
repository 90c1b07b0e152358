/*
 * Adds the sun to the start screen and gives it, the balloons and the room buttons animators with
 * controllers from StartScreenMoves.
 */
using System.Numerics;
using Nursery.Content.Art;
using Nursery.Content.Art.StartScreen;
using Nursery.Platform.Animation;
using Nursery.Platform.Objects;
using static Nursery.Content.Scenes.Common.SceneWidgets;

namespace Nursery.Content.Scenes;

public static partial class MainScene
{
    /// <summary>The sun in the corner of the sky, swaying; the balloons and the room buttons move as well.</summary>
    private static void Idle(SceneObject canvasObject, SceneObject balloons, IReadOnlyList<SceneObject> buttons)
    {
        var sun = Picture(canvasObject, "Sun", TitleArt.Sun).Place(Vector2.Zero, new Vector2(230f, 890f), new Vector2(370f, 370f));
        // Index 2 makes the sun the canvas's third child, behind later siblings, so it depends on
        // what was added before.
        sun.SceneObject.SetSiblingIndex(2);
        sun.SceneObject.AddComponent<Animator>().Controller = StartScreenMoves.Sun;
        balloons.AddComponent<Animator>().Controller = StartScreenMoves.Balloons;
        for (var i = 0; i < buttons.Count; i++)
        {
            // The remainder reuses controllers when buttons outnumber them: with three, the fourth
            // button takes the first again.
            buttons[i].AddComponent<Animator>().Controller = StartScreenMoves.Buttons[i % StartScreenMoves.Buttons.Count];
        }
    }
}
