using BenchmarkDotNet.Attributes;
using Nursery.Content;
using Nursery.Content.Assets;
using Nursery.Content.Assets.States;
using Nursery.Content.Scenes;
using Nursery.Desktop.Rendering;
using Nursery.Game.DressUp.Garments;
using Nursery.Game.DressUp.Tray;
using Nursery.Platform;
using Nursery.Platform.UI;

namespace Nursery.Bench.Frames;

/// <summary>
/// The dressing rooms with the family built and dressed: one steady engine frame (the characters
/// breathe and blink, the wardrobe lays its buttons out), one walk of the renderer with a painter that
/// draws nothing, and putting on a whole outfit, one garment per slot, until every piece is on.
/// </summary>
[MemoryDiagnoser]
public class DressUpFrameBenchmarks
{
    private const float Frame = 1f / 60f;
    private Engine _engine = null!;
    private SceneRenderer _renderer = null!;
    private NullPainter _painter = null!;
    private string _folder = string.Empty;
    private DragAndDropClothingTarget _target = null!;
    private readonly List<DragAndDropClothingSource> _outfit = [];

    [Params(StateAssets.MomDressUpName, StateAssets.BabiesDressUpName)]
    public string Room { get; set; } = StateAssets.MomDressUpName;

    [GlobalSetup]
    public void Setup()
    {
        _engine = new Engine(1);
        _folder = Directory.CreateTempSubdirectory("nursery-bench-").FullName;
        GameContent.Install(_engine, _folder);
        _engine.Scenes.LoadSceneAsync(Room);
        Tick(30);
        if (_engine.Scenes.ActiveScene.Name != Room)
        {
            throw new InvalidOperationException($"The room {Room} did not load.");
        }

        var scene = _engine.Scenes.ActiveScene;
        var targets = new List<DragAndDropClothingTarget>();
        var trays = new List<DressUpScrollFiller>();
        foreach (var root in scene.Roots)
        {
            root.GetComponentsInChildren(targets);
            root.GetComponentsInChildren(trays);
        }

        _target = targets.Last(t => t is not DragAndDropMotherClothingTarget || Room == StateAssets.MomDressUpName);

        // One garment for each slot the character has, the first the wardrobe shows for it.
        var covered = new HashSet<Nursery.Game.DressUp.Catalogue.ClothingPart>();
        foreach (var button in trays.Single().buttons)
        {
            if (button.Data is { Data.Count: 1 } garment && _target.Accepts(garment) && covered.Add(garment.Data[0].part))
            {
                _outfit.Add(button);
            }
        }

        _renderer = new SceneRenderer(Canvas.DefaultReferenceResolution);
        _painter = new NullPainter();
        for (var i = 0; i < 300; i++)
        {
            SteadyFrame();
            _renderer.Draw(_engine, _painter);
        }

        DressOutfit();
        DressOutfit();
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _engine.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    [Benchmark]
    public void SteadyFrame() => _engine.Tick(Frame);

    [Benchmark]
    public int RendererWalk()
    {
        _renderer.Draw(_engine, _painter);
        return _painter.Calls;
    }

    /// <summary>Every garment of the outfit dropped on the character at once, then the frames until all are on.</summary>
    [Benchmark]
    public int DressOutfit()
    {
        var dress = GameAssets.Of(_engine).Catalogue.Dress;
        foreach (var button in _outfit)
        {
            dress.Raise(_target, button);
        }

        var frames = 0;
        do
        {
            _engine.Tick(Frame);
            frames++;
        }
        while (_target.IsInitializing && frames < 20);
        return _outfit.Count;
    }

    private void Tick(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            _engine.Tick(Frame);
        }
    }
}
