/*
 * Tests how a craving for food is drawn, shown in a bubble, and judged against what the player
 * offers. The first tests drag foods onto the mother in a Kitchen: a successful drop raises the
 * shared item drag event, the FoodCravingManager answers through its yes or no action, and the
 * Journal records the answer. Another test drives a CravingController by raising its events
 * directly, with a button that follows the announced food. Food ids double as indexes into the
 * picture lists, so the order in which foods are added matters.
 */
using System.Numerics;
using Nursery.Game.Activities.Cravings;
using Nursery.Game.DragAndDrop.Core;
using Nursery.Game.DragAndDrop.Sources;
using Nursery.Game.DragAndDrop.Tools;
using Nursery.Platform.Assets;
using Nursery.Platform.Graphics;
using Nursery.Platform.Objects;
using Nursery.Platform.UI;
using Nursery.Tests.Game.DragAndDrop;
using Nursery.Tests.Support;

namespace Nursery.Tests.Game.Activities.Cravings;

public class CravingTests
{
    private static readonly Vector2 Mother = new(1000f, 600f);

    [Fact]
    public void A_wrong_food_is_refused_and_the_craved_one_approved_with_a_new_craving_in_the_bubble()
    {
        using var game = new TestGame();
        var kitchen = new Kitchen(game, "Strawberry", "Pickle", "Melon");
        var craved = kitchen.Manager.cravingFood;
        Assert.InRange(craved, 0, 2);
        Assert.Same(kitchen.Pictures[craved], kitchen.Bubble.Picture);

        // Stepping one on and wrapping gives a valid index that differs from the craved one: with
        // 2 craved, (2 + 1) % 3 is 0.
        var wrong = (craved + 1) % 3;
        kitchen.Give(wrong);
        Assert.Equal(["no"], kitchen.Journal);
        Assert.Equal(craved, kitchen.Manager.cravingFood);

        kitchen.Journal.Clear();
        kitchen.Give(craved);
        Assert.Equal(["yes"], kitchen.Journal);
        // Only the match between bubble and craving is checked, not that the craving changed,
        // because a random draw may pick the same food again.
        Assert.Same(kitchen.Pictures[kitchen.Manager.cravingFood], kitchen.Bubble.Picture);

        // Food dropped on nothing is not given to her.
        kitchen.Journal.Clear();
        // The drop point lies 700 units to the side of the mother, well outside her target of size
        // 300, so the drop success event that offers the food is not raised.
        kitchen.Room.Drag(kitchen.Foods[0], 300f, 900f);
        Assert.Empty(kitchen.Journal);
    }

    [Fact]
    public void With_one_food_she_always_craves_it_and_other_items_or_none_change_nothing()
    {
        using var game = new TestGame();
        var kitchen = new Kitchen(game, "Strawberry");
        for (var i = 0; i < 3; i++)
        {
            kitchen.Give(0);
        }

        Assert.Equal(["yes", "yes", "yes"], kitchen.Journal);

        kitchen.Journal.Clear();
        // A plain FoodDraggable is not a FoodCravingDraggable, so it must bring neither yes nor
        // no. It goes straight to CheckGivenFood because the kitchen has no source for it.
        var blenderFood = game.Add<FoodDraggable>("Carrot");
        kitchen.Manager.CheckGivenFood(blenderFood);
        kitchen.Manager.CheckGivenFood(null);
        Assert.Empty(kitchen.Journal);
    }

    [Fact]
    public void A_manager_with_nothing_to_crave_warns_and_refuses_nothing()
    {
        using var game = new TestGame();
        var manager = game.Add<FoodCravingManager>("Bubble");
        // A refusal would throw here, so it would show up either as a failure of the call below or
        // as an entry in game.Errors.
        manager.actionNo.Add(manager, static _ => throw new InvalidOperationException("refused"));

        var food = game.Add<FoodCravingDraggable>("Strawberry");
        manager.CheckGivenFood(food);

        // With an empty Consumables list there is no valid index, and -1 stands for no craving.
        Assert.Equal(-1, manager.cravingFood);
        Assert.Contains(game.LogSink.Messages(Nursery.Platform.Logging.LogLevel.Warning), static m => m.Contains("no foods to crave", StringComparison.Ordinal));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Chosen_foods_drive_the_controller_through_the_select_and_use_events()
    {
        using var game = new TestGame();
        var select = SharedAsset.Create<SelectConsumableGameEvent>("SelectConsumable");
        var use = SharedAsset.Create<UseConsumableGameEvent>("UseConsumable");
        var action = SharedAsset.Create<ToolActionGameEvent>("CravingToolAction");
        var pictures = new[] { new ShapePicture("A", 1, 1), new ShapePicture("B", 1, 1), new ShapePicture("C", 1, 1) };

        var bubble = game.CreateObject("Bubble");
        // The bubble and the button stay inactive until their references are set, so that neither
        // starts working half wired.
        bubble.SetActive(false);
        var controller = bubble.AddComponent<CravingController>();
        controller.BubbleIcon = bubble.AddComponent<PictureGraphic>();
        // The id equals the position in the list, which is what lets pictures[wanted] find the
        // expected picture below.
        controller.Consumables.AddRange(pictures.Select(static (p, i) => new Consumable(i, p)));
        controller.UseConsumableGameEventHandle = new UseConsumableGameEventHandle { Event = use };
        controller.ToolActionGameEventHandle = new ToolActionGameEventHandle { Event = action };
        controller.SelectConsumableGameEventCaller = bubble.AddComponent<SelectConsumableGameEventCaller>();
        controller.SelectConsumableGameEventCaller.Event = select;

        var buttonObject = game.CreateObject("UseButton");
        buttonObject.SetActive(false);
        buttonObject.AddComponent<UseConsumableGameEventCaller>().Event = use;
        var button = buttonObject.AddComponent<TestConsumableButton>();
        var listener = buttonObject.AddComponent<SelectConsumableGameEventListener>();
        listener.Event = select;
        // This closes the loop: the controller announces a wanted food through the select event,
        // and the button stores it for its next use.
        listener.Response.Add(button, static (b, c) => b.ReceivedSelectConsumableEvent(c));
        bubble.SetActive(true);
        buttonObject.SetActive(true);
        game.Frame();

        // Both start at 0, so the first use of a tool draws a wanted food at once.
        action.Raise(null, null, true);
        var wanted = controller.WantedConsumable;
        Assert.Equal(wanted, button.selectedConsumable);
        Assert.Same(pictures[wanted], controller.BubbleIcon.Picture);

        // A tool put on nothing, or the wrong food selected, leaves the craving.
        var other = (wanted + 1) % 3;
        use.Raise(other);
        action.Raise(null, null, true);
        action.Raise(null, null, false);
        Assert.Equal(wanted, controller.WantedConsumable);

        // The button uses what the craving announced; the next tool use draws again.
        button.useConsumableGameEventCaller!.Raise();
        Assert.Equal(wanted, controller.SelectedConsumable);
        // The seed makes the draw repeatable. The check compares controller and button rather than
        // old and new craving, since the same food may be drawn twice.
        game.Engine.Random.Reseed(7);
        action.Raise(null, null, true);
        Assert.Equal(controller.WantedConsumable, button.selectedConsumable);
    }

    /// <summary>The mother as a drop target with the craving bubble, and one food source per food on the table.</summary>
    private sealed class Kitchen
    {
        public Kitchen(TestGame game, params string[] foods)
        {
            Room = new DragRoom(game);
            var itemDrag = SharedAsset.Create<ItemDragGameEvent>("ItemDrag");
            Room.Target("Mother", Mother.X, Mother.Y, size: 300f);

            var bubble = new SceneObject("Bubble", Room.Canvas);
            bubble.SetActive(false);
            bubble.AddComponent<RectTransform>();
            Bubble = bubble.AddComponent<PictureGraphic>();
            Manager = bubble.AddComponent<FoodCravingManager>();
            Manager.BubbleIcon = Bubble;
            Manager.ItemDragGameEventHandle = new ItemDragGameEventHandle { Event = itemDrag };
            Manager.actionYes.Add(Journal, static j => j.Add("yes"));
            Manager.actionNo.Add(Journal, static j => j.Add("no"));
            // Picture, consumable, food id and source are added in the same pass, so one index
            // serves all of them. Sources stand 150 apart: three foods sit at x 200, 350 and 500.
            for (var i = 0; i < foods.Length; i++)
            {
                var picture = new ShapePicture(foods[i], 10f, 10f);
                Pictures.Add(picture);
                Manager.Consumables.Add(new Consumable(i, picture));
                // A for loop has one variable shared by every lambda that captures it, so the copy
                // keeps each food's own id whenever configure runs.
                var id = i;
                Foods.Add(Room.Source<DragAndDropSimpleSource>(foods[i], 200f + (i * 150f), 150f, configure: s =>
                {
                    var food = s.SceneObject.AddComponent<FoodCravingDraggable>();
                    food.foodId = id;
                    food.ItemDragEvt = itemDrag;
                    s.OnDropSuccessEvt.Add(food, static (f, _, _) => f.RaiseEvent());
                    // Resetting after each drag lets the same food be given again, as the test
                    // with one food does three times.
                    s.OnDragEndedEvt.Add(s, static (src, _) => src.ResetCurrent());
                }));
            }

            // Activation comes last, once the foods, the event and both actions are in place.
            // Tests read cravingFood right after construction, so the first draw must find a
            // filled list.
            bubble.SetActive(true);
        }

        public DragRoom Room { get; }

        public FoodCravingManager Manager { get; }

        public PictureGraphic Bubble { get; }

        public List<Picture> Pictures { get; } = [];

        public List<DragAndDropSimpleSource> Foods { get; } = [];

        public List<string> Journal { get; } = [];

        public void Give(int food) => Room.Drag(Foods[food], Mother.X, Mother.Y);
    }
}
