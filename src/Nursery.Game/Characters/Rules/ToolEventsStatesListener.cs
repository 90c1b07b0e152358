using Nursery.Game.Characters.Actor;
using Nursery.Game.Characters.Identity;
using Nursery.Game.Characters.States;
using Nursery.Game.DragAndDrop.Core;
using Nursery.Game.DragAndDrop.Tools;
using Nursery.Platform.Objects;
using Nursery.Platform.Responses;

namespace Nursery.Game.Characters.Rules;

/// <summary>
/// A character's rule table for tool events: each rule names a tool, a happening (dropped, picked up,
/// dragged over) and optionally a body part, and every matching rule runs its responses in list
/// order. Events on another character's target are ignored; a target that names no character is
/// everybody's. A tool dropped on one of this character's own parts where no rule has anything for it
/// still gets an answer (<see cref="OnNothingToDo"/>), so the child learns where tools go.
/// </summary>
public class ToolEventsStatesListener : Component
{
    private ToolActionGameEventHandle _toolActionEvt = new();
    private ToolActionGameEventHandle _toolSelectionEvt = new();
    private ToolActionGameEventHandle _toolDragOverEvt = new();
    private LogicAnimStatePlugin? _plugin;
    private readonly Action<ToolIDAsset?, DragAndDropTarget?, bool> _onAction;
    private readonly Action<ToolIDAsset?, DragAndDropTarget?, bool> _onSelection;
    private readonly Action<ToolIDAsset?, DragAndDropTarget?, bool> _onDragOver;

    private readonly ResponseList _onNothingToDo = new();

    /// <summary>A tool was dropped on one of this character's parts and no rule matched it: a look and a small sound.</summary>
    public ResponseList OnNothingToDo => _onNothingToDo;

    /// <summary>The rules, in the order they run.</summary>
    public List<StateConditionData> stateConditions = [];

    public ToolEventsStatesListener()
    {
        _onAction = HandleAction;
        _onSelection = HandleSelection;
        _onDragOver = HandleDragOver;
    }

    public ToolActionGameEventHandle ToolActionEvt
    {
        get => _toolActionEvt;
        set => _toolActionEvt = value;
    }

    public ToolActionGameEventHandle ToolSelectionEvt
    {
        get => _toolSelectionEvt;
        set => _toolSelectionEvt = value;
    }

    public ToolActionGameEventHandle ToolDragOverEvt
    {
        get => _toolDragOverEvt;
        set => _toolDragOverEvt = value;
    }

    /// <summary>The character's state machine; its actor is the character this table speaks for.</summary>
    public LogicAnimStatePlugin? Plugin
    {
        get => _plugin;
        set => _plugin = value;
    }

    /// <summary>Adds a rule and gives back its response list to fill.</summary>
    public StateConditionData AddRule(ToolIDAsset? tool, InteractionType interaction, BabyPartAsset? part = null)
    {
        var rule = new StateConditionData { toolID = tool, Interaction = interaction, partId = part };
        stateConditions.Add(rule);
        return rule;
    }

    public void HandleAction(ToolIDAsset? tool, DragAndDropTarget? target, bool flag) =>
        Match(tool, target, flag ? InteractionType.ACTION_ON : InteractionType.ACTION_OFF, exactTool: true);

    public void HandleSelection(ToolIDAsset? tool, DragAndDropTarget? target, bool flag) =>
        Match(tool, target, flag ? InteractionType.SELECTION_ON : InteractionType.SELECTION_OFF, exactTool: false);

    public void HandleDragOver(ToolIDAsset? tool, DragAndDropTarget? target, bool flag) =>
        Match(tool, target, flag ? InteractionType.OVER : InteractionType.OUT, exactTool: false);

    protected override void OnEnable()
    {
        _toolActionEvt.AddEventListener(_onAction);
        _toolSelectionEvt.AddEventListener(_onSelection);
        _toolDragOverEvt.AddEventListener(_onDragOver);
    }

    protected override void OnDisable()
    {
        _toolDragOverEvt.RemoveEventListener(_onDragOver);
        _toolActionEvt.RemoveEventListener(_onAction);
        _toolSelectionEvt.RemoveEventListener(_onSelection);
    }

    private void Match(ToolIDAsset? tool, DragAndDropTarget? target, InteractionType interaction, bool exactTool)
    {
        BabyPartAsset? part = null;
        var ownPart = false;
        if (target is CharDragAndDropTarget characterTarget)
        {
            part = characterTarget.bodyPartAsset;
            if (characterTarget.CharacterId is { } owner)
            {
                if (owner != (_plugin?.GameActor as FSMBase)?.CharacterID)
                {
                    return;
                }

                ownPart = true;
            }
        }

        var matched = false;

        // Responses may add rules; those wait for the next event.
        var count = stateConditions.Count;
        for (var i = 0; i < count && i < stateConditions.Count; i++)
        {
            var rule = stateConditions[i];
            if (rule is null || rule.Interaction != interaction)
            {
                continue;
            }

            var partMatches = part is null ? rule.partId is null : rule.partId is null || rule.partId == part;
            var toolMatches = exactTool ? rule.toolID == tool : rule.toolID is null || rule.toolID == tool;
            if (partMatches && toolMatches)
            {
                matched = true;
                rule.action.Invoke();
            }
        }

        if (!matched && ownPart && interaction == InteractionType.ACTION_ON)
        {
            _onNothingToDo.Invoke();
        }
    }
}
