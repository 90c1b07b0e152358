using System.Numerics;
using BenchmarkDotNet.Attributes;
using Nursery.Content;
using Nursery.Content.Assets;
using Nursery.Content.Assets.UserData;
using Nursery.Content.Scenes;
using Nursery.Desktop.Rendering;
using Nursery.Game.Activities.Care;
using Nursery.Game.Framework.Common.Timers;
using Nursery.Platform;
using Nursery.Platform.Input;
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
    private const float Frame = 1f / 60f;
    private Engine _engine = null!;
    private PointerInput _input = null!;
    private SceneRenderer _renderer = null!;
    private NullPainter _painter = null!;
    private string _folder = string.Empty;
    private Vector2 _from;
    private Vector2 _to;
    private int _step;
    private int _period = 60;

    [Params("Feeding", "Diaper", "Bath", "Sleep", Knitting.Name)]
    public string Section { get; set; } = "Feeding";

    [GlobalSetup]
    public void Setup()
    {
        _engine = new Engine(1);
        _folder = Directory.CreateTempSubdirectory("nursery-bench-").FullName;
        GameContent.Install(_engine, _folder);
        var room = Section == Knitting.Name ? Knitting.Name : BabiesRoom.Name;
        _engine.Scenes.LoadSceneAsync(room);
        Tick(5);
        if (_engine.Scenes.ActiveScene.Name != room)
        {
            throw new InvalidOperationException($"The room {room} did not load.");
        }

        _input = PointerInput.Of(_engine);
        var scene = _engine.Scenes.ActiveScene;
        if (room == Knitting.Name)
        {
            // Held still on the knitting: the piece grows, is cheered, goes to the basket, again and again.
            (_from, _to) = (Knitting.NeedlesAt, Knitting.NeedlesAt + new Vector2(1f, 0f));
            _input.Feed(0, _from, pressed: true);
        }
        else
        {
            // Steady frames: the needs that come back every few seconds and the idle fidgets (a mood change each) are held.
            scene.Find("Needs")!.GetComponent<CareNeeds>()!.Enabled = false;
            scene.Find("IdleTimers")!.GetComponent<IntervalTimerManager>()!.Enabled = false;
            var page = Section switch { "Diaper" => BabiesRoom.DiaperPage, "Bath" => BabiesRoom.BathPage, "Sleep" => BabiesRoom.SleepPage, _ => BabiesRoom.FeedingPage };
            for (var i = 0; i < page; i++)
            {
                Click(scene.Find("Canvas/Tray/Next")!.GetComponent<RectTransform>()!.CanvasPosition);
                Tick(40);
            }

            var belly = scene.Find(BabiesRoom.PartPath(UserDataAssets.FirstTwinName, "Body"))!.GetComponent<RectTransform>()!.CanvasPosition;
            var mouth = scene.Find(BabiesRoom.PartPath(UserDataAssets.FirstTwinName, "Mouth"))!.GetComponent<RectTransform>()!.CanvasPosition;
            var baby = scene.Find("Family")!.Children[0];
            switch (Section)
            {
                case "Sleep":
                    var centre = BabiesRoom.RockingCentre(baby);
                    (_from, _to) = (centre - new Vector2(220f, 0f), centre + new Vector2(220f, 0f));
                    _period = 90;
                    Carry(centre, _from);
                    break;
                case "Bath":
                    var head = CameraView.Default.WorldToCanvasPoint(baby.Find("Foam/foam_hair")!.Transform.Position);
                    (_from, _to) = (belly, head);
                    Carry(BabiesRoom.SlotCentre(CareTools.SoapSponge), _from);
                    break;
                case "Diaper":
                    (_from, _to) = (belly, mouth);
                    Carry(BabiesRoom.SlotCentre(CareTools.Sponge), _from);
                    break;
                default:
                    (_from, _to) = (belly, mouth);
                    Carry(BabiesRoom.SlotCentre(CareTools.Bottle), _from);
                    break;
            }
        }

        _renderer = new SceneRenderer(Canvas.DefaultReferenceResolution);
        _painter = new NullPainter();

        // Long enough that every path of the frame has run before measuring (the knitting a whole piece twice).
        for (var i = 0; i < 1200; i++)
        {
            PlayFrame();
            _renderer.Draw(_engine, _painter);
        }
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _engine.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    /// <summary>One frame of play: the finger on its way to and fro, or held on the knitting.</summary>
    [Benchmark]
    public void PlayFrame()
    {
        _step++;
        var t = (1f - MathF.Cos(_step * MathF.PI / _period)) / 2f;
        _input.Feed(0, Vector2.Lerp(_from, _to, t), pressed: true);
        _engine.Tick(Frame);
    }

    [Benchmark]
    public int RendererWalk()
    {
        _renderer.Draw(_engine, _painter);
        return _painter.Calls;
    }

    private void Carry(Vector2 from, Vector2 to)
    {
        _input.Feed(0, from, pressed: true);
        Tick(1);
        for (var i = 1; i <= 10; i++)
        {
            _input.Feed(0, Vector2.Lerp(from, to, i / 10f), pressed: true);
            Tick(1);
        }
    }

    private void Click(Vector2 at)
    {
        _input.Feed(0, at, pressed: true);
        Tick(1);
        _input.Feed(0, at, pressed: false);
        Tick(1);
    }

    private void Tick(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            _engine.Tick(Frame);
        }
    }
}
