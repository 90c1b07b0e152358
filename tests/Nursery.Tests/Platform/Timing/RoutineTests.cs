/*
 * Steps coroutines through frames to check what each kind of wait reacts to and when a routine
 * ends. The routine bodies are local iterators that append to a list or raise a counter, and the
 * time scale is switched between 0 and 1 to tell game time from real time.
 */
using System.Collections;
using Nursery.Platform.Objects;
using Nursery.Platform.Timing;
using Nursery.Tests.Support;

namespace Nursery.Tests.Platform.Timing;

public class RoutineTests
{
    [Fact]
    public void Waits_resume_after_a_frame_game_seconds_real_seconds_and_conditions()
    {
        using var game = new TestGame();
        var host = game.Add<Recorder>();
        var steps = new List<string>();
        var flag = false;
        host.StartRoutine(Body());
        // StartRoutine runs the body up to its first yield at once, before a frame has passed.
        Assert.Equal(["begin"], steps);

        game.Frame();
        Assert.Equal(["begin", "frame"], steps);

        game.Engine.Time.TimeScale = 0f;
        game.Advance(2f);
        // Two seconds go by at time scale 0, and the wait for game seconds does not move.
        Assert.Equal(2, steps.Count);
        game.Engine.Time.TimeScale = 1f;
        game.Advance(1.05f);
        Assert.Equal("game", steps[^1]);

        game.Engine.Time.TimeScale = 0f;
        // Game time is stopped again, so the half second can be counted in real time alone.
        game.Advance(0.55f);
        Assert.Equal("real", steps[^1]);

        game.Frames(3);
        Assert.Equal("real", steps[^1]);
        flag = true;
        game.Frame();
        // One frame carries the routine from the condition to its end, because the nested routine
        // finishes without waiting.
        Assert.Equal(["begin", "frame", "game", "real", "condition", "nested", "end"], steps);

        IEnumerator Body()
        {
            steps.Add("begin");
            yield return null;
            steps.Add("frame");
            yield return new WaitForSeconds(1f);
            steps.Add("game");
            yield return new WaitForRealSeconds(0.5f);
            steps.Add("real");
            yield return new WaitUntil(() => flag);
            steps.Add("condition");
            yield return Nested();
            steps.Add("end");
        }

        IEnumerator Nested()
        {
            steps.Add("nested");
            yield break;
        }
    }

    [Fact]
    public void A_routine_stops_with_its_object()
    {
        using var game = new TestGame();
        var host = game.Add<Recorder>();
        var ticks = 0;
        var routine = host.StartRoutine(Forever());
        game.Frames(3);
        host.SceneObject.SetActive(false);
        game.Frames(3);
        // One tick comes from the start and three from the frames; the frames after deactivation
        // add none.
        Assert.Equal(4, ticks);
        Assert.False(routine.IsRunning);

        IEnumerator Forever()
        {
            while (true)
            {
                ticks++;
                yield return null;
            }
        }
    }
}
