/*
 * Registers dragging for any room: slots to drag from, targets to drop on, and the lists raised
 * along the way. Both slot templates go through the generic Slot method, which adds the source,
 * gives tool sources their events and links the usable targets in a deferred step. Sources and
 * targets each have their own lists, so a room can react from either side of a drag.
 */
using Nursery.Content.Assets;
using Nursery.Content.Scenes.Common;
using Nursery.Game.DragAndDrop.Core;
using Nursery.Game.DragAndDrop.Sources;
using Nursery.Game.DragAndDrop.Tools;
using Nursery.Platform.Graphics;
using Nursery.Platform.Objects;
using Nursery.Platform.Responses;
using Nursery.Platform.Rooms;
using Nursery.Platform.UI;

namespace Nursery.Content.Rooms;

public static partial class GameVocabulary
{
    private static void AddDragAndDrop(RoomVocabulary vocabulary, RoomNames names)
    {
        var picture = names.Asset<Picture>("picture");

        // A thing to drag out of a row: the slot showing it, and a copy carried under the finger
        // on the "carried" object, over everything else. "targets" are where it may be dropped.
        var slotSettings = Settings(
            ("carried", RoomValueKind.ObjectName),
            ("picture", picture),
            ("at", RoomValueKind.Point),
            ("size", RoomValueKind.Number),
            ("carriedSize", RoomValueKind.Number),
            ("hitSize", RoomValueKind.Number),
            ("ring", picture),
            ("targets", RoomValueKind.ListOf(RoomValueKind.ObjectName)),
            ("tool", names.Asset<ToolIDAsset>("tool")));
        // "ring", "targets" and "tool" are optional. Both templates take the same settings, though
        // only "toolSlot" makes use of "tool".
        var slotNeeds = Needs("carried", "picture", "at", "size", "carriedSize", "hitSize");
        vocabulary.Add(new RoomTemplate("dragSlot", slotSettings, static placing => Slot<DragAndDropSimpleSource>(placing), SlotMakes<DragAndDropSimpleSource>()) { Required = slotNeeds });
        vocabulary.Add(new RoomTemplate("toolSlot", slotSettings, static placing => Slot<DragAndDropToolSource>(placing), SlotMakes<DragAndDropToolSource>()) { Required = slotNeeds });

        vocabulary.Add(new RoomPart(
            "dropTarget",
            Settings(("size", RoomValueKind.Point), ("outRatio", RoomValueKind.Number), ("priority", RoomValueKind.Number)),
            static (obj, set, _) =>
            {
                var target = obj.AddComponent<DragAndDropTarget>();
                // Each fallback is the value the new component already has, so a setting left out
                // keeps the component's default.
                target.Size = set.Point("size", target.Size);
                target.outRatio = set.Number("outRatio", target.outRatio);
                target.priority = set.Number("priority", target.priority);
            },
            typeof(DragAndDropTarget)));

        // These lists are registered for the base class of sources, so they serve simple and tool
        // sources alike.
        vocabulary.Add(RoomList.Of<DragAndDropSourceBase>("OnDropSuccessEvt", static s => s.OnDropSuccessEvt));
        vocabulary.Add(RoomList.Of<DragAndDropSourceBase>("OnDropFailedEvt", static s => s.OnDropFailedEvt));
        vocabulary.Add(RoomList.Of<DragAndDropSourceBase>("OnDragStartedEvt", static s => s.OnDragStartedEvt));
        vocabulary.Add(RoomList.Of<DragAndDropSourceBase>("OnDragEndedEvt", static s => s.OnDragEndedEvt));
        // Unlike its neighbours this list passes on the dragged object and the target under it, so
        // its responses must accept both.
        vocabulary.Add(RoomList.Of<DragAndDropSourceBase, ResponseList<DragAndDropObject, DragAndDropTarget>>("OnDragOverTargetEvt", static s => s.OnDragOverTargetEvt));
        vocabulary.Add(RoomList.Of<DragAndDropSourceBase>("OnDragOutTargetEvt", static s => s.OnDragOutTargetEvt));
        vocabulary.Add(RoomList.Of<DragAndDropTarget>("OnDraggedOver", static t => t.OnDraggedOver));
        vocabulary.Add(RoomList.Of<DragAndDropTarget>("OnDraggedOut", static t => t.OnDraggedOut));
        vocabulary.Add(RoomList.Of<DragAndDropTarget>("OnChosen", static t => t.OnChosen));
        vocabulary.Add(RoomList.Of<DragAndDropTarget>("OnUnchosen", static t => t.OnUnchosen));
    }

    /// <summary>
    /// Names the components a slot ends up with; T is the source type, so it must be the same one
    /// given to Slot in the registration.
    /// </summary>
    private static Type[] SlotMakes<T>() => [typeof(RectTransform), typeof(PictureGraphic), typeof(T)];

    /// <summary>
    /// Adds a slot under the parent being placed and returns its object, or null when there is no
    /// parent. The carried object is looked up straight away, unlike the targets, because
    /// DragSlot.Add needs it to build the slot.
    /// </summary>
    private static SceneObject? Slot<T>(RoomPlacing placing)
        where T : DragAndDropSimpleSource, new()
    {
        if (placing.Parent is not { } parent)
        {
            return null;
        }

        var set = placing.Settings;
        var source = DragSlot.Add<T>(
            parent,
            placing.Build.Object(set.Get<RoomObjectName>("carried")),
            placing.Name,
            set.Get<Picture>("picture"),
            set.Point("at"),
            set.Number("size"),
            set.Number("carriedSize"),
            set.Number("hitSize"),
            set.Get<Picture?>("ring", null));
        // Tested at run time because T may be either source type. A "dragSlot" fails the test, so
        // its "tool" setting is never read.
        if (source is DragAndDropToolSource tool)
        {
            // Every tool tells the room when it is taken, carried over something and used.
            tool.ToolId = set.Get<ToolIDAsset?>("tool", null);
            // These are static events shared by all tools, so a listener such as "otherToolTaken"
            // needs no link to a particular slot. The ToolId set above, which may be null, is what
            // tells the tools apart.
            tool.SelectedToolEvt = ToolEvents.Selected;
            tool.DragOverToolEvt = ToolEvents.DragOver;
            tool.ActionToolEvt = ToolEvents.Action;
        }

        var build = placing.Build;
        var targets = set.List<RoomObjectName>("targets");
        // Targets may be built after the slot, or get their DragAndDropTarget later, so they are
        // found only in this step; until it runs UsableTargets has none of them.
        build.Later(() =>
        {
            foreach (var target in targets)
            {
                source.UsableTargets.Add(build.Object(target).GetComponent<DragAndDropTarget>());
            }
        });
        return source.SceneObject;
    }
}
