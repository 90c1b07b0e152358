using Nursery.Game.DressUp.Catalogue;
using Nursery.Game.Framework.Events;
using Nursery.Platform.Logging;

namespace Nursery.Game.Shell.UserData;

public sealed partial class TNS2UserDataAsset : IAvailableItemProvider, ISimpleLocalizationConfig, ITrackingProvider
{
    /// <summary>The language code; writing it does not save.</summary>
    public string? Localization
    {
        get => _saveData.localization;
        set => _saveData.localization = value;
    }

    /// <summary>Whether the player allowed tracking; kept under its own preference key.</summary>
    public bool IsTrackingEnabled => Preferences?.GetInt(TrackingEnabledKey) == 1;

    public bool IsAvailable(ItemDataAsset item) => item is not null && _saveData.itemDatas.Contains(item.Name);

    public void FillAvailableList(IReadOnlyList<ItemDataAsset> source, List<ItemDataAsset> result)
    {
        result.Clear();
        foreach (var item in source)
        {
            if (IsAvailable(item))
            {
                result.Add(item);
            }
        }
    }

    /// <summary>Adds the group's name and the names of its items that are missing; saves and answers true when any was added.</summary>
    public bool SetAvailable(IUnlockItemsProvider group)
    {
        var added = AddItemName(group.name);
        foreach (var item in group.UnlockItems)
        {
            if (item is not null)
            {
                added |= AddItemName(item.Name);
            }
        }

        if (added)
        {
            Save();
        }

        return added;
    }

    public bool IsTutorialCompleted(IDAsset tutorialId) => _saveData.completedTutorials.Contains(tutorialId.name);

    /// <summary>Records the tutorial as completed and saves, once.</summary>
    public void SetTutorialCompleted(IDAsset tutorialId)
    {
        if (_saveData.completedTutorials.Contains(tutorialId.name))
        {
            return;
        }

        _saveData.completedTutorials.Add(tutorialId.name);
        Save();
    }

    /// <summary>Records the tracking answer; the preferences reach the disk with the next flush.</summary>
    public void SetTrackingEnabled(bool enabled)
    {
        var preferences = Preferences;
        if (preferences is null)
        {
            Log.Error("The tracking answer could not be kept: the game has no preference store.", this);
            return;
        }

        preferences.SetInt(TrackingEnabledKey, enabled ? 1 : 0);
    }

    private bool AddItemName(string name)
    {
        if (_saveData.itemDatas.Contains(name))
        {
            return false;
        }

        _saveData.itemDatas.Add(name);
        return true;
    }
}
