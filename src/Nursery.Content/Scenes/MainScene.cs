using System.Numerics;
using Nursery.Content.Art;
using Nursery.Platform.Graphics;
using Nursery.Platform.Objects;
using Nursery.Platform.Scenes;
using Nursery.Platform.UI;

namespace Nursery.Content.Scenes;

/// <summary>
/// The start screen: a sunny sky over green hills, the game's name on a big card, a smiling baby,
/// a pram and balloons.
/// </summary>
public static class MainScene
{
    public const string Name = "MainScene";

    public const string TitleText = "Nursery";

    public const string SubtitleText = "¡Cuidemos a los bebés!";

    public static void Build(Scene scene)
    {
        var canvasObject = scene.CreateObject("Canvas");
        canvasObject.AddComponent<Canvas>();
        canvasObject.AddComponent<RectTransform>();

        Picture(canvasObject, "Sky", TitleArt.SkyGradient, preserveAspect: false).Stretch();
        Picture(canvasObject, "Landscape", TitleArt.Landscape, preserveAspect: false).Stretch();

        var card = Picture(canvasObject, "TitleCard", TitleArt.TitleCard)
            .Place(new Vector2(0.5f, 0.5f), new Vector2(0f, 250f), new Vector2(1100f, 380f));
        Text(card.SceneObject, "TitleShadow", TitleText, 200f, Palette.Violet.WithAlpha(0.3f)).AnchoredPosition = new Vector2(8f, -10f);
        Text(card.SceneObject, "Title", TitleText, 200f, Palette.HotPink);

        var ribbon = Picture(canvasObject, "Ribbon", TitleArt.Ribbon)
            .Place(new Vector2(0.5f, 0.5f), new Vector2(0f, -20f), new Vector2(900f, 120f));
        Text(ribbon.SceneObject, "Subtitle", SubtitleText, 68f, Color.White);

        Picture(canvasObject, "Pram", BabyArt.Pram)
            .Place(new Vector2(0f, 0f), new Vector2(380f, 250f), new Vector2(520f, 440f));
        Picture(canvasObject, "Baby", BabyArt.Face)
            .Place(new Vector2(0.5f, 0f), new Vector2(0f, 250f), new Vector2(400f, 400f));
        Picture(canvasObject, "Balloons", TitleArt.Balloons)
            .Place(new Vector2(1f, 0f), new Vector2(-330f, 330f), new Vector2(320f, 540f));
    }

    private static RectTransform Picture(SceneObject parent, string name, Picture picture, bool preserveAspect = true)
    {
        var obj = new SceneObject(name, parent);
        var rect = obj.AddComponent<RectTransform>();
        var graphic = obj.AddComponent<PictureGraphic>();
        graphic.Picture = picture;
        graphic.PreserveAspect = preserveAspect;
        graphic.RaycastTarget = false;
        return rect;
    }

    private static RectTransform Text(SceneObject parent, string name, string text, float fontSize, Color color)
    {
        var obj = new SceneObject(name, parent);
        var rect = obj.AddComponent<RectTransform>().Stretch();
        var label = obj.AddComponent<Label>();
        label.Text = text;
        label.FontSize = fontSize;
        label.Color = color;
        return rect;
    }
}
