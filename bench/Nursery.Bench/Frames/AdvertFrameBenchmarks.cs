using System.Diagnostics;
using BenchmarkDotNet.Attributes;
using Nursery.Content;
using Nursery.Content.Assets;
using Nursery.Content.Assets.States;
using Nursery.Content.Scenes;
using Nursery.Desktop.Rendering;
using Nursery.Game.Ads;
using Nursery.Game.Ads.Cards;
using Nursery.Game.Shell.States;
using Nursery.Platform;
using Nursery.Platform.Scenes;
using Nursery.Platform.UI;

namespace Nursery.Bench.Frames;

/// <summary>
/// Frames with the machine's own adverts up, in the game started from its first scene: the advert
/// scene while the splash interstitial's card is shown (the balloon bouncing), and the mother's
/// dressing room with the banner along the top. One engine frame and one walk of the renderer with a
/// painter that draws nothing.
/// </summary>
[MemoryDiagnoser]
public class AdvertFrameBenchmarks
{
    private const float Frame = 1f / 60f;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);
    private Engine _engine = null!;
    private SceneRenderer _renderer = null!;
    private NullPainter _painter = null!;
    private string _folder = string.Empty;

    [Params(SceneAds.Name, StateAssets.MomDressUpName)]
    public string Room { get; set; } = SceneAds.Name;

    [GlobalSetup]
    public void Setup()
    {
        _engine = new Engine(1);
        _folder = Directory.CreateTempSubdirectory("nursery-bench-").FullName;
        var assets = GameContent.Start(_engine, _folder);
        RunUntil(() => _engine.Scenes.ActiveScene.Name == MainScene.Name && AdsLoader.Instance is { isLoadedInterstitial: true }, "the start screen with the splash advert");

        assets.States.ChangeState.Raise(assets.States.MomDressUp);
        RunUntil(() => Presenter()?.Showing is not null, "the splash advert's card");
        var transition = Find<StateAdsTransition>() ?? throw new InvalidOperationException("The advert scene has no transition.");

        // The card stays up for as long as it is measured.
        transition.maxAdvertSeconds = float.MaxValue;
        if (Room == StateAssets.MomDressUpName)
        {
            Presenter()!.CloseCard();
            RunUntil(() => _engine.Scenes.ActiveScene.Name == StateAssets.MomDressUpName && AdsLoader.Instance?.GetBanner()?.IsLoaded() == true, "the dressing room with its banner");
        }

        _renderer = new SceneRenderer(Canvas.DefaultReferenceResolution);
        _painter = new NullPainter();
        for (var i = 0; i < 300; i++)
        {
            SteadyFrame();
            _renderer.Draw(_engine, _painter);
        }

        if (_engine.Scenes.ActiveScene.Name != Room)
        {
            throw new InvalidOperationException($"The bench stands in {_engine.Scenes.ActiveScene.Name}, not {Room}.");
        }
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

    private AdvertCardPresenter? Presenter() => Find<AdvertCardPresenter>();

    private T? Find<T>()
        where T : class
    {
        var scenes = new List<Scene>();
        var found = new List<T>();
        _engine.Scenes.GetLoadedScenes(scenes);
        foreach (var scene in scenes)
        {
            foreach (var root in scene.Roots)
            {
                root.GetComponentsInChildren(found);
            }
        }

        return found.FirstOrDefault();
    }

    // The adverts and the remote configuration answer from other threads, on the clock on the wall.
    private void RunUntil(Func<bool> condition, string what)
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            if (clock.Elapsed > Patience)
            {
                throw new InvalidOperationException($"Waited in vain for {what}.");
            }

            _engine.Tick(Frame);
            Thread.Sleep(5);
        }
    }
}
