/*
 * Builds a fixed set of linked assets that tests compare by reference, so each garment, category
 * and identity exists once and is reused in all the lists. The property initializers make the
 * categories and identities first; the constructor then makes the garments and gathers them into
 * the item and identity lists. RegisterHandler puts those lists on a template, and it has to run
 * before ItemDataHandler.Instance is first read.
 */
using Nursery.Game.Characters.Identity;
using Nursery.Game.DressUp.Catalogue;
using Nursery.Game.Framework.Events;
using Nursery.Platform;
using Nursery.Platform.Assets;
using Nursery.Platform.Objects;

namespace Nursery.Tests.Game.DressUp.Catalogue;

/// <summary>
/// A small catalogue: a dress (free), a hat that comes with a bag (reward), a romper (free) and a
/// bonnet (reward), in two categories; the twins as findable identities; and the item handler's
/// template registered where the game looks for it.
/// </summary>
internal sealed class TestCatalogue
{
    public TestCatalogue()
    {
        // MomClothes is already set here because property initializers run before the constructor
        // body. The braces after Data add to the garment's existing list and do not replace it.
        Dress = new DressMotherDataAsset { Name = "Dress", ItemType = MomClothes, Data = { new DressingData("Garments/Dress", ClothingPart.DRESS) } };
        Romper = new DressBabesDataAsset { Name = "Romper", ItemType = BabyClothes, Data = { new DressingData("Garments/Romper", ClothingPart.TOP) } };
        // Has neither pieces nor UnlockItems, which makes it the case of a garment that unlocks
        // only itself.
        Bonnet = new DressBabesDataAsset { Name = "Bonnet", AvailableByDefault = false, IsRewardUnlocked = true, ItemType = BabyClothes };
        // Must be made before Hat, whose UnlockItems takes this instance; in the other order the
        // list would hold null. It is neither free nor a reward, so it becomes available through
        // the hat.
        Bag = new DressMotherDataAsset { Name = "Bag", AvailableByDefault = false, ItemType = MomClothes, ShowInScroll = false };
        Hat = new DressMotherDataAsset
        {
            Name = "Hat",
            AvailableByDefault = false,
            IsRewardUnlocked = true,
            ItemType = MomClothes,
            Data = { new DressingData("Garments/Hat", ClothingPart.HAT) },
            UnlockItems = [Bag],
        };
        // A garment has to be entered twice, in List for lookup by name and in ListByType for its
        // category. The order in a category is the order in which the handler returns it.
        List = new ItemDataListAsset
        {
            Name = "Catalogue",
            List = [Dress, Hat, Bag, Romper, Bonnet],
            ListByType =
            [
                new ItemDataTypeList { itemType = MomClothes, items = [Dress, Hat, Bag] },
                new ItemDataTypeList { itemType = BabyClothes, items = [Romper, Bonnet] },
            ],
        };
        // Characters and item types share one list, so a lookup has to check the type as well as
        // the name.
        Ids = new IdAssetListAsset { Name = "Ids", List = [FirstTwin, SecondTwin, MomClothes, BabyClothes] };
    }

    public ItemDataTypeAsset MomClothes { get; } = SharedAsset.Create<ItemDataTypeAsset>("MomClothes");

    public ItemDataTypeAsset BabyClothes { get; } = SharedAsset.Create<ItemDataTypeAsset>("BabyClothes");

    public DressMotherDataAsset Dress { get; }

    public DressMotherDataAsset Hat { get; }

    public DressMotherDataAsset Bag { get; }

    public DressBabesDataAsset Romper { get; }

    public DressBabesDataAsset Bonnet { get; }

    public TNS2CharacterIDAsset FirstTwin { get; } = SharedAsset.Create<TNS2CharacterIDAsset>("Babe1");

    public TNS2CharacterIDAsset SecondTwin { get; } = SharedAsset.Create<TNS2CharacterIDAsset>("Babe2");

    public GameEvent Refresh { get; } = SharedAsset.Create<GameEvent>("AvailableRefresh");

    public ItemDataListAsset List { get; }

    public IdAssetListAsset Ids { get; }

    /// <summary>Registers the handler's template under its resource path, keeping availability in <paramref name="provider"/>.</summary>
    public void RegisterHandler(Engine engine, EngineObject? provider)
    {
        // The fields are set on the template before it is registered, so every clone starts with
        // them. The lists are handed over as they are, which lets a test still add to Ids.List
        // before the first lookup.
        var template = SceneObject.CreateTemplate("ItemDataHandler");
        var handler = template.AddComponent<ItemDataHandler>();
        handler.AvailableItemProvider = provider;
        handler.ListAsset = List;
        handler.IdListAsset = Ids;
        handler.AvailableRefreshEvt = Refresh;
        engine.Resources.Register(ItemDataHandler.ResourcePath, template);
    }
}
