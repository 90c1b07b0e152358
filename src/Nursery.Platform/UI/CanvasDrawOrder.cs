using Nursery.Platform.Objects;

namespace Nursery.Platform.UI;

/// <summary>
/// The order in which interface canvases are drawn, bottom first: by sorting order, and among equal
/// orders the active scene's canvases before those kept across loads (so a kept curtain covers the
/// scene), each scene's in tree order. Within a canvas, children draw after (over) their parent and
/// later siblings over earlier ones. A canvas inside another canvas is part of the outer one. The
/// renderer draws in this order and the pointer module hits in the reverse one.
/// </summary>
public static class CanvasDrawOrder
{
    /// <summary>Refills <paramref name="results"/> with the top-level canvases of the running scenes, bottom first.</summary>
    public static void Collect(Engine engine, List<Canvas> results)
    {
        results.Clear();
        CollectScene(engine.Scenes.ActiveScene.Roots, results);
        CollectScene(engine.Scenes.KeptScene.Roots, results);
        for (var i = 1; i < results.Count; i++)
        {
            var canvas = results[i];
            var j = i - 1;
            while (j >= 0 && results[j].SortingOrder > canvas.SortingOrder)
            {
                results[j + 1] = results[j];
                j--;
            }

            results[j + 1] = canvas;
        }
    }

    private static void CollectScene(IReadOnlyList<SceneObject> roots, List<Canvas> results)
    {
        for (var i = 0; i < roots.Count; i++)
        {
            CollectObject(roots[i], results);
        }
    }

    private static void CollectObject(SceneObject obj, List<Canvas> results)
    {
        if (!obj.ActiveSelf || !obj.IsAlive)
        {
            return;
        }

        if (obj.GetComponent<Canvas>() is { IsActiveAndEnabled: true } canvas)
        {
            results.Add(canvas);
            return;
        }

        var children = obj.Children;
        for (var i = 0; i < children.Count; i++)
        {
            CollectObject(children[i], results);
        }
    }
}
