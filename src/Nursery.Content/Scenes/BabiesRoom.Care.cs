using Nursery.Content.Art;
using Nursery.Content.Assets;
using Nursery.Content.Assets.Characters;
using Nursery.Content.Sounds;
using Nursery.Game.Activities.Care;
using Nursery.Game.Characters.Actor;
using Nursery.Game.Characters.Events;
using Nursery.Game.Characters.Events.Callers;
using Nursery.Game.Characters.Identity;
using Nursery.Game.Characters.Rules;
using Nursery.Game.Characters.RuntimeData;
using Nursery.Game.Characters.States;
using Nursery.Game.DragAndDrop.Tools;
using Nursery.Game.Shell.Audio;
using Nursery.Platform.Animation;
using Nursery.Platform.Objects;
using Nursery.Platform.Scenes;
using Nursery.Platform.UI;

namespace Nursery.Content.Scenes;

public static partial class BabiesRoom
{
    /// <summary>
    /// One baby's care in this room: its body parts, the callers that change what its skeleton
    /// shows, its diaper change, and the rule table that says what each tool does where.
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

        var parts = BodyParts(baby, actor, partsLayer, c);
        var callers = new SceneObject("Care", baby);
        var dirtFace = CharacterTemplates.Caller(callers, actor, c, c.Dirt, c.Face);
        var dirtBody = CharacterTemplates.Caller(callers, actor, c, c.Dirt, c.Body);
        var food = CharacterTemplates.Caller(callers, actor, c, c.Food, c.Mouth);
        var hair = CharacterTemplates.Caller(callers, actor, c, c.MessyHair, c.Hair);
        var diaper = Diaper(callers, actor, c, voice, parts[c.Diaper].GetComponent<Animator>()!, happy);
        var bib = callers.AddComponent<CharIDGameEventCaller>();
        bib.Event = c.BibPressed;
        bib.arg0 = actor.CharacterID!;

        var rules = baby.AddComponent<ToolEventsStatesListener>();
        rules.ToolActionEvt = new ToolActionGameEventHandle { Event = ToolEvents.Action };
        rules.ToolSelectionEvt = new ToolActionGameEventHandle { Event = ToolEvents.Selected };
        rules.ToolDragOverEvt = new ToolActionGameEventHandle { Event = ToolEvents.DragOver };
        rules.Plugin = machine;

        Rule(rules, CareTools.Sponge, c.Face, parts, happy, voice, static v => v.PlaySound(SoundIds.Splash)).Add(dirtFace, static d => d.Raise(-1));
        Rule(rules, CareTools.Sponge, c.Body, parts, happy, voice, static v => v.PlaySound(SoundIds.Splash)).Add(dirtBody, static d => d.Raise(-1));
        Rule(rules, CareTools.Sponge, c.Mouth, parts, happy, voice, static v => v.PlaySound(SoundIds.Squish)).Add(bib, static b => b.Raise());
        Rule(rules, CareTools.Brush, c.Hair, parts, happy, voice, static v => v.PlaySound(SoundIds.Sparkle)).Add(hair, static h => h.Raise(0));
        Rule(rules, CareTools.Comb, c.Hair, parts, happy, voice, static v => v.PlaySound(SoundIds.Sparkle)).Add(hair, static h => h.Raise(0));
        SpoonRules(machine, parts, assets, voice, food);
        Rule(rules, CareTools.Bottle, c.Mouth, parts, states[CharacterTemplates.ChewState], voice, static v => v.PlaySound(SoundIds.Mmm));
        Rule(rules, CareTools.Pacifier, c.Mouth, parts, states[CharacterTemplates.CalmState], voice, static v => v.PlaySound(SoundIds.Pop));
        Rule(rules, CareTools.Thermometer, c.Mouth, parts, states[CharacterTemplates.SayAhState], voice, static v => v.PlaySound(SoundIds.Pop));
        Rule(rules, CareTools.Duck, null, parts, happy, voice, static v => v.PlaySound(SoundIds.Squish));

        // The bath's tools do their work on the way (foam on, foam off); let go on her, a giggle.
        Rule(rules, CareTools.SoapSponge, null, parts, happy, voice, static v => v.PlaySound(SoundIds.Squish));
        Rule(rules, CareTools.Shower, null, parts, happy, voice, static v => v.PlaySound(SoundIds.Splash));
        rules.AddRule(CareTools.Diaper, InteractionType.ACTION_ON, c.Diaper).action.Add(diaper, static d => d.UseDiaper());
        rules.AddRule(CareTools.Wipes, InteractionType.ACTION_ON, c.Diaper).action.Add(diaper, static d => d.UseWipes());
        rules.AddRule(CareTools.Cream, InteractionType.ACTION_ON, c.Diaper).action.Add(diaper, static d => d.UseCream());

        // A tool that has nothing to do where it was let go still gets a look and a little sound.
        rules.OnNothingToDo.Add(states[CharacterTemplates.CuriousState], static s => s.SetState(s));
        rules.OnNothingToDo.Add(voice, static v => v.PlaySound(SoundIds.Coo));

        Tap(baby, partsLayer, actor, happy);
        var mouth = parts[c.Mouth];
        return new CareBaby([.. parts.Values.Select(static p => p.GetComponent<CharDragAndDropTarget>()!)], mouth.GetComponent<RectTransform>()!.CanvasPosition, mouth.GetComponent<CharDragAndDropTarget>()!, machine, rules, voice, states[CharacterTemplates.CryState], diaper, dirtFace, dirtBody, food, hair);
    }

    /// <summary>
    /// A rule for a tool dropped on a part (any part of this baby without one): the baby goes to the
    /// given state, the part's sparkles burst, the tool's sound plays. Gives back the rule's list
    /// for what the tool changes.
    /// </summary>
    private static Platform.Responses.ResponseList Rule(ToolEventsStatesListener rules, ToolIDAsset tool, BabyPartAsset? part, Dictionary<BabyPartAsset, SceneObject> parts, LogicState state, PlaySoundReceiver voice, Action<PlaySoundReceiver> sound)
    {
        var action = rules.AddRule(tool, InteractionType.ACTION_ON, part).action;
        // The state is both the target and the argument, which lets the lambda be static and
        // capture nothing. The same pattern is used for taps and for crying.
        action.Add(state, static s => s.SetState(s));
        // A null key would make the dictionary lookup throw, so a rule for any part skips the
        // sparkles.
        if (part is not null)
        {
            action.Add(parts[part].GetComponent<Animator>()!, static a => a.SetTrigger(CareRoomAnimations.BurstTrigger));
        }

        action.Add(voice, sound);
        return action;
    }

    /// <summary>The diaper change's steps shown on the skeleton: the diaper open or shut, what is inside, the cream.</summary>
    private static DiaperChange Diaper(SceneObject callers, FSMBase actor, CharacterAssets c, PlaySoundReceiver voice, Animator sparkles, LogicState happy)
    {
        // All three callers act on the diaper part, but each changes a different property of it.
        var shut = CharacterTemplates.Caller(callers, actor, c, c.DiaperShut, c.Diaper);
        var inside = CharacterTemplates.Caller(callers, actor, c, c.DiaperInside, c.Diaper);
        var cream = CharacterTemplates.Caller(callers, actor, c, c.Cream, c.Diaper);
        var data = callers.AddComponent<BabyRuntimeDataCaller>();
        data.DataAsset = c.RuntimeData;
        data.Actor = actor;

        var change = callers.AddComponent<DiaperChange>();
        change.BabesDataAsset = c.RuntimeData;
        change.Actor = actor;
        // The shut property goes 1 when soiled, 0 when opened and 1 again when closed, so a soiled
        // diaper hides its contents until it is opened.
        change.OnSoiled.Add(shut, static s => s.Raise(1));
        change.OnOpened.Add(shut, static s => s.Raise(0));
        change.OnOpened.Add(voice, static v => v.PlaySound(SoundIds.Rustle));
        // The enum is written with its namespace because Diaper alone means the method in this
        // class.
        change.OnCleaned.Add(inside, static i => i.Raise((int)Game.Characters.RuntimeData.Diaper.Clean));
        change.OnCleaned.Add(voice, static v => v.PlaySound(SoundIds.Squish));
        change.OnCleaned.Add(sparkles, static a => a.SetTrigger(CareRoomAnimations.BurstTrigger));
        change.OnCreamed.Add(cream, static k => k.Raise(1));
        change.OnCreamed.Add(voice, static v => v.PlaySound(SoundIds.Squish));
        // Closing takes back what the earlier steps showed, the cream and the contents, so that
        // nothing of this change is left on show at the next one.
        change.OnClosed.Add(cream, static k => k.Raise(-1));
        change.OnClosed.Add(inside, static i => i.Raise(NothingInside));
        change.OnClosed.Add(shut, static s => s.Raise(1));
        change.OnClosed.Add(voice, static v => v.PlaySound(SoundIds.Cheer));
        change.OnClosed.Add(sparkles, static a => a.SetTrigger(CareRoomAnimations.BurstTrigger));
        // Only the closing step makes the baby happy; the steps before it give sounds or sparkles.
        change.OnClosed.Add(happy, static s => s.SetState(s));
        change.OnRefused.Add(voice, static v => v.PlaySound(SoundIds.NoNo));
        return change;
    }

    /// <summary>A tap anywhere on a baby gets a giggle; it lies under the body parts, so drops still find them.</summary>
    private static void Tap(SceneObject baby, SceneObject layer, FSMBase actor, LogicState happy)
    {
        var area = new SceneObject(actor.CharacterID!.name + "Tap", layer);
        // The area is placed once, from where the body bone is at the time of the call, 220 above
        // it in the offset given to CanvasPoint.
        area.AddComponent<RectTransform>().Place(System.Numerics.Vector2.Zero, CanvasPoint(baby, Art.Characters.BabySlots.BodyBone, new(0f, 220f)), new(420f, 560f));
        area.AddComponent<Touchable>();
        area.AddComponent<Button>().OnClick.Add(happy, static s => s.SetState(s));
        // The body parts are already in the layer when this area is made, so it is moved to the
        // first place to lie beneath them.
        area.SetSiblingIndex(0);
    }

    /// <summary>What the babies come to need again: a soiled diaper, messy hair, mud, food round the mouth, a cry.</summary>
    private static void AddNeeds(Scene scene, List<CareBaby> babies)
    {
        var needs = scene.CreateObject("Needs").AddComponent<CareNeeds>();
        needs.FirstDelay = 1.5f;
        // Each baby adds six separate needs, so two babies give twelve, and an empty list gives
        // none.
        foreach (var baby in babies)
        {
            // Soiling goes through DiaperChange and not straight to a caller, so that the steps of
            // the change and the skeleton stay together.
            needs.AddNeed().Add(baby.Diaper, static d => d.Soil());
            needs.AddNeed().Add(baby.Hair, static h => h.Raise(MessiestHair));
            needs.AddNeed().Add(baby.DirtFace, static d => d.Raise(1));
            needs.AddNeed().Add(baby.DirtBody, static d => d.Raise(1));
            needs.AddNeed().Add(baby.Food, static f => f.Raise(1));
            // Crying is a state and not a value, so any rule or tap that sets another state ends
            // it.
            needs.AddNeed().Add(baby.Cry, static s => s.SetState(s));
        }
    }

    /// <summary>The value that hides whatever an open diaper could show inside: no diaper state has it.</summary>
    private const int NothingInside = 3;

    /// <summary>
    /// Taken from the table's length, with 0 left for tidy hair: three messy pictures would give 3,
    /// and adding a fourth would make it 4 with no change here.
    /// </summary>
    private static readonly int MessiestHair = Art.Characters.BabySlots.MessyHair.Length;

    /// <summary>What the room keeps of one baby: its body parts (where its mouth is), and the levers its needs pull.</summary>
    private sealed record CareBaby(IReadOnlyList<CharDragAndDropTarget> Parts, System.Numerics.Vector2 Mouth, CharDragAndDropTarget MouthTarget, LogicAnimStatePlugin Machine, ToolEventsStatesListener Rules, PlaySoundReceiver Voice, LogicState Cry, DiaperChange Diaper, BabyPartEventsCaller DirtFace, BabyPartEventsCaller DirtBody, BabyPartEventsCaller Food, BabyPartEventsCaller Hair);
}
