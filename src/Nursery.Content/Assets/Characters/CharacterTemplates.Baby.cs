using Nursery.Content.Art.Characters;
using Nursery.Game.Characters.Actor;
using Nursery.Game.Characters.Care;
using Nursery.Game.Characters.Events;
using Nursery.Game.Characters.Events.Callers;
using Nursery.Game.Characters.Identity;
using Nursery.Game.Characters.Plugins;
using Nursery.Game.Characters.RuntimeData;
using Nursery.Game.Characters.Slots;
using Nursery.Game.Characters.States;
using Nursery.Platform.Animation;
using Nursery.Platform.Assets;
using Nursery.Platform.Objects;
using Nursery.Platform.Skeletons;

namespace Nursery.Content.Assets.Characters;

public static partial class CharacterTemplates
{
    /// <summary>Where each logic state of a baby stands in its machine's list of states.</summary>
    public const int IdleState = 0;
    public const int HappyState = 1;
    public const int CryState = 2;
    public const int CalmState = 3;
    public const int SleepyState = 4;
    public const int EatingState = 5;
    public const int OpenMouthState = 6;
    public const int WaitFoodState = 7;
    public const int ChewState = 8;
    public const int SayAhState = 9;
    /// <summary>A look of surprise at a tool that has nothing to do where it was dropped.</summary>
    public const int CuriousState = 10;

    /// <summary>Rocked and nearly asleep.</summary>
    public const int DrowsyState = 11;

    /// <summary>How long a giggle, a calm with the pacifier and a chew last, in seconds.</summary>
    public const float HappySeconds = 1.2f;
    public const float CalmSeconds = 4f;
    public const float ChewSeconds = 1.8f;
    public const float SayAhSeconds = 1.5f;

    public const float CuriousSeconds = 1f;

    /// <summary>How long a rocked baby stays drowsy after a gentle pass before she perks up again.</summary>
    public const float DrowsySeconds = 3f;

    /// <summary>How long the bib stays lifted while the mouth is wiped.</summary>
    public const float WipeSeconds = 1.2f;

    /// <summary>
    /// Makes a baby a character: its actor with its identity, its logic states (each playing one
    /// mood of its animation controller), and the plugins that show its care on the skeleton:
    /// dirt on face and tummy, food round the mouth, the pacifier, cream on the diaper and messy
    /// hair. Everything the care asks of it arrives as property events.
    /// </summary>
    private static void BabyCharacter(SceneObject baby, TNS2CharacterIDAsset id, SkeletonRenderer renderer, Animator moods, GameAssets assets)
    {
        var c = assets.Characters;
        var actor = baby.AddComponent<FSMBase>();
        actor.CharacterID = id;
        actor.AutoInit = true;

        var machine = baby.AddComponent<LogicAnimStatePlugin>();
        machine.Anim = moods;
        actor.RegisterPlugin(machine);
        var states = new SceneObject("States", baby);
        var prefix = id.name + baby.Name;
        var idle = State<LogicState>(states, prefix, BabyLooks.Idle, 3f);
        var happy = State<TimedLogicState>(states, prefix, BabyLooks.Happy, HappySeconds);
        var cry = State<LogicState>(states, prefix, BabyLooks.Cry, 0.8f);
        var calm = State<TimedLogicState>(states, prefix, BabyLooks.Sleepy, CalmSeconds, "Calm");
        var sleepy = State<SleepLogicPlugin>(states, prefix, BabyLooks.Sleepy, 3f);
        var eating = State<EatingLogicState>(states, prefix, BabyLooks.Eating, 1.2f);
        var openMouth = State<LogicState>(states, prefix, BabyLooks.OpenMouth, 1f);
        var waitFood = State<LogicState>(states, prefix, BabyLooks.Eating, 1.2f, "WaitFood");
        var chew = State<TimedLogicState>(states, prefix, BabyLooks.Chew, ChewSeconds);
        var sayAh = State<TimedLogicState>(states, prefix, BabyLooks.OpenMouth, SayAhSeconds, "SayAh");
        var curious = State<TimedLogicState>(states, prefix, BabyLooks.OpenMouth, CuriousSeconds, "Curious");
        var drowsy = State<TimedLogicState>(states, prefix, BabyLooks.Drowsy, DrowsySeconds);
        drowsy.NextState = idle;
        happy.NextState = idle;
        calm.NextState = idle;
        chew.NextState = happy;
        sayAh.NextState = happy;
        curious.NextState = idle;
        eating.plateAsset = c.RuntimeData;
        eating.OpenMouth = openMouth;
        eating.WaitFood = waitFood;
        machine.States = [idle, happy, cry, calm, sleepy, eating, openMouth, waitFood, chew, sayAh, curious, drowsy];
        machine.State = idle;

        Slots(actor, renderer, c, c.Dirt, (c.Face, BabySlots.FaceDirt), (c.Body, BabySlots.BodyDirt));
        Slots(actor, renderer, c, c.Food, (c.Mouth, BabySlots.MouthFood));
        Slots(actor, renderer, c, c.Pacifier, (c.Mouth, BabySlots.Pacifier));
        Slots(actor, renderer, c, c.Cream, (c.Diaper, BabySlots.DiaperCream));

        Hair(actor, renderer, c);
        DiaperPlugins(actor, renderer, c, assets);

        // A press of the bib lifts it to wipe the mouth clean of food.
        var food = Caller(baby, actor, c, c.Food, c.Mouth);
        var bib = baby.AddComponent<BibController>();
        Listen(bib, c, c.Bib);
        bib.PressedBibCleaningCharEvt = new CharIDGameEventHandle { Event = c.BibPressed };
        bib.BabesDataAsset = c.RuntimeData;
        bib.UserDataAsset = assets.Family.UserData;
        bib.SkeletonRenderer = renderer;
        bib.TimeToCleanMouth = WipeSeconds;
        bib.BibTypes.Add(new BibType { Sex = Sex.Boy, SlotOpen = BabySlots.BibDownBoy, SlotClosed = BabySlots.BibUpBoy });
        bib.BibTypes.Add(new BibType { Sex = Sex.Girl, SlotOpen = BabySlots.BibDownGirl, SlotClosed = BabySlots.BibUpGirl });
        bib.OnBibPressedReaction.Add(food, static f => f.Raise(-1));
        actor.RegisterPlugin(bib);

        // The pacifier goes in while the baby calms down, and out again after.
        var pacifier = Caller(baby, actor, c, c.Pacifier, c.Mouth);
        calm.OnStartState.Add(pacifier, static (p, _) => p.Raise(1));
        calm.OnEndState.Add(pacifier, static (p, _) => p.Raise(-1));
    }

    /// <summary>Messy hair: the first n messy-hair slots shown for a level of n.</summary>
    private static void Hair(FSMBase actor, SkeletonRenderer renderer, CharacterAssets c)
    {
        var hair = actor.SceneObject.AddComponent<SloppyHairPlugin>();
        Listen(hair, c, c.MessyHair);
        hair.SkeletonRenderer = renderer;
        hair.Parts.Add(new SlotStatePartData { babyPart = c.Hair, partSlot = [.. BabySlots.MessyHair] });
        actor.RegisterPlugin(hair);
    }

    /// <summary>The diaper: open or shut with its stain (for the baby's own sex), and what an open one shows inside.</summary>
    private static void DiaperPlugins(FSMBase actor, SkeletonRenderer renderer, CharacterAssets c, GameAssets assets)
    {
        var diaper = actor.SceneObject.AddComponent<DiaperController>();
        Listen(diaper, c, c.DiaperShut);
        diaper.UserDataAsset = assets.Family.UserData;
        diaper.BabesDataAsset = c.RuntimeData;
        diaper.SkeletonRenderer = renderer;
        diaper.SlotDiaperDirty = BabySlots.DiaperDirty;
        diaper.DiaperTypes.Add(new DiaperType { Sex = Sex.Boy, SlotOpen = BabySlots.DiaperOpenBoy, SlotClosed = BabySlots.DiaperClosedBoy });
        diaper.DiaperTypes.Add(new DiaperType { Sex = Sex.Girl, SlotOpen = BabySlots.DiaperOpenGirl, SlotClosed = BabySlots.DiaperClosedGirl });
        diaper.DirtynessTypes.Add(new DirtynessType { Diaper = Diaper.Clean, Slot = BabySlots.DiaperFresh });
        diaper.DirtynessTypes.Add(new DirtynessType { Diaper = Diaper.Piss, Slot = BabySlots.DiaperPee });
        diaper.DirtynessTypes.Add(new DirtynessType { Diaper = Diaper.Poop, Slot = BabySlots.DiaperPoop });
        diaper.ClosedStains.Add(new DirtynessType { Diaper = Diaper.Piss, Slot = BabySlots.DiaperWet });
        diaper.ClosedStains.Add(new DirtynessType { Diaper = Diaper.Poop, Slot = BabySlots.DiaperSoiled });
        actor.RegisterPlugin(diaper);

        var inside = actor.SceneObject.AddComponent<DirtyDiaperPropertyPlugin>();
        Listen(inside, c, c.DiaperInside);
        inside.SkeletonRenderer = renderer;
        inside.Parts.Add(new DiaperPartData
        {
            babyPart = c.Diaper,
            DiaperStateData =
            [
                new DiaperStateData { state = Diaper.Clean, partSlot = [BabySlots.DiaperFresh] },
                new DiaperStateData { state = Diaper.Piss, partSlot = [BabySlots.DiaperPee] },
                new DiaperStateData { state = Diaper.Poop, partSlot = [BabySlots.DiaperPoop] },
            ],
        });
        actor.RegisterPlugin(inside);
    }

    /// <summary>A state on its own object, playing the named mood.</summary>
    private static T State<T>(SceneObject states, string prefix, string mood, float seconds, string? name = null)
        where T : LogicState, new()
    {
        var state = new SceneObject(name ?? mood, states).AddComponent<T>();
        var animation = SharedAsset.Create<AnimatorStateAsset>(prefix + (name ?? mood));
        animation.Mode = AnimMode.PLAY;
        animation.Animation = mood;
        animation.AnimDuration = seconds;
        state.animSettings.animType = AnimTypeEnum.SINGLE;
        state.animSettings._animState = animation;
        return state;
    }

    /// <summary>A plugin showing one property on one slot per body part.</summary>
    private static void Slots(FSMBase actor, SkeletonRenderer renderer, CharacterAssets c, BabyPropertyAsset property, params (BabyPartAsset Part, string Slot)[] parts)
    {
        var plugin = actor.SceneObject.AddComponent<SlotToPropertyPartPlugin>();
        Listen(plugin, c, property);
        plugin.SkeletonRenderer = renderer;
        foreach (var (part, slot) in parts)
        {
            plugin.Parts.Add(new SlotPartData { babyPart = part, partSlot = slot });
        }

        actor.RegisterPlugin(plugin);
    }

    private static void Listen(PropertyPartBasePlugin plugin, CharacterAssets c, BabyPropertyAsset property)
    {
        plugin.BabyPropertyAsset = property;
        plugin.OnSetPartPropertyEvt = new BabyPartPropertyGameEventHandle { Event = c.PartProperty };
        plugin.OnSetBodyPropertyEvt = new BabyPropertyGameEventHandle { Event = c.BodyProperty };
    }

    /// <summary>A caller that raises one property of one body part of this baby; response lists call its <c>Raise</c>.</summary>
    public static BabyPartEventsCaller Caller(SceneObject holder, FSMBase actor, CharacterAssets c, BabyPropertyAsset property, BabyPartAsset part)
    {
        var caller = holder.AddComponent<BabyPartEventsCaller>();
        caller.Event = c.PartProperty;
        caller.Actor = actor;
        caller.BabyProperty = property;
        caller.BabyPart = part;
        return caller;
    }
}
