using Nursery.Platform.Objects;

namespace Nursery.Game.Ads;

/// <summary>
/// The parents' "adverts" switch: two buttons, on and off, the chosen one marked. Off, no
/// interstitial or banner is ever shown and every locked garment is open; the choice is saved
/// with the other settings and read again on every start.
/// </summary>
public sealed class AdvertsSwitch : Component
{
    /// <summary>The marks shown on the chosen button.</summary>
    public SceneObject? _onMark;

    public SceneObject? _offMark;

    public void TurnOn() => Choose(true);

    public void TurnOff() => Choose(false);

    protected override void OnEnable() => ShowChoice();

    private void Choose(bool enabled)
    {
        if (AdsLoader.Instance is { } loader && loader.AdsEnabled != enabled)
        {
            loader.SetAdsEnabled(enabled);
        }

        ShowChoice();
    }

    private void ShowChoice()
    {
        var enabled = AdsLoader.Instance?.AdsEnabled ?? true;
        _onMark?.SetActive(enabled);
        _offMark?.SetActive(!enabled);
    }
}
