using Nursery.Platform.Logging;
using Nursery.Platform.Objects;
using Nursery.Platform.Responses;

namespace Nursery.Game.Ads.AgeGate;

/// <summary>The question whether the game may count how it is played: a yes and a no button.</summary>
public sealed class TrackingWindow : Component
{
    public ResponseList _onClickYes { get; } = new();

    public ResponseList _onClickNo { get; } = new();

    public void OnClickYes()
    {
        Log.Info("be tracked", this);
        _onClickYes.Invoke();
    }

    public void OnClickNo()
    {
        Log.Info("no track please", this);
        _onClickNo.Invoke();
    }
}
