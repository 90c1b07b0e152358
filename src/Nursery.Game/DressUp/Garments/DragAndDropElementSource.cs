using Nursery.Game.DragAndDrop.Sources;
using Nursery.Platform.Objects;
using Nursery.Platform.UI;

namespace Nursery.Game.DressUp.Garments;

/// <summary>
/// An element of a dress-up tray: it can be locked behind a rewarded advert, showing a badge while
/// it is, and its picture leaves the tray's clipping while it is dragged.
/// </summary>
public class DragAndDropElementSource : DragAndDropSimpleSource
{
    private SceneObject? _rewardLockObj;
    private SceneObject? _outsideParent;
    private SceneObject? _insideParent;
    private SceneObject? _visual;
    private LockType _locked;

    /// <summary>The badge shown exactly while the element waits for a rewarded advert.</summary>
    public SceneObject? RewardLockObj
    {
        get => _rewardLockObj;
        set => _rewardLockObj = value;
    }

    /// <summary>Where the picture goes while it is dragged, outside the tray's clipping.</summary>
    public SceneObject? outsideParent
    {
        set => _outsideParent = value;
    }

    /// <summary>Where the picture lives inside the tray.</summary>
    public SceneObject? InsideParent
    {
        get => _insideParent;
        set => _insideParent = value;
    }

    /// <summary>The element's picture.</summary>
    public SceneObject? Visual
    {
        get => _visual;
        set => _visual = value;
    }

    public LockType Locked => _locked;

    public void SetLocked(LockType locked)
    {
        _locked = locked;
        RefreshBadge();
    }

    /// <summary>Takes the picture out of the tray, where it stands, so that it is not clipped while carried.</summary>
    public void SetOutsideScroll() => MoveVisual(_outsideParent, first: false);

    /// <summary>Puts the picture back in the tray, where it stands, under everything else of the element.</summary>
    public void SetInsideScroll() => MoveVisual(_insideParent, first: true);

    protected override void OnEnable()
    {
        base.OnEnable();
        RefreshBadge();
    }

    private void RefreshBadge() => _rewardLockObj?.SetActive(_locked == LockType.REWARD);

    private void MoveVisual(SceneObject? parent, bool first)
    {
        if (!EngineObject.IsLive(_visual) || !EngineObject.IsLive(parent))
        {
            return;
        }

        var rect = _visual.GetComponent<RectTransform>();
        var at = rect?.CanvasPosition;
        _visual.SetParent(parent);
        if (first)
        {
            _visual.SetAsFirstSibling();
        }

        if (rect is not null && at is { } position)
        {
            rect.CanvasPosition = position;
        }
    }
}
