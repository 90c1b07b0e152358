using System.Numerics;
using Nursery.Content;
using Nursery.Content.Assets;
using Nursery.Content.Assets.Characters;
using Nursery.Content.Scenes;
using Nursery.Game.Activities.Care;
using Nursery.Game.Characters.Actor;
using Nursery.Game.Characters.States;
using Nursery.Game.DragAndDrop.Tools;
using Nursery.Game.Framework.Common.Timers;
using Nursery.Game.Shell.UserData;
using Nursery.Platform.Objects;
using Nursery.Platform.Skeletons;
using Nursery.Platform.UI;
using Nursery.Tests.Support;

namespace Nursery.Tests.Content;

/// <summary>
/// The care room loaded with a family saved beforehand, played through the pointer. The needs that
/// come back by themselves and the babies' idle fidgets are held unless a test asks for them, so
/// every change seen is the test's.
/// </summary>
internal sealed class CareRoom : IDisposable
{
    public CareRoom(Race race, BabyGender[] babies, bool needs = false)
    {
        Assets = GameContent.Install(Game.Engine, Game.DataDirectory);
        var data = Assets.Family.UserData.SaveData;
        data.selectedMom = race;
        data.motherDatas.Clear();
        var ids = new[] { Assets.Family.FirstTwin.name, Assets.Family.SecondTwin.name };
        data.motherDatas.Add(new MotherData { momRace = race, babiesData = [.. babies.Select((g, i) => new BabyData(ids[i], "Baby " + i, g, race))] });
        Game.LoadScene(BabiesRoom.Name);
        Pointer = new PointerDriver(Game);
        Game.Scene.Find("Needs")!.GetComponent<CareNeeds>()!.Enabled = needs;
        Game.Scene.Find("IdleTimers")!.GetComponent<IntervalTimerManager>()!.Enabled = needs;
        Game.Frames(2);
    }

    public TestGame Game { get; } = new();

    public GameAssets Assets { get; }

    public PointerDriver Pointer { get; }

    public string First => Assets.Family.FirstTwin.name;

    public string Second => Assets.Family.SecondTwin.name;

    public Vector2 Part(string baby, string part) =>
        Game.Scene.Find(CareRoomLayout.PartPath(baby, part))!.GetComponent<RectTransform>()!.CanvasPosition;

    public SceneObject Baby(string baby) =>
        Babies().Single(b => b.GetComponent<FSMBase>()!.CharacterID!.name == baby);

    public IReadOnlyList<SceneObject> Babies() => Game.Scene.Find("Family")!.Children.ToList();

    public Slot Slot(string baby, string slot) => Baby(baby).GetComponent<SkeletonRenderer>()!.Skeleton!.FindSlot(slot)!;

    public float Alpha(string baby, string slot) => Slot(baby, slot).Color.A;

    /// <summary>The names of a baby's foam spots: her skeleton's foam bones.</summary>
    public IReadOnlyList<string> FoamSpots(string baby) =>
        [.. Baby(baby).GetComponent<SkeletonRenderer>()!.Skeleton!.Bones.Select(static b => b.Data.Name).Where(static n => n.StartsWith(Nursery.Game.Activities.Bath.FoamSpots.Prefix, StringComparison.Ordinal))];

    public LogicState State(string baby, int index) => Baby(baby).GetComponent<LogicAnimStatePlugin>()!.States[index];

    public LogicState? Current(string baby) => Baby(baby).GetComponent<LogicAnimStatePlugin>()!.State;

    public DiaperChange Diaper(string baby) => Baby(baby).GetComponentInChildren<DiaperChange>()!;

    /// <summary>Pulls the tool up out of the tray (turning to its page first), carries it onto the part and lets go.</summary>
    public void Use(ToolIDAsset tool, string baby, string part)
    {
        PullOut(tool);
        Pointer.MoveTo(Part(baby, part), frames: 6).Release();
        Game.Frames(2);
    }

    /// <summary>Pulls the tool up out of the tray, turning to its page (its section) first, and keeps holding it.</summary>
    public void PullOut(ToolIDAsset tool)
    {
        GoToPage(CareRoomLayout.PageOf(Game.Scene, tool));
        var start = CareRoomLayout.SlotCentre(Game.Scene, tool);
        Pointer.Press(start).MoveTo(start with { Y = start.Y + 200f }, frames: 3);
    }

    /// <summary>The tray's paged view, whose page is the room's section.</summary>
    public ScrollRect Tray => Game.Scene.Find("Canvas/Tray/ToolScroll")!.GetComponent<ScrollRect>()!;

    /// <summary>Turns to a section with the tray's arrows.</summary>
    public void GoToPage(int page)
    {
        while (Tray.CurrentPage != page)
        {
            ClickArrow(Tray.CurrentPage < page);
        }
    }

    /// <summary>Taps the tray's forward or back arrow and waits for the pages to settle.</summary>
    public void ClickArrow(bool forward)
    {
        var arrow = Game.Scene.Find(forward ? "Canvas/Tray/Next" : "Canvas/Tray/Previous")!;
        Pointer.Click(arrow.GetComponent<RectTransform>()!.CanvasPosition);
        Game.Advance(0.6f);
    }

    public void Dispose() => Game.Dispose();

    internal static string TemplateOf(SceneObject clone) => clone.Name.Replace("(Clone)", string.Empty, StringComparison.Ordinal);
}
