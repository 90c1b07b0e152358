using BenchmarkDotNet.Attributes;
using Nursery.Content.Assets;
using Nursery.Content.Assets.States;
using Nursery.Content.Scenes;
using Nursery.Desktop.Rendering;
using Nursery.Game.DressUp.Garments;
using Nursery.Game.DressUp.Tray;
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
    private BenchRoom _room = null!;
    private SceneRenderer _renderer = null!;
    private NullPainter _painter = null!;
    private DragAndDropClothingTarget _target = null!;
    private readonly List<DragAndDropClothingSource> _outfit = [];

    [Params(StateAssets.MomDressUpName, StateAssets.BabiesDressUpName)]
    public string Room { get; set; } = StateAssets.MomDressUpName;

    [GlobalSetup]
    public void Setup()
    {
        _room = BenchRoom.Enter(Room, settleFrames: 30);
        var scene = _room.Scene;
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
            _renderer.Draw(_room.Engine, _painter);
        }

        DressOutfit();
        DressOutfit();
    }

    [GlobalCleanup]
    public void Cleanup() => _room.Dispose();

    [Benchmark]
    public void SteadyFrame() => _room.Engine.Tick(BenchRoom.Frame);

    [Benchmark]
    public int RendererWalk()
    {
        _renderer.Draw(_room.Engine, _painter);
        return _painter.Calls;
    }

    /// <summary>Every garment of the outfit dropped on the character at once, then the frames until all are on.</summary>
    [Benchmark]
    public int DressOutfit()
    {
        var dress = GameAssets.Of(_room.Engine).Catalogue.Dress;
        foreach (var button in _outfit)
        {
            dress.Raise(_target, button);
        }

        var frames = 0;
        do
        {
            _room.Engine.Tick(BenchRoom.Frame);
            frames++;
        }
        while (_target.IsInitializing && frames < 20);
        return _outfit.Count;
    }
}
