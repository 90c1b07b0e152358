using System.Numerics;
using Nursery.Platform.Objects;
using Nursery.Platform.UI;

namespace Nursery.Platform.Tweens;

/// <summary>
/// Moves an interface element's anchored position to a point over some game seconds with an
/// ease-out curve (fast at first, settling gently), then calls back once. A new move replaces the
/// one running, whose callback is then never called.
/// </summary>
public sealed class UiMoveTween : Component
{
    private Vector2 _from;
    private Vector2 _to;
    private float _duration;
    private float _elapsed;
    private Action? _onComplete;

    public bool IsMoving { get; private set; }

    /// <summary>Moves <paramref name="rect"/> to <paramref name="to"/> over <paramref name="seconds"/>, adding the tween to its object when needed.</summary>
    public static UiMoveTween Move(RectTransform rect, Vector2 to, float seconds, Action? onComplete = null)
    {
        var tween = rect.GetComponent<UiMoveTween>() ?? rect.SceneObject.AddComponent<UiMoveTween>();
        tween.Begin(rect.AnchoredPosition, to, seconds, onComplete);
        return tween;
    }

    /// <summary>The share of the way covered at <paramref name="t"/> (0 to 1) of the time: a quadratic ease-out.</summary>
    public static float Ease(float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        return 1f - ((1f - t) * (1f - t));
    }

    protected override void Update()
    {
        if (!IsMoving || GetComponent<RectTransform>() is not { } rect)
        {
            return;
        }

        _elapsed += Time.DeltaTime;
        if (_elapsed < _duration)
        {
            rect.AnchoredPosition = Vector2.Lerp(_from, _to, Ease(_elapsed / _duration));
            return;
        }

        rect.AnchoredPosition = _to;
        IsMoving = false;
        var done = _onComplete;
        _onComplete = null;
        done?.Invoke();
    }

    private void Begin(Vector2 from, Vector2 to, float seconds, Action? onComplete)
    {
        _from = from;
        _to = to;
        _duration = MathF.Max(0f, seconds);
        _elapsed = 0f;
        _onComplete = onComplete;
        IsMoving = true;
    }
}
