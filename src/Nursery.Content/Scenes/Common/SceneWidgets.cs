using Nursery.Content.Texts;
using Nursery.Game.Shell.Localization;
using Nursery.Platform.Graphics;
using Nursery.Platform.Objects;
using Nursery.Platform.Scenes;
using Nursery.Platform.UI;

namespace Nursery.Content.Scenes.Common;

/// <summary>The few interface pieces every scene is made of: a screen canvas, pictures and labels.</summary>
public static class SceneWidgets
{
    /// <summary>A 1920 x 1080 screen canvas; a higher <paramref name="sortingOrder"/> draws over lower ones.</summary>
    public static RectTransform Canvas(Scene scene, string name, int sortingOrder = 0)
    {
        var canvasObject = scene.CreateObject(name);
        canvasObject.AddComponent<Canvas>().SortingOrder = sortingOrder;
        return canvasObject.AddComponent<RectTransform>();
    }

    /// <summary>A picture that touches pass through unless <paramref name="raycastTarget"/> is set.</summary>
    public static RectTransform Picture(SceneObject parent, string name, Picture picture, bool preserveAspect = true, bool raycastTarget = false)
    {
        var obj = new SceneObject(name, parent);
        var rect = obj.AddComponent<RectTransform>();
        var graphic = obj.AddComponent<PictureGraphic>();
        graphic.Picture = picture;
        graphic.PreserveAspect = preserveAspect;
        graphic.RaycastTarget = raycastTarget;
        return rect;
    }

    /// <summary>A label filling its parent.</summary>
    public static RectTransform Text(SceneObject parent, string name, string text, float fontSize, Color color)
    {
        var obj = new SceneObject(name, parent);
        var rect = obj.AddComponent<RectTransform>().Stretch();
        var label = obj.AddComponent<Label>();
        label.Text = text;
        label.FontSize = fontSize;
        label.Color = color;
        return rect;
    }

    /// <summary>
    /// A label filling its parent that shows the text of <paramref name="key"/> in the game's
    /// language, and again whenever the language changes; it starts with the Spanish text.
    /// </summary>
    public static RectTransform LocalizedText(SceneObject parent, string name, string key, float fontSize, Color color)
    {
        var rect = Text(parent, name, TextTables.Fallback(key), fontSize, color);
        rect.SceneObject.AddComponent<SimpleLocalizeText>()._localizationKey = key;
        return rect;
    }
}
