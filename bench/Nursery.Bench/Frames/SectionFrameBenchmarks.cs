using System.Numerics;
using BenchmarkDotNet.Attributes;
using Nursery.Content.Assets;
using Nursery.Content.Assets.UserData;
using Nursery.Content.Scenes;
using Nursery.Desktop.Rendering;
using Nursery.Game.Activities.Care;
using Nursery.Game.Framework.Common.Timers;
using Nursery.Platform.UI;
using Nursery.Platform.World;

namespace Nursery.Bench.Frames;

/// <summary>
/// The cost of a frame of each section of the care room, and of the knitting room, while it is
/// played: feeding with the bottle carried between the first twin's tummy and mouth, the diaper and
/// bib with the sponge the same way, the bath with the soapy sponge scrubbing over her foam spots,
/// the bedroom with her rocked to and fro through her rocking band (lights dimming, lullaby corner
/// shown), and the knitting held down while the piece grows. One engine frame, and one walk of the
/// renderer with a painter that draws nothing.
/// </summary>
[MemoryDiagnoser]
public class SectionFrameBenchmarks
{
    private BenchRoom _room = null!;
    private SceneRenderer _renderer = null!;
    private NullPainter _painter = null!;
    private Vector2 _from;
    private Vector2 _to;
    private int _step;
    private int _period = 60;

    [Params("Feeding", "Diaper", "Bath", "Sleep", Knitting.Name)]
    public string Section { get; set; } = "Feeding";

    [GlobalSetup]
    public void Setup()
    {
        var room = Section == Knitting.Name ? Knitting.Name : BabiesRoom.Name;
        _room = BenchRoom.Enter(room);
        var scene = _room.Scene;
        if (room == Knitting.Name)
        {
            // Held still on the knitting: the piece grows, is cheered, goes to the basket, again and again.
            var needles = scene.Find("Canvas/Knitting/Needles")!.GetComponent<RectTransform>()!.CanvasPosition;
            (_from, _to) = (needles, needles + new Vector2(1f, 0f));
            _room.Input.Feed(0, _from, pressed: true);
        }
        else
        {
            // Steady frames: the needs that come back every few seconds and the idle fidgets (a mood change each) are held.
            scene.Find("Needs")!.GetComponent<CareNeeds>()!.Enabled = false;
            scene.Find("IdleTimers")!.GetComponent<IntervalTimerManager>()!.Enabled = false;
            // The sections in the order of the room's pages.
            var page = Section switch { "Diaper" => 1, "Bath" => 2, "Sleep" => 3, _ => 0 };
            for (var i = 0; i < page; i++)
            {
                _room.Click(scene.Find("Canvas/Tray/Next")!.GetComponent<RectTransform>()!.CanvasPosition);
                _room.Tick(40);
            }

            var belly = _room.At("Canvas/BodyParts/" + UserDataAssets.FirstTwinName + "Body");
            var mouth = _room.At("Canvas/BodyParts/" + UserDataAssets.FirstTwinName + "Mouth");
            var baby = scene.Find("Family")!.Children[0];
            switch (Section)
            {
                case "Sleep":
                    var centre = _room.At("Canvas/BodyParts/Rocking/" + UserDataAssets.FirstTwinName + "Rock");
                    (_from, _to) = (centre - new Vector2(220f, 0f), centre + new Vector2(220f, 0f));
                    _period = 90;
                    _room.Carry(centre, _from);
                    break;
                case "Bath":
                    var head = CameraView.Default.WorldToCanvasPoint(baby.Find("Foam/foam_hair")!.Transform.Position);
                    (_from, _to) = (belly, head);
                    _room.Carry(_room.At("Canvas/Tray/ToolScroll/Content/SlotSoapSponge"), _from);
                    break;
                case "Diaper":
                    (_from, _to) = (belly, mouth);
                    _room.Carry(_room.At("Canvas/Tray/ToolScroll/Content/SlotSponge"), _from);
                    break;
                default:
                    (_from, _to) = (belly, mouth);
                    _room.Carry(_room.At("Canvas/Tray/ToolScroll/Content/SlotBottle"), _from);
                    break;
            }
        }

        _renderer = new SceneRenderer(Canvas.DefaultReferenceResolution);
        _painter = new NullPainter();

        // Long enough that every path of the frame has run before measuring (the knitting a whole piece twice).
        for (var i = 0; i < 1200; i++)
        {
            PlayFrame();
            _renderer.Draw(_room.Engine, _painter);
        }
    }

    [GlobalCleanup]
    public void Cleanup() => _room.Dispose();

    /// <summary>One frame of play: the finger on its way to and fro, or held on the knitting.</summary>
    [Benchmark]
    public void PlayFrame()
    {
        _step++;
        var t = (1f - MathF.Cos(_step * MathF.PI / _period)) / 2f;
        _room.Input.Feed(0, Vector2.Lerp(_from, _to, t), pressed: true);
        _room.Engine.Tick(BenchRoom.Frame);
    }

    [Benchmark]
    public int RendererWalk()
    {
        _renderer.Draw(_room.Engine, _painter);
        return _painter.Calls;
    }
}
