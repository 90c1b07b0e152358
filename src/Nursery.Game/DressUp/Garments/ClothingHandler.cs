using Nursery.Game.Shell.UserData;
using Nursery.Platform.Objects;

namespace Nursery.Game.DressUp.Garments;

/// <summary>Starts the mother's dressing when the room starts, after putting every mother back in her default outfit when asked to.</summary>
public class ClothingHandler : Component
{
    private EngineObject? _init;
    private TNS2UserDataAsset? _dataAsset;
    private bool _resetToDefault;

    /// <summary>What dresses itself: the mother's garment target.</summary>
    public EngineObject? Init
    {
        get => _init;
        set => _init = value;
    }

    public TNS2UserDataAsset? DataAsset
    {
        get => _dataAsset;
        set => _dataAsset = value;
    }

    public bool ResetToDefault
    {
        get => _resetToDefault;
        set => _resetToDefault = value;
    }

    protected override void Awake()
    {
        if (_resetToDefault)
        {
            _dataAsset?.ResetMotherClothingData();
        }

        if (_init is IClothingInitializable initializable)
        {
            initializable.DoInitialization();
        }
    }
}
