using Nursery.Game.DragAndDrop.Sources;
using Nursery.Platform.Animation;
using Nursery.Platform.Objects;
using Nursery.Platform.UI;

namespace Nursery.Game.DragAndDrop.Clinic;

/// <summary>
/// Drives a 0-to-1 float of an animation controller from a drag source, rising while the subclass's
/// condition holds and falling otherwise, for props that react to an instrument without being one.
/// </summary>
public abstract class AnimRatio : Component
{
    private RectTransform? _movingObject;
    private DragAndDropSourceBase? _source;
    private float _maxDist = 10f;
    private float _animRatioVelocity = 1f;
    private Animator? _anim;
    private string _animParameter = string.Empty;

    public float distanceToTarget;

    /// <summary>The current ratio, always within 0 and 1.</summary>
    public float animRatio;

    public RectTransform? MovingObject
    {
        get => _movingObject;
        set => _movingObject = value;
    }

    public DragAndDropSourceBase? Source
    {
        get => _source;
        set => _source = value;
    }

    public float MaxDist
    {
        get => _maxDist;
        set => _maxDist = value;
    }

    /// <summary>Change of the ratio per second.</summary>
    public float AnimRatioVelocity
    {
        get => _animRatioVelocity;
        set => _animRatioVelocity = value;
    }

    public Animator? Anim
    {
        get => _anim;
        set => _anim = value;
    }

    public string AnimParameter
    {
        get => _animParameter;
        set => _animParameter = value;
    }

    /// <summary>
    /// One frame of a ratio: up by <paramref name="velocity"/> × <paramref name="deltaTime"/> while
    /// <paramref name="rising"/>, down by as much otherwise, kept within 0 and 1.
    /// </summary>
    public static float Step(float ratio, bool rising, float velocity, float deltaTime)
    {
        var change = velocity * deltaTime;
        return Math.Clamp(rising ? ratio + change : ratio - change, 0f, 1f);
    }

    /// <summary>Whether the ratio should be rising this frame.</summary>
    protected abstract bool RatioRises();

    protected override void Update()
    {
        animRatio = Step(animRatio, RatioRises(), _animRatioVelocity, Time.DeltaTime);
        _anim?.SetFloat(_animParameter, animRatio);
    }
}
