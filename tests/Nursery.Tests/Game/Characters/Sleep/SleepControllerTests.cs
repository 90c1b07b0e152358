/*
 * Plays rocking through real pointer drags and checks how the sleep controller turns the time
 * spent over a zone into a countdown to sleep. The constructor wires the zone's enter and leave to
 * DragEnter and DragExit, and the end of the hand's drag to StopDragging. Rock then produces
 * passes whose speed depends on the frame count. Results are read from the baby's shared sleep
 * count, the journal of events heard and the info log.
 */
using System.Numerics;
using Nursery.Game.Characters.Identity;
using Nursery.Game.Characters.RuntimeData;
using Nursery.Game.Characters.Sleep;
using Nursery.Game.DragAndDrop.Sources;
using Nursery.Platform.Assets;
using Nursery.Platform.Logging;
using Nursery.Tests.Game.DragAndDrop;
using Nursery.Tests.Support;

namespace Nursery.Tests.Game.Characters.Sleep;

/// <summary>
/// Rocking played with the pointer: a 40-unit object dragged to and fro across a 100-unit
/// rocking zone, so that each crossing spends 140 units of travel over the zone.
/// </summary>
public sealed class SleepControllerTests : IDisposable
{
    private const float Left = 300f;
    private const float Right = 700f;

    private readonly TestGame _game = new();
    private readonly DragRoom _room;
    private readonly SleepController _sleep;
    private readonly BabiesSceneRuntimeDataAsset.BabyData _baby;
    private readonly List<string> _heard = [];
    private readonly DragAndDropSimpleSource _hand;

    public SleepControllerTests()
    {
        _room = new DragRoom(_game);
        var id = SharedAsset.Create<TNS2CharacterIDAsset>("Bebe_izda");
        var data = SharedAsset.Create<BabiesSceneRuntimeDataAsset>("SleepTest.Data");
        _baby = new BabiesSceneRuntimeDataAsset.BabyData { charID = id };
        data.BabiesData = [_baby];
        // The zone spans 450 to 550, so a 40-unit object touches it while its centre is between
        // 430 and 570.
        var zone = _room.Target("RockingZone", 500f, 500f);
        _sleep = zone.SceneObject.AddComponent<SleepController>();
        _sleep.BabiesSceneRuntimeDataAsset = data;
        _sleep.BabeIDAsset = id;
        _sleep.goToSleep.Add(_heard, static h => h.Add("asleep"));
        _sleep.onRocked.Add(_heard, static (h, s) => h.Add("rocked " + s.ToString("0.##", System.Globalization.CultureInfo.InvariantCulture)));
        _sleep.onShaken.Add(_heard, static h => h.Add("shaken"));
        _sleep.onWake.Add(_heard, static h => h.Add("woken"));
        zone.OnDraggedOver.Add(_sleep, static (s, _) => s.DragEnter());
        zone.OnDraggedOut.Add(_sleep, static (s, _) => s.DragExit());
        _hand = _room.Source<DragAndDropSimpleSource>("Hand", Left, 500f);
        _hand.OnDragEndedEvt.Add(_sleep, static (s, _) => s.StopDragging());
    }

    public void Dispose() => _game.Dispose();

    /// <summary>Takes hold at the left and crosses the zone <paramref name="passes"/> times, each crossing over <paramref name="frames"/> frames.</summary>
    private void Rock(int passes, int frames)
    {
        // The short first move gets the drag going and ends at 320, still clear of the zone, so it
        // adds no pass of its own.
        _room.Pointer.Press(new Vector2(Left, 500f)).MoveTo(new Vector2(Left + 20f, 500f), 2);
        for (var i = 0; i < passes; i++)
        {
            // Even passes go right and odd ones left, so each starts and ends outside the zone and
            // gives one enter and one leave.
            _room.Pointer.MoveTo(new Vector2(i % 2 == 0 ? Right : Left, 500f), frames);
        }

        _room.Pointer.Release();
    }

    private string[] Log(string prefix) => [.. _game.LogSink.Messages(LogLevel.Info).Where(m => m.StartsWith(prefix, StringComparison.Ordinal))];

    // 400 units crossed over n frames of 1/60 s spends 140/400 of them over the zone.
    [Theory]
    [InlineData(86, 1)] // about half a second a pass: gentle, one pass closer
    [InlineData(60, 1)] // about 0.35 s
    [InlineData(16, 0)] // under 0.1 s: a shake, never closer
    [InlineData(400, 0)] // over 2 s: dawdling, no rocking at all
    public void Only_a_gentle_pass_brings_her_closer_to_sleep(int frames, int closer)
    {
        // With the maximum just one above the minimum, the count drawn can only be the minimum, 4,
        // which makes the test repeatable.
        _baby.sleepCountMin = 4;
        _baby.sleepCountMax = 5;

        Rock(passes: 1, frames);

        // The count is drawn in all four cases, so even a shake or a dawdling pass sets it, though
        // neither brings it down.
        Assert.Equal(["SLEEP---set sleep count 4"], Log("SLEEP---set"));
        Assert.Equal(4 - closer, _baby.sleepCount);
        Assert.DoesNotContain("asleep", _heard);
    }

    [Fact]
    public void Gentle_passes_count_down_to_sleep_once_and_further_passes_leave_her_asleep()
    {
        _baby.sleepCountMin = 2;
        _baby.sleepCountMax = 3;

        Rock(passes: 4, frames: 86);

        // The value heard is the share of the count already used: 1 of 2 gives 0.5 and 2 of 2
        // gives 1, followed by sleep. The third and fourth passes add nothing.
        Assert.Equal(["rocked 0.5", "rocked 1", "asleep"], _heard);
        Assert.Equal(["SLEEP---modify sleep count 1", "SLEEP---modify sleep count 0"], Log("SLEEP---modify"));
        Assert.Single(Log("SLEEP---go to sleep"));
        Assert.True(_sleep.IsAsleep);
        Assert.Equal(1f, _sleep.Sleepiness);
    }

    [Fact]
    public void A_shake_undoes_rocking_but_never_more_and_wakes_a_sleeping_baby_who_can_be_rocked_again()
    {
        _baby.sleepCountMin = 3;
        _baby.sleepCountMax = 4;

        Rock(passes: 2, frames: 86);
        Assert.Equal(1, _baby.sleepCount);
        // Twelve frames spend about 0.07 seconds over the zone, which is a shake. Four of them
        // take the count from 1 to 2 to 3, where it stops at its starting value, yet each is still
        // heard.
        Rock(passes: 4, frames: 12);
        Assert.Equal(3, _baby.sleepCount);
        Assert.Equal(4, _heard.Count(static h => h == "shaken"));

        Rock(passes: 3, frames: 86);
        Assert.True(_sleep.IsAsleep);
        Rock(passes: 1, frames: 12);

        Assert.False(_sleep.IsAsleep);
        Assert.Equal("woken", _heard[^1]);
        // Three passes are enough whatever count the waking left, because it cannot be above 3.
        Rock(passes: 3, frames: 86);
        Assert.True(_sleep.IsAsleep);
    }

    [Fact]
    public void Waking_a_baby_who_is_awake_changes_nothing_and_a_baby_without_an_entry_is_left_alone()
    {
        _baby.sleepCountMin = 3;
        _baby.sleepCountMax = 4;
        Rock(passes: 1, frames: 86);

        _sleep.WakeUp();
        Assert.Equal(2, _baby.sleepCount);

        // The data holds an entry only for the first identity, so passes under this one find no
        // baby to change. The count stays at 2 and the only rocking heard is the first pass, 1 of
        // 3.
        _sleep.BabeIDAsset = SharedAsset.Create<TNS2CharacterIDAsset>("Bebe_dcha");
        Rock(passes: 2, frames: 86);
        Assert.Equal(2, _baby.sleepCount);
        Assert.Equal(["rocked 0.33"], _heard);
        Assert.Empty(_game.Errors);
    }

    [Fact]
    public void An_exit_without_its_own_enter_is_no_pass()
    {
        _baby.sleepCountMin = 3;
        _baby.sleepCountMax = 4;
        _sleep.DragExit();
        _sleep.DragEnter();
        // Half a second would make a gentle pass, so only the cancelled drag can be why nothing is
        // counted.
        _game.Advance(0.5f);
        _sleep.StopDragging();
        _sleep.DragExit();

        // A count still null shows that entering the zone does not draw one; that waits for a
        // completed pass.
        Assert.Null(_baby.sleepCount);
        Assert.Empty(_heard);
    }
}
