using System.Numerics;
using Nursery.Platform;
using Nursery.Platform.Objects;
using Nursery.Platform.UI;
using Nursery.Platform.World;

namespace Nursery.Desktop.Rendering;

/// <summary>
/// The one draw walk of a frame. First the world: every enabled world renderer in sorting order
/// (among equal orders, the first made first), seen through the main camera. Then the interface:
/// every canvas of the running scenes in <see cref="CanvasDrawOrder"/>, each object's components
/// before its children's, so later siblings draw on top; canvas groups fade their subtree and
/// rectangle masks clip it. Each drawable component goes to the drawer its kind is registered with;
/// a kind without one is passed over. The lists it works with are kept between frames, so a steady
/// frame allocates nothing.
/// </summary>
public sealed class SceneRenderer
{
    private readonly List<Canvas> _canvases = [];
    private readonly List<WorldRenderer> _world = [];
    private readonly DrawContext _context;

    public SceneRenderer(Vector2 targetSize, DrawerRegistry? drawers = null)
    {
        _context = new DrawContext(targetSize);
        Drawers = drawers ?? DrawerRegistry.CreateDefault();
    }

    public DrawerRegistry Drawers { get; }

    /// <summary>The size of the texture the scene is drawn into.</summary>
    public Vector2 TargetSize
    {
        get => _context.TargetSize;
        set => _context.TargetSize = value;
    }

    public void Draw(Engine engine, IPainter painter)
    {
        _context.Painter = painter;
        DrawWorld(engine);
        DrawCanvases(engine, painter);
    }

    private void DrawWorld(Engine engine)
    {
        var world = WorldRegistry.Of(engine);
        world.CollectInDrawOrder(_world);
        _context.Alpha = 1f;
        _context.WorldToTarget = world.View.WorldToTarget(_context.TargetSize);
        for (var i = 0; i < _world.Count; i++)
        {
            var renderer = _world[i];
            if (renderer.IsAlive && renderer.IsActiveAndEnabled)
            {
                Drawers.Find(renderer.GetType())?.Draw(renderer, _context);
            }
        }

        _world.Clear();
    }

    private void DrawCanvases(Engine engine, IPainter painter)
    {
        CanvasDrawOrder.Collect(engine, _canvases);
        foreach (var canvas in _canvases)
        {
            _context.BeginCanvas(canvas);
            var obj = canvas.SceneObject;
            var alpha = obj.Parent is { } parent ? CanvasGroup.EffectiveAlpha(parent) : 1f;
            DrawTree(obj, alpha, null, painter);
        }

        _canvases.Clear();
    }

    private void DrawTree(SceneObject obj, float alpha, ScreenRect? clip, IPainter painter)
    {
        if (!obj.ActiveSelf)
        {
            return;
        }

        var components = obj.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is CanvasGroup { Enabled: true } group && group.IsAlive)
            {
                alpha = group.IgnoreParentGroups ? group.Alpha : alpha * group.Alpha;
                break;
            }
        }

        if (alpha <= 0f)
        {
            return;
        }

        _context.Alpha = alpha;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            // A world renderer under a canvas was drawn with the world already.
            if (component.IsActiveAndEnabled && component is not WorldRenderer && Drawers.Find(component.GetType()) is { } drawer)
            {
                drawer.Draw(component, _context);
            }
        }

        var children = obj.Children;
        if (children.Count == 0)
        {
            return;
        }

        var childClip = clip;
        if (RectMask.On(obj) is { } mask)
        {
            childClip = Intersect(clip, _context.ToTarget(mask.ClipRect));
            painter.SetClip(childClip);
        }

        for (var i = 0; i < children.Count; i++)
        {
            DrawTree(children[i], alpha, childClip, painter);
        }

        if (childClip != clip)
        {
            painter.SetClip(clip);
        }
    }

    private static ScreenRect Intersect(ScreenRect? outer, ScreenRect inner)
    {
        if (outer is not { } o)
        {
            return inner;
        }

        var left = MathF.Max(o.X, inner.X);
        var top = MathF.Max(o.Y, inner.Y);
        var right = MathF.Min(o.X + o.Width, inner.X + inner.Width);
        var bottom = MathF.Min(o.Y + o.Height, inner.Y + inner.Height);
        return new ScreenRect(left, top, MathF.Max(0f, right - left), MathF.Max(0f, bottom - top));
    }
}
