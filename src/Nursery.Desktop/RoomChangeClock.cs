using System.Diagnostics;
using System.Globalization;
using Nursery.Content.Assets;
using Nursery.Game.Framework.Events;
using Nursery.Game.Shell.States;
using Nursery.Game.Shell.Transitions;
using Nursery.Platform;
using Nursery.Platform.Logging;

namespace Nursery.Desktop;

/// <summary>
/// Times each change of room as the player sees it: from the request (the tap on a room's button,
/// which raises the change of state) to the end of the first frame shown with the new room's
/// curtain wholly away, and logs it with the frames it took and the longest of them. A request
/// made while a change is under way (the advert scene passing the player on) belongs to it.
/// </summary>
public sealed class RoomChangeClock : IGameEvent1Register<StateIDAsset>
{
    /// <summary>What each timing line begins with.</summary>
    public const string ReportStart = "Room change to";

    private readonly List<TransitionCurtain> _curtains = [];
    private StateGameEvent? _event;
    private string? _target;
    private long _requested;
    private long _lastFrame;
    private long _longestFrame;
    private int _frames;

    /// <summary>Listens for requests of the engine's game from now on.</summary>
    public void Attach(Engine engine)
    {
        _event = GameAssets.Of(engine).States.ChangeState;
        _event.RegisterListener(this);
    }

    public void Detach() => _event?.UnregisterListener(this);

    public void OnEventRaised(GameEvent1<StateIDAsset> evt, StateIDAsset arg0)
    {
        if (_target is null)
        {
            _requested = Stopwatch.GetTimestamp();
            _lastFrame = _requested;
            _longestFrame = 0;
            _frames = 0;
        }

        _target = arg0.Scene;
    }

    /// <summary>Called once a frame has been shown (or its showing skipped, nothing having changed).</summary>
    public void FrameShown(Engine engine)
    {
        if (_target is null)
        {
            return;
        }

        var now = Stopwatch.GetTimestamp();
        _longestFrame = Math.Max(_longestFrame, now - _lastFrame);
        _lastFrame = now;
        _frames++;
        var scene = engine.Scenes.ActiveScene;
        if (scene.Name != _target || !scene.IsLoaded || engine.Scenes.IsLoading || Covered(scene))
        {
            return;
        }

        Log.Info(string.Create(
            CultureInfo.InvariantCulture,
            $"{ReportStart} {_target}: {Stopwatch.GetElapsedTime(_requested, now).TotalSeconds:F3} s from the request to the room uncovered, {_frames} frames, the longest {TimeSpan.FromTicks(_longestFrame * TimeSpan.TicksPerSecond / Stopwatch.Frequency).TotalMilliseconds:F0} ms."));
        _target = null;
    }

    private bool Covered(Nursery.Platform.Scenes.Scene scene)
    {
        var covered = false;
        foreach (var root in scene.Roots)
        {
            root.GetComponentsInChildren(_curtains);
        }

        foreach (var curtain in _curtains)
        {
            covered |= curtain.IsActiveAndEnabled && (curtain.IsMoving || curtain.state == CurtainState.ON_SCREEN);
        }

        _curtains.Clear();
        return covered;
    }
}
