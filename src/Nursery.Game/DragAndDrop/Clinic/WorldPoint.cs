using System.Numerics;
using Nursery.Platform.Objects;
using Nursery.Platform.UI;

namespace Nursery.Game.DragAndDrop.Clinic;

/// <summary>
/// Where a scene object stands in the space the instruments move in: its pivot on the canvas for an
/// interface element, otherwise its transform's position.
/// </summary>
internal static class WorldPoint
{
    public static Vector2 Of(SceneObject obj) =>
        obj.GetComponent<RectTransform>() is { } rect ? rect.CanvasPosition : new Vector2(obj.Transform.Position.X, obj.Transform.Position.Y);

    public static void Set(SceneObject obj, Vector2 point)
    {
        if (obj.GetComponent<RectTransform>() is { } rect)
        {
            rect.CanvasPosition = point;
        }
        else
        {
            obj.Transform.Position = new Vector3(point, obj.Transform.Position.Z);
        }
    }

    /// <summary>
    /// <paramref name="from"/> moved straight towards <paramref name="to"/> by at most
    /// <paramref name="maxStep"/>, never past it.
    /// </summary>
    public static Vector2 MoveTowards(Vector2 from, Vector2 to, float maxStep)
    {
        var gap = to - from;
        var distance = gap.Length();
        if (distance <= maxStep || distance == 0f)
        {
            return to;
        }

        return maxStep <= 0f ? from : from + (gap / distance * maxStep);
    }
}
