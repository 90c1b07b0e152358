using System.Diagnostics;
using System.Runtime.ExceptionServices;
using Nursery.Content.Scenes;
using Nursery.Platform;
using Nursery.Platform.Logging;

namespace Nursery.Desktop;

/// <summary>
/// Starts the game on a worker thread while the window opens, the longest part of a start (a
/// graphics context on the machine's renderer). The engine is made and the content installed there,
/// and the start-up scene, which shows nothing, is ticked without drawing until the first scene that
/// shows has been loaded and ticked once; the work that frame's drawing will need (rasterising its
/// pictures) is done there too. The main thread then takes the engine over with
/// <see cref="Finish"/>, and from then on only it ticks the engine. A start-up that takes longer
/// than its patience (<see cref="DefaultPatience"/> unless told) is handed over as it is, and the
/// main loop goes on with it.
/// </summary>
public sealed class StartUpWorker
{
    /// <summary>How long the worker ticks the start-up before handing it over unfinished.</summary>
    public static readonly TimeSpan DefaultPatience = TimeSpan.FromSeconds(2);

    private readonly TimeSpan _patience;
    private readonly Func<Engine> _start;
    private readonly Action<Engine> _prepareFirstFrame;
    private readonly Thread _thread;
    private volatile bool _abandoned;
    private Engine? _engine;
    private ExceptionDispatchInfo? _failure;

    /// <param name="start">Makes the engine and starts the game in it.</param>
    /// <param name="prepareFirstFrame">Readies what drawing the first shown frame needs, without drawing.</param>
    /// <param name="patience">How long to tick the start-up before handing it over unfinished.</param>
    public StartUpWorker(Func<Engine> start, Action<Engine> prepareFirstFrame, TimeSpan? patience = null)
    {
        _patience = patience ?? DefaultPatience;
        _start = start;
        _prepareFirstFrame = prepareFirstFrame;
        _thread = new Thread(Run) { Name = "Start-up", IsBackground = true };
    }

    /// <summary>Whether the first shown scene's first frame was ticked, so it is drawn before the next tick.</summary>
    public bool FirstFrameTicked { get; private set; }

    /// <summary>Whether the engine is still running its start-up scene (or about to load the first one).</summary>
    public static bool IsStartingUp(Engine engine) =>
        engine.Scenes.IsLoading || engine.Scenes.ActiveScene.Name == Splash.Name;

    public void Begin() => _thread.Start();

    /// <summary>Waits for the worker and hands its engine over; a failure in the start itself is thrown here.</summary>
    public Engine Finish()
    {
        _thread.Join();
        _failure?.Throw();
        return _engine!;
    }

    /// <summary>Stops the worker at its next frame (the window could not be opened); its engine, if made, for disposal.</summary>
    public Engine? Abandon()
    {
        _abandoned = true;
        _thread.Join();
        return _engine;
    }

    private void Run()
    {
        try
        {
            _engine = _start();
            var engine = _engine;
            var waited = Stopwatch.StartNew();
            var frame = Stopwatch.StartNew();
            while (!_abandoned && !engine.QuitRequested && IsStartingUp(engine) && waited.Elapsed < _patience)
            {
                // A short sleep leaves the processor to the start-up work on other threads.
                Thread.Sleep(1);
                engine.Tick((float)frame.Elapsed.TotalSeconds);
                frame.Restart();
            }

            if (_abandoned || engine.QuitRequested)
            {
                return;
            }

            if (IsStartingUp(engine))
            {
                Log.Warning($"The start-up was not finished after {_patience.TotalSeconds:F1} s; the window goes on with it.");
                return;
            }

            engine.Tick((float)frame.Elapsed.TotalSeconds);
            FirstFrameTicked = true;
            _prepareFirstFrame(engine);
        }
        catch (Exception ex)
        {
            _failure = ExceptionDispatchInfo.Capture(ex);
        }
    }
}
