using System.Numerics;

namespace Nursery.Desktop.Rendering;

/// <summary>
/// A line through points, row by row, as one shape: the bands of its segments and the discs of its
/// joints and ends merged into spans, so that a see-through line is blended once wherever it lies,
/// evenly, as other programs draw a line of a picture file. A pixel is covered when its centre lies
/// in a band or a disc, the very pixels <see cref="PixelShapes"/> fills for them one by one. Its
/// buffers are kept between lines.
/// </summary>
public sealed class StrokeSpans
{
    private readonly List<Vector2> _bands = [];
    private readonly List<Vector2> _joints = [];
    private readonly List<(float Left, float Right)> _spans = [];
    private float _radius;

    /// <summary>The top of the line's reach; rows whose centre lies below it may hold spans.</summary>
    public float Top { get; private set; }

    /// <summary>The bottom of the line's reach.</summary>
    public float Bottom { get; private set; }

    /// <summary>Takes the line to walk; false when it covers nothing.</summary>
    public bool Begin(ReadOnlySpan<Vector2> points, float width)
    {
        _bands.Clear();
        _joints.Clear();
        _radius = width / 2f;
        Top = float.PositiveInfinity;
        Bottom = float.NegativeInfinity;
        if (!(width > 0f))
        {
            return false;
        }

        for (var i = 0; i + 1 < points.Length; i++)
        {
            var start = points[i];
            var end = points[i + 1];
            var along = end - start;
            var length = along.Length();
            if (!(length > 0f) || !float.IsFinite(length))
            {
                continue;
            }

            var scale = width / (2f * length);
            var across = new Vector2(-scale * along.Y, scale * along.X);
            _bands.Add(start - across);
            _bands.Add(start + across);
            _bands.Add(end + across);
            _bands.Add(end - across);
        }

        foreach (var point in points)
        {
            if (!float.IsNaN(point.X) && !float.IsNaN(point.Y))
            {
                _joints.Add(point);
                Top = MathF.Min(Top, point.Y - _radius);
                Bottom = MathF.Max(Bottom, point.Y + _radius);
            }
        }

        return Top < Bottom;
    }

    /// <summary>The spans [left, right) of the row whose centre line is at <paramref name="centre"/>, left to right, none overlapping.</summary>
    public IReadOnlyList<(float Left, float Right)> Row(float centre)
    {
        _spans.Clear();
        for (var band = 0; band < _bands.Count; band += 4)
        {
            AddBand(band, centre);
        }

        foreach (var joint in _joints)
        {
            var dy = (centre - joint.Y) / _radius;
            var inside = 1f - (dy * dy);
            if (inside > 0f)
            {
                var half = _radius * MathF.Sqrt(inside);
                _spans.Add((joint.X - half, joint.X + half));
            }
        }

        _spans.Sort(static (a, b) => a.Left.CompareTo(b.Left));
        var kept = 0;
        for (var i = 0; i < _spans.Count; i++)
        {
            var span = _spans[i];
            if (!(span.Left < span.Right))
            {
                continue;
            }

            if (kept > 0 && span.Left <= _spans[kept - 1].Right)
            {
                _spans[kept - 1] = (_spans[kept - 1].Left, MathF.Max(_spans[kept - 1].Right, span.Right));
            }
            else
            {
                _spans[kept++] = span;
            }
        }

        _spans.RemoveRange(kept, _spans.Count - kept);
        return _spans;
    }

    // A band's span on the row, between the edges that cross its centre line, as a convex fill
    // counts them: from an edge's upper end to just above its lower end.
    private void AddBand(int first, float centre)
    {
        var left = float.PositiveInfinity;
        var right = float.NegativeInfinity;
        for (var i = 0; i < 4; i++)
        {
            var a = _bands[first + i];
            var b = _bands[first + ((i + 1) % 4)];
            if (float.IsNaN(a.X) || float.IsNaN(a.Y))
            {
                return;
            }

            if (a.Y > b.Y)
            {
                (a, b) = (b, a);
            }

            if (a.Y <= centre && centre < b.Y)
            {
                var x = a.X + ((centre - a.Y) * (b.X - a.X) / (b.Y - a.Y));
                left = MathF.Min(left, x);
                right = MathF.Max(right, x);
            }
        }

        if (left < right)
        {
            _spans.Add((left, right));
        }
    }
}
