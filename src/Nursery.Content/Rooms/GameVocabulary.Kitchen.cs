/*
 * Registers the kitchen's words, so that a room can ask by name for high chairs, babies to feed,
 * the spoon, its bowl, the blender and the food menu. The parts put their components on an object
 * at once and leave lookups of other named objects to build.Later. At play they meet through
 * events and runtime data from the activity assets: spoon and bowl share the filled and depleted
 * events, blender and menu the activation event. AddSpoon makes the spoon but leaves its targets
 * to the parts that know them. The last entries name response lists and the actions to put in
 * them.
 */
using System.Numerics;
using Nursery.Content.Art.Feeding;
using Nursery.Content.Art.Kitchen;
using Nursery.Content.Assets;
using Nursery.Content.Scenes.Common;
using Nursery.Game.Activities.Cravings;
using Nursery.Game.Activities.Feeding;
using Nursery.Game.Characters.Actor;
using Nursery.Game.Characters.RuntimeData;
using Nursery.Game.DragAndDrop.Core;
using Nursery.Game.DragAndDrop.Tools;
using Nursery.Game.Framework.Events.Handles;
using Nursery.Game.Framework.Events.Listeners;
using Nursery.Platform.Animation;
using Nursery.Platform.Graphics;
using Nursery.Platform.Objects;
using Nursery.Platform.Responses;
using Nursery.Platform.Rooms;
using Nursery.Platform.UI;
using Nursery.Platform.World;

namespace Nursery.Content.Rooms;

public static partial class GameVocabulary
{
    private static void AddKitchen(RoomVocabulary vocabulary, RoomNames names, GameAssets assets)
    {
        var a = assets.Activities;

        // Nothing prepared yet: the spoon starts empty and there is no food to take.
        vocabulary.Add(new RoomPart("emptyFeeding", Settings(), (_, _, _) => a.BabiesRuntime.StartEmpty()));

        // A high chair behind the place a twin sits (world units), its seat under the baby.
        vocabulary.Add(new RoomTemplate(
            "highChair",
            Settings(("seat", RoomValueKind.Point), ("scale", RoomValueKind.Number)),
            static placing =>
            {
                var seat = placing.Settings.Point("seat");
                var scale = placing.Settings.Number("scale", 1f);
                var chair = new SceneObject(placing.Name, placing.Parent!);
                var size = HighChairArt.Picture.Size * scale;
                // The sprite is placed by its middle, so it goes up by half its height less the
                // height of the seat, which lands the seat on the point; 100 picture units make
                // one world unit. A picture 400 high with its seat at 150, at scale 0.5, becomes
                // 200 high with the seat at 75: (100 - 75) / 100 puts the middle 0.25 above
                // seat.Y.
                chair.Transform.LocalPosition = new Vector3(seat.X, seat.Y + ((size.Y / 2f) - (HighChairArt.SeatHeight * scale)) / 100f, 0f);
                var sprite = chair.AddComponent<SpriteRenderer>();
                sprite.Picture = HighChairArt.Picture;
                sprite.Size = size / 100f;
                sprite.SortingOrder = -50;
                return chair;
            },
            typeof(SpriteRenderer))
        { Required = Needs("seat") });

        // The saved babies seated at "left" and "right" (world units), ready to be fed, their mouths on "mouths".
        vocabulary.Add(new RoomTemplate(
            "feedingBabies",
            Settings(("left", RoomValueKind.Point), ("right", RoomValueKind.Point), ("scale", RoomValueKind.Number), ("mouths", RoomValueKind.ObjectName)),
            placing =>
            {
                var set = placing.Settings;
                var babies = SavedFamily.Babies(placing.Parent!, set.Point("left"), set.Point("right"), set.Number("scale", 1f));
                var build = placing.Build;
                var mouths = set.Get<RoomObjectName>("mouths");
                build.Later(() =>
                {
                    foreach (var (baby, id) in babies)
                    {
                        // An id other than the first twin's gets the second baby's channel.
                        var channel = id == assets.Family.FirstTwin ? assets.Sounds.FirstBaby : assets.Sounds.SecondBaby;
                        FeedingBaby.Add(baby, id, build.Object(mouths), assets, channel);
                    }
                });
                // Two babies come out of one template, so it hands back their shared parent rather
                // than one of them.
                return placing.Parent;
            })
        { Required = Needs("left", "right", "mouths") });

        // The spoon on its tool slot: empty until it is brought over the bowl; it feeds the mouths on "mouths".
        vocabulary.Add(new RoomPart(
            "spoon",
            Settings(("mouths", RoomValueKind.ObjectName)),
            (obj, set, build) =>
            {
                // The slot must already carry its tool source, with the object it drags: the food
                // picture goes on that carried object, the controller on the slot itself.
                var source = obj.GetComponent<DragAndDropToolSource>()!;
                var spoon = AddSpoon(obj, source.Object!.SceneObject, new Vector2(70f, 46f), a);
                var mouths = set.Get<RoomObjectName>("mouths");
                build.Later(() =>
                {
                    // The mouths are collected once, when this step runs, so a target put under
                    // "mouths" afterwards is unknown to the spoon. They go into two lists: the
                    // source's holds the places where the tool can be used, the controller's only
                    // the mouths. The bowl adds itself to the first list alone, from its own part.
                    var targets = new List<CharDragAndDropTarget>();
                    build.Object(mouths).GetComponentsInChildren(targets);
                    spoon.MouthTargets.AddRange(targets);
                    source.UsableTargets.AddRange(targets);
                });
            },
            typeof(SpoonController))
        { Required = Needs("mouths") });

        // The bowl of blended food the spoon takes from, showing what is left; "spoon" is the spoon's slot.
        vocabulary.Add(new RoomPart(
            "foodBowl",
            Settings(("spoon", RoomValueKind.ObjectName)),
            (obj, set, build) =>
            {
                var bowl = obj.AddComponent<BlenderBabyFoodHandler>();
                // AddSpoon gives the spoon the same runtime data, and "emptyFeeding" resets it, so
                // bowl and spoon work from one shared state.
                bowl.babiesSceneRuntimeData = a.BabiesRuntime;
                bowl.SpoonFilledEvt = a.SpoonFilled;
                bowl.SpoonDepletedEvt = a.SpoonDepleted;
                bowl.ToolSelectedEvt = ToolEvents.Selected;
                bowl.ToolId = a.Blender;
                // One picture per level, stacked at the same place and size. FoodLevelObjects
                // follows the order of PlateArt.Levels, so reordering the art changes which
                // picture stands at which index.
                foreach (var level in PlateArt.Levels)
                {
                    var food = SceneWidgets.Picture(obj, level.Name, level).Place(new Vector2(0.5f, 0.62f), Vector2.Zero, new Vector2(240f, 120f)).SceneObject;
                    bowl.FoodLevelObjects.Add(food);
                }

                var refresh = obj.AddComponent<GameEventListener>();
                refresh.description = "A spoonful taken: the bowl shows what is left";
                refresh.Event = a.SpoonFilled;
                refresh.Response.Add(bowl, static b => b.RefreshFoodLevel());
                var selection = obj.AddComponent<ToolActionGameEventListener>();
                selection.description = "Another tool taken: the bowl is set out afresh";
                selection.Event = ToolEvents.Selected;
                selection.Response.Add(bowl, static (b, tool, target, selected) => b.HandleBlenderModeStart(tool, target, selected));

                var spoonSlot = set.Get<RoomObjectName>("spoon");
                build.Later(() =>
                {
                    // The link goes both ways: the bowl gets the slot's controller, and the spoon
                    // gets the bowl's drop target, both as its plate and as a place it can be
                    // used. The object named "spoon" must therefore carry the "spoon" part, and
                    // the bowl a DragAndDropTarget of its own; a missing controller or tool source
                    // ends in a null reference here.
                    var spoon = build.Object(spoonSlot);
                    bowl.SpoonController = spoon.GetComponent<SpoonController>();
                    var target = obj.GetComponent<DragAndDropTarget>();
                    bowl.SpoonController!.Plate = target;
                    spoon.GetComponent<DragAndDropToolSource>()!.UsableTargets.Add(target);
                });
            },
            typeof(BlenderBabyFoodHandler),
            typeof(GameEventListener),
            typeof(ToolActionGameEventListener))
        { Required = Needs("spoon") });

        // The blender: foods dropped in its jar go under "food", held down its button blends them.
        vocabulary.Add(new RoomPart(
            "blender",
            Settings(("food", RoomValueKind.ObjectName), ("radius", RoomValueKind.Number)),
            (obj, set, build) =>
            {
                // The pattern for a food in the jar: a box of 70 by 70 that keeps the picture's
                // aspect, so a chunk that is not square fits in without being stretched.
                var template = obj.Scene.CreateTemplate("FoodInJar");
                template.AddComponent<RectTransform>().Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(70f, 70f));
                template.AddComponent<PictureGraphic>().PreserveAspect = true;

                var blender = obj.AddComponent<BlenderHandler>();
                blender.ToolID = a.Blender;
                blender.SpoonID = CareTools.Spoon;
                blender.Anim = obj.GetComponent<Animator>();
                var food = set.Get<RoomObjectName>("food");
                build.Later(() => blender.FoodParent = build.Object(food));
                blender.FoodTemplate = template.GetComponent<PictureGraphic>();
                // Without a "radius" the handler's own value goes back in as the default, so it
                // stays as it was.
                blender.Radius = set.Number("radius", blender.Radius);
                blender.BlenderActivatedEvt = a.BlenderActivated;
                blender.UnloadAnyFoodPlateEvt = a.UnloadAnyFoodPlate;
                // The foods take their event from their own "event" setting, so a room must name
                // this same one there for a dropped food to reach the blender.
                blender.ItemDragEvt = new ItemDragGameEventHandle { Event = a.FoodGiven };
                blender.ToolSelectedEvt = new ToolActionGameEventHandle { Event = ToolEvents.Selected };
                blender.ToolActionEvt = new ToolActionGameEventHandle { Event = ToolEvents.Action };
                blender.ToolDragOverEvt = new ToolActionGameEventHandle { Event = ToolEvents.DragOver };
            },
            typeof(BlenderHandler))
        { Required = Needs("food") });

        // The food menu that slides down while the blender is being filled.
        vocabulary.Add(new RoomPart(
            "foodMenu",
            Settings(),
            (obj, _, _) =>
            {
                // The menu gets no reference to the blender: it has the blender's tool id and the
                // same selection, drag-over and activation events, and goes by those.
                var menu = obj.AddComponent<FoodMenu>();
                menu.ToolId = a.Blender;
                menu.MenuAnim = obj.GetComponent<Animator>();
                menu.ToolSelectedEvt = new ToolActionGameEventHandle { Event = ToolEvents.Selected };
                menu.ToolDragOverEvt = new ToolActionGameEventHandle { Event = ToolEvents.DragOver };
                menu.BlenderActivatedEvt = new GameEventHandle { Event = a.BlenderActivated };
            },
            typeof(FoodMenu)));

        // A food of the menu that goes into the blender's jar as "chunk".
        vocabulary.Add(new RoomPart(
            "blenderFood",
            Settings(("chunk", names.Asset<Picture>("picture")), ("event", names.Asset<ItemDragGameEvent>("item event"))),
            static (obj, set, _) =>
            {
                var food = obj.AddComponent<FoodDraggable>();
                food.BlenderFoodImg = set.Get<Picture>("chunk");
                food.ItemDragEvt = set.Get<ItemDragGameEvent>("event");
            },
            typeof(FoodDraggable))
        { Required = Needs("chunk", "event") });

        vocabulary.Add(new RoomPart("holdButton", Settings(), static (obj, _, _) => obj.AddComponent<HoldButton>(), typeof(HoldButton)));
        vocabulary.Add(RoomList.Of<HoldButton, ResponseList<bool>>("OnHeld", static h => h.OnHeld));
        vocabulary.Add(RoomList.Of<BlenderHandler>("FoodBlendedUEvt", static b => b.FoodBlendedUEvt));
        // The flag is passed on as it comes, so a false reaches ButtonPressed just as a true does.
        vocabulary.Add(RoomResponse.Custom<BlenderHandler, ResponseList<bool>>("blendWhileHeld", null, static (list, blender, _) => list.Add(blender, static (b, held) => b.ButtonPressed(held))));
        vocabulary.Add(RoomResponse.Custom<Game.Shell.Audio.PlaySoundReceiver, ResponseList<bool>>("soundWhenHeld", names.Sound, static (list, receiver, id) =>
        {
            // The room's value arrives as an untyped object and is unpacked once here. The
            // response has to capture it, since the list itself passes only the held flag.
            var sound = (string)id!;
            list.Add(receiver, (r, held) => r.PlaySoundWhen(held, sound));
        }));
        vocabulary.Add(RoomResponse.Of<BlenderBabyFoodHandler, string>("serveBlended", RoomValueKind.Words, static trigger => b => b.ServeBlended(trigger)));
        vocabulary.Add(RoomResponse.Custom<SpoonController, ResponseList<DragAndDropObject, DragAndDropTarget>>("spoonOver", null, static (list, spoon, _) =>
            list.Add(spoon, static (s, o, t) => s.DragOver(o, t))));
    }

    /// <summary>
    /// The spoon of a tool slot, in the kitchen and the care room alike: its controller on the slot and
    /// the food it carries, hidden until it is filled, on the carried spoon's picture.
    /// </summary>
    private static SpoonController AddSpoon(SceneObject slot, SceneObject carried, Vector2 foodSize, ActivityAssets a)
    {
        // The food hangs on the carried object so that it moves with the spoon; its size is the
        // caller's choice, 70 by 46 in the kitchen.
        var food = SceneWidgets.Picture(carried, "FoodInSpoon", PlateArt.SpoonFood).Place(new Vector2(0.5f, 0.74f), Vector2.Zero, foodSize).SceneObject;
        food.SetActive(false);
        // The controller sits on the slot because "foodBowl" looks for it there.
        var spoon = slot.AddComponent<SpoonController>();
        spoon.ToolID = CareTools.Spoon;
        spoon.babiesSceneRuntimeData = a.BabiesRuntime;
        spoon.SpoonFilledEvt = a.SpoonFilled;
        spoon.SpoonDepletedEvt = a.SpoonDepleted;
        spoon.OnDragOverTargetEvt = a.SpoonInMouth;
        spoon.FoodInSpoon = food;
        // Mouths and plate are still unset at this point; the "spoon" and "foodBowl" parts fill
        // them in from their later steps.
        return spoon;
    }
}
