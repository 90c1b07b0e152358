using System.Numerics;
using Nursery.Content.Art;
using Nursery.Content.Assets;
using Nursery.Content.Assets.States;
using Nursery.Content.Scenes.Common;
using Nursery.Content.Sounds;
using Nursery.Game.DragAndDrop.Core;
using Nursery.Game.DragAndDrop.Tools;
using Nursery.Platform.Animation;
using Nursery.Platform.Graphics;
using Nursery.Platform.Objects;
using Nursery.Platform.Scenes;
using Nursery.Platform.UI;

namespace Nursery.Content.Scenes;

/// <summary>
/// The care room: a baby sitting on the rug of a sunny nursery and a tray of care tools along the
/// bottom. A tool pulled up out of the tray follows the finger; the mouth or the belly lights up
/// while the tool is over it, and dropping it there makes the baby bounce with sparkles. Wherever it
/// is let go, the tool pops back into its slot. A sideways swipe along the tray scrolls it to the
/// next page of tools. The home button top left goes back to the start screen.
/// </summary>
public static partial class BabiesRoom
{
    public const string Name = StateAssets.BabiesRoomName;

    /// <summary>The baby is drawn a little smaller than its picture, so that it fits between the tray and the top.</summary>
    public const float BabyScale = 0.85f;

    /// <summary>Where the baby's feet rest on the rug, and the size it is drawn at.</summary>
    public static readonly Vector2 BabyFeet = new(960f, 285f);

    public static readonly Vector2 BabySize = new(CareBabyArt.Width * BabyScale, CareBabyArt.Height * BabyScale);

    /// <summary>The body parts tools are used on: where they are on the canvas (the baby at rest) and how big.</summary>
    public static readonly Vector2 MouthCentre = BabyPoint(CareBabyArt.MouthX, CareBabyArt.MouthY);

    public static readonly Vector2 MouthSize = new(300f, 170f);

    public static readonly Vector2 BellyCentre = BabyPoint(CareBabyArt.BellyX, CareBabyArt.BellyY);

    public static readonly Vector2 BellySize = new(380f, 200f);

    public static void Build(Scene scene)
    {
        var assets = GameAssets.Of(scene.Engine);
        var canvasObject = scene.CreateObject("Canvas");
        canvasObject.AddComponent<Canvas>();
        canvasObject.AddComponent<RectTransform>();

        SceneWidgets.Picture(canvasObject, "Room", CareRoomArt.Room, preserveAspect: false).Stretch();
        var baby = BuildBaby(canvasObject);
        StateButton.Add(canvasObject, "HomeButton", CareRoomArt.HomeButton, null, assets.States, assets.States.MainScene)
            .Place(new Vector2(0f, 1f), new Vector2(130f, -130f), new Vector2(190f, 190f));

        // Tools being carried draw over everything, the tray and the home button included.
        var tray = new SceneObject("Tray", canvasObject);
        var carried = new SceneObject("Carried", canvasObject);
        carried.AddComponent<RectTransform>().Stretch();
        BuildTray(tray, carried, baby);
        AddFirstDragTutorial(canvasObject, assets);

        assets.Sounds.Music(scene, SoundIds.MusicLullaby);
        SceneCurtain.Add(scene, assets.States);
    }

    /// <summary>A point of the baby picture (its own units) on the canvas, with the baby at rest.</summary>
    private static Vector2 BabyPoint(float x, float y) =>
        new(BabyFeet.X + ((x - (CareBabyArt.Width / 2f)) * BabyScale), BabyFeet.Y + (y * BabyScale));

    private static Animator BuildBaby(SceneObject canvasObject)
    {
        // The baby squashes and stretches about its feet, so they stay on the rug.
        var babyRect = SceneWidgets.Picture(canvasObject, "Baby", CareBabyArt.Baby);
        babyRect.Place(new Vector2(0f, 0f), BabyFeet, BabySize);
        babyRect.Pivot = new Vector2(0.5f, 0f);
        var animator = babyRect.SceneObject.AddComponent<Animator>();
        animator.Controller = CareRoomAnimations.Baby;

        BodyPart(babyRect.SceneObject, "Mouth", MouthCentre, MouthSize, priority: 0f);
        BodyPart(babyRect.SceneObject, "Belly", BellyCentre, BellySize, priority: 1f);
        return animator;
    }

    /// <summary>
    /// A drop target over a body part with its glow, lit while a tool is over the part, and the
    /// sparkles the baby's animations burst there. The glow follows the drag-over tool event, which
    /// also reports leaving the part when the tool is dropped on it.
    /// </summary>
    private static void BodyPart(SceneObject baby, string name, Vector2 centre, Vector2 size, float priority)
    {
        var obj = new SceneObject(name, baby);
        var anchor = (centre - BabyFeet) / BabySize;
        obj.AddComponent<RectTransform>().Place(anchor + new Vector2(0.5f, 0f), Vector2.Zero, size);
        var target = obj.AddComponent<DragAndDropTarget>();
        target.Size = size;
        target.priority = priority;

        // A little leeway before a tool counts as gone, so the glow does not flicker at the edge.
        target.outRatio = 1.15f;

        // The glow rings the part rather than covering it, so the baby's face stays in sight.
        var glow = SceneWidgets.Picture(obj, "Glow", CareBabyArt.Glow, preserveAspect: false).Place(new Vector2(0.5f, 0.5f), Vector2.Zero, size * 1.25f).SceneObject;
        glow.AddComponent<Animator>().Controller = CareRoomAnimations.Pulse;
        glow.SetActive(false);

        var burst = MathF.Max(size.X, size.Y) * 1.4f;
        var sparkles = SceneWidgets.Picture(obj, "Sparkles", CareBabyArt.Sparkles).Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(burst, burst));
        var sparklesGraphic = sparkles.SceneObject.GetComponent<PictureGraphic>()!;
        sparklesGraphic.Color = Color.White.WithAlpha(0f);

        var lighting = obj.AddComponent<ToolActionGameEventListener>();
        lighting.description = "Lights the " + name.ToLowerInvariant() + " while a tool is over it";
        lighting.Event = ToolEvents.DragOver;
        lighting.Response.Add(glow, static (g, tool, part, over) =>
        {
            if (part is not null && part.SceneObject == g.Parent)
            {
                g.SetActive(over);
            }
        });
    }
}
