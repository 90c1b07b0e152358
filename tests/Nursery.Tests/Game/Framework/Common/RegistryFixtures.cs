using Nursery.Game.Framework.Common;
using Nursery.Platform.Objects;

namespace Nursery.Tests.Game.Framework.Common;

/// <summary>A registry key compared by value, the way identity assets compare.</summary>
public sealed record TestKey(string Name) : IRegistrableID;

/// <summary>A registry singleton that writes its reactions to a journal.</summary>
public sealed class TestRegistry : SingletonRegisterer<TestRegistry, TestItem, TestKey>
{
    public List<string> Journal { get; } = [];

    protected override void ReactToRegistration(TestItem registeredItem) => Journal.Add("+" + registeredItem.Name);

    protected override void ReactToUnregistration(TestItem registeredItem) => Journal.Add("-" + registeredItem.Name);
}

/// <summary>An item of <see cref="TestRegistry"/> that writes its registration results to a journal.</summary>
public class TestItem : RegisteredToSingleton<TestRegistry, TestItem, TestKey>
{
    public List<string> Journal { get; } = [];

    /// <summary>Makes an item on a new object of the scene, keyed before it is created.</summary>
    public static T Make<T>(SceneObject obj, TestKey? key)
        where T : TestItem, new()
    {
        obj.SetActive(false);
        var item = obj.AddComponent<T>();
        item.SetReferenceID(key);
        obj.SetActive(true);
        return item;
    }

    protected override void OnRegisteredSuccess() => Journal.Add("registered");

    protected override void OnRegisteredFailed() => Journal.Add("register failed");

    protected override void OnUnregisteredSuccess() => Journal.Add("unregistered");

    protected override void OnUnregisteredFailed() => Journal.Add("unregister failed");
}

/// <summary>An item registered from its creation to its destruction.</summary>
public sealed class LifelongTestItem : TestItem
{
    public override bool RegisterOnEnable => false;
}

/// <summary>A registry kept in a shared asset.</summary>
public sealed class TestAssetRegistry : SharedAssetRegisterer<TestAssetItem, TestKey>
{
}

/// <summary>An item of <see cref="TestAssetRegistry"/>.</summary>
public sealed class TestAssetItem : RegisteredToSharedAsset<TestAssetRegistry, TestAssetItem, TestKey>
{
}
