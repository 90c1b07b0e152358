namespace Nursery.Game.Characters.Rules;

/// <summary>Which tool happening a rule answers.</summary>
public enum InteractionType
{
    /// <summary>The tool was dropped on a target.</summary>
    ACTION_ON = 0,

    /// <summary>The tool was dropped on no target.</summary>
    ACTION_OFF = 1,

    /// <summary>The tool was picked up.</summary>
    SELECTION_ON = 2,

    /// <summary>The tool was put down.</summary>
    SELECTION_OFF = 3,

    /// <summary>The tool entered a target.</summary>
    OVER = 4,

    /// <summary>The tool left a target.</summary>
    OUT = 5,
}
