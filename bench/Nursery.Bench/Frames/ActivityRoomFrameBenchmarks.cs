using System.Numerics;
using BenchmarkDotNet.Attributes;
using Nursery.Content.Assets.States;
using Nursery.Desktop.Rendering;
using Nursery.Platform.UI;

namespace Nursery.Bench.Frames;

/// <summary>
/// The cost of a frame of each activity room while a finger carries something to and fro across
/// the place it is used, entering and leaving it: a food over the mother in the cravings room, the
/// stethoscope gliding onto the mother's chest and off in the clinic, a food over the blender's jar
/// with the blender on the table in the kitchen. One engine frame, and one walk of the renderer
/// with a painter that draws nothing.
/// </summary>
[MemoryDiagnoser]
public class ActivityRoomFrameBenchmarks
{
    private BenchRoom _room = null!;
    private SceneRenderer _renderer = null!;
    private NullPainter _painter = null!;
    private Vector2 _from;
    private Vector2 _to;
    private int _step;

    [Params(StateAssets.CravingsName, StateAssets.ClinicName, StateAssets.KitchenName)]
    public string Room { get; set; } = StateAssets.CravingsName;

    [GlobalSetup]
    public void Setup()
    {
        _room = BenchRoom.Enter(Room);
        Vector2 start;
        switch (Room)
        {
            case StateAssets.ClinicName:
                start = CanvasPoint("Stethoscope");
                (_from, _to) = (new Vector2(1000f, 700f), CanvasPoint("Places/Chest"));
                break;
            case StateAssets.KitchenName:
                _room.Drag(CanvasPoint("BlenderTool"), CanvasPoint("Table"));
                _room.Tick(60);
                start = CanvasPoint("FoodMenu/Carrot");
                (_from, _to) = (new Vector2(1500f, 800f), new Vector2(1000f, 660f));
                break;
            default:
                start = CanvasPoint("Food0");
                (_from, _to) = (new Vector2(1100f, 500f), CanvasPoint("Mother"));
                break;
        }

        _room.Carry(start, _from);

        _renderer = new SceneRenderer(Canvas.DefaultReferenceResolution);
        _painter = new NullPainter();

        // Several trips, so that every path of the frame has run once before measuring.
        for (var i = 0; i < 600; i++)
        {
            CarryFrame();
            _renderer.Draw(_room.Engine, _painter);
        }
    }

    [GlobalCleanup]
    public void Cleanup() => _room.Dispose();

    /// <summary>One frame of the carried thing on its way to and fro; a trip takes two seconds.</summary>
    [Benchmark]
    public void CarryFrame()
    {
        _step++;
        var t = (1f - MathF.Cos(_step * MathF.PI / 60f)) / 2f;
        _room.Input.Feed(0, Vector2.Lerp(_from, _to, t), pressed: true);
        _room.Engine.Tick(BenchRoom.Frame);
    }

    [Benchmark]
    public int RendererWalk()
    {
        _renderer.Draw(_room.Engine, _painter);
        return _painter.Calls;
    }

    /// <summary>Where an element of the room's canvas is, as its file places it.</summary>
    private Vector2 CanvasPoint(string name) =>
        _room.Scene.Roots.Single(static r => r.Name == "Canvas").Find(name)?.GetComponent<RectTransform>()?.CanvasPosition
        ?? throw new InvalidOperationException($"The room has no {name}.");
}
