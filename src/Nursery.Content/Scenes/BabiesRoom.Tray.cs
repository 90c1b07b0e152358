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

    /// <summary>The most tools one page of the tray shows.</summary>
    public const int MostToolsPerPage = 5;

    /// <summary>
    /// How many tools one page shows: the tools shared out evenly over as few pages as hold them, so
    /// no page is left nearly empty (eleven tools are pages of four, four and three, not five, five and one).
    /// </summary>
    public static int ToolsPerPage { get; } = EvenShare(CareTools.Tray.Count, MostToolsPerPage);

    /// <summary>How far apart the tools sit: a page's slots spread over the whole window of the tray.</summary>
    public static float SlotPitch { get; } = ViewSize.X / ToolsPerPage;

    public const float SlotSize = 210f;

    /// <summary>How big a tool is while it is carried, and the part of it that has to reach a body part.</summary>
    public const float CarriedSize = 230f;

    public const float CarriedHitSize = 100f;

    /// <summary>A tool comes out of the tray only when pulled upwards, towards the baby; other swipes scroll the tray.</summary>
    public const DragDirection PullDirections = DragDirection.UP | DragDirection.UPLEFT | DragDirection.UPRIGHT;

    private const float GhostAlpha = 0.3f;

    /// <summary>The page arrows are big enough for a small finger.</summary>
    public const float PageButtonSize = 170f;

    /// <summary>The tray's last page, counted from 0.</summary>
    private static int LastPage => (CareTools.Tray.Count - 1) / ToolsPerPage;

    private static int EvenShare(int count, int most)
    {
        var pages = Math.Max(1, (count + most - 1) / most);
        return Math.Max(1, (count + pages - 1) / pages);
    }

    /// <summary>Where a tool sits in the tray, counted from 0.</summary>
    public static int SlotOf(ToolIDAsset tool)
    {
        for (var i = 0; i < CareTools.Tray.Count; i++)
        {
            if (CareTools.Tray[i].Id == tool)
            {
                return i;
            }
        }

        return -1;
    }

    /// <summary>Where the middle of a tool's slot is on the canvas, with the tray on its first page.</summary>
    public static Vector2 SlotCentre(int index) =>
        new(TrayCentre.X - (ViewSize.X / 2f) + (SlotPitch / 2f) + (index * SlotPitch), TrayCentre.Y);

    private static void BuildTray(SceneObject tray, SceneObject carried, IReadOnlyList<DragAndDropTarget> parts)
    {
        tray.AddComponent<RectTransform>().Place(new Vector2(0.5f, 0f), new Vector2(0f, TrayCentre.Y), TraySize);
        var panel = tray.AddComponent<PictureGraphic>();
        panel.Picture = CareRoomArt.Tray;
        panel.RaycastTarget = false;
        tray.AddComponent<CanvasGroup>();
        var trayAnimator = tray.AddComponent<Animator>();
        trayAnimator.Controller = CareRoomAnimations.Tray;

        var view = new SceneObject("ToolScroll", tray);
        view.AddComponent<RectTransform>().Place(new Vector2(0.5f, 0.5f), Vector2.Zero, ViewSize);
        view.AddComponent<Touchable>();
        view.AddComponent<RectMask>();
        var content = new SceneObject("Content", view).AddComponent<RectTransform>();
        content.Place(new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(ViewSize.X * (LastPage + 1), ViewSize.Y));
        content.Pivot = new Vector2(0f, 0.5f);
        var scroll = view.AddComponent<ScrollRect>();
        scroll.Content = content;
        scroll.Vertical = false;
        scroll.PageSnapping = true;

        var previous = PageButton(tray, "Previous", CareRoomArt.PreviousButton, -1f, scroll, static s => s.PreviousPage());
        var next = PageButton(tray, "Next", CareRoomArt.NextButton, 1f, scroll, static s => s.NextPage());
        previous.SetActive(false);
        next.SetActive(LastPage > 0);
        scroll.OnPageChanged.Add(previous, static (button, page) => button.SetActive(page > 0));
        scroll.OnPageChanged.Add(next, static (button, page) => button.SetActive(page < LastPage));
        var sounds = GameAssets.Of(tray.Engine).Sounds;
        var traySounds = sounds.Receiver(tray);
        scroll.OnPageChanged.Add(traySounds, static (r, _) => r.PlaySound(SoundIds.PageTurn));

        // The tray steps back while a tool is out, so the babies have the stage; the babies' own
        // rule tables say what each tool does.
        var controller = tray.AddComponent<UIController>();
        controller.animator = trayAnimator;
        controller.toolScroll = scroll;
        for (var i = 0; i < CareTools.Tray.Count; i++)
        {
            var tool = CareTools.Tray[i];
            ToolSlot(content.SceneObject, carried, tool, i, traySounds, parts);
            controller.toolTriggerDatas.Add(new ToolTriggerData { toolIdAsset = tool.Id, trigger = CareRoomAnimations.ToolOut });
        }

        var selection = tray.AddComponent<ToolActionGameEventListener>();
        selection.description = "A tool picked up or put down";
        selection.Event = ToolEvents.Selected;
        selection.Response.Add(controller, static (c, tool, target, selected) => c.ReceivedSelectEvent(tool, target, selected));
        var action = tray.AddComponent<ToolActionGameEventListener>();
        action.description = "A tool used on a baby or dropped on nothing";
        action.Event = ToolEvents.Action;
        action.Response.Add(controller, static (c, tool, target, used) => c.ReceivedToolIDActionEvent(tool, target, used));
    }

    /// <summary>A round arrow at one end of the tray that turns its page; shown only while there is a page that way.</summary>
    private static SceneObject PageButton(SceneObject tray, string name, Picture picture, float side, ScrollRect scroll, Action<ScrollRect> turn)
    {
        var obj = new SceneObject(name, tray);
        obj.AddComponent<RectTransform>().Place(new Vector2(0.5f + (side * 0.5f), 0.5f), new Vector2(side * 20f, 0f), new Vector2(PageButtonSize, PageButtonSize));
        obj.AddComponent<PictureGraphic>().Picture = picture;
        obj.AddComponent<Button>().OnClick.Add(scroll, turn);
        return obj;
    }

    /// <summary>
    /// One tool of the tray: a round slot with the tool's picture that is the tool's source, and the
    /// tool as carried, hidden until a drag takes it out. While it is out the slot keeps a faint
    /// picture of it; once the drag ends, however it ends, the tool goes back and the slot pops.
    /// </summary>
    private static void ToolSlot(SceneObject content, SceneObject carriedLayer, CareTool tool, int index, PlaySoundReceiver sounds, IReadOnlyList<DragAndDropTarget> parts)
    {
        var slot = new SceneObject("Slot" + tool.Id.Name, content);
        slot.AddComponent<RectTransform>().Place(new Vector2(0f, 0.5f), new Vector2((SlotPitch / 2f) + (index * SlotPitch), 0f), new Vector2(SlotSize, SlotSize));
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
