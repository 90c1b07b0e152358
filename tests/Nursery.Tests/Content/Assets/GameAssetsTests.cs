/*
 * Checks the authored game assets: the first save, the outfits and the garment catalogue with its
 * pictures. xUnit makes a new instance for each test, so the constructor gives every test its own
 * TestGame and the assets taken from that game's engine, and Dispose ends the game. The outfit
 * test looks garments up through the static ItemDataHandler.Instance, which it reads only after
 * the constructor has run GameAssets.Of.
 */
using Nursery.Content.Assets;
using Nursery.Content.Assets.UserData;
using Nursery.Game.Characters.Identity;
using Nursery.Game.DressUp.Catalogue;
using Nursery.Game.Shell.UserData;
using Nursery.Platform.Catalogue;
using Nursery.Platform.Graphics;
using Nursery.Platform.Preferences;
using Nursery.Tests.Support;

namespace Nursery.Tests.Content.Assets;

public sealed class GameAssetsTests : IDisposable
{
    private readonly TestGame _game = new();
    private readonly GameAssets _assets;

    public GameAssetsTests()
    {
        // The store is on the engine before the assets are asked for, and it works in the test
        // game's own data directory.
        _game.Engine.AddModule(new PreferenceStore(_game.DataDirectory));
        _assets = GameAssets.Of(_game.Engine);
    }

    [Fact]
    public void TheFirstStartGivesTheFamilyTheAuthoredGarments()
    {
        var userData = _assets.Family.UserData;
        // Set before Load, so that the expected EN comes from this fixed locale and not from the
        // machine running the test.
        userData.SystemLanguage = () => "en_US.UTF-8";

        userData.Load();

        // The expected names are read from the catalogue's own flags, so a new free garment needs
        // no change here.
        var free = _assets.Catalogue.List.List.Where(i => i.AvailableByDefault).Select(i => i.Name);
        Assert.Equal(free, userData.SaveData.itemDatas);
        Assert.Equal("EN", userData.Localization);
        Assert.All(userData.SaveData.motherDatas, m => Assert.NotEmpty(m.dressupData));
        Assert.All(userData.SaveData.motherDatas, m => Assert.InRange(m.babiesData.Count, 1, 2));
        Assert.Same(_assets, GameAssets.Of(_game.Engine));
        Assert.Empty(_game.Errors);
    }

    [Fact]
    public void EveryAuthoredOutfitNamesAGarmentOfTheRightKindForItsSlot()
    {
        var handler = ItemDataHandler.Instance!;
        var userData = _assets.Family.UserData;
        var outfits = userData.defaultMotherDatas.Select(d => (Mother: true, d.dressupData))
            .Concat(userData.defaultBabiesDressUpData.charDatas.Select(d => (Mother: false, d.dressupData)));

        foreach (var (mother, outfit) in outfits)
        {
            foreach (var piece in outfit)
            {
                // The outfit's owner decides the garment type asked for; a null result fails on
                // the next line with the saved name as its message.
                ClothingDataAsset? garment = mother ? handler.GetItem<DressMotherDataAsset>(piece.savedData) : handler.GetItem<DressBabesDataAsset>(piece.savedData);
                Assert.True(garment is not null, piece.savedData);
                Assert.Contains(piece.part, garment.Data.Select(d => d.part));
                Assert.True(garment.AvailableByDefault, piece.savedData);
            }
        }

        Assert.Equal([Race.BLACK, Race.RED, Race.WHITE], userData.defaultMotherDatas.Select(d => d.momRace));
        Assert.Equal(userData.BabeIDs.Select(id => id.name), userData.defaultBabiesDressUpData.charDatas.Select(d => d.character));
        Assert.Same(_assets.Family.FirstTwin, handler.GetIDAsset<TNS2CharacterIDAsset>(UserDataAssets.FirstTwinName));
        Assert.Empty(_game.Errors);
    }

    [Fact]
    public void TheCatalogueIsConsistentAndEveryPictureLoads()
    {
        var catalogue = _assets.Catalogue;
        var all = catalogue.List.List;
        Assert.Equal(all.Count, all.Select(i => i.Name).Distinct().Count());
        // Flattening the groups must give back the list in its own order; with the names distinct,
        // no garment can be missing from the groups or sit in two of them.
        Assert.Equal(all, catalogue.List.ListByType.SelectMany(g => g.items));
        Assert.All(catalogue.List.ListByType, g => Assert.All(g.items, i => Assert.Equal(g.itemType, i.ItemType)));
        Assert.Contains(all, i => i is TNS2ItemAsset { IsRewardUnlocked: true, AvailableByDefault: false });

        var loads = new List<AssetHandle<Picture>>();
        foreach (var garment in all.Cast<ClothingDataAsset>())
        {
            Assert.NotEmpty(garment.Data);
            // A garment with two data entries adds three loads: two sprites and the thumbnail.
            foreach (var reference in garment.Data.Select(d => d.clothingSprite!).Append(garment.Thumbnail!))
            {
                loads.Add(ConditionalLoading.ConditionalLoadAsync(_game.Engine, reference, _ => { })!);
            }
        }

        // The load callbacks do nothing, so the results are read from the kept handles, and only
        // after this frame has run.
        _game.Frame();
        Assert.All(loads, h => Assert.IsType<ShapePicture>(h.Result));
        Assert.All(loads, h => Assert.NotEmpty(((ShapePicture)h.Result!).Shapes));
    }

    public void Dispose() => _game.Dispose();
}
