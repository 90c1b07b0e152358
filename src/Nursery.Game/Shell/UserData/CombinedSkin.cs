using Nursery.Game.Characters.Identity;
using Nursery.Platform.Logging;
using Nursery.Platform.Objects;
using Nursery.Platform.Skeletons;

namespace Nursery.Game.Shell.UserData;

/// <summary>
/// Dresses a character's skeleton, before the first frame, in one skin combined from several named
/// skins (body, face, hair, everyday clothes). The names are authored, or taken from the user data
/// so that the mother and her babies look as the saved family says.
/// </summary>
public sealed class CombinedSkin : Component
{
    /// <summary>The skins to combine, in order; a later skin wins where two fill the same slot.</summary>
    public List<string> skinsToCombine = [];

    /// <summary>The skin made from them, named "combined".</summary>
    public Skin? combinedSkin;

    private TNS2UserDataAsset? _dataAsset;
    private TNS2CharacterIDAsset? _babeID;
    private bool _loadFromdataAsset;
    private bool _isBabe;

    public TNS2UserDataAsset? DataAsset
    {
        get => _dataAsset;
        set => _dataAsset = value;
    }

    /// <summary>Which baby this skeleton shows, when it shows one.</summary>
    public TNS2CharacterIDAsset? BabeID
    {
        get => _babeID;
        set => _babeID = value;
    }

    /// <summary>Take the skin names from the user data instead of the authored list.</summary>
    public bool LoadFromDataAsset
    {
        get => _loadFromdataAsset;
        set => _loadFromdataAsset = value;
    }

    public bool IsBabe
    {
        get => _isBabe;
        set => _isBabe = value;
    }

    protected override void Start()
    {
        var view = GetComponent<SkeletonRenderer>();
        if (view?.Skeleton is not { } skeleton)
        {
            return;
        }

        combinedSkin ??= new Skin("combined");
        combinedSkin.Clear();
        if (_loadFromdataAsset && _dataAsset is not null)
        {
            TakeNamesFromDataAsset(_dataAsset);
        }

        foreach (var name in skinsToCombine)
        {
            if (name is null)
            {
                continue;
            }

            if (skeleton.Data.FindSkin(name) is { } skin)
            {
                combinedSkin.AddSkin(skin);
            }
            else
            {
                Log.Warning($"{Name}: the skeleton {skeleton.Data.Name} has no skin {name}; it is left out", this);
            }
        }

        skeleton.SetSkin(combinedSkin);
        skeleton.SetToSetupPose();
        view.AnimationState?.Apply(skeleton);
        skeleton.UpdateWorldTransform();
    }

    private void TakeNamesFromDataAsset(TNS2UserDataAsset data)
    {
        if (!_isBabe)
        {
            skinsToCombine = data.GetSelectedMomSkins();
            return;
        }

        // A baby skeleton that names no baby would otherwise be dressed as the mother.
        if (_babeID is null)
        {
            Log.Warning($"{Name} is a baby's skeleton but names no baby; it keeps its authored skins.", this);
            return;
        }

        skinsToCombine = data.GetSelectedBabeSkin(_babeID);
    }
}
