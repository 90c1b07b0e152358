using System.Numerics;
using Nursery.Content.Art.Characters;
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
using Nursery.Game.Framework.Events.Listeners;
using Nursery.Game.Shell.Audio;
using Nursery.Platform.Logging;
using Nursery.Platform.Objects;
using Nursery.Platform.UI;

namespace Nursery.Content.Scenes.Common;

/// <summary>
/// Makes a seated baby ready to be fed, with the feeding states of its template (waiting for food,
/// mouth open, chewing, then a happy wiggle with a "mmm" and back for more): its mouth as a drop
/// target for the spoon, food round the mouth while it chews, and the check that a baby given a
/// spoonful really chews. A waiting baby opens its mouth as soon as the spoon is
/// filled; once the spoon is empty again for a moment, an open mouth closes and waits.
/// </summary>
public static class FeedingBaby
{
    /// <summary>The mouth's drop area, in canvas units.</summary>
    public static readonly Vector2 MouthSize = new(200f, 150f);

    /// <summary>One baby's feeding pieces.</summary>
    public sealed record Rig(FSMBase Actor, LogicAnimStatePlugin Machine, LogicState WaitFood, LogicState OpenMouth, TimedLogicState Chew, TimedLogicState Yummy, CharDragAndDropTarget Mouth);

    public static Rig? Add(SceneObject baby, TNS2CharacterIDAsset id, SceneObject mouthLayer, GameAssets assets, AudioChannelAsset channel)
    {
        var a = assets.Activities;
        var data = a.BabiesRuntime;
        if (baby.GetComponent<FSMBase>() is not { } actor || baby.GetComponent<LogicAnimStatePlugin>() is not { States.Count: > CharacterTemplates.ChewState } machine)
        {
            Log.Warning($"The baby {baby.Name} has no feeding states; it is left out of the feeding.", baby);
            return null;
        }

        baby.SetActive(false);
        var states = machine.States;
        var eating = (EatingLogicState)states[CharacterTemplates.EatingState];
        var waitFood = states[CharacterTemplates.WaitFoodState];
        var openMouth = states[CharacterTemplates.OpenMouthState];
        var chew = (TimedLogicState)states[CharacterTemplates.ChewState];
        var yummy = (TimedLogicState)states[CharacterTemplates.HappyState];

        TableFeeding.Seat(machine, eating, chew, yummy);

        var caller = baby.AddComponent<BabyRuntimeDataCaller>();
        caller.DataAsset = data;
        caller.Actor = actor;
        var voice = assets.Sounds.Receiver(baby, channel);
        var food = CharacterTemplates.Caller(baby, actor, assets.Characters, assets.Characters.Food, assets.Characters.Mouth);
        openMouth.OnStartState.Add(caller, static (c, _) => c.SetMouthOpen());
        openMouth.OnEndState.Add(caller, static (c, _) => c.SetMouthClosed());
        chew.OnStartState.Add(voice, static (v, _) => v.PlaySound(SoundIds.Chew));
        chew.OnStartState.Add(food, static (f, _) => f.Raise(1));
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
        mouthObject.AddComponent<RectTransform>().Place(Vector2.Zero, MouthPlace.OnCanvas(baby, BabySlots.MouthBone), MouthSize);
        var mouth = mouthObject.AddComponent<CharDragAndDropTarget>();
        mouth.CharacterId = id;
        mouth.bodyPartAsset = assets.Characters.Mouth;
        mouth.Size = MouthSize;
        mouth.outRatio = 1.15f;
        baby.SetActive(true);
        return new Rig(actor, machine, waitFood, openMouth, chew, yummy, mouth);
    }
}
