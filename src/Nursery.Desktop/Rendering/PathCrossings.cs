using System.Numerics;

namespace Nursery.Desktop.Rendering;

/// <summary>
/// Where the edges of a path's outlines cross one row's centre line, left to right, each with the
/// way its edge runs (down +1, up -1). An edge counts from its upper end to just above its lower
/// end, as the convex fill's edges do. Its buffer is kept between rows.
/// </summary>
public sealed class PathCrossings
{
    private Crossing[] _crossings = new Crossing[32];

    public int Count { get; private set; }

    public Crossing this[int index] => _crossings[index];

    public void Find(ReadOnlySpan<Vector2> points, ReadOnlySpan<int> contours, float centre)
    {
        if (_crossings.Length < points.Length)
        {
            _crossings = new Crossing[Math.Max(points.Length, _crossings.Length * 2)];
        }

        var count = 0;
        var start = 0;
        foreach (var end in contours)
        {
            for (var i = start; i < end; i++)
            {
                var a = points[i];
                var b = points[i + 1 < end ? i + 1 : start];
                var direction = 1;
                if (a.Y > b.Y)
                {
                    (a, b) = (b, a);
                    direction = -1;
                }

                if (a.Y <= centre && centre < b.Y)
                {
                    var x = a.X + ((centre - a.Y) * (b.X - a.X) / (b.Y - a.Y));
                    var at = count++;
                    while (at > 0 && _crossings[at - 1].X > x)
                    {
                        _crossings[at] = _crossings[at - 1];
                        at--;
                    }

                    _crossings[at] = new Crossing(x, direction);
                }
            }

            start = end;
        }

        Count = count;
    }

    /// <summary>Whether the stretch after crossing <paramref name="index"/> is inside, given the winding counted up to it.</summary>
    public static bool Inside(Platform.Graphics.FillRule rule, int index, int winding) =>
        rule == Platform.Graphics.FillRule.EvenOdd ? ((index + 1) & 1) == 1 : winding != 0;

    public readonly record struct Crossing(float X, int Direction);
}
