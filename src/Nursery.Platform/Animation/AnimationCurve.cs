namespace Nursery.Platform.Animation;

/// <summary>How a curve moves from one key to the next.</summary>
public enum CurveInterpolation
{
    /// <summary>In a straight line.</summary>
    Linear,

    /// <summary>Holding each key's value until the next key.</summary>
    Constant,

    /// <summary>Easing out of each key and into the next, for soft starts and stops.</summary>
    Smooth,
}

/// <summary>One key of a curve: the value at a time in seconds from the start of the clip.</summary>
public readonly record struct Keyframe(float Time, float Value);

/// <summary>
/// A value over time, given by keys: the scale of a bouncing button, the opacity of a fade, the
/// height of a tray. Before the first key it holds the first value, after the last the last one.
/// </summary>
public sealed class AnimationCurve
{
    private readonly Keyframe[] _keys;

    public AnimationCurve(CurveInterpolation interpolation, params Keyframe[] keys)
    {
        if (keys.Length == 0)
        {
            throw new ArgumentException("A curve needs at least one key.", nameof(keys));
        }

        _keys = [.. keys];
        Array.Sort(_keys, static (a, b) => a.Time.CompareTo(b.Time));
        Interpolation = interpolation;
    }

    public AnimationCurve(params Keyframe[] keys)
        : this(CurveInterpolation.Linear, keys)
    {
    }

    public CurveInterpolation Interpolation { get; }

    public IReadOnlyList<Keyframe> Keys => _keys;

    /// <summary>The time of the last key.</summary>
    public float EndTime => _keys[^1].Time;

    /// <summary>A curve from <paramref name="from"/> to <paramref name="to"/> over <paramref name="duration"/> seconds.</summary>
    public static AnimationCurve Between(float from, float to, float duration, CurveInterpolation interpolation = CurveInterpolation.Linear) =>
        new(interpolation, new Keyframe(0f, from), new Keyframe(duration, to));

    public float Evaluate(float time)
    {
        if (time <= _keys[0].Time)
        {
            return _keys[0].Value;
        }

        for (var i = 1; i < _keys.Length; i++)
        {
            var next = _keys[i];
            if (time >= next.Time)
            {
                continue;
            }

            var previous = _keys[i - 1];
            var t = (time - previous.Time) / (next.Time - previous.Time);
            return Interpolation switch
            {
                CurveInterpolation.Constant => previous.Value,
                CurveInterpolation.Smooth => previous.Value + ((next.Value - previous.Value) * t * t * (3f - (2f * t))),
                _ => previous.Value + ((next.Value - previous.Value) * t),
            };
        }

        return _keys[^1].Value;
    }
}
