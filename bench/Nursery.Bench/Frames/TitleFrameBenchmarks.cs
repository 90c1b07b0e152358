using BenchmarkDotNet.Attributes;
using Nursery.Content;
using Nursery.Content.Scenes;
using Nursery.Desktop;
using Nursery.Desktop.Rendering;
using Nursery.Platform;
using Nursery.Platform.UI;

namespace Nursery.Bench.Frames;

/// <summary>
/// The cost of a frame of the start screen without a window: one engine frame, and one walk of the
/// canvas renderer handing every shape and label to a painter that draws nothing.
/// </summary>
[MemoryDiagnoser]
public class TitleFrameBenchmarks
{
    private Engine _engine = null!;
    private SceneRenderer _renderer = null!;
    private NullPainter _painter = null!;
    private string _folder = string.Empty;

    [GlobalSetup]
    public void Setup()
    {
        _engine = new Engine(1);
        _folder = Directory.CreateTempSubdirectory("nursery-bench-").FullName;
        GameContent.Install(_engine, _folder);
        _engine.Scenes.LoadSceneAsync(MainScene.Name);
        for (var i = 0; i < 5; i++)
        {
            _engine.Tick(1f / 60f);
        }

        if (_engine.Scenes.ActiveScene.Name != MainScene.Name)
        {
            throw new InvalidOperationException("The start screen did not load.");
        }

        _renderer = new SceneRenderer(Canvas.DefaultReferenceResolution);
        _painter = new NullPainter();
        _renderer.Draw(_engine, _painter);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _engine.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    [Benchmark]
    public void EngineFrame() => _engine.Tick(1f / 60f);

    [Benchmark]
    public int RendererWalk()
    {
        _renderer.Draw(_engine, _painter);
        return _painter.Calls;
    }
}
