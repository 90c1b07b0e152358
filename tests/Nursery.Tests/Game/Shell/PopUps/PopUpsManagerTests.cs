/*
 * Checks that a PopUpsManager runs its show and hide requests one at a time, sliding panels
 * between a hidden and a shown position. The constructor builds a canvas with two panels and
 * connects the manager to a show and a hide event. Tests raise those events, advance the clock and
 * look at the queue, the current panel, the positions and a journal of callbacks. An action stays
 * in the queue while it runs and leaves it when its slide has ended.
 */
using System.Numerics;
using Nursery.Game.Shell.PopUps;
using Nursery.Platform.Logging;
using Nursery.Platform.Objects;
using Nursery.Platform.UI;
using Nursery.Tests.Platform.UI;
using Nursery.Tests.Support;

namespace Nursery.Tests.Game.Shell.PopUps;

public sealed class PopUpsManagerTests : IDisposable
{
    private readonly TestGame _game = new();
    private readonly PopUpGameEvent _show = new() { Name = "ShowPopUp" };
    private readonly PopUpGameEvent _hide = new() { Name = "HidePopUp" };
    private readonly PopUpIDAsset _a = new() { Name = "A" };
    private readonly PopUpIDAsset _b = new() { Name = "B" };
    /// <summary>
    /// Shared by both panels, so it shows the order of callbacks across them and not just within
    /// one.
    /// </summary>
    private readonly List<string> _journal = [];
    private readonly Dictionary<string, SceneObject> _panels = [];
    private readonly PopUpsManager _manager;
    private int _taps;

    public PopUpsManagerTests()
    {
        var canvas = _game.Canvas();
        // The manager is enabled only after its events and panels are set.
        canvas.SetActive(false);
        _manager = canvas.AddComponent<PopUpsManager>();
        _manager._showPopUpEvt.Event = _show;
        _manager._hidePopUpEvt.Event = _hide;
        _manager._popUps.Add(Panel(canvas, _a));
        _manager._popUps.Add(Panel(canvas, _b));
        canvas.SetActive(true);
    }

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Builds a panel and two invisible marker boxes, whose positions are the ends of its slide:
    /// (0, -1000) when hidden and (500, 300) when shown. The panel starts inactive at the hidden
    /// end, and its button counts the clicks that get through.
    /// </summary>
    private MenuData Panel(SceneObject canvas, PopUpIDAsset id)
    {
        var hidden = canvas.Box(id.name + "Start", 0, -1000, 10, 10, image: false);
        var shown = canvas.Box(id.name + "End", 500, 300, 10, 10, image: false);
        var panel = canvas.Box(id.name, 0, -1000, 400, 300);
        panel.AddComponent<CanvasGroup>();
        panel.AddComponent<Journal>().Setup(id.name, _journal);
        panel.AddComponent<Button>().OnClick.Add(() => _taps++);
        panel.SetActive(false);
        _panels[id.name] = panel;
        return new MenuData { _popUpID = id, _popUp = panel.GetComponent<RectTransform>(), _startPivot = hidden.GetComponent<RectTransform>(), _endPivot = shown.GetComponent<RectTransform>() };
    }

    private Vector2 PositionOf(string panel) => _panels[panel].GetComponent<RectTransform>()!.AnchoredPosition;

    [Fact]
    public void Showing_one_panel_while_another_is_open_slides_the_open_one_out_first()
    {
        _show.Raise(_a);
        _game.Advance(1.1f);
        Assert.Equal(_a, _manager.CurrentPopUp);
        Assert.Equal(new Vector2(500, 300), PositionOf("A"));

        _show.Raise(_b);
        // No time has passed since the request, so OnHide is called as the slide out begins and
        // not when it ends.
        Assert.Equal(["A shown", "A hidden"], _journal);
        _game.Advance(0.7f);
        // At 0.7 s panel A is still sliding out and B must wait. By 0.8 s A is inactive and back
        // at its start, and B has been activated.
        Assert.True(_panels["A"].ActiveSelf);
        Assert.False(_panels["B"].ActiveSelf);

        _game.Advance(0.1f);
        Assert.False(_panels["A"].ActiveSelf);
        Assert.Equal(new Vector2(0, -1000), PositionOf("A"));
        Assert.True(_panels["B"].ActiveSelf);
        Assert.Equal(_b, _manager.CurrentPopUp);

        _game.Advance(1.1f);
        Assert.Equal(new Vector2(500, 300), PositionOf("B"));
        Assert.False(_manager.IsBusy);
        Assert.Equal(["A shown", "A hidden", "B shown"], _journal);
    }

    [Fact]
    public void Asking_twice_for_a_panel_queues_one_show_and_asking_for_another_meanwhile_waits_its_turn()
    {
        _show.Raise(_a);
        _show.Raise(_a);
        // The second request matches the one already queued and is dropped.
        Assert.Single(_manager.Queue);

        _show.Raise(_b);
        // A is on its way in, so a request for B becomes two actions: hide A, then show B.
        Assert.Equal([new PopUpAction(_a, true), new PopUpAction(_a, false), new PopUpAction(_b, true)], _manager.Queue);

        // Long enough for all three slides, going by the times used above: 1.1 s in, 0.8 s out and
        // 1.1 s in make 3 s.
        _game.Advance(3f);
        Assert.Equal(["A shown", "A hidden", "B shown"], _journal);
        Assert.Equal(_b, _manager.CurrentPopUp);
        Assert.Empty(_manager.Queue);
    }

    [Fact]
    public void Hiding_a_panel_that_is_not_open_twice_or_with_nothing_queued_is_harmless()
    {
        _hide.Raise(_a);
        // Ending an action while the queue is empty must do nothing rather than fail.
        _manager.CloseEndedAction();
        Assert.Empty(_manager.Queue);

        _show.Raise(_a);
        _game.Advance(1.1f);
        // B is not the open panel, so this adds nothing; of the two requests for A that follow,
        // one is queued.
        _hide.Raise(_b);
        _hide.Raise(_a);
        _hide.Raise(_a);
        Assert.Single(_manager.Queue);
        _game.Advance(1f);
        // A is already closed, so this is ignored silently. The null after it is ignored too, but
        // logs the one warning expected below.
        _hide.Raise(_a);
        _hide.Raise(null!);

        Assert.Null(_manager.CurrentPopUp);
        Assert.Empty(_manager.Queue);
        Assert.False(_panels["A"].ActiveSelf);
        Assert.Equal(["A shown", "A hidden"], _journal);
        Assert.Equal(["Called HandleHidePopUp with NULL parameter"], _game.LogSink.Messages(LogLevel.Warning));
    }

    [Fact]
    public void A_sliding_panel_ignores_touches_and_takes_them_once_it_rests()
    {
        var mouse = new PointerDriver(_game);
        _show.Raise(_a);
        _game.Advance(0.5f);
        // Aims at the middle of the 400 by 300 panel wherever it is in its slide, so the click
        // would hit if touches were accepted.
        mouse.Click(PositionOf("A") + new Vector2(200, 150));
        Assert.Equal(0, _taps);

        _game.Advance(0.6f);
        // The middle of the resting panel: (500 + 200, 300 + 150). By now 0.5 s + 0.6 s = 1.1 s
        // have passed and the slide is over.
        mouse.Click(new Vector2(700, 450));
        Assert.Equal(1, _taps);
    }

    [Fact]
    public void A_panel_for_which_the_manager_has_no_entry_is_ignored()
    {
        _show.Raise(new PopUpIDAsset { Name = "Unknown" });

        Assert.Empty(_manager.Queue);
        Assert.Null(_manager.CurrentPopUp);
    }

    /// <summary>
    /// Writes the manager's OnShow and OnHide calls to the list given in Setup. Without Setup the
    /// entries would go to a private list that no test reads.
    /// </summary>
    private sealed class Journal : Component, IPopUp
    {
        private string _name = string.Empty;
        private List<string> _journal = [];

        public void Setup(string name, List<string> journal) => (_name, _journal) = (name, journal);

        public void OnShow() => _journal.Add(_name + " shown");

        public void OnHide() => _journal.Add(_name + " hidden");
    }
}
