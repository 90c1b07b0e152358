using Nursery.Game.Characters.Actor;
using Nursery.Game.Characters.Slots;
using Nursery.Game.DragAndDrop.Core;
using Nursery.Platform.Logging;

namespace Nursery.Game.Characters.Care;

/// <summary>
/// Messy or neat hair, for the response lists of hair drop targets: a tool dragged over this baby's
/// hair target shows the first n messy-hair slots of that part (1 for messy, 0 for neat).
/// </summary>
public class SloppyHairPlugin : SlotStatePropertyPlugin
{
    public void OnDraggedOver(DragAndDropObject? o, int v)
    {
        if (o is null)
        {
            return;
        }

        Log.Info("dragged over " + o.SceneObject.Name, this);
        if (o.Target is not CharDragAndDropTarget target || Character is not { } mine || target.CharacterId != mine || target.bodyPartAsset is not { } part)
        {
            return;
        }

        Log.Info(target.SceneObject.Name, this);
        HandleSetPartProperty(v, part);
    }

    public void SetHairSloppy(DragAndDropObject? o) => OnDraggedOver(o, 1);

    public void SetHairNeat(DragAndDropObject? o) => OnDraggedOver(o, 0);
}
