using System.Numerics;
using Nursery.Content.Assets;
using Nursery.Game.DragAndDrop.Clinic;
using Nursery.Game.DragAndDrop.Core;
using Nursery.Game.DragAndDrop.Tools;
using Nursery.Platform.Graphics;
using Nursery.Platform.Objects;
using Nursery.Platform.Rooms;
using Nursery.Platform.UI;

namespace Nursery.Content.Scenes.Common;

/// <summary>
/// A clinic instrument: its round slot, which is where it rests and the drag's source; an invisible
/// handle on <c>carried</c> that follows the finger; and the instrument's picture, also on
/// <c>carried</c>, which glides after the handle, settles on the place it is held over and flies
/// back to its slot when let go. The slot is named as the room file names it, the handle and the
/// picture after it.
/// </summary>
public static class ClinicInstrument
{
    public static Type[] Makes<T>()
        where T : ClinicTool => [typeof(RectTransform), typeof(PictureGraphic), typeof(DragAndDropToolSource), typeof(T)];

    public static SceneObject? Add<T>(RoomPlacing placing)
        where T : ClinicTool, new()
    {
        if (placing.Parent is not { } canvas)
        {
            return null;
        }

        var set = placing.Settings;
        var build = placing.Build;
        var carried = build.Object(set.Get<RoomObjectName>("carried"));
        var at = set.Point("at");
        var size = set.Number("size");
        var hit = set.Number("hitSize");

        var slot = new SceneObject(placing.Name, canvas);
        slot.SetActive(false);
        slot.AddComponent<RectTransform>().Place(Vector2.Zero, at, new Vector2(size, size));
        slot.AddComponent<PictureGraphic>().Picture = set.Get<Picture?>("ring", null);

        var handle = new SceneObject(placing.Name + "Handle", carried);
        handle.AddComponent<RectTransform>().Place(Vector2.Zero, at, new Vector2(hit, hit));
        var dragged = handle.AddComponent<DragAndDropObject>();
        dragged.Size = new Vector2(hit, hit);

        var carriedSize = set.Number("carriedSize");
        var moving = SceneWidgets.Picture(carried, placing.Name + "Picture", set.Get<Picture>("picture")).Place(Vector2.Zero, at, new Vector2(carriedSize, carriedSize));

        var source = slot.AddComponent<DragAndDropToolSource>();
        source.ToolId = set.Get<ToolIDAsset>("tool");
        source.Object = dragged;
        source.SelectedToolEvt = ToolEvents.Selected;
        source.DragOverToolEvt = ToolEvents.DragOver;
        source.ActionToolEvt = ToolEvents.Action;
        var place = set.Get<RoomObjectName>("place");
        build.Later(() => source.UsableTargets.Add(build.Object(place).GetComponent<DragAndDropTarget>()));

        var tool = slot.AddComponent<T>();
        tool.Source = source;
        tool.MovingObject = moving;
        tool.VisualObject = moving.SceneObject;
        tool.Vel = set.Number("speed", tool.Vel);
        tool.Tolerance = 2f;
        slot.SetActive(true);
        return slot;
    }
}
