/*
 * Builds a template baby out of a state machine, a tool rule and a slot plugin, instantiates it
 * once, and drives the copy through game events. Template and copy answer to the same event assets
 * and the same character ID, so a change that lands on the wrong one shows up when both are
 * inspected. The template has to be wired completely before it is instantiated, because the copy's
 * states, rule target, renderer and slot records all derive from that wiring. The last checks
 * return to the template and expect its starting values.
 */
using Nursery.Game.Characters.Actor;
using Nursery.Game.Characters.Events;
using Nursery.Game.Characters.Identity;
using Nursery.Game.Characters.Rules;
using Nursery.Game.Characters.Slots;
using Nursery.Game.Characters.States;
using Nursery.Game.DragAndDrop.Tools;
using Nursery.Platform.Assets;
using Nursery.Platform.Objects;
using Nursery.Platform.Skeletons;
using Nursery.Tests.Support;

namespace Nursery.Tests.Game.Characters;

/// <summary>Babies are made from templates: a copy must run on its own states, rules and records.</summary>
public sealed class TemplateCloneTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_copied_baby_switches_its_own_states_and_steps_its_own_slot_records()
    {
        var action = SharedAsset.Create<ToolActionGameEvent>("CloneTest.ToolAction");
        var partEvent = SharedAsset.Create<BabyPartPropertyGameEvent>("CloneTest.SetPart");
        var sponge = SharedAsset.Create<ToolIDAsset>("Sponge");
        var face = SharedAsset.Create<BabyPartAsset>("Face");
        var dirt = SharedAsset.Create<BabyPropertyAsset>("Dirt");
        var data = new SkeletonData { Name = "CloneBaby" };
        data.AddBone("root");
        data.AddSlot("dirt_face", "root");

        var template = SceneObject.CreateTemplate("Baby");
        var actor = template.AddComponent<FSMBase>();
        actor.AutoInit = true;
        actor.CharacterID = SharedAsset.Create<TNS2CharacterIDAsset>("Twin");
        var renderer = template.AddComponent<SkeletonRenderer>();
        renderer.SkeletonData = data;
        var machine = template.AddComponent<LogicAnimStatePlugin>();
        actor.RegisterPlugin(machine);
        var idle = new SceneObject("Idle", template).AddComponent<LogicState>();
        var happy = new SceneObject("Happy", template).AddComponent<LogicState>();
        machine.States.AddRange([idle, happy]);
        machine.State = idle;
        var rules = template.AddComponent<ToolEventsStatesListener>();
        rules.Plugin = machine;
        rules.ToolActionEvt = new ToolActionGameEventHandle { Event = action };
        // The rule's action holds a direct reference to the template's Happy state. The copy's
        // rule has to lead to the copy's own Happy instead, which the parent check further down
        // proves.
        rules.AddRule(sponge, InteractionType.ACTION_ON).action.Add(happy, static s => s.SetState(s));
        var slots = template.AddComponent<SlotToPropertyPartPlugin>();
        slots.SkeletonRenderer = renderer;
        slots.BabyPropertyAsset = dirt;
        slots.OnSetPartPropertyEvt = new BabyPartPropertyGameEventHandle { Event = partEvent };
        // The starting ratio of 0.5 differs from the 0.75 the event will produce, so a record
        // shared by template and copy would be caught.
        slots.Parts.Add(new SlotPartData { babyPart = face, partSlot = "dirt_face", ratio = 0.5f });
        actor.RegisterPlugin(slots);

        var copy = SceneObject.Instantiate(template);
        var copyMachine = copy.GetComponent<LogicAnimStatePlugin>()!;
        var copySlots = copy.GetComponent<SlotToPropertyPartPlugin>()!;

        Assert.Equal("Idle", copyMachine.State!.Name);
        // The name alone can't tell the two Idle states apart, so identity is compared as well.
        Assert.NotSame(idle, copyMachine.State);
        action.Raise(sponge, null, true);
        Assert.Equal("Happy", copyMachine.State!.Name);
        Assert.Same(copy, copyMachine.State.SceneObject.Parent);
        Assert.True(copyMachine.State.SceneObject.ActiveSelf);

        // The ID is read from the template's actor, yet the copy responds to it. The part stores
        // one minus the raised value: 1 - 0.25 = 0.75, which also becomes the slot's alpha.
        partEvent.Raise(actor.CharacterID, dirt, 0.25f, face);
        Assert.Equal(0.75f, copySlots.Parts[0].ratio);
        Assert.Equal(0, copySlots.Parts[0].partSlotIndex);
        Assert.Equal(0.75f, copy.GetComponent<SkeletonRenderer>()!.Skeleton!.FindSlot("dirt_face")!.Color.A);
        Assert.Equal(0.5f, slots.Parts[0].ratio);
        // The slot index is resolved on the copy's record only; dirt_face is the first slot added,
        // hence 0 there and null here.
        Assert.Null(slots.Parts[0].partSlotIndex);
        Assert.Same(idle, machine.State);

        SceneObject.Destroy(copy);
        _game.Frame();
    }
}
