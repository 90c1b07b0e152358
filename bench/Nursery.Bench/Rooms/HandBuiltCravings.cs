/*
 * Builds the cravings scene in code, as a scene builder that the room benchmarks register and
 * enter. The room has two layers: a world with the wall and the saved mother, and a canvas with
 * the bubble, the foods and an undrawn drop target laid over her. Foods and manager are joined
 * only by the shared FoodGiven event: a successful drop raises it with the food's id, and the
 * manager's yes and no actions drive sounds and animations. The bubble's object stays inactive
 * until everything is wired.
 */
using System.Numerics;
using Nursery.Content.Art;
using Nursery.Content.Art.Characters;
using Nursery.Content.Art.Kitchen;
using Nursery.Content.Assets;
using Nursery.Content.Assets.States;
using Nursery.Content.Scenes.Common;
using Nursery.Content.Sounds;
using Nursery.Content.Texts;
using Nursery.Game.Activities.Cravings;
using Nursery.Game.DragAndDrop.Core;
using Nursery.Game.DragAndDrop.Sources;
using Nursery.Platform.Animation;
using Nursery.Platform.Assets;
using Nursery.Platform.Graphics;
using Nursery.Platform.Objects;
using Nursery.Platform.Scenes;
using Nursery.Platform.UI;
using Nursery.Platform.World;
using static Nursery.Content.Scenes.Common.SceneWidgets;

namespace Nursery.Bench.Rooms;

/// <summary>
/// The cravings room as it was built by hand before it was described in its file, kept only to
/// compare how long a room takes to enter either way.
/// </summary>
public static class HandBuiltCravings
{
    /// <summary>
    /// World units, whereas the other positions here are canvas units. At 100 canvas units to one
    /// world unit, x = -3.4 falls at 960 - 340 = 620, the x of MotherCentre, so moving her means
    /// changing both.
    /// </summary>
    private static readonly Vector2 MotherFeet = new(-3.4f, -5.2f);

    private static readonly Vector2 MotherCentre = new(620f, 640f);

    private static readonly Vector2 MotherSize = new(460f, 620f);

    private static readonly Vector2 BubbleCentre = new(1050f, 820f);

    /// <summary>
    /// A food's index here is also its id and its place on the counter, so the order ties the three
    /// together.
    /// </summary>
    private static IReadOnlyList<Picture> Foods { get; } = [FoodArt.Strawberry, FoodArt.Watermelon, FoodArt.Pickle, FoodArt.IceCream, FoodArt.Banana];

    private const float FoodSize = 190f;

    /// <summary>
    /// Three foods on the upper row at x 1290, 1520 and 1750, then two below at 1405 and 1635,
    /// which centres the pair under 1520. A sixth food would land at 1865, partly off a canvas 1920
    /// wide.
    /// </summary>
    private static Vector2 FoodAt(int index) => index < 3
        ? new Vector2(1290f + (index * 230f), 420f)
        : new Vector2(1405f + ((index - 3) * 230f), 180f);

    public static void Build(Scene scene)
    {
        var assets = GameAssets.Of(scene.Engine);
        var sounds = assets.Sounds;
        var itemDrag = assets.Activities.FoodGiven;

        var world = scene.CreateObject("World");
        world.AddComponent<Camera2D>();
        var wall = new SceneObject("Room", world).AddComponent<SpriteRenderer>();
        wall.Picture = ArtFiles.Picture("CravingsRoom");
        wall.Size = new Vector2(19.2f, 10.8f);
        wall.SortingOrder = -100;
        var mother = SavedFamily.Mother(world, MotherFeet);
        var motherAnim = mother?.GetComponent<Animator>();
        // Without a saved mother the voice sits on the world object, so the answers are still
        // heard.
        var voice = sounds.Receiver(mother ?? world, sounds.Mother);

        var canvas = Canvas(scene, "Canvas").SceneObject;
        var ribbon = Picture(canvas, "TitleRibbon", TitleArt.Ribbon).Place(new Vector2(1f, 1f), new Vector2(-420f, -90f), new Vector2(700f, 110f));
        // The label is narrowed by RibbonEnd on both sides, scaled by 700/900 to the width the
        // ribbon is drawn at here.
        LocalizedText(ribbon.SceneObject, "Title", TextKeys.CravingsTitle, 60f, Color.White).SizeDelta = new Vector2(-2f * TitleArt.RibbonEnd * 700f / 900f, -10f);
        Picture(canvas, "Counter", ArtFiles.Picture("CravingsCounter")).Place(Vector2.Zero, new Vector2(1520f, 300f), new Vector2(760f, 560f));

        var target = new SceneObject("Mother", canvas);
        target.AddComponent<RectTransform>().Place(Vector2.Zero, MotherCentre, MotherSize);
        var motherTarget = target.AddComponent<DragAndDropTarget>();
        motherTarget.Size = MotherSize;
        motherTarget.outRatio = 1.1f;

        var hearts = Picture(canvas, "Hearts", ThoughtBubbleArt.Hearts).Place(Vector2.Zero, new Vector2(MotherCentre.X, 930f), new Vector2(340f, 340f));
        hearts.SceneObject.AddComponent<Animator>().Controller = KitchenAnimations.Hearts;

        var bubble = Picture(canvas, "Bubble", ThoughtBubbleArt.Bubble).Place(Vector2.Zero, BubbleCentre, new Vector2(420f, 373f));
        bubble.Pivot = new Vector2(0.2f, 0.1f);
        // Moving the pivot alone would shift the picture, so the position moves by the same share
        // of the size: (-0.3 x 420, -0.4 x 373) = (-126, -149.2). The bubble stays centred on
        // BubbleCentre but now scales and turns about its lower left.
        bubble.AnchoredPosition = BubbleCentre + (new Vector2(0.2f - 0.5f, 0.1f - 0.5f) * bubble.SizeDelta);
        var bubbleAnim = bubble.SceneObject.AddComponent<Animator>();
        bubbleAnim.Controller = KitchenAnimations.Bubble;
        var craved = Picture(bubble.SceneObject, "Craved", FoodArt.Strawberry).Place(new Vector2(0.555f, 0.59f), Vector2.Zero, new Vector2(190f, 190f));

        var bubbleObject = bubble.SceneObject;
        // Kept inactive while the manager gets its icon, event, foods and actions.
        bubbleObject.SetActive(false);
        var manager = bubbleObject.AddComponent<FoodCravingManager>();
        manager.BubbleIcon = craved.SceneObject.GetComponent<PictureGraphic>();
        manager.ItemDragGameEventHandle = new ItemDragGameEventHandle { Event = itemDrag };
        for (var i = 0; i < Foods.Count; i++)
        {
            // The id must equal the foodId given to the draggable of the same picture below.
            manager.Consumables.Add(new Consumable(i, Foods[i]));
        }

        // Her "yes": a laugh and a "mmm", hearts over her head and the bubble popping to the next craving.
        manager.actionYes.Add(voice, static r => r.PlaySound(SoundIds.Mmm));
        manager.actionYes.Add(hearts.SceneObject, static h => h.GetComponent<Animator>()!.SetTrigger(KitchenAnimations.Burst));
        manager.actionYes.Add(bubbleAnim, static a => a.SetTrigger(KitchenAnimations.Yes));

        // Her "no": a shake of the head and a "no, no", and the bubble wobbling at the same food.
        manager.actionNo.Add(voice, static r => r.PlaySound(SoundIds.NoNo));
        manager.actionNo.Add(bubbleAnim, static a => a.SetTrigger(KitchenAnimations.No));
        // The saved family may give no mother, or one without an animator; the other reactions
        // work without her.
        if (motherAnim is not null)
        {
            manager.actionYes.Add(motherAnim, static a => a.SetTrigger(BabyLooks.Happy));
            manager.actionNo.Add(motherAnim, static a => a.SetTrigger(BabyLooks.No));
        }

        var carried = new SceneObject("Carried", canvas);
        carried.AddComponent<RectTransform>().Stretch();
        var pick = sounds.Receiver(canvas, sounds.Interface);
        for (var i = 0; i < Foods.Count; i++)
        {
            var source = DragSlot.Add<DragAndDropSimpleSource>(canvas, carried, "Food" + i, Foods[i], FoodAt(i), FoodSize, FoodSize * 1.1f, 120f);
            var food = source.SceneObject.AddComponent<FoodCravingDraggable>();
            food.foodId = i;
            food.ItemDragEvt = itemDrag;
            source.UsableTargets.Add(motherTarget);
            // The drop only raises the event; the manager, holding the same event, judges the
            // food.
            source.OnDropSuccessEvt.Add(food, static (f, _, _) => f.RaiseEvent());
            source.OnDragStartedEvt.Add(pick, static (r, _) => r.PlaySound(SoundIds.Pop));
            source.SceneObject.SetActive(true);
        }

        // Comes after the loop, so the manager wakes with every food in place.
        bubbleObject.SetActive(true);
        StateButton.Add(canvas, "HomeButton", CareRoomArt.HomeButton, null, assets.States, assets.States.MainScene)
            .Place(new Vector2(0f, 1f), new Vector2(130f, -130f), new Vector2(190f, 190f));

        // Food being carried draws over everything, the home button included.
        carried.SetSiblingIndex(canvas.Children.Count - 1);
        sounds.Music(scene, SoundIds.MusicPlay);
        SceneCurtain.Add(scene, assets.States);
    }
}
