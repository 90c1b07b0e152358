using System.Numerics;
using Nursery.Platform.UI;

namespace Nursery.Platform.Graphics;

/// <summary>
/// A picture drawn from vector shapes authored in code, back to front, inside a box of its own units
/// (origin bottom-left, y up). The renderer scales the box into the graphic's rectangle, so one
/// picture serves at any size. Shapes added later draw on top. Each change raises
/// <see cref="Version"/>, so a renderer that keeps the picture drawn knows to draw it again.
/// </summary>
public sealed class ShapePicture : Picture
{
    private readonly List<Shape> _shapes = [];
    private readonly Lock? _readGate;
    private Vector2 _size = new(100f, 100f);
    private CanvasRect _bounds;
    private int _boundsVersion = -1;
    private bool _isWash;
    private int _washVersion = -1;
    private int _version;

    // Where the box and shapes come from while they are still to be read (a picture file).
    private Func<ShapePicture>? _read;

    public ShapePicture()
    {
    }

    public ShapePicture(string name, float width, float height)
    {
        Name = name;
        _size = new Vector2(width, height);
    }

    private ShapePicture(string name, Func<ShapePicture> read)
    {
        Name = name;
        _read = read;
        _readGate = new Lock();
    }

    public override Vector2 Size
    {
        get
        {
            EnsureRead();
            return _size;
        }
    }

    public IReadOnlyList<Shape> Shapes
    {
        get
        {
            EnsureRead();
            return _shapes;
        }
    }

    /// <summary>Grows on every change of the shapes or the box.</summary>
    public int Version
    {
        get
        {
            EnsureRead();
            return _version;
        }

        private set => _version = value;
    }

    /// <summary>Whether the box and shapes are known, rather than still to be read by the first ask.</summary>
    public bool IsRead => Volatile.Read(ref _read) is null;

    /// <summary>
    /// A picture whose box and shapes <paramref name="read"/> gives the first time anything asks for
    /// them (once, from whichever thread asks first): a picture file is read only when the game
    /// first draws or measures the picture, not when the code that names it is first run.
    /// </summary>
    public static ShapePicture ReadWhenUsed(string name, Func<ShapePicture> read)
    {
        ArgumentNullException.ThrowIfNull(name);
        ArgumentNullException.ThrowIfNull(read);
        return new ShapePicture(name, read);
    }

    /// <summary>
    /// What the picture covers, in its own units: the box and every shape, strokes with their width,
    /// since a shape may reach beyond the box (a curl of hair over the top of a head).
    /// </summary>
    public CanvasRect Bounds
    {
        get
        {
            if (_boundsVersion != Version)
            {
                _bounds = MeasureBounds();
                _boundsVersion = Version;
            }

            return _bounds;
        }
    }

    /// <summary>
    /// Whether every shape fills the whole box, in a plain colour or a linear gradient (a sky, a wash
    /// of colour): such a picture has no edge inside its box to keep sharp, so a renderer may keep it
    /// at its own size, one pixel a unit, and stretch it with filtering, which is linear between
    /// pixels as the gradient is.
    /// </summary>
    public bool IsWash
    {
        get
        {
            if (_washVersion != Version)
            {
                _isWash = MeasureWash();
                _washVersion = Version;
            }

            return _isWash;
        }
    }

    /// <summary>Changes the box the shapes are authored in.</summary>
    public ShapePicture WithSize(float width, float height)
    {
        EnsureRead();
        _size = new Vector2(width, height);
        Version++;
        return this;
    }

    public ShapePicture Ellipse(float centerX, float centerY, float radiusX, float radiusY, Color color) =>
        Add(new Shape(ShapeKind.Ellipse, color, new CanvasRect(centerX - radiusX, centerY - radiusY, radiusX * 2f, radiusY * 2f), 0f, 0f, null));

    public ShapePicture Circle(float centerX, float centerY, float radius, Color color) =>
        Ellipse(centerX, centerY, radius, radius, color);

    /// <summary>A rectangle from its bottom-left corner, with corners rounded by <paramref name="radius"/>.</summary>
    public ShapePicture RoundedRect(float x, float y, float width, float height, float radius, Color color) =>
        Add(new Shape(ShapeKind.RoundedRect, color, new CanvasRect(x, y, width, height), MathF.Max(0f, radius), 0f, null));

    public ShapePicture Rect(float x, float y, float width, float height, Color color) =>
        RoundedRect(x, y, width, height, 0f, color);

    /// <summary>
    /// A filled polygon that is convex, or at least seen whole from its first point (a star drawn
    /// from its centre); the points may go either way round.
    /// </summary>
    public ShapePicture Polygon(Color color, params Vector2[] points)
    {
        if (points.Length < 3)
        {
            throw new ArgumentException("A polygon needs at least three points.", nameof(points));
        }

        return Add(new Shape(ShapeKind.Polygon, color, BoundsOf(points), 0f, 0f, points));
    }

    /// <summary>A line through the points, <paramref name="width"/> units thick, with round ends.</summary>
    public ShapePicture Stroke(float width, Color color, params Vector2[] points)
    {
        if (points.Length < 2)
        {
            throw new ArgumentException("A stroke needs at least two points.", nameof(points));
        }

        return Add(new Shape(ShapeKind.Stroke, color, BoundsOf(points), 0f, width, points));
    }

    /// <summary>
    /// A filled area of closed outlines: <paramref name="contours"/> gives where each outline ends in
    /// <paramref name="points"/>. A gradient, when given, colours it instead of plain
    /// <paramref name="color"/> (which then tints it).
    /// </summary>
    public ShapePicture Path(Color color, Vector2[] points, int[] contours, FillRule rule = FillRule.NonZero, Gradient? gradient = null)
    {
        ArgumentNullException.ThrowIfNull(points);
        ArgumentNullException.ThrowIfNull(contours);
        var start = 0;
        foreach (var end in contours)
        {
            if (end - start < 3 || end > points.Length)
            {
                throw new ArgumentException("Each outline of a path needs at least three points of its own.", nameof(contours));
            }

            start = end;
        }

        if (contours.Length == 0 || start != points.Length)
        {
            throw new ArgumentException("The outlines of a path must use every point.", nameof(contours));
        }

        return Add(new Shape(ShapeKind.Path, color, BoundsOf(points), 0f, 0f, points) { Contours = contours, FillRule = rule, Gradient = gradient });
    }

    /// <summary>Adds a shape as it is, one read from a file or copied from another picture.</summary>
    public ShapePicture Add(Shape shape)
    {
        EnsureRead();
        _shapes.Add(shape);
        Version++;
        return this;
    }

    /// <summary>Takes the box and every shape of <paramref name="other"/> in place of its own: a picture read again from its file.</summary>
    public void ReplaceWith(ShapePicture other)
    {
        ArgumentNullException.ThrowIfNull(other);
        other.EnsureRead();
        EnsureRead();
        _size = other._size;
        _shapes.Clear();
        _shapes.AddRange(other._shapes);
        Version++;
    }

    public ShapePicture Line(float fromX, float fromY, float toX, float toY, float width, Color color) =>
        Stroke(width, color, new Vector2(fromX, fromY), new Vector2(toX, toY));

    /// <summary>
    /// A stroke along part of an ellipse, from <paramref name="startDegrees"/> to
    /// <paramref name="endDegrees"/> (0 is to the right, angles grow anticlockwise): smiles, brows.
    /// </summary>
    public ShapePicture Arc(float centerX, float centerY, float radiusX, float radiusY, float startDegrees, float endDegrees, float width, Color color)
    {
        var points = new Vector2[ArcSteps(startDegrees, endDegrees) + 1];
        FillArc(points, centerX, centerY, radiusX, radiusY, startDegrees, endDegrees);
        return Stroke(width, color, points);
    }

    /// <summary>A filled slice of an ellipse between two angles (a mouth, a hood, a slice of cake).</summary>
    public ShapePicture Sector(float centerX, float centerY, float radiusX, float radiusY, float startDegrees, float endDegrees, Color color)
    {
        var points = new Vector2[ArcSteps(startDegrees, endDegrees) + 2];
        points[0] = new Vector2(centerX, centerY);
        FillArc(points.AsSpan(1), centerX, centerY, radiusX, radiusY, startDegrees, endDegrees);
        return Polygon(color, points);
    }

    public ShapePicture Clear()
    {
        EnsureRead();
        _shapes.Clear();
        Version++;
        return this;
    }

    // One segment per 6 degrees or so: smooth at any size a picture is drawn.
    private static int ArcSteps(float startDegrees, float endDegrees) => Math.Clamp((int)(MathF.Abs(endDegrees - startDegrees) / 6f), 2, 90);

    // Evenly spaced points along the ellipse from the start angle to the end angle, both included.
    private static void FillArc(Span<Vector2> points, float centerX, float centerY, float radiusX, float radiusY, float startDegrees, float endDegrees)
    {
        var steps = points.Length - 1;
        for (var i = 0; i <= steps; i++)
        {
            var angle = (startDegrees + ((endDegrees - startDegrees) * i / steps)) * MathF.PI / 180f;
            points[i] = new Vector2(centerX + (radiusX * MathF.Cos(angle)), centerY + (radiusY * MathF.Sin(angle)));
        }
    }

    private void EnsureRead()
    {
        if (Volatile.Read(ref _read) is not null)
        {
            ReadNow();
        }
    }

    private void ReadNow()
    {
        lock (_readGate!)
        {
            if (_read is not { } read)
            {
                return;
            }

            var picture = read();
            picture.EnsureRead();
            _size = picture._size;
            _shapes.AddRange(picture._shapes);
            _version = picture._version;
            Volatile.Write(ref _read, null);
        }
    }

    private bool MeasureWash()
    {
        if (_shapes.Count == 0)
        {
            return false;
        }

        foreach (var shape in _shapes)
        {
            var reach = shape.Bounds;
            var fillsBox = reach.X <= 0f && reach.Y <= 0f && reach.X + reach.Width >= _size.X && reach.Y + reach.Height >= _size.Y;
            var plainRect = shape.Kind == ShapeKind.RoundedRect && shape.Radius <= 0f;
            var rectPath = shape.Kind == ShapeKind.Path && shape.Gradient is null or { Kind: GradientKind.Linear } && IsUpright(shape.Points);
            if (!fillsBox || !(plainRect || rectPath))
            {
                return false;
            }
        }

        return true;
    }

    // Four corners joined by level and plumb sides only: an upright rectangle.
    private static bool IsUpright(Vector2[]? points)
    {
        if (points is not { Length: 4 })
        {
            return false;
        }

        for (var i = 0; i < 4; i++)
        {
            var a = points[i];
            var b = points[(i + 1) % 4];
            if (a == b || (a.X != b.X && a.Y != b.Y))
            {
                return false;
            }
        }

        return true;
    }

    private CanvasRect MeasureBounds()
    {
        var min = Vector2.Zero;
        var max = _size;
        foreach (var shape in _shapes)
        {
            var reach = shape.Kind == ShapeKind.Stroke ? new Vector2(shape.Width / 2f) : Vector2.Zero;
            min = Vector2.Min(min, shape.Bounds.Min - reach);
            max = Vector2.Max(max, shape.Bounds.Max + reach);
        }

        return CanvasRect.FromMinMax(min, max);
    }

    private static CanvasRect BoundsOf(Vector2[] points)
    {
        var min = points[0];
        var max = points[0];
        foreach (var p in points)
        {
            min = Vector2.Min(min, p);
            max = Vector2.Max(max, p);
        }

        return CanvasRect.FromMinMax(min, max);
    }
}
