using System.Numerics;

namespace Nursery.Platform.Graphics;

/// <summary>
/// Colours that blend into one another across a shape (a sky from its deep top to its pale
/// horizon, a glow). A point of the picture (its own units, y up) is taken into the gradient's own
/// space by <see cref="FromPicture"/>; there a linear gradient runs along x from 0 to 1 and a radial
/// one out from the origin to distance 1. Before the first stop and after the last the end colours
/// hold, as SVG's padding does.
/// </summary>
public sealed class Gradient
{
    private readonly GradientStop[] _stops;

    public Gradient(GradientKind kind, Matrix3x2 fromPicture, IEnumerable<GradientStop> stops)
    {
        Kind = kind;
        FromPicture = fromPicture;
        _stops = [.. stops];
        if (_stops.Length == 0)
        {
            throw new ArgumentException("A gradient needs at least one stop.", nameof(stops));
        }

        // Offsets never go back: a stop before the one ahead of it sits where that one is.
        for (var i = 1; i < _stops.Length; i++)
        {
            if (_stops[i].Offset < _stops[i - 1].Offset)
            {
                _stops[i] = _stops[i] with { Offset = _stops[i - 1].Offset };
            }
        }
    }

    public GradientKind Kind { get; }

    public Matrix3x2 FromPicture { get; }

    public IReadOnlyList<GradientStop> Stops => _stops;

    /// <summary>The colour at <paramref name="t"/> along the gradient.</summary>
    public Color At(float t)
    {
        if (!(t > _stops[0].Offset))
        {
            return _stops[0].Color;
        }

        for (var i = 1; i < _stops.Length; i++)
        {
            var stop = _stops[i];
            if (t < stop.Offset)
            {
                var previous = _stops[i - 1];
                var span = stop.Offset - previous.Offset;
                return span > 0f ? Color.Lerp(previous.Color, stop.Color, (t - previous.Offset) / span) : stop.Color;
            }
        }

        return _stops[^1].Color;
    }

    /// <summary>How far along the gradient a point of its own space lies.</summary>
    public float Along(Vector2 point) => Kind == GradientKind.Linear ? point.X : point.Length();
}
