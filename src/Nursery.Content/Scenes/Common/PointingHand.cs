using System.Numerics;
using Nursery.Content.Art.StartScreen;
using Nursery.Game.Shell.StartScreen;
using Nursery.Platform.Graphics;
using Nursery.Platform.Objects;
using Nursery.Platform.UI;
using static Nursery.Content.Scenes.Common.SceneWidgets;

namespace Nursery.Content.Scenes.Common;

/// <summary>
/// A hand that shows a child what to do without a word: its fingertip presses at the first point of
/// a path and glides along it, again and again; a path of one point is a tap in place, pulsing.
/// Touches pass through it. A ghost picture, when given, rides under the fingertip.
/// </summary>
public static class PointingHand
{
    public static readonly Vector2 Size = new(200f, 260f);

    /// <summary>Adds the hand under <paramref name="parent"/>, at canvas points; answers its object.</summary>
    public static SceneObject Add(SceneObject parent, string name, IReadOnlyList<Vector2> path, Picture? ghost = null, float legSeconds = 0.9f)
    {
        var hand = new SceneObject(name, parent);
        var rect = hand.AddComponent<RectTransform>().Place(Vector2.Zero, path[0], Size);
        rect.Pivot = new Vector2(0.5f, 1f);
        hand.AddComponent<CanvasGroup>().BlocksRaycasts = false;
        if (ghost is not null)
        {
            var carried = Picture(hand, "Ghost", ghost).Place(new Vector2(0.5f, 1f), new Vector2(0f, 10f), new Vector2(200f, 200f));
            carried.SceneObject.GetComponent<PictureGraphic>()!.Color = Color.White.WithAlpha(0.6f);
        }

        Picture(hand, "Finger", StartScreenArt.Hand).Stretch();
        var motion = hand.AddComponent<TutorialHand>();
        motion._legSeconds = legSeconds;
        motion.Follow(path);
        return hand;
    }
}
