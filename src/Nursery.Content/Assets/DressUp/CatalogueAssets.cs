using Nursery.Game.DragAndDrop.Core;
using Nursery.Game.DressUp.Catalogue;
using Nursery.Game.DressUp.Garments;
using Nursery.Game.Framework.Events;
using Nursery.Platform.Assets;
using Nursery.Platform.Catalogue;
using Nursery.Platform.Graphics;

namespace Nursery.Content.Assets.DressUp;

/// <summary>
/// The garment catalogue: the mother's clothes and the babies' clothes, each garment with its
/// pieces and thumbnail as on-demand pictures, its look and the sound it makes going on; about a
/// third wait for a rewarded advert. Also the event that tells the trays to refresh and the shared
/// slot of the unlock in progress.
/// </summary>
public sealed partial class CatalogueAssets
{
    public const string MomClothesName = "MomClothes";
    public const string BabyClothesName = "BabyClothes";

    private readonly List<GarmentEntry> _entries = [];

    public CatalogueAssets()
    {
        AddMotherGarments();
        AddBabyGarments();
        List = new ItemDataListAsset
        {
            Name = "ItemDataList",
            List = [.. MotherGarments, .. BabyGarments],
            ListByType =
            [
                new ItemDataTypeList { itemType = MomClothes, items = [.. MotherGarments] },
                new ItemDataTypeList { itemType = BabyClothes, items = [.. BabyGarments] },
            ],
        };
    }

    private enum Unlock
    {
        /// <summary>Available from the first start.</summary>
        Free,

        /// <summary>Unlocked by watching a rewarded advert.</summary>
        Reward,

        /// <summary>Unlocked only together with another garment; no button of its own.</summary>
        WithAnother,
    }

    public ItemDataTypeAsset MomClothes { get; } = SharedAsset.Create<ItemDataTypeAsset>(MomClothesName);

    public ItemDataTypeAsset BabyClothes { get; } = SharedAsset.Create<ItemDataTypeAsset>(BabyClothesName);

    public List<DressMotherDataAsset> MotherGarments { get; } = [];

    public List<DressBabesDataAsset> BabyGarments { get; } = [];

    /// <summary>The whole catalogue: the mother's clothes first, then the babies'.</summary>
    public ItemDataListAsset List { get; }

    /// <summary>Raised by the item handler after garments were unlocked; trays refresh their badges.</summary>
    public GameEvent AvailableRefresh { get; } = SharedAsset.Create<GameEvent>("AvailableItemsRefresh");

    /// <summary>A garment dropped on a character, for the character named in it to put on.</summary>
    public DressGameEvent Dress { get; } = SharedAsset.Create<DressGameEvent>("DressEvent");

    /// <summary>A remove button pressed: the characters take off what they wear in its slots.</summary>
    public RemoveClothingGameEvent Remove { get; } = SharedAsset.Create<RemoveClothingGameEvent>("RemoveClothingEvent");

    /// <summary>A baby has finished putting a garment on.</summary>
    public DressGameEvent FinishedDressing { get; } = SharedAsset.Create<DressGameEvent>("FinishedDressingEvent");

    /// <summary>The mother's garment target in the open room: the only one the mother's garments can be dropped on.</summary>
    public DragAndDropTargetAsset MotherTarget { get; } = SharedAsset.Create<DragAndDropTargetAsset>("MotherClothingTarget");

    /// <summary>The babies' garment targets in the open room, left baby first: where the babies' garments can be dropped.</summary>
    public DragAndDropTargetAsset FirstBabyTarget { get; } = SharedAsset.Create<DragAndDropTargetAsset>("FirstBabyClothingTarget");

    public DragAndDropTargetAsset SecondBabyTarget { get; } = SharedAsset.Create<DragAndDropTargetAsset>("SecondBabyClothingTarget");

    /// <summary>The garment whose reward offer is open.</summary>
    public UnlockInfoAsset UnlockInfo { get; } = SharedAsset.Create<UnlockInfoAsset>("UnlockInfo");

    /// <summary>The catalogue address of a garment piece's picture.</summary>
    public static string PieceKey(string garment, ClothingPart part) => $"Garments/{garment}/{part}";

    /// <summary>The catalogue address of a garment's tray picture.</summary>
    public static string ThumbnailKey(string garment) => $"Garments/{garment}/Thumbnail";

    public DressMotherDataAsset MotherGarment(string name) => MotherGarments.Single(g => g.Name == name);

    public DressBabesDataAsset BabyGarment(string name) => BabyGarments.Single(g => g.Name == name);

    /// <summary>Tells the asset catalogue the file of every garment picture, read when a room first asks for it.</summary>
    public void RegisterPictures(AssetCatalogue catalogue)
    {
        foreach (var entry in _entries)
        {
            foreach (var part in entry.Parts)
            {
                var key = PieceKey(entry.Name, part);
                catalogue.Register<Picture>(key, () => ArtFiles.Picture(key));
            }

            var thumbnail = ThumbnailKey(entry.Name);
            catalogue.Register<Picture>(thumbnail, () => ArtFiles.Picture(thumbnail));
        }
    }

    private DressMotherDataAsset Mother(string name, Unlock unlock, string sound, params ClothingPart[] parts) =>
        Garment(MotherGarments, MomClothes, name, unlock, sound, parts);

    private DressBabesDataAsset Baby(string name, Unlock unlock, string sound, params ClothingPart[] parts) =>
        Garment(BabyGarments, BabyClothes, name, unlock, sound, parts);

    private T Garment<T>(List<T> garments, ItemDataTypeAsset itemType, string name, Unlock unlock, string sound, ClothingPart[] parts)
        where T : ClothingDataAsset, new()
    {
        var garment = new T
        {
            Name = name,
            ItemType = itemType,
            AvailableByDefault = unlock == Unlock.Free,
            IsRewardUnlocked = unlock == Unlock.Reward,
            ShowInScroll = unlock != Unlock.WithAnother,
            Data = [.. parts.Select(part => new DressingData(PieceKey(name, part), part))],
            Thumbnail = new AssetReference<Picture>(ThumbnailKey(name)),
            PutOnSound = sound,
        };
        garments.Add(garment);
        _entries.Add(new GarmentEntry(name, parts));
        return garment;
    }

    private sealed record GarmentEntry(string Name, ClothingPart[] Parts);
}
