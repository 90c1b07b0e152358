using Nursery.Game.DragAndDrop.Core;
using Nursery.Game.DragAndDrop.Tools;
using Nursery.Platform.Objects;

namespace Nursery.Game.Characters.Events.Callers;

/// <summary>Raises a tool event for a set tool and target from a response list.</summary>
public class ToolActionEventsCaller : Component
{
    private ToolActionGameEvent? _ToolActionGameEvent;
    private ToolIDAsset? _ToolIdAsset;
    private DragAndDropTarget? _Target;

    public ToolActionGameEvent? Event
    {
        get => _ToolActionGameEvent;
        set => _ToolActionGameEvent = value;
    }

    public ToolIDAsset? ToolIdAsset
    {
        get => _ToolIdAsset;
        set => _ToolIdAsset = value;
    }

    public DragAndDropTarget? Target
    {
        get => _Target;
        set => _Target = value;
    }

    /// <summary>Raises (the tool, the target, <paramref name="actionIn"/>).</summary>
    public void Raise(bool actionIn) => _ToolActionGameEvent?.Raise(_ToolIdAsset, _Target, actionIn);
}
