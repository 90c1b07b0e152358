using System.Numerics;
using Nursery.Content.Art;
using Nursery.Content.Art.Feeding;
using Nursery.Content.Art.Kitchen;
using Nursery.Content.Art.Tools;
using Nursery.Content.Assets;
using Nursery.Content.Assets.States;
using Nursery.Content.Scenes.Common;
using Nursery.Content.Sounds;
using Nursery.Game.Activities.Cravings;
using Nursery.Game.Activities.Feeding;
using Nursery.Game.DragAndDrop.Core;
using Nursery.Game.DragAndDrop.Sources;
using Nursery.Game.DragAndDrop.Tools;
using Nursery.Game.Framework.Events.Handles;
using Nursery.Game.Framework.Events.Listeners;
using Nursery.Platform.Animation;
using Nursery.Platform.Graphics;
using Nursery.Platform.Objects;
using Nursery.Platform.Scenes;
using Nursery.Platform.UI;
using Nursery.Platform.World;
using static Nursery.Content.Scenes.Common.SceneWidgets;

namespace Nursery.Content.Scenes;

/// <summary>
/// The kitchen: the twins in their high chairs either side of the table. The blender brought to
/// the table bounces onto it and the food menu slides down; foods dragged from the menu tumble
/// into the jar; holding the big button shuts the lid and whirs until the food is blended into a
/// bowl of baby food; the spoon then takes a portion at a time from the bowl to an open mouth, and
/// the baby chews and wiggles with a happy "mmm".
/// </summary>
public static partial class Kitchen
{
    public const string Name = StateAssets.KitchenName;

    /// <summary>Where the twins sit in their high chairs, in world units: the first on the left.</summary>
    public static readonly Vector2 LeftSeat = new(-5.3f, -2.6f);

    public static readonly Vector2 RightSeat = new(5.3f, -2.6f);

    /// <summary>The twins are drawn a little smaller in their chairs, so that they sit clear of the tools at the left.</summary>
    public const float BabyScale = 0.9f;

    /// <summary>The table top, where the blender is brought.</summary>
    public static readonly Vector2 TableAt = new(960f, 300f);

    public static readonly Vector2 TableSize = new(760f, 240f);

    public static readonly Vector2 BlenderAt = new(1000f, 360f);

    public static readonly Vector2 BowlAt = new(730f, 380f);

    /// <summary>The blend button, beside the blender on the table.</summary>
    public static readonly Vector2 ButtonAt = new(1230f, 400f);

    /// <summary>The tools at the left edge, under the way home: the blender, then the spoon.</summary>
    public static readonly Vector2 BlenderToolAt = new(130f, 720f);

    public static readonly Vector2 SpoonToolAt = new(130f, 520f);

    /// <summary>The foods of the menu, left to right: carrot, peas, apple, banana, pumpkin.</summary>
    public static IReadOnlyList<(Picture Food, Picture Chunk)> Foods { get; } =
    [
        (FoodArt.Carrot, FoodArt.CarrotChunk), (FoodArt.Peas, FoodArt.PeasChunk), (FoodArt.Apple, FoodArt.AppleChunk),
        (FoodArt.Banana, FoodArt.BananaChunk), (FoodArt.Pumpkin, FoodArt.PumpkinChunk),
    ];

    /// <summary>Where a food of the menu sits on the canvas while the menu is shown.</summary>
    public static Vector2 FoodAt(int index) => new(960f + ((index - 2) * 190f), 1080f + KitchenAnimations.MenuShownY);

    private static readonly ShapePicture Backdrop = RoomArt.Backdrop("KitchenRoom", Color.FromHex("#fff0e0"), Color.FromHex("#ffd7a8"));

    private static readonly ShapePicture Table = new ShapePicture("KitchenTable", 760f, 240f)
        .Rect(60f, 0f, 40f, 160f, Color.FromHex("#d99a5e"))
        .Rect(660f, 0f, 40f, 160f, Color.FromHex("#d99a5e"))
        .RoundedRect(0f, 140f, 760f, 90f, 30f, Color.FromHex("#f2b46f"))
        .RoundedRect(0f, 170f, 760f, 60f, 30f, Color.FromHex("#ffc98a"));

    private static readonly ShapePicture Shelf = new ShapePicture("FoodMenuShelf", 1040f, 220f)
        .RoundedRect(0f, 0f, 1040f, 220f, 50f, Color.White)
        .RoundedRect(14f, 14f, 1012f, 192f, 40f, Color.FromHex("#fff4d6"));

    private static readonly ShapePicture ToolRing = new ShapePicture("KitchenToolSlot", 200f, 200f)
        .Circle(100f, 96f, 96f, Palette.Shadow)
        .Circle(100f, 100f, 94f, Color.White)
        .Circle(100f, 100f, 80f, Color.FromHex("#ffe9f2"));

    public static void Build(Scene scene)
    {
        var assets = GameAssets.Of(scene.Engine);
        var a = assets.Activities;
        var sounds = assets.Sounds;

        var world = scene.CreateObject("World");
        world.AddComponent<Camera2D>();
        var wall = new SceneObject("Room", world).AddComponent<SpriteRenderer>();
        wall.Picture = Backdrop;
        wall.Size = new Vector2(19.2f, 10.8f);
        wall.SortingOrder = -100;

        // Nothing is blended yet: the spoon starts empty and there is no bowl to take from.
        a.BabiesRuntime.spoonFilled = false;
        a.BabiesRuntime.foodLevel = 0;

        var canvas = Canvas(scene, "Canvas").SceneObject;
        var mouths = new SceneObject("Mouths", canvas);
        mouths.AddComponent<RectTransform>().Stretch();
        foreach (var seat in (ReadOnlySpan<Vector2>)[LeftSeat, RightSeat])
        {
            HighChair(world, seat);
        }

        var babies = SavedFamily.Babies(world, LeftSeat, RightSeat, BabyScale);
        var mouthTargets = new List<DragAndDropTarget>();
        foreach (var (baby, id) in babies)
        {
            var channel = id == assets.Family.FirstTwin ? sounds.FirstBaby : sounds.SecondBaby;
            if (FeedingBaby.Add(baby, id, mouths, assets, channel) is { } fed)
            {
                mouthTargets.Add(fed.Mouth);
            }
        }

        var tableTop = Picture(canvas, "Table", Table).Place(Vector2.Zero, TableAt, TableSize);
        var tableTarget = tableTop.SceneObject.AddComponent<DragAndDropTarget>();
        tableTarget.Size = TableSize;

        var carried = new SceneObject("Carried", canvas);
        carried.AddComponent<RectTransform>().Stretch();
        var (spoonSource, spoon) = Spoon(canvas, carried, assets, mouthTargets);
        var bowl = Bowl(canvas, assets, spoon, spoonSource);
        var blender = Blender(canvas, assets, bowl);
        var blenderTool = ToolSlot(canvas, carried, "BlenderTool", a.Blender, BlenderArt.Tool, BlenderToolAt);
        blenderTool.UsableTargets.Add(tableTarget);
        Menu(canvas, carried, assets, blender);

        StateButton.Add(canvas, "HomeButton", CareRoomArt.HomeButton, null, assets.States, assets.States.MainScene)
            .Place(new Vector2(0f, 1f), new Vector2(130f, -130f), new Vector2(190f, 190f));
        carried.SetSiblingIndex(canvas.Children.Count - 1);
        sounds.Music(scene, SoundIds.MusicPlay);
        SceneCurtain.Add(scene, assets.States);
    }

    /// <summary>A high chair behind the place a twin sits, its seat under the baby.</summary>
    private static void HighChair(SceneObject world, Vector2 seat)
    {
        var chair = new SceneObject("HighChair", world);
        var size = HighChairArt.Picture.Size * BabyScale;
        chair.Transform.LocalPosition = new Vector3(seat.X, seat.Y + ((size.Y / 2f) - (HighChairArt.SeatHeight * BabyScale)) / 100f, 0f);
        var sprite = chair.AddComponent<SpriteRenderer>();
        sprite.Picture = HighChairArt.Picture;
        sprite.Size = size / 100f;
        sprite.SortingOrder = -50;
    }

    /// <summary>A tool of the kitchen at the left edge: its slot, and the tool carried over the room.</summary>
    private static DragAndDropToolSource ToolSlot(SceneObject canvas, SceneObject carried, string name, ToolIDAsset id, Picture picture, Vector2 at)
    {
        var source = DragSlot.Add<DragAndDropToolSource>(canvas, carried, name, picture, at, 190f, 210f, 120f, ToolRing);
        source.ToolId = id;
        source.SelectedToolEvt = ToolEvents.Selected;
        source.DragOverToolEvt = ToolEvents.DragOver;
        source.ActionToolEvt = ToolEvents.Action;
        var pop = GameAssets.Of(canvas.Engine).Sounds.Receiver(source.SceneObject, GameAssets.Of(canvas.Engine).Sounds.Interface);
        source.OnDragStartedEvt.Add(pop, static (p, _) => p.PlaySound(SoundIds.Pop));
        source.SceneObject.SetActive(true);
        return source;
    }

    /// <summary>The spoon: empty until it is brought over the bowl, when a portion shows on it.</summary>
    private static (DragAndDropToolSource Source, SpoonController Spoon) Spoon(SceneObject canvas, SceneObject carried, GameAssets assets, List<DragAndDropTarget> mouths)
    {
        var a = assets.Activities;
        var source = ToolSlot(canvas, carried, "Spoon", CareTools.Spoon, PlateArt.EmptySpoon, SpoonToolAt);
        var food = Picture(source.Object!.SceneObject, "FoodInSpoon", PlateArt.SpoonFood).Place(new Vector2(0.5f, 0.74f), Vector2.Zero, new Vector2(70f, 46f)).SceneObject;
        food.SetActive(false);
        var spoon = source.SceneObject.AddComponent<SpoonController>();
        spoon.ToolID = CareTools.Spoon;
        spoon.babiesSceneRuntimeData = a.BabiesRuntime;
        spoon.SpoonFilledEvt = a.SpoonFilled;
        spoon.SpoonDepletedEvt = a.SpoonDepleted;
        spoon.OnDragOverTargetEvt = a.SpoonInMouth;
        spoon.FoodInSpoon = food;
        spoon.MouthTargets.AddRange(mouths);
        source.UsableTargets.AddRange(mouths);
        source.OnDragOverTargetEvt.Add(spoon, static (s, o, t) => s.DragOver(o, t));
        return (source, spoon);
    }
}
