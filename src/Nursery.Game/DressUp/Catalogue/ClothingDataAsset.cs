using Nursery.Platform.Catalogue;
using Nursery.Platform.Graphics;

namespace Nursery.Game.DressUp.Catalogue;

/// <summary>
/// A garment: the pictures it is made of, one per body slot it covers, the picture on its tray
/// button, and the items unlocked together with it.
/// </summary>
public class ClothingDataAsset : TNS2ItemAsset, IUnlockItemsProvider
{
    private List<DressingData> _datas = [];
    private AssetReference<Picture>? _thumbnail;
    private List<TNS2ItemAsset> _unlockItems = [];
    private string? _putOnSound;

    /// <summary>The pieces of the garment.</summary>
    public List<DressingData> Data
    {
        get => _datas;
        init => _datas = value;
    }

    /// <summary>The picture on the garment's button, loaded on demand.</summary>
    public AssetReference<Picture>? Thumbnail
    {
        get => _thumbnail;
        init => _thumbnail = value;
    }

    /// <summary>The name of the sound the garment makes when it goes on; none plays nothing.</summary>
    public string? PutOnSound
    {
        get => _putOnSound;
        init => _putOnSound = value;
    }

    /// <summary>The garment's asset name, its identity in saves and lookups.</summary>
    public string name => Name;

    /// <summary>
    /// The items that become available with this garment: the authored list, or, when none was
    /// authored, the garment alone (kept for later calls).
    /// </summary>
    public List<TNS2ItemAsset> UnlockItems
    {
        get
        {
            if (_unlockItems.Count == 0)
            {
                _unlockItems = [this];
            }

            return _unlockItems;
        }

        init => _unlockItems = value;
    }
}
