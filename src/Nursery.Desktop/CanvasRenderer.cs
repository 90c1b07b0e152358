using System.Numerics;
using Nursery.Platform;
using Nursery.Platform.Graphics;
using Nursery.Platform.Objects;
using Nursery.Platform.Scenes;
using Nursery.Platform.UI;

namespace Nursery.Desktop;

/// <summary>
/// Draws the interface: every canvas of the loaded scenes in sorting order (equal orders keep the
/// order of the scenes and their objects), each object's graphics before its children's, so later
/// siblings draw on top. Canvas rectangles (y up) become drawing-space rectangles (y down) of the
/// target texture. The lists it works with are kept between frames, so a steady frame allocates
/// nothing.
/// </summary>
public sealed class CanvasRenderer
{
    private readonly List<Scene> _scenes = [];
    private readonly List<Canvas> _canvases = [];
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
        _scenes.Clear();
        _canvases.Clear();
        engine.Scenes.GetLoadedScenes(_scenes);
        foreach (var scene in _scenes)
        {
            var roots = scene.Roots;
            for (var i = 0; i < roots.Count; i++)
            {
                CollectCanvases(roots[i]);
            }
        }

        SortCanvases();
        foreach (var canvas in _canvases)
        {
            _canvasHeight = canvas.ReferenceResolution.Y;
            _scale = _targetSize / canvas.ReferenceResolution;
            DrawTree(canvas.SceneObject, painter);
        }
    }

    /// <summary>A canvas point (y up) in drawing space (y down) for the canvas being drawn.</summary>
    private Vector2 ToTarget(float x, float y) => new(x * _scale.X, (_canvasHeight - y) * _scale.Y);

    private ScreenRect ToTarget(CanvasRect rect)
    {
        var topLeft = ToTarget(rect.X, rect.Y + rect.Height);
        return new ScreenRect(topLeft.X, topLeft.Y, rect.Width * _scale.X, rect.Height * _scale.Y);
    }

    private void CollectCanvases(SceneObject obj)
    {
        if (!obj.ActiveSelf)
        {
            return;
        }

        if (obj.GetComponent<Canvas>() is { IsActiveAndEnabled: true } canvas)
        {
            _canvases.Add(canvas);
            return;
        }

        var children = obj.Children;
        for (var i = 0; i < children.Count; i++)
        {
            CollectCanvases(children[i]);
        }
    }

    // Insertion sort: stable, allocation-free, and there are only a handful of canvases.
    private void SortCanvases()
    {
        for (var i = 1; i < _canvases.Count; i++)
        {
            var item = _canvases[i];
            var j = i - 1;
            while (j >= 0 && _canvases[j].SortingOrder > item.SortingOrder)
            {
                _canvases[j + 1] = _canvases[j];
                j--;
            }

            _canvases[j + 1] = item;
        }
    }

    private void DrawTree(SceneObject obj, ICanvasPainter painter)
    {
        if (!obj.ActiveSelf)
        {
            return;
        }

        var components = obj.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Graphic { IsActiveAndEnabled: true } graphic)
            {
                DrawGraphic(graphic, painter);
            }
        }

        var children = obj.Children;
        for (var i = 0; i < children.Count; i++)
        {
            DrawTree(children[i], painter);
        }
    }

    private void DrawGraphic(Graphic graphic, ICanvasPainter painter)
    {
        if (graphic.Color.A <= 0f || graphic.RectTransform is not { } rectTransform)
        {
            return;
        }

        switch (graphic)
        {
            case PictureGraphic { Picture: ShapePicture shapes } picture:
                DrawShapes(shapes, picture.DrawRect, picture.Color, painter);
                break;
            case PictureGraphic { Picture: PixelPicture pixels } picture:
                painter.DrawPixels(pixels, ToTarget(picture.DrawRect), picture.Color);
                break;
            case Label label when label.Text.Length > 0:
                DrawLabel(label, rectTransform.CanvasRect, painter);
                break;
        }
    }

    private void DrawLabel(Label label, CanvasRect rect, ICanvasPainter painter)
    {
        var size = painter.MeasureText(label);
        var origin = Label.TextOrigin(rect, size, label.Alignment);
        painter.DrawText(label, ToTarget(origin.X, origin.Y), label.FontSize * _scale.Y, label.Color);
    }

    private void DrawShapes(ShapePicture picture, CanvasRect rect, Color tint, ICanvasPainter painter)
    {
        var box = picture.Size;
        if (box.X <= 0f || box.Y <= 0f || rect.Width <= 0f || rect.Height <= 0f)
        {
            return;
        }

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

    private ReadOnlySpan<Vector2> PlacePoints(Vector2[] points, CanvasRect rect, Vector2 unit)
    {
        if (_points.Length < points.Length)
        {
            _points = new Vector2[Math.Max(points.Length, _points.Length * 2)];
        }

        for (var i = 0; i < points.Length; i++)
        {
            _points[i] = ToTarget(rect.X + (points[i].X * unit.X), rect.Y + (points[i].Y * unit.Y));
        }

        return _points.AsSpan(0, points.Length);
    }
}
