using Nursery.Platform.Objects;

namespace Nursery.Game.Activities.Knitting;

/// <summary>One wool ball of the colour row; a ring shows round it while it is the chosen one.</summary>
public sealed class KnitColorItem : Component
{
    private SceneObject? _activeVisual;
    private KnitColorsHandler? _row;

    /// <summary>Whether this ball is the chosen one.</summary>
    public bool active;

    /// <summary>Shown while the ball is chosen.</summary>
    public SceneObject? ActiveVisual
    {
        get => _activeVisual;
        set => _activeVisual = value;
    }

    /// <summary>The row the ball belongs to.</summary>
    public KnitColorsHandler? Row
    {
        get => _row;
        set => _row = value;
    }

    /// <summary>The ball is pressed: the row chooses it.</summary>
    public void Choose() => _row?.SetColorItem(this);

    public void SetSelected(bool on)
    {
        active = on;
        RefreshActive();
    }

    public void RefreshActive() => _activeVisual?.SetActive(active);

    protected override void OnEnable() => RefreshActive();
}
