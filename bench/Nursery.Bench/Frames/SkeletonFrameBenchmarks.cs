using System.Numerics;
using BenchmarkDotNet.Attributes;
using Nursery.Desktop.Rendering;
using Nursery.Platform;
using Nursery.Platform.Graphics;
using Nursery.Platform.Skeletons;
using Nursery.Platform.UI;
using Nursery.Platform.World;

namespace Nursery.Bench.Frames;

/// <summary>
/// The cost of skeleton characters: two characters of 24 bones in a chain of limbs, each bone with
/// a slot and a picture, every bone turning in a looping animation. One engine frame (the animations
/// applied and the bones worked out) and one walk of the renderer drawing both through a painter
/// that draws nothing; per character is half of each.
/// </summary>
[MemoryDiagnoser]
public class SkeletonFrameBenchmarks
{
    private const int Bones = 24;
    private Engine _engine = null!;
    private SceneRenderer _renderer = null!;
    private NullPainter _painter = null!;

    [GlobalSetup]
    public void Setup()
    {
        _engine = new Engine(1);
        var data = Character();
        _engine.Scenes.Register("Characters", scene =>
        {
            scene.CreateObject("Camera").AddComponent<Camera2D>();
            for (var i = 0; i < 2; i++)
            {
                var character = scene.CreateObject("Character" + i);
                character.Transform.LocalPosition = new Vector3((i * 6f) - 3f, -2f, 0f);
                var renderer = character.AddComponent<SkeletonRenderer>();
                renderer.SkeletonData = data;
                renderer.Animated = true;
                renderer.SortingOrder = i;
                renderer.Play("idle", loop: true);
            }
        });
        _engine.Scenes.LoadSceneAsync("Characters");
        for (var i = 0; i < 5; i++)
        {
            _engine.Tick(1f / 60f);
        }

        _renderer = new SceneRenderer(Canvas.DefaultReferenceResolution);
        _painter = new NullPainter();
        for (var i = 0; i < 120; i++)
        {
            EngineFrame();
            RendererWalk();
        }
    }

    [GlobalCleanup]
    public void Cleanup() => _engine.Dispose();

    [Benchmark]
    public void EngineFrame() => _engine.Tick(1f / 60f);

    [Benchmark]
    public int RendererWalk()
    {
        _renderer.Draw(_engine, _painter);
        return _painter.Calls;
    }

    private static SkeletonData Character()
    {
        var data = new SkeletonData { Name = "Bench" };
        var skin = data.AddSkin("default");
        data.DefaultSkin = skin;
        var idle = new SkeletonAnimation("idle", 2f);
        data.AddBone("bone0");
        for (var i = 1; i < Bones; i++)
        {
            // Four limbs of six bones each hanging from the root.
            var parent = i % 6 == 1 ? "bone0" : "bone" + (i - 1);
            var bone = data.AddBone("bone" + i, parent);
            bone.Y = 0.4f;
            bone.Rotation = i % 6 == 1 ? i * 15f : 5f;
        }

        for (var i = 0; i < Bones; i++)
        {
            var slot = data.AddSlot("slot" + i, "bone" + i, "part" + i);
            var picture = new ShapePicture("Part" + i, 40f, 40f).Circle(20f, 20f, 20f, Color.White);
            skin.SetAttachment(slot.Index, "part" + i, new Attachment("part" + i, new Material("Part" + i, picture)) { Width = 0.5f, Height = 0.5f });
            idle.Add(new BoneRotationTimeline(i, (0f, 0f), (1f, 10f), (2f, 0f)));
        }

        data.AddAnimation(idle);
        return data;
    }
}
