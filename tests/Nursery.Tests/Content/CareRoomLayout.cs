using System.Numerics;
using Nursery.Game.DragAndDrop.Tools;
using Nursery.Platform.Scenes;
using Nursery.Platform.UI;

namespace Nursery.Tests.Content;

/// <summary>Where the care room's file puts its pieces, read from the room as entered.</summary>
internal static class CareRoomLayout
{
    /// <summary>The room's sections in the order of its pages.</summary>
    public const int FeedingPage = 0;
    public const int DiaperPage = 1;
    public const int BathPage = 2;
    public const int SleepPage = 3;

    /// <summary>The path in the room of a baby's body part ("Mouth", "Diaper", "Face", "Hair", "Body").</summary>
    public static string PartPath(string babyId, string part) => "Canvas/BodyParts/" + babyId + part;

    /// <summary>The tray's page, and the room's section, that holds a tool.</summary>
    public static int PageOf(Scene scene, ToolIDAsset tool) => (int)(Slot(scene, tool).AnchoredPosition.X / View(scene).SizeDelta.X);

    /// <summary>Where the middle of a tool's slot is on the canvas, with the tray on that tool's page.</summary>
    public static Vector2 SlotCentre(Scene scene, ToolIDAsset tool)
    {
        var view = View(scene);
        var x = Slot(scene, tool).AnchoredPosition.X - (PageOf(scene, tool) * view.SizeDelta.X);
        return new Vector2(view.CanvasPosition.X - (view.SizeDelta.X / 2f) + x, view.CanvasPosition.Y);
    }

    /// <summary>How wide one page of the tray is.</summary>
    public static float PageWidth(Scene scene) => View(scene).SizeDelta.X;

    /// <summary>Where the plate stands while it is out.</summary>
    public static Vector2 PlateAt(Scene scene) => Rect(scene, "Canvas/Feeding/Plate").CanvasPosition;

    /// <summary>Where a baby is taken hold of to be rocked: her middle.</summary>
    public static Vector2 RockingCentre(Scene scene, string babyId) => Rect(scene, "Canvas/BodyParts/Rocking/" + babyId + "Rock").CanvasPosition;

    public static RectTransform Rect(Scene scene, string path) => scene.Find(path)!.GetComponent<RectTransform>()!;

    private static RectTransform View(Scene scene) => Rect(scene, "Canvas/Tray/ToolScroll");

    private static RectTransform Slot(Scene scene, ToolIDAsset tool) => Rect(scene, "Canvas/Tray/ToolScroll/Content/Slot" + tool.Name);
}
