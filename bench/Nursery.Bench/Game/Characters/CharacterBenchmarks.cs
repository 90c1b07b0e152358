/*
 * Measures what a frame and two kinds of game event cost on two fully wired characters. Setup
 * starts an engine with an empty scene, creates the shared event and identity assets, then has
 * Baby build each character around them, so one raised event reaches both. The benchmarks then
 * either tick the engine or raise one event directly, and raising ticks no frame. Engine,
 * characters and the sign of the step carry over from one call to the next, so the order of work
 * in Setup matters and every benchmark depends on it.
 */
using BenchmarkDotNet.Attributes;
using Nursery.Game.Characters.Actor;
using Nursery.Game.Characters.Care;
using Nursery.Game.Characters.Events;
using Nursery.Game.Characters.Identity;
using Nursery.Game.Characters.Rules;
using Nursery.Game.Characters.RuntimeData;
using Nursery.Game.Characters.Slots;
using Nursery.Game.Characters.States;
using Nursery.Game.DragAndDrop.Tools;
using Nursery.Platform;
using Nursery.Platform.Animation;
using Nursery.Platform.Assets;
using Nursery.Platform.Objects;
using Nursery.Platform.Skeletons;

namespace Nursery.Bench.Game.Characters;

/// <summary>
/// Two babies with the care room's kind of character set-up, headless: a state machine whose idle
/// state picks among weighted animations and starts again each second, timed states, an animation
/// controller, a rule table, dirt and hair slot plugins and a diaper controller (serving another
/// property, so it only filters) on a small skeleton. Measured: a
/// steady frame, a property step heard by both babies' plugins, and a tool drop matched by both
/// rule tables and switching a state.
/// </summary>
[MemoryDiagnoser]
public class CharacterBenchmarks
{
    private const float Frame = 1f / 60f;
    private Engine _engine = null!;
    /// <summary>
    /// Both babies' dirt, hair and diaper plugins get a handle to this same instance, so one Raise
    /// reaches them all. It must exist before Baby is called.
    /// </summary>
    private BabyPartPropertyGameEvent _partEvent = null!;
    private ToolActionGameEvent _action = null!;
    private TNS2CharacterIDAsset _first = null!;
    private BabyPropertyAsset _dirt = null!;
    private BabyPartAsset _face = null!;
    private ToolIDAsset _sponge = null!;
    private CharDragAndDropTarget _faceTarget = null!;
    /// <summary>
    /// PropertyStep flips the sign before it raises, so the first step sent is -0.1, the next 0.1,
    /// and each pair adds up to zero however often the benchmark runs.
    /// </summary>
    private float _step = 0.1f;

    /// <summary>
    /// Builds the world in dependency order: engine and scene, then the assets, then the babies
    /// that hold references to those assets, and last the drop target on the first baby's face.
    /// </summary>
    [GlobalSetup]
    public void Setup()
    {
        _engine = new Engine(1);
        _engine.Scenes.Register("Bench", static _ => { });
        // The load is asynchronous, so two frames are ticked before any object is created.
        _engine.Scenes.LoadSceneAsync("Bench");
        _engine.Tick(Frame);
        _engine.Tick(Frame);

        _partEvent = SharedAsset.Create<BabyPartPropertyGameEvent>("Bench.SetPart");
        _action = SharedAsset.Create<ToolActionGameEvent>("Bench.ToolAction");
        _dirt = SharedAsset.Create<BabyPropertyAsset>("Dirt");
        _face = SharedAsset.Create<BabyPartAsset>("Face");
        _sponge = SharedAsset.Create<ToolIDAsset>("Sponge");
        _first = SharedAsset.Create<TNS2CharacterIDAsset>("BabyA");
        // One runtime asset serves both babies; each call to Baby adds its own entry to it.
        var runtime = new BabiesSceneRuntimeDataAsset();
        Baby(_first, runtime);
        Baby(SharedAsset.Create<TNS2CharacterIDAsset>("BabyB"), runtime);
        _faceTarget = new SceneObject("FaceTarget").AddComponent<CharDragAndDropTarget>();
        // Both rule tables know the sponge and the face, so this ID is what singles out the first
        // baby.
        _faceTarget.CharacterId = _first;
        _faceTarget.bodyPartAsset = _face;

        // Warm-up through all three paths, so that first-use costs fall outside the measurement.
        // The 600 frames are ten seconds of game time, enough for the animations and timed states
        // to come round repeatedly, and the even count leaves the step at 0.1 again.
        for (var i = 0; i < 600; i++)
        {
            SteadyFrame();
            PropertyStep();
            ToolDrop();
        }
    }

    [GlobalCleanup]
    public void Cleanup() => _engine.Dispose();

    /// <summary>One frame of both babies idling: state checks, animation restarts, the controllers.</summary>
    [Benchmark]
    public void SteadyFrame() => _engine.Tick(Frame);

    /// <summary>A dirt step on the face, heard by the part plugins of both babies (one takes it).</summary>
    [Benchmark]
    public void PropertyStep()
    {
        _step = -_step;
        _partEvent.Raise(_first, _dirt, _step, _face);
    }

    /// <summary>A sponge dropped on the first baby's face: both rule tables match, one switches its state.</summary>
    [Benchmark]
    public void ToolDrop() => _action.Raise(_sponge, _faceTarget, true);

    /// <summary>
    /// The one name serves as both state name and animation name, so it has to match a state that
    /// Baby adds to the animator controller. Those states are added without a clip, so the length
    /// is given here.
    /// </summary>
    private static AnimatorStateAsset Anim(string name, float duration) =>
        new() { Name = name, Animation = name, AnimDuration = duration, Mode = AnimMode.PLAY };

    /// <summary>
    /// Builds one character from the bones up: skeleton data, animator controller, actor, then the
    /// plugins, each registered with the actor. The shared assets must already be set, because the
    /// handles and rules made here copy those references from the fields.
    /// </summary>
    private void Baby(TNS2CharacterIDAsset id, BabiesSceneRuntimeDataAsset runtime)
    {
        var data = new SkeletonData { Name = "BenchBaby" };
        data.AddBone("root");
        // The dirt and hair parts below refer to these slots by name, so a renamed slot must be
        // changed in both places.
        string[] slots = ["dirt_face", "dirt_belly", "hair_1", "hair_2", "diaper_open_girl", "diaper_closed_girl", "diaper_dirty", "inside_pee"];
        foreach (var slot in slots)
        {
            data.AddSlot(slot, "root");
        }

        var controller = SharedAsset.Create<AnimatorController>("BenchBaby");
        controller.DefaultState = controller.AddState("breathe");
        controller.AddState("blink");
        controller.AddState("giggle");

        var root = new SceneObject(id.name);
        // Kept inactive while components are added and linked, so that none comes to life with
        // half its references set. The last line of the method switches the object on.
        root.SetActive(false);
        var actor = root.AddComponent<FSMBase>();
        actor.CharacterID = id;
        actor.AutoInit = true;
        var renderer = root.AddComponent<SkeletonRenderer>();
        renderer.SkeletonData = data;
        var animator = root.AddComponent<Animator>();
        animator.Controller = controller;
        var machine = root.AddComponent<LogicAnimStatePlugin>();
        machine.Anim = animator;
        actor.RegisterPlugin(machine);

        var idle = new SceneObject("Idle", root).AddComponent<LogicState>();
        idle.SwitchMultiAnimation = true;
        idle.animSettings.animType = AnimTypeEnum.MULTI;
        // The two values are relative weights, not fractions of one: 3 against 1 makes breathe
        // come up about three times in four and blink once in four.
        idle.animSettings._animStates.Add(new AnimAssetData { animState = Anim("breathe", 1f), probability = 3f });
        idle.animSettings._animStates.Add(new AnimAssetData { animState = Anim("blink", 0.5f), probability = 1f });
        var happy = new SceneObject("Happy", root).AddComponent<TimedLogicState>();
        happy.animSettings._animState = Anim("giggle", 0.5f);
        // Gives the timed state its way back, so a baby made happy by a tool returns to idle
        // without another event.
        happy.NextState = idle;
        machine.States.AddRange([idle, happy]);
        machine.State = idle;

        var rules = root.AddComponent<ToolEventsStatesListener>();
        rules.Plugin = machine;
        rules.ToolActionEvt = new ToolActionGameEventHandle { Event = _action };
        // The target state is passed in as the argument, so the static lambda captures nothing and
        // needs no closure for each baby.
        rules.AddRule(_sponge, InteractionType.ACTION_ON, _face).action.Add(happy, static s => s.SetState(s));

        var dirt = root.AddComponent<SlotToPropertyPartPlugin>();
        dirt.SkeletonRenderer = renderer;
        dirt.BabyPropertyAsset = _dirt;
        dirt.OnSetPartPropertyEvt = new BabyPartPropertyGameEventHandle { Event = _partEvent };
        dirt.Parts.Add(new SlotPartData { babyPart = _face, partSlot = "dirt_face" });
        dirt.Parts.Add(new SlotPartData { babyPart = SharedAsset.Create<BabyPartAsset>("Belly"), partSlot = "dirt_belly" });
        actor.RegisterPlugin(dirt);

        var hair = root.AddComponent<SloppyHairPlugin>();
        hair.SkeletonRenderer = renderer;
        // Same property as the dirt plugin but a different part, so a step on the face is heard
        // here and matches none of this plugin's parts.
        hair.BabyPropertyAsset = _dirt;
        hair.OnSetPartPropertyEvt = new BabyPartPropertyGameEventHandle { Event = _partEvent };
        hair.Parts.Add(new SlotStatePartData { babyPart = SharedAsset.Create<BabyPartAsset>("Hair"), partSlot = ["hair_1", "hair_2"] });
        actor.RegisterPlugin(hair);

        // The entry carries this baby's ID and is added before the object is activated, so the
        // diaper controller can find it from the start.
        runtime.BabiesData.Add(new BabiesSceneRuntimeDataAsset.BabyData { charID = id, diaperState = Diaper.Piss });
        var diaper = root.AddComponent<DiaperController>();
        diaper.SkeletonRenderer = renderer;
        diaper.BabesDataAsset = runtime;
        diaper.BabyPropertyAsset = SharedAsset.Create<BabyPropertyAsset>("Diaper");
        diaper.OnSetPartPropertyEvt = new BabyPartPropertyGameEventHandle { Event = _partEvent };
        actor.RegisterPlugin(diaper);

        root.SetActive(true);
    }
}
