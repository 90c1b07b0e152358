/*
 * Walks the object tree of each canvas once per Draw call and turns what it finds into calls on an
 * ICanvasPainter. Draw first sets the scale and height of the current canvas, which both ToTarget
 * methods read, then DrawTree carries the alpha and clip down the tree while DrawGraphic picks the
 * painter call for each graphic. Vector pictures go on to DrawShapes, which stretches the
 * picture's own box over the graphic's rectangle before the canvas scale is applied. The scale,
 * height and point buffer are shared fields, so one instance can draw only one canvas at a time.
 */
using System.Numerics;
using Nursery.Platform;
using Nursery.Platform.Graphics;
using Nursery.Platform.Objects;
using Nursery.Platform.UI;

namespace Nursery.Desktop;

/// <summary>
/// Draws the interface: every canvas of the running scenes in <see cref="CanvasDrawOrder"/> (the
/// order the pointer module hits in, reversed), each object's graphics before its children's, so
/// later siblings draw on top. Canvas groups fade their subtree, rectangle masks clip it. Canvas
/// rectangles (y up) become drawing-space rectangles (y down) of the target texture. The lists it
/// works with are kept between frames, so a steady frame allocates nothing.
/// </summary>
public sealed class CanvasRenderer
{
    private readonly List<Canvas> _canvases = [];
    /// <summary>
    /// Scratch space for the placed points of one polygon or stroke. It is overwritten by the next
    /// one and grows but never shrinks.
    /// </summary>
    private Vector2[] _points = new Vector2[64];
    private Vector2 _targetSize;
    private Vector2 _scale;
    private float _canvasHeight;

    public CanvasRenderer(Vector2 targetSize) => _targetSize = targetSize;

    /// <summary>The size of the texture the canvases are drawn into.</summary>
    public Vector2 TargetSize
    {
        get => _targetSize;
        set => _targetSize = value;
    }

    public void Draw(Engine engine, ICanvasPainter painter)
    {
        CanvasDrawOrder.Collect(engine, _canvases);
        foreach (var canvas in _canvases)
        {
            // Both values must be set before DrawTree, since every conversion for this canvas uses
            // them. A 960 by 540 reference on a 1920 by 1080 target gives a scale of 2 on both
            // axes.
            _canvasHeight = canvas.ReferenceResolution.Y;
            _scale = _targetSize / canvas.ReferenceResolution;
            var obj = canvas.SceneObject;
            // The walk starts at the canvas object, so fading from groups above it has to be
            // fetched here. It is asked of the parent because DrawTree applies the object's own
            // group, which would otherwise count twice.
            var alpha = obj.Parent is { } parent ? CanvasGroup.EffectiveAlpha(parent) : 1f;
            DrawTree(obj, alpha, null, painter);
        }
    }

    /// <summary>A canvas point (y up) in drawing space (y down) for the canvas being drawn.</summary>
    private Vector2 ToTarget(float x, float y) => new(x * _scale.X, (_canvasHeight - y) * _scale.Y);

    /// <summary>
    /// With y up the top edge is Y + Height, and it becomes the smaller y after the flip. For a
    /// canvas 100 high at scale 2, a rectangle at y 10 with height 20 gets top (100 - 30) * 2 = 140
    /// and height 40.
    /// </summary>
    private ScreenRect ToTarget(CanvasRect rect)
    {
        var topLeft = ToTarget(rect.X, rect.Y + rect.Height);
        return new ScreenRect(topLeft.X, topLeft.Y, rect.Width * _scale.X, rect.Height * _scale.Y);
    }

    private void DrawTree(SceneObject obj, float alpha, ScreenRect? clip, ICanvasPainter painter)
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
                // Under a parent alpha of 0.5, a group of 0.5 gives 0.25, or 0.5 if it ignores its
                // parents. The first enabled, living group decides.
                alpha = group.IgnoreParentGroups ? group.Alpha : alpha * group.Alpha;
                break;
            }
        }

        if (alpha <= 0f)
        {
            return;
        }

        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Graphic { IsActiveAndEnabled: true } graphic)
            {
                DrawGraphic(graphic, alpha, painter);
            }
        }

        var children = obj.Children;
        if (children.Count == 0)
        {
            return;
        }

        // The mask clips only the children; the object's own graphics were drawn above under the
        // outer clip. Nested masks narrow the clip further through Intersect.
        var childClip = clip;
        if (RectMask.On(obj) is { } mask)
        {
            childClip = Intersect(clip, ToTarget(mask.ClipRect));
            painter.SetClip(childClip);
        }

        for (var i = 0; i < children.Count; i++)
        {
            DrawTree(children[i], alpha, childClip, painter);
        }

        // Puts the outer clip back, so that siblings drawn after this subtree are not cut by its
        // mask.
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
        // Rectangles that do not overlap would give a negative width or height, so the size stops
        // at 0 and the clip is empty.
        return new ScreenRect(left, top, MathF.Max(0f, right - left), MathF.Max(0f, bottom - top));
    }

    private void DrawGraphic(Graphic graphic, float alpha, ICanvasPainter painter)
    {
        // Tint is the widget state's shade (a pressed or disabled button), on top of the authored colour.
        var color = graphic.Color * graphic.Tint;
        color = color with { A = color.A * alpha };
        if (color.A <= 0f || graphic.RectTransform is not { } rectTransform)
        {
            return;
        }

        switch (graphic)
        {
            case PictureGraphic { Picture: ShapePicture shapes } picture:
                DrawShapes(shapes, picture.DrawRect, color, painter);
                break;
            case PictureGraphic { Picture: PixelPicture pixels } picture:
                painter.DrawPixels(pixels, ToTarget(picture.DrawRect), color);
                break;
            case Image:
                painter.FillRoundedRect(ToTarget(rectTransform.CanvasRect), 0f, color);
                break;
            case Label label when label.Text.Length > 0:
                DrawLabel(label, rectTransform.CanvasRect, color, painter);
                break;
        }
    }

    private void DrawLabel(Label label, CanvasRect rect, Color color, ICanvasPainter painter)
    {
        var size = painter.MeasureText(label);
        var fontSize = label.FittedFontSize(size.X, rect.Width);
        // The text was measured at the label's own font size, so the size shrinks or grows with
        // the fitted one: 300 wide at size 40 becomes 150 at size 20. Alignment then works in
        // canvas units, before the conversion to the target.
        size *= fontSize / label.FontSize;
        var origin = Label.TextOrigin(rect, size, label.Alignment);
        painter.DrawText(label, ToTarget(origin.X, origin.Y), fontSize * _scale.Y, color);
    }

    private void DrawShapes(ShapePicture picture, CanvasRect rect, Color tint, ICanvasPainter painter)
    {
        var box = picture.Size;
        // An empty picture box would divide by zero below, and an empty rectangle has nothing to
        // show.
        if (box.X <= 0f || box.Y <= 0f || rect.Width <= 0f || rect.Height <= 0f)
        {
            return;
        }

        // Canvas units per picture unit on each axis: a box 100 wide in a rectangle 200 wide gives
        // 2.
        var unit = new Vector2(rect.Width / box.X, rect.Height / box.Y);
        var shapes = picture.Shapes;
        for (var i = 0; i < shapes.Count; i++)
        {
            var shape = shapes[i];
            var color = shape.Color * tint;
            if (color.A <= 0f)
            {
                continue;
            }

            switch (shape.Kind)
            {
                case ShapeKind.Ellipse:
                    var center = shape.Bounds.Center;
                    painter.FillEllipse(
                        ToTarget(rect.X + (center.X * unit.X), rect.Y + (center.Y * unit.Y)),
                        shape.Bounds.Size / 2f * unit * _scale,
                        color);
                    break;
                case ShapeKind.RoundedRect:
                    var bounds = shape.Bounds;
                    var placed = new CanvasRect(rect.X + (bounds.X * unit.X), rect.Y + (bounds.Y * unit.Y), bounds.Width * unit.X, bounds.Height * unit.Y);
                    // A corner has one radius for both axes, so it follows the smaller factor:
                    // radius 10 with factors 2 and 3 becomes 20. Stroke widths follow the same
                    // rule.
                    painter.FillRoundedRect(ToTarget(placed), shape.Radius * MathF.Min(unit.X * _scale.X, unit.Y * _scale.Y), color);
                    break;
                case ShapeKind.Polygon:
                    painter.FillPolygon(PlacePoints(shape.Points!, rect, unit), color);
                    break;
                case ShapeKind.Stroke:
                    var width = shape.Width * MathF.Min(unit.X * _scale.X, unit.Y * _scale.Y);
                    painter.Stroke(PlacePoints(shape.Points!, rect, unit), width, color);
                    break;
            }
        }
    }

    /// <summary>
    /// The returned span is a view of the shared buffer, valid only until the next call, so the
    /// painter has to use it before the next shape is placed.
    /// </summary>
    private ReadOnlySpan<Vector2> PlacePoints(Vector2[] points, CanvasRect rect, Vector2 unit)
    {
        if (_points.Length < points.Length)
        {
            // At least doubles, to keep reallocations rare: from 64, a shape of 100 points gives
            // 128 and one of 200 gives 200.
            _points = new Vector2[Math.Max(points.Length, _points.Length * 2)];
        }

        for (var i = 0; i < points.Length; i++)
        {
            _points[i] = ToTarget(rect.X + (points[i].X * unit.X), rect.Y + (points[i].Y * unit.Y));
        }

        return _points.AsSpan(0, points.Length);
    }
}
