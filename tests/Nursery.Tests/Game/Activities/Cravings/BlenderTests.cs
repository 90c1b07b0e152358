/*
 * Tests the cravings kitchen from the tray to the baby's mouth: the blender is put on the table,
 * foods are dragged into its jar, a held button blends them, and a bowl comes out from which the
 * spoon feeds. BlenderKitchen builds all of it in code. Its parts mostly do not call one another
 * but share event assets: the tools raise selection and drag events that the blender, the menu and
 * the bowl hear, and the foods raise the item event that fills the jar. The blender must be placed
 * before foods or the button are used, which PlaceBlender does.
 */
using System.Numerics;
using Nursery.Game.Activities.Cravings;
using Nursery.Game.Activities.Feeding;
using Nursery.Game.Characters.Actor;
using Nursery.Game.Characters.Events;
using Nursery.Game.Characters.Identity;
using Nursery.Game.Characters.RuntimeData;
using Nursery.Game.DragAndDrop.Core;
using Nursery.Game.DragAndDrop.Sources;
using Nursery.Game.DragAndDrop.Tools;
using Nursery.Game.Framework.Events;
using Nursery.Game.Framework.Events.Handles;
using Nursery.Game.Framework.Events.Listeners;
using Nursery.Platform.Animation;
using Nursery.Platform.Assets;
using Nursery.Platform.Graphics;
using Nursery.Platform.Objects;
using Nursery.Platform.UI;
using Nursery.Tests.Game.DragAndDrop;
using Nursery.Tests.Platform.UI;
using Nursery.Tests.Support;

namespace Nursery.Tests.Game.Activities.Cravings;

public class BlenderTests
{
    [Fact]
    public void Foods_dragged_from_the_menu_fill_the_jar_and_a_long_enough_hold_blends_them_away()
    {
        using var game = new TestGame();
        var kitchen = new BlenderKitchen(game);

        kitchen.PlaceBlender();
        Assert.True(kitchen.Blender.ToolSelected);
        // Nothing but parameters is declared in the animator's controller, so the test reads which
        // triggers were set, not which animation plays.
        Assert.True(kitchen.BlenderAnim.IsTriggerSet("BaseIn"));
        Assert.True(kitchen.BlenderAnim.IsTriggerSet("BlenderAppear"));
        Assert.True(kitchen.Menu.MenuVisible);

        kitchen.Room.Drag(kitchen.Carrot, BlenderKitchen.Jar.X, BlenderKitchen.Jar.Y);
        kitchen.Room.Drag(kitchen.Pea, BlenderKitchen.Jar.X, BlenderKitchen.Jar.Y);
        // This point is the pea's own place in the menu, far from the jar, so the drop must add
        // nothing.
        kitchen.Room.Drag(kitchen.Pea, 1700f, 900f);
        // The jar shows the pictures set as BlenderFoodImg, in the order the foods were dropped.
        Assert.Equal([kitchen.CarrotMash, kitchen.PeaMash], kitchen.Blender.CurrentFood.Select(static f => f.Picture));
        foreach (var food in kitchen.Blender.CurrentFood)
        {
            Assert.Same(kitchen.Blender.FoodParent, food.SceneObject.Parent);
            Assert.True(food.SceneObject.ActiveSelf);
            // Each food lands somewhere within the blender's Radius of 60 around the food parent;
            // the small extra allows for float rounding.
            Assert.True(food.RectTransform!.AnchoredPosition.Length() <= 60.001f);
        }

        // Let go after half the time: the food stays, and the next press needs the whole second again.
        kitchen.Pointer.Press(BlenderKitchen.Button);
        Assert.True(kitchen.BlenderAnim.GetBool("Blending"));
        // The activation is raised at the press, before anything is blended, and it is also what
        // sends the menu away.
        Assert.Equal(1, kitchen.Activations);
        Assert.False(kitchen.Menu.MenuVisible);
        game.Advance(0.5f);
        kitchen.Pointer.Release();
        Assert.False(kitchen.BlenderAnim.GetBool("Blending"));
        // Long enough to finish the blend if the release had failed to stop the timer.
        game.Advance(1f);
        Assert.Equal(2, kitchen.Blender.CurrentFood.Count);

        kitchen.Pointer.Press(BlenderKitchen.Button);
        // With the earlier half second carried over this would be 1.4 seconds and the food would
        // be gone. The next 0.2 takes this hold alone to 1.1, past the full second.
        game.Advance(0.9f);
        Assert.Equal(2, kitchen.Blender.CurrentFood.Count);
        Assert.Equal(0, kitchen.Blended);
        game.Advance(0.2f);
        Assert.Empty(kitchen.Blender.CurrentFood);
        Assert.Equal(1, kitchen.Blended);
        Assert.Empty(kitchen.Blender.FoodParent!.Children);
        kitchen.Pointer.Release();
        // Two drags are logged, not three: the pea let go outside the jar leaves no line.
        Assert.Equal(["Dragged Carrot", "Dragged Pea", "Button Pressed", "Button Released", "Button Pressed", "Button Released"], kitchen.Lines());

        // The blended food comes out as a full bowl, fed from with the spoon as from a plate.
        Assert.True(kitchen.Bowl.SceneObject.ActiveSelf);
        Assert.Equal(5, kitchen.Data.foodLevel);
        // Bringing out the bowl raises the spoon's emptied event once without a character, hence
        // the null.
        Assert.Equal([null], kitchen.Emptied);
        // The pointer stays down from here to the mouth. Passing over the bowl is enough to fill
        // the spoon; no drop is needed there.
        kitchen.Pointer.Press(kitchen.Spoon.WorldPosition).MoveTo(BlenderKitchen.BowlAt, frames: 4);
        Assert.True(kitchen.Data.spoonFilled);
        Assert.Equal(4, kitchen.Data.foodLevel);
        // The level objects are counted from 0, so level 4 is the object at index 3.
        Assert.Equal(3, kitchen.Bowl.FoodLevelObjects.FindIndex(static o => o.ActiveSelf));
        kitchen.Pointer.MoveTo(BlenderKitchen.MouthAt, frames: 4).Release();
        Assert.False(kitchen.Data.spoonFilled);
        // Emptying the spoon into the mouth names the baby, whereas the earlier entry had no
        // character.
        Assert.Equal([null, kitchen.Baby], kitchen.Emptied);

        // Picking the spoon up again neither refills the bowl nor empties a spoon.
        kitchen.Pointer.Press(kitchen.Spoon.WorldPosition).MoveTo(BlenderKitchen.BowlAt, frames: 4).Release();
        // The second portion takes the level from 4 to 3. A bowl that came out anew would be back
        // at 5 first.
        Assert.Equal(3, kitchen.Data.foodLevel);
        Assert.True(kitchen.Data.spoonFilled);
    }

    [Fact]
    public void The_blend_button_on_an_empty_jar_only_spins_the_blender()
    {
        using var game = new TestGame();
        var kitchen = new BlenderKitchen(game);
        kitchen.PlaceBlender();

        kitchen.Pointer.Press(BlenderKitchen.Button);
        // Twice the time a blend needs, so a timer started by mistake would have ended.
        game.Advance(2f);
        Assert.True(kitchen.BlenderAnim.GetBool("Blending"));
        Assert.False(kitchen.BlenderAnim.IsTriggerSet("CloseBlenderTop"));
        // Without an activation the menu stays too, since that event is what hides it.
        Assert.Equal(0, kitchen.Activations);
        Assert.Equal(0, kitchen.Blended);
        Assert.True(kitchen.Menu.MenuVisible);
        kitchen.Pointer.Release();
        Assert.False(kitchen.BlenderAnim.GetBool("Blending"));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_blender_stays_for_the_spoon_and_leaves_for_any_other_tool_taking_the_menu_with_it()
    {
        using var game = new TestGame();
        var kitchen = new BlenderKitchen(game);
        kitchen.PlaceBlender();
        var unloads = 0;
        // A separate handle on the blender's own event, to count how often it asks for the plates
        // to be unloaded.
        new GameEventHandle { Event = kitchen.Blender.UnloadAnyFoodPlateEvt }.AddEventListener(() => unloads++);

        // Let go well above the table, whose target ends at 500 + 150 = 650. Picking a tool up and
        // moving it is what matters to the blender here, not where it is dropped.
        kitchen.Room.Drag(kitchen.Spoon, 900f, 900f);
        Assert.True(kitchen.Blender.ToolSelected);
        Assert.False(kitchen.BlenderAnim.IsTriggerSet("Out"));
        Assert.Equal(0, unloads);

        // The menu goes for the spoon too: it is no use while the spoon is out.
        Assert.False(kitchen.Menu.MenuVisible);

        // The sponge's id is neither the blender's nor the spoon's, which makes it stand for any
        // other tool.
        kitchen.Room.Drag(kitchen.Sponge, 900f, 900f);
        Assert.False(kitchen.Blender.ToolSelected);
        Assert.True(kitchen.BlenderAnim.IsTriggerSet("Out"));
        Assert.Equal(1, unloads);

        // Once away, another tool changes nothing; the blender comes back when it is picked again.
        kitchen.Room.Drag(kitchen.Sponge, 900f, 900f);
        Assert.Equal(1, unloads);
        kitchen.PlaceBlender();
        Assert.True(kitchen.Blender.ToolSelected);
    }

    /// <summary>
    /// A kitchen table with the blender tool, the spoon and a sponge in a tray, the blender's jar as
    /// the target of two menu foods, and the blend button.
    /// </summary>
    private sealed class BlenderKitchen
    {
        /// <summary>
        /// These places are centres, on the canvas the pointer works on, so a drag to one of them
        /// lands in the middle of its target.
        /// </summary>
        public static readonly Vector2 Table = new(960f, 500f);
        public static readonly Vector2 Jar = new(1500f, 600f);
        public static readonly Vector2 Button = new(1500f, 250f);
        public static readonly Vector2 BowlAt = new(960f, 750f);
        public static readonly Vector2 MouthAt = new(400f, 750f);

        private readonly TestGame _game;

        public BlenderKitchen(TestGame game)
        {
            _game = game;
            Room = new DragRoom(game);
            Pointer = Room.Pointer;
            // One asset for each kind of event, handed to those who raise it and those who listen.
            // Giving any part an asset of its own would cut it off from the rest without an error.
            var selected = SharedAsset.Create<ToolActionGameEvent>("ToolSelected");
            var action = SharedAsset.Create<ToolActionGameEvent>("ToolAction");
            var dragOver = SharedAsset.Create<ToolActionGameEvent>("ToolDragOver");
            var itemDrag = SharedAsset.Create<ItemDragGameEvent>("ItemDrag");
            var activated = SharedAsset.Create<GameEvent>("BlenderActivated");
            var blenderId = SharedAsset.Create<ToolIDAsset>("Blender");
            var spoonId = SharedAsset.Create<ToolIDAsset>("Spoon");

            var table = Room.Target("Table", Table.X, Table.Y, size: 300f);
            var jar = Room.Target("Jar", Jar.X, Jar.Y, size: 200f);

            var blenderObject = new SceneObject("BlenderOnTable", Room.Canvas);
            // Inactive until its fields are set, so that the blender does not start with handles
            // still missing. The menu and the bowl are built in the same way.
            blenderObject.SetActive(false);
            blenderObject.AddComponent<RectTransform>();
            BlenderAnim = blenderObject.AddComponent<Animator>();
            // The parameter names must match those the blender sets and the tests read.
            BlenderAnim.Controller = new AnimatorController()
                .AddTrigger("BaseIn").AddTrigger("BlenderAppear").AddTrigger("Out").AddTrigger("CloseBlenderTop").AddBool("Blending");
            var foodParent = new SceneObject("Food", blenderObject);
            foodParent.AddComponent<RectTransform>();
            // A template, not an object of the scene: the blender makes the food in the jar from
            // it.
            var template = SceneObject.CreateTemplate("FoodInJar");
            template.AddComponent<RectTransform>();
            Blender = blenderObject.AddComponent<BlenderHandler>();
            Blender.ToolID = blenderId;
            Blender.SpoonID = spoonId;
            Blender.Anim = BlenderAnim;
            Blender.FoodParent = foodParent;
            Blender.FoodTemplate = template.AddComponent<PictureGraphic>();
            Blender.Radius = 60f;
            Blender.BlenderActivatedEvt = activated;
            Blender.UnloadAnyFoodPlateEvt = SharedAsset.Create<GameEvent>("UnloadAnyFoodPlate");
            Blender.ToolSelectedEvt = new ToolActionGameEventHandle { Event = selected };
            Blender.ToolActionEvt = new ToolActionGameEventHandle { Event = action };
            Blender.ToolDragOverEvt = new ToolActionGameEventHandle { Event = dragOver };
            Blender.ItemDragEvt = new ItemDragGameEventHandle { Event = itemDrag };
            Blender.FoodBlendedUEvt.Add(this, static k => k.Blended++);
            // Listens beside the menu, on the same asset, so the count tells how often the menu
            // was told to go.
            new GameEventHandle { Event = activated }.AddEventListener(() => Activations++);

            var menuObject = new SceneObject("FoodMenu", Room.Canvas);
            menuObject.SetActive(false);
            var menuAnim = menuObject.AddComponent<Animator>();
            menuAnim.Controller = new AnimatorController().AddTrigger("DoIn").AddTrigger("DoOut");
            Menu = menuObject.AddComponent<FoodMenu>();
            // The menu has the blender's id, so choosing the blender is what opens it.
            Menu.ToolId = blenderId;
            Menu.MenuAnim = menuAnim;
            Menu.ToolSelectedEvt = new ToolActionGameEventHandle { Event = selected };
            Menu.ToolDragOverEvt = new ToolActionGameEventHandle { Event = dragOver };
            Menu.BlenderActivatedEvt = new GameEventHandle { Event = activated };
            blenderObject.SetActive(true);
            menuObject.SetActive(true);

            // The three tools differ in id and place but share the table and the events, so the
            // blender hears of the spoon and the sponge as well as of itself.
            BlenderTool = Tool("BlenderTool", blenderId, 200f, selected, action, dragOver, table);
            Spoon = Tool("SpoonTool", spoonId, 400f, selected, action, dragOver, table);
            Sponge = Tool("SpongeTool", SharedAsset.Create<ToolIDAsset>("Sponge"), 600f, selected, action, dragOver, table);
            Carrot = Food("Carrot", CarrotMash, 1300f, itemDrag, jar);
            Pea = Food("Pea", PeaMash, 1700f, itemDrag, jar);

            // The bowl comes out once the food is blended; the spoon feeds a baby from it.
            Data = SharedAsset.Create<BabiesSceneRuntimeDataAsset>("KitchenRuntime");
            Baby = SharedAsset.Create<TNS2CharacterIDAsset>("Twin");
            // The mouth is open from the start, so the spoon can feed the baby without anything
            // else happening first.
            Data.BabiesData.Add(new BabiesSceneRuntimeDataAsset.BabyData { charID = Baby, mouthOpen = true });
            var depleted = SharedAsset.Create<CharIDGameEvent>("KitchenSpoonDepleted");
            // Joined before the bowl comes out, so that the emptying without a character is
            // recorded as well.
            new CharIDGameEventHandle { Event = depleted }.AddEventListener(id => Emptied.Add(id));
            var bowlObject = new SceneObject("Bowl", Room.Canvas);
            bowlObject.SetActive(false);
            bowlObject.AddComponent<RectTransform>().Place(Vector2.Zero, BowlAt, new Vector2(200f, 120f));
            var bowlTarget = bowlObject.AddComponent<DragAndDropTarget>();
            bowlTarget.Size = new Vector2(200f, 120f);
            var mouthObject = new SceneObject("Mouth", Room.Canvas);
            mouthObject.AddComponent<RectTransform>().Place(Vector2.Zero, MouthAt, new Vector2(160f, 120f));
            var mouth = mouthObject.AddComponent<CharDragAndDropTarget>();
            mouth.Size = new Vector2(160f, 120f);
            mouth.CharacterId = Baby;
            // Added to the table, which Tool has already put in the list. Without them the drag
            // would not notice the bowl or the mouth.
            Spoon.UsableTargets.AddRange([bowlTarget, mouth]);
            var spoon = Spoon.SceneObject.AddComponent<SpoonController>();
            spoon.ToolID = spoonId;
            spoon.babiesSceneRuntimeData = Data;
            spoon.SpoonDepletedEvt = depleted;
            spoon.Plate = bowlTarget;
            spoon.MouthTargets.Add(mouth);
            // Feeding hangs on passing over a target, not on dropping; this passes each such
            // moment on to the spoon's controller.
            Spoon.OnDragOverTargetEvt.Add(spoon, static (c, o, t) => c.DragOver(o, t));
            Bowl = bowlObject.AddComponent<BlenderBabyFoodHandler>();
            Bowl.babiesSceneRuntimeData = Data;
            Bowl.SpoonController = spoon;
            // The same asset the spoon has, so the emptying is heard by one listener whichever of
            // the two raises it.
            Bowl.SpoonDepletedEvt = depleted;
            Bowl.ToolId = blenderId;
            // One object for each of the five portions of a full bowl.
            for (var i = 0; i < 5; i++)
            {
                Bowl.FoodLevelObjects.Add(new SceneObject("Level" + (i + 1), bowlObject));
            }

            // The spoon raises this when it takes a portion and the bowl answers by showing its
            // new level, so neither has to know the other's display.
            var filled = SharedAsset.Create<GameEvent>("KitchenSpoonFilled");
            spoon.SpoonFilledEvt = filled;
            var refresh = bowlObject.AddComponent<GameEventListener>();
            refresh.Event = filled;
            refresh.Response.Add(Bowl, static b => b.RefreshFoodLevel());
            var bowlSelection = bowlObject.AddComponent<ToolActionGameEventListener>();
            bowlSelection.Event = selected;
            bowlSelection.Response.Add(Bowl, static (b, tool, target, flag) => b.HandleBlenderModeStart(tool, target, flag));
            // The bowl stays inactive until the first blend has ended; switching it on is what
            // brings out the full portion.
            Blender.FoodBlendedUEvt.Add(bowlObject, static b => b.SetActive(true));

            // Box takes a corner, so half of the 120 unit side is taken off the centre: 1500 - 60
            // = 1440 across and 250 - 60 = 190 up.
            var button = Room.Canvas.Box("BlendButton", Button.X - 60f, Button.Y - 60f, 120f, 120f);
            // The handler gets true at the press and false at the release, and the blender times
            // the hold between them.
            button.AddComponent<HoldButton>().OnHeld.Add(Blender, static (b, held) => b.ButtonPressed(held));
        }

        public DragRoom Room { get; }

        public PointerDriver Pointer { get; }

        public BlenderHandler Blender { get; }

        public Animator BlenderAnim { get; }

        public FoodMenu Menu { get; }

        public DragAndDropToolSource BlenderTool { get; }

        public DragAndDropToolSource Spoon { get; }

        public DragAndDropToolSource Sponge { get; }

        public DragAndDropSimpleSource Carrot { get; }

        public DragAndDropSimpleSource Pea { get; }

        /// <summary>
        /// Set by an initializer, which runs before the constructor's body, so the picture exists
        /// when Food is called there.
        /// </summary>
        public Picture CarrotMash { get; } = new ShapePicture("CarrotMash", 10f, 10f);

        public Picture PeaMash { get; } = new ShapePicture("PeaMash", 10f, 10f);

        public int Activations { get; private set; }

        public BabiesSceneRuntimeDataAsset Data { get; }

        public BlenderBabyFoodHandler Bowl { get; }

        public TNS2CharacterIDAsset Baby { get; }

        /// <summary>
        /// An entry is null when the spoon was emptied without feeding anyone.
        /// </summary>
        public List<TNS2CharacterIDAsset?> Emptied { get; } = [];

        public int Blended { get; private set; }

        /// <summary>Picks the blender up and puts it down on the table.</summary>
        public void PlaceBlender() => Room.Drag(BlenderTool, Table.X, Table.Y);

        /// <summary>
        /// Keeps the log lines about drags and the button, in order, and leaves out whatever else
        /// the game logs at this level.
        /// </summary>
        public IEnumerable<string> Lines() =>
            _game.LogSink.Messages(Nursery.Platform.Logging.LogLevel.Info).Where(static m => m.StartsWith("Dragged", StringComparison.Ordinal) || m.StartsWith("Button", StringComparison.Ordinal));

        private DragAndDropToolSource Tool(string name, ToolIDAsset id, float x, ToolActionGameEvent selected, ToolActionGameEvent action, ToolActionGameEvent dragOver, DragAndDropTarget table) =>
            Room.Source<DragAndDropToolSource>(name, x, 150f, configure: s =>
            {
                s.ToolId = id;
                s.SelectedToolEvt = selected;
                s.ActionToolEvt = action;
                s.DragOverToolEvt = dragOver;
                s.UsableTargets.Add(table);
                // Ends each drag with a reset, since the tests pick the same tool up several
                // times.
                s.OnDragEndedEvt.Add(s, static (src, _) => src.ResetCurrent());
            });

        private DragAndDropSimpleSource Food(string name, Picture mash, float x, ItemDragGameEvent itemDrag, DragAndDropTarget jar) =>
            Room.Source<DragAndDropSimpleSource>(name, x, 900f, configure: s =>
            {
                var food = s.SceneObject.AddComponent<FoodDraggable>();
                food.BlenderFoodImg = mash;
                food.ItemDragEvt = itemDrag;
                // The jar is the one usable target, so a food let go elsewhere has no successful
                // drop and raises no event.
                s.UsableTargets.Add(jar);
                // The food's own component raises the event, and the blender, listening to the
                // same asset, puts the mash in the jar.
                s.OnDropSuccessEvt.Add(food, static (f, _, _) => f.RaiseEvent());
                s.OnDragEndedEvt.Add(s, static (src, _) => src.ResetCurrent());
            });
    }
}
