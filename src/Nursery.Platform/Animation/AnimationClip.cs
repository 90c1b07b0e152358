using Nursery.Platform.Assets;
using Nursery.Platform.Objects;

namespace Nursery.Platform.Animation;

/// <summary>
/// One animation that a state plays: curves that set values on the animated object or on objects
/// below it (found by a path of child names), and events that call back at given times (a sound, a
/// particle burst, the end of a knitting row). Made once by the content and shared.
/// </summary>
public sealed class AnimationClip : SharedAsset
{
    private readonly List<ClipCurve> _curves = [];
    private readonly List<ClipEvent> _events = [];
    private float? _duration;

    // Curves are only ever added and their keys never change, so the end is kept as they come.
    private float _curvesEnd;

    /// <summary>Length in seconds: as set, or else the end of the longest curve.</summary>
    public float Duration
    {
        get => _duration ?? _curvesEnd;
        set => _duration = MathF.Max(0f, value);
    }

    /// <summary>Whether the clip starts over when it reaches its end, instead of holding its last frame.</summary>
    public bool Loop { get; set; }

    public IReadOnlyList<ClipCurve> Curves => _curves;

    public IReadOnlyList<ClipEvent> Events => _events;

    /// <summary>
    /// Animates a value: <paramref name="apply"/> receives the object at <paramref name="path"/> below
    /// the animated one (the animated object itself for an empty path) and the curve's value.
    /// For example <c>AddCurve("", static (o, v) =&gt; o.Transform.LocalScale = new(v, v, 1), curve)</c>.
    /// </summary>
    public AnimationClip AddCurve(string path, Action<SceneObject, float> apply, AnimationCurve curve)
    {
        _curves.Add(new ClipCurve(path, apply, curve));
        _curvesEnd = MathF.Max(_curvesEnd, curve.EndTime);
        return this;
    }

    /// <summary>Calls <paramref name="callback"/> with the animated object each time playback passes <paramref name="time"/>.</summary>
    public AnimationClip AddEvent(float time, Action<SceneObject> callback)
    {
        _events.Add(new ClipEvent(time, callback));
        return this;
    }
}

/// <summary>A curve of a clip and the value it drives.</summary>
public sealed record ClipCurve(string Path, Action<SceneObject, float> Apply, AnimationCurve Curve);

/// <summary>A call made when playback passes a time of a clip.</summary>
public sealed record ClipEvent(float Time, Action<SceneObject> Callback);
