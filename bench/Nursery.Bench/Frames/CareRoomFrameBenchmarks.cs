using System.Numerics;
using BenchmarkDotNet.Attributes;
using Nursery.Content.Assets;
using Nursery.Content.Assets.UserData;
using Nursery.Content.Scenes;
using Nursery.Desktop;
using Nursery.Desktop.Rendering;
using Nursery.Game.Activities.Care;
using Nursery.Game.Framework.Common.Timers;
using Nursery.Platform.UI;

namespace Nursery.Bench.Frames;

/// <summary>
/// The cost of a frame of the care room while a finger carries a tool up and down between the
/// first baby's tummy and mouth, entering and leaving both (the glow lights and goes out, the tool
/// events are raised, the babies breathe and blink): one engine frame, and one walk of the renderer
/// with a painter that draws nothing, both as the window draws (a picture a call) and tracing every
/// shape of every picture each frame, as the window first did (<c>--trace-shapes</c>).
/// </summary>
[MemoryDiagnoser]
public class CareRoomFrameBenchmarks
{
    private BenchRoom _room = null!;
    private SceneRenderer _renderer = null!;
    private SceneRenderer _tracingRenderer = null!;
    private NullPainter _painter = null!;
    private int _step;
    private Vector2 _belly;
    private Vector2 _mouth;

    [GlobalSetup]
    public void Setup()
    {
        _room = BenchRoom.Enter(BabiesRoom.Name);
        var scene = _room.Scene;

        // Steady frames: the needs that come back every few seconds and the idle fidgets (a mood change each) are held.
        scene.Find("Needs")!.GetComponent<CareNeeds>()!.Enabled = false;
        scene.Find("IdleTimers")!.GetComponent<IntervalTimerManager>()!.Enabled = false;
        _belly = _room.At("Canvas/BodyParts/" + UserDataAssets.FirstTwinName + "Body");
        _mouth = _room.At("Canvas/BodyParts/" + UserDataAssets.FirstTwinName + "Mouth");
        _room.Carry(_room.At("Canvas/Tray/ToolScroll/Content/SlotBottle"), _belly);
        if (_room.Scene.Find("Canvas/Carried/Bottle") is not { ActiveInHierarchy: true })
        {
            throw new InvalidOperationException("The bottle was not pulled out of the tray.");
        }

        _renderer = new SceneRenderer(Canvas.DefaultReferenceResolution);
        _tracingRenderer = new SceneRenderer(Canvas.DefaultReferenceResolution);
        _tracingRenderer.Drawers.Register(new TracedPictureGraphicDrawer());
        _painter = new NullPainter();

        // Several trips over both parts, so that every path of the frame has run once before measuring.
        for (var i = 0; i < 600; i++)
        {
            CarryFrame();
            _renderer.Draw(_room.Engine, _painter);
            _tracingRenderer.Draw(_room.Engine, _painter);
        }

        Console.WriteLine($"Painter calls a frame: {Calls(_renderer)} drawing pictures, {Calls(_tracingRenderer)} tracing shapes.");
    }

    [GlobalCleanup]
    public void Cleanup() => _room.Dispose();

    /// <summary>One frame of the tool moving on its way between the belly and the mouth; a trip takes two seconds.</summary>
    [Benchmark]
    public void CarryFrame()
    {
        _step++;
        var t = (1f - MathF.Cos(_step * MathF.PI / 60f)) / 2f;
        _room.Input.Feed(0, Vector2.Lerp(_belly, _mouth, t), pressed: true);
        _room.Engine.Tick(BenchRoom.Frame);
    }

    [Benchmark]
    public int RendererWalk()
    {
        _renderer.Draw(_room.Engine, _painter);
        return _painter.Calls;
    }

    [Benchmark]
    public int RendererWalkTracingShapes()
    {
        _tracingRenderer.Draw(_room.Engine, _painter);
        return _painter.Calls;
    }

    private int Calls(SceneRenderer renderer)
    {
        var before = _painter.Calls;
        renderer.Draw(_room.Engine, _painter);
        return _painter.Calls - before;
    }
}
