using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Nursery.Content;
using Nursery.Content.Assets;
using Nursery.Content.Rooms;
using Nursery.Content.Scenes;
using Nursery.Content.Sounds;
using Nursery.Desktop.Rendering;
using Nursery.Platform;
using Nursery.Platform.Display;
using Nursery.Platform.Input;
using Nursery.Platform.Logging;
using Nursery.Platform.Preferences;
using Nursery.Platform.Scenes;
using Nursery.Platform.UI;
using Raylib_cs;

namespace Nursery.Desktop;

/// <summary>
/// The game's window and main loop: a resizable window in which the 1920 x 1080 canvas is
/// letterboxed by the smaller ratio and drawn straight into the window; the engine ticks every
/// frame with the real frame time; F11 toggles full screen and closing the window quits.
/// </summary>
public sealed partial class GameWindow : IDisposable
{
    private const int WindowWidth = 1280;
    private const int WindowHeight = 720;
    private static readonly Vector2 CanvasSize = Canvas.DefaultReferenceResolution;
    private static readonly Raylib_cs.Color BarColor = new(250, 232, 240, 255);
    private static readonly Raylib_cs.Color CanvasBackground = new(190, 228, 250, 255);

    private readonly DesktopOptions _options;
    private readonly ConsoleLogSink _console = new();
    private readonly DesktopAudio _audio = new();
    private readonly ScreenMetrics _screen = new();
    private readonly FontCache _fonts = new();
    private readonly DesktopPointer _pointer = new();
    private readonly Stopwatch _startUpClock = Stopwatch.StartNew();
    private readonly SceneRenderer _renderer = new(CanvasSize);
    private readonly RaylibPainter _painter;
    private readonly PicturePlanner _planner;
    private PreparedPicture[] _prepared = [];
    private Scene? _drawnScene;
    private bool _hiddenPending;
    private bool _startUpLeftovers = true;
    private FrameMeter? _meter;
    private PointerScript? _script;
    private Engine? _engine;
    private readonly ChangeTracker _tracker;
    private readonly RedrawPace _pace = new();
    private readonly RoomChangeClock _roomChanges = new();
    private RenderTexture2D _canvasTexture;
    private RenderTexture2D _frameCache;
    private bool _hasFrameCache;
    private bool _frameCacheValid;
    private bool _hasCanvasTexture;
    private bool _shotsSaved = true;
    private Vector2 _drawSize;
    private bool _windowOpen;
    private bool _focused = true;
    private bool _minimised;
    private bool _touched = true;
    private int _framesUnpresented;
    private readonly Stopwatch _frameClock = new();
    private readonly Stopwatch _tickClock = new();

    public GameWindow(DesktopOptions options)
    {
        _options = options;
        _painter = new RaylibPainter(_fonts);
        _planner = new PicturePlanner(_painter.Textures);
        _tracker = new ChangeTracker(_painter.Textures, _fonts.Measure, _fonts.Measure);
    }

    public DesktopPointer Pointer => _pointer;

    /// <summary>Runs the game until the window closes or the frame count is reached; the process exit code.</summary>
    public int Run()
    {
        Log.AddSink(_console);
        GameContent.PrepareInBackground();
        if (!UseDataDirectory())
        {
            return 1;
        }

        if (!LoadScript())
        {
            return 2;
        }

        // Asked before the window is: without a display the window library would crash the process.
        // The connection it was asked through is let go only once the window has its own.
        if (DisplayProbe.WhyNoDisplay(out var probe) is { } why)
        {
            Console.Error.WriteLine($"No display could be opened ({why}). The game needs a desktop session; to run it without one, give it a virtual screen: xvfb-run -a dotnet run --project src/Nursery.Desktop");
            return 3;
        }

        // The game starts on a worker while the window opens. Until the window is open, the first
        // frame is planned at the size the window opens at.
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        _drawSize = DrawSizeFor(Letterbox.Fit(new Vector2(WindowWidth, WindowHeight), CanvasSize));
        _renderer.TargetSize = _drawSize;
        _painter.Textures.TargetSize = _drawSize;
        var startUp = new StartUpWorker(StartEngine, PrepareFirstFrame);
        startUp.Begin();
        _fonts.PrepareInBackground();
        var opened = OpenWindow();
        probe?.Dispose();
        if (!opened)
        {
            _engine = startUp.Abandon();
            return 1;
        }

        _engine = startUp.Finish();
        _painter.Textures.Adopt(_prepared);
        _prepared = [];
        if (startUp.FirstFrameTicked)
        {
            _drawnScene = _engine.Scenes.ActiveScene;
            _hiddenPending = true;
        }

        var drawTicked = startUp.FirstFrameTicked;
        if (_options.TraceShapes)
        {
            _renderer.Drawers.Register(new TracedPictureGraphicDrawer());
        }

        if (_options.Measure)
        {
            _meter = new FrameMeter { PathName = _options.TraceShapes ? "shapes traced every frame" : "pictures drawn from textures" };
        }

        ReportScreen();
        _roomChanges.Attach(_engine);
        var frames = 0;
        var startScreenShown = false;
        var walk = _options.RoomWalk is { } changes ? new RoomWalk(changes, () => (_painter.Textures.Kept.Pages, _painter.Textures.Kept.Textures, _painter.Textures.Kept.Pictures, _audio.LoadedSounds)) : null;
        _startUpClock.Restart();
        _tickClock.Restart();
        while (!Raylib.WindowShouldClose() && !_engine.QuitRequested)
        {
            if (!RunFrame(_engine, drawTicked, _options.Frames is { } last && frames + 1 >= last))
            {
                continue;
            }

            drawTicked = false;
            frames++;
            _roomChanges.FrameShown(_engine);

            // The frame that finishes loading a scene draws it too, so this is its first drawn frame.
            if (!startScreenShown && _engine.Scenes.ActiveScene.Name == MainScene.Name)
            {
                startScreenShown = true;
                ReportStartUpTime(frames);
            }

            if ((_options.Frames is { } limit && frames >= limit) || _engine.Scenes.ActiveScene.Name == _options.QuitAtScene || walk?.Step(_engine) == false)
            {
                break;
            }
        }

        _roomChanges.Detach();
        _engine.ReportQuitting();
        GameContent.Quit(_engine);
        var saved = _options.WindowShotPath is not null || _options.ScreenshotPath is not { } path || ScreenshotWriter.Save(_canvasTexture, path);
        using (var process = Process.GetCurrentProcess())
        {
            Log.Info(string.Create(CultureInfo.InvariantCulture, $"The game ran {frames} frames; peak memory {process.PeakWorkingSet64 / (1024.0 * 1024.0):F0} MB."));
        }

        return saved && _shotsSaved ? 0 : 1;
    }

    public void Dispose()
    {
        _engine?.Dispose();
        _painter.Dispose();
        _fonts.Dispose();
        _audio.Dispose();
        if (_windowOpen)
        {
            UnloadCanvasTexture();
            UnloadFrameCache();
            Raylib.CloseWindow();
            _windowOpen = false;
        }

        Log.RemoveSink(_console);
    }

    // Runs on the start-up worker: the sound device, the engine and the game in it.
    private Engine StartEngine()
    {
        _audio.Open();
        var engine = new Engine();
        engine.AddModule(_audio);
        engine.AddModule(_screen);

        // The window is not open yet: the size it opens at stands in until the first frame reports it.
        _screen.Report(WindowWidth, WindowHeight);
        SoundBank.PrepareInBackground();
        if (_options.ArtDirectory is { } art)
        {
            ReloadArt(art);
        }

        GameContent.Start(engine, DataFolder.Resolve(_options.DataDirectory), _options.Scene, _options.RoomsDirectory);
        return engine;
    }

    /// <summary>
    /// Runs one frame; false for a start-up frame, which ticks the engine but draws nothing. A frame
    /// already ticked (the first one, by the start-up worker) is only drawn.
    /// </summary>
    private bool RunFrame(Engine engine, bool ticked, bool lastFrame)
    {
        // The start-up scene shows nothing: its frames only tick, so that the software renderer's
        // full-window drawing (tens of milliseconds a frame) does not hold back the start screen.
        // A short sleep leaves the processor to the start-up work on other threads.
        if (engine.Scenes.ActiveScene.Name == Splash.Name)
        {
            Thread.Sleep(1);
            engine.Tick((float)_startUpClock.Elapsed.TotalSeconds);
            _startUpClock.Restart();
            _tickClock.Restart();
            Raylib.PollInputEvents();
            return false;
        }

        _meter?.BeginFrame();
        _frameClock.Restart();
        if (Raylib.IsKeyPressed(KeyboardKey.F11))
        {
            Raylib.ToggleBorderlessWindowed();
        }

        var reload = Raylib.IsKeyPressed(KeyboardKey.F5);
        if (_script is not null)
        {
            foreach (var step in _script.WindowStepsBeforeNextFrame())
            {
                reload |= step.Change == ScriptWindowChange.Reload;
                ChangeWindow(step);
            }
        }

        // While rooms are being edited (--rooms-dir), F5 reads their files again and shows the room on
        // screen anew; a player's F5 does nothing.
        if (_options.RoomsDirectory is { } rooms && reload)
        {
            GameRooms.Reload(engine, rooms);
        }

        if (_options.ArtDirectory is { } art && reload)
        {
            _painter.Textures.FinishBackground();
            if (ReloadArt(art).Skeletons > 0)
            {
                // Characters are made from their skeletons when a room is entered: it is entered again.
                engine.Scenes.LoadSceneAsync(engine.Scenes.ActiveScene.Name);
            }
        }

        ReportFocusAndPause(engine);
        ReportScreen();
        var letterbox = Letterbox.Fit(new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()), CanvasSize);
        var scriptFed = !ticked && FeedAndTick(engine, letterbox);
        _meter?.EndTick();
        UseDrawSize(DrawSizeFor(letterbox));

        PrepareNewScene(engine);
        DrawFrame(engine, letterbox, scriptFed ? _script!.ShotPath : null, lastFrame);
        return true;
    }

    // Hands the frame's input to the engine and ticks it; whether a script fed the input.
    private bool FeedAndTick(Engine engine, Letterbox letterbox)
    {
        var typed = DesktopKeyboard.Update(KeyboardInput.Of(engine));
        var scriptFed = false;
        if (_script is null)
        {
            _pointer.Update(letterbox, PointerInput.Of(engine));
            _touched = typed || _pointer.Touched;
        }
        else if (_script.Frame > 0 || _options.Scene is not { } scene || engine.Scenes.ActiveScene.Name == scene)
        {
            // A script plays in place of the mouse from the frame the scene it was written for is
            // first in, and carries on when it leads to other scenes.
            _script.Feed(PointerInput.Of(engine));
            _script.Type(KeyboardInput.Of(engine));
            scriptFed = true;
            _touched = true;
        }

        // Timed here rather than by the window library, which times only the frames it presents.
        engine.Tick((float)_tickClock.Elapsed.TotalSeconds);
        _tickClock.Restart();
        return scriptFed;
    }

    private static void ChangeWindow(ScriptWindowStep step)
    {
        switch (step.Change)
        {
            case ScriptWindowChange.Resize:
                Raylib.SetWindowSize(step.Width, step.Height);
                break;
            case ScriptWindowChange.Minimise:
                Raylib.MinimizeWindow();
                break;
            case ScriptWindowChange.Restore:
                Raylib.RestoreWindow();
                break;
            case ScriptWindowChange.FullScreen:
                Raylib.ToggleBorderlessWindowed();
                break;
            case ScriptWindowChange.Reload:
                // The frame's reload takes it, as it takes F5.
                return;
        }

        Log.Info($"The script changed the window: {step.Change} {step.Width} x {step.Height}.");
    }

    private bool OpenWindow()
    {
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
        Raylib.InitWindow(WindowWidth, WindowHeight, "Nursery");
        if (!Raylib.IsWindowReady())
        {
            Log.Error("The game window could not be opened.");
            return false;
        }

        _windowOpen = true;
        WindowIcon.Apply();
        Raylib.SetWindowMinSize(320, 180);
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetTargetFPS(60);

        _fonts.Load();
        return true;
    }

    // Components hear of the window the way a phone game hears of the app: a minimised window is the
    // game sent to the background (paused); another window taking the keyboard is a loss of focus.
    private void ReportFocusAndPause(Engine engine)
    {
        var focused = Raylib.IsWindowFocused();
        if (focused != _focused)
        {
            _focused = focused;
            engine.SetFocus(focused);
        }

        var minimised = Raylib.IsWindowMinimized();
        if (minimised != _minimised)
        {
            _minimised = minimised;
            _audio.Muted = minimised;
            engine.SetPaused(minimised);
        }
    }

    // A resized window is the screen turned or resized for the game: landscape while wider than tall.
    private void ReportScreen()
    {
        var scale = Raylib.GetWindowScaleDPI();
        _screen.Report(Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), ScreenMetrics.DefaultDotsPerInch * MathF.Max(scale.X, 1f));
    }

    // The art read again from the artist's folder: each picture drawn shows its new shapes and each
    // clip plays its new curves from the next frame.
    private static ArtReload ReloadArt(string folder)
    {
        if (!Directory.Exists(folder))
        {
            Log.Error($"The art folder {folder} does not exist; the packed art stays.");
            return default;
        }

        var read = ArtFiles.Reload(folder);
        Log.Info($"{read.Pictures} pictures, {read.Skeletons} skeletons and {read.Clips} clips read again from {folder}.");
        return read;
    }

    private bool UseDataDirectory()
    {
        if (_options.DataDirectory is not { } folder)
        {
            return true;
        }

        try
        {
            DataFile.CreateFolder(folder);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The data folder {folder} cannot be used: {ex.Message}");
            return false;
        }

        // The data folder is found through this variable first, so every reader sees the folder asked for.
        Environment.SetEnvironmentVariable(DataFolder.EnvironmentVariable, folder);
        Log.Info($"Saved data goes to {folder}.");
        return true;
    }

    // Measured from the process start, so the runtime's own start-up and the window are counted too.
    private static void ReportStartUpTime(int frame)
    {
        using var process = Process.GetCurrentProcess();
        var elapsed = DateTime.Now - process.StartTime;
        Log.Info(string.Create(
            CultureInfo.InvariantCulture,
            $"The start screen's first frame was drawn {elapsed.TotalMilliseconds:F0} ms after the program started, as frame {frame}; peak memory so far {process.PeakWorkingSet64 / (1024.0 * 1024.0):F0} MB."));
    }

    private bool LoadScript()
    {
        if (_options.ScriptPath is not { } path)
        {
            return true;
        }

        var errors = new List<string>();
        _script = PointerScript.Load(path, errors);
        foreach (var error in errors)
        {
            Log.Error($"Pointer script {path}: {error}");
        }

        if (_script is not null)
        {
            Log.Info($"Replaying {_script.Steps.Count} pointer steps from {path} in place of the mouse.");
        }

        return _script is not null;
    }
}
