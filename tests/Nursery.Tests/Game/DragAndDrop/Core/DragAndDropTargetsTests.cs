/*
 * Checks the shared list of drop targets: a target joins it when enabled and leaves it when
 * disabled, and loading a scene leaves just the targets which that scene creates.
 */
using System.Numerics;
using Nursery.Game.DragAndDrop.Core;
using Nursery.Platform.Objects;
using Nursery.Platform.UI;
using Nursery.Tests.Support;

namespace Nursery.Tests.Game.DragAndDrop.Core;

public class DragAndDropTargetsTests
{
    [Fact]
    public void Targets_are_listed_while_enabled_and_a_new_scene_brings_only_its_own()
    {
        using var game = new TestGame();
        var bath = MakeTarget(game.CreateObject("Bath"));
        var tub = MakeTarget(game.CreateObject("Tub"));
        Assert.Equal([bath, tub], DragAndDropTargets.Instance!.Registered);

        // Disabling takes bath out and enabling appends it at the end, so [bath, tub] becomes
        // [tub, bath].
        bath.Enabled = false;
        bath.Enabled = true;
        Assert.Equal([tub, bath], DragAndDropTargets.Instance!.Registered);

        game.Engine.Scenes.Register("Kitchen", static scene => MakeTarget(scene.CreateObject("Blender")));
        game.LoadScene("Kitchen");

        // The target is made inside the scene's callback, so its name is compared here.
        Assert.Equal(["Blender"], DragAndDropTargets.Instance!.Registered.Select(static t => t.Name));
        Assert.Empty(game.Errors);
    }

    private static DragAndDropTarget MakeTarget(SceneObject obj)
    {
        obj.AddComponent<RectTransform>().SizeDelta = new Vector2(100f, 100f);
        var target = obj.AddComponent<DragAndDropTarget>();
        target.Size = new Vector2(100f, 100f);
        return target;
    }
}
