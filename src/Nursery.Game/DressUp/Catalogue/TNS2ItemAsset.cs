namespace Nursery.Game.DressUp.Catalogue;

/// <summary>A catalogue item the dress-up rooms show: it may wait for a rewarded advert before it can be used.</summary>
public class TNS2ItemAsset : ItemDataAsset
{
    private bool _isRewardUnlocked;
    private bool _showInScroll = true;

    /// <summary>While the item is not available, watching a rewarded advert unlocks it.</summary>
    public bool IsRewardUnlocked
    {
        get => _isRewardUnlocked;
        init => _isRewardUnlocked = value;
    }

    /// <summary>Whether the item gets a button in the dress-up tray.</summary>
    public bool ShowInScroll
    {
        get => _showInScroll;
        init => _showInScroll = value;
    }
}
