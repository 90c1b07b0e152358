/*
 * Runs StartUpWorker with the game's real start and with starts that hang or throw, and checks
 * what the thread that takes over gets back. Each test gives the worker a function that makes the
 * engine and a callback that prepares the first frame, calls Begin, then takes the engine with
 * Finish or Abandon. The engine goes into a field so that Dispose can release it whatever the
 * assertions do.
 */
using Nursery.Content;
using Nursery.Content.Scenes;
using Nursery.Platform;
using Nursery.Platform.Logging;

namespace Nursery.Desktop.Tests;

public sealed class StartUpWorkerTests : IDisposable
{
    private readonly MemoryLogSink _log = new();
    private readonly string _data = Directory.CreateTempSubdirectory("nursery-startup-").FullName;
    private Engine? _engine;

    /// <summary>
    /// The log is shared by the whole process, so the sink added here has to be removed again in
    /// Dispose.
    /// </summary>
    public StartUpWorkerTests() => Log.AddSink(_log);

    public void Dispose()
    {
        // The engine goes first, before the data directory it was started on is deleted. It is
        // null when the start threw.
        _engine?.Dispose();
        Log.RemoveSink(_log);
        Directory.Delete(_data, recursive: true);
    }

    [Fact]
    public void The_real_start_up_runs_on_the_worker_until_the_start_screen_has_ticked_once()
    {
        var caller = Environment.CurrentManagedThreadId;
        // Written by the callback on the worker's thread and read after Finish has returned.
        int? preparedOn = null;
        string? preparedScene = null;
        var worker = new StartUpWorker(
            () =>
            {
                var engine = new Engine(1);
                GameContent.Start(engine, _data);
                return engine;
            },
            engine =>
            {
                preparedOn = Environment.CurrentManagedThreadId;
                preparedScene = engine.Scenes.ActiveScene.Name;
            },
            TimeSpan.FromSeconds(30));

        worker.Begin();
        _engine = worker.Finish();

        Assert.Equal(MainScene.Name, _engine.Scenes.ActiveScene.Name);
        Assert.False(_engine.Scenes.IsLoading);
        Assert.True(worker.FirstFrameTicked);
        Assert.Equal(MainScene.Name, preparedScene);
        Assert.NotEqual(caller, preparedOn);

        // The saved family was made there too.
        Assert.True(File.Exists(Path.Combine(_data, "preferences.json")));
    }

    [Fact]
    public void A_start_up_that_does_not_finish_is_handed_over_unfinished_without_preparing_a_frame()
    {
        var prepared = false;
        // The limit is short because this test has to wait it out: the start-up scene never ends
        // by itself.
        var worker = new StartUpWorker(StuckInStartUp, _ => prepared = true, TimeSpan.FromMilliseconds(100));

        worker.Begin();
        _engine = worker.Finish();

        Assert.Equal(Splash.Name, _engine.Scenes.ActiveScene.Name);
        Assert.True(StartUpWorker.IsStartingUp(_engine));
        Assert.False(worker.FirstFrameTicked);
        Assert.False(prepared);
        Assert.Contains(_log.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains("not finished", StringComparison.Ordinal));
    }

    [Fact]
    public async Task An_abandoned_start_up_stops_at_its_next_frame_and_gives_its_engine_back()
    {
        // The limit of five minutes is far beyond the ten seconds allowed below, so Abandon passes
        // only if it stops the worker early instead of waiting for the limit.
        var worker = new StartUpWorker(StuckInStartUp, _ => { }, TimeSpan.FromMinutes(5));
        worker.Begin();
        // Gives the worker time to get going before it is abandoned.
        await Task.Delay(50);

        _engine = await Task.Run(worker.Abandon).WaitAsync(TimeSpan.FromSeconds(10));
        Assert.NotNull(_engine);
        Assert.False(worker.FirstFrameTicked);
    }

    [Fact]
    public void A_failure_in_the_start_itself_reaches_the_thread_that_takes_the_engine_over()
    {
        var worker = new StartUpWorker(() => throw new InvalidDataException("no content"), _ => { });

        // Begin must not throw itself; the exception is kept until Finish, with its type and
        // message intact.
        worker.Begin();

        var thrown = Assert.Throws<InvalidDataException>(worker.Finish);
        Assert.Equal("no content", thrown.Message);
    }

    // An engine whose start-up scene never hands over.
    private static Engine StuckInStartUp()
    {
        var engine = new Engine(1);
        // The scene's build does nothing, so nothing ever asks for the next scene.
        engine.Scenes.Register(Splash.Name, static _ => { });
        engine.Scenes.LoadSceneAsync(Splash.Name);
        return engine;
    }
}
