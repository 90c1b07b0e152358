using Nursery.Platform.Animation;

namespace Nursery.Game.DragAndDrop.Clinic;

/// <summary>
/// A clinic instrument that also drives a 0-to-1 float of its animation controller: the ratio rises
/// while the subclass's condition holds and falls otherwise.
/// </summary>
public abstract class RatioAnimClinicTool : ClinicTool
{
    private Animator? _anim;
    private string _animParameter = "CloseToTarget";
    private float _animRatioVelocity;

    /// <summary>The current ratio, always within 0 and 1.</summary>
    public float animRatio;

    public Animator? Anim
    {
        get => _anim;
        set => _anim = value;
    }

    /// <summary>The float parameter the ratio is written to.</summary>
    public string AnimParameter
    {
        get => _animParameter;
        set => _animParameter = value;
    }

    /// <summary>Change of the ratio per second.</summary>
    public float AnimRatioVelocity
    {
        get => _animRatioVelocity;
        set => _animRatioVelocity = value;
    }

    /// <summary>Whether the ratio should be rising this frame.</summary>
    protected abstract bool RatioRises { get; }

    protected override void Update()
    {
        base.Update();
        animRatio = AnimRatio.Step(animRatio, RatioRises, _animRatioVelocity, Time.DeltaTime);
        _anim?.SetFloat(_animParameter, animRatio);
    }
}
