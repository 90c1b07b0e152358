using System.Numerics;
using Nursery.Game.DragAndDrop.Core;
using Nursery.Game.DragAndDrop.Sources;
using Nursery.Platform.Graphics;
using Nursery.Platform.Objects;
using Nursery.Platform.UI;

namespace Nursery.Content.Scenes.Common;

/// <summary>
/// A thing to drag out of a row or a menu (a food, a clinic instrument): a slot showing its picture
/// that is the drag's source, and a copy of the picture carried under the finger, drawn on
/// <c>carried</c> over everything else. While it is out the slot keeps a faint picture of it; when
/// the drag ends, however it ends, the copy goes back and hides.
/// </summary>
public static class DragSlot
{
    public static T Add<T>(SceneObject parent, SceneObject carried, string name, Picture picture, Vector2 at, float size, float carriedSize, float hitSize, Picture? slotBack = null)
        where T : DragAndDropSimpleSource, new()
    {
        var slot = new SceneObject(name, parent);
        slot.SetActive(false);
        slot.AddComponent<RectTransform>().Place(Vector2.Zero, at, new Vector2(size, size));
        var back = slot.AddComponent<PictureGraphic>();
        back.Picture = slotBack ?? picture;
        back.PreserveAspect = true;
        PictureGraphic icon = back;
        if (slotBack is not null)
        {
            icon = SceneWidgets.Picture(slot, "Icon", picture).Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(size * 0.78f, size * 0.78f)).SceneObject.GetComponent<PictureGraphic>()!;
        }

        var copy = new SceneObject(name + "Carried", carried);
        copy.AddComponent<RectTransform>().Place(Vector2.Zero, Vector2.Zero, new Vector2(carriedSize, carriedSize));
        var copyGraphic = copy.AddComponent<PictureGraphic>();
        copyGraphic.Picture = picture;
        copyGraphic.PreserveAspect = true;
        copyGraphic.RaycastTarget = false;
        var dragged = copy.AddComponent<DragAndDropObject>();
        dragged.Size = new Vector2(hitSize, hitSize);
        dragged.OnActiveEvt.Add(copy, static o => o.SetActive(true));
        dragged.OnActiveEvt.Add(icon, static g => SlotGhost.Show(g, thingIsOut: true));
        dragged.OnDisableEvt.Add(copy, static o => o.SetActive(false));
        dragged.OnDisableEvt.Add(icon, static g => SlotGhost.Show(g, thingIsOut: false));
        copy.SetActive(false);

        var source = slot.AddComponent<T>();
        source.Object = dragged;
        source.OnDragEndedEvt.Add(source, static (s, _) => s.ResetCurrent());
        return source;
    }
}
