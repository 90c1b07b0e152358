/*
 * Tests two components that ask for curtain moves, with counting or journal callbacks in place of
 * a real curtain. TransitionCurtainInCheck answers a raised state event, while DebugCurtain acts
 * by itself on game time.
 */
using Nursery.Game.Shell.States;
using Nursery.Game.Shell.Transitions;
using Nursery.Platform.Assets;
using Nursery.Tests.Support;

namespace Nursery.Tests.Game.Shell.Transitions;

public class CurtainTriggersTests
{
    [Fact]
    public void The_curtain_check_brings_the_curtain_in_only_for_listed_states_and_only_while_enabled()
    {
        using var game = new TestGame();
        var change = SharedAsset.Create<StateGameEvent>("ChangeState");
        var cravings = State("Cravings");
        var clinic = State("Clinic");
        var holder = game.CreateObject("CurtainCheck");
        holder.SetActive(false);
        var check = holder.AddComponent<TransitionCurtainInCheck>();
        check.StateChangeEvt.Event = change;
        // This asset is a different object from the one raised below, so the check passes only if
        // states are matched by content and not by reference.
        check.statesWithCurtainIn.Add(State("Cravings"));
        var calls = 0;
        check.CurtainInEvt.Add(() => calls++);
        holder.SetActive(true);

        change.Raise(cravings);
        change.Raise(clinic);
        Assert.Equal(1, calls);

        // Disabling the component alone has to stop it from answering; its object stays active.
        check.Enabled = false;
        change.Raise(cravings);
        Assert.Equal(1, calls);
    }

    [Fact]
    public void The_debug_curtain_calls_in_before_the_first_frame_and_out_five_seconds_later()
    {
        using var game = new TestGame();
        var journal = new List<string>();
        var debug = game.Add<DebugCurtain>("DebugCurtain");
        debug.curtainIn.Add(journal, static j => j.Add("in"));
        debug.curtainOut.Add(journal, static j => j.Add("out"));

        game.Frame();
        Assert.Equal(["in"], journal);
        // The two steps enclose the five-second mark: nothing after 4.9 seconds, the call by 5.1.
        game.Advance(4.9f);
        Assert.Equal(["in"], journal);
        game.Advance(0.2f);
        Assert.Equal(["in", "out"], journal);
    }

    private static StateIDAsset State(string scene)
    {
        var state = SharedAsset.Create<StateIDAsset>(scene);
        state.Scene = scene;
        return state;
    }
}
