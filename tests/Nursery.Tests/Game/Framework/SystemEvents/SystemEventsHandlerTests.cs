/*
 * Drives a SystemEventsHandler through a test game's engine and checks which platform events reach
 * its listener lists. The constructor hangs one listener on each list used here, and they write
 * into the shared _heard list as text, so a test compares one ordered log. Tests then raise focus,
 * pause, screen, scene, memory or quit events through the engine. Reading _heard after several
 * steps shows both what was reported and what was left out as no change.
 */
using Nursery.Game.Framework.SystemEvents;
using Nursery.Platform.Display;
using Nursery.Platform.Logging;
using Nursery.Platform.Objects;
using Nursery.Tests.Support;

namespace Nursery.Tests.Game.Framework.SystemEvents;

public sealed class SystemEventsHandlerTests : IDisposable
{
    private readonly TestGame _game = new();
    private readonly List<string> _heard = [];
    private readonly SystemEventsHandler _handler;

    public SystemEventsHandlerTests()
    {
        _handler = _game.Add<SystemEventsHandler>("System");
        var log = _heard;
        _handler.FocusModeChangedEvt.Add(log, static (l, mode) => l.Add(mode.ToString()));
        _handler.ScreenOrientationEvt.Add(log, static (l, orientation) => l.Add(orientation.ToString()));
        _handler.LowMemoryEvt.Add(log, static l => l.Add("low memory"));
        _handler.QuittingEvt.Add(log, static l => l.Add("quitting"));
        _handler.LoadSceneEvt.Add(log, static (l, scene, mode) => l.Add($"loaded {scene.Name} {mode}"));
        _handler.UnloadSceneEvt.Add(log, static (l, scene) => l.Add($"unloaded {scene.Name}"));
        _handler.ActiveSceneChangedEvt.Add(log, static (l, old, now) => l.Add($"active {old.Name}->{now.Name}"));
    }

    public void Dispose() => _game.Dispose();

    private void Report(char step)
    {
        // A letter not listed here does nothing, so a typo in a step string would show up as a
        // missing report.
        switch (step)
        {
            case 'f': _game.Engine.SetFocus(false); break;
            case 'F': _game.Engine.SetFocus(true); break;
            case 'p': _game.Engine.SetPaused(false); break;
            case 'P': _game.Engine.SetPaused(true); break;
        }
    }

    // f/F: focus lost/gained; p/P: resumed/paused.
    [Theory]
    [InlineData("fPpF", "NOT_FOCUSED PAUSED NOT_FOCUSED FOCUSED", AppFocusMode.FOCUSED)]
    [InlineData("fP", "NOT_FOCUSED PAUSED", AppFocusMode.PAUSED)]
    [InlineData("Pf", "PAUSED", AppFocusMode.PAUSED)]
    [InlineData("ffFF", "NOT_FOCUSED FOCUSED", AppFocusMode.FOCUSED)]
    [InlineData("PPfFp", "PAUSED FOCUSED", AppFocusMode.FOCUSED)]
    public void Focus_and_pause_fold_into_one_mode_reported_only_when_it_changes(string steps, string expected, AppFocusMode final)
    {
        // With "fPpF", losing focus gives NOT_FOCUSED, pausing outranks it with PAUSED, resuming
        // falls back to NOT_FOCUSED because focus is still lost, and F ends in FOCUSED. In "Pf"
        // the lost focus is hidden behind the pause, so one report is heard.
        foreach (var step in steps)
        {
            Report(step);
        }

        Assert.Equal(expected, string.Join(' ', _heard));
        Assert.Equal(final, _handler.focus);
    }

    [Fact]
    public void Time_stands_still_only_while_the_game_is_paused_and_not_while_it_merely_lost_focus()
    {
        _handler.FocusModeChangedEvt.Add(_handler, static (h, mode) => h.StopTimeWhileAway(mode));
        var scales = new List<float>();
        foreach (var step in "fPpF")
        {
            Report(step);
            scales.Add(_game.Engine.Time.TimeScale);
        }

        // One reading per step: the scale is 0 after P alone, and p restores it to 1 although
        // focus is still missing.
        Assert.Equal([1f, 0f, 1f, 1f], scales);
    }

    [Fact]
    public void Every_focus_and_pause_notification_is_logged_even_when_it_changes_nothing()
    {
        _game.Engine.SetFocus(true);
        _game.Engine.SetPaused(true);

        var lines = _game.LogSink.Messages(LogLevel.Info).ToList();
        Assert.Contains("OnAppFocus True", lines);
        Assert.Contains("OnAppPause True", lines);
        // Gaining focus while already focused is logged but leaves the mode as it was, so the
        // pause is the one change heard.
        Assert.Equal(["PAUSED"], _heard);
    }

    [Fact]
    public void The_orientation_is_reported_on_the_first_frame_and_then_only_when_it_changes()
    {
        var screen = new ScreenMetrics();
        _game.Engine.AddModule(screen);
        screen.Report(1280, 720);

        _game.Frames(3);
        // Still wider than tall, so the new size adds no entry; 600 by 900 is taller than wide and
        // gives Portrait.
        screen.Report(1920, 1080);
        _game.Frame();
        screen.Report(600, 900);
        _game.Frames(2);

        Assert.Equal(["LandscapeLeft", "Portrait"], _heard);
    }

    [Fact]
    public void Scene_loads_memory_warnings_and_quitting_reach_their_lists_until_the_handler_is_destroyed()
    {
        // Loading Room unloads the Test scene, so the handler's object has to outlive that to
        // report the load.
        _handler.SceneObject.KeepAcrossSceneLoads();
        _game.Engine.Scenes.Register("Room", static _ => { });
        _game.LoadScene("Room");
        _game.Engine.ReportLowMemory();
        _game.Engine.ReportQuitting();

        Assert.Equal(["unloaded Test", "active Test->Room", "loaded Room Single", "low memory", "quitting"], _heard);

        SceneObject.Destroy(_handler.SceneObject);
        _game.Frame();
        // Cleared after the destroying frame, so the final check counts just the quit and the
        // scene load that follow.
        _heard.Clear();
        _game.Engine.ReportQuitting();
        _game.LoadScene("Test");
        Assert.Empty(_heard);
    }
}
