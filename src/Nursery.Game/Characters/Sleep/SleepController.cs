using Nursery.Game.Characters.Identity;
using Nursery.Game.Characters.RuntimeData;
using Nursery.Platform.Logging;
using Nursery.Platform.Objects;
using Nursery.Platform.Responses;

namespace Nursery.Game.Characters.Sleep;

/// <summary>
/// Rocks one baby to sleep. The player drags to and fro through the baby's rocking zone; every
/// pass through it is timed. A gentle pass (its time within the window) brings her one pass
/// closer to sleep; a frantic one (quicker than the window) puts her one pass further away, and
/// wakes her if she was asleep; a pass that dawdles longer than the window is no rocking at all
/// and changes nothing. The passes still needed live in her runtime data entry, drawn on the
/// first pass; at zero she falls asleep. When she is woken (her sleep state ends) the count is
/// cleared, so she can be rocked to sleep again.
/// </summary>
public sealed class SleepController : Component
{
    /// <summary>The longest gentle pass, in seconds.</summary>
    public float minimumTimeToRock = 1f;

    /// <summary>The shortest gentle pass, in seconds: anything quicker is a shake.</summary>
    public float maximumTimeToRock = 0.3f;

    /// <summary>Game time at which the current pass entered the zone.</summary>
    [NonSerialized]
    public float dragPassTimer;

    private BabiesSceneRuntimeDataAsset? _babiesSceneRuntimeDataAsset;
    private TNS2CharacterIDAsset? _babeIDAsset;
    private bool _inZone;
    private int _drawn;

    /// <summary>Run when the baby falls asleep; switches her to her sleeping state.</summary>
    public ResponseList goToSleep { get; } = new();

    /// <summary>Run after each gentle pass with how sleepy she is now (0 wide awake, 1 asleep): droopy eyes, a yawn, the lights down.</summary>
    public ResponseList<float> onRocked { get; } = new();

    /// <summary>Run after a frantic pass that did not wake her: a little fuss.</summary>
    public ResponseList onShaken { get; } = new();

    /// <summary>Run when a sleeping baby is woken, by a shake, a tap or a tool.</summary>
    public ResponseList onWake { get; } = new();

    public BabiesSceneRuntimeDataAsset? BabiesSceneRuntimeDataAsset
    {
        get => _babiesSceneRuntimeDataAsset;
        set => _babiesSceneRuntimeDataAsset = value;
    }

    /// <summary>The baby this controller rocks.</summary>
    public TNS2CharacterIDAsset? BabeIDAsset
    {
        get => _babeIDAsset;
        set => _babeIDAsset = value;
    }

    /// <summary>How sleepy the baby is: 0 before any gentle pass, 1 asleep.</summary>
    public float Sleepiness => Entry() is { sleepCount: { } left } ? 1f - ((float)left / Math.Max(Math.Max(_drawn, left), 1)) : 0f;

    /// <summary>Whether the baby is asleep (her count has reached zero).</summary>
    public bool IsAsleep => Entry() is { sleepCount: 0 };

    /// <summary>A pass begins: the drag came into the rocking zone.</summary>
    public void DragEnter()
    {
        dragPassTimer = Time.Time;
        _inZone = true;
    }

    /// <summary>A pass ends: the drag left the rocking zone.</summary>
    public void DragExit()
    {
        // An exit without its own enter is no pass: it would time from an old one.
        if (!_inZone)
        {
            return;
        }

        _inZone = false;
        if (Entry() is not { } baby)
        {
            return;
        }

        var elapsed = Time.Time - dragPassTimer;
        if (baby.sleepCount is null)
        {
            Draw(baby);
        }

        var count = baby.sleepCount!.Value;
        var frantic = elapsed < maximumTimeToRock;
        if (count == 0)
        {
            if (frantic)
            {
                WakeUp();
            }

            return;
        }

        if (frantic)
        {
            // Shaking undoes the rocking done, never more: the count stops where it started.
            baby.sleepCount = Math.Min(count + 1, Math.Max(_drawn, count));
            Log.Info(CountMessage(baby.sleepCount.Value), this);
            onShaken.Invoke();
            return;
        }

        if (elapsed > minimumTimeToRock)
        {
            return;
        }

        baby.sleepCount = count - 1;
        Log.Info(CountMessage(baby.sleepCount.Value), this);
        onRocked.Invoke(Sleepiness);
        if (baby.sleepCount == 0)
        {
            Log.Info("SLEEP---go to sleep", this);
            goToSleep.Invoke();
        }
    }

    /// <summary>The drag ended; a pass still open is dropped, so the next pass times from its own enter.</summary>
    public void StopDragging() => _inZone = false;

    /// <summary>
    /// The baby is awake again (her sleep state ended, or a shake woke her): the passes needed are
    /// cleared, to be drawn anew on the next pass. A baby who was not asleep keeps her count.
    /// </summary>
    public void WakeUp()
    {
        if (Entry() is not { sleepCount: 0 } baby)
        {
            return;
        }

        baby.sleepCount = null;
        _drawn = 0;
        onWake.Invoke();
    }

    private void Draw(BabiesSceneRuntimeDataAsset.BabyData baby)
    {
        var min = baby.sleepCountMin;
        var max = Math.Max(baby.sleepCountMax, min + 1);
        baby.sleepCount = Engine.Random.Range(min, max);
        _drawn = baby.sleepCount.Value;
        Log.Info("SLEEP---set sleep count " + baby.sleepCount, this);
    }

    /// <summary>The log line of a changed count; the usual counts' lines are made once, so rocking allocates nothing.</summary>
    private static string CountMessage(int count) =>
        count >= 0 && count < CountMessages.Length ? CountMessages[count] : "SLEEP---modify sleep count " + count;

    private static readonly string[] CountMessages = [.. Enumerable.Range(0, 32).Select(static n => "SLEEP---modify sleep count " + n)];

    private BabiesSceneRuntimeDataAsset.BabyData? Entry() => _babiesSceneRuntimeDataAsset?.GetBabyData(_babeIDAsset);
}
