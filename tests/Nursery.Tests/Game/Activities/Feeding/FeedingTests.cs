/*
 * Tests feeding two babies by dragging a plate, a spoon and other tools from a tray. FeedingRoom
 * wires the scene: the tools share the same select, action and drag-over events, and the plate,
 * spoon and babies share one runtime data asset holding the food level and whether the spoon is
 * full. A filled spoon raises an event that lowers the plate picture and wakes waiting babies; a
 * spoon emptied into a mouth raises another with the baby's id, which sets that baby chewing.
 * Tests therefore place the plate first, then fill the spoon, then feed.
 */
using System.Numerics;
using Nursery.Game.Activities.Feeding;
using Nursery.Game.Characters.Actor;
using Nursery.Game.Characters.Events;
using Nursery.Game.Characters.Identity;
using Nursery.Game.Characters.RuntimeData;
using Nursery.Game.Characters.States;
using Nursery.Game.DragAndDrop.Core;
using Nursery.Game.DragAndDrop.Sources;
using Nursery.Game.DragAndDrop.Tools;
using Nursery.Game.Framework.Events;
using Nursery.Game.Framework.Events.Handles;
using Nursery.Game.Framework.Events.Listeners;
using Nursery.Platform.Animation;
using Nursery.Platform.Assets;
using Nursery.Platform.Objects;
using Nursery.Platform.UI;
using Nursery.Tests.Game.Characters;
using Nursery.Tests.Game.DragAndDrop;
using Nursery.Tests.Support;

namespace Nursery.Tests.Game.Activities.Feeding;

public class FeedingTests
{
    [Fact]
    public void Both_twins_are_fed_spoonful_by_spoonful_until_the_plate_is_empty_and_a_refilled_plate_feeds_again()
    {
        using var game = new TestGame();
        var room = new FeedingRoom(game);
        room.PlacePlate();
        Assert.Equal(5, room.Data.foodLevel);
        Assert.False(room.Data.spoonFilled);
        Assert.True(room.PlateAnim.IsTriggerSet("BaseIn"));
        Assert.True(room.PlateAnim.IsTriggerSet("PlateAppear"));
        // ShownLevel is a zero-based picture index, so a full plate of 5 portions shows picture 4.
        Assert.Equal(4, room.ShownLevel);

        for (var spoonful = 1; spoonful <= 5; spoonful++)
        {
            // Odd spoonfuls go to the first twin and even ones to the second, so five portions are
            // split three to two.
            var (fed, other) = spoonful % 2 == 1 ? (room.First, room.Second) : (room.Second, room.First);
            room.FillSpoon();
            Assert.True(room.Data.spoonFilled);
            Assert.True(room.FoodInSpoon.ActiveSelf);
            // Each fill takes one portion at once, before any baby is fed. After the second
            // spoonful 3 portions are left and picture 2 shows; after the fifth the level is 0 and
            // the index is -1, meaning no picture.
            Assert.Equal(5 - spoonful, room.Data.foodLevel);
            Assert.Equal(4 - spoonful, room.ShownLevel);
            Assert.Same(fed.OpenMouth, fed.Rig.Machine.State);

            room.Feed(fed);
            Assert.False(room.Data.spoonFilled);
            Assert.False(room.FoodInSpoon.ActiveSelf);
            Assert.Equal(fed.Id, room.Fed[^1]);
            Assert.Same(fed.Chew, fed.Rig.Machine.State);
            // Both babies hear the same depleted event, so this checks that the id in it singles
            // out the one that was fed.
            Assert.NotSame(other.Chew, other.Rig.Machine.State);

            // Chewing lasts 1, so 1.2 is enough to finish it. The baby then returns to Eating,
            // which picks WaitFood because the spoon is empty.
            game.Advance(1.2f);
            Assert.Same(fed.WaitFood, fed.Rig.Machine.State);
        }

        Assert.Equal(-1, room.ShownLevel);
        Assert.Equal(5, room.Fed.Count);
        Assert.Equal(5, room.Lines("mouth filled"));

        // The empty plate gives nothing: no mouth opens and the spoon stays empty.
        room.FillSpoon();
        Assert.False(room.Data.spoonFilled);
        Assert.Same(room.First.WaitFood, room.First.Rig.Machine.State);
        // FillSpoon leaves the pointer pressed and no Feed follows here to let go, so the spoon is
        // released before the plate is dragged.
        room.Spoon.Pointer.Release();

        // Dragged over the table again, the plate comes full.
        room.PlacePlate();
        Assert.Equal(5, room.Data.foodLevel);
        Assert.Equal(4, room.ShownLevel);
        room.FillSpoon();
        room.Feed(room.Second);
        Assert.Same(room.Second.Chew, room.Second.Rig.Machine.State);
        Assert.Equal(4, room.Data.foodLevel);
    }

    [Fact]
    public void A_full_spoon_waits_over_a_closed_mouth_takes_no_second_portion_and_goes_in_once_the_mouth_opens()
    {
        using var game = new TestGame();
        var room = new FeedingRoom(game);
        room.PlacePlate();
        room.FillSpoon();
        // Filling the spoon opened the mouths. Forcing the waiting state closes this one through
        // the end event of OpenMouth, while the spoon stays full because the fill event is not
        // raised again.
        room.First.Rig.Machine.SetState(room.First.WaitFood);
        room.Spoon.Pointer.MoveTo(room.First.MouthAt, frames: 4).Hold(2);
        Assert.True(room.Data.spoonFilled);
        Assert.Empty(room.Fed);

        // Passing over the plate with a full spoon must not take another portion, so the level
        // stays at 4 after the single fill.
        room.Spoon.Pointer.MoveTo(FeedingRoom.PlateAt, frames: 4).Release();
        Assert.Equal(4, room.Data.foodLevel);
        Assert.True(room.Data.spoonFilled);

        // A mouth without a baby of the family fills nothing either.
        room.Spoon.Drag(room.Stranger, 4);
        Assert.True(room.Data.spoonFilled);

        // Held over the closed mouth, the full spoon goes in once the mouth opens, with no new enter.
        room.Spoon.Pointer.Press(room.SpoonSource.WorldPosition).MoveTo(room.First.MouthAt, frames: 4).Hold(2);
        Assert.Empty(room.Fed);
        // Entering OpenMouth marks the mouth open in the runtime data. The pointer does not move
        // afterwards, so feeding has to come from the spoon still being held over the target.
        room.First.Rig.Machine.SetState(room.First.OpenMouth);
        room.Spoon.Pointer.Hold(1);
        // The list holds exactly one id, which also shows that none of the earlier passes over
        // closed or unknown mouths counted as a feeding.
        Assert.Equal([room.First.Id], room.Fed);
        Assert.False(room.Data.spoonFilled);
        room.Spoon.Pointer.Release();
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_plate_stays_for_the_spoon_and_leaves_for_any_other_tool_emptying_the_spoon()
    {
        using var game = new TestGame();
        var room = new FeedingRoom(game);
        var unloads = 0;
        // Counting the event, rather than only noting it, shows that the plate unloads once for
        // one change of tool.
        new GameEventHandle { Event = room.Plate.UnloadAnyFoodPlateEvt }.AddEventListener(() => unloads++);
        room.PlacePlate();
        room.FillSpoon();
        // Letting go of the spoon over the plate ends the drag but must neither deselect the plate
        // nor empty the spoon.
        room.Spoon.Pointer.Release();
        Assert.True(room.Plate.ToolSelected);
        Assert.True(room.Data.spoonFilled);

        // The drop point is far from the table, the sponge's only usable target, so taking up the
        // sponge is enough to send the plate away.
        room.Room.Drag(room.Sponge, 900f, 900f);
        Assert.False(room.Plate.ToolSelected);
        Assert.True(room.PlateAnim.IsTriggerSet("Out"));
        Assert.Equal(1, unloads);
        Assert.False(room.Data.spoonFilled);
        Assert.False(room.FoodInSpoon.ActiveSelf);

        // Called directly to show that a plate no longer selected refuses to fill. The one
        // matching log line comes from the FillSpoon above, so the count must stay at 1.
        room.Plate.TryFillSpoon();
        Assert.Equal(1, room.Lines("plate depleted, spoon filled"));
        Assert.False(room.Data.spoonFilled);
    }

    /// <summary>
    /// Two babies with their own feeding states (waiting, mouth open, chewing), a table with the
    /// plate on it, and a tray with the plate, the spoon and a sponge. A waiting baby opens its mouth
    /// when the spoon is filled; a baby fed is found not chewing by its spoon check and set chewing.
    /// </summary>
    private sealed class FeedingRoom
    {
        /// <summary>
        /// The plate tool is dropped at TableAt, while the spoon is carried to PlateAt, where the
        /// plate object lies.
        /// </summary>
        public static readonly Vector2 PlateAt = new(960f, 450f);
        public static readonly Vector2 TableAt = new(960f, 300f);

        private readonly TestGame _game;
        private readonly SceneObject _plateObject;

        public FeedingRoom(TestGame game)
        {
            _game = game;
            Room = new DragRoom(game);
            Data = SharedAsset.Create<BabiesSceneRuntimeDataAsset>("BabiesRuntime");
            // These assets are the only link between several parts: a tool and its listener must
            // be given the same instance, or the event reaches nobody.
            var filled = SharedAsset.Create<GameEvent>("SpoonFilled");
            var depleted = SharedAsset.Create<CharIDGameEvent>("SpoonDepleted");
            var selected = SharedAsset.Create<ToolActionGameEvent>("FeedSelected");
            var action = SharedAsset.Create<ToolActionGameEvent>("FeedAction");
            var dragOver = SharedAsset.Create<ToolActionGameEvent>("FeedDragOver");
            var spoonId = SharedAsset.Create<ToolIDAsset>("Spoon");
            var plateId = SharedAsset.Create<ToolIDAsset>("Plate");
            // Ids are kept in the order of feeding, so the last entry is the baby fed most
            // recently.
            new CharIDGameEventHandle { Event = depleted }.AddEventListener(id => Fed.Add(id));

            // The babies come before the tools because their mouths are passed to the spoon as
            // usable targets.
            First = new Baby(game, Room, "FirstTwin", 500f, Data, filled, depleted);
            Second = new Baby(game, Room, "SecondTwin", 1400f, Data, filled, depleted);
            // A null id makes this a mouth that belongs to no baby; it is a valid place to drag
            // the spoon, yet must not empty it.
            Stranger = MouthTarget(Room, "StrangerMouth", new Vector2(960f, 900f), null);

            var table = Room.Target("Table", TableAt.X, TableAt.Y, size: 300f);
            _plateObject = new SceneObject("PlateOnTable", Room.Canvas);
            // The plate stays inactive until its events, level pictures and spoon controller are
            // set; it is activated near the end of the constructor.
            _plateObject.SetActive(false);
            _plateObject.AddComponent<RectTransform>().Place(Vector2.Zero, PlateAt, new Vector2(200f, 120f));
            var plateTarget = _plateObject.AddComponent<DragAndDropTarget>();
            plateTarget.Size = new Vector2(200f, 120f);
            PlateAnim = _plateObject.AddComponent<Animator>();
            PlateAnim.Controller = new AnimatorController().AddTrigger("PlateAppear").AddTrigger("BaseIn").AddTrigger("Out");
            Plate = _plateObject.AddComponent<BabyFoodHandler>();
            Plate.ToolID = plateId;
            // Knowing the spoon's id lets the plate stay when the spoon is picked up and leave
            // when another tool is.
            Plate.SpoonID = spoonId;
            Plate.Anim = PlateAnim;
            Plate.babiesSceneRuntimeData = Data;
            Plate.SpoonFilledEvt = filled;
            Plate.UnloadAnyFoodPlateEvt = SharedAsset.Create<GameEvent>("UnloadPlate");
            Plate.ToolSelectedEvt = new ToolActionGameEventHandle { Event = selected };
            Plate.ToolActionEvt = new ToolActionGameEventHandle { Event = action };
            Plate.ToolDragOverEvt = new ToolActionGameEventHandle { Event = dragOver };
            // Five pictures match the five portions of a full plate, with index i standing for i +
            // 1 portions.
            for (var i = 0; i < 5; i++)
            {
                Plate.FoodLevelObjects.Add(new SceneObject("Level" + (i + 1), _plateObject));
            }

            // The fill event also redraws the plate, so the picture follows the level with each
            // spoonful.
            var refresh = _plateObject.AddComponent<GameEventListener>();
            refresh.Event = filled;
            refresh.Response.Add(Plate, static p => p.RefreshFoodLevel());

            PlateTool = Tool("PlateTool", plateId, 200f, selected, action, dragOver, table);
            // The spoon needs the plate to be filled and the mouths to be emptied, whereas the
            // plate tool and the sponge can be used only on the table.
            SpoonSource = Tool("SpoonTool", spoonId, 400f, selected, action, dragOver, plateTarget, First.Mouth, Second.Mouth, Stranger);
            Sponge = Tool("SpongeTool", SharedAsset.Create<ToolIDAsset>("Sponge"), 600f, selected, action, dragOver, table);
            // The food is a child of the object being dragged, so it travels with the spoon. It
            // starts hidden because the spoon starts empty.
            FoodInSpoon = new SceneObject("FoodInSpoon", SpoonSource.Object!.SceneObject);
            FoodInSpoon.SetActive(false);
            var spoon = SpoonSource.SceneObject.AddComponent<SpoonController>();
            spoon.ToolID = spoonId;
            spoon.babiesSceneRuntimeData = Data;
            spoon.SpoonFilledEvt = filled;
            spoon.SpoonDepletedEvt = depleted;
            spoon.OnDragOverTargetEvt = dragOver;
            spoon.Plate = plateTarget;
            // The same mouths are listed here as in the source's usable targets; a mouth added to
            // the scene has to go into both lists.
            spoon.MouthTargets.AddRange([First.Mouth, Second.Mouth, Stranger]);
            spoon.FoodInSpoon = FoodInSpoon;
            // The source reports which target the spoon is over, and the controller decides from
            // that whether to fill or feed.
            SpoonSource.OnDragOverTargetEvt.Add(spoon, static (s, o, t) => s.DragOver(o, t));
            Plate.SpoonController = spoon;
            Spoon = new SpoonHand(Room.Pointer, SpoonSource);

            _plateObject.SetActive(true);
            // The babies start only after the scene is wired. Eating sees an empty spoon and sends
            // both to WaitFood, and the frame lets this settle before a test begins.
            First.Rig.Start(First.Eating);
            Second.Rig.Start(Second.Eating);
            game.Frame();
        }

        public DragRoom Room { get; }

        public BabiesSceneRuntimeDataAsset Data { get; }

        public Baby First { get; }

        public Baby Second { get; }

        public CharDragAndDropTarget Stranger { get; }

        public BabyFoodHandler Plate { get; }

        public Animator PlateAnim { get; }

        public DragAndDropToolSource PlateTool { get; }

        public DragAndDropToolSource SpoonSource { get; }

        public DragAndDropToolSource Sponge { get; }

        public SceneObject FoodInSpoon { get; }

        public SpoonHand Spoon { get; }

        public List<TNS2CharacterIDAsset> Fed { get; } = [];

        /// <summary>The level picture shown (portions − 1), or −1 when none is.</summary>
        public int ShownLevel => Plate.FoodLevelObjects.FindIndex(static o => o.ActiveSelf);

        public void PlacePlate() => Room.Drag(PlateTool, TableAt.X, TableAt.Y);

        /// <summary>Takes the spoon out of the tray and over the plate, holding it there.</summary>
        public void FillSpoon() => Spoon.Pointer.Press(SpoonSource.WorldPosition).MoveTo(PlateAt, frames: 4);

        /// <summary>Brings the held spoon to a baby's mouth and lets go there.</summary>
        public void Feed(Baby baby)
        {
            // Food goes in while the spoon is over the open mouth; the release then ends the drag,
            // so the next FillSpoon can press again. The extra frame lets the state change settle
            // before the test looks at it.
            Spoon.Pointer.MoveTo(baby.MouthAt, frames: 6).Release();
            _game.Frame();
        }

        /// <summary>
        /// The whole message must match, and lines are counted from the start of the game, not
        /// since the last call.
        /// </summary>
        public int Lines(string line) => _game.LogSink.Messages(Nursery.Platform.Logging.LogLevel.Info).Count(m => m == line);

        /// <summary>
        /// Every tool gets the same three events, which is how the plate learns that a different
        /// tool was taken. Resetting at the end of a drag lets a tool be dragged again.
        /// </summary>
        private DragAndDropToolSource Tool(string name, ToolIDAsset id, float x, ToolActionGameEvent selected, ToolActionGameEvent action, ToolActionGameEvent dragOver, params DragAndDropTarget[] targets) =>
            Room.Source<DragAndDropToolSource>(name, x, 100f, configure: s =>
            {
                s.ToolId = id;
                s.SelectedToolEvt = selected;
                s.ActionToolEvt = action;
                s.DragOverToolEvt = dragOver;
                s.UsableTargets.AddRange(targets);
                s.OnDragEndedEvt.Add(s, static (src, _) => src.ResetCurrent());
            });
    }

    /// <summary>The pointer that carries the spoon, with a shortcut for a whole trip from the tray.</summary>
    private sealed class SpoonHand(PointerDriver pointer, DragAndDropSourceBase source)
    {
        public PointerDriver Pointer { get; } = pointer;

        /// <summary>
        /// Unlike FillSpoon, this ends with a release, so it needs no Feed or Release after it.
        /// </summary>
        public void Drag(DragAndDropTarget to, int frames) =>
            Pointer.Press(source.WorldPosition).MoveTo(to.WorldPosition, frames).Release();
    }

    /// <summary>A baby with a mouth and the feeding states: eating picks waiting or mouth open; chewing goes back to eating.</summary>
    private sealed class Baby
    {
        public Baby(TestGame game, DragRoom room, string name, float x, BabiesSceneRuntimeDataAsset data, GameEvent filled, CharIDGameEvent depleted)
        {
            Id = SharedAsset.Create<TNS2CharacterIDAsset>(name);
            Rig = new CharacterRig(game, name, Id);
            var anim = Rig.Root.AddComponent<Animator>();
            var controller = new AnimatorController();
            controller.AddState("Chew");
            anim.Controller = controller;
            Rig.Machine.Anim = anim;
            var caller = Rig.Root.AddComponent<BabyRuntimeDataCaller>();
            caller.DataAsset = data;
            caller.Actor = Rig.Actor;

            Eating = Rig.State<EatingLogicState>("Eating");
            WaitFood = Rig.State<LogicState>("WaitFood");
            OpenMouth = Rig.State<LogicState>("OpenMouth");
            // The duration of 1 sets how long a test must advance the game before the baby can be
            // fed again.
            Chew = Rig.State<TimedLogicState>("Chew", anim: CharacterRig.Anim(name + "Chew", duration: 1f));
            Eating.plateAsset = data;
            Eating.OpenMouth = OpenMouth;
            Eating.WaitFood = WaitFood;
            Chew.NextState = Eating;
            // The open flag in the runtime data follows the state itself, so a test that sets the
            // state by hand also opens or closes the mouth for the spoon.
            OpenMouth.OnStartState.Add(caller, static (c, _) => c.SetMouthOpen());
            OpenMouth.OnEndState.Add(caller, static (c, _) => c.SetMouthClosed());
            var wake = WaitFood.SceneObject.AddComponent<GameEventListener>();
            wake.Event = filled;
            // Waking goes back through Eating instead of straight to OpenMouth, which leaves the
            // choice between waiting and opening in one place.
            wake.Response.Add(Eating, static e => e.SetState(e));

            // On a depleted event this check finds a baby that is not chewing and switches it to
            // Chew, which is the step from an emptied spoon to a chewing baby.
            var check = Rig.Root.AddComponent<SpoonException>();
            check.chewState = Chew;
            check.StateMachine = Rig.Machine;
            check.UnloadSpoonEvt = new CharIDGameEventHandle { Event = depleted };
            check.NotChewingUEvt.Add(Chew, static c => c.SetState(c));

            MouthAt = new Vector2(x, 700f);
            Mouth = MouthTarget(room, name + "Mouth", MouthAt, Id, Rig.Root);
            // Registering the id makes the baby one of the family. The stranger's mouth has no
            // such entry, so it cannot take the food.
            data.BabiesData.Add(new BabiesSceneRuntimeDataAsset.BabyData { charID = Id });
        }

        public TNS2CharacterIDAsset Id { get; }

        public CharacterRig Rig { get; }

        public EatingLogicState Eating { get; }

        public LogicState WaitFood { get; }

        public LogicState OpenMouth { get; }

        public TimedLogicState Chew { get; }

        public Vector2 MouthAt { get; }

        public CharDragAndDropTarget Mouth { get; }
    }

    /// <summary>
    /// Without a parent the mouth hangs directly on the canvas, as the stranger's does; a baby's
    /// mouth sits under its own root. The rectangle and the target are given the same size so that
    /// the drop area matches the layout.
    /// </summary>
    private static CharDragAndDropTarget MouthTarget(DragRoom room, string name, Vector2 at, TNS2CharacterIDAsset? id, SceneObject? parent = null)
    {
        var obj = new SceneObject(name, parent ?? room.Canvas);
        obj.AddComponent<RectTransform>().Place(Vector2.Zero, at, new Vector2(160f, 120f));
        var mouth = obj.AddComponent<CharDragAndDropTarget>();
        mouth.Size = new Vector2(160f, 120f);
        mouth.CharacterId = id;
        return mouth;
    }
}
