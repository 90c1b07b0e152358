/*
 * Measures one frame of a tray being dragged while twenty animators run. Setup builds a canvas
 * with a masked, paged scroll area of thirty buttons, adds the animators with one shared
 * controller, presses a finger on the tray and runs warm-up frames. DragFrame then moves that
 * finger and ticks the engine. The finger is never lifted, so every measured frame continues the
 * same drag.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Nursery.Platform;
using Nursery.Platform.Animation;
using Nursery.Platform.Assets;
using Nursery.Platform.Input;
using Nursery.Platform.Objects;
using Nursery.Platform.UI;

namespace Nursery.Bench.Platform;

/// <summary>
/// Frame cost and allocation of the interface machinery in steady state: a finger dragging a paged
/// tray of buttons back and forth, with animators playing looping clips with curves and events.
/// </summary>
[MemoryDiagnoser]
public class PointerAndAnimationFrameBench
{
    private const float Frame = 1f / 60f;
    private Engine _engine = null!;
    private PointerInput _input = null!;
    /// <summary>
    /// Counts frames across warm-up and measurement, so the finger's path continues without a jump
    /// between calls.
    /// </summary>
    private int _step;

    [GlobalSetup]
    public void Setup()
    {
        _engine = new Engine(1);
        _input = PointerInput.Of(_engine);
        var canvasObject = _engine.Scenes.ActiveScene.CreateObject("Canvas");
        canvasObject.AddComponent<Canvas>();
        canvasObject.AddComponent<RectTransform>();
        var view = Box(canvasObject, "Tray", 0, 0, 1920, 300);
        view.AddComponent<RectMask>();
        // Three times the width of the tray, which gives three pages to scroll through.
        var content = Box(view, "Content", 0, 0, 1920 * 3, 300);
        var scroll = view.AddComponent<ScrollRect>();
        scroll.Content = content.GetComponent<RectTransform>();
        scroll.Vertical = false;
        scroll.PageSnapping = true;
        // Items stand 190 apart and are 170 wide, leaving gaps of 20. The last starts at 20 + 29 *
        // 190 = 5530 and ends at 5700, inside the content's 5760.
        for (var i = 0; i < 30; i++)
        {
            Box(content, "Item" + i, 20 + (i * 190), 20, 170, 260).AddComponent<Button>();
        }

        var clip = SharedAsset.Create<AnimationClip>("Bounce");
        clip.Loop = true;
        // The empty path addresses the animator's own object. Its scale goes from 1 to 1.1 and
        // back in 0.6 seconds, ending where it began so the loop shows no jump.
        clip.AddCurve("", static (o, v) => o.Transform.LocalScale = new Vector3(v, v, 1f), new AnimationCurve(CurveInterpolation.Smooth, new Keyframe(0f, 1f), new Keyframe(0.3f, 1.1f), new Keyframe(0.6f, 1f)));
        clip.AddEvent(0.3f, static _ => { });
        var controller = SharedAsset.Create<AnimatorController>("Bouncer");
        var idle = controller.AddState("Idle", clip);
        var pop = controller.AddState("Pop", clip);
        controller.AddTrigger("Pop");
        idle.AddTransition(pop).When("Pop");
        pop.AddTransition(idle).AfterExitTime(1f);
        for (var i = 0; i < 20; i++)
        {
            var animator = _engine.Scenes.ActiveScene.CreateObject("Animated" + i).AddComponent<Animator>();
            animator.Controller = controller;
        }

        // Presses at mid-height of the tray, before the first DragFrame, so that the moves that
        // follow belong to a drag that began on it.
        _input.Feed(0, new Vector2(400, 150), pressed: true);
        for (var i = 0; i < 120; i++)
        {
            DragFrame();
        }
    }

    [GlobalCleanup]
    public void Cleanup() => _engine.Dispose();

    [Benchmark]
    public void DragFrame()
    {
        _step++;
        // Swings between 100 and 700, well inside the 1920 wide tray. A full swing takes 2π /
        // 0.05, about 126 frames, so the finger moves and turns back regularly.
        var x = 400f + (300f * MathF.Sin(_step * 0.05f));
        _input.Feed(0, new Vector2(x, 150), pressed: true);
        _engine.Tick(Frame);
    }

    /// <summary>
    /// With anchors and pivot all at zero, x and y place the box's own zero corner relative to its
    /// parent's, and the size is taken as given.
    /// </summary>
    private static SceneObject Box(SceneObject parent, string name, float x, float y, float width, float height)
    {
        var obj = new SceneObject(name, parent);
        var rect = obj.AddComponent<RectTransform>();
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.Zero;
        rect.Pivot = Vector2.Zero;
        rect.AnchoredPosition = new Vector2(x, y);
        rect.SizeDelta = new Vector2(width, height);
        obj.AddComponent<Image>();
        return obj;
    }
}
