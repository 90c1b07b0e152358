using Nursery.Content.Assets.States;
using Nursery.Content.Scenes;
using Nursery.Platform.Logging;
using Nursery.Platform.Objects;
using Nursery.Tests.Support;

namespace Nursery.Tests.Content;

/// <summary>
/// Rooms visited again and again leave nothing behind: what a room builds (the objects it shows and
/// the templates it clones from) goes with it, so the objects, the components and the managed heap
/// stay where they were after the first tours.
/// </summary>
public sealed class RoomWalkTests : IDisposable
{
    private static readonly string[] Rooms =
        [MainScene.Name, StateAssets.CravingsName, StateAssets.MomDressUpName, StateAssets.BabiesDressUpName, BabiesRoom.Name, StateAssets.ClinicName, StateAssets.KitchenName];

    private readonly string _folder = Directory.CreateTempSubdirectory("nursery-walk-").FullName;
    private readonly RealGame _real;

    // Started as the window starts it, so that what the rooms lean on (the adverts, the family) is there.
    public RoomWalkTests()
    {
        _real = new RealGame(_folder);
        _real.RunUntilShown(MainScene.Name);
    }

    private TestGame Game => _real.Game;

    public void Dispose()
    {
        _real.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public void Walking_every_room_many_times_keeps_objects_components_and_heap_flat()
    {
        // Two tours first: caches, pools and first-use allocations settle there.
        Tour();
        Tour();
        var before = Measure();

        for (var i = 0; i < 15; i++)
        {
            Tour();
        }

        var after = Measure();
        Assert.Equal((before.Objects, before.Templates, before.Components), (after.Objects, after.Templates, after.Components));

        // A room that kept its templates left some tens of KB per visit: over a hundred visits, megabytes.
        Assert.True(after.Heap - before.Heap < 256 * 1024, $"The managed heap grew from {before.Heap:N0} to {after.Heap:N0} bytes over 15 tours.");
        Assert.Empty(Game.Errors);
    }

    private void Tour()
    {
        foreach (var room in Rooms)
        {
            Game.LoadScene(room);
            Game.Frames(30);
        }

        // The test's own log would grow with every visit; the game keeps none.
        Assert.Empty(Game.Errors);
        Game.LogSink.Clear();
    }

    private (int Objects, int Templates, int Components, long Heap) Measure()
    {
        var scenes = Game.Engine.Scenes;
        var objects = CountTree(scenes.ActiveScene.Roots) + CountTree(scenes.KeptScene.Roots) + CountTree(scenes.TemplateScene.Roots);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return (objects, scenes.TemplateScene.Roots.Count, Game.Engine.ComponentCount, GC.GetTotalMemory(forceFullCollection: true));
    }

    private static int CountTree(IReadOnlyList<SceneObject> roots)
    {
        var n = 0;
        foreach (var root in roots)
        {
            n += 1 + CountTree(root.Children);
        }

        return n;
    }
}
