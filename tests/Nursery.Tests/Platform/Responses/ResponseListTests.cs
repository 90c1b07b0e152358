/*
 * Exercises the response lists, which hold callbacks bound to a target component next to plain
 * static calls and run them through Invoke. Recorder components and local string lists collect
 * what each callback writes, so the tests read order and arguments from those journals. Recorders
 * also journal their own life-cycle events, which is why journals are cleared, or just the last
 * entry is read, before results are compared.
 */
using Nursery.Platform.Objects;
using Nursery.Platform.Responses;
using Nursery.Tests.Support;

namespace Nursery.Tests.Platform.Responses;

public class ResponseListTests
{
    [Fact]
    public void Every_arity_hands_its_arguments_to_targets_and_static_calls_in_order()
    {
        using var game = new TestGame();
        var target = game.Add<Recorder>();
        var calls = new List<string>();

        var none = new ResponseList();
        none.Add(target, static t => t.Journal.Add("target"));
        none.Add(() => calls.Add("static"));
        var one = new ResponseList<int>();
        one.Add(target, static (t, a) => t.Journal.Add($"{a}"));
        one.Add(a => calls.Add($"{a}"));
        var two = new ResponseList<int, string>();
        two.Add(target, static (t, a, b) => t.Journal.Add($"{a}{b}"));
        two.Add((a, b) => calls.Add($"{a}{b}"));
        var three = new ResponseList<int, string, bool>();
        three.Add(target, static (t, a, b, c) => t.Journal.Add($"{a}{b}{c}"));
        three.Add((a, b, c) => calls.Add($"{a}{b}{c}"));
        var four = new ResponseList<int, string, bool, char>();
        four.Add(target, static (t, a, b, c, d) => t.Journal.Add($"{a}{b}{c}{d}"));
        four.Add((a, b, c, d) => calls.Add($"{a}{b}{c}{d}"));
        // Drops what the recorder wrote about itself on being added, so the comparison below sees
        // nothing but the five Invoke calls.
        target.Journal.Clear();

        none.Invoke();
        one.Invoke(1);
        two.Invoke(1, "b");
        three.Invoke(1, "b", true);
        four.Invoke(1, "b", true, 'd');

        Assert.Equal(["target", "1", "1b", "1bTrue", "1bTrued"], target.Journal);
        Assert.Equal(["static", "1", "1b", "1bTrue", "1bTrued"], calls);
        // A targeted entry and a static call both count, which gives 2 for each arity.
        Assert.Equal([2, 2, 2, 2, 2], new[] { none.Count, one.Count, two.Count, three.Count, four.Count });
    }

    [Fact]
    public void A_destroyed_target_is_passed_over_and_a_failing_entry_does_not_stop_the_rest()
    {
        using var game = new TestGame();
        var gone = game.Add<Recorder>("Gone");
        var failing = game.Add<Recorder>("Failing");
        var last = game.Add<Recorder>("Last");
        var list = new ResponseList<string>();
        list.Add(gone, static (r, s) => r.Journal.Add(s));
        list.Add(failing, static (_, _) => throw new InvalidOperationException("boom"));
        list.Add(last, static (r, s) => r.Journal.Add(s));
        // The frame after Destroy lets the destruction go through before the list runs. The entry
        // stays in the list, and Invoke has to notice by itself that its target is gone.
        SceneObject.Destroy(gone.SceneObject);
        game.Frame();
        gone.Journal.Clear();

        list.Invoke("called");

        Assert.Empty(gone.Journal);
        // This journal was not cleared, so the last entry is the one that proves the call got past
        // the throwing entry.
        Assert.Equal("called", last.Journal[^1]);
        Assert.Contains(game.Errors, e => e.StartsWith("InvalidOperationException in a response of Recorder: boom", StringComparison.Ordinal));
    }

    [Fact]
    public void An_entry_added_while_the_list_runs_waits_for_the_next_run()
    {
        var list = new ResponseList();
        var runs = new List<string>();
        list.Add(() =>
        {
            runs.Add("first");
            // The guard limits the callback to one addition: Count is 1 on the first run and 2 on
            // the second, so the runs give "first", then "first" and "added".
            if (list.Count == 1)
            {
                list.Add(() => runs.Add("added"));
            }
        });

        list.Invoke();
        Assert.Equal(["first"], runs);

        list.Invoke();
        Assert.Equal(["first", "first", "added"], runs);

        list.Clear();
        list.Invoke();
        Assert.Equal(0, list.Count);
        Assert.Equal(3, runs.Count);
    }

    [Fact]
    public void Remove_takes_off_the_last_entry_of_that_target_and_method()
    {
        using var game = new TestGame();
        var target = game.Add<Recorder>();
        var other = game.Add<Recorder>("Other");
        target.Tag = "T";
        other.Tag = "O";
        // Both recorders write to one journal, so the order of calls across targets can be read
        // from it; Tag tells them apart.
        other.Journal = target.Journal;
        // Kept in a variable because Remove matches the delegate as well as the target. The
        // separate lambda passed further down does not match and yields false.
        Action<Recorder, string> write = static (r, s) => r.Journal.Add(r.Tag + s);
        var list = new ResponseList<string>();
        list.Add(target, write);
        list.Add(other, write);
        list.Add(target, write);
        target.Journal.Clear();

        Assert.True(list.Remove(target, write));
        Assert.False(list.Remove(target, static (r, s) => r.Journal.Add(s)));
        list.Invoke("x");

        // The entries were T, O, T. Taking off the last T leaves "Tx", "Ox"; taking off the first
        // would have given "Ox", "Tx".
        Assert.Equal(["Tx", "Ox"], target.Journal);
        Assert.True(list.Remove(target, write));
        Assert.False(list.Remove(target, write));
        Assert.Equal(1, list.Count);
    }
}
