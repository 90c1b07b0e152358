using System.Numerics;
using Nursery.Content.Art;
using Nursery.Content.Art.Feeding;
using Nursery.Content.Assets;
using Nursery.Content.Assets.Characters;
using Nursery.Content.Sounds;
using Nursery.Game.Activities.Feeding;
using Nursery.Game.Characters.Actor;
using Nursery.Game.Characters.Events;
using Nursery.Game.Characters.Identity;
using Nursery.Game.Characters.Rules;
using Nursery.Game.Characters.RuntimeData;
using Nursery.Game.Characters.States;
using Nursery.Game.DragAndDrop.Core;
using Nursery.Game.DragAndDrop.Sources;
using Nursery.Game.DragAndDrop.Tools;
using Nursery.Game.Framework.Events.Listeners;
using Nursery.Game.Shell.Audio;
using Nursery.Platform.Graphics;
using Nursery.Platform.Objects;
using Nursery.Platform.UI;
using static Nursery.Content.Scenes.Common.SceneWidgets;

namespace Nursery.Content.Scenes;

public static partial class BabiesRoom
{
    /// <summary>The little table in front of the babies, with the plate on it, in canvas units.</summary>
    public static readonly Vector2 FeedingTableAt = new(960f, 400f);

    public static readonly Vector2 PlateAt = new(960f, 470f);

    public static readonly Vector2 PlateSize = new(260f, 130f);

    private static readonly ShapePicture FeedingTable = ArtFiles.Picture("FeedingTable");

    /// <summary>
    /// The plate of baby food on a little table in front of the babies: it comes out full with
    /// five portions when the spoon is picked up and stays while the spoon is used, and goes when
    /// another tool is taken. The spoon dipped on the plate takes a portion; the babies open their
    /// mouths for a full spoon, and the one it is brought to gets it (see the spoon rule in the care).
    /// </summary>
    private static void AddFeeding(SceneObject canvas, SceneObject tray, SceneObject carried, GameAssets assets, List<CareBaby> babies)
    {
        var a = assets.Activities;
        if (tray.Find("ToolScroll/Content/Slot" + CareTools.Spoon.Name)?.GetComponent<DragAndDropToolSource>() is not { } spoonSource
            || carried.Find(CareTools.Spoon.Name) is not { } carriedSpoon)
        {
            return;
        }

        // Nothing is on the spoon and there is no plate until the spoon is picked up.
        a.BabiesRuntime.spoonFilled = false;
        a.BabiesRuntime.foodLevel = 0;

        var feeding = new SceneObject("Feeding", canvas);
        feeding.AddComponent<RectTransform>().Stretch();
        feeding.SetSiblingIndex(0);
        var table = Picture(feeding, "Table", FeedingTable).Place(Vector2.Zero, FeedingTableAt, new Vector2(360f, 160f)).SceneObject;
        var plateObject = Picture(feeding, "Plate", PlateArt.Plate).Place(Vector2.Zero, PlateAt, PlateSize).SceneObject;
        var plateTarget = plateObject.AddComponent<DragAndDropTarget>();
        plateTarget.Size = PlateSize;
        plateTarget.priority = 1f;

        var spoon = Spoon(spoonSource, carriedSpoon, assets, babies, plateTarget);
        var plate = feeding.AddComponent<BabyFoodHandler>();
        plate.ToolID = CareTools.Spoon;
        plate.SpoonID = CareTools.Spoon;
        plate.babiesSceneRuntimeData = a.BabiesRuntime;
        plate.SpoonController = spoon;
        plate.SpoonFilledEvt = a.SpoonFilled;
        plate.SpoonDepletedEvt = a.SpoonDepleted;
        plate.UnloadAnyFoodPlateEvt = a.UnloadAnyFoodPlate;
        plate.ToolSelectedEvt = new ToolActionGameEventHandle { Event = ToolEvents.Selected };
        foreach (var picture in PlateArt.Levels)
        {
            plate.FoodLevelObjects.Add(Picture(plateObject, picture.Name, picture).Place(new Vector2(0.5f, 0.55f), Vector2.Zero, new Vector2(240f, 120f)).SceneObject);
        }

        var sounds = assets.Sounds.Receiver(feeding, assets.Sounds.Interface);
        var serving = feeding.AddComponent<PlateServing>();
        serving.Plate = plate;
        serving.Spoon = CareTools.Spoon;
        serving.Shown.AddRange([table, plateObject]);
        serving.OnBroughtOut.Add(sounds, static s => s.PlaySound(SoundIds.Pop));
        serving.OnRefilled.Add(sounds, static s => s.PlaySound(SoundIds.Sparkle));
        var show = feeding.AddComponent<ToolActionGameEventListener>();
        show.description = "The spoon picked up: the plate comes out, full again once it was eaten up";
        show.Event = ToolEvents.Selected;
        show.Response.Add(serving, static (p, tool, target, selected) => p.ToolSelected(tool, target, selected));
        var taken = feeding.AddComponent<GameEventListener>();
        taken.description = "Another tool taken: the plate goes";
        taken.Event = a.UnloadAnyFoodPlate;
        taken.Response.Add(serving, static s => s.PutAway());
        var level = feeding.AddComponent<GameEventListener>();
        level.description = "A spoonful taken: the plate shows what is left";
        level.Event = a.SpoonFilled;
        level.Response.Add(plate, static p => p.RefreshFoodLevel());
        level.Response.Add(sounds, static s => s.PlaySound(SoundIds.Squish));
        table.SetActive(false);
        plateObject.SetActive(false);

        foreach (var baby in babies)
        {
            FeedingStates(baby, assets);
            var answer = baby.Machine.SceneObject.AddComponent<EmptySpoonAnswer>();
            answer.Spoon = spoon;
            answer.OnEmptySpoon.Add(baby.Voice, static v => v.PlaySound(SoundIds.Coo));
            baby.Rules.AddRule(CareTools.Spoon, InteractionType.ACTION_ON, assets.Characters.Mouth).action.Add(answer, static a => a.SpoonDropped());
        }
    }

    /// <summary>The tray's spoon made a feeding spoon: empty until dipped on the plate, the food then shown on it.</summary>
    private static SpoonController Spoon(DragAndDropToolSource source, SceneObject carried, GameAssets assets, List<CareBaby> babies, DragAndDropTarget plate)
    {
        var a = assets.Activities;
        carried.GetComponent<PictureGraphic>()!.Picture = PlateArt.EmptySpoon;
        var food = Picture(carried, "FoodInSpoon", PlateArt.SpoonFood).Place(new Vector2(0.5f, 0.74f), Vector2.Zero, new Vector2(80f, 54f)).SceneObject;
        food.SetActive(false);
        var spoon = source.SceneObject.AddComponent<SpoonController>();
        spoon.ToolID = CareTools.Spoon;
        spoon.babiesSceneRuntimeData = a.BabiesRuntime;
        spoon.SpoonFilledEvt = a.SpoonFilled;
        spoon.SpoonDepletedEvt = a.SpoonDepleted;
        spoon.OnDragOverTargetEvt = a.SpoonInMouth;
        spoon.FoodInSpoon = food;
        spoon.Plate = plate;
        foreach (var baby in babies)
        {
            spoon.MouthTargets.Add(baby.MouthTarget);
        }

        source.UsableTargets.Add(plate);
        source.OnDragStartedEvt.Add(spoon, static (s, _) => s.DragStarted());
        source.OnDragOverTargetEvt.Add(spoon, static (s, o, t) => s.DragOver(o, t));
        return spoon;
    }

    /// <summary>
    /// A baby at rest opens its mouth (through its eating state) once the spoon has food on it, and
    /// closes it again when the spoon is empty once more; the spoon emptied into its mouth makes it chew.
    /// </summary>
    private static void FeedingStates(CareBaby baby, GameAssets assets)
    {
        var a = assets.Activities;
        var machine = baby.Machine;
        var states = machine.States;
        var idle = states[CharacterTemplates.IdleState];
        var waitFood = states[CharacterTemplates.WaitFoodState];
        var openMouth = states[CharacterTemplates.OpenMouthState];
        var eating = (EatingLogicState)states[CharacterTemplates.EatingState];
        var chew = states[CharacterTemplates.ChewState];

        var caller = machine.SceneObject.AddComponent<BabyRuntimeDataCaller>();
        caller.DataAsset = a.BabiesRuntime;
        caller.Actor = machine.SceneObject.GetComponent<FSMBase>();
        openMouth.OnStartState.Add(caller, static (c, _) => c.SetMouthOpen());
        openMouth.OnEndState.Add(caller, static (c, _) => c.SetMouthClosed());

        var waking = machine.SceneObject.AddComponent<OpenUpForSpoon>();
        waking.Machine = machine;
        waking.Idle = idle;
        waking.WaitFood = waitFood;
        waking.Eating = eating;
        waking.Spoon = a.BabiesRuntime;
        var wake = machine.SceneObject.AddComponent<GameEventListener>();
        wake.description = "The spoon was filled: a baby at rest opens up";
        wake.Event = a.SpoonFilled;
        wake.Response.Add(waking, static w => w.SpoonFilled());

        // A spoon filled while she was busy (chewing the last spoonful) is for her once she is at rest again.
        idle.OnStartState.Add(waking, static (w, _) => w.BackAtRest());

        var close = openMouth.SceneObject.AddComponent<ChewControl>();
        close.babiesSceneRuntimeData = a.BabiesRuntime;
        close.DoSpoonDepleted.Add(idle, static i => i.SetState(i));

        var fed = machine.SceneObject.AddComponent<SpoonException>();
        fed.chewState = chew;
        fed.StateMachine = machine;
        fed.UnloadSpoonEvt = new CharIDGameEventHandle { Event = a.SpoonDepleted };
        fed.NotChewingUEvt.Add(chew, static c => c.SetState(c));
    }

    /// <summary>
    /// The spoon's rules for one baby: emptied into its mouth (only a full spoon is) it chews with food
    /// round the mouth and a "mmm" (an empty spoon let go on the mouth gets a soft coo, see the feeding).
    /// </summary>
    private static void SpoonRules(LogicAnimStatePlugin machine, Dictionary<BabyPartAsset, SceneObject> parts, GameAssets assets, PlaySoundReceiver voice, Game.Characters.Events.Callers.BabyPartEventsCaller food)
    {
        var c = assets.Characters;
        var fed = machine.SceneObject.AddComponent<ToolEventsStatesListener>();
        fed.ToolActionEvt = new ToolActionGameEventHandle { Event = assets.Activities.SpoonInMouth };
        fed.Plugin = machine;
        Rule(fed, CareTools.Spoon, c.Mouth, parts, machine.States[CharacterTemplates.ChewState], voice, static v => v.PlaySound(SoundIds.Mmm)).Add(food, static f => f.Raise(1));
    }
}
