namespace Nursery.Game.DragAndDrop.Tools;

/// <summary>What the tray and the camera play when a tool is picked up.</summary>
[Serializable]
public sealed class ToolTriggerData
{
    public ToolIDAsset? toolIdAsset;

    /// <summary>Trigger of the tray's animation controller.</summary>
    public string trigger = string.Empty;

    /// <summary>Trigger of the camera's animation controller; empty for none.</summary>
    public string? camTrigger;
}
