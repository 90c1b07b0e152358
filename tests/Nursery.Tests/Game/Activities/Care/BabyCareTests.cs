/*
 * Wires a baby the way care needs her: a rule table that drives her state machine, a voice that
 * raises sounds on an event, and one sparkle animator per body part. AddRule puts a tool, a part
 * and an answer into that table. LetGo then stands in for a drag by handing the table a tool and a
 * target. The outcome shows in three places: her state, the burst triggers and the sounds
 * collected in _heard.
 */
using Nursery.Game.Activities.Care;
using Nursery.Game.Characters.Actor;
using Nursery.Game.Characters.Identity;
using Nursery.Game.Characters.Rules;
using Nursery.Game.Characters.States;
using Nursery.Game.DragAndDrop.Tools;
using Nursery.Game.Shell.Audio;
using Nursery.Platform.Animation;
using Nursery.Platform.Assets;
using Nursery.Platform.Objects;
using Nursery.Tests.Game.Characters;
using Nursery.Tests.Support;

namespace Nursery.Tests.Game.Activities.Care;

/// <summary>A baby with a face and a diaper, each with its sparkles, and care rules added to her table.</summary>
public sealed class BabyCareTests : IDisposable
{
    private readonly TestGame _game = new();
    private readonly CharacterRig _baby;
    private readonly LogicState _idle;
    private readonly LogicState _happy;
    private readonly BabyCare _care;
    private readonly BabyPartAsset _face = SharedAsset.Create<BabyPartAsset>("Face");
    private readonly BabyPartAsset _diaper = SharedAsset.Create<BabyPartAsset>("Diaper");
    private readonly ToolIDAsset _sponge = SharedAsset.Create<ToolIDAsset>("Sponge");
    private readonly ToolIDAsset _wipes = SharedAsset.Create<ToolIDAsset>("Wipes");
    /// <summary>
    /// The same animators as in the care's own Sparkles, kept here so that the tests can look at
    /// their triggers.
    /// </summary>
    private readonly Dictionary<BabyPartAsset, Animator> _sparkles = [];
    private readonly List<string> _heard = [];

    public BabyCareTests()
    {
        _baby = new CharacterRig(_game);
        _idle = _baby.State<LogicState>("Idle");
        _happy = _baby.State<LogicState>("Happy");
        var rules = _baby.Root.AddComponent<ToolEventsStatesListener>();
        rules.Plugin = _baby.Machine;
        var sounds = SharedAsset.Create<AudioGameEvent>("BabyCare.PlaySound");
        // Listens on the event that the voice below is given, so a sound is noted by its name
        // without any audio being played.
        new AudioGameEventHandle { Event = sounds }.AddEventListener((sound, _) => _heard.Add(sound));
        var voice = _baby.Root.AddComponent<PlaySoundReceiver>();
        voice.PlaySoundEvt = sounds;
        _care = _baby.Root.AddComponent<BabyCare>();
        _care.Rules = rules;
        _care.Voice = voice;
        foreach (var part in new[] { _face, _diaper })
        {
            _sparkles[part] = new SceneObject(part.Name + "Sparkles", _baby.Root).AddComponent<Animator>();
            // The trigger is declared under the care's own name for it, so the two cannot drift
            // apart.
            _sparkles[part].Controller = new AnimatorController().AddTrigger(_care.BurstTrigger);
            _care.Sparkles[part] = _sparkles[part];
        }

        // Started last, when the rules, the voice and the sparkles are in place.
        _baby.Start(_idle);
    }

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Makes a new target carrying her own character ID and the given part, then calls the rule
    /// table directly. No pointer or drag is involved, so these tests cover the rules and the
    /// answer only.
    /// </summary>
    private void LetGo(ToolIDAsset tool, BabyPartAsset part)
    {
        var target = new SceneObject("Target", _baby.Root).AddComponent<CharDragAndDropTarget>();
        target.CharacterId = _baby.Actor.CharacterID;
        target.bodyPartAsset = part;
        _care.Rules!.HandleAction(tool, target, true);
    }

    [Fact]
    public void A_rule_with_an_answer_puts_her_in_its_state_bursts_that_part_and_plays_the_tools_sound()
    {
        Assert.True(_care.AddRule(_sponge, _face, _happy, "splash", CareChange.None));

        LetGo(_sponge, _face);

        Assert.Same(_happy, _baby.Machine.State);
        Assert.True(_sparkles[_face].IsTriggerSet(_care.BurstTrigger));
        // Both parts have sparkles that could burst, so this shows that the burst is chosen by the
        // part in the rule.
        Assert.False(_sparkles[_diaper].IsTriggerSet(_care.BurstTrigger));
        Assert.Equal(["splash"], _heard);
    }

    [Fact]
    public void A_rule_without_a_state_leaves_her_answer_to_its_change_and_a_tool_elsewhere_does_not_match_it()
    {
        // With null for the state the table has no answer to put her in, and burst and sound stay
        // away with it, even though the rule names "squish".
        _care.AddRule(_wipes, _diaper, null, "squish", CareChange.UseWipes);

        // The same tool on a part that no added rule pairs it with.
        LetGo(_wipes, _face);
        LetGo(_wipes, _diaper);

        Assert.Same(_idle, _baby.Machine.State);
        Assert.False(_sparkles[_diaper].IsTriggerSet(_care.BurstTrigger));
        Assert.Empty(_heard);
    }

    [Fact]
    public void Without_a_rule_table_nothing_is_added()
    {
        _care.Rules = null;

        // The result tells the caller that the rule was not taken; a missing table is no
        // exception.
        Assert.False(_care.AddRule(_sponge, _face, _happy, "splash", CareChange.WashFace));
    }
}
