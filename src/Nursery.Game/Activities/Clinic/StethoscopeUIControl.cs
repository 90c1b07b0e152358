using Nursery.Platform.Animation;
using Nursery.Platform.Objects;

namespace Nursery.Game.Activities.Clinic;

/// <summary>Opens the stethoscope panel while the stethoscope is in use, for the stethoscope's response lists.</summary>
public class StethoscopeUIControl : Component
{
    private Animator? _stethoscopeUI;

    public Animator? StethoscopeUI
    {
        get => _stethoscopeUI;
        set => _stethoscopeUI = value;
    }

    public void SetStethoscopeOn() => _stethoscopeUI?.SetBool("Stethoscope", true);

    public void SetStethoscopeOff() => _stethoscopeUI?.SetBool("Stethoscope", false);
}
