using System.Numerics;
using Nursery.Content.Art;
using Nursery.Content.Assets;
using Nursery.Content.Sounds;
using Nursery.Game.DragAndDrop.Core;
using Nursery.Game.DragAndDrop.Sources;
using Nursery.Game.DragAndDrop.Tools;
using Nursery.Game.Shell.Audio;
using Nursery.Platform.Animation;
using Nursery.Platform.Graphics;
using Nursery.Platform.Objects;
using Nursery.Platform.UI;

namespace Nursery.Content.Scenes;

public static partial class BabiesRoom
{
    /// <summary>The tray along the bottom of the room, and the window of it that scrolls.</summary>
    public static readonly Vector2 TrayCentre = new(960f, 150f);

    public static readonly Vector2 TraySize = new(1400f, 260f);

    public static readonly Vector2 ViewSize = new(1300f, 240f);

    /// <summary>How far apart the tools of a page sit; a page is one section's tools, centred in the tray.</summary>
    public const float SlotPitch = 260f;

    public const float SlotSize = 210f;

    /// <summary>How big a tool is while it is carried, and the part of it that has to reach a body part.</summary>
    public const float CarriedSize = 230f;

    public const float CarriedHitSize = 100f;

    /// <summary>A tool comes out of the tray only when pulled upwards, towards the baby; other swipes scroll the tray.</summary>
    public const DragDirection PullDirections = DragDirection.UP | DragDirection.UPLEFT | DragDirection.UPRIGHT;

    private const float GhostAlpha = 0.3f;

    /// <summary>The page arrows are big enough for a small finger.</summary>
    public const float PageButtonSize = 170f;

    /// <summary>The tray's page, and the room's section, that holds a tool; -1 for a tool of no section.</summary>
    public static int PageOf(ToolIDAsset tool)
    {
        for (var page = 0; page < CareTools.Sections.Count; page++)
        {
            if (IndexIn(CareTools.Sections[page], tool) >= 0)
            {
                return page;
            }
        }

        return -1;
    }

    /// <summary>Where the middle of a tool's slot is on the canvas, with the tray on that tool's page.</summary>
    public static Vector2 SlotCentre(ToolIDAsset tool)
    {
        var page = PageOf(tool);
        return page < 0 ? TrayCentre : new(TrayCentre.X - (ViewSize.X / 2f) + SlotX(CareTools.Sections[page], tool), TrayCentre.Y);
    }

    /// <summary>How far from the left of its page a tool's slot sits: a page's tools are centred.</summary>
    private static float SlotX(IReadOnlyList<CareTool> tools, ToolIDAsset tool) =>
        (ViewSize.X / 2f) + ((IndexIn(tools, tool) - ((tools.Count - 1) / 2f)) * SlotPitch);

    private static int IndexIn(IReadOnlyList<CareTool> tools, ToolIDAsset tool)
    {
        for (var i = 0; i < tools.Count; i++)
        {
            if (tools[i].Id == tool)
            {
                return i;
            }
        }

        return -1;
    }

    /// <summary>The tray, one page of tools per section; it gives back its paged view. A press on the tray is never a swipe.</summary>
    private static ScrollRect BuildTray(SceneObject tray, SceneObject carried, IReadOnlyList<DragAndDropTarget> parts)
    {
        tray.AddComponent<RectTransform>().Place(new Vector2(0.5f, 0f), new Vector2(0f, TrayCentre.Y), TraySize);
        var panel = tray.AddComponent<PictureGraphic>();
        panel.Picture = CareRoomArt.Tray;
        panel.RaycastTarget = false;
        tray.AddComponent<CanvasGroup>();
        tray.AddComponent<IgnoreSwipeManagerTag>();
        var trayAnimator = tray.AddComponent<Animator>();
        trayAnimator.Controller = CareRoomAnimations.Tray;

        var view = new SceneObject("ToolScroll", tray);
        view.AddComponent<RectTransform>().Place(new Vector2(0.5f, 0.5f), Vector2.Zero, ViewSize);
        view.AddComponent<Touchable>();
        view.AddComponent<RectMask>();
        var content = new SceneObject("Content", view).AddComponent<RectTransform>();
        content.Place(new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(ViewSize.X * CareTools.Sections.Count, ViewSize.Y));
        content.Pivot = new Vector2(0f, 0.5f);
        var scroll = view.AddComponent<ScrollRect>();
        scroll.Content = content;
        scroll.Vertical = false;
        scroll.PageSnapping = true;

        var sounds = GameAssets.Of(tray.Engine).Sounds;
        var traySounds = sounds.Receiver(tray);
        scroll.OnPageChanged.Add(traySounds, static (r, _) => r.PlaySound(SoundIds.PageTurn));

        // The tray steps back while a tool is out, so the babies have the stage; the babies' own
        // rule tables say what each tool does.
        var controller = tray.AddComponent<UIController>();
        controller.animator = trayAnimator;
        controller.toolScroll = scroll;
        for (var page = 0; page < CareTools.Sections.Count; page++)
        {
            foreach (var tool in CareTools.Sections[page])
            {
                ToolSlot(content.SceneObject, carried, tool, (page * ViewSize.X) + SlotX(CareTools.Sections[page], tool.Id), traySounds, parts);
                controller.toolTriggerDatas.Add(new ToolTriggerData { toolIdAsset = tool.Id, trigger = CareRoomAnimations.ToolOut });
            }
        }

        var selection = tray.AddComponent<ToolActionGameEventListener>();
        selection.description = "A tool picked up or put down";
        selection.Event = ToolEvents.Selected;
        selection.Response.Add(controller, static (c, tool, target, selected) => c.ReceivedSelectEvent(tool, target, selected));
        var action = tray.AddComponent<ToolActionGameEventListener>();
        action.description = "A tool used on a baby or dropped on nothing";
        action.Event = ToolEvents.Action;
        action.Response.Add(controller, static (c, tool, target, used) => c.ReceivedToolIDActionEvent(tool, target, used));
        return scroll;
    }

    /// <summary>
    /// One tool of the tray: a round slot with the tool's picture that is the tool's source, and the
    /// tool as carried, hidden until a drag takes it out. While it is out the slot keeps a faint
    /// picture of it; once the drag ends, however it ends, the tool goes back and the slot pops.
    /// </summary>
    private static void ToolSlot(SceneObject content, SceneObject carriedLayer, CareTool tool, float x, PlaySoundReceiver sounds, IReadOnlyList<DragAndDropTarget> parts)
    {
        var slot = new SceneObject("Slot" + tool.Id.Name, content);
        slot.AddComponent<RectTransform>().Place(new Vector2(0f, 0.5f), new Vector2(x, 0f), new Vector2(SlotSize, SlotSize));
        slot.AddComponent<PictureGraphic>().Picture = ArtFiles.Picture("Slot" + tool.Id.Name);
        var slotAnimator = slot.AddComponent<Animator>();
        slotAnimator.Controller = CareRoomAnimations.Slot;

        // A tap only bounces the tool in its slot: it is a drag upwards that takes it out.
        var tap = slot.AddComponent<Button>();
        tap.OnClick.Add(slotAnimator, static a => a.SetTrigger(CareRoomAnimations.Back));
        tap.OnClick.Add(sounds, static r => r.PlaySound(SoundIds.Tap));

        var icon = new SceneObject("Icon", slot);
        icon.AddComponent<RectTransform>().Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(SlotSize * 0.8f, SlotSize * 0.8f));
        var iconGraphic = icon.AddComponent<PictureGraphic>();
        iconGraphic.Picture = tool.Picture;
        iconGraphic.PreserveAspect = true;
        iconGraphic.RaycastTarget = false;

        var carried = new SceneObject(tool.Id.Name, carriedLayer);
        carried.AddComponent<RectTransform>().Place(Vector2.Zero, Vector2.Zero, new Vector2(CarriedSize, CarriedSize));
        var carriedGraphic = carried.AddComponent<PictureGraphic>();
        carriedGraphic.Picture = tool.Picture;
        carriedGraphic.PreserveAspect = true;
        carriedGraphic.RaycastTarget = false;
        var dragged = carried.AddComponent<DragAndDropObject>();
        dragged.Size = new Vector2(CarriedHitSize, CarriedHitSize);
        dragged.OnActiveEvt.Add(carried, static o => o.SetActive(true));
        dragged.OnActiveEvt.Add(sounds, static r => r.PlaySound(SoundIds.Pop));
        dragged.OnActiveEvt.Add(iconGraphic, static g => g.Color = g.Color.WithAlpha(GhostAlpha));
        dragged.OnDisableEvt.Add(carried, static o => o.SetActive(false));
        dragged.OnDisableEvt.Add(iconGraphic, static g => g.Color = g.Color.WithAlpha(1f));
        dragged.OnDisableEvt.Add(slotAnimator, static a => a.SetTrigger(CareRoomAnimations.Back));
        carried.SetActive(false);

        var source = slot.AddComponent<DragAndDropToolSource>();
        source.ToolId = tool.Id;
        source.Object = dragged;
        source.DirectionConstrait = PullDirections;

        // A tool over two parts at once (the hair and the face) is used on the one that comes first.
        // Care tools are for the babies' body parts only, not for the garment targets standing over them.
        source.MaxOverlapCount = 3;
        source.UsableTargets.AddRange(parts);
        source.SelectedToolEvt = ToolEvents.Selected;
        source.DragOverToolEvt = ToolEvents.DragOver;
        source.ActionToolEvt = ToolEvents.Action;
        source.OnDragEndedEvt.Add(source, static (s, _) => s.ResetCurrent());
    }
}
