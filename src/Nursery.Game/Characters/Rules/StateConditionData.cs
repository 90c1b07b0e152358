using Nursery.Game.Characters.Identity;
using Nursery.Game.DragAndDrop.Tools;
using Nursery.Platform.Responses;

namespace Nursery.Game.Characters.Rules;

/// <summary>One rule of a character: a tool, a happening and optionally a body part, and what to do then.</summary>
[Serializable]
public sealed class StateConditionData
{
    /// <summary>Run when the rule matches.</summary>
    public readonly ResponseList action = new();

    /// <summary>The tool of the rule; none means no tool for drops and any tool otherwise.</summary>
    public ToolIDAsset? toolID;

    /// <summary>The body part of the rule; none makes a rule for events that concern no body part.</summary>
    public BabyPartAsset? partId;

    public InteractionType Interaction;
}
