using System.Numerics;
using Nursery.Platform.Objects;
using Nursery.Platform.UI;
using Nursery.Tests.Support;

namespace Nursery.Tests.Platform.UI;

/// <summary>Builds small interfaces for tests: a canvas and boxes placed by their bottom-left corner in canvas units.</summary>
public static class InterfaceFixture
{
    public static SceneObject Canvas(this TestGame game, string name = "Canvas", int sortingOrder = 0)
    {
        var obj = game.CreateObject(name);
        obj.AddComponent<Canvas>().SortingOrder = sortingOrder;
        obj.AddComponent<RectTransform>();
        return obj;
    }

    /// <summary>An element with an image, its rectangle's bottom-left corner at (x, y) of its parent's rectangle.</summary>
    public static SceneObject Box(this SceneObject parent, string name, float x, float y, float width, float height, bool image = true)
    {
        var obj = new SceneObject(name, parent);
        var rect = obj.AddComponent<RectTransform>();
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.Zero;
        rect.Pivot = Vector2.Zero;
        rect.AnchoredPosition = new Vector2(x, y);
        rect.SizeDelta = new Vector2(width, height);
        if (image)
        {
            obj.AddComponent<Image>();
        }

        return obj;
    }
}
