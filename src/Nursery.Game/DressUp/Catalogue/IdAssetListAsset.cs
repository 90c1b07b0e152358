using Nursery.Game.Framework.Events;
using Nursery.Platform.Assets;

namespace Nursery.Game.DressUp.Catalogue;

/// <summary>Every identity asset that must be findable by its name, such as characters named in a save.</summary>
public sealed class IdAssetListAsset : SharedAsset
{
    private List<IDAsset> _list = [];

    public List<IDAsset> List
    {
        get => _list;
        init => _list = value;
    }
}
