using Nursery.Platform.Objects;

namespace Nursery.Game.DragAndDrop.Core;

/// <summary>
/// An item that announces itself when dragged (a food for the cravings or the blender): a drag
/// source's response list calls <see cref="RaiseEvent"/>.
/// </summary>
public class DraggableItem : Component
{
    private ItemDragGameEvent? _itemDragEvt;

    public ItemDragGameEvent? ItemDragEvt
    {
        get => _itemDragEvt;
        set => _itemDragEvt = value;
    }

    public void RaiseEvent() => _itemDragEvt?.Raise(this);
}
