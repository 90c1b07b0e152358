/*
 * Checks how tool events are matched to rules, how DragTargetCaller raises drag events, and when
 * ChewControl answers an empty spoon. For the rule tests, Twin builds a character whose listener
 * hears three shared events, and its rules write their names into one common list. A test then
 * raises an event with a tool, a target and a flag, and compares the names collected. The flag
 * chooses between the two interactions of a channel, such as SELECTION_ON for true and
 * SELECTION_OFF for false.
 */
using Nursery.Game.Characters.Actor;
using Nursery.Game.Characters.Identity;
using Nursery.Game.Characters.Rules;
using Nursery.Game.Characters.RuntimeData;
using Nursery.Game.DragAndDrop.Core;
using Nursery.Game.DragAndDrop.Tools;
using Nursery.Platform.Assets;
using Nursery.Tests.Support;

namespace Nursery.Tests.Game.Characters.Rules;

public sealed class ToolEventsStatesListenerTests : IDisposable
{
    private readonly TestGame _game = new();
    private readonly ToolActionGameEvent _action = SharedAsset.Create<ToolActionGameEvent>("RulesTest.ToolAction");
    private readonly ToolActionGameEvent _selection = SharedAsset.Create<ToolActionGameEvent>("RulesTest.ToolSelection");
    private readonly ToolActionGameEvent _dragOver = SharedAsset.Create<ToolActionGameEvent>("RulesTest.ToolDragOver");
    /// <summary>
    /// The null under "none" serves both as a rule's tool and as an event's tool. In the selection
    /// and drag-over rules below it matches whatever tool is used, but the ACTION_OFF rule fires
    /// only when the event has no tool either: a spoon switched off gives nothing.
    /// </summary>
    private readonly Dictionary<string, ToolIDAsset?> _tools = new()
    {
        ["spoon"] = SharedAsset.Create<ToolIDAsset>("Spoon"),
        ["comb"] = SharedAsset.Create<ToolIDAsset>("Comb"),
        ["none"] = null,
    };

    private readonly BabyPartAsset _mouth = SharedAsset.Create<BabyPartAsset>("Mouth");
    private readonly List<string> _fired = [];

    public void Dispose() => _game.Dispose();

    /// <summary>The first twin's table, each rule noting its name when it runs.</summary>
    private CharacterRig Twin(string name)
    {
        var twin = new CharacterRig(_game, name);
        var listener = twin.Root.AddComponent<ToolEventsStatesListener>();
        listener.Plugin = twin.Machine;
        listener.ToolActionEvt = new ToolActionGameEventHandle { Event = _action };
        listener.ToolSelectionEvt = new ToolActionGameEventHandle { Event = _selection };
        listener.ToolDragOverEvt = new ToolActionGameEventHandle { Event = _dragOver };
        // The order of these calls is part of the expected results, because matching rules run in
        // list order. A spoon on the mouth fires both the rule for that part and the one without a
        // part, in that order.
        Rule(listener, name + ":spoon-on-mouth", "spoon", InteractionType.ACTION_ON, _mouth);
        Rule(listener, name + ":spoon-on", "spoon", InteractionType.ACTION_ON);
        Rule(listener, name + ":nothing-off", "none", InteractionType.ACTION_OFF);
        Rule(listener, name + ":any-picked", "none", InteractionType.SELECTION_ON);
        Rule(listener, name + ":comb-put-down", "comb", InteractionType.SELECTION_OFF);
        Rule(listener, name + ":spoon-over-mouth", "spoon", InteractionType.OVER, _mouth);
        Rule(listener, name + ":any-over", "none", InteractionType.OVER);
        Rule(listener, name + ":any-out", "none", InteractionType.OUT);
        twin.Start(twin.State<Nursery.Game.Characters.States.LogicState>("Idle"));
        return twin;
    }

    private void Rule(ToolEventsStatesListener listener, string name, string tool, InteractionType interaction, BabyPartAsset? part = null)
    {
        // The rule's action only appends its name, so the list shows which rules ran, how often
        // and in what order.
        var fired = _fired;
        listener.AddRule(_tools[tool], interaction, part).action.Add(() => fired.Add(name));
    }

    [Theory]
    [InlineData("action", "spoon", "firstMouth", true, "First:spoon-on-mouth First:spoon-on")]
    [InlineData("action", "spoon", "secondMouth", true, "Second:spoon-on-mouth Second:spoon-on")]
    [InlineData("action", "spoon", "sharedMouth", true, "First:spoon-on-mouth First:spoon-on Second:spoon-on-mouth Second:spoon-on")]
    [InlineData("action", "spoon", "plate", true, "First:spoon-on Second:spoon-on")]
    [InlineData("action", "spoon", "nothing", false, "")]
    [InlineData("action", "none", "nothing", false, "First:nothing-off Second:nothing-off")]
    [InlineData("selection", "comb", "nothing", true, "First:any-picked Second:any-picked")]
    [InlineData("selection", "comb", "nothing", false, "First:comb-put-down Second:comb-put-down")]
    [InlineData("selection", "spoon", "nothing", false, "")]
    [InlineData("dragOver", "spoon", "firstMouth", true, "First:spoon-over-mouth First:any-over")]
    [InlineData("dragOver", "comb", "firstMouth", true, "First:any-over")]
    [InlineData("dragOver", "comb", "plate", false, "First:any-out Second:any-out")]
    public void Rules_match_by_tool_happening_body_part_and_character(string channel, string tool, string target, bool flag, string expected)
    {
        // Both twins listen to the same events, so a raise reaches both tables and only the
        // target's owner can keep one of them quiet.
        Twin("First");
        Twin("Second");
        // A mouth with an owner addresses that twin alone, while one without an owner addresses
        // both. The plate is a plain target with neither body part nor character, so it satisfies
        // rules without a part for both twins: a spoon there fires spoon-on but not
        // spoon-on-mouth.
        var targets = new Dictionary<string, DragAndDropTarget?>
        {
            ["firstMouth"] = Target("First"),
            ["secondMouth"] = Target("Second"),
            ["sharedMouth"] = Target(null),
            ["plate"] = _game.Add<DragAndDropTarget>("Plate"),
            ["nothing"] = null,
        };
        // The last arm takes the "dragOver" cases.
        var evt = channel switch { "action" => _action, "selection" => _selection, _ => _dragOver };

        evt.Raise(_tools[tool], targets[target], flag);

        // Which twin hears first is no rule; within one twin the rules run in list order.
        Assert.Equal(expected, string.Join(" ", _fired.OrderBy(f => f[..f.IndexOf(':', StringComparison.Ordinal)], StringComparer.Ordinal)));
    }

    [Fact]
    public void A_disabled_table_hears_nothing()
    {
        var twin = Twin("First");
        twin.Root.SetActive(false);

        // Picking up the comb would fire First:any-picked on an active twin, so an empty list here
        // comes from the deactivation.
        _selection.Raise(_tools["comb"], null, true);

        Assert.Empty(_fired);
    }

    [Fact]
    public void The_drag_caller_raises_drag_over_for_its_tool_with_or_without_a_target()
    {
        var caller = _game.Add<DragTargetCaller>();
        caller.OnDragOverTargetEvt = _dragOver;
        caller.ToolID = _tools["comb"];
        var heard = new List<string>();
        var handle = new ToolActionGameEventHandle { Event = _dragOver };
        // Writes tool, target name and flag, with a dash for a missing target, so one string per
        // raise shows its three arguments.
        Action<ToolIDAsset?, DragAndDropTarget?, bool> hear = (t, g, f) => heard.Add($"{t?.name} {g?.Name ?? "-"} {f}");
        handle.AddEventListener(hear);
        var hair = Target("First");

        // The calls go in over/out pairs: with a target, with a null target, and through the form
        // without arguments. Over raises true and out raises false, with the caller's own comb as
        // the tool.
        caller.DragOverTarget(null, hair);
        caller.DragOutTarget(null, hair);
        caller.DragOverTarget(null);
        caller.DragOutTarget(null);
        caller.DragOverTarget();
        caller.DragOutTarget();

        handle.RemoveEventListener(hear);
        Assert.Equal(["Comb Target True", "Comb Target False", "Comb - True", "Comb - False", "Comb - True", "Comb - False"], heard);
    }

    [Fact]
    public void Chewing_answers_an_empty_spoon_only_once_the_mouth_was_open_long_enough()
    {
        var data = new BabiesSceneRuntimeDataAsset { spoonFilled = false };
        var host = _game.CreateObject("MouthOpenState");
        host.SetActive(false);
        var chew = host.AddComponent<ChewControl>();
        chew.babiesSceneRuntimeData = data;
        var answered = 0;
        chew.DoSpoonDepleted.Add(() => answered++);

        host.SetActive(true);
        // Three frames make 0.9 s and give no answer; the fourth reaches 1.2 s and does. The fifth
        // answers again, so the response repeats on later frames instead of running once per
        // opening.
        _game.Frames(3, 0.3f);
        Assert.Equal(0, answered);
        _game.Frame(0.3f);
        Assert.Equal(1, answered);
        _game.Frame(0.3f);
        Assert.Equal(2, answered);

        // Filling the spoon stops the answers even though the mouth has long been open, so the
        // count stays at 2 over another 1.5 s.
        data.spoonFilled = true;
        _game.Frames(5, 0.3f);
        Assert.Equal(2, answered);
    }

    /// <summary>
    /// Makes a mouth target for the named twin, or for no one when owner is null. The id is
    /// requested by name, apart from the rig's own, so the name given here must equal the one
    /// passed to Twin.
    /// </summary>
    private CharDragAndDropTarget Target(string? owner)
    {
        var target = _game.Add<CharDragAndDropTarget>("Target");
        target.bodyPartAsset = _mouth;
        target.CharacterId = owner is null ? null : SharedAsset.Create<TNS2CharacterIDAsset>(owner);
        return target;
    }
}
