namespace Nursery.Game.Shell.UserData;

/// <summary>
/// The player's saved data, live in memory for the whole run: the selected mother, every mother
/// with her outfit and babies, the babies' outfits, the unlocked catalogue items by name, the
/// language and the completed tutorials. Written as one JSON document.
/// </summary>
[Serializable]
public class SavedData
{
    public Race selectedMom = Race.BLACK;
    public List<MotherData> motherDatas = [];
    public BabiesDressUpData babiesDressUpData = new();
    public List<string> itemDatas = [];
    public string? localization;
    public List<string> completedTutorials = [];
}
