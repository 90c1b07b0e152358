using System.Numerics;
using Nursery.Platform.Graphics;
using Nursery.Platform.UI;

namespace Nursery.Desktop.Rendering;

/// <summary>
/// A painter that draws nothing: walked through a frame, it notes every drawing call with what it
/// draws (the picture and its version, the placement, colour, clip, text or points) and where it can
/// reach, and sets the calls against those of the frame before, in order. Where a call differs, both
/// its old and its new reach have changed; every other pixel is covered by the same calls in the
/// same order, so it comes out as it was. <see cref="Changed"/> holds a few rectangles round the
/// changes (changes close together share one): the parts of the frame that have to be drawn again. Text is measured with the font it is drawn
/// with, so that labels lay out as the real painter lays them out. The two frames' lists are kept,
/// so a steady frame allocates nothing.
/// </summary>
public sealed class ChangeTracker : IPainter
{
    /// <summary>At most this many rectangles are drawn again; more are merged into the nearest.</summary>
    public const int MaxParts = 4;

    // Filtering and the edges' smoothing reach a little past a call's exact outline.
    private const float Margin = 2f;

    // Two changes are drawn again as one rectangle when it is not much larger than the two apart.
    private const float MergeSlack = 1.25f;

    private readonly PictureTextures _textures;
    private readonly Func<Label, Vector2> _measureLabel;
    private readonly Func<string, float, Vector2> _measureRun;
    private List<Call> _before = [];
    private List<Call> _now = [];
    private ScreenRect? _clip;
    private bool _hasBefore;
    private Vector2 _targetSize;
    private readonly List<ScreenRect> _parts = [];

    public ChangeTracker(PictureTextures textures, Func<Label, Vector2> measureLabel, Func<string, float, Vector2> measureRun)
    {
        _textures = textures;
        _measureLabel = measureLabel;
        _measureRun = measureRun;
    }

    private enum Kind
    {
        Picture,
        Ellipse,
        RoundedRect,
        Polygon,
        Stroke,
        Path,
        Text,
    }

    /// <summary>The parts of the target to draw again after the last <see cref="End"/>, apart from one another; none when nothing changed.</summary>
    public IReadOnlyList<ScreenRect> Changed => _parts;

    /// <summary>The pixels of <see cref="Changed"/>.</summary>
    public float ChangedArea
    {
        get
        {
            var area = 0f;
            foreach (var part in _parts)
            {
                area += part.Width * part.Height;
            }

            return area;
        }
    }

    /// <summary>Starts noting a frame drawn into a target of <paramref name="targetSize"/> pixels.</summary>
    public void Begin(Vector2 targetSize)
    {
        if (targetSize != _targetSize)
        {
            _targetSize = targetSize;
            _hasBefore = false;
        }

        (_before, _now) = (_now, _before);
        _now.Clear();
        _clip = null;
        _parts.Clear();
    }

    /// <summary>Ends the frame, working out <see cref="Changed"/>; the next frame is set against this one.</summary>
    public void End()
    {
        if (!_hasBefore)
        {
            _parts.Add(new ScreenRect(0f, 0f, _targetSize.X, _targetSize.Y));
            _hasBefore = true;
            return;
        }

        var common = Math.Min(_before.Count, _now.Count);
        for (var i = 0; i < common; i++)
        {
            var old = _before[i];
            var now = _now[i];
            if (!old.SameAs(now))
            {
                Include(old);
                Include(now);
            }
        }

        for (var i = common; i < _before.Count; i++)
        {
            Include(_before[i]);
        }

        for (var i = common; i < _now.Count; i++)
        {
            Include(_now[i]);
        }

        while (_parts.Count > MaxParts)
        {
            MergeClosestPair();
        }
    }

    /// <summary>Forgets the frame before, so that the next one is wholly changed (its target was drawn over or lost).</summary>
    public void Forget() => _hasBefore = false;

    public void DrawPicture(Picture picture, Matrix3x2 placement, Color tint)
    {
        Vector2 extentMin;
        Vector2 extentMax;
        int version;
        switch (picture)
        {
            case ShapePicture shapes:
                (extentMin, extentMax) = _textures.ExtentOf(shapes, PictureTextures.DrawnSize(placement));
                version = shapes.Version;
                break;
            case PixelPicture pixels:
                (extentMin, extentMax) = (Vector2.Zero, Vector2.One);
                version = pixels.Version;
                break;
            default:
                return;
        }

        var a = Vector2.Transform(extentMin, placement);
        var b = Vector2.Transform(new Vector2(extentMax.X, extentMin.Y), placement);
        var c = Vector2.Transform(new Vector2(extentMin.X, extentMax.Y), placement);
        var d = Vector2.Transform(extentMax, placement);
        var hash = Hash.Of(placement.M11, placement.M12, placement.M21, placement.M22).And(placement.M31, placement.M32).And(tint);
        Add(Kind.Picture, picture, version, hash, Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
    }

    public void FillEllipse(Vector2 center, Vector2 radii, Color color) =>
        Add(Kind.Ellipse, null, 0, Hash.Of(center.X, center.Y, radii.X, radii.Y).And(color), center - radii, center + radii);

    public void FillRoundedRect(ScreenRect rect, float radius, Color color) =>
        Add(Kind.RoundedRect, null, 0, Hash.Of(rect.X, rect.Y, rect.Width, rect.Height).And(radius, 0f).And(color), new Vector2(rect.X, rect.Y), new Vector2(rect.X + rect.Width, rect.Y + rect.Height));

    public void FillPolygon(ReadOnlySpan<Vector2> points, Color color) => AddPoints(Kind.Polygon, points, 0f, color, null, default);

    public void Stroke(ReadOnlySpan<Vector2> points, float width, Color color) => AddPoints(Kind.Stroke, points, width, color, null, default);

    public void FillPath(ReadOnlySpan<Vector2> points, ReadOnlySpan<int> contours, FillRule rule, Color color, Gradient? gradient, Matrix3x2 toGradient)
    {
        var hash = Hash.Of(toGradient.M11, toGradient.M12, toGradient.M21, toGradient.M22).And(toGradient.M31, toGradient.M32).And((int)rule, contours.Length);
        foreach (var end in contours)
        {
            hash = hash.And(end, 0f);
        }

        AddPoints(Kind.Path, points, 0f, color, gradient, hash);
    }

    public void SetClip(ScreenRect? clip) => _clip = clip;

    public Vector2 MeasureText(Label label) => _measureLabel(label);

    public void DrawText(Label label, Vector2 topLeft, float fontSize, Color color)
    {
        var size = label.FontSize > 0f ? _measureLabel(label) * (fontSize / label.FontSize) : Vector2.Zero;
        AddText(label.Text, topLeft, fontSize, size, color);
    }

    public Vector2 MeasureRun(string text, float fontSize) => _measureRun(text, fontSize);

    public void DrawRun(string text, Vector2 topLeft, float fontSize, Color color) =>
        AddText(text, topLeft, fontSize, _measureRun(text, fontSize), color);

    // Glyphs may reach a little outside the measured box (accents, descenders, italics).
    private void AddText(string text, Vector2 topLeft, float fontSize, Vector2 size, Color color)
    {
        var reach = new Vector2(fontSize * 0.3f);
        Add(Kind.Text, text, 0, Hash.Of(topLeft.X, topLeft.Y, fontSize, 0f).And(color), topLeft - reach, topLeft + size + reach);
    }

    // A gradient is the same one when it is the same object: gradients do not change once made.
    private void AddPoints(Kind kind, ReadOnlySpan<Vector2> points, float width, Color color, Gradient? gradient, Hash more)
    {
        if (points.IsEmpty)
        {
            return;
        }

        var min = points[0];
        var max = points[0];
        var hash = Hash.Of(width, points.Length, 0f, 0f).And(color).And(more);
        foreach (var p in points)
        {
            min = Vector2.Min(min, p);
            max = Vector2.Max(max, p);
            hash = hash.And(p.X, p.Y);
        }

        var half = new Vector2(width / 2f);
        Add(kind, gradient, 0, hash, min - half, max + half);
    }

    private void Add(Kind kind, object? subject, int version, Hash hash, Vector2 min, Vector2 max)
    {
        min -= new Vector2(Margin);
        max += new Vector2(Margin);
        if (_clip is { } clip)
        {
            hash = hash.And(clip.X, clip.Y).And(clip.Width, clip.Height);
            min = Vector2.Max(min, new Vector2(clip.X, clip.Y));
            max = Vector2.Min(max, new Vector2(clip.X + clip.Width, clip.Y + clip.Height));
        }

        _now.Add(new Call(kind, subject, version, hash.Value, min, max));
    }

    private static float Area(ScreenRect r) => r.Width * r.Height;

    private static ScreenRect Union(ScreenRect a, ScreenRect b)
    {
        var left = MathF.Min(a.X, b.X);
        var top = MathF.Min(a.Y, b.Y);
        return new ScreenRect(left, top, MathF.Max(a.X + a.Width, b.X + b.Width) - left, MathF.Max(a.Y + a.Height, b.Y + b.Height) - top);
    }

    // The call's reach on whole pixels of the target, merged with every part it lies close to.
    private void Include(Call call)
    {
        var min = Vector2.Max(Vector2.Zero, new Vector2(MathF.Floor(call.Min.X), MathF.Floor(call.Min.Y)));
        var max = Vector2.Min(_targetSize, new Vector2(MathF.Ceiling(call.Max.X), MathF.Ceiling(call.Max.Y)));
        if (max.X <= min.X || max.Y <= min.Y)
        {
            return;
        }

        var part = new ScreenRect(min.X, min.Y, max.X - min.X, max.Y - min.Y);
        for (var i = 0; i < _parts.Count; i++)
        {
            var union = Union(_parts[i], part);
            if (Area(union) <= MergeSlack * (Area(_parts[i]) + Area(part)))
            {
                // The grown part may now lie close to others: it is merged on from the start.
                _parts.RemoveAt(i);
                part = union;
                i = -1;
            }
        }

        _parts.Add(part);
    }

    private void MergeClosestPair()
    {
        var best = (A: 0, B: 1, Growth: float.PositiveInfinity);
        for (var a = 0; a < _parts.Count; a++)
        {
            for (var b = a + 1; b < _parts.Count; b++)
            {
                var growth = Area(Union(_parts[a], _parts[b])) - Area(_parts[a]) - Area(_parts[b]);
                if (growth < best.Growth)
                {
                    best = (a, b, growth);
                }
            }
        }

        var merged = Union(_parts[best.A], _parts[best.B]);
        _parts.RemoveAt(best.B);
        _parts[best.A] = merged;
    }

    private readonly record struct Call(Kind Kind, object? Subject, int Version, ulong Hash, Vector2 Min, Vector2 Max)
    {
        public bool SameAs(Call other) =>
            Kind == other.Kind && ReferenceEquals(Subject, other.Subject) && Version == other.Version && Hash == other.Hash;
    }

    // A 64-bit mix of the exact bits of a call's numbers: two calls that differ in any of them
    // practically never share it.
    private readonly record struct Hash(ulong Value)
    {
        private const ulong Prime = 0x100000001B3UL;

        public static Hash Of(float a, float b, float c, float d) => new Hash(0xCBF29CE484222325UL).And(a, b).And(c, d);

        public Hash And(float a, float b)
        {
            var v = (Value ^ BitConverter.SingleToUInt32Bits(a)) * Prime;
            v = (v ^ BitConverter.SingleToUInt32Bits(b)) * Prime;
            return new Hash(v ^ (v >> 29));
        }

        public Hash And(Color color) => And(color.R, color.G).And(color.B, color.A);

        public Hash And(Hash other)
        {
            var v = (Value ^ other.Value) * Prime;
            return new Hash(v ^ (v >> 29));
        }
    }
}
