/*
 * Registers the craving game: a manager that holds the foods and shows the craved one, and the
 * draggable foods. The two sides never refer to each other here; they are joined by the item event
 * and by the food's number, so a room must give both the same event and matching numbers. The
 * manager's answer goes out through "actionYes" and "actionNo".
 */
using Nursery.Game.Activities.Cravings;
using Nursery.Game.DragAndDrop.Core;
using Nursery.Platform.Graphics;
using Nursery.Platform.Rooms;
using Nursery.Platform.UI;

namespace Nursery.Content.Rooms;

public static partial class GameVocabulary
{
    private static void AddCravings(RoomVocabulary vocabulary, RoomNames names)
    {
        var itemEvent = names.Asset<ItemDragGameEvent>("item event");

        // The mother's thought bubble: "icon" shows the craved food, one of "foods" (in the order of their ids).
        vocabulary.Add(new RoomPart(
            "cravings",
            Settings(("icon", RoomValueKind.ObjectName), ("event", itemEvent), ("foods", RoomValueKind.ListOf(names.Asset<Picture>("picture")))),
            static (obj, set, build) =>
            {
                var manager = obj.AddComponent<FoodCravingManager>();
                manager.ItemDragGameEventHandle = new ItemDragGameEventHandle { Event = set.Get<ItemDragGameEvent>("event") };
                var foods = set.List<Picture>("foods");
                for (var i = 0; i < foods.Count; i++)
                {
                    // The id is the position in the list, from 0: with three foods the last is 2,
                    // and a "cravingFood" with food 2 stands for it. Reordering "foods" changes
                    // which food each number means.
                    manager.Consumables.Add(new Consumable(i, foods[i]));
                }

                var icon = set.Get<RoomObjectName>("icon");
                // The icon is found in the deferred step, so it may be built after the manager.
                build.Later(() => manager.BubbleIcon = build.Object(icon).GetComponent<PictureGraphic>());
            },
            typeof(FoodCravingManager))
        { Required = Needs("icon", "event", "foods") });

        // A food the mother may crave, raising the item event when it is given to her.
        vocabulary.Add(new RoomPart(
            "cravingFood",
            Settings(("food", RoomValueKind.Whole), ("event", itemEvent)),
            static (obj, set, _) =>
            {
                var food = obj.AddComponent<FoodCravingDraggable>();
                // Must be one of the manager's ids, 0 to the count less one, to name a food there.
                food.foodId = set.Get<int>("food");
                food.ItemDragEvt = set.Get<ItemDragGameEvent>("event");
            },
            typeof(FoodCravingDraggable))
        { Required = Needs("food", "event") });

        vocabulary.Add(RoomList.Of<FoodCravingManager>("actionYes", static m => m.actionYes));
        vocabulary.Add(RoomList.Of<FoodCravingManager>("actionNo", static m => m.actionNo));
    }
}
