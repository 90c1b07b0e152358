/*
 * Checks two helpers: starting a routine on a shared host object that survives scene loads, and
 * telling a template component from its clone.
 */
using System.Collections;
using Nursery.Game.Framework.Common;
using Nursery.Platform.Objects;
using Nursery.Tests.Support;

namespace Nursery.Tests.Game.Framework.Common;

public class ExtensionsTests
{
    [Fact]
    public void Routines_on_the_host_outlive_scene_loads_and_share_one_host()
    {
        using var game = new TestGame();
        var ticks = 0;
        game.Engine.Scenes.Register("Next", static _ => { });

        var first = Extensions.StartRoutine(game.Engine, Count());
        var second = Extensions.StartRoutine(game.Engine, Count());
        game.LoadScene("Next");
        game.Frames(3);

        Assert.True(first.IsRunning);
        Assert.Same(first.Owner, second.Owner);
        Assert.IsType<RoutineHost>(first.Owner);
        Assert.Equal("RoutineHost", first.Owner.SceneObject.Name);
        // Both routines raise the same counter, so twelve stands for six ticks each. If the load
        // had stopped either one, the sum would fall short.
        Assert.Equal(2 * 6, ticks);

        IEnumerator Count()
        {
            while (true)
            {
                ticks++;
                yield return null;
            }
        }
    }

    [Fact]
    public void A_template_component_is_a_template_and_its_clone_is_not()
    {
        using var game = new TestGame();
        var template = SceneObject.CreateTemplate("Bubble").AddComponent<Recorder>();

        var clone = SceneObject.Instantiate(template);

        // Cloning must not carry over the template state: the clone is an ordinary object although
        // its source is a template.
        Assert.True(template.IsTemplate());
        Assert.False(clone.IsTemplate());
    }
}
