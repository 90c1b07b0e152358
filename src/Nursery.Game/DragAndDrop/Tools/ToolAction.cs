namespace Nursery.Game.DragAndDrop.Tools;

/// <summary>
/// What the tray plays when a tool is used: one pair of triggers for any target, or, with
/// <see cref="MultiActions"/>, a pair per target.
/// </summary>
[Serializable]
public sealed class ToolAction
{
    public ToolIDAsset? toolIdAsset;

    /// <summary>Per-target triggers; absent means <see cref="actionIn"/> and <see cref="actionOut"/> serve every target.</summary>
    public List<MultiAction>? MultiActions;

    /// <summary>Played when the tool is dropped on a target.</summary>
    public string actionIn = string.Empty;

    /// <summary>Played when the tool is dropped on nothing.</summary>
    public string actionOut = string.Empty;
}
