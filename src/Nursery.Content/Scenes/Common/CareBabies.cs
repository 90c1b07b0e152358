using System.Numerics;
using Nursery.Content.Art;
using Nursery.Content.Art.Characters;
using Nursery.Content.Assets;
using Nursery.Content.Assets.Characters;
using Nursery.Content.Sounds;
using Nursery.Game.Activities.Bath;
using Nursery.Game.Activities.Care;
using Nursery.Game.Activities.Feeding;
using Nursery.Game.Characters.Actor;
using Nursery.Game.Characters.Events;
using Nursery.Game.Characters.Events.Callers;
using Nursery.Game.Characters.Identity;
using Nursery.Game.Characters.Rules;
using Nursery.Game.Characters.RuntimeData;
using Nursery.Game.Characters.Sleep;
using Nursery.Game.Characters.States;
using Nursery.Game.Characters.ToolPosition;
using Nursery.Game.DragAndDrop.Core;
using Nursery.Game.DragAndDrop.Sources;
using Nursery.Game.DragAndDrop.Tools;
using Nursery.Game.Framework.Common.Timers;
using Nursery.Game.Framework.Events.Listeners;
using Nursery.Game.Shell.Audio;
using Nursery.Game.Shell.Interface;
using Nursery.Platform.Animation;
using Nursery.Platform.Graphics;
using Nursery.Platform.Objects;
using Nursery.Platform.Skeletons;
using Nursery.Platform.UI;
using Nursery.Platform.World;
using static Nursery.Content.Scenes.Common.SceneWidgets;

namespace Nursery.Content.Scenes.Common;

/// <summary>
/// The selected mother's babies in the care room, as the family was saved (twins or one, boys or
/// girls, her complexion), each with what the room needs of her: the body parts tools are used on,
/// the rule table of what each tool does where, her diaper change, the feeding, her foam in the
/// bath, her rocking in the bedroom, her needs and her fidgets. They sit in their shirts and
/// diapers, not their outfits, since the diaper is changed here.
/// </summary>
public static class CareBabies
{
    /// <summary>Where the room's pieces of each baby go, and what they are tied to.</summary>
    public sealed record Places(
        Vector2 Middle,
        Vector2 Left,
        Vector2 Right,
        SceneObject Parts,
        SceneObject Rocking,
        SceneObject Tubs,
        NightLights? Lights,
        SpoonController? Spoon,
        Picture Tub,
        Vector2 TubSize);

    /// <summary>How often a baby does a fidget by herself, in seconds between two.</summary>
    public sealed record Fidget(int State, float Min, float Max);

    /// <summary>The band across a baby's middle that a rocking pass goes through, and the area she is taken hold of by, in canvas units.</summary>
    private static readonly Vector2 RockingZoneSize = new(150f, 560f);

    private static readonly Vector2 RockingHoldSize = new(460f, 620f);

    /// <summary>How far the soapy sponge and the shower reach around their middle, in world units.</summary>
    private const float BathToolReach = 0.9f;

    /// <summary>The value that hides whatever an open diaper could show inside: no diaper state has it.</summary>
    private const int NothingInside = 3;

    private static readonly int MessiestHair = BabySlots.MessyHair.Length;

    /// <summary>What the room keeps of one baby: her body parts, and the levers her needs pull.</summary>
    public sealed record CareBaby(SceneObject Body, IReadOnlyList<CharDragAndDropTarget> Parts, LogicAnimStatePlugin Machine, ToolEventsStatesListener Rules, PlaySoundReceiver Voice, DiaperChange Diaper, BabyPartEventsCaller DirtFace, BabyPartEventsCaller DirtBody, BabyPartEventsCaller Food, BabyPartEventsCaller Hair);

    /// <summary>
    /// Seats the babies under <paramref name="family"/>: one in the middle, or twins side by side
    /// with the first twin on the left, and gives each her care.
    /// </summary>
    public static List<CareBaby> Seat(SceneObject family, Places places, GameAssets assets)
    {
        var saved = assets.Family.UserData.GetMotherBabies(null) ?? [];
        var placed = new List<CareBaby>();
        for (var i = 0; i < saved.Count; i++)
        {
            var baby = saved[i];
            var left = saved.Count == 1 || baby.babeID == assets.Family.FirstTwin.name;
            var name = CharacterTemplates.BabyName(left, baby.babyGender, baby.Race);
            if (family.Engine.Resources.Load<SceneObject>(name) is not { } template)
            {
                continue;
            }

            var seat = saved.Count == 1 ? places.Middle : left ? places.Left : places.Right;
            var made = SceneObject.Instantiate(template, family);
            made.Transform.LocalPosition = new Vector3(seat, 0f);
            placed.Add(Care(made, places.Parts, assets, left));
        }

        foreach (var baby in placed)
        {
            Feeding(baby, places.Spoon, assets);
        }

        foreach (var baby in placed)
        {
            var id = baby.Machine.GetComponent<FSMBase>()!.CharacterID!.name;
            Picture(places.Tubs, id + "Tub", places.Tub).Place(new Vector2(0.5f, 0.5f), CanvasPoint(baby.Body, BabySlots.HipsBone, new Vector2(0f, 10f)) - new Vector2(960f, 540f), places.TubSize);
            Foam(baby, assets);
        }

        foreach (var baby in placed)
        {
            var sleep = Rocking(places.Rocking, baby, assets);
            places.Lights?._babies.Add(sleep);
        }

        return placed;
    }

    /// <summary>What the babies come to need again: a soiled diaper, messy hair, mud, food round the mouth, a cry.</summary>
    public static void Needs(CareNeeds needs, IEnumerable<CareBaby> babies)
    {
        foreach (var baby in babies)
        {
            needs.AddNeed().Add(baby.Diaper, static d => d.Soil());
            needs.AddNeed().Add(baby.Hair, static h => h.Raise(MessiestHair));
            needs.AddNeed().Add(baby.DirtFace, static d => d.Raise(1));
            needs.AddNeed().Add(baby.DirtBody, static d => d.Raise(1));
            needs.AddNeed().Add(baby.Food, static f => f.Raise(1));
            var cry = baby.Machine.States[CharacterTemplates.CryState];
            needs.AddNeed().Add(cry, static s => s.SetState(s));
        }
    }

    /// <summary>The babies' fidgets on the room's interval timers, each between its own limits.</summary>
    public static void Fidgets(IntervalTimerManager timers, IEnumerable<CareBaby> babies, IReadOnlyList<Fidget> fidgets)
    {
        var holder = timers.SceneObject;
        foreach (var baby in babies)
        {
            foreach (var (state, min, max) in fidgets)
            {
                var fidget = holder.AddComponent<IdleFidget>();
                fidget.Machine = baby.Machine;
                fidget.Idle = baby.Machine.States[CharacterTemplates.IdleState];
                fidget.Fidget = baby.Machine.States[state];
                timers.AddTimer(min, max).method!.Add(fidget, static f => f.Play());
            }
        }
    }

    /// <summary>The canvas point of a bone of a seated baby, in its set-up pose, moved by an offset in canvas units.</summary>
    private static Vector2 CanvasPoint(SceneObject baby, string boneName, Vector2 offset)
    {
        var skeleton = baby.GetComponent<SkeletonRenderer>()!.Skeleton!;
        var bone = skeleton.FindBone(boneName)!;
        var (sin, cos) = MathF.SinCos(bone.WorldRotation * MathF.PI / 180f);
        var turned = new Vector2((offset.X * cos) - (offset.Y * sin), (offset.X * sin) + (offset.Y * cos)) * SkeletonScale.Unit;
        var world = baby.Transform.Position + new Vector3(bone.WorldX + turned.X, bone.WorldY + turned.Y, 0f);
        return CameraView.Default.WorldToCanvasPoint(world);
    }

    /// <summary>
    /// One baby's care: her body parts, the callers that change what her skeleton shows, her diaper
    /// change, and the rule table that says what each tool does where.
    /// </summary>
    private static CareBaby Care(SceneObject baby, SceneObject partsLayer, GameAssets assets, bool left)
    {
        var c = assets.Characters;
        var actor = baby.GetComponent<FSMBase>()!;
        var machine = baby.GetComponent<LogicAnimStatePlugin>()!;
        var states = machine.States;
        var happy = states[CharacterTemplates.HappyState];
        var voice = assets.Sounds.Receiver(baby, left ? assets.Sounds.FirstBaby : assets.Sounds.SecondBaby);
        happy.OnStartState.Add(voice, static (v, _) => v.PlaySound(SoundIds.Giggle));
        states[CharacterTemplates.CryState].OnStartState.Add(voice, static (v, _) => v.PlaySound(SoundIds.Cry));
        states[CharacterTemplates.CalmState].OnStartState.Add(voice, static (v, _) => v.PlaySound(SoundIds.Coo));
        states[CharacterTemplates.ChewState].OnStartState.Add(voice, static (v, _) => v.PlaySound(SoundIds.Chew));

        var parts = BodyParts(baby, actor, partsLayer);
        var callers = new SceneObject("Care", baby);
        var dirtFace = CharacterTemplates.Caller(callers, actor, c, c.Dirt, c.Face);
        var dirtBody = CharacterTemplates.Caller(callers, actor, c, c.Dirt, c.Body);
        var food = CharacterTemplates.Caller(callers, actor, c, c.Food, c.Mouth);
        var hair = CharacterTemplates.Caller(callers, actor, c, c.MessyHair, c.Hair);
        var diaper = Diaper(callers, actor, c, voice, parts.GetValueOrDefault(c.Diaper)?.GetComponent<Animator>(), happy);
        var bib = callers.AddComponent<CharIDGameEventCaller>();
        bib.Event = c.BibPressed;
        bib.arg0 = actor.CharacterID!;

        var rules = baby.AddComponent<ToolEventsStatesListener>();
        rules.ToolActionEvt = new ToolActionGameEventHandle { Event = ToolEvents.Action };
        rules.ToolSelectionEvt = new ToolActionGameEventHandle { Event = ToolEvents.Selected };
        rules.ToolDragOverEvt = new ToolActionGameEventHandle { Event = ToolEvents.DragOver };
        rules.Plugin = machine;

        var care = baby.AddComponent<BabyCare>();
        care.BurstTrigger = CareRoomAnimations.BurstTrigger;
        care.Rules = rules;
        care.Voice = voice;
        care.Diaper = diaper;
        care.DirtFace = dirtFace;
        care.DirtBody = dirtBody;
        care.Hair = hair;
        care.Food = food;
        care.Bib = bib;
        foreach (var (part, obj) in parts)
        {
            care.Sparkles[part] = obj.GetComponent<Animator>()!;
        }

        SpoonRules(care, machine, assets);

        // A tool that has nothing to do where it was let go still gets a look and a little sound.
        rules.OnNothingToDo.Add(states[CharacterTemplates.CuriousState], static s => s.SetState(s));
        rules.OnNothingToDo.Add(voice, static v => v.PlaySound(SoundIds.Coo));

        Tap(baby, partsLayer, actor, happy);
        return new CareBaby(baby, [.. parts.Values.Select(static p => p.GetComponent<CharDragAndDropTarget>()!)], machine, rules, voice, diaper, dirtFace, dirtBody, food, hair);
    }

    /// <summary>
    /// The drop targets over one baby's body parts, each with its glow, lit while a tool is over the
    /// part, and its sparkles, burst when a tool has done its work there.
    /// </summary>
    private static Dictionary<BabyPartAsset, SceneObject> BodyParts(SceneObject baby, FSMBase actor, SceneObject layer)
    {
        var made = new Dictionary<BabyPartAsset, SceneObject>();
        var areas = new List<BodyPartArea>();
        layer.GetComponents(areas);
        foreach (var area in areas)
        {
            if (area.Part is not { } part || area.CanvasPointOn(baby) is not { } at || made.ContainsKey(part))
            {
                continue;
            }

            var size = area.Size;
            var obj = new SceneObject(actor.CharacterID!.name + part.Name, layer);
            obj.AddComponent<RectTransform>().Place(Vector2.Zero, at, size);
            var target = obj.AddComponent<CharDragAndDropTarget>();
            target.CharacterId = actor.CharacterID;
            target.bodyPartAsset = part;
            target.Size = size;
            target.priority = area.Priority;

            // A little leeway before a tool counts as gone, so the glow does not flicker at the edge.
            target.outRatio = 1.15f;

            // The glow rings the part rather than covering it, so the baby stays in sight.
            var glow = Picture(obj, "Glow", BodyPartArt.Glow, preserveAspect: false).Place(new Vector2(0.5f, 0.5f), Vector2.Zero, size * 1.1f).SceneObject;
            glow.AddComponent<Animator>().Controller = CareRoomAnimations.Pulse;
            glow.SetActive(false);

            // Only the part a drop would land on now lights, so the child sees where the tool goes.
            target.OnChosen.Add(glow, static (g, _) => g.SetActive(true));
            target.OnUnchosen.Add(glow, static (g, _) => g.SetActive(false));

            var burst = MathF.Min(MathF.Max(size.X, size.Y) * 1.3f, 400f);
            var sparkles = Picture(obj, "Sparkles", BodyPartArt.Sparkles).Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(burst, burst));
            sparkles.SceneObject.GetComponent<PictureGraphic>()!.Color = Color.White.WithAlpha(0f);
            obj.AddComponent<Animator>().Controller = CareRoomAnimations.Burst;
            made[part] = obj;
        }

        return made;
    }

    /// <summary>The diaper change's steps shown on the skeleton: the diaper open or shut, what is inside, the cream.</summary>
    private static DiaperChange Diaper(SceneObject callers, FSMBase actor, CharacterAssets c, PlaySoundReceiver voice, Animator? sparkles, LogicState happy)
    {
        var shut = CharacterTemplates.Caller(callers, actor, c, c.DiaperShut, c.Diaper);
        var inside = CharacterTemplates.Caller(callers, actor, c, c.DiaperInside, c.Diaper);
        var cream = CharacterTemplates.Caller(callers, actor, c, c.Cream, c.Diaper);
        var data = callers.AddComponent<BabyRuntimeDataCaller>();
        data.DataAsset = c.RuntimeData;
        data.Actor = actor;

        var change = callers.AddComponent<DiaperChange>();
        change.BabesDataAsset = c.RuntimeData;
        change.Actor = actor;
        change.OnSoiled.Add(shut, static s => s.Raise(1));
        change.OnOpened.Add(shut, static s => s.Raise(0));
        change.OnOpened.Add(voice, static v => v.PlaySound(SoundIds.Rustle));
        change.OnCleaned.Add(inside, static i => i.Raise((int)Game.Characters.RuntimeData.Diaper.Clean));
        change.OnCleaned.Add(voice, static v => v.PlaySound(SoundIds.Squish));
        if (sparkles is not null)
        {
            change.OnCleaned.Add(sparkles, static a => a.SetTrigger(CareRoomAnimations.BurstTrigger));
        }

        change.OnCreamed.Add(cream, static k => k.Raise(1));
        change.OnCreamed.Add(voice, static v => v.PlaySound(SoundIds.Squish));
        change.OnClosed.Add(cream, static k => k.Raise(-1));
        change.OnClosed.Add(inside, static i => i.Raise(NothingInside));
        change.OnClosed.Add(shut, static s => s.Raise(1));
        change.OnClosed.Add(voice, static v => v.PlaySound(SoundIds.Cheer));
        if (sparkles is not null)
        {
            change.OnClosed.Add(sparkles, static a => a.SetTrigger(CareRoomAnimations.BurstTrigger));
        }

        change.OnClosed.Add(happy, static s => s.SetState(s));
        change.OnRefused.Add(voice, static v => v.PlaySound(SoundIds.NoNo));
        return change;
    }

    /// <summary>A tap anywhere on a baby gets a giggle; it lies under the body parts, so drops still find them.</summary>
    private static void Tap(SceneObject baby, SceneObject layer, FSMBase actor, LogicState happy)
    {
        var area = new SceneObject(actor.CharacterID!.name + "Tap", layer);
        area.AddComponent<RectTransform>().Place(Vector2.Zero, CanvasPoint(baby, BabySlots.BodyBone, new(0f, 220f)), new(420f, 560f));
        area.AddComponent<Touchable>();
        area.AddComponent<Button>().OnClick.Add(happy, static s => s.SetState(s));
        area.SetSiblingIndex(0);
    }

    /// <summary>
    /// The spoon's rules for one baby: emptied into her mouth (only a full spoon is) she chews with food
    /// round the mouth and a "mmm" (an empty spoon let go on the mouth gets a soft coo, see the feeding).
    /// </summary>
    private static void SpoonRules(BabyCare care, LogicAnimStatePlugin machine, GameAssets assets)
    {
        var fed = machine.SceneObject.AddComponent<ToolEventsStatesListener>();
        fed.ToolActionEvt = new ToolActionGameEventHandle { Event = assets.Activities.SpoonInMouth };
        fed.Plugin = machine;
        care.AddRule(fed, CareTools.Spoon, assets.Characters.Mouth, machine.States[CharacterTemplates.ChewState], SoundIds.Mmm, CareChange.Feed);
    }

    /// <summary>
    /// A baby at rest opens her mouth (through her eating state) once the spoon has food on it, and
    /// closes it again when the spoon is empty once more; the spoon emptied into her mouth makes her
    /// chew; an empty spoon let go on her mouth gets a coo.
    /// </summary>
    private static void Feeding(CareBaby baby, SpoonController? spoon, GameAssets assets)
    {
        if (spoon is null)
        {
            return;
        }

        var a = assets.Activities;
        var machine = baby.Machine;
        var states = machine.States;
        var idle = states[CharacterTemplates.IdleState];
        var waitFood = states[CharacterTemplates.WaitFoodState];
        var openMouth = states[CharacterTemplates.OpenMouthState];
        var eating = states[CharacterTemplates.EatingState];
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

        var answer = machine.SceneObject.AddComponent<EmptySpoonAnswer>();
        answer.Spoon = spoon;
        answer.OnEmptySpoon.Add(baby.Voice, static v => v.PlaySound(SoundIds.Coo));
        baby.Rules.AddRule(CareTools.Spoon, InteractionType.ACTION_ON, assets.Characters.Mouth).action.Add(answer, static a => a.SpoonDropped());
    }

    /// <summary>A baby's foam: a point on each foam spot of her skeleton, the soap's and the shower's handlers, and her rinse.</summary>
    private static void Foam(CareBaby baby, GameAssets assets)
    {
        var body = baby.Body;
        var renderer = body.GetComponent<SkeletonRenderer>()!;
        var foam = new SceneObject("Foam", body);
        var points = FoamSpots.Place(foam, renderer);

        var soap = Handler<BubblesOnHandler>(foam, CareTools.SoapSponge, renderer, points, assets);
        var shower = Handler<BubblesOffHandler>(foam, CareTools.Shower, renderer, points, assets);
        var voice = assets.Sounds.CooldownReceiver(foam, 0.25f);
        var rinse = foam.AddComponent<BathRinse>();
        rinse.Foam = soap;
        soap.onFoamChanged.Add(voice, static v => v.PlaySound(SoundIds.Squish));
        soap.onFoamChanged.Add(rinse, static r => r.Check());
        shower.onFoamChanged.Add(voice, static v => v.PlaySound(SoundIds.Pop));
        shower.onFoamChanged.Add(rinse, static r => r.Check());
        rinse.onCovered.Add(voice, static v => v.PlaySound(SoundIds.Sparkle));
        rinse.onClean.Add(baby.DirtFace, static d => d.Raise(-1));
        rinse.onClean.Add(baby.DirtBody, static d => d.Raise(-1));
        var happy = baby.Machine.States[CharacterTemplates.HappyState];
        rinse.onClean.Add(happy, static s => s.SetState(s));
        rinse.onClean.Add(voice, static v => v.PlaySound(SoundIds.Cheer));
    }

    private static T Handler<T>(SceneObject foam, ToolIDAsset tool, SkeletonRenderer renderer, List<Transform> points, GameAssets assets)
        where T : BubblesHandler, new()
    {
        var handler = foam.AddComponent<T>();
        handler.BroadcastToolEvt = new ToolPositionGameEventHandle { Event = assets.Activities.ToolPosition };
        handler.ToolID = tool;
        handler.SkeletonRenderer = renderer;
        handler.radius = BathToolReach;
        handler.allColliders.AddRange(points);
        return handler;
    }

    /// <summary>
    /// One baby's rocking: the area she is taken hold of by, the band across her middle a pass goes
    /// through, and what the passes do to her; gentle passes make her drowsy and then put her to
    /// sleep, a shake does not. She sleeps until a tap or a tool wakes her.
    /// </summary>
    private static SleepController Rocking(SceneObject layer, CareBaby baby, GameAssets assets)
    {
        var body = baby.Body;
        var id = body.GetComponent<FSMBase>()!.CharacterID!;
        var centre = CanvasPoint(body, BabySlots.BodyBone, new Vector2(0f, 220f));
        var states = baby.Machine.States;
        var voice = assets.Sounds.Receiver(body.Find("Care") ?? body);

        var zone = new SceneObject(id.name + "RockingZone", layer);
        zone.AddComponent<RectTransform>().Place(Vector2.Zero, centre, RockingZoneSize);
        var band = zone.AddComponent<DragAndDropTarget>();
        band.Size = RockingZoneSize;
        var sleep = zone.AddComponent<SleepController>();
        sleep.BabiesSceneRuntimeDataAsset = assets.Characters.RuntimeData;
        sleep.BabeIDAsset = id;
        band.OnDraggedOver.Add(sleep, static (s, _) => s.DragEnter());
        band.OnDraggedOut.Add(sleep, static (s, _) => s.DragExit());

        var look = zone.AddComponent<SleepLook>();
        look.Machine = baby.Machine;
        look.Drowsy = states[CharacterTemplates.DrowsyState];
        look.Asleep = states[CharacterTemplates.SleepyState];
        look.WakeState = states[CharacterTemplates.IdleState];
        sleep.onRocked.Add(look, static (l, _) => l.Rocked());
        sleep.goToSleep.Add(look, static l => l.FallAsleep());
        sleep.onWake.Add(look, static l => l.Woken());
        sleep.onShaken.Add(voice, static v => v.PlaySound(SoundIds.NoNo));
        states[CharacterTemplates.DrowsyState].OnStartState.Add(voice, static (v, _) => v.PlaySound(SoundIds.Yawn));
        states[CharacterTemplates.SleepyState].OnStartState.Add(voice, static (v, _) => v.PlaySound(SoundIds.Snore));
        states[CharacterTemplates.SleepyState].OnEndState.Add(sleep, static (s, _) => s.WakeUp());

        // She is taken hold of anywhere on her; a tap without rocking wakes her with a giggle.
        var hold = new SceneObject(id.name + "Rock", layer);
        hold.AddComponent<RectTransform>().Place(Vector2.Zero, centre, RockingHoldSize);
        hold.AddComponent<Touchable>();
        hold.AddComponent<IgnoreSwipeManagerTag>();
        var happy = states[CharacterTemplates.HappyState];
        hold.AddComponent<Button>().OnClick.Add(happy, static s => s.SetState(s));

        var hand = Picture(hold, "Hand", CareSectionArt.RockingHand).Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(160f, 160f)).SceneObject;
        var carried = hand.AddComponent<DragAndDropObject>();
        carried.Size = new Vector2(60f, 60f);
        carried.OnActiveEvt.Add(hand, static h => h.SetActive(true));
        carried.OnDisableEvt.Add(hand, static h => h.SetActive(false));
        hand.SetActive(false);
        var source = hold.AddComponent<DragAndDropSimpleSource>();
        source.Object = carried;
        source.UsableTargets.Add(band);
        source.OnDragEndedEvt.Add(sleep, static (s, _) => s.StopDragging());
        source.OnDragEndedEvt.Add(source, static (s, _) => s.ResetCurrent());
        return sleep;
    }
}
