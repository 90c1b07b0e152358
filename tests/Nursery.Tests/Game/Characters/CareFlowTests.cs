/*
 * Runs one care action from end to end: a tool event meets a rule, which changes the baby's state
 * and raises a part event that clears a dirt slot. The test wires the states, the slot plugin, the
 * event caller and the rule listener on the inactive baby, then starts it in Idle. After that it
 * raises tool actions on a face target and lets time pass.
 */
using Nursery.Game.Characters.Actor;
using Nursery.Game.Characters.Events.Callers;
using Nursery.Game.Characters.Rules;
using Nursery.Game.Characters.Slots;
using Nursery.Game.Characters.States;
using Nursery.Game.DragAndDrop.Tools;
using Nursery.Platform.Assets;
using Nursery.Tests.Support;

namespace Nursery.Tests.Game.Characters;

/// <summary>The pieces together, as a room wires them: a tool event, the rule table, a state and a slot.</summary>
public sealed class CareFlowTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_sponge_on_the_face_wipes_a_step_of_dirt_and_the_baby_is_happy_for_a_while()
    {
        var rig = new PropertyRig(_game, "dirt_face");
        var baby = rig.Baby;
        var idle = baby.State<LogicState>("Idle");
        var happy = baby.State<TimedLogicState>("Happy", anim: CharacterRig.Anim("happy", 1f));
        happy.NextState = idle;
        var dirt = rig.PartPlugin<SlotToPropertyPartPlugin>();
        dirt.SkeletonRenderer = rig.Skeleton;
        // With ratio 1, the wipe's -1 is enough to take the slot from opacity 1 to 0.
        dirt.Parts.Add(new SlotPartData { babyPart = rig.Face, partSlot = "dirt_face", ratio = 1f });
        var wipe = baby.Root.AddComponent<BabyPartEventsCaller>();
        wipe.Event = rig.PartEvent;
        wipe.Actor = baby.Actor;
        wipe.BabyProperty = rig.Dirt;
        wipe.BabyPart = rig.Face;
        var action = SharedAsset.Create<ToolActionGameEvent>("CareFlow.ToolAction");
        var rules = baby.Root.AddComponent<ToolEventsStatesListener>();
        rules.ToolActionEvt = new ToolActionGameEventHandle { Event = action };
        rules.Plugin = baby.Machine;
        var sponge = SharedAsset.Create<ToolIDAsset>("Sponge");
        // The tool, the interaction and the body part must fit together for the rule to run; the
        // comb raised below fails on the tool alone.
        var onFace = rules.AddRule(sponge, InteractionType.ACTION_ON, rig.Face).action;
        onFace.Add(happy, static s => s.SetState(s));
        onFace.Add(wipe, static w => w.Raise(-1));
        var face = _game.Add<CharDragAndDropTarget>("Face");
        face.CharacterId = baby.Actor.CharacterID;
        face.bodyPartAsset = rig.Face;
        baby.Start(idle);

        action.Raise(SharedAsset.Create<ToolIDAsset>("Comb"), face, true);
        Assert.Same(idle, baby.Machine.State);
        Assert.Equal(1f, rig.Opacity("dirt_face"));

        action.Raise(sponge, face, true);
        Assert.Same(happy, baby.Machine.State);
        Assert.Equal(0f, rig.Opacity("dirt_face"));

        // 4 × 0.3 s = 1.2 s, past the 1 s animation, so Happy hands over to its NextState.
        _game.Frames(4, 0.3f);
        Assert.Same(idle, baby.Machine.State);
    }
}
