/*
 * Tests how ItemDataHandler finds items and identities, lists them by category and unlocks them.
 * Reading Instance clones the handler from a registered template when none is alive in the scene,
 * so a test prepares its catalogue and user data first and asks for the handler after. What is
 * available is kept in the user data's itemDatas list, which the unlocking tests compare together
 * with the number of saves and of refresh events.
 */
using Nursery.Game.Characters.Identity;
using Nursery.Game.DressUp.Catalogue;
using Nursery.Game.Framework.Events;
using Nursery.Platform.Assets;
using Nursery.Platform.Logging;
using Nursery.Tests.Game.Shell.UserData;

namespace Nursery.Tests.Game.DressUp.Catalogue;

public sealed class ItemDataHandlerTests
{
    /// <summary>
    /// The name and the type must both match: Dress is found as a mother's item or through the
    /// shared base type, but not as a baby's. An unknown name and a null name both give null
    /// without throwing.
    /// </summary>
    [Theory]
    [InlineData("Dress", "mother", true)]
    [InlineData("Dress", "baby", false)]
    [InlineData("Dress", "any", true)]
    [InlineData("Romper", "baby", true)]
    [InlineData("Romper", "mother", false)]
    [InlineData("Removed", "any", false)]
    [InlineData(null, "any", false)]
    public void AnItemIsFoundByNameOnlyAsItsOwnKind(string? name, string kind, bool found)
    {
        using var fixture = new UserDataFixture();
        var handler = ItemDataHandler.Instance!;

        ItemDataAsset? item = kind switch
        {
            "mother" => handler.GetItem<DressMotherDataAsset>(name),
            "baby" => handler.GetItem<DressBabesDataAsset>(name),
            _ => handler.GetItem<ItemDataAsset>(name),
        };

        Assert.Equal(found, item is not null);
        Assert.True(item is null || item.Name == name);
    }

    [Fact]
    public void TheHandlerIsClonedFromItsTemplateOnceAndAgainAfterASceneLoad()
    {
        using var fixture = new UserDataFixture();
        // An empty scene is enough, as loading it is what destroys the first handler.
        fixture.Game.Engine.Scenes.Register("Next", static _ => { });
        var first = ItemDataHandler.Instance!;
        Assert.Same(first, ItemDataHandler.Instance);

        fixture.Game.LoadScene("Next");
        var second = ItemDataHandler.Instance!;

        Assert.False(first.IsAlive);
        Assert.NotSame(first, second);
        Assert.Same(fixture.Game.Scene, second.SceneObject.Scene);
        // Assets live outside the scene, so the new clone serves the very same instances as the
        // old one.
        Assert.Same(fixture.Catalogue.Dress, second.GetItem<DressMotherDataAsset>("Dress"));
    }

    [Fact]
    public void IdentitiesAreFoundByNameAndARepeatedNameIsReported()
    {
        using var fixture = new UserDataFixture();
        // The duplicate goes in before the handler is first asked for, so it is present when names
        // are looked up; the entry listed first wins.
        fixture.Catalogue.Ids.List.Add(SharedAsset.Create<TNS2CharacterIDAsset>("Babe1"));
        var handler = ItemDataHandler.Instance!;

        Assert.Same(fixture.Catalogue.FirstTwin, handler.GetIDAsset<TNS2CharacterIDAsset>("Babe1"));
        // The name exists but belongs to a character, so asking for it as an item type gives null
        // and, as the error count shows, no report.
        Assert.Null(handler.GetIDAsset<ItemDataTypeAsset>("Babe1"));
        Assert.Same(fixture.Catalogue.BabyClothes, handler.GetIDAsset<ItemDataTypeAsset>("BabyClothes"));
        Assert.Equal(["what?"], fixture.Game.Errors);
    }

    [Fact]
    public void ListsAreByCategoryAndAvailabilityFollowsTheUserData()
    {
        using var fixture = new UserDataFixture();
        var catalogue = fixture.Catalogue;
        var handler = ItemDataHandler.Instance!;
        // Stored as Bag, Dress, yet the available list gives Dress, Bag: the catalogue's order
        // decides. Romper is available too but belongs to the other category.
        fixture.UserData.SaveData.itemDatas.AddRange(["Bag", "Dress", "Romper"]);

        Assert.Equal([catalogue.Dress, catalogue.Hat, catalogue.Bag], handler.GetList(catalogue.MomClothes));
        Assert.Equal([catalogue.Dress, catalogue.Bag], handler.GetAvailableList(catalogue.MomClothes));
        // For a category without a list, GetList gives null while GetAvailableList gives an empty
        // list, so only the first needs a null check.
        Assert.Null(handler.GetList(SharedAsset.Create<ItemDataTypeAsset>("Shoes")));
        Assert.Empty(handler.GetAvailableList(SharedAsset.Create<ItemDataTypeAsset>("Shoes")));
        Assert.True(handler.IsItemAvailable(catalogue.Romper));
        Assert.False(handler.IsItemAvailable(catalogue.Bonnet));
    }

    /// <summary>
    /// The garment is stored ahead of its extras, so Hat adds Hat and then Bag. Dress is already
    /// there, so nothing is added or saved, yet the refresh event is still raised; with refresh
    /// false the unlock is saved silently.
    /// </summary>
    [Theory]
    [InlineData("Bonnet", true, "Dress,Bonnet", 1)]
    [InlineData("Hat", true, "Dress,Hat,Bag", 1)]
    [InlineData("Dress", true, "Dress", 0)]
    [InlineData("Bonnet", false, "Dress,Bonnet", 1)]
    public void UnlockingAGroupMakesItAndItsItemsAvailable(string garment, bool refresh, string expected, int saves)
    {
        using var fixture = new UserDataFixture();
        fixture.UserData.SaveData.itemDatas.Add("Dress");
        var handler = ItemDataHandler.Instance!;
        var group = handler.GetItem<ClothingDataAsset>(garment)!;
        var counter = new RaiseCounter();
        fixture.Catalogue.Refresh.RegisterListener(counter);

        handler.SetItemAvailable(group, refresh);

        fixture.Catalogue.Refresh.UnregisterListener(counter);
        Assert.Equal(expected.Split(','), fixture.UserData.SaveData.itemDatas);
        Assert.Equal(saves, fixture.Saves);
        Assert.Equal(refresh ? 1 : 0, counter.Count);
    }

    [Fact]
    public void UnlockingWithoutAGroupUnlocksNothingAndSaysSo()
    {
        using var fixture = new UserDataFixture();
        var counter = new RaiseCounter();
        fixture.Catalogue.Refresh.RegisterListener(counter);

        // A null group changes and saves nothing, but the requested refresh is still raised,
        // alongside one warning.
        ItemDataHandler.Instance!.SetItemAvailable(null, refresh: true);

        fixture.Catalogue.Refresh.UnregisterListener(counter);
        Assert.Empty(fixture.UserData.SaveData.itemDatas);
        Assert.Equal(0, fixture.Saves);
        Assert.Equal(1, counter.Count);
        Assert.Single(fixture.Game.LogSink.Messages(LogLevel.Warning));
    }

    [Fact]
    public void AGarmentWithoutExtrasUnlocksItselfAlone()
    {
        var catalogue = new TestCatalogue();

        var group = catalogue.Bonnet.UnlockItems;

        Assert.Equal([catalogue.Bonnet], group);
        // The one-item group is made once and kept, so repeated reads return the same list.
        Assert.Same(group, catalogue.Bonnet.UnlockItems);
        // When extras are set, the group holds only those and not the hat itself; SetItemAvailable
        // adds the garment on its own.
        Assert.Equal([catalogue.Bag], catalogue.Hat.UnlockItems);
    }

    /// <summary>
    /// Counts raises without looking at which event they come from, so it should be registered with
    /// one event at a time.
    /// </summary>
    private sealed class RaiseCounter : IGameEventRegister
    {
        public int Count { get; private set; }

        public void OnEventRaised(GameEvent evt) => Count++;
    }
}
