using Nursery.Game.DressUp.Catalogue;
using Nursery.Game.Framework.Events;
using Nursery.Platform.Assets;
using Nursery.Platform.Catalogue;
using Nursery.Platform.Graphics;

namespace Nursery.Content.Assets.DressUp;

/// <summary>
/// The garment catalogue: the mother's clothes and the babies' clothes, each garment with its
/// pieces and thumbnail as on-demand pictures; a few wait for a rewarded advert. Also the event
/// that tells the trays to refresh and the shared slot of the unlock in progress.
/// </summary>
public sealed class CatalogueAssets
{
    public const string MomClothesName = "MomClothes";
    public const string BabyClothesName = "BabyClothes";

    private readonly List<GarmentLook> _looks = [];

    public CatalogueAssets()
    {
        // The star earrings have no button of their own: they come with the heart glasses.
        var earrings = Mother("Mom_Earrings_Star", "#ffe15c", "#ff8a6e", Unlock.WithAnother, ClothingPart.EAR);
        Mother("Mom_Dress_Sunflower", "#ffd54a", "#ff8fbf", Unlock.Free, ClothingPart.DRESS);
        Mother("Mom_Top_Stripes", "#6fe0c2", "#ffffff", Unlock.Free, ClothingPart.TOP);
        Mother("Mom_Skirt_Berry", "#b894ff", "#7b5cf0", Unlock.Free, ClothingPart.BOTTOM);
        Mother("Mom_Shoes_Cherry", "#ff5fa2", "#ffffff", Unlock.Free, ClothingPart.SHOES);
        Mother("Mom_Hat_Sun", "#ffb347", "#ff5fa2", Unlock.Reward, ClothingPart.HAT);
        var glasses = Mother("Mom_Glasses_Heart", "#ff8fbf", "#7b5cf0", Unlock.Reward, ClothingPart.GLASSES);
        // A garment's group starts as the garment alone; the earrings join it.
        glasses.UnlockItems.Add(earrings);
        Mother("Mom_Bag_Flower", "#7cc8f7", "#ffe15c", Unlock.Reward, ClothingPart.HAND_BAG);

        Baby("Baby_Bodysuit_Lemon", "#ffe15c", "#ffffff", Unlock.Free, ClothingPart.TOP);
        Baby("Baby_Pants_Mint", "#6fe0c2", "#5fb548", Unlock.Free, ClothingPart.BOTTOM);
        Baby("Baby_Bonnet_Sky", "#bfe3ff", "#7cc8f7", Unlock.Free, ClothingPart.HAT);
        Baby("Baby_Booties_Rose", "#ff8fbf", "#ffffff", Unlock.Free, ClothingPart.SHOES);
        Baby("Baby_Dungarees_Denim", "#5d8fd6", "#ffe15c", Unlock.Reward, ClothingPart.TOP, ClothingPart.BOTTOM);
        Baby("Baby_Bib_Star", "#ffffff", "#ffd54a", Unlock.Reward, ClothingPart.NECK);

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

    /// <summary>The garment whose reward offer is open.</summary>
    public UnlockInfoAsset UnlockInfo { get; } = SharedAsset.Create<UnlockInfoAsset>("UnlockInfo");

    /// <summary>The catalogue address of a garment piece's picture.</summary>
    public static string PieceKey(string garment, ClothingPart part) => $"Garments/{garment}/{part}";

    /// <summary>The catalogue address of a garment's tray picture.</summary>
    public static string ThumbnailKey(string garment) => $"Garments/{garment}/Thumbnail";

    public DressMotherDataAsset MotherGarment(string name) => MotherGarments.Single(g => g.Name == name);

    public DressBabesDataAsset BabyGarment(string name) => BabyGarments.Single(g => g.Name == name);

    /// <summary>Tells the asset catalogue how to draw every garment picture when a room asks for it.</summary>
    public void RegisterPictures(AssetCatalogue catalogue)
    {
        foreach (var look in _looks)
        {
            foreach (var part in look.Parts)
            {
                catalogue.Register<Picture>(PieceKey(look.Name, part), () => GarmentArt.Piece(PieceKey(look.Name, part), part, look.Main, look.Trim));
            }

            catalogue.Register<Picture>(ThumbnailKey(look.Name), () => GarmentArt.Thumbnail(ThumbnailKey(look.Name), look.Parts[0], look.Main, look.Trim));
        }
    }

    private DressMotherDataAsset Mother(string name, string main, string trim, Unlock unlock, params ClothingPart[] parts) =>
        Garment(MotherGarments, MomClothes, name, main, trim, unlock, parts);

    private DressBabesDataAsset Baby(string name, string main, string trim, Unlock unlock, params ClothingPart[] parts) =>
        Garment(BabyGarments, BabyClothes, name, main, trim, unlock, parts);

    private T Garment<T>(List<T> garments, ItemDataTypeAsset itemType, string name, string main, string trim, Unlock unlock, ClothingPart[] parts)
        where T : ClothingDataAsset, new()
    {
        var garment = new T
        {
            Name = name,
            ItemType = itemType,
            AvailableByDefault = unlock == Unlock.Free,
            IsRewardUnlocked = unlock == Unlock.Reward,
            ShowInScroll = unlock != Unlock.WithAnother,
            Data = Pieces(name, parts),
            Thumbnail = new AssetReference<Picture>(ThumbnailKey(name)),
        };
        garments.Add(garment);
        _looks.Add(new GarmentLook(name, parts, Color.FromHex(main), Color.FromHex(trim)));
        return garment;
    }

    private static List<DressingData> Pieces(string name, ClothingPart[] parts) =>
        [.. parts.Select(part => new DressingData(PieceKey(name, part), part))];

    private readonly record struct GarmentLook(string Name, ClothingPart[] Parts, Color Main, Color Trim);
}
