using System.Numerics;
using Nursery.Platform.Objects;
using Nursery.Platform.UI;

namespace Nursery.Game.Shell.StartScreen;

/// <summary>
/// A hand that shows a move again and again: it fades in at the first point, presses, glides from
/// point to point (easing in and out of each leg), lets go at the last, fades out and starts over.
/// Whatever rides along (the ghost of a tool) is a child of the hand. While the child holds a
/// tool of their own the hand steps aside (hidden), and when it is put down the showing starts over.
/// </summary>
public sealed class TutorialHand : Component
{
    public List<Vector2> _path = [];

    /// <summary>Seconds each leg of the path takes.</summary>
    public float _legSeconds = 0.9f;

    /// <summary>Seconds of fading in, resting and fading out around the move.</summary>
    public float _pauseSeconds = 0.5f;

    /// <summary>How much smaller the hand gets while it presses.</summary>
    public float _pressScale = 0.85f;

    private float _elapsed;
    private bool _stepsAside;

    /// <summary>Whether the hand is out of the way because the child is carrying something.</summary>
    public bool StepsAside => _stepsAside;

    /// <summary>Seconds one showing of the move lasts, fades included.</summary>
    public float CycleSeconds => (2f * _pauseSeconds) + (Math.Max(0, _path.Count - 1) * _legSeconds);

    /// <summary>
    /// The path of pulling a tool out of a tray and carrying it to a place: straight up
    /// <paramref name="lift"/> out of the slot at <paramref name="slot"/>, up level with the place,
    /// then across to it, so the hand moves the way a tool comes out (upwards). Without a place,
    /// only the pull up.
    /// </summary>
    public static Vector2[] UpThenAcross(Vector2 slot, float lift, Vector2? to)
    {
        var pulled = slot with { Y = slot.Y + lift };
        return to is { } place ? [pulled, slot with { Y = place.Y }, place] : [slot, pulled];
    }

    /// <summary>Sets the points the fingertip goes through; a path of one point is a tap in place, pressed there again and again.</summary>
    public void Follow(IReadOnlyList<Vector2> path)
    {
        ArgumentNullException.ThrowIfNull(path);
        _path.Clear();
        _path.AddRange(path);
        if (path.Count == 1)
        {
            _path.Add(path[0]);
        }
    }

    /// <summary>The child picked a tool up (true) or put it down (false).</summary>
    public void ToolHeld(bool held)
    {
        _stepsAside = held;
        _elapsed = 0f;
        Apply();
    }

    protected override void OnEnable()
    {
        _elapsed = 0f;
        Apply();
    }

    protected override void Update()
    {
        if (_stepsAside)
        {
            return;
        }

        _elapsed += Time.DeltaTime;
        if (_elapsed >= CycleSeconds)
        {
            _elapsed -= CycleSeconds;
        }

        Apply();
    }

    private static float Ease(float t) => (1f - MathF.Cos(MathF.PI * Math.Clamp(t, 0f, 1f))) / 2f;

    private void Apply()
    {
        if (_path.Count == 0 || GetComponent<RectTransform>() is not { } rect)
        {
            return;
        }

        var moving = _elapsed - _pauseSeconds;
        var legs = _path.Count - 1;
        Vector2 at;
        float alpha;
        var pressed = moving >= 0f && moving <= legs * _legSeconds;
        if (moving < 0f)
        {
            at = _path[0];
            alpha = _elapsed / _pauseSeconds;
        }
        else if (!pressed)
        {
            at = _path[^1];
            alpha = 1f - ((moving - (legs * _legSeconds)) / _pauseSeconds);
        }
        else
        {
            var leg = Math.Min(legs - 1, (int)(moving / _legSeconds));
            at = Vector2.Lerp(_path[leg], _path[leg + 1], Ease((moving - (leg * _legSeconds)) / _legSeconds));
            alpha = 1f;
        }

        rect.CanvasPosition = at;
        var scale = pressed ? _pressScale : 1f;
        Transform.LocalScale = new Vector3(scale, scale, 1f);
        if (GetComponent<CanvasGroup>() is { } group)
        {
            group.Alpha = _stepsAside ? 0f : Math.Clamp(alpha, 0f, 1f);
        }
    }
}
