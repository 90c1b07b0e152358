using Nursery.Game.DressUp.Catalogue;
using Nursery.Platform.Logging;

namespace Nursery.Game.Shell.UserData;

public sealed partial class TNS2UserDataAsset
{
    /// <summary>
    /// The first start: a fresh record with the catalogue's default items, the device's language,
    /// the default outfits and a new family. Saves.
    /// </summary>
    public void GenerateDefaultData()
    {
        _saveData = new SavedData();
        AddDefaultItems();
        _saveData.localization = DeviceLanguage.IsSpanish(SystemLanguage()) ? "ES" : "EN";
        ResetBabyClothingData();
        Seed();
        ResetMotherClothingData();
        Save();
    }

    private void AddDefaultItems()
    {
        var handler = ItemDataHandler.Instance;
        if (handler is null)
        {
            Log.Error("The user data could not list the default items: there is no item handler.", this);
            return;
        }

        foreach (var item in handler.AllItems)
        {
            if (item is not null && item.AvailableByDefault)
            {
                _saveData.itemDatas.Add(item.Name);
            }
        }
    }
}
