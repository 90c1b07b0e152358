/*
 * Steps a TestGame by hand to check that DestroyTimed removes its whole object once its delay has
 * passed in either game time or real time, and that destroying just the component beforehand
 * cancels this.
 */
using Nursery.Game.Framework.Common.Timers;
using Nursery.Platform.Objects;
using Nursery.Tests.Support;

namespace Nursery.Tests.Game.Framework.Common.Timers;

public class DestroyTimedTests
{
    [Theory]
    [InlineData(true, 0f, true)]
    [InlineData(false, 0f, false)]
    [InlineData(false, 1f, true)]
    public void The_object_goes_after_its_delay_in_the_chosen_time(bool realTime, float timeScale, bool gone)
    {
        using var game = new TestGame();
        game.Engine.Time.TimeScale = timeScale;
        var timed = Make(game, 3f, realTime);

        game.Advance(2.9f);
        Assert.True(timed.SceneObject.IsAlive);
        // The two steps add up to 3.1 s, just past the 3 s delay; with a time scale of 0 that
        // total builds up in real time alone.
        game.Advance(0.2f);

        Assert.Equal(gone, !timed.SceneObject.IsAlive);
    }

    [Fact]
    public void Removing_the_component_early_leaves_its_object_in_place()
    {
        using var game = new TestGame();
        var timed = Make(game, 3f, false);

        SceneObject.Destroy(timed);
        game.Advance(4f);

        Assert.False(timed.IsAlive);
        Assert.True(timed.SceneObject.IsAlive);
    }

    private static DestroyTimed Make(TestGame game, float delay, bool realTime)
    {
        var obj = game.CreateObject("Sparkle");
        // The object stays inactive until Delay and UseRealTime are set, so the component does not
        // start on its default values.
        obj.SetActive(false);
        var timed = obj.AddComponent<DestroyTimed>();
        timed.Delay = delay;
        timed.UseRealTime = realTime;
        obj.SetActive(true);
        return timed;
    }
}
