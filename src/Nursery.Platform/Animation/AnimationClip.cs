using Nursery.Platform.Assets;
using Nursery.Platform.Objects;

namespace Nursery.Platform.Animation;

/// <summary>
/// One animation that a state plays: curves that set values on the animated object or on objects
/// below it (found by a path of child names), and events at given times (a particle burst, the end
/// of a knitting row). A named event is answered by the components of the animated object that
/// know the name (<see cref="IAnimationEventReceiver"/>). Made once by the content and shared; a
/// clip read again from its file takes the new curves in place (<see cref="ReplaceWith"/>).
/// </summary>
public sealed class AnimationClip : SharedAsset
{
    private List<ClipCurve> _curves = [];
    private List<ClipEvent> _events = [];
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

    /// <summary>Grows each time the clip is read again, so an animator finds the objects its curves drive anew.</summary>
    public int Version { get; private set; }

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
        ArgumentNullException.ThrowIfNull(callback);
        _events.Add(new ClipEvent(time, string.Empty, callback));
        return this;
    }

    /// <summary>
    /// Tells the animated object's components <paramref name="name"/> each time playback passes
    /// <paramref name="time"/>: those that know the name answer it.
    /// </summary>
    public AnimationClip AddEvent(float time, string name)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        _events.Add(new ClipEvent(time, name, null));
        return this;
    }

    /// <summary>
    /// Takes the curves, events, length and looping of <paramref name="other"/> in place of its own:
    /// the clip read again from its edited file, seen by every state that plays it. The lists are
    /// swapped whole, never changed in place, so an animator part way through a frame keeps a whole clip.
    /// </summary>
    public void ReplaceWith(AnimationClip other)
    {
        ArgumentNullException.ThrowIfNull(other);
        _curves = [.. other._curves];
        _events = [.. other._events];
        _curvesEnd = other._curvesEnd;
        _duration = other._duration;
        Loop = other.Loop;
        Version++;
    }
}

/// <summary>A curve of a clip and the value it drives.</summary>
public sealed record ClipCurve(string Path, Action<SceneObject, float> Apply, AnimationCurve Curve);

/// <summary>A moment of a clip: a name the animated object's components answer, or a call made by code.</summary>
public sealed record ClipEvent(float Time, string Name, Action<SceneObject>? Callback);
