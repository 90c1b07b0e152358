/*
 * Checks registries that hold items under a key, both as a singleton and as a shared asset. The
 * Item helpers create an item with its key already set, and enabling it triggers the registration;
 * the tests then disable, enable or destroy items and read the registry. Items and the singleton
 * registry each write a journal, which shows whether a registration was accepted or refused.
 */
using Nursery.Game.Framework.Common;
using Nursery.Platform.Assets;
using Nursery.Platform.Objects;
using Nursery.Tests.Support;

namespace Nursery.Tests.Game.Framework.Common;

public class RegistryTests
{
    /// <summary>
    /// Keys are records and compare by value, so a separate key with the same name counts as the
    /// same key.
    /// </summary>
    private static readonly TestKey Spoon = new("Spoon");
    private static readonly TestKey Plate = new("Plate");

    [Fact]
    public void The_first_item_under_a_key_holds_it_until_it_unregisters()
    {
        using var game = new TestGame();
        var first = Item(game, "First", Spoon);
        var second = Item(game, "Second", new TestKey("Spoon"));
        var registry = TestRegistry.Instance!;

        Assert.Equal(1, registry.Count);
        Assert.Same(first, registry[Spoon]);
        Assert.Equal(["register failed"], second.Journal);

        // The refused item must not remove the holder when it leaves, even though it carries an
        // equal key.
        second.Enabled = false;
        Assert.Same(first, registry[Spoon]);
        Assert.Equal(1, registry.Count);
        Assert.Equal(["register failed", "unregister failed"], second.Journal);

        // The order matters: the key has to be free before the second item is enabled, or it would
        // be refused again.
        first.Enabled = false;
        second.Enabled = true;
        Assert.Same(second, registry[Spoon]);
        Assert.Equal([second], registry.Registered);
        // The registry reacts to accepted changes alone; the refusal and the failed removal of
        // Second leave no trace here.
        Assert.Equal(["+First", "-First", "+Second"], registry.Journal);
    }

    [Fact]
    public void Lookups_by_key_and_position_yield_none_for_what_is_not_there()
    {
        using var game = new TestGame();
        var spoon = Item(game, "Spoon", Spoon);
        var plate = Item<LifelongTestItem>(game, "Plate", Plate);
        var registry = TestRegistry.Instance!;

        Assert.Same(spoon, registry[0]);
        Assert.Same(plate, registry[1]);
        // Count is one past the last position, so this and -1 test both ends of the range. Each
        // yields null instead of throwing.
        Assert.Null(registry[registry.Count]);
        Assert.Null(registry[-1]);
        Assert.Null(registry[new TestKey("Cup")]);
        Assert.True(registry.ItemExists(Plate));
        Assert.False(registry.ItemExists(new TestKey("Cup")));
        Assert.Same(plate, registry.GetInstance<LifelongTestItem>(Plate));
        // The key exists but its item is a plain TestItem, so asking for the derived class yields
        // null, just like a missing key.
        Assert.Null(registry.GetInstance<LifelongTestItem>(Spoon));
        Assert.True(registry.IsType<TestItem>(Spoon));
        Assert.False(registry.IsType<LifelongTestItem>(Spoon));

        registry.ResetData();
        Assert.Equal(0, registry.Count);
        Assert.Empty(registry.Registered);
        Assert.False(registry.ItemExists(Spoon));
    }

    [Fact]
    public void An_item_without_a_key_is_refused_silently()
    {
        using var game = new TestGame();
        var item = Item(game, "Nameless", null);

        Assert.Equal(0, TestRegistry.Instance!.Count);
        Assert.Equal(["register failed"], item.Journal);
        Assert.Empty(game.LogSink.Entries);
    }

    [Fact]
    public void An_item_disabled_and_enabled_again_moves_to_the_end_of_the_list()
    {
        using var game = new TestGame();
        var spoon = Item(game, "Spoon", Spoon);
        var plate = Item(game, "Plate", Plate);
        var registry = TestRegistry.Instance!;

        // Leaving gives up the position as well as the key, so on its return Spoon is placed
        // behind Plate.
        spoon.SceneObject.SetActive(false);
        Assert.Equal([plate], registry.Registered);
        spoon.SceneObject.SetActive(true);

        Assert.Equal([plate, spoon], registry.Registered);
        Assert.Equal(["registered", "unregistered", "registered"], spoon.Journal);
    }

    [Fact]
    public void A_lifelong_item_stays_registered_while_disabled_and_leaves_when_destroyed()
    {
        using var game = new TestGame();
        var item = Item<LifelongTestItem>(game, "Plate", Plate);
        var registry = TestRegistry.Instance!;

        // LifelongTestItem turns RegisterOnEnable off, so disabling it does not unregister it; its
        // destruction does.
        item.Enabled = false;
        Assert.Same(item, registry[Plate]);

        SceneObject.Destroy(item.SceneObject);
        game.Frame();
        Assert.False(registry.ItemExists(Plate));
        Assert.Equal(["registered", "unregistered"], item.Journal);
    }

    [Fact]
    public void A_registry_that_has_gone_is_not_made_again_for_an_unregistration()
    {
        using var game = new TestGame();
        var item = Item(game, "Spoon", Spoon);
        TestRegistry.DestroyInstance(true);
        game.Frame();

        // Disabling makes the item try to unregister. Reading the instance in the usual way would
        // create a new registry, so Exists has to stay false, and the item records neither success
        // nor failure.
        item.Enabled = false;

        Assert.False(TestRegistry.Exists);
        Assert.Equal(["registered"], item.Journal);
    }

    [Fact]
    public void A_shared_asset_registry_keeps_items_while_they_are_enabled()
    {
        using var game = new TestGame();
        var registry = SharedAsset.Create<TestAssetRegistry>("Tools");
        var obj = game.CreateObject("Spoon");
        obj.SetActive(false);
        var item = obj.AddComponent<TestAssetItem>();
        item.SetReferenceID(Spoon);
        // The key and the registry must both be set before the object is activated, because
        // enabling is what registers the item.
        item.RegisterList = registry;
        obj.SetActive(true);

        Assert.Same(item, registry[Spoon]);
        item.Enabled = false;
        Assert.Equal(0, registry.Count);
    }

    private static TestItem Item(TestGame game, string name, TestKey? key) => Item<TestItem>(game, name, key);

    private static T Item<T>(TestGame game, string name, TestKey? key)
        where T : TestItem, new() => TestItem.Make<T>(game.CreateObject(name), key);
}
