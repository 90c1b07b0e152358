using System.Numerics;
using Nursery.Content.Art.Characters;
using Nursery.Content.Assets;
using Nursery.Content.Sounds;
using Nursery.Game.Activities.Feeding;
using Nursery.Game.Characters.Actor;
using Nursery.Game.Characters.Events;
using Nursery.Game.Characters.Identity;
using Nursery.Game.Characters.Rules;
using Nursery.Game.Characters.RuntimeData;
using Nursery.Game.Characters.States;
using Nursery.Game.Framework.Events.Listeners;
using Nursery.Game.Shell.Audio;
using Nursery.Platform.Animation;
using Nursery.Platform.Objects;
using Nursery.Platform.Skeletons;
using Nursery.Platform.UI;
using Nursery.Platform.World;

namespace Nursery.Content.Scenes.Common;

/// <summary>
/// Makes a seated baby ready to be fed: its feeding states (waiting for food, mouth open, chewing,
/// then a happy wiggle with a "mmm"), its mouth as a drop target for the spoon, and the check that
/// a baby given a spoonful really chews. A waiting baby opens its mouth as soon as the spoon is
/// filled; once the spoon is empty again for a moment, an open mouth closes and waits.
/// </summary>
public static class FeedingBaby
{
    /// <summary>How long a chew and the happy wiggle after it last, in seconds.</summary>
    public const float ChewSeconds = 1.2f;

    public const float YummySeconds = 1.2f;

    /// <summary>The mouth's drop area, in canvas units.</summary>
    public static readonly Vector2 MouthSize = new(200f, 150f);

    /// <summary>One baby's feeding pieces.</summary>
    public sealed record Rig(FSMBase Actor, LogicAnimStatePlugin Machine, LogicState WaitFood, LogicState OpenMouth, TimedLogicState Chew, TimedLogicState Yummy, CharDragAndDropTarget Mouth);

    public static Rig Add(SceneObject baby, TNS2CharacterIDAsset id, SceneObject mouthLayer, GameAssets assets, AudioChannelAsset channel)
    {
        var a = assets.Activities;
        var data = a.BabiesRuntime;
        baby.SetActive(false);
        var moods = baby.GetComponent<Animator>();
        // The baby's template may already make it a character; its machine then takes the feeding states.
        var actor = baby.GetComponent<FSMBase>() ?? baby.AddComponent<FSMBase>();
        actor.CharacterID = id;
        actor.AutoInit = true;
        if (baby.GetComponent<LogicAnimStatePlugin>() is not { } machine)
        {
            machine = baby.AddComponent<LogicAnimStatePlugin>();
            machine.Anim = moods;
            actor.RegisterPlugin(machine);
        }

        var caller = baby.AddComponent<BabyRuntimeDataCaller>();
        caller.DataAsset = data;
        caller.Actor = actor;
        var voice = assets.Sounds.Receiver(baby, channel);

        var states = new SceneObject("FeedingStates", baby);
        var eating = State<EatingLogicState>(states, id, "Eating", BabyLooks.Eating, 1.2f);
        var waitFood = State<LogicState>(states, id, "WaitFood", BabyLooks.Eating, 1.2f);
        var openMouth = State<LogicState>(states, id, "OpenMouth", BabyLooks.OpenMouth, 1f);
        var chew = State<TimedLogicState>(states, id, "Chew", BabyLooks.Chew, ChewSeconds);
        var yummy = State<TimedLogicState>(states, id, "Yummy", BabyLooks.Happy, YummySeconds);
        eating.plateAsset = data;
        eating.OpenMouth = openMouth;
        eating.WaitFood = waitFood;
        chew.NextState = yummy;
        yummy.NextState = eating;
        machine.States = [eating, waitFood, openMouth, chew, yummy];
        machine.State = eating;

        openMouth.OnStartState.Add(caller, static (c, _) => c.SetMouthOpen());
        openMouth.OnEndState.Add(caller, static (c, _) => c.SetMouthClosed());
        chew.OnStartState.Add(voice, static (v, _) => v.PlaySound(SoundIds.Chew));
        yummy.OnStartState.Add(voice, static (v, _) => v.PlaySound(SoundIds.Mmm));

        // A waiting baby opens up as soon as there is food on the spoon.
        var wake = waitFood.SceneObject.AddComponent<GameEventListener>();
        wake.description = "The spoon was filled: open up";
        wake.Event = a.SpoonFilled;
        wake.Response.Add(eating, static e => e.SetState(e));

        // An open mouth closes again once the spoon has gone empty, to somebody else.
        var close = openMouth.SceneObject.AddComponent<ChewControl>();
        close.babiesSceneRuntimeData = data;
        close.DoSpoonDepleted.Add(eating, static e => e.SetState(e));

        // The spoon emptied into this mouth: chew.
        var fed = baby.AddComponent<SpoonException>();
        fed.chewState = chew;
        fed.StateMachine = machine;
        fed.UnloadSpoonEvt = new CharIDGameEventHandle { Event = a.SpoonDepleted };
        fed.NotChewingUEvt.Add(chew, static c => c.SetState(c));

        var mouthObject = new SceneObject(id.name + "Mouth", mouthLayer);
        mouthObject.AddComponent<RectTransform>().Place(Vector2.Zero, MouthOnCanvas(baby), MouthSize);
        var mouth = mouthObject.AddComponent<CharDragAndDropTarget>();
        mouth.CharacterId = id;
        mouth.Size = MouthSize;
        mouth.outRatio = 1.15f;
        baby.SetActive(true);
        return new Rig(actor, machine, waitFood, openMouth, chew, yummy, mouth);
    }

    /// <summary>Where the seated baby's mouth is on the canvas, in its set-up pose.</summary>
    public static Vector2 MouthOnCanvas(SceneObject baby)
    {
        if (baby.GetComponent<SkeletonRenderer>()?.Skeleton is not { } skeleton || skeleton.FindBone(BabySlots.MouthBone) is not { } bone)
        {
            return CameraView.Default.WorldToCanvasPoint(baby.Transform.Position);
        }

        skeleton.UpdateWorldTransform();
        var scale = baby.Transform.LossyScale;
        var world = baby.Transform.Position + new Vector3(bone.WorldX * scale.X, bone.WorldY * scale.Y, 0f);
        return CameraView.Default.WorldToCanvasPoint(world);
    }

    private static T State<T>(SceneObject parent, TNS2CharacterIDAsset id, string name, string mood, float seconds)
        where T : LogicState, new()
    {
        var state = new SceneObject(name, parent).AddComponent<T>();
        state.animSettings._animState = new AnimatorStateAsset { Name = id.name + name, Animation = mood, AnimDuration = seconds, Mode = AnimMode.PLAY };
        return state;
    }
}
