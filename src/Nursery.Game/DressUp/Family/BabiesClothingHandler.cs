using Nursery.Game.DressUp.Garments;
using Nursery.Game.Shell.UserData;
using Nursery.Platform.Objects;

namespace Nursery.Game.DressUp.Family;

/// <summary>
/// The clothing starter of a character template (the mother's and each baby's): it starts every
/// garment target it names dressing from the saved outfits, after putting the babies back in their
/// default outfits when asked to.
/// </summary>
public class BabiesClothingHandler : Component, IClothingInitializer
{
    private List<EngineObject?> _init = [];
    private TNS2UserDataAsset? _dataAsset;
    private bool _resetToDefault;

    /// <summary>What dresses itself; entries that cannot are passed over.</summary>
    public List<EngineObject?> Init
    {
        get => _init;
        set => _init = value;
    }

    public TNS2UserDataAsset? DataAsset
    {
        get => _dataAsset;
        set => _dataAsset = value;
    }

    public void ResetToDefault(bool reset) => _resetToDefault = reset;

    public void InitializeClothing()
    {
        if (_resetToDefault)
        {
            _dataAsset?.ResetBabyClothingData();
        }

        foreach (var entry in _init)
        {
            if (entry is IClothingInitializable initializable)
            {
                initializable.DoInitialization();
            }
        }
    }
}
