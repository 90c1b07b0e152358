using Nursery.Game.Ads.AgeGate;
using Nursery.Game.Shell.PopUps;
using Nursery.Platform.Objects;

namespace Nursery.Game.Shell.StartScreen;

/// <summary>
/// The question in front of the parents' corner: an age gate that starts at this year every time it
/// is shown, so only someone who turns the wheel back to their own year gets in.
/// </summary>
public sealed class ParentsGate : Component, IPopUp
{
    public UiAgeGate? _gate;

    public void OnShow() => _gate?.ShowYear(_gate.currentYear);

    // The first time, the gate has only just set itself up (after this panel was shown).
    protected override void Start() => OnShow();

    public void OnHide()
    {
    }
}
